/*
 * Gives an item its main value, scaled by level, star and quality. The stored roll is the raw
 * value; the forge ratio is applied only when the text is built or the sheet is filled, so a
 * stored 50 at ratio 1.5 shows and adds 75. MainLabelKey makes Word return a separate label as
 * well as the full text.
 */
using Game.Characters;
using static Game.Equipments.Equipment.EquipmentType;
using static Game.Equipments.EquipmentAtt;

namespace Game.Equipments.Templates;

// The four main attributes: one on every item, chosen by its slot type.

public sealed class AttTemplate_Attack_main : EquipmentAttTemplate
{
    public AttTemplate_Attack_main() : base(EquipmentAttType.Attack_main, 100, Weapon_phy, mandatory: true) { }
    /// <summary>
    /// Compares the exact slot type, not its bits. With F at 1 and D at 100 a sword gets 50, a
    /// blade 80 and any other type 100.
    /// </summary>
    protected override float Roll(in AttRoll r) => AtLeast1(r.F * (r.D * (r.Type == Weapon_Sword ? 0.5f : r.Type == Weapon_Blade ? 0.8f : 1f)));
    protected override bool UsesForgeRatio => true;
    protected override string? MainLabelKey => "Char_attr_attack";
    protected override ref float Field(CharAttribute sheet) => ref sheet._attack;
}

public sealed class AttTemplate_Denfence_main : EquipmentAttTemplate
{
    public AttTemplate_Denfence_main() : base(EquipmentAttType.Defence_main, 100, Armor, mandatory: true) { }
    /// <summary>
    /// Body armour gets twice the share of other slots: 50 against 25 at D = 100 and F = 1.
    /// </summary>
    protected override float Roll(in AttRoll r) => AtLeast1(r.F * ((r.Type == Body ? 0.5f : 0.25f) * r.D));
    protected override bool UsesForgeRatio => true;
    protected override string? MainLabelKey => "Char_attr_defence";
    protected override ref float Field(CharAttribute sheet) => ref sheet._defence;
}

public sealed class AttTemplate_Hp_main : EquipmentAttTemplate
{
    public AttTemplate_Hp_main() : base(EquipmentAttType.Hp_main, 100, Misc, mandatory: true) { }
    /// <summary>
    /// Five times the factor of the plain health attribute.
    /// </summary>
    protected override float Roll(in AttRoll r) => r.F * (r.D * 10f);
    protected override bool UsesForgeRatio => true;
    protected override string? MainLabelKey => "Char_attr_hp";
    protected override ref float Field(CharAttribute sheet) => ref sheet._maxHp;
}

public sealed class AttTemplate_Mp_main : EquipmentAttTemplate
{
    public AttTemplate_Mp_main() : base(EquipmentAttType.Mp_main, 100, Weapon_Force, mandatory: true) { }
    protected override float Roll(in AttRoll r) => r.F * (r.D * 20f);
    protected override bool UsesForgeRatio => true;
    protected override string? MainLabelKey => "Char_attr_mp";
    protected override ref float Field(CharAttribute sheet) => ref sheet._maxMp;
}
