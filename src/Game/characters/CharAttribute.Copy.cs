/*
 * Duplicates a character sheet at two depths. CopyNumbersTo overwrites the numbers and flags of an
 * existing sheet and allocates nothing, while CopyFor builds a new sheet for a given owner, runs
 * CopyNumbersTo on it and then fills its four per-technique tables entry by entry. The field list
 * is written by hand, so a field missing from it would silently keep the target's old value. A
 * sheet that received only the numbers still has its own owner and tables.
 */
namespace Game.Characters;

// Copying a sheet: every number and flag at once (plain field copies, cheap enough for every hit),
// and a whole copy for another owner with the per-technique tables. A number added to the sheet is
// added to the copy too (CharAttributeTests checks that every one is copied).
public sealed partial class CharAttribute
{
    /// <summary>Writes every number and flag of this sheet into <paramref name="to"/> (not its owner, not its tables).</summary>
    public void CopyNumbersTo(CharAttribute to)
    {
        // The raw fields are copied, not the getters' results. Going through the getters would
        // bake caps and hero buffs into the target, and a hero-owned target would then have its
        // buffs applied a second time when read. Each assignment reads only this sheet and writes
        // only the target, so their order does not matter.
        to._hp_ratio = _hp_ratio; to._maxHp = _maxHp; to._maxMp = _maxMp; to._attack = _attack; to._defence = _defence;
        to._attack_force = _attack_force; to._defence_force = _defence_force; to._enhance_phy_damage = _enhance_phy_damage;
        to._enhance_force_damage = _enhance_force_damage; to._absort_damage = _absort_damage; to._dodge = _dodge;
        to._rate = _rate; to._parry = _parry; to._ignore_parry = _ignore_parry; to._crit_chance = _crit_chance;
        to._crit_res = _crit_res; to._crit_damage = _crit_damage; to._crit_reduce = _crit_reduce;
        to._together_damage = _together_damage; to._together_percent = _together_percent; to._add_mp_ratio = _add_mp_ratio;
        to._speed = _speed; to._book_grade = _book_grade; to._anqi_grade = _anqi_grade; to._strike_grade = _strike_grade;
        to._sword_grade = _sword_grade; to._blade_grade = _blade_grade; to._pike_grade = _pike_grade;
        to._force_grade = _force_grade; to._dodge_grade = _dodge_grade; to._subact_reduce = _subact_reduce;
        to._sleep_reduce = _sleep_reduce; to._stun_reduce = _stun_reduce; to._hurt_reduce = _hurt_reduce;
        to._hurt_force_reduce = _hurt_force_reduce; to._chill_reduce = _chill_reduce; to._freeze_reduce = _freeze_reduce;
        to._stay_reduce = _stay_reduce; to._blind_reduce = _blind_reduce; to._poison_reduce = _poison_reduce;
        to._noheal_reduce = _noheal_reduce; to._noforce_reduce = _noforce_reduce; to._increase_stay = _increase_stay;
        to._increase_stun = _increase_stun; to._increase_sleep = _increase_sleep; to._increase_chill = _increase_chill;
        to._increase_hurt = _increase_hurt; to._increase_hurt_force = _increase_hurt_force;
        to._increase_poison = _increase_poison; to._increase_noheal = _increase_noheal; to._crash_freeze = _crash_freeze;
        to._steal_life = _steal_life; to._infect_chance = _infect_chance; to._double_mp = _double_mp;
        to._must_crit_chill_target = _must_crit_chill_target; to._must_crit_stay_target = _must_crit_stay_target;
        to._must_crit_low_hp = _must_crit_low_hp; to._ignore_force_def = _ignore_force_def; to._ignore_phy_def = _ignore_phy_def;
        to._reduce_damage = _reduce_damage; to._reduce_phy_damage = _reduce_phy_damage;
        to._reduce_force_damage = _reduce_force_damage; to._reduce_boss_damage = _reduce_boss_damage;
        to._reduce_blade_damage = _reduce_blade_damage; to._reduce_pike_damage = _reduce_pike_damage;
        to._reduce_strike_damage = _reduce_strike_damage; to._reduce_sword_damage = _reduce_sword_damage;
        to._ignore_dodge_with_shield = _ignore_dodge_with_shield; to._double_damage_with_shield = _double_damage_with_shield;
        to._ignore_all_parry = _ignore_all_parry; to._ignore_all_dodge = _ignore_all_dodge;
        to._ignore_all_thorns = _ignore_all_thorns; to._double_damage_stun_target = _double_damage_stun_target;
        to._double_damage_debuff_target = _double_damage_debuff_target; to._add_damage_with_jue = _add_damage_with_jue;
        to._add_damage_with_mie = _add_damage_with_mie; to._reduce_cd_with_crit = _reduce_cd_with_crit;
        to._reduce_cd_with_super = _reduce_cd_with_super; to._must_crit = _must_crit; to._add_act_with_kill = _add_act_with_kill;
        // The percent fields travel beside the totals, and nothing is recalculated from them:
        // _maxHp arrives exactly as it stands in this sheet.
        to._reduce_cd_with_kill = _reduce_cd_with_kill; to._hp_percent = _hp_percent; to._mp_percent = _mp_percent;
        to._dodge_percent = _dodge_percent; to._rate_percent = _rate_percent; to._speed_percent = _speed_percent;
        to._thorn = _thorn; to._thorn_res = _thorn_res; to._thorn_reduce = _thorn_reduce; to._hp_restore = _hp_restore;
        to._mp_restore = _mp_restore; to._hp_restore_onhit = _hp_restore_onhit; to._mp_restore_onhit = _mp_restore_onhit;
        to._enhance_boss = _enhance_boss; to._enhance_strike = _enhance_strike; to._enhance_sword = _enhance_sword;
        to._enhance_blade = _enhance_blade; to._enhance_pike = _enhance_pike; to._phy_attack_percent = _phy_attack_percent;
        to._force_attack_percent = _force_attack_percent; to._attack_percent = _attack_percent;
        to._phy_defence_percent = _phy_defence_percent; to._force_defence_percent = _force_defence_percent;
        to._cold_infect = _cold_infect; to._add_damage_high_hp = _add_damage_high_hp; to._add_damage_low_hp = _add_damage_low_hp;
        to._eanhance_xuedao = _eanhance_xuedao; to._eanhance_taiji = _eanhance_taiji; to._double_hit = _double_hit;
        to._hit_2_times = _hit_2_times; to._hp_hit = _hp_hit; to._mp_hit = _mp_hit; to._hp_kill = _hp_kill;
        to._mp_kill = _mp_kill; to._chill_chance = _chill_chance; to._noheal_chance = _noheal_chance;
        to._poison_damage = _poison_damage; to._anqi_ignore_dodge = _anqi_ignore_dodge; to._anqi_crit_chance = _anqi_crit_chance;
        to._anqi_all_damage = _anqi_all_damage; to._anqi_2_times = _anqi_2_times; to._anqi_add_damage = _anqi_add_damage;
        to._anqi_reduce_damage = _anqi_reduce_damage; to._no_fuhuo = _no_fuhuo; to._luck = _luck;
        to._enhance_chill = _enhance_chill; to._gold = _gold; to._exp = _exp; to._shengwang = _shengwang;
        // These two general numbers feed a whole group of getters. If a _reduce_all_debuff of 20
        // were left out for a fresh target holding 0, its sleep resistance would read 20 too low
        // and its freeze resistance 10 too low.
        to._reduce_all_debuff = _reduce_all_debuff; to._increase_all_debuff = _increase_all_debuff;
        to._enhance_heal = _enhance_heal; to._enhance_heal_equip = _enhance_heal_equip;
        to._add_damage_low_hp_target = _add_damage_low_hp_target; to._add_damage_debuff_target = _add_damage_debuff_target;
        to._add_ep_with_crit = _add_ep_with_crit; to._add_ep_when_dodge = _add_ep_when_dodge;
        to._add_ep_when_together = _add_ep_when_together; to._add_ep_when_kill = _add_ep_when_kill;
        // Only the bonus levels by kind are plain numbers; levels for single techniques sit in the
        // _levelWugong table, which this method leaves alone.
        to._wugong_level_all = _wugong_level_all; to._wugong_level_anqi = _wugong_level_anqi;
        to._wugong_level_book = _wugong_level_book; to._wugong_level_blade = _wugong_level_blade;
        to._wugong_level_dodge = _wugong_level_dodge; to._wugong_level_force = _wugong_level_force;
        to._wugong_level_other = _wugong_level_other; to._wugong_level_pike = _wugong_level_pike;
        to._wugong_level_strike = _wugong_level_strike; to._wugong_level_sword = _wugong_level_sword; to._bihu = _bihu;
        to._hasBihu = _hasBihu;
    }

