using Game.Battle;
using Game.Characters;
using Game.Equipments;
using Game.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

/// <summary>
/// A computer-controlled fighter: every enemy kind, and through <see cref="FriendBase"/> every ally.
/// It adds to <see cref="Character"/> a level scaling (<see cref="Configure"/>) that turns a stage's
/// level and ratio into a configured sheet, a weapon generated for it, an order list of techniques
/// from which it picks one per turn (in turn, or at random) and an attribute reset that starts the
/// final sheet from the configured one.
///
/// A kind is a class whose constructor carries its data (identity, techniques, name or portrait) and
/// whose <see cref="Configure"/> override calls the base first and then adds its own constant
/// tweaks (see EnemyBase.Rules.cs for the helpers). Enemies are made for one battle and never saved.
/// Calling order: constructor, Configure, ResetAttribute, SeekStartWugongs once, SeekCurrentWugong per turn.
/// </summary>
public partial class EnemyBase : Character, IBattleEnemy
{
    /// <summary>true: each turn's technique is drawn at random from the order list; false: the list is walked in turn.</summary>
    public bool _randomWugong;

    /// <summary>The techniques used on the fighter's turns, in order; a class may stand more than once.</summary>
    public readonly List<Wugong> _activeWugongOrder = new();

    /// <summary>Index into the order list of the next technique in turn.</summary>
    public int _current_wugong;

    /// <summary>The configured sheet made by <see cref="Configure"/>; the final sheet starts from it at battle start.</summary>
    public CharAttribute? _charAttributeConfigure;

    public EnemyBase()
    {
        _identity = CharIdentity.Enemy;
        _iconPath = "Enemy/";
        // A kind without a character-table row shows the localised text of its class name (a kind may
        // still set a literal name of its own).
        _name ??= GetType().Name;
    }

    /// <summary>
    /// The base scaling: a new configured sheet with every grade from r = level × ratio, then the
    /// identity terms, the health multiplier above level 5000 and the thorn reduction above 100,
    /// all from the level alone. Kinds override it and call it first.
    /// </summary>
    public virtual void Configure(float level, float ratio)
    {
        var s = _charAttributeConfigure = new CharAttribute(this);
        float r = level * ratio;
        s._force_grade = r;
        s._blade_grade = r;
        s._sword_grade = r;
        s._pike_grade = r;
        s._strike_grade = r;
        s._dodge_grade = r * 0.6f;
        s._anqi_grade = r * 0.5f;
        AddIdentityTerms(s, level);

        float b = _identity switch { CharIdentity.Boss => 100f, CharIdentity.Elite => 300f, _ => 500f };
        if (level > 5000f) s._hp_ratio = (level - 5000f) / b + 1f;

        float a = _identity switch { CharIdentity.Boss => 60f, CharIdentity.Elite => 100f, _ => 200f };
        if (level > 100f) s._thorn_reduce = Math.Min(s._thorn_reduce + level / a, 90f);
    }

    // The identity terms, in the order they are added.
    private void AddIdentityTerms(CharAttribute s, float l)
    {
        if (_identity is CharIdentity.Boss or CharIdentity.Elite)
        {
            bool boss = _identity == CharIdentity.Boss;
            s._thorn_res += l / (boss ? 50f : 100f);
            s._crit_res += l / (boss ? 400f : 800f);
            s._crit_chance += l / (boss ? 400f : 800f);
            s._parry += l / (boss ? 400f : 800f);
            s._ignore_parry += l / (boss ? 400f : 800f);
            s._reduce_all_debuff += Capped5(l / (boss ? 2500f : 5000f));
            s._increase_all_debuff += Capped5(l / (boss ? 2500f : 5000f));
            s._hp_percent += l / (boss ? 10f : 30f);
            s._mp_percent += l / (boss ? 5f : 15f);
            s._dodge_percent += l / (boss ? 40f : 50f);
            s._rate_percent += l / (boss ? 20f : 30f);
            return;
        }
        s._reduce_all_debuff += Capped5(l / 10000f);
        s._increase_all_debuff += Capped5(l / 5000f);
        s._crit_chance += l / 1200f;
        s._hp_percent += l / 50f;
        s._mp_percent += l / 25f;
        s._dodge_percent += l / 100f;
        s._rate_percent += l / 50f;
    }

    // T(x): min(x, 5) cut to a whole number.
    private static float Capped5(float x) => MathF.Truncate(Math.Min(x, 5f));

    /// <summary>
    /// Generates a 1-star weapon of that type at the whole level when the weapon slot is empty. Set up
    /// by a battle, the weapon is drawn from that battle's own source, so the battle replays from its seed.
    /// </summary>
    public void SetEquipment(float level, EquipmentType type)
    {
        if (GetEquipment(0) != null) return;
        var weapon = EquipmentGenerator.Instance.GeneratorWithTypeStar((int)level, 1, type, false, false, BattleController.Running?.Random);
        if (weapon != null) SetEquipmentForEnemy(0, weapon);
    }

    /// <summary>Learns the technique (once per class) and appends it to the order list (every time).</summary>
    public void AddOrderWugong(Wugong wugong)
    {
        AddWugong(wugong);
        _activeWugongOrder.Add(wugong);
    }

    /// <summary>The technique for this turn: a random entry, or the next one in turn; null for an empty list.</summary>
    public Wugong? SeekCurrentWugong()
    {
        int count = _activeWugongOrder.Count;
        if (count == 0) return null;
        if (_randomWugong) return _activeWugongOrder[BattleController.Instance.Random.Range(0, count)];

        Wugong? result = null;
        if (_current_wugong < count) result = _activeWugongOrder[_current_wugong++];
        if (_current_wugong >= count) _current_wugong = 0;
        return result;
    }

    /// <summary>
    /// Makes a fresh copy of the configured sheet the final sheet and recalculates it. The copy keeps
    /// the configured sheet as configured, so a second reset gives the same numbers instead of adding
    /// the equipment, technique and grade bonuses twice.
    /// </summary>
    public override void ResetAttribute()
    {
        var configured = _charAttributeConfigure
            ?? throw new InvalidOperationException(GetType().Name + ": configure the fighter before resetting its attributes");
        _charAttribute = configured.CopyFor(this);
        CalculationAttribute();
    }
}
