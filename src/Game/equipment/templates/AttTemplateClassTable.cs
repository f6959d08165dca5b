/*
 * Builds the table through which attribute templates are constructed. Table hands Register to
 * ClassTable as a callback, and Register adds one constructor lambda per class, so adding a line
 * constructs nothing by itself and each run of a lambda gives a new instance. The constructor run
 * that way sets the kind, weight, slot types and flags on which the picker and the lookup by kind
 * depend. A template class with no line here cannot be reached through this table.
 */
using Game.State;

namespace Game.Equipments.Templates;

/// <summary>
/// The table from class name to constructor of the 88 attribute templates, one line a class, in the
/// fixed order of the generator's template list: the random picker walks that order and a lookup by
/// kind takes the first match.
/// </summary>
public static class AttTemplateClassTable
{
    /// <summary>
    /// Register is passed as a method group, not called here: ClassTable supplies the registrar and
    /// decides when to run it. The string equals the namespace in which the templates are declared,
    /// so keep the two in step if the namespace moves.
    /// </summary>
    public static ClassTable<EquipmentAttTemplate> Table { get; } = new("Game.Equipments.Templates", Register);

    /// <summary>
    /// A new template class needs its own line here. Moving or inserting a line can change which
    /// kind a given random draw lands on, even when the weights stay the same. The lambdas are
    /// static, so they capture nothing and depend only on the class they construct.
    /// </summary>
    private static void Register(ClassTable<EquipmentAttTemplate>.Registrar r)
    {
        // The four main kinds come first. They are constructed with mandatory: true and feed the
        // same sheet fields as the four plain kinds after them, but have kinds of their own, so a
        // lookup by kind does not confuse the two sets.
        r.Add(static () => new AttTemplate_Attack_main());
        r.Add(static () => new AttTemplate_Denfence_main());
        r.Add(static () => new AttTemplate_Hp_main());
        r.Add(static () => new AttTemplate_Mp_main());
        r.Add(static () => new AttTemplate_Attack());
        // The spelling of the class name matters: the label is looked up by GetType().Name, so
        // correcting it to match the kind, Defence, would also need the localisation key changed.
        // The same holds for the main variant above.
        r.Add(static () => new AttTemplate_Denfence());
        r.Add(static () => new AttTemplate_Hp());
        r.Add(static () => new AttTemplate_Mp());
        r.Add(static () => new AttTemplate_Strike());
        r.Add(static () => new AttTemplate_Sword());
        r.Add(static () => new AttTemplate_Blade());
        r.Add(static () => new AttTemplate_Pike());
        r.Add(static () => new AttTemplate_Dodge_grade());
        r.Add(static () => new AttTemplate_Force_grade());
        r.Add(static () => new AttTemplate_Rate());
        r.Add(static () => new AttTemplate_Dodge());
        r.Add(static () => new AttTemplate_Parry());
        r.Add(static () => new AttTemplate_Ignore_Parry());
        r.Add(static () => new AttTemplate_Crit_chance());
        r.Add(static () => new AttTemplate_Crit_damage());
        r.Add(static () => new AttTemplate_Crit_res());
        r.Add(static () => new AttTemplate_Crit_reduce());
        r.Add(static () => new AttTemplate_Together_damage());
        r.Add(static () => new AttTemplate_Speed());
        r.Add(static () => new AttTemplate_Hp_percent());
        r.Add(static () => new AttTemplate_Mp_percent());
        r.Add(static () => new AttTemplate_Attack_percent());
        r.Add(static () => new AttTemplate_Attack_Force_percent());
        r.Add(static () => new AttTemplate_Defence_percent());
        r.Add(static () => new AttTemplate_Defence_Force_percent());
        r.Add(static () => new AttTemplate_Heal_percent());
        r.Add(static () => new AttTemplate_Enhance_boss());
        r.Add(static () => new AttTemplate_Enhance_Blade());
        r.Add(static () => new AttTemplate_Enhance_Pike());
        r.Add(static () => new AttTemplate_Enhance_Strike());
        r.Add(static () => new AttTemplate_Enhance_Sword());
        r.Add(static () => new AttTemplate_Hp_hit());
        r.Add(static () => new AttTemplate_Mp_hit());
        r.Add(static () => new AttTemplate_Hp_kill());
        r.Add(static () => new AttTemplate_Mp_kill());
        r.Add(static () => new AttTemplate_Chill());
        r.Add(static () => new AttTemplate_Noheal());
        r.Add(static () => new AttTemplate_Poison());
        r.Add(static () => new AttTemplate_Increase_chill());
        r.Add(static () => new AttTemplate_Increase_hurt());
        r.Add(static () => new AttTemplate_Increase_hurt_force());
        r.Add(static () => new AttTemplate_Increase_poison());
        r.Add(static () => new AttTemplate_Increase_sleep());
        r.Add(static () => new AttTemplate_Increase_stay());
        r.Add(static () => new AttTemplate_Increase_stun());
        r.Add(static () => new AttTemplate_Reduce_chill());
        r.Add(static () => new AttTemplate_Reduce_hurt());
        r.Add(static () => new AttTemplate_Reduce_hurt_force());
        r.Add(static () => new AttTemplate_Reduce_poison());
        r.Add(static () => new AttTemplate_Reduce_sleep());
        r.Add(static () => new AttTemplate_Reduce_stay());
        r.Add(static () => new AttTemplate_Reduce_stun());
        r.Add(static () => new AttTemplate_Reduce_noheal());
        r.Add(static () => new AttTemplate_Thorns());
        r.Add(static () => new AttTemplate_Reduce_Thorns());
        r.Add(static () => new AttTemplate_Reduce_phy_damage());
        r.Add(static () => new AttTemplate_Reduce_force_damage());
        r.Add(static () => new AttTemplate_Reduce_blade_damage());
        r.Add(static () => new AttTemplate_Reduce_pike_damage());
        r.Add(static () => new AttTemplate_Reduce_sword_damage());
        r.Add(static () => new AttTemplate_Reduce_strike_damage());
        r.Add(static () => new AttTemplate_Reduce_boss_damage());
        r.Add(static () => new AttTemplate_Lucky());
        // Constructed with weight 0, so it stays out of the random picker although it has a line
        // here; the line still lets it be found by kind or name.
        r.Add(static () => new AttTemplate_Exp());
        r.Add(static () => new AttTemplate_Gold());
        r.Add(static () => new AttTemplate_Gold_sell());
        r.Add(static () => new AttTemplate_ShengWang());
        // These ten level kinds are flagged special, and three of them (all, anqi and book) have
        // weight 0, so a line here does not by itself make a kind available to random rolls.
        r.Add(static () => new AttTemplate_Level_all());
        r.Add(static () => new AttTemplate_Level_blade());
        r.Add(static () => new AttTemplate_Level_dodge());
        r.Add(static () => new AttTemplate_Level_force());
        r.Add(static () => new AttTemplate_Level_other());
        r.Add(static () => new AttTemplate_Level_pike());
        r.Add(static () => new AttTemplate_Level_strike());
        r.Add(static () => new AttTemplate_Level_sword());
        r.Add(static () => new AttTemplate_Level_anqi());
        r.Add(static () => new AttTemplate_Level_book());
        r.Add(static () => new AttTemplate_Reduce_cd());
        r.Add(static () => new AttTemplate_Enhance_wugong());
        r.Add(static () => new AttTemplate_Levelup_wugong());
        r.Add(static () => new AttTemplate_Expand_wugong());
        r.Add(static () => new AttTemplate_bihu());
        r.Add(static () => new AttTemplate_EnhanceChill());
    }
}
