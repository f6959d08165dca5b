/*
 * Shows what an artifact's next level costs and buys it through ArtifactLevelUp, which supplies
 * the price, the material list and any refusal. BuildUi must run before Show, since RefreshUI
 * writes straight into the widgets it creates. Show stores the artifact, redraws and opens. A
 * successful click redraws this dialog and the SingleArtifactController pop-up, so its stars and
 * rows follow the new level.
 */
using Game.NamedItems;
using Game.Platform;
using Game.State;

namespace Game.Screens;

/// <summary>
/// The level-up dialog of an artifact: the cost of the next level in three crystals and gold (red
/// where the player has too little), and the button that pays it and raises the level.
/// </summary>
public sealed class UpgradeController : ScreenController
{
    public const string c_normal = "[685B47FF]";
    public const string c_red = "[8E1F2DFF]";

    /// <summary>
    /// Indexed by star - 1, so the loop over stars 1 to 5 in BuildUi needs an entry for each.
    /// </summary>
    private static readonly UiColor[] s_frameColours =
        { UiColor.Hex("FFFFFF"), UiColor.Hex("10CE10"), UiColor.Hex("5997C8"), UiColor.Hex("B469FF"), UiColor.Hex("FFAE2D") };

    private UiTexture? _icon;
    private Label? _name;
    private readonly List<Sprite> _frames = new();
    private readonly List<Label> _counts = new();
    private ArtifactStars? _stars;

    protected override bool IsDialog => true;

    public static UpgradeController? Instance => ScreenRegistry.Get<UpgradeController>();

    public Artifact? _artifact { get; private set; }

    /// <summary>The four cost labels: the three crystals, then gold.</summary>
    public IReadOnlyList<string> CostTexts => _counts.Select(c => c.Text).ToList();

    protected override void BuildUi(Panel root)
    {
        var frame = ScreenKit.Frame(root, "frame", 600, 460);
        ScreenKit.Text(frame, "title", L("ui_artifact_upgrade"), 30, 0, 190);
        ScreenKit.CloseButton(frame, Hide);
        // The five frames lie on the same spot; ShowFrameWithStar leaves one visible, or none for
        // a star outside 1 to 5.
        for (int star = 1; star <= 5; star++)
        {
            var f = frame.Add(new Sprite("frame" + star) { Color = UiColor.Hex("00000000"), BorderWidth = 4, BorderColor = s_frameColours[star - 1], LocalPosition = new(0, 100) });
            f.SetSize(124, 124);
            _frames.Add(f);
        }
        _icon = ScreenKit.Icon(frame, "icon", 110, 0, 100);
        _name = ScreenKit.Text(frame, "name", "", 26, 0, 20);
        _stars = frame.Add(new ArtifactStars("stars") { LocalPosition = new(-75, -20) });
        string[] cells = { "material2", "material3", "material4", "gold" };
        for (int i = 0; i < cells.Length; i++)
        {
            var cell = frame.Add(new Widget(cells[i]) { LocalPosition = new(-210 + i * 140, -90) });
            // Icons come from MaterialItem 1 to 3, and their order must match
            // ArtifactLevelUp.Materials, because RefreshUI pairs icon and price by index alone.
            if (i < 3) ScreenKit.SetIcon(ScreenKit.Icon(cell, "icon", 56, 0, 20), "Item/", new MaterialItem(i + 1)._iconName);
            else ScreenKit.Text(cell, "icon", L("ui_artifact_gold"), 22, 0, 20);
            _counts.Add(ScreenKit.Text(cell, "count", "", 22, 0, -25));
        }
        ScreenKit.Button(frame, "levelup", L("ui_artifact_levelup"), 0, -175, OnLevelUpClicked);
    }

    public void Show(Artifact artifact)
    {
        _artifact = artifact;
        RefreshUI();
        Open();
    }

    public void ShowFrameWithStar(int star)
    {
        for (int i = 0; i < _frames.Count; i++) _frames[i].SetActive(i + 1 == star);
    }

    public void RefreshUI()
    {
        if (_artifact is not { } a) return;
        ScreenKit.SetIcon(_icon!, a._iconPath, a._iconName);
        _name!.Text = a.GetName() ?? "";
        var cost = ArtifactLevelUp.GetCost(a);
        var data = DataManager.Instance;
        if (a.CanLevelUp())
        {
            for (int i = 0; i < 3; i++)
            {
                var m = ArtifactLevelUp.Materials[i];
                // Holding exactly the price is enough: with a cost of 5, a stock of 5 stays normal
                // and 4 turns red.
                string colour = data.GetMaterialItemCount(m) < cost.Count(m) ? c_red : c_normal;
                _counts[i].Text = colour + ItemText.Times(cost.Count(m));
            }
            // The full amounts are compared, but the label counts in ten thousands, so 50000 reads
            // as 5 plus the unit text.
            _counts[3].Text = (data.GetGold() < cost.Gold ? c_red : c_normal) + cost.Gold / 10000 + L("ui_ten_thousand");
        }
        else
        {
            // Overwrites the old prices when the last possible level has just been bought with the
            // dialog open.
            foreach (var label in _counts) label.Text = c_normal + "====";
        }
        ShowFrameWithStar(a._star);
        _stars!.Show(a);
    }

    public void OnLevelUpClicked()
    {
        if (_artifact is not { } a) return;
        // Null means the level was raised; otherwise the result is the tip to show, and the dialog
        // stays open unchanged.
        var refusal = ArtifactLevelUp.TryLevelUp(a);
        if (refusal != null)
        {
            Notifications.Instance.ShowTip(refusal);
            return;
        }
        RefreshUI();
        SingleArtifactController.Instance?.RefreshUI();
    }
}
