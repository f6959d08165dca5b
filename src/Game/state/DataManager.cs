using Game.Characters;
using Game.Equipments;
using Game.NamedItems;
using Game.Platform;
using Game.Techniques;

namespace Game.State;

/// <summary>
/// The one owner of the persistent game state of the current save slot. Split by concern into
/// partial files: the store and key scheme here and in DataManager.Store.cs, currencies, bag,
/// flags and the rest beside them. It is created on first use, loads the whole slot once, and
/// every change made through its operations is written to the store at once.
/// </summary>
public sealed partial class DataManager
{
    /// <summary>The platform's store; every slot and device-wide key goes through it.</summary>
    internal static IPreferenceStore Store => PlatformServices.Current.Store;

    /// <summary>
    /// What the data manager's statics hold (the slot in use, the player's
    /// age, the export's account ids, the manager itself), kept per game in the current context.
    /// </summary>
    private sealed class GameWide
    {
        public DataManager? Instance;
        public DataManagerNeighbours Neighbours = new();
        public int SlotIndex;
        public string SlotIndexPre = SlotPrefix(0);
        public int Age;
        public string LocalCloudToken = "";
        public string SaveCloudToken = "";
    }

    private static GameWide Game => GameContext.Current.Single<GameWide>();

    /// <summary>What loading asks of the subsystems around the data manager; see <see cref="DataManagerNeighbours"/>.</summary>
    public static DataManagerNeighbours Neighbours { get => Game.Neighbours; set => Game.Neighbours = value; }

    // ---- instance state, in the order the slot is loaded ---------------------------------

    /// <summary>The slot has been loaded. Returning to the title clears it so the next Init reloads.</summary>
    public bool _init;

    public float _gold;
    public float _diamand;
    public float _shengwang;
    public float _slGongxian;
    public float _syGongxian;
    public float _ctGongxian;
    public float _lkGongxian;
    public float _tjgGongxian;
    public float _bjGongxian;
    public float _orvanesuipian;
    public float _artifactsuipian;

    /// <summary>The thirteen heroes in roster order (hero index 0 to 12).</summary>
    public readonly List<HeroBase> _heros = new();

    public int _maxShengwang = 9999;
    public int _maxGongxian = 9999;
    public int _maxEquipLevel = 9999;

    /// <summary>Capacity of the equipment and technique bags; also the cell counts of the bag screen.</summary>
    public int _max_equip = 200;
    public int _max_wugong = 200;
    public int _max_wugong_page = 200;
    public int _max_item = 200;

    public readonly List<Equipment> _bagitems_equipment = new();
    public readonly List<Wugong> _bagitems_wugong = new();
    public readonly Dictionary<string, Wugong_page> _bagitems_wugong_page = new();
    public readonly List<ItemBase> _bagitems_battleuseitem = new();
    public readonly List<ItemBase> _bagitems_attritem = new();
    public readonly List<ItemBase> _bagitems_xiulianitem = new();
    public readonly List<ItemBase> _bagitems_lingpaiitem = new();
    public readonly List<ItemBase> _bagitems_materialitem = new();
    public readonly List<ItemBase> _bagitems_equipScroll = new();

    /// <summary>Raised by the currency operations with this data manager as sender and no arguments.</summary>
    public event EventHandler? ShengwangChangedEvent;
    public event EventHandler? GongxianChangedEvent;
    public event EventHandler? GoldChangedEvent;
    public event EventHandler? DiamondChangedEvent;

    /// <summary>Raised after anything was put into, taken out of or changed in the bag (this data manager as sender).</summary>
    public event EventHandler? BagChangedEvent;

    public readonly List<string> _dayRewardTile = new();
    public readonly List<string> _weekRewardTile = new();
    public readonly List<string> _hourRewardTile = new();

    // The challenge runs of the world map live in memory only: -1 while no run is under way.
    public int _lunjianCount = -1;
    public int _leiguangCount = -1;
    public int _longkengType = -1;
    public int _longkengFloor = -1;

    public readonly List<string> _giftcard_used = new();
    public readonly List<string> _libao_used = new();

    /// <summary>Loading is under way: roster resets asked for meanwhile wait for its last step.</summary>
    private bool _loading;

    private DataManager()
    {
        // A change of world-map buffs (or anything else that reaches the whole roster) recomputes
        // the unlocked heroes of the loaded slot.
        var game = Game;
        RosterReset.Handler = () => game.Instance?.ResetHerosAttribute();
        // The item kinds read and change the game state through their host.
        ItemHost.Current = new DataManagerItemHost(this);
    }

    /// <summary>The single data manager; the first call creates it and loads the current slot.</summary>
    public static DataManager Instance
    {
        get
        {
            var game = Game;
            if (game.Instance != null) return game.Instance;
            game.Instance = new DataManager();
            game.Instance.Init();
            return game.Instance;
        }
    }

    /// <summary>The data manager when a slot is loaded and not being loaded; null otherwise (never creates one).</summary>
    public static DataManager? Loaded => Game.Instance is { _init: true, _loading: false } data ? data : null;

    /// <summary>Loads the current slot unless it is loaded already.</summary>
    public void Init()
    {
        if (_init) return;
        LoadAllData();
        _init = true;
    }

