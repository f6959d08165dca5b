/*
 * Defines the equipment attributes that raise health, inner force, attack, defence and healing by
 * a percentage. Each class hands its attribute type, weight and permitted equipment types to the
 * shared base constructor, then supplies the pieces that differ: the roll, the suffix and the
 * target field. The classes hold no state of their own; a rolled amount lives in the attribute
 * record and the total on the character sheet.
 */
using Game.Characters;
using static Game.Equipments.Equipment.EquipmentType;
using static Game.Equipments.EquipmentAtt;

namespace Game.Equipments.Templates;

// Percent bonuses of health, inner force, attack, defence and healing.

public sealed class AttTemplate_Hp_percent : EquipmentAttTemplate
{
    /// <summary>
    /// The weight is 30, where the other kinds here pass 50. The equipment types are flags joined
    /// with |, so this kind names three groups at once.
    /// </summary>
    public AttTemplate_Hp_percent() : base(EquipmentAttType.Hp_percent, 30, Weapon_Force | Armor | Misc) { }
    protected override float Roll(in AttRoll r) => r.V(5, 20);
    protected override string Suffix => Percent;
    /// <summary>
    /// Returns a reference to the sheet's own field, not its value, so the caller can change the
    /// sheet in place.
    /// </summary>
    protected override ref float Field(CharAttribute sheet) => ref sheet._hp_percent;
}

public sealed class AttTemplate_Mp_percent : EquipmentAttTemplate
{
    public AttTemplate_Mp_percent() : base(EquipmentAttType.Mp_percent, 50, Weapon_Force | Armor | Misc) { }
    protected override float Roll(in AttRoll r) => r.V(5, 20);
    protected override string Suffix => Percent;
    protected override ref float Field(CharAttribute sheet) => ref sheet._mp_percent;
}

public sealed class AttTemplate_Attack_percent : EquipmentAttTemplate
{
    public AttTemplate_Attack_percent() : base(EquipmentAttType.Attack_percent, 50, Weapon | Misc) { }
    protected override float Roll(in AttRoll r) => r.V(5, 20);
    protected override string Suffix => Percent;
    protected override ref float Field(CharAttribute sheet) => ref sheet._phy_attack_percent;
}

public sealed class AttTemplate_Attack_Force_percent : EquipmentAttTemplate
{
    /// <summary>
    /// Shares its weight, equipment mask and roll with the physical attack kind; only the attribute
    /// type and the target field keep the two bonuses apart.
    /// </summary>
    public AttTemplate_Attack_Force_percent() : base(EquipmentAttType.Attack_Force_percent, 50, Weapon | Misc) { }
    protected override float Roll(in AttRoll r) => r.V(5, 20);
    protected override string Suffix => Percent;
    protected override ref float Field(CharAttribute sheet) => ref sheet._force_attack_percent;
}

public sealed class AttTemplate_Defence_percent : EquipmentAttTemplate
{
    public AttTemplate_Defence_percent() : base(EquipmentAttType.Defence_percent, 50, Weapon_Force | Armor | Misc) { }
    protected override float Roll(in AttRoll r) => r.V(5, 20);
    protected override string Suffix => Percent;
    protected override ref float Field(CharAttribute sheet) => ref sheet._phy_defence_percent;
}

public sealed class AttTemplate_Defence_Force_percent : EquipmentAttTemplate
{
    public AttTemplate_Defence_Force_percent() : base(EquipmentAttType.Defence_Force_percent, 50, Weapon_Force | Armor | Misc) { }
    protected override float Roll(in AttRoll r) => r.V(5, 20);
    protected override string Suffix => Percent;
    protected override ref float Field(CharAttribute sheet) => ref sheet._force_defence_percent;
}

public sealed class AttTemplate_Heal_percent : EquipmentAttTemplate
{
    public AttTemplate_Heal_percent() : base(EquipmentAttType.Heal_percent, 50, Weapon_Force | Misc) { }
    /// <summary>
    /// The only roll here scaled by Fh: with Fh at 0.5 and V giving 20, the result is 10.
    /// </summary>
    protected override float Roll(in AttRoll r) => r.Fh * r.V(10, 40);
    protected override string Suffix => Percent;
    protected override ref float Field(CharAttribute sheet) => ref sheet._enhance_heal_equip;
}
