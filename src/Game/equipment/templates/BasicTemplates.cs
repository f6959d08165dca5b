/*
 * Lets an item carry extra amounts of the four basic values on top of its main attribute. The
 * inherited Generator stores the result of Roll in a record, and CalculationBasicAttribute later
 * adds it to the field that Field returns by reference, the same fields the main kinds raise, so
 * both simply sum.
 */
using Game.Characters;
using static Game.Equipments.Equipment.EquipmentType;
using static Game.Equipments.EquipmentAtt;

namespace Game.Equipments.Templates;

// Attack, defence, health and inner force.

public sealed class AttTemplate_Attack : EquipmentAttTemplate
{
    /// <summary>
    /// At level 100, star 1 and quality value 0, F is 1 and D lies between 90 and 110, giving 22.5
    /// to 27.5. At the lowest D of 2 the product is only 0.5, which AtLeast1 raises to 1.
    /// </summary>
    public AttTemplate_Attack() : base(EquipmentAttType.Attack, 100, Weapon | Misc) { }
    protected override float Roll(in AttRoll r) => AtLeast1(r.F * (r.D * 0.25f));
    protected override bool UsesForgeRatio => true;
    protected override ref float Field(CharAttribute sheet) => ref sheet._attack;
}

public sealed class AttTemplate_Denfence : EquipmentAttTemplate
{
    public AttTemplate_Denfence() : base(EquipmentAttType.Defence, 100, Weapon_Force | Armor | Misc) { }
    protected override float Roll(in AttRoll r) => AtLeast1(r.F * (r.D * 0.25f * 0.5f));
    protected override bool UsesForgeRatio => true;
    protected override ref float Field(CharAttribute sheet) => ref sheet._defence;
}

public sealed class AttTemplate_Hp : EquipmentAttTemplate
{
    public AttTemplate_Hp() : base(EquipmentAttType.Hp, repeat: true) { }
    protected override float Roll(in AttRoll r) => r.F * (r.D * 2f);
    protected override bool UsesForgeRatio => true;
    protected override ref float Field(CharAttribute sheet) => ref sheet._maxHp;
}

public sealed class AttTemplate_Mp : EquipmentAttTemplate
{
    /// <summary>
    /// UsesForgeRatio is not overridden, so forging leaves this value unscaled, unlike the other
    /// three kinds here.
    /// </summary>
    public AttTemplate_Mp() : base(EquipmentAttType.Mp, repeat: true) { }
    protected override float Roll(in AttRoll r) => r.F * (r.D * 4f);
    protected override ref float Field(CharAttribute sheet) => ref sheet._maxMp;
}
