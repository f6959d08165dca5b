namespace Game.Techniques;

/// <summary>
/// One effect of an active skill (damage, heal, shield, a status, a buff, a resource change) with its
/// numbers: a value that grows with the technique level (<see cref="Wugong.GetCurrentValue"/>), an
/// effect value, a chance, a duration and the technique level from which the cell applies.
///
/// Cells are built with one of five shapes. Build them through the named factories
/// (<see cref="Value"/>, <see cref="Effect"/>, <see cref="Status"/>, <see cref="StatusEffect"/>,
/// <see cref="Duration"/>) or the Add... helpers of <see cref="Wugong"/>: the positional constructors
/// differ only in parameter types, so a literal like <c>1</c> in the wrong place silently picks
/// another shape.
/// </summary>
public sealed class ActiveSkillCell
{
    /// <summary>
    /// What a cell does. The numbers are part of the data and never renumbered. Which of V
    /// (<see cref="Wugong.GetCurrentValue"/>), E (effect value), C (chance) and D (duration) the battle
    /// uses is noted per member; types noted "nothing" have no effect.
    /// </summary>
    public enum SkillType
    {
        None = 0,
        /// <summary>V as damage ratio; crit, dodge, parry and the damage hooks apply.</summary>
        Damage_main = 1,
        /// <summary>E.</summary>
        Blood_damage = 2,
        /// <summary>V as heal ratio; E above 0 lets the heal roll a critical hit.</summary>
        Heal = 51,
        /// <summary>Nothing.</summary>
        Heal_dot = 52,
        /// <summary>V, D.</summary>
        Abs_All_Shield = 53,
        /// <summary>V, D.</summary>
        Abs_Phy_Shield = 54,
        /// <summary>Nothing.</summary>
        Abs_Force_Shield = 55,
        /// <summary>V, E, D.</summary>
        Abs_All_Shield_Thorn = 56,
        /// <summary>D.</summary>
        Abs_All_damage = 57,
        /// <summary>D.</summary>
        Abs_All_damage_times = 58,
        /// <summary>E, D.</summary>
        Magic_Shield = 59,
        /// <summary>C, D.</summary>
        Stun = 101,
        /// <summary>C, D.</summary>
        Stay = 102,
        /// <summary>C, D.</summary>
        Sleep = 103,
        /// <summary>C, E, D.</summary>
        Chill = 104,
        /// <summary>C, D.</summary>
        Freeze = 105,
        /// <summary>C, D.</summary>
        Noheal = 106,
        /// <summary>C, D.</summary>
        NoForce = 107,
        /// <summary>C, D.</summary>
        Blind = 108,
        /// <summary>C, D and the paid inner-force ratio.</summary>
        Poison = 109,
        /// <summary>C, D, E.</summary>
        Hurt = 110,
        /// <summary>C, D, E.</summary>
        Hurt_Force = 111,
        /// <summary>C, D, E, on the caster.</summary>
        Hurt_Force_self = 112,
        /// <summary>C, D and the paid inner-force ratio.</summary>
        Burn = 113,
        /// <summary>D, E.</summary>
        Add_max_hp_buff = 114,
        /// <summary>D, E.</summary>
        Add_rate_buff = 115,
        /// <summary>D, E.</summary>
        Add_dodge_buff = 116,
        /// <summary>D, E.</summary>
        Add_speed_buff = 117,
        /// <summary>D, E, on the caster.</summary>
        Add_self_speed_buff = 118,
        /// <summary>D, E, on the caster.</summary>
        Reduce_all_damage_buff = 119,
        /// <summary>D, E.</summary>
        Add_attack_buff = 120,
        /// <summary>D, E.</summary>
        Add_def_buff = 121,
        /// <summary>D, E.</summary>
        Add_pike_buff = 122,
        /// <summary>D, E.</summary>
        Add_strike_buff = 123,
        /// <summary>E.</summary>
        Add_act = 201,
        /// <summary>C.</summary>
        Sub_act = 202,
        /// <summary>Nothing.</summary>
        Add_mp = 203,
        /// <summary>Nothing.</summary>
        Add_mp_dot = 204,
        /// <summary>Nothing.</summary>
        Sub_mp = 205,
        /// <summary>D.</summary>
        Mie = 206,
        /// <summary>D.</summary>
        Jue = 207,
        /// <summary>Nothing but the type.</summary>
        Remove_debuff = 501,
        /// <summary>Nothing.</summary>
        Refresh_buff = 502,
        /// <summary>E as a whole number of buffs.</summary>
        Remove_buff = 503,
        /// <summary>E; may crit when the cast was a critical hit and C is above 0.</summary>
        Explode_dot = 504,
        /// <summary>Nothing.</summary>
        Reduce_all_cd = 505,
        /// <summary>C.</summary>
        Escape = 506,
        /// <summary>E as whole qi points, on the caster.</summary>
        Add_ep = 507,
        /// <summary>C, D.</summary>
        Anger = 508,
        /// <summary>E.</summary>
        Sub_hp_add_mp = 509,
        /// <summary>E.</summary>
        Steal_Mp = 510,
        /// <summary>E.</summary>
        Fuhuo = 511,
    }

