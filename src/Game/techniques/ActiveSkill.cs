namespace Game.Techniques;

/// <summary>
/// What a technique does when cast: whom it targets, whether the player casts it or it fires by
/// itself at battle start, what it costs, and its effects as ordered cells. The technique's hooks
/// turn the stored numbers into the numbers of the moment; the battle applies them.
/// </summary>
public sealed class ActiveSkill
{
    /// <summary>Stored as int; never renumbered.</summary>
    public enum CastType
    {
        None = 0,
        /// <summary>Chosen by the player (or the enemy logic) as the fighter's action.</summary>
        Active = 1,
        /// <summary>Fires by itself when the battle starts.</summary>
        Start = 2,
    }

    /// <summary>Stored as int; never renumbered. 1-5 target the caster's side, 101 and up the other side.</summary>
    public enum TargetType
    {
        None = 0,
        Self = 1,
        Friend_all = 2,
        Friend_one_low_hp = 3,
        Friend_one_debuffer = 4,
        Friend_all_dead = 5,
        Enemy_one_front = 101,
        Enemy_all = 102,
        Enemy_left_3 = 103,
        Enemy_right_3 = 104,
        Enemy_center_3 = 105,
        Enemy_front = 106,
        Enemy_back = 107,
        Enemy_back_center = 108,
        Enemy_one_random = 109,
        Enemy_low_hp = 110,
        Enemy_low_armor = 111,
        Enemy_high_damage = 112,
        Enemy_high_hp = 113,
    }

    /// <summary>Where the battle places the effect animation. Stored as int.</summary>
    public enum EffectPosType
    {
        SingleTarget = 0,
        MultiTarget = 1,
        FixPos_EnemyFront = 2,
        FixPos_EnemyAll = 3,
        FixPos_HeroAll = 4,
        MultiTarget_Delay = 5,
    }

    /// <summary>How the caster moves toward the target before the hit and back after it. Stored as int.</summary>
    public enum MoveType
    {
        NoMove = 0,
        MoveNormal = 1,
        MoveEnemyFront = 2,
        MoveEnemyCenter = 3,
    }

    public TargetType _targetType = TargetType.None;
    public CastType _castType = CastType.Active;

    /// <summary>An Active skill that also fires at battle start.</summary>
    public bool _alsoStart;

    /// <summary>Joint-attack percent after a hit.</summary>
    public float _togetherPercent = 3f;

    /// <summary>Effect animation: a folder and a name joined by "/", such as "blade/八卦刀法".</summary>
    public string? _skill_effect;

    /// <summary>Effect animation on the caster; nothing reads it.</summary>
    public string? _skill_effect_self;

    public EffectPosType _effectPosType = EffectPosType.MultiTarget;
    public MoveType _moveType = MoveType.NoMove;

    /// <summary>The effects, applied in list order.</summary>
    /// <remarks>Sized for two: nearly every skill has one or two cells (a handful have three).</remarks>
    public readonly List<ActiveSkillCell> _cells = new(2);

    /// <summary>Cooldown as the technique data sets it; the battle charges qi instead and never reads it.</summary>
    public int _max_cd = 1;

    /// <summary>Cooldown reduction; never read.</summary>
    public int reduce_cd;

    /// <summary>Inner-force cost of one cast as a multiple of the caster's force grade.</summary>
    public float _mp_cost_ratio;

    /// <summary>Qi cost of one cast.</summary>
    public int _ep_cost;

    /// <summary>Qi reduction from equipment and attributes, rewritten by every attribute recalculation.</summary>
    public int _reduce_ep_cost;

    /// <summary>Physical damage factor of the technique data; never read.</summary>
    public float _phy_ratio = 1f;

    /// <summary>Force damage factor of the technique data; never read.</summary>
    public float _force_ratio = 1f;

    /// <summary>Qi cost of one cast after reductions, at least 0. The battle takes all current qi when this is 100 or more.</summary>
    public int GetEpCost() => Math.Max(_ep_cost - _reduce_ep_cost, 0);

    /// <summary>True unless the skill targets the caster's own side (types 1 to 5); None counts as damage.</summary>
    public bool IsDamage() => (int)_targetType is not (>= 1 and <= 5);
}
