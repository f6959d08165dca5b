namespace Game.Battle;

/// <summary>
/// One timed effect on a fighter, filed under a fixed key in the fighter's <see cref="BuffManager"/>.
/// Durations count actions of the holder or hits it takes, never seconds.
/// </summary>
public sealed class BattleBuff
{
    public enum DurationType
    {
        Action = 0,
        OnHit = 1,
    }

    public const string BF_Add_Attack = "BF_Add_Attack";
    public const string BF_Sub_Attack = "BF_Sub_Attack";
    public const string BF_Add_Def = "BF_Add_Def";
    public const string BF_Sub_Def = "BF_Sub_Def";
    public const string BF_Add_Attack_Force = "BF_Add_Attack_Force";
    public const string BF_Sub_Attack_Force = "BF_Sub_Attack_Force";
    public const string BF_Add_Def_Force = "BF_Add_Def_Force";
    public const string BF_Sub_Def_Force = "BF_Sub_Def_Force";
    public const string BF_Add_Pike = "BF_Add_Pike";
    public const string BF_Add_Strike = "BF_Add_Strike";
    public const string BF_Add_Life = "BF_Add_Life";
    public const string BF_Add_Speed = "BF_Add_Speed";
    public const string BF_Sub_Speed = "BF_Sub_Speed";
    public const string BF_Add_Dodge = "BF_Add_Dodge";
    public const string BF_Sub_Dodge = "BF_Sub_Dodge";
    public const string BF_Add_Rate = "BF_Add_Rate";
    public const string BF_Sub_Rate = "BF_Sub_Rate";
    public const string BF_Add_Speed_point = "BF_Add_Speed_point";
    public const string BF_Add_Crit_chance = "BF_Add_Crit_chance";
    public const string BF_Add_Crit_damage = "BF_Add_Crit_damage";
    public const string BF_Add_Block_chance = "BF_Add_Block_chance";
    public const string BF_Add_Block_amount = "BF_Add_Block_amount";
    public const string BF_Sleep = "BF_Sleep";
    public const string BF_Stun = "BF_Stun";
    public const string BF_Chill = "BF_Chill";
    public const string BF_Blind = "BF_Blind";
    public const string BF_Silence = "BF_Silence";
    public const string BF_Noheal = "BF_Noheal";
    public const string BF_NoForce = "BF_NoForce";
    public const string BF_Stay = "BF_Stay";
    public const string BF_Freeze = "BF_Freeze";
    public const string BF_Hurt = "BF_Hurt";
    public const string BF_Hurt_Force = "BF_Hurt_Force";
    public const string BF_Poison = "BF_Poison";
    public const string BF_Burn = "BF_Burn";
    public const string BF_Heal = "BF_Heal";
    public const string BF_Heal_Mp = "BF_Heal_Mp";
    public const string BF_Abs_All_Damage = "BF_Abs_All_Damage";
    public const string Abs_All_damage_times = "Abs_All_damage_times";
    public const string BF_Magic_Shield = "BF_Magic_Shield";
    public const string BF_Abs_Damage = "BF_Abs_Damage";
    public const string BF_Abs_Phy_Damage = "BF_Abs_Phy_Damage";
    public const string BF_Abs_Force_Damage = "BF_Abs_Force_Damage";
    public const string BF_Abs_Damage_thorn = "BF_Abs_Damage_thorn";
    public const string BF_Mie = "BF_Mie";
    public const string BF_Jue = "BF_Jue";
    public const string BF_Deep_dmage = "BF_Deep_dmage";
    public const string BF_Reduce_all_damage = "BF_Reduce_all_damage";
    public const string BF_Taunt = "BF_Taunt";
    public const string BF_Anger = "BF_Anger";
    public const string BF_Power = "BF_Power";
    public const string BF_Thorns = "BF_Thorns";
    public const string BF_Chill_Under_Attack = "BF_Chill_Under_Attack";
    public const string BF_Mana_Onhit = "BF_Mana_Onhit";
    public const string BF_Crit_Onhit = "BF_Crit_Onhit";
    public const string BF_Double_damage_low_hp = "BF_Double_damage_low_hp";
    public const string BF_Add_act_if_crit = "BF_Add_act_if_crit";

    public string? key;

    /// <summary>Strength: a percent for stat buffs, what is left of a pool or a shield.</summary>
    public float _value;

    /// <summary>Second number: the chill level, the thorn ratio.</summary>
    public float _param;

    public DurationType _durationType = DurationType.Action;

    /// <summary>Actions of the holder (Action) or hits taken (OnHit) left.</summary>
    public float _duration = 3f;

    /// <summary>The effect object shown for keys without an icon; set by the presentation.</summary>
    public object? _effectObj;

    /// <summary>The fighter that applied the entry, where the creating rule records it.</summary>
    public CharControl? _owner;

    public bool IsBuff() => BuffKeys.Find(key)?.Class == BuffKeys.BuffClass.Buff;

    public bool IsDebuff() => BuffKeys.Find(key)?.Class == BuffKeys.BuffClass.Debuff;

    /// <summary>False for the keys shown as an effect object on the fighter instead of an icon.</summary>
    public bool IsShowIcon() => BuffKeys.Find(key)?.IsIcon ?? true;

    /// <summary>The icon's sprite name, or the effect object's name below "SkillEffectsPrefab/buff/".</summary>
    public string GetEffectPath() => BuffKeys.Find(key)?.Display ?? "";
}
