/*
 * Supplies the attributes that affect rewards and trade rather than fighting. Four of the kinds
 * add their value to a sheet field through the base class, while the sell price kind stays out of
 * the sheet. None of them uses F, so star and quality do not affect the amounts.
 */
using Game.Characters;
using Game.State;
using static Game.Equipments.EquipmentAtt;

namespace Game.Equipments.Templates;

// Luck, experience, gold, sell price and fame.

public sealed class AttTemplate_Lucky : EquipmentAttTemplate
{
    /// <summary>
    /// Weight 10 makes this a tenth as likely as a kind of weight 100. Around level 2500 the roll
    /// is about 100 + 300 x 0.25 = 175.
    /// </summary>
    public AttTemplate_Lucky() : base(EquipmentAttType.Lucky, 10, repeat: true) { }
    protected override float Roll(in AttRoll r) => r.V(100, 400);
    protected override ref float Field(CharAttribute sheet) => ref sheet._luck;
}

public sealed class AttTemplate_Exp : EquipmentAttTemplate
{
    public AttTemplate_Exp() : base(EquipmentAttType.Exp, 0, repeat: true) { }
    protected override float Roll(in AttRoll r) => r.V(10, 20);
    protected override string Suffix => Percent;
    protected override ref float Field(CharAttribute sheet) => ref sheet._exp;
}

public sealed class AttTemplate_Gold : EquipmentAttTemplate
{
    public AttTemplate_Gold() : base(EquipmentAttType.Gold, 20, repeat: true) { }
    protected override float Roll(in AttRoll r) => r.V(10, 20);
    protected override string Suffix => Percent;
    protected override ref float Field(CharAttribute sheet) => ref sheet._gold;
}

/// <summary>
/// Field is not overridden and the inherited one throws NotSupportedException, so the empty
/// CalculationBasicAttribute must stay or rebuilding a sheet with this attribute would fail.
/// </summary>
public sealed class AttTemplate_Gold_sell : EquipmentAttTemplate
{
    public AttTemplate_Gold_sell() : base(EquipmentAttType.Gold_sell, repeat: true) { }
    /// <summary>
    /// Ignores r, so item level has no influence here.
    /// </summary>
    protected override float Roll(in AttRoll r) => ItemText.Range(50, 101);
    protected override string Suffix => Percent;

    // Adds nothing to the sheet: the sell price reads the item's records directly.
    public override void CalculationBasicAttribute(CharAttribute charAttribute, EquipmentAtt att, float forgeRatio) { }
}

public sealed class AttTemplate_ShengWang : EquipmentAttTemplate
{
    public AttTemplate_ShengWang() : base(EquipmentAttType.ShengWang, 1) { }
    protected override float Roll(in AttRoll r) => r.V(5, 10);
    protected override string Suffix => Percent;
    protected override ref float Field(CharAttribute sheet) => ref sheet._shengwang;
}