    /// <summary>Loads the current slot into this object, replacing whatever an earlier slot left.</summary>
    private void LoadAllData()
    {
        _loading = true;
        using var room = LoadRoom.For(Store.Keys.Count);
        try
        {
            // Asked before anything of the load writes: a slot is new when it holds none of its keys.
            bool newSlot = !SlotHoldsAGame();
            // A run or buffs begun before a return to title belong to that game, not to this slot.
            ResetChallengeRuns();
            JHGlobalBuff.Instance.Clear();

            ShengwangChangedEvent = null;
            GongxianChangedEvent = null;
            GoldChangedEvent = null;
            DiamondChangedEvent = null;
            BagChangedEvent = null;

            Neighbours.ResetWugongInfo();
            LoadGlobalData(newSlot);
            EmptyBag();
            Neighbours.LoadBag(this);
            LoadHeros();
            LoadGiftCardState();
            LoadLiBaoState();
            Neighbours.LoadMapRegistry();
            VelkorManager.Instance.Init();
            ArtifactManager.Instance.Init();
        }
        finally
        {
            _loading = false;
        }
        ResetHerosAttribute();
    }

    private void LoadGlobalData(bool newSlot)
    {
        if (newSlot) FirstStart();
        else if (string.IsNullOrEmpty(GetLastReachMapDesc())) RepairSummary();
        LoadCurrencies();
        LoadDayRewardTile();
        LoadHourRewardTile();
        LoadWeekRewardTile();
    }

    /// <summary>The first start of an empty slot: the opening guides, the start time and the summary that marks the slot as used.</summary>
    private void FirstStart()
    {
        UnlockGuide("first");
        UnlockGuide("wujun");
        UnlockGuide("wujuntile");
        SetStartGameTime(PlatformServices.Current.Clock.Now);
        SetLastReachMapDesc(PlatformServices.Current.Localization.Get("mapname_wujun"));
        SetVersion(2);
        if (!IsRegister()) Register();
    }

    /// <summary>
    /// A slot that holds a game but lost its summary keeps everything else (its start time
    /// above all) and gets the summary of a slot in play back, so the title screen shows it as used.
    /// </summary>
    private static void RepairSummary()
    {
        PlatformServices.Current.Log.Warn("load: slot " + _slotIndex + " had no summary; written again");
        SetLastReachMapDesc(PlatformServices.Current.Localization.Get("mapname_wujun"));
    }

    private void EmptyBag()
    {
        _bagitems_equipment.Clear();
        _bagitems_wugong.Clear();
        _bagitems_wugong_page.Clear();
        _bagitems_battleuseitem.Clear();
        _bagitems_attritem.Clear();
        _bagitems_xiulianitem.Clear();
        _bagitems_lingpaiitem.Clear();
        _bagitems_materialitem.Clear();
        _bagitems_equipScroll.Clear();
    }

    /// <summary>Builds the roster afresh: each hero loads its saved state or, in a slot that has none, gets its starting kit.</summary>
    private void LoadHeros()
    {
        _heros.Clear();
        InitAllHero();
        // The ids in use grow hero by hero: gathered once here rather than again for every hero.
        _loadingEquipIds = new HashSet<int>(_bagitems_equipment.Count);
        foreach (var piece in _bagitems_equipment) _loadingEquipIds.Add(piece._indexID);
        _loadingHeroKeys = SlotHeroKeys();
        try
        {
            foreach (var hero in _heros)
            {
                if (!Neighbours.LoadHero(hero)) Neighbours.InitHeroOnce(hero);
                AddWornIds(hero, _loadingEquipIds);
            }
        }
        finally
        {
            _loadingEquipIds = null;
            _loadingHeroKeys = null;
        }
        KeepPartyPlacesApart();
    }

    /// <summary>
    /// A damaged save can hold two heroes in one of the party's three places, or a place that is
    /// not one of them: the later hero waits in the reserve instead (in memory; the next change of
    /// the party saves it), so each place shows and fights with one hero.
    /// </summary>
    private void KeepPartyPlacesApart()
    {
        var taken = new bool[3];
        foreach (var hero in _heros)
        {
            int place = hero._battlePositionIndex;
            if (place == -1) continue;
            if (place < 0 || place > 2 || taken[place]) hero._battlePositionIndex = -1;
            else taken[place] = true;
        }
    }

    /// <summary>Appends one hero of each of the thirteen hero classes, in hero-index order.</summary>
    public void InitAllHero() => _heros.AddRange(Neighbours.CreateAllHeroes());

    /// <summary>Recomputes the attribute sheets of every unlocked hero, in roster order.</summary>
    public void ResetHerosAttribute()
    {
        if (_loading) return;
        foreach (var hero in _heros)
            if (!Neighbours.IsHeroLocked(hero)) Neighbours.ResetHeroAttribute(hero);
    }

    // ---- challenge runs --------------------------------------------------------------------

    private void ResetChallengeRuns()
    {
        _lunjianCount = -1;
        _leiguangCount = -1;
        _longkengType = -1;
        _longkengFloor = -1;
    }

    public int GetLunjianCount() => _lunjianCount;
    public void SetLunjianCount(int count) => _lunjianCount = count;
    public int GetLeiguangCount() => _leiguangCount;
    public void SetLeiguangCount(int count) => _leiguangCount = count;
    public int GetCurrentLongkengType() => _longkengType;
    public void SetCurrentLongkengType(int type) => _longkengType = type;
    public int GetLongkengFloor() => _longkengFloor;
    public void SetLongkengFloor(int floor) => _longkengFloor = floor;
}