    public SkillType _skillType;

    /// <summary>Stored; nothing reads it.</summary>
    public bool _active = true;

    /// <summary>The cell applies only while the technique level L is at least this.</summary>
    public int _active_level;

    /// <summary>Base value (damage, heal or shield ratio).</summary>
    public float _value;

    /// <summary>Value added per technique level.</summary>
    public float _valueAddition;

    /// <summary>Cap of the value when above 0.</summary>
    public float _valueMax;

    /// <summary>Fixed effect number: a percent, points or a flag, by type.</summary>
    public float _effect_value;

    /// <summary>Chance in percent.</summary>
    public float _chanceBase;

    /// <summary>Never set; nothing reads it.</summary>
    public float _chanceAddition;

    /// <summary>Duration in turns.</summary>
    public float _durationBase;

    /// <summary>Never set; nothing reads it.</summary>
    public float _durationAddition;

    /// <summary>Stored by the value shape; nothing reads it.</summary>
    public float _damageRatio = 1f;

    /// <summary>The value shape: damage, heal and shield cells.</summary>
    public ActiveSkillCell(SkillType skillType, float value, float valueAddition, float damageRatio)
    {
        _skillType = skillType;
        _value = value;
        _valueAddition = valueAddition;
        _damageRatio = damageRatio;
    }

    /// <summary>The effect shape: a fixed effect number from a level on.</summary>
    public ActiveSkillCell(SkillType skillType, float effectValue, int activeLevel)
    {
        _skillType = skillType;
        _effect_value = effectValue;
        _active_level = activeLevel;
    }

    /// <summary>The status shape: a chance and a duration from a level on.</summary>
    public ActiveSkillCell(SkillType skillType, float chanceBase, float durationBase, int activeLevel)
    {
        _skillType = skillType;
        _active_level = activeLevel;
        _chanceBase = chanceBase;
        _durationBase = durationBase;
    }

    /// <summary>The status shape with an effect number.</summary>
    public ActiveSkillCell(SkillType skillType, float chanceBase, float durationBase, float effectValue, int activeLevel)
    {
        _skillType = skillType;
        _active_level = activeLevel;
        _chanceBase = chanceBase;
        _durationBase = durationBase;
        _effect_value = effectValue;
    }

    /// <summary>The duration shape: buff cells whose effect value comes from the technique's hook.</summary>
    public ActiveSkillCell(SkillType skillType, float durationBase)
    {
        _skillType = skillType;
        _durationBase = durationBase;
    }

    /// <summary>(skillType, value, valueAddition, damageRatio).</summary>
    public static ActiveSkillCell Value(SkillType skillType, float value, float valueAddition, float damageRatio = 1f)
        => new(skillType, value, valueAddition, damageRatio);

    /// <summary>(skillType, effectValue, activeLevel).</summary>
    public static ActiveSkillCell Effect(SkillType skillType, float effectValue, int activeLevel)
        => new(skillType, effectValue, activeLevel);

    /// <summary>(skillType, chanceBase, durationBase, activeLevel).</summary>
    public static ActiveSkillCell Status(SkillType skillType, float chanceBase, float durationBase, int activeLevel)
        => new(skillType, chanceBase, durationBase, activeLevel);

    /// <summary>(skillType, chanceBase, durationBase, effectValue, activeLevel).</summary>
    public static ActiveSkillCell StatusEffect(SkillType skillType, float chanceBase, float durationBase, float effectValue, int activeLevel)
        => new(skillType, chanceBase, durationBase, effectValue, activeLevel);

    /// <summary>(skillType, durationBase).</summary>
    public static ActiveSkillCell Duration(SkillType skillType, float durationBase) => new(skillType, durationBase);
}
