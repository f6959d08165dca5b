using Game.Equipments;
using Game.NamedItems;
using Game.Platform;
using Game.State;
using Game.Techniques;

namespace Game.Screens;

/// <summary>
/// The bag: one tab per kind of possession (equipment, technique books, pages, items, artifacts),
/// each a scrolling grid over a pool of cells as large as that part of the bag can grow. Tapping
/// a cell opens the item's dialog.
/// </summary>
public sealed class BagController : ScreenController
{
    public enum Tab
    {
        Equip,
        Wugong,
        Page,
        Item,
        Artifact,
    }

    private static readonly (Tab Tab, string Name, string Key)[] s_tabs =
    {
        (Tab.Equip, "tab_equip", "ui_bag_equip"),
        (Tab.Wugong, "tab_wugong", "ui_bag_wugong"),
        (Tab.Page, "tab_page", "ui_bag_page"),
        (Tab.Item, "tab_item", "ui_bag_item"),
        (Tab.Artifact, "tab_artifact", "ui_bag_artifact"),
    };

    private readonly Dictionary<Tab, Grid> _grids = new();
    private readonly Dictionary<Tab, List<BagItem>> _cells = new();
    private readonly Dictionary<Tab, Button> _tabButtons = new();
    private Label? _capacity, _empty;
    private DataManager? _data;
    private VelkorManager? _velkors;
    private ArtifactManager? _artifacts;

    public static BagController? Instance => ScreenRegistry.Get<BagController>();

    public Tab CurrentTab { get; private set; } = Tab.Equip;

    /// <summary>The cells of a tab that show an item, in order.</summary>
    public IReadOnlyList<BagItem> ShownCells(Tab tab)
        => _cells.TryGetValue(tab, out var cells) ? cells.Where(c => c.IsActive).ToList() : Array.Empty<BagItem>();

    public int PoolSize(Tab tab) => _cells.TryGetValue(tab, out var cells) ? cells.Count : 0;

    protected override void BuildUi(Panel root)
    {
        var frame = ScreenKit.Frame(root, "frame", 1180, 660);
        ScreenKit.Text(frame, "title", L("ui_bag"), 34, 0, 292);
        ScreenKit.CloseButton(frame, Hide);
        ScreenKit.Button(frame, "forge", L("ui_forge"), -480, 292, () => MakeAllController.Instance?.Show(), 130, 46);
        float x = -440;
        foreach (var (tab, name, key) in s_tabs)
        {
            var t = tab;
            _tabButtons[tab] = ScreenKit.Button(frame, name, L(key), x, 230, () => ShowTab(t), 170, 50);
            x += 190;
        }
        _capacity = ScreenKit.Text(frame, "capacity", "", 22, 540, 230, TextAlign.Right, ScreenKit.Muted);
        _empty = ScreenKit.Text(frame, "empty", L("ui_bag_empty"), 26, 0, -50, color: ScreenKit.Muted);
        foreach (var (tab, name, _) in s_tabs)
        {
            var grid = ScreenKit.ScrollGrid(frame, "list_" + tab.ToString().ToLowerInvariant(), 1100, 500, 0, -50, BagItem.c_width, BagItem.c_height, 10);
            grid.Parent!.SetActive(false);
            _grids[tab] = grid;
        }
    }

    /// <summary>
    /// The cell pool of a tab, one cell per place the bag has in that part, made when the tab is
    /// first shown: a tab the player never opens holds none of its (hundreds of) cells.
    /// </summary>
    private List<BagItem> Pool(Tab tab)
    {
        if (_cells.TryGetValue(tab, out var pool)) return pool;
        var data = DataManager.Instance;
        int size = tab switch
        {
            Tab.Equip => data._max_equip,
            Tab.Wugong => data._max_wugong,
            Tab.Page => data._max_wugong_page,
            _ => data._max_item,
        };
        var cells = new List<BagItem>(size);
        var grid = _grids[tab];
        for (int i = 0; i < size; i++)
        {
            var cell = tab == Tab.Artifact ? new BagItem_fulu("cell" + i) : new BagItem("cell" + i);
            cell.SetActive(false);
            cell.ItemClicked += OnItemClicked;
            grid.Add(cell);
            cells.Add(cell);
        }
        _cells[tab] = cells;
        return cells;
    }

    public void Show() => Show(CurrentTab);

    public void Show(Tab tab)
    {
        Open();
        ShowTab(tab);
    }

    public void ShowTab(Tab tab)
    {
        CurrentTab = tab;
        Pool(tab);
        foreach (var (t, grid) in _grids)
        {
            grid.Parent!.SetActive(t == tab);
            _tabButtons[t].NormalColor = t == tab ? ScreenKit.CellSelected : ScreenKit.Cell;
        }
        Refresh();
    }

    /// <summary>Shows the bag's current content in the open tab.</summary>
    public void Refresh()
    {
        if (!_cells.ContainsKey(CurrentTab)) return; // the tab was never shown
        if (CurrentTab == Tab.Artifact)
        {
            RefreshArtifact();
            return;
        }
        Fill(CurrentTab, Items(CurrentTab));
    }

