/*
 * Read side of the character sheet: each getter works from the private fields and returns a value
 * without storing anything. Many getters hand back the stored number; the rest bound it, scale it
 * by a percent buff, or add a buff or a general debuff number. Buffs come through one lookup that
 * yields 0 unless the owner is a hero, so the same stored numbers can read differently for two
 * owners. That lookup runs again on each call and nothing is cached here, so a buff needs no
 * refresh of the sheet to take effect.
 */
namespace Game.Characters;

// The sheet's accessors. World-map buffs reach only the player's heroes (MainHero, Hero): an enemy
// or ally reads its stored numbers. Caps are applied after the buff, so a buff can lift a value up to
// its cap but never beyond it. None of them changes the sheet.
public sealed partial class CharAttribute
{
    /// <summary>
    /// Upper bound for the values that pass through Reduce. GetParry and GetCritRes write their own
    /// 75, so changing this constant does not move them.
    /// </summary>
    private const float c_reduce_cap = 75f;

    /// <summary>True when the owner is one of the player's heroes, the only characters world-map buffs reach.</summary>
    private bool IsHeroOwner => _owner != null && _owner.IsPlayer();

    /// <summary>The active world-map buff of that type, for a hero owner; 0 for everyone else.</summary>
    private float Buff(BuffType type) => IsHeroOwner ? JHGlobalBuff.Instance.GetBuffValue(type) : 0f;

    /// <summary>A grade scaled by its percent buff; a buff below -100 % counts as -100 % (grade 0).</summary>
    private float Grade(float value, BuffType type) => IsHeroOwner ? value * (1f + Math.Max(Buff(type), -100f) / 100f) : value;

    /// <summary>
    /// Clamps to 0..75, so a negative sum cannot turn a reduction into extra damage: 85 gives 75,
    /// 40 stays 40, -10 gives 0.
    /// </summary>
    private static float Reduce(float value) => Math.Max(Math.Min(value, c_reduce_cap), 0f);

    // ---- stored values -----------------------------------------------------------------------

    public float GetMaxHp() => _maxHp;
    public float GetMaxMp() => _maxMp;
    /// <summary>
    /// Unlike the grades that go through Grade, this one takes no percent buff, for heroes either.
    /// </summary>
    public float GetBookGrade() => _book_grade;
    /// <summary>
    /// The single-kind level getters below do not add this number in, so a caller that wants both
    /// must sum them.
    /// </summary>
    public float GetWugongLevelAll() => _wugong_level_all;
    public float GetWugongLevelAnqi() => _wugong_level_anqi;
    public float GetWugongLevelBook() => _wugong_level_book;
    /// <summary>
    /// There is no floor here, unlike the attack getters, so zero or a negative stored number
    /// reaches the caller as it is.
    /// </summary>
    public float GetDefence() => _defence;
    public float GetDefenceForce() => _defence_force;
    public float GetEnhancePhyDamage() => _enhance_phy_damage;
    public float GetEnhanceForceDamage() => _enhance_force_damage;
    public float GetAbsortDamage() => _absort_damage;
    public float GetDodge() => _dodge;
    public float GetRate() => _rate;
    public float GetCritDamage() => _crit_damage;
    public float GetCritReduce() => _crit_reduce;
    public float GetTogetherDamage() => _together_damage;
    public float GetTogetherPercent() => _together_percent;
    public float GetAddMpRatio() => _add_mp_ratio;
    public float GetSpeed() => _speed;
    public float GetSubactReduce() => _subact_reduce;
    /// <summary>
    /// The general debuff resistance is not added here, in contrast to GetSleepReduce and its
    /// neighbours; the increase for poison below likewise leaves out _increase_all_debuff.
    /// </summary>
    public float GetPoisonReduce() => _poison_reduce;
    public float GetIncreasePoison() => _increase_poison;
    public float GetCrashFreeze() => _crash_freeze;
    public float GetStealLife() => _steal_life;
    public float GetInfectChance() => _infect_chance;
    public float GetShengWang() => _shengwang;

    // ---- flags -------------------------------------------------------------------------------

    public int GetDoubleMp() => _double_mp;
    public int GetMustCritChillTarget() => _must_crit_chill_target;
    public int GetMustCritStayTarget() => _must_crit_stay_target;
    public int GetMustCritLowHp() => _must_crit_low_hp;
    public int GetIgnoreForceDef() => _ignore_force_def;
    public int GetIgnorePhyDef() => _ignore_phy_def;

    // ---- floors and caps ---------------------------------------------------------------------

    public float GetAttack() => Math.Max(_attack, 1f);
    /// <summary>
    /// The floor of 1 holds even when the stored attack is zero or negative, so a caller can divide
    /// by it or scale it without meeting 0.
    /// </summary>
    public float GetAttackForce() => Math.Max(_attack_force, 1f);

    /// <summary>
    /// The getters of this group have a ceiling but no floor: a stored 90 reads 75, while a stored
    /// -5 stays -5.
    /// </summary>
    public float GetParry() => Math.Min(_parry, 75f);
    public float GetIgnoreParry() => Math.Min(_ignore_parry, 50f);
    /// <summary>
    /// The ceiling lies above 100, so a caller must not take the result for a 0..100 percentage: a
    /// stored 130 is returned as 130.
    /// </summary>
    public float GetCritChance() => Math.Min(_crit_chance, 150f);
    public float GetCritRes() => Math.Min(_crit_res, 75f);
    public float GetThorn() => Math.Min(_thorn, 100f);
    public float GetThornRes() => Math.Min(_thorn_res, 100f);