    /// <summary>A copy of the sheet for another owner, the per-technique tables included.</summary>
    public CharAttribute CopyFor(Character? owner)
    {
        // The owner has to be given here because CopyNumbersTo does not carry it over. It also
        // decides how the copy reads: a strike grade of 200 under a 15 % buff reads 230 for a hero
        // but 200 for an enemy or a null owner.
        var copy = new CharAttribute(owner);
        CopyNumbersTo(copy);
        // Entries go into the copy's own dictionary instead of the reference being assigned, so a
        // technique added to one sheet later does not appear in the other. A new per-technique
        // table needs its own line here, since CopyNumbersTo does not cover tables.
        CopyTable(_levelWugong, copy._levelWugong);
        CopyTable(_enhanceWugong, copy._enhanceWugong);
        CopyTable(_reducecdWugong, copy._reducecdWugong);
        CopyTable(_expandWugong, copy._expandWugong);
        return copy;
    }

    /// <summary>
    /// Merges rather than replaces: keys found only in the target stay. From {a: 5} into {a: 1, b:
    /// 2} gives {a: 5, b: 2}, and an empty source changes nothing. Keys are immutable strings and
    /// values are ints, so copying the entries leaves nothing shared that could change.
    /// </summary>
    private static void CopyTable(Dictionary<string, int> from, Dictionary<string, int> to)
    {
        // The indexer overwrites a key the target already holds, where Add would throw.
        foreach (var (key, value) in from) to[key] = value;
    }
}
