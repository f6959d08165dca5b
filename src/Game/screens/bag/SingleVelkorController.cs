using System.Numerics;
using Game.Platform;
using Game.State;

namespace Game.Screens;

/// <summary>
/// The board of the Velkor items: ten places, codes 1 to 10. A place shows its item when that is
/// owned and placed. An owned item that is not placed is listed under the board; tapping it places
/// it; tapping a placed item opens its detail.
/// </summary>
public sealed class SingleTenvikController : ScreenController
{
    public const int c_slot_count = 10;

    private readonly List<BagItem> _slots = new();
    private readonly List<BagItem> _unplaced = new();

    protected override bool IsDialog => true;

    public IReadOnlyList<BagItem> Slots => _slots;
    public IReadOnlyList<BagItem> Unplaced => _unplaced;

    protected override void BuildUi(Panel root)
    {
        var frame = ScreenKit.Frame(root, "frame", 700, 560);
        ScreenKit.Text(frame, "title", L("velkor_Zong"), 32, 0, 240);
        ScreenKit.CloseButton(frame, Hide);
        for (int code = 1; code <= c_slot_count; code++)
        {
            int i = code - 1;
            var cell = frame.Add(new BagItem("slot" + code) { LocalPosition = new Vector2(-260 + i % 5 * 130, 130 - i / 5 * 140) });
            cell.ItemClicked += OnSlotClicked;
            _slots.Add(cell);
        }
        ScreenKit.Text(frame, "unplaced_title", L("ui_velkor_unplaced"), 22, 0, -80, color: ScreenKit.Muted);
        for (int i = 0; i < c_slot_count; i++)
        {
            var cell = frame.Add(new BagItem("unplaced" + i) { LocalPosition = new Vector2(-292 + i * 65, -180), LocalScale = new Vector2(0.6f, 0.6f) });
            cell.ItemClicked += OnUnplacedClicked;
            _unplaced.Add(cell);
        }
    }

    public void Show()
    {
        Refresh();
        Open();
    }

    public void Refresh()
    {
        var manager = VelkorManager.Instance;
        for (int code = 1; code <= c_slot_count; code++)
        {
            var cell = _slots[code - 1];
            var velkor = manager.FindByType(code);
            if (velkor is { _isIn: true }) cell.Setup(velkor);
            else Empty(cell);
        }
        var loose = manager.GetList().OfType<Velkor>().Where(v => v._velkorType != Velkor.VelkorType.Zong).ToList();
        for (int i = 0; i < _unplaced.Count; i++)
        {
            _unplaced[i].SetActive(i < loose.Count);
            if (i < loose.Count) _unplaced[i].Setup(loose[i]);
            else _unplaced[i].Clear();
        }
    }

    private static void Empty(BagItem cell)
    {
        cell.Clear();
        ((UiTexture)cell.FindChild("icon")!).Texture = null;
        ((Label)cell.FindChild("name")!).Text = "";
        cell.SetCount("");
    }

    private void OnSlotClicked(ItemBase item)
    {
        if (item is Velkor velkor) ScreenRegistry.Get<SingleVelkorController>()?.Show(velkor);
    }

    private void OnUnplacedClicked(ItemBase item)
    {
        if (item is not Velkor velkor) return;
        VelkorManager.Instance.SetIsIn((int)velkor._velkorType, true);
        Refresh();
    }
}

/// <summary>
/// One Velkor item: icon, name, description, fragments owned against the need and its level;
/// levelling up spends the fragments and closes.
/// </summary>
public sealed class SingleVelkorController : ScreenController
{
    private Velkor? _velkor;
    private UiTexture? _icon;
    private Label? _name, _desc, _suipian, _level;

    protected override bool IsDialog => true;

    public string SuipianText => _suipian?.Text ?? "";
    public string LevelText => _level?.Text ?? "";
    public string DescText => _desc?.Text ?? "";

    protected override void BuildUi(Panel root)
    {
        var frame = ScreenKit.Frame(root, "frame", 600, 440);
        ScreenKit.CloseButton(frame, Hide);
        _icon = ScreenKit.Icon(frame, "icon", 100, -210, 130);
        _name = ScreenKit.Text(frame, "name", "", 30, -140, 150, TextAlign.Left);
        _level = ScreenKit.Text(frame, "level", "", 24, -140, 105, TextAlign.Left, ScreenKit.Muted);
        _desc = ScreenKit.Paragraph(frame, "desc", -260, 50, 520, 22);
        // The fragments and the button sit low, clear of a description that runs to five lines.
        _suipian = ScreenKit.Text(frame, "suipian", "", 24, 0, -128);
        ScreenKit.Button(frame, "levelup", L("ui_levelup"), 0, -180, OnLevelUpClicked, 200);
    }

    public void Show(Velkor velkor)
    {
        _velkor = velkor;
        ScreenKit.SetIcon(_icon!, velkor._iconPath, velkor._iconName);
        _name!.Text = Utils.GetColorByStar(velkor._star, false) + velkor.GetName() + "[-]";
        _desc!.Text = ItemText.Indent + velkor.GetDesc() + "\n" + ItemText.Indent + velkor.LevelText();
        int need = EconomicSystem.GetLevelUpKvrCount(velkor._level);
        float owned = DataManager.Instance.GetOrvaneSuipian();
        string fragments = need >= EconomicSystem.c_kvr_max_level_need
            ? Utils.ToString0(MathF.Floor(owned)) + "/Max"
            : Utils.ToString0(MathF.Floor(owned)) + "/" + need;
        _suipian!.Text = fragments + L("ui_suipian");
        _level!.Text = ScreenKit.F("ui_level_x", velkor._level);
        Open();
    }

    /// <summary>
    /// At the highest level or without enough fragments a tip says why; otherwise the item levels
    /// up, the pop-up closes and a tip says the new level and what it does.
    /// </summary>
    public void OnLevelUpClicked()
    {
        if (_velkor == null) return;
        if (VelkorManager.TryLevelUp(_velkor) != VelkorManager.LevelUpResult.Done) return;
        if (ScreenRegistry.Get<SingleTenvikController>() is { IsShowing: true } board) board.Refresh();
        Hide();
        Notifications.Instance.ShowTip(LevelUpTip(_velkor));
    }

    /// <summary>"Wind Glyph is now level 2. " and what the level does.</summary>
    public static string LevelUpTip(Velkor velkor)
        => ItemText.Format(L("ui_item_levelup"), velkor.GetName() ?? "", velkor._level) + velkor.LevelText();
}
