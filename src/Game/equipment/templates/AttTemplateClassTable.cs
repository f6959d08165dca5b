using Game.State;

namespace Game.Equipments.Templates;

/// <summary>
/// The table from class name to constructor of the 88 attribute templates, one line a class, in the
/// fixed order of the generator's template list: the random picker walks that order and a lookup by
/// kind takes the first match.
/// </summary>
public static class AttTemplateClassTable
{
    public static ClassTable<EquipmentAttTemplate> Table { get; } = new("Game.Equipments.Templates", Register);

    private static void Register(ClassTable<EquipmentAttTemplate>.Registrar r)
    {
        r.Add<AttTemplate_Attack_main>();
        r.Add<AttTemplate_Denfence_main>();
        r.Add<AttTemplate_Hp_main>();
        r.Add<AttTemplate_Mp_main>();
        r.Add<AttTemplate_Attack>();
        r.Add<AttTemplate_Denfence>();
        r.Add<AttTemplate_Hp>();
        r.Add<AttTemplate_Mp>();
        r.Add<AttTemplate_Strike>();
        r.Add<AttTemplate_Sword>();
        r.Add<AttTemplate_Blade>();
        r.Add<AttTemplate_Pike>();
        r.Add<AttTemplate_Dodge_grade>();
        r.Add<AttTemplate_Force_grade>();
        r.Add<AttTemplate_Rate>();
        r.Add<AttTemplate_Dodge>();
        r.Add<AttTemplate_Parry>();
        r.Add<AttTemplate_Ignore_Parry>();
        r.Add<AttTemplate_Crit_chance>();
        r.Add<AttTemplate_Crit_damage>();
        r.Add<AttTemplate_Crit_res>();
        r.Add<AttTemplate_Crit_reduce>();
        r.Add<AttTemplate_Together_damage>();
        r.Add<AttTemplate_Speed>();
        r.Add<AttTemplate_Hp_percent>();
        r.Add<AttTemplate_Mp_percent>();
        r.Add<AttTemplate_Attack_percent>();
        r.Add<AttTemplate_Attack_Force_percent>();
        r.Add<AttTemplate_Defence_percent>();
        r.Add<AttTemplate_Defence_Force_percent>();
        r.Add<AttTemplate_Heal_percent>();
        r.Add<AttTemplate_Enhance_boss>();
        r.Add<AttTemplate_Enhance_Blade>();
        r.Add<AttTemplate_Enhance_Pike>();
        r.Add<AttTemplate_Enhance_Strike>();
        r.Add<AttTemplate_Enhance_Sword>();
        r.Add<AttTemplate_Hp_hit>();
        r.Add<AttTemplate_Mp_hit>();
        r.Add<AttTemplate_Hp_kill>();
        r.Add<AttTemplate_Mp_kill>();
        r.Add<AttTemplate_Chill>();
        r.Add<AttTemplate_Noheal>();
        r.Add<AttTemplate_Poison>();
        r.Add<AttTemplate_Increase_chill>();
        r.Add<AttTemplate_Increase_hurt>();
        r.Add<AttTemplate_Increase_hurt_force>();
        r.Add<AttTemplate_Increase_poison>();
        r.Add<AttTemplate_Increase_sleep>();
        r.Add<AttTemplate_Increase_stay>();
        r.Add<AttTemplate_Increase_stun>();
        r.Add<AttTemplate_Reduce_chill>();
        r.Add<AttTemplate_Reduce_hurt>();
        r.Add<AttTemplate_Reduce_hurt_force>();
        r.Add<AttTemplate_Reduce_poison>();
        r.Add<AttTemplate_Reduce_sleep>();
        r.Add<AttTemplate_Reduce_stay>();
        r.Add<AttTemplate_Reduce_stun>();
        r.Add<AttTemplate_Reduce_noheal>();
        r.Add<AttTemplate_Thorns>();
        r.Add<AttTemplate_Reduce_Thorns>();
        r.Add<AttTemplate_Reduce_phy_damage>();
        r.Add<AttTemplate_Reduce_force_damage>();
        r.Add<AttTemplate_Reduce_blade_damage>();
        r.Add<AttTemplate_Reduce_pike_damage>();
        r.Add<AttTemplate_Reduce_sword_damage>();
        r.Add<AttTemplate_Reduce_strike_damage>();
        r.Add<AttTemplate_Reduce_boss_damage>();
        r.Add<AttTemplate_Lucky>();
        r.Add<AttTemplate_Exp>();
        r.Add<AttTemplate_Gold>();
        r.Add<AttTemplate_Gold_sell>();
        r.Add<AttTemplate_ShengWang>();
        r.Add<AttTemplate_Level_all>();
        r.Add<AttTemplate_Level_blade>();
        r.Add<AttTemplate_Level_dodge>();
        r.Add<AttTemplate_Level_force>();
        r.Add<AttTemplate_Level_other>();
        r.Add<AttTemplate_Level_pike>();
        r.Add<AttTemplate_Level_strike>();
        r.Add<AttTemplate_Level_sword>();
        r.Add<AttTemplate_Level_anqi>();
        r.Add<AttTemplate_Level_book>();
        r.Add<AttTemplate_Reduce_cd>();
        r.Add<AttTemplate_Enhance_wugong>();
        r.Add<AttTemplate_Levelup_wugong>();
        r.Add<AttTemplate_Expand_wugong>();
        r.Add<AttTemplate_bihu>();
        r.Add<AttTemplate_EnhanceChill>();
    }
}
