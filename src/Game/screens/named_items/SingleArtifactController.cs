using System.Numerics;
using Game.NamedItems;
using Game.Platform;
using Game.State;

namespace Game.Screens;

/// <summary>The pop-up of one owned artifact: its icon, name, story, rows and stars, and its level-up button.</summary>
public sealed class SingleArtifactController : ScreenController
{
    private UiTexture? _icon;
    private Label? _name;
    private Label? _desc;
    private Label? _rows;
    private ArtifactStars? _stars;
    private Button? _levelUp;

    protected override bool IsDialog => true;

    public static SingleArtifactController? Instance => ScreenRegistry.Get<SingleArtifactController>();

    public Artifact? Artifact { get; private set; }

    public string RowsText => _rows?.Text ?? "";

    // From the name's left edge (-140) to a little short of the close button (its left edge 262).
    private const float c_name_width = 262 - 10 + 140;

    protected override void BuildUi(Panel root)
    {
        var frame = ScreenKit.Frame(root, "frame", 640, 560);
        ScreenKit.CloseButton(frame, Hide);
        _icon = ScreenKit.Icon(frame, "icon", 110, -220, 180);
        _name = ScreenKit.Text(frame, "name", "", 30, -140, 210, TextAlign.Left);
        _stars = frame.Add(new ArtifactStars("stars") { LocalPosition = new Vector2(-20, 160) });
        _desc = ScreenKit.Paragraph(frame, "desc", -280, 100, 560, 20);
        _rows = ScreenKit.Paragraph(frame, "rows", -280, 20, 560, 22);
        _levelUp = ScreenKit.Button(frame, "levelup", L("ui_artifact_levelup"), 0, -235, OnLevelUpClicked);
    }

    public void Show(Artifact artifact)
    {
        Artifact = artifact;
        RefreshUI();
        Open();
    }

    public void RefreshUI()
    {
        if (Artifact is not { } a) return;
        ScreenKit.SetIcon(_icon!, a._iconPath, a._iconName);
        // The name keeps left of the close button at the frame's top right.
        ScreenKit.FitText(_name!, Utils.GetColorByStar(a._star, false) + a.GetName() + "[-]", c_name_width, 30, 16);
        _desc!.Text = a.GetDesc();
        _rows!.Text = a.GetFullDesc();
        _stars!.Show(a);
        // Only an owned artifact levels up (a shop offer shows the same pop-up).
        _levelUp!.SetActive(IsOwned(a));
    }

    private static bool IsOwned(Artifact a)
        => ArtifactManager.Instance._allArtifact.TryGetValue(a._type, out var owned) && ReferenceEquals(owned, a);

    public void OnLevelUpClicked()
    {
        if (Artifact is not { } a || !IsOwned(a)) return;
        if (a.CanLevelUp()) UpgradeController.Instance?.Show(a);
        else Notifications.Instance.ShowTip(ArtifactLevelUp.c_tip_max);
    }
}

/// <summary>A row of star marks: one per star of the artifact, lit up to its level less one.</summary>
public sealed class ArtifactStars : Widget
{
    public const int c_max = 6;

    private readonly List<Sprite> _stars = new();

    public ArtifactStars(string name) : base(name)
    {
        for (int i = 0; i < c_max; i++)
        {
            var star = Add(new Sprite("star" + i) { Color = ScreenKit.Locked, BorderWidth = 1, BorderColor = ScreenKit.Border, LocalPosition = new Vector2(i * 30, 0) });
            star.SetSize(24, 24);
            var lit = star.Add(new Sprite("active") { Color = UiColor.Hex("FFAE2D") });
            lit.SetSize(18, 18);
            _stars.Add(star);
        }
    }

    /// <summary>Stars shown and lit: child i is shown when i &lt; star, lit when i &lt; level - 1.</summary>
    public (int Shown, int Lit) Counts => (_stars.Count(s => s.IsActive), _stars.Count(s => s.IsActive && s.FindChild("active")!.IsActive));

    public void Show(Artifact artifact)
    {
        for (int i = 0; i < _stars.Count; i++)
        {
            _stars[i].SetActive(i < artifact._star);
            _stars[i].FindChild("active")!.SetActive(i < artifact._level - 1);
        }
    }
}
