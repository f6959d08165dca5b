using Game.Equipments;
using Game.State;
using Game.Techniques;

namespace Game.Characters;

/// <summary>Who a character is. MainHero and Hero are the player's saved heroes; a battle's identity is the highest among its enemies.</summary>
public enum CharIdentity
{
    None = 0,
    MainHero = 1,
    Hero = 2,
    Friend = 3,
    Enemy = 4,
    Elite = 5,
    Boss = 6,
}

/// <summary>
/// A fighter or person: heroes, allies, enemies and people on the map. Split by concern: identity
/// and life here, equipment, techniques, attribute stones, recalculation and the hero keys beside it.
/// Grid positions are checked as unsigned numbers, so negative ones are refused like too-large ones.
/// </summary>
public partial class Character : DataBase
{
    public const int c_max_liangong_count = 3;
    public const int c_suit_count = 3;
    public const int c_equip_count = 6;
    public const int c_equip_wugong_count = 8;

    /// <summary>Set by the derived constructors.</summary>
    public CharIdentity _identity = CharIdentity.None;

    /// <summary>Party position 0-2 of a hero, -1 in reserve.</summary>
    public int _battlePositionIndex = -1;

    /// <summary>Not yet won: not playable, skipped by roster resets, cultivation and technique registration.</summary>
    public bool _isLocked;
    public bool _isLockedForStore;
    public bool _isLockedForLike;

    /// <summary>Affection points.</summary>
    public int _like;

    /// <summary>Learned techniques in learning order, at most one per class.</summary>
    public readonly List<Wugong> _wugongList = new();

    /// <summary>Hero traits, given by the hero classes; not saved.</summary>
    public readonly List<CharacterSkill> _charSkillList = new();

    /// <summary>The final sheet that battle and screens read; rebuilt by every recalculation.</summary>
    public CharAttribute? _charAttribute;

    /// <summary>The base sheet: only the learned techniques' cultivation bonuses; it caps attribute stones.</summary>
    public CharAttribute? _basicAttribute;

    /// <summary>A hero's save index: its keys start with "Hero_" and this number.</summary>
    public int _char_index;

    public float _hp;
    public float _mp;

    /// <summary>Qi points gathered in battle; owned by the battle.</summary>
    public int _ep;

    /// <summary>The cultivation queue; entries are learned techniques or empty.</summary>
    public readonly List<Wugong?> _currentWugong_liangongs = new();

    public bool _isDead;

    /// <summary>Killed by a fighter whose sheet forbids revival; stays dead for the rest of that battle.</summary>
    public bool _real_dead;

    /// <summary>The fighter counts its turns; the battle ends with the full-round result after ten of them.</summary>
    public bool _check_round;

    /// <summary>Equipment grid, suit by slot; slot 0 is the weapon.</summary>
    public readonly Equipment?[,] _equipments = new Equipment?[c_suit_count, c_equip_count];
    public int _current_equip_suit;

    /// <summary>Technique grid, set by slot; every entry is one of the learned techniques or empty.</summary>
    public readonly Wugong?[,] _equip_wugongs = new Wugong?[c_suit_count, c_equip_wugong_count];
    public int _current_equip_wugong_suit;

    /// <summary>The cultivation booster in use, and its real seconds left (committed and as previewed).</summary>
    public XiulianItem? _currentXiulianItem;
    public float _xiulianItemSecond;
    public float _xiulianItemSecondTemp;

    /// <summary>Attribute stones used, one entry per stone kind; the entry's count is the number used.</summary>
    public readonly List<AttrItem> _atrItemList = new();

    /// <summary>Raised at the end of every recalculation, with the character as sender.</summary>
    public event EventHandler? _ResetAttributeEvent;

    /// <summary>Takes the name and portrait from the character table row of the object's class, when there is one.</summary>
    public Character()
    {
        var row = CharTable.Instance.FindCharInfo(GetType().Name);
        if (row != null)
        {
            _name = row._name;
            _iconName = row._iconName;
        }
    }

    /// <summary>One of the player's heroes; only they receive world-map buffs and are saved.</summary>
    public bool IsPlayer() => _identity is CharIdentity.MainHero or CharIdentity.Hero;

    /// <summary>On the player's side in battle: a hero or a temporary ally.</summary>
    public bool IsPlayerSide() => _identity is CharIdentity.MainHero or CharIdentity.Hero or CharIdentity.Friend;

    public bool IsDead() => _isDead;

    public void SetDead(bool dead)
    {
        if (_isDead == dead) return;
        _isDead = dead;
        if (IsPlayer()) SaveBasicState();
    }

    /// <summary>Back to life with full health and inner force (map opened, party home).</summary>
    public void Recover()
    {
        if (_isDead) SetDead(false);
        _hp = _charAttribute?.GetMaxHp() ?? 0f;
        _mp = _charAttribute?.GetMaxMp() ?? 0f;
        if (IsPlayer()) SaveBasicState();
    }

    public void AddHpPercent(float percent, bool save)
    {
        _hp = Math.Max(Math.Min(_hp * (1f + percent / 100f), _charAttribute?.GetMaxHp() ?? 0f), 0f);
        if (save && IsPlayer()) SaveFloat("_hp", _hp);
    }

    public void AddMpPercent(float percent, bool save)
    {
        _mp = Math.Max(Math.Min(_mp * (1f + percent / 100f), _charAttribute?.GetMaxMp() ?? 0f), 0f);
        if (save && IsPlayer()) SaveFloat("_mp", _mp);
    }

    private void RaiseResetAttributeEvent() => _ResetAttributeEvent?.Invoke(this, EventArgs.Empty);

    private static bool InRange(int position, int count) => (uint)position < (uint)count;

    // One suit or set of a grid, in slot order, empty cells as null.
    private static List<T?> GridRow<T>(T?[,] grid, int row) where T : class
    {
        var list = new List<T?>(grid.GetLength(1));
        for (int i = 0; i < grid.GetLength(1); i++) list.Add(grid[row, i]);
        return list;
    }
}
