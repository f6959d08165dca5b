using System.Numerics;
using Game.Characters;
using Game.Platform;
using Game.State;
using Game.Techniques;

namespace Game.Screens;

/// <summary>
/// Cultivation: the won heroes on the left; for the chosen hero its three queue entries, the
/// booster in use and its time left. An entry's button offers the hero's techniques to put there.
/// The cultivation clock previews every hero whatever is open; while the screen shows, a second
/// in which the chosen hero advanced redraws it.
/// </summary>
public sealed class XiuLianController : ScreenController
{
    private readonly List<HeroMainItem> _heroes = new();
    private readonly List<XiuLianItem> _entries = new();
    private Grid? _list;
    private Label? _booster;
    private HeroBase? _hero;

    public static XiuLianController? Instance => ScreenRegistry.Get<XiuLianController>();

    public HeroBase? Hero => _hero;

    public IReadOnlyList<XiuLianItem> Entries => _entries;

    public IReadOnlyList<HeroMainItem> HeroItems => _heroes.Where(h => h.IsActive).ToList();

    public string BoosterText => _booster?.Text ?? "";

    protected override void BuildUi(Panel root)
    {
        var frame = ScreenKit.Frame(root, "frame", 1180, 660);
        ScreenKit.Text(frame, "title", L("ui_xiulian"), 34, 0, 292);
        ScreenKit.CloseButton(frame, Hide);
        _list = ScreenKit.ScrollGrid(frame, "heroes", 330, 560, -400, -30, 160, 160, 2);
        for (int i = 0; i < Character.c_max_liangong_count; i++)
            _entries.Add(frame.Add(new XiuLianItem("entry" + i, i, OnChangeClicked) { LocalPosition = new Vector2(180, 170 - i * 150) }));
        _booster = ScreenKit.Text(frame, "booster", "", 22, -170, -270, TextAlign.Left, ScreenKit.Muted);
    }

    public void Show()
    {
        var won = DataManager.Instance._heros.Where(h => !h._isLocked).ToList();
        // The items are filled by RefreshHero, which also marks the chosen hero.
        ScreenKit.ShowPool(_heroes, _list!, won.Count, i =>
        {
            var item = new HeroMainItem("hero" + i);
            item.Clicked += w => { if (((HeroMainItem)w).Hero is { } h) Select(h); };
            return item;
        }, (_, _) => { });
        Utils.RefreshUIGridSync(_list!);
        Select(_hero is { _isLocked: false } h0 && won.Contains(h0) ? h0 : won.FirstOrDefault());
        Open();
    }

    public void Select(HeroBase? hero)
    {
        _hero = hero;
        RefreshHero();
    }

    /// <summary>Redraws the hero list and the chosen hero's queue.</summary>
    public void RefreshHero()
    {
        var won = DataManager.Instance._heros.Where(h => !h._isLocked).ToList();
        for (int i = 0; i < _heroes.Count && i < won.Count; i++)
        {
            _heroes[i].Setup(won[i]);
            _heroes[i].BorderColor = won[i] == _hero ? ScreenKit.Paper : ScreenKit.Border;
        }
        if (_hero == null) return;
        foreach (var entry in _entries) entry.Setup(_hero);
        _booster!.Text = _hero._currentXiulianItem is { } b
            ? ScreenKit.F("ui_xiulian_booster", b.GetName() ?? "", Utils.GetClockStr(Math.Max(_hero._xiulianItemSecondTemp, 0), true))
            : L("ui_xiulian_no_booster");
    }

    protected internal override void Awake()
    {
        base.Awake();
        Services.XiulianManager.Instance.Advanced += UpdateForXiulian;
    }

    protected internal override void OnDestroy()
    {
        if (GameContext.IsStarted) Services.XiulianManager.Instance.Advanced -= UpdateForXiulian;
        base.OnDestroy();
    }

    /// <summary>The cultivation clock's second: the chosen hero is redrawn when it advanced.</summary>
    public void UpdateForXiulian(IReadOnlyList<HeroBase> advanced)
    {
        if (IsShowing && _hero != null && advanced.Contains(_hero)) RefreshHero();
    }

    private void OnChangeClicked(int index)
    {
        if (_hero is not { } hero) return;
        var picker = ScreenRegistry.Get<XiulianSelectWugongController>();
        if (picker == null) return;
        picker._SelectEvent += (_, e) =>
        {
            if (e._data is not Wugong w) return;
            hero.Liangong(w, index);
            RefreshHero();
        };
        picker.Show(hero);
    }
}

/// <summary>The techniques a hero can put into a cultivation entry: those not yet queued; one at its cap is refused with a tip.</summary>
public sealed class XiulianSelectWugongController : ItemPickerController
{
    protected override string TitleKey => "ui_pick_xiulian";

    public void Show(HeroBase hero)
        => ShowItems(hero, hero._wugongList.Where(w => !hero._currentWugong_liangongs.Contains(w)));

    protected override BagItem CreateCell(string name) => new XiulianSelectWugongItem(name);

    protected override bool Accept(ItemBase item)
    {
        if (item is Wugong w && w.CanXiulian()) return true;
        Notifications.Instance.ShowTip("tip_max_level_xiulian");
        return false;
    }
}