    public float GetReduceDamage() => Reduce(_reduce_damage);
    public float GetReducePhyDamage() => Reduce(_reduce_phy_damage);
    public float GetReduceForceDamage() => Reduce(_reduce_force_damage);
    public float GetReduceBossDamage() => Reduce(_reduce_boss_damage);

    /// <summary>
    /// The buff is added before the clamp, so what is stored above the cap can absorb a negative
    /// buff: 90 with a buff of -10 is 80 and still reads 75, while 70 with -10 reads 60.
    /// </summary>
    public float GetReduceStrikeDamage() => Reduce(_reduce_strike_damage + Buff(BuffType.Strike_reduce));
    public float GetReduceSwordDamage() => Reduce(_reduce_sword_damage + Buff(BuffType.Sword_reduce));
    public float GetReduceBladeDamage() => Reduce(_reduce_blade_damage + Buff(BuffType.Blade_reduce));
    public float GetReducePikeDamage() => Reduce(_reduce_pike_damage + Buff(BuffType.Pike_reduce));

    // ---- grades (percent buffs) --------------------------------------------------------------

    public float GetStrikeGrade() => Grade(_strike_grade, BuffType.Strike_grade);
    /// <summary>
    /// The buff multiplies here instead of adding: a stored 200 with a buff of 15 reads 230, and
    /// with -150 it reads 0. No upper cap follows.
    /// </summary>
    public float GetSwordGrade() => Grade(_sword_grade, BuffType.Sword_grade);
    public float GetBladeGrade() => Grade(_blade_grade, BuffType.Blade_grade);
    public float GetPikeGrade() => Grade(_pike_grade, BuffType.Pike_grade);
    public float GetForceGrade() => Grade(_force_grade, BuffType.Force_grade);
    public float GetDodgeGrade() => Grade(_dodge_grade, BuffType.Dodge_grade);
    public float GetAnqiGrade() => Grade(_anqi_grade, BuffType.Anqi_grade);

    // ---- technique bonus levels (buffs add levels) -------------------------------------------

    public float GetWugongLevelStrike() => _wugong_level_strike + Buff(BuffType.Strike_Wugong_level);
    /// <summary>
    /// Flat addition without bounds: 3 stored levels and a buff of 2 read 5, and a buff of -4 would
    /// read -1.
    /// </summary>
    public float GetWugongLevelSword() => _wugong_level_sword + Buff(BuffType.Sword_Wugong_level);
    public float GetWugongLevelBlade() => _wugong_level_blade + Buff(BuffType.Blade_Wugong_level);
    public float GetWugongLevelPike() => _wugong_level_pike + Buff(BuffType.Pike_Wugong_level);
    public float GetWugongLevelForce() => _wugong_level_force + Buff(BuffType.Force_Wugong_level);
    public float GetWugongLeveldodge() => _wugong_level_dodge + Buff(BuffType.Dodge_Wugong_level);
    public float GetWugongLevelOther() => _wugong_level_other + Buff(BuffType.Other_Wugong_level);

    // ---- debuffs: resistances shorten what others inflict, increases lengthen one's own -------

    public float GetReduceAllDebuff() => _reduce_all_debuff + Buff(BuffType.ReduceDebuff);

    /// <summary>
    /// GetReduceAllDebuff already contains the ReduceDebuff buff, so adding that buff here again
    /// would count it twice. With 10 for sleep, 20 general and a buff of 5 the result is 35; no cap
    /// is applied.
    /// </summary>
    public float GetSleepReduce() => _sleep_reduce + GetReduceAllDebuff();
    public float GetStunReduce() => _stun_reduce + GetReduceAllDebuff();
    public float GetHurtReduce() => _hurt_reduce + GetReduceAllDebuff();
    public float GetHurtForceReduce() => _hurt_force_reduce + GetReduceAllDebuff();
    public float GetChillReduce() => _chill_reduce + GetReduceAllDebuff();
    public float GetStayReduce() => _stay_reduce + GetReduceAllDebuff();
    public float GetBlindReduce() => _blind_reduce + GetReduceAllDebuff();
    public float GetNoForceReduce() => _noforce_reduce + GetReduceAllDebuff();

    // Freeze and no-heal are the strongest debuffs: the general resistance counts only half.
    public float GetFreezeReduce() => _freeze_reduce + 0.5f * GetReduceAllDebuff();
    /// <summary>
    /// The half applies to the buff as well, since it is part of the general number: 10 stored, 20
    /// general and a buff of 5 give 10 + 12.5 = 22.5.
    /// </summary>
    public float GetNoHealReduce() => _noheal_reduce + 0.5f * GetReduceAllDebuff();

    /// <summary>
    /// The increases read the general field directly and involve no buff, so they come out the same
    /// whoever owns the sheet.
    /// </summary>
    public float GetIncreaseStay() => _increase_stay + _increase_all_debuff;
    public float GetIncreaseStun() => _increase_stun + _increase_all_debuff;
    public float GetIncreaseSleep() => _increase_sleep + _increase_all_debuff;
    public float GetIncreaseChill() => _increase_chill + _increase_all_debuff;
    public float GetIncreaseHurt() => _increase_hurt + _increase_all_debuff;
    public float GetIncreaseHurtForce() => _increase_hurt_force + _increase_all_debuff;
    public float GetIncreaseNoheal() => _increase_noheal + _increase_all_debuff;

    // ---- luck ----------------------------------------------------------------------------------

    public float GetLuck() => IsHeroOwner ? _luck * (1f + Buff(BuffType.Luck) / 100f) : _luck;
}
