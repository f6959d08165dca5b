using System.Numerics;
using Game.NamedItems;
using Game.Platform;
using Game.State;

namespace Game.Screens;

/// <summary>
/// The forge: nine slots filled from the bag through the picker, and the button that tries every
/// recipe on them. A match empties the slots and shows the product; no match says so and changes nothing.
/// </summary>
public sealed class MakeAllController : ScreenController
{
    public const int c_slot_count = 9;
    public const string c_tip_no_recipe = "无效的配方";
    public const string c_sound_make = "ui/tap_bag";
    public const string c_sound_skill = "Skill 3";

    private readonly ItemBase?[] _placed = new ItemBase?[c_slot_count];
    private readonly List<BagItem> _slots = new();
    private BagItem? _product;
    private Label? _hints;

    public static MakeAllController? Instance => ScreenRegistry.Get<MakeAllController>();

    public IReadOnlyList<ItemBase?> Placed => _placed;

    /// <summary>The product of the last forging; null before one or after the slots change.</summary>
    public ItemBase? Product => _product?.Item;

    protected override void BuildUi(Panel root)
    {
        var frame = ScreenKit.Frame(root, "frame", 860, 600);
        ScreenKit.Text(frame, "title", L("ui_forge"), 34, 0, 262);
        ScreenKit.CloseButton(frame, Hide);
        for (int i = 0; i < c_slot_count; i++)
        {
            int index = i;
            var cell = frame.Add(new BagItem("slot" + i) { LocalPosition = new Vector2(-300 + i % 3 * 120, 140 - i / 3 * 140) });
            cell.Clicked += _ => OnSlotClicked(index);
            _slots.Add(cell);
        }
        ScreenKit.Text(frame, "arrow", "→", 40, 60, 0);
        // What the bag can be forged into now, above the product.
        _hints = ScreenKit.Paragraph(frame, "hints", 90, 225, 330, 18);
        _hints.Color = ScreenKit.Muted;
        _product = frame.Add(new BagItem("product") { LocalPosition = new Vector2(200, 0) });
        ScreenKit.Button(frame, "make", L("ui_forge_make"), 120, -240, () => OnMakeClicked());
        ScreenKit.Button(frame, "clear", L("ui_forge_clear"), 290, -240, ClearSlots);
    }

    public void Show()
    {
        Refresh();
        Open();
    }

    /// <summary>Puts a bag item into a slot (an item already placed elsewhere is refused).</summary>
    public bool Place(int slot, ItemBase item)
    {
        if (slot < 0 || slot >= c_slot_count || _placed.Any(p => ReferenceEquals(p, item))) return false;
        _placed[slot] = item;
        _product!.Clear();
        Refresh();
        return true;
    }

    public void ClearSlots()
    {
        Array.Clear(_placed);
        Refresh();
    }

    private void OnSlotClicked(int slot)
    {
        if (_placed[slot] != null)
        {
            _placed[slot] = null;
            Refresh();
            return;
        }
        var picker = SelectMakeController.Instance;
        if (picker == null) return;
        picker._SelectItemEvent += item => Place(slot, item);
        picker.Show(SelectMakeController.Candidates(_placed));
    }

    /// <summary>Tries the recipes on the slots in slot order.</summary>
    public ItemBase? OnMakeClicked()
    {
        var source = new FormulaSource(_placed);
        var product = FormulaManager.Instance.TryMake(source);
        if (product == null)
        {
            Notifications.Instance.ShowTip(source.RefusalTip ?? c_tip_no_recipe);
            return null;
        }
        SoundManager.Instance?.PlaySound(c_sound_make);
        SoundManager.Instance?.PlaySound(c_sound_skill);
        Array.Clear(_placed);
        Refresh();
        _product!.Setup(product);
        _product.SetActive(true);
        return product;
    }

    private void Refresh()
    {
        for (int i = 0; i < c_slot_count; i++)
        {
            var item = _placed[i];
            if (item != null) _slots[i].Setup(item);
            else
            {
                _slots[i].Clear();
                _slots[i].SetName(L("ui_forge_pick"));
                _slots[i].SetCount("");
                ((UiTexture)_slots[i].FindChild("icon")!).Texture = null;
            }
        }
        _product!.SetActive(_product.Item != null);
        if (_hints != null) ScreenKit.FitText(_hints, ForgeHints.Text(), 330, 18, 13, maxLines: 7, maxHeight: 160);
    }

    /// <summary>The note of what the bag can be forged into, as shown.</summary>
    public string HintText => _hints?.PlainText ?? "";
}

/// <summary>The forge's picker: every bag item forging can take that is not placed yet.</summary>
public sealed class SelectMakeController : ScreenController
{
    private Grid? _grid;
    private readonly List<BagItem> _cells = new();

    protected override bool IsDialog => true;

    public static SelectMakeController? Instance => ScreenRegistry.Get<SelectMakeController>();

    public event Action<ItemBase>? _SelectItemEvent;

    public IReadOnlyList<ItemBase> Offered => _cells.Where(c => c.IsActive && c.Item != null).Select(c => c.Item!).ToList();

    protected override void ClearEvents() => _SelectItemEvent = null;

    protected override void BuildUi(Panel root)
    {
        var frame = ScreenKit.Frame(root, "frame", 1000, 600);
        ScreenKit.Text(frame, "title", L("ui_forge_pick"), 30, 0, 262);
        ScreenKit.CloseButton(frame, Hide);
        _grid = ScreenKit.ScrollGrid(frame, "list", 940, 480, 0, -30, BagItem.c_width, BagItem.c_height, 9);
    }

    /// <summary>The bag's items of the kinds forging takes, less those already placed.</summary>
    public static List<ItemBase> Candidates(IEnumerable<ItemBase?> placed)
    {
        var data = DataManager.Instance;
        var taken = placed.Where(p => p != null).ToHashSet(ReferenceEqualityComparer.Instance);
        return data._bagitems_equipment.Cast<ItemBase>()
            .Concat(ArtifactManager.Instance.GetList())
            .Concat(data._bagitems_wugong).Concat(data._bagitems_wugong_page.Values)
            .Concat(data._bagitems_materialitem).Concat(data._bagitems_attritem).Concat(data._bagitems_battleuseitem)
            .Concat(data._bagitems_xiulianitem).Concat(data._bagitems_lingpaiitem)
            .Where(i => !taken.Contains(i)).ToList();
    }

    public void Show(List<ItemBase> items)
    {
        ScreenKit.ShowPool(_cells, _grid!, items.Count, i =>
        {
            var cell = new BagItem("cell" + i);
            cell.ItemClicked += Pick;
            return cell;
        }, (cell, i) => cell.Setup(items[i]), cell => cell.Clear());
        Utils.RefreshUIGridSync(_grid!);
        Open();
    }

    public void Pick(ItemBase item)
    {
        var select = _SelectItemEvent;
        Hide();
        select?.Invoke(item);
    }
}
