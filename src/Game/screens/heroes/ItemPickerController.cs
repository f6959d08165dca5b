using Game.Characters;
using Game.Equipments;
using Game.Platform;
using Game.State;
using Game.Techniques;

namespace Game.Screens;

/// <summary>
/// A picker of items for a hero: a grid of the offered items; tapping one that may be taken
/// raises <see cref="_SelectEvent"/> with the hero and the item and closes. An empty offer says so.
/// </summary>
public abstract class ItemPickerController : ScreenController
{
    private readonly List<BagItem> _cells = new();
    private Grid? _grid;
    private Label? _title, _empty;
    private HeroBase? _hero;

    public event EventHandler<EventArgs_Data>? _SelectEvent;

    protected override bool IsDialog => true;

    public IReadOnlyList<BagItem> Cells => _cells.Where(c => c.IsActive).ToList();

    protected HeroBase? Hero => _hero;

    /// <summary>The text key of the picker's title.</summary>
    protected abstract string TitleKey { get; }

    /// <summary>The text key shown when nothing is offered.</summary>
    protected virtual string EmptyKey => "ui_nothing_fits";

    /// <summary>A line under the list (empty for none).</summary>
    protected Label? Note { get; private set; }

    protected override void BuildUi(Panel root)
    {
        var frame = ScreenKit.Frame(root, "frame", 760, 540);
        ScreenKit.CloseButton(frame, Hide);
        _title = ScreenKit.Text(frame, "title", "", 30, 0, 230);
        _empty = ScreenKit.Text(frame, "empty", L(EmptyKey), 24, 0, 0, color: ScreenKit.Muted);
        _grid = ScreenKit.ScrollGrid(frame, "list", 700, 372, 0, -11, BagItem.c_width, BagItem.c_height, 6);
        // The footer wraps inside the frame, under the list.
        Note = ScreenKit.Paragraph(frame, "note", -350, -203, 700, 18);
        Note.Color = ScreenKit.Muted;
        Note.SetActive(false);
    }

    protected void ShowItems(HeroBase? hero, IEnumerable<ItemBase> items)
    {
        _hero = hero;
        _title!.Text = L(TitleKey);
        var list = items.ToList();
        ScreenKit.ShowPool(_cells, _grid!, list.Count, i =>
        {
            var cell = CreateCell("item" + i);
            cell.ItemClicked += OnItemClicked;
            return cell;
        }, (cell, i) => Setup(cell, list[i]), cell => cell.Clear());
        _empty!.SetActive(list.Count == 0);
        Utils.RefreshUIGridSync(_grid!);
        Open();
    }

    /// <summary>A new cell of the list.</summary>
    protected virtual BagItem CreateCell(string name) => new(name);

    /// <summary>Fills one cell; a picker may add a line of its own.</summary>
    protected virtual void Setup(BagItem cell, ItemBase item) => cell.Setup(item);

    /// <summary>Whether the item may be taken; a refusal shows its own tip.</summary>
    protected virtual bool Accept(ItemBase item) => true;

    private void OnItemClicked(ItemBase item)
    {
        if (!Accept(item)) return;
        var handlers = Listeners();
        var hero = _hero;
        Hide();
        handlers?.Invoke(this, new EventArgs_Data(hero, item));
    }

    /// <summary>Who hears of a pick; a picker with an event of its own adds it.</summary>
    protected virtual EventHandler<EventArgs_Data>? Listeners() => _SelectEvent;

    protected override void ClearEvents() => _SelectEvent = null;
}

/// <summary>Bag equipment that fits a hero's slot.</summary>
public sealed class SelectEquipController : ItemPickerController
{
    protected override string TitleKey => "ui_pick_equip";

    public void Show(HeroBase hero, IEnumerable<Equipment> equipments) => ShowItems(hero, equipments);

    public static SelectEquipController? Instance => ScreenRegistry.Get<SelectEquipController>();

    /// <summary>Raised with the hero (none for the bag's own pickers) and the piece picked.</summary>
    public event EventHandler<EventArgs_Data>? _SelectEquipEvent;

    /// <summary>Shows the picker the way <paramref name="show"/> fills it; the piece picked goes to <paramref name="picked"/>.</summary>
    public void Pick(Action<SelectEquipController> show, Action<Equipment> picked)
    {
        _SelectEquipEvent += (_, e) =>
        {
            if (e is EventArgs_Data { _data: Equipment piece }) picked(piece);
        };
        show(this);
    }

    /// <summary>The bag's pieces that hold a stone (the workshop takes stones out).</summary>
    public void ShowRemoveGem() => ShowItems(null, DataManager.Instance._bagitems_equipment.OfType<Equipment>().Where(e => e.HasGem()));

    /// <summary>The bag's legendary pieces without stones (the workshop dismantles them).</summary>
    public void ShowFenjie() => ShowItems(null, DataManager.Instance._bagitems_equipment.OfType<Equipment>()
        .Where(e => e._style == Equipment.EquipmentStyle.Legend && !e.HasGem()));

    protected override EventHandler<EventArgs_Data>? Listeners() => base.Listeners() + _SelectEquipEvent;

    protected override void ClearEvents()
    {
        base.ClearEvents();
        _SelectEquipEvent = null;
    }
}

/// <summary>
/// Learned techniques for a hero's technique slot; basic techniques are never offered. Shown for a
/// slot, it lists first what the slot takes (with the weapon a technique needs when the hero does
/// not hold it), then the other learned techniques, dimmed, each saying why it does not go in.
/// </summary>
public sealed class SelectWugongController : ItemPickerController
{
    private readonly Dictionary<ItemBase, string> _whyNot = new();

    protected override string TitleKey => "ui_pick_wugong";

    protected override string EmptyKey => "ui_nothing_fits_wugong";

    public void Show(HeroBase hero, IEnumerable<Wugong> wugongs) => RefreshList(hero, wugongs);

    public void RefreshList(HeroBase hero, IEnumerable<Wugong> wugongs)
    {
        _whyNot.Clear();
        Note!.SetActive(false);
        ShowItems(hero, wugongs.Where(w => !w.isBasicWugong));
    }

    /// <summary>The picker of one slot of the hero's technique set.</summary>
    public void ShowForSlot(HeroBase hero, int slot)
    {
        _whyNot.Clear();
        var choices = hero.GetWugongChoices(slot);
        foreach (var (w, why) in choices)
            if (why != null) _whyNot[w] = why;
        // The plain attacks are learned techniques too; say why they are never offered.
        Note!.Text = L(HeroBase.c_why_basic);
        Note.SetActive(hero._wugongList.Any(w => w.isBasicWugong));
        ShowItems(hero, choices.Select(c => c.Wugong));
    }

    /// <summary>Why the shown technique does not go into the slot; null for one that does.</summary>
    public string? WhyNot(ItemBase item) => _whyNot.TryGetValue(item, out var why) ? why : null;

    protected override void Setup(BagItem cell, ItemBase item)
    {
        base.Setup(cell, item);
        bool fits = !_whyNot.ContainsKey(item);
        cell.Alpha = fits ? 1f : 0.45f;
        if (!fits) cell.SetCount(L(_whyNot[item] + "_short"));
        else if (item is Wugong w && Hero != null && !Hero.IsWugongFitEquip(w)) cell.SetCount(L("ui_wugong_needs_" + w._wugongType));
    }

    protected override bool Accept(ItemBase item)
    {
        if (WhyNot(item) is not { } why) return true;
        Notifications.Instance.ShowTip(why);
        return false;
    }
}