    /// <summary>The artifact tab: the Velkor items the bag lists, then the owned artifacts, then the equipment scrolls.</summary>
    public void RefreshArtifact()
    {
        var items = new List<ItemBase>(VelkorManager.Instance.GetList());
        items.AddRange(ArtifactManager.Instance.GetList());
        items.AddRange(DataManager.Instance._bagitems_equipScroll.OfType<EquipScroll>());
        Fill(Tab.Artifact, items);
    }

    private static List<ItemBase> Items(Tab tab)
    {
        var data = DataManager.Instance;
        return tab switch
        {
            Tab.Equip => data._bagitems_equipment.Cast<ItemBase>().ToList(),
            Tab.Wugong => data._bagitems_wugong.Cast<ItemBase>().ToList(),
            Tab.Page => data._bagitems_wugong_page.Values.Cast<ItemBase>().ToList(),
            _ => data._bagitems_battleuseitem.Concat(data._bagitems_attritem).Concat(data._bagitems_xiulianitem)
                .Concat(data._bagitems_lingpaiitem).Concat(data._bagitems_materialitem).ToList(),
        };
    }

    private void Fill(Tab tab, List<ItemBase> items)
    {
        var cells = Pool(tab);
        for (int i = 0; i < cells.Count; i++)
        {
            bool used = i < items.Count;
            if (used) cells[i].Setup(items[i]);
            else cells[i].Clear();
            cells[i].SetActive(used);
        }
        // An empty tab says so, above its (empty) grid.
        _empty!.SetActive(items.Count == 0);
        _empty.Depth = 1;
        var data = DataManager.Instance;
        _capacity!.Text = tab switch
        {
            Tab.Equip => data._bagitems_equipment.Count + "/" + data._max_equip,
            Tab.Wugong => data._bagitems_wugong.Count + "/" + data._max_wugong,
            // The other tabs have no limit: they count what they hold.
            _ => ScreenKit.F("ui_bag_kinds", items.Count),
        };
        Utils.RefreshUIGridSync(_grids[tab]);
    }

    /// <summary>Opens the dialog of the item's kind.</summary>
    private void OnItemClicked(ItemBase item)
    {
        switch (item)
        {
            case Equipment e: ScreenRegistry.Get<SingleEquipController>()?.Show(e); break;
            case Wugong w: ScreenRegistry.Get<SingleWugongController>()?.Show(w); break;
            case Wugong_page p: ScreenRegistry.Get<SinglePageController>()?.Show(p); break;
            case AttrItem a: ScreenRegistry.Get<SingleAttrItemController>()?.Show(a); break;
            case BattleUseItem b: ScreenRegistry.Get<SingleBattleItemController>()?.Show(b); break;
            case MaterialItem m: ScreenRegistry.Get<SingleMaterialItemController>()?.Show(m); break;
            case XiulianItem x: ScreenRegistry.Get<SingleXiulianItemController>()?.Show(x); break;
            case LingpaiItem l: ScreenRegistry.Get<SingleLingpaiItemController>()?.Show(l); break;
        }
    }

    // The bag follows the model: whatever changed it (a sale, a use, a change of equipment, a
    // reward), an open bag shows the new content.
    protected internal override void Start()
    {
        _data = DataManager.Instance;
        _velkors = VelkorManager.Instance;
        _data.BagChangedEvent += OnBagChanged;
        _velkors.ChangedEvent += OnBagChanged;
        _artifacts = ArtifactManager.Instance;
        _artifacts.ChangedEvent += OnBagChanged;
    }

    protected internal override void OnDestroy()
    {
        base.OnDestroy();
        if (_data != null) _data.BagChangedEvent -= OnBagChanged;
        if (_velkors != null) _velkors.ChangedEvent -= OnBagChanged;
        if (_artifacts != null) _artifacts.ChangedEvent -= OnBagChanged;
    }

    private void OnBagChanged(object? sender, EventArgs e)
    {
        if (IsShowing) Refresh();
    }
}

/// <summary>A cell of the artifact tab: a Velkor item opens the board (the board item) or its detail, an artifact its pop-up, a scroll what its recipe needs.</summary>
public sealed class BagItem_fulu : BagItem
{
    public BagItem_fulu(string name) : base(name)
    {
    }

    protected override void OnCellClicked()
    {
        if (Item is Velkor velkor) OnShowDetailClicked(velkor);
        else if (Item is Artifact artifact) SingleArtifactController.Instance?.Show(artifact);
        else if (Item is EquipScroll scroll) SingleEquipScrollController.Instance?.Show(scroll);
    }

    public static void OnShowDetailClicked(Velkor velkor)
    {
        if (velkor._velkorType == Velkor.VelkorType.Zong) ScreenRegistry.Get<SingleTenvikController>()?.Show();
        else ScreenRegistry.Get<SingleVelkorController>()?.Show(velkor);
    }
}
