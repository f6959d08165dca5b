namespace Game.Characters;

/// <summary>
/// A character's attribute sheet: every number the battle, the screens, cultivation and rewards
/// read about a fighter. Values called percent are percent points (20 means 20 %). The int fields
/// are flags: 0 off, anything else on. The recalculation builds a fresh sheet from these defaults
/// every time; between recalculations only the battle's technique hooks and <c>_hasBihu</c> change it.
/// Read it through the accessors (CharAttribute.Accessors.cs), which add the world-map buffs for the
/// player's heroes and apply the caps, or read the fields that have no accessor directly.
/// </summary>
public sealed partial class CharAttribute
{
    /// <summary>The character whose sheet this is; decides whether world-map buffs apply.</summary>
    public readonly Character? _owner;

    public float _hp_ratio = 1f; // Final multiplier of maximum health (applied only when above 1)
    public float _maxHp; // Maximum health
    public float _maxMp; // Maximum inner force
    public float _attack = 1f; // Physical attack
    public float _defence = 1f; // Physical defence
    public float _attack_force = 1f; // Inner-force attack
    public float _defence_force = 1f; // Inner-force defence
    public float _enhance_phy_damage; // Physical damage bonus
    public float _enhance_force_damage; // Inner-force damage bonus
    public float _absort_damage; // Damage absorption
    public float _dodge = 100f; // Dodge rating
    public float _rate = 130f; // Hit rating
    public float _parry = 1f; // Parry chance, percent
    public float _ignore_parry; // Ignores that much of the target's parry, percent
    public float _crit_chance = 5f; // Critical-hit chance, percent
    public float _crit_res; // Resistance to being hit critically, percent
    public float _crit_damage = 120f; // Critical damage, percent of normal damage
    public float _crit_reduce; // Percent points taken off an attacker's critical damage against this character (the battle keeps critical damage at 100 % at least)
    public float _together_damage = 120f; // Joint-attack damage, percent
    public float _together_percent; // Joint-attack chance bonus, percent
    public float _add_mp_ratio; // Inner-force cost modifier of active skills, percent: a cast costs the technique's force ratio x (1 + value / 100) x the force grade
    public float _speed = 1000f; // Speed: rate at which the fighter gains action points in battle
    public float _book_grade; // Book grade: speeds up cultivation
    public float _anqi_grade; // Hidden-weapon grade
    public float _strike_grade; // Fist-and-palm grade
    public float _sword_grade; // Sword grade
    public float _blade_grade; // Blade grade
    public float _pike_grade; // Pike-and-staff grade
    public float _force_grade; // Inner-force grade
    public float _dodge_grade; // Light-foot (dodge) grade
    public float _subact_reduce; // Above 0: immune to losing its action points (the subact debuff)
    public float _sleep_reduce; // Turns by which the sleep debuff on this character is shortened (immune when the shortening reaches its duration)
    public float _stun_reduce; // Turns by which the stun debuff on this character is shortened (immune when the shortening reaches its duration)
    public float _hurt_reduce; // Turns by which the hurt debuff on this character is shortened (immune when the shortening reaches its duration)
    public float _hurt_force_reduce; // Turns by which the hurt force debuff on this character is shortened (immune when the shortening reaches its duration)
    public float _chill_reduce; // Turns by which the chill debuff on this character is shortened (immune when the shortening reaches its duration)
    public float _freeze_reduce; // Turns by which the freeze debuff on this character is shortened (immune when the shortening reaches its duration)
    public float _stay_reduce; // Turns by which the stay debuff on this character is shortened (immune when the shortening reaches its duration)
    public float _blind_reduce; // Turns by which the blind debuff on this character is shortened (immune when the shortening reaches its duration)
    public float _poison_reduce; // Turns by which the poison debuff on this character is shortened (immune when the shortening reaches its duration)
    public float _noheal_reduce; // Turns by which the noheal debuff on this character is shortened (immune when the shortening reaches its duration)
    public float _noforce_reduce; // Turns by which the noforce debuff on this character is shortened (immune when the shortening reaches its duration)
    public float _increase_stay; // Turns added to the stay debuff that this character inflicts
    public float _increase_stun; // Turns added to the stun debuff that this character inflicts
    public float _increase_sleep; // Turns added to the sleep debuff that this character inflicts
    public float _increase_chill; // Turns added to the chill debuff that this character inflicts
    public float _increase_hurt; // Turns added to the hurt debuff that this character inflicts
    public float _increase_hurt_force; // Turns added to the hurt force debuff that this character inflicts
    public float _increase_poison; // Turns added to the poison debuff that this character inflicts
    public float _increase_noheal; // Turns added to the noheal debuff that this character inflicts
    public float _crash_freeze; // Damage bonus, percent, against a frozen target, whose freeze the hit breaks
    public float _steal_life; // Health regained from damage dealt, percent of the damage
    public float _infect_chance; // Chance to spread a debuff, percent
    public int _double_mp; // Flag: doubled inner force
    public int _must_crit_chill_target; // Flag: always hits a chilled target critically
    public int _must_crit_stay_target; // Flag: always hits a rooted target critically
    public int _must_crit_low_hp; // Flag: always hits critically at low health
    public int _ignore_force_def; // Flag: ignores inner-force defence
    public int _ignore_phy_def; // Flag: ignores physical defence
    public float _reduce_damage; // Reduction of all damage taken, percent
    public float _reduce_phy_damage; // Reduction of physical damage taken, percent
    public float _reduce_force_damage; // Reduction of inner-force damage taken, percent
    public float _reduce_boss_damage; // Reduction of damage taken from bosses, percent
    public float _reduce_blade_damage; // Reduction of damage taken from blade techniques, percent
    public float _reduce_pike_damage; // Reduction of damage taken from pike techniques, percent
    public float _reduce_strike_damage; // Reduction of damage taken from fist techniques, percent
    public float _reduce_sword_damage; // Reduction of damage taken from sword techniques, percent
    public int _ignore_dodge_with_shield; // Flag: cannot be dodged while shielded
    public int _double_damage_with_shield; // Flag: double damage while shielded
    public int _ignore_all_parry; // Flag: ignores parry entirely
    public int _ignore_all_dodge; // Flag: ignores dodge entirely
    public int _ignore_all_thorns; // Flag: ignores thorns
    public int _double_damage_stun_target; // Flag: double damage against a stunned target
    public int _double_damage_debuff_target; // Flag: double damage against a debuffed target
    public float _add_damage_with_jue; // Damage bonus of the techniques marked jue
    public float _add_damage_with_mie; // Damage bonus of the techniques marked mie
    public int _reduce_cd_with_crit; // Flag: a critical hit shortens cooldowns
    public int _reduce_cd_with_super; // Flag: shortens cooldowns on a special cast
    public int _must_crit; // Flag: every hit is critical
    public int _add_act_with_kill; // Flag: a kill grants 100 action points
    public int _reduce_cd_with_kill; // Flag: a kill shortens cooldowns
    public float _hp_percent; // Maximum-health bonus, percent
    public float _mp_percent; // Maximum-inner-force bonus, percent
    public float _dodge_percent; // Dodge bonus, percent
    public float _rate_percent; // Hit-rating bonus, percent
    public float _speed_percent; // Speed bonus, percent
    public float _thorn; // Thorns: damage returned to attackers, percent
    public float _thorn_res; // Resistance to thorns, percent
    public float _thorn_reduce; // Reduction of thorn damage taken
    public float _hp_restore; // Health restored per turn
    public float _mp_restore; // Inner force restored per turn
    public float _hp_restore_onhit; // Health restored when hit
    public float _mp_restore_onhit; // Inner force restored when hit
    public float _enhance_boss; // Damage bonus against bosses
    public float _enhance_strike; // Damage bonus of fist techniques
    public float _enhance_sword; // Damage bonus of sword techniques
    public float _enhance_blade; // Damage bonus of blade techniques
    public float _enhance_pike; // Damage bonus of pike techniques
    public float _phy_attack_percent; // Physical-attack bonus, percent
    public float _force_attack_percent; // Inner-force-attack bonus, percent
    public float _attack_percent; // Bonus of both attacks, percent
    public float _phy_defence_percent; // Physical-defence bonus, percent
    public float _force_defence_percent; // Inner-force-defence bonus, percent
    public float _cold_infect; // Spreads chill
    public float _add_damage_high_hp; // Damage bonus while own health is high
    public float _add_damage_low_hp; // Damage bonus while own health is low
    public float _eanhance_xuedao; // Bonus of the xuedao technique family
    public float _eanhance_taiji; // Bonus of the taiji technique family
    public float _double_hit; // Chance of a double hit
    public float _hit_2_times; // Chance to hit twice
    public float _hp_hit; // Health regained per hit dealt
    public float _mp_hit; // Inner force regained per hit dealt
    public float _hp_kill; // Health regained per kill
    public float _mp_kill; // Inner force regained per kill
    public float _chill_chance; // Chance to chill, percent
    public float _noheal_chance; // Chance to forbid healing, percent
    public float _poison_damage; // Poison damage bonus
    public float _anqi_ignore_dodge; // Hidden weapons ignore dodge
    public float _anqi_crit_chance; // Critical chance of hidden weapons, percent
    public float _anqi_all_damage; // Hidden weapons hit all enemies
    public float _anqi_2_times; // Hidden weapons strike twice
    public float _anqi_add_damage; // Hidden-weapon damage bonus
    public float _anqi_reduce_damage; // Reduction of hidden-weapon damage taken
    public float _no_fuhuo; // Above 0: a character this one kills cannot be revived in that battle
    public float _luck; // Luck (drop and reward chances)
    public float _enhance_chill; // Chill bonus
    public float _gold; // Copper-coin reward bonus
    public float _exp; // Experience reward bonus
    public float _shengwang; // Fame reward bonus
    public float _reduce_all_debuff; // Turns added to most debuff resistances
    public float _increase_all_debuff; // Turns added to most inflicted debuffs
    public float _enhance_heal; // Healing bonus
    public float _enhance_heal_equip; // Healing bonus from equipment
    public float _add_damage_low_hp_target; // Damage bonus against targets at low health
    public float _add_damage_debuff_target; // Damage bonus against debuffed targets
    public float _add_ep_with_crit; // Qi gained on a critical hit
    public float _add_ep_when_dodge; // Qi gained on a dodge
    public float _add_ep_when_together; // Qi gained on a joint attack
    public float _add_ep_when_kill; // Qi gained on a kill
    public float _wugong_level_all; // Bonus levels of every technique
    public float _wugong_level_anqi; // Bonus levels of hidden-weapon techniques
    public float _wugong_level_book; // Bonus levels of book techniques
    public float _wugong_level_blade; // Bonus levels of blade techniques
    public float _wugong_level_dodge; // Bonus levels of dodge techniques
    public float _wugong_level_force; // Bonus levels of force techniques
    public float _wugong_level_other; // Bonus levels of other (support) techniques
    public float _wugong_level_pike; // Bonus levels of pike techniques
    public float _wugong_level_strike; // Bonus levels of fist techniques
    public float _wugong_level_sword; // Bonus levels of sword techniques
    public float _bihu; // Protection: the first blow that would bring the fighter to 0 health leaves it at this percent of its maximum health instead, once
    public bool _hasBihu; // The protection of _bihu has been used; cleared by every recalculation

    // Per-technique tables, keyed by a technique's class name or its shown name.
    public readonly Dictionary<string, int> _levelWugong = new(); // bonus levels
    public readonly Dictionary<string, int> _enhanceWugong = new(); // added to the technique's enhancement
    public readonly Dictionary<string, int> _reducecdWugong = new(); // qi-cost reduction of its active skill
    public readonly Dictionary<string, int> _expandWugong = new(); // expansion value; looked up by class name only

    public CharAttribute(Character? owner)
    {
        _owner = owner;
    }
}
