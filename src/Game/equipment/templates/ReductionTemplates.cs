/*
 * Defines the equipment attributes for thorns, thorn resistance and the cuts to incoming damage by
 * damage type, weapon style or boss. Each class passes its type, weight and equipment mask to the
 * base and points Field at one sheet field, so every reduction is accumulated separately. The
 * reductions are rolled and shown as percentages, while thorns has no percent suffix and writes
 * its own sentence.
 */
using Game.Characters;
using Game.State;
using static Game.Equipments.Equipment.EquipmentType;
using static Game.Equipments.EquipmentAtt;

namespace Game.Equipments.Templates;

// Thorns and the reductions of incoming damage.

public sealed class AttTemplate_Thorns : EquipmentAttTemplate
{
    /// <summary>
    /// Thorns and its resistance pass repeat as true; the damage reductions below leave that
    /// argument at the base's default.
    /// </summary>
    public AttTemplate_Thorns() : base(EquipmentAttType.Thorns, 1, Weapon_Force | Armor | Misc, repeat: true) { }
    /// <summary>
    /// No Suffix is overridden for this kind, because its Describe joins two localised pieces
    /// around the value and never adds one. A suffix set here would therefore not show in that
    /// sentence.
    /// </summary>
    protected override float Roll(in AttRoll r) => r.V(5, 30);
    protected override ref float Field(CharAttribute sheet) => ref sheet._thorn;

    // The thorns text is a sentence around the value rather than a label before it.
    protected override string Describe(EquipmentAtt att, float forgeRatio)
        => ItemText.L("att_thorns_before") + ValueString(att._value, true) + ItemText.L("att_thorns_after");
}

public sealed class AttTemplate_Reduce_Thorns : EquipmentAttTemplate
{
    /// <summary>
    /// Weight 50 against 1 for thorns itself, though both list the same equipment types.
    /// </summary>
    public AttTemplate_Reduce_Thorns() : base(EquipmentAttType.Reduce_Thorns, 50, Weapon_Force | Armor | Misc, repeat: true) { }
    protected override float Roll(in AttRoll r) => r.V(5, 20);
    protected override string Suffix => Percent;
    protected override ref float Field(CharAttribute sheet) => ref sheet._thorn_res;
}

public sealed class AttTemplate_Reduce_phy_damage : EquipmentAttTemplate
{
    /// <summary>
    /// The mask leaves out weapons altogether, whereas the force-damage counterpart also lists
    /// Weapon_Force. Both pass weight 1 and call V with 5 and 10.
    /// </summary>
    public AttTemplate_Reduce_phy_damage() : base(EquipmentAttType.Reduce_phy_damage, 1, Armor | Misc) { }
    protected override float Roll(in AttRoll r) => r.V(5, 10);
    protected override string Suffix => Percent;
    protected override ref float Field(CharAttribute sheet) => ref sheet._reduce_phy_damage;
}

public sealed class AttTemplate_Reduce_force_damage : EquipmentAttTemplate
{
    public AttTemplate_Reduce_force_damage() : base(EquipmentAttType.Reduce_force_damage, 1, Weapon_Force | Armor | Misc) { }
    protected override float Roll(in AttRoll r) => r.V(5, 10);
    protected override string Suffix => Percent;
    protected override ref float Field(CharAttribute sheet) => ref sheet._reduce_force_damage;
}

public sealed class AttTemplate_Reduce_blade_damage : EquipmentAttTemplate
{
    /// <summary>
    /// The four weapon-style reductions (blade, pike, sword, strike) share weight 20, this mask and
    /// the 5 to 15 arguments. Change them together if they are to stay balanced against one
    /// another; only the type and the field differ.
    /// </summary>
    public AttTemplate_Reduce_blade_damage() : base(EquipmentAttType.Reduce_blade_damage, 20, Weapon_Force | Armor | Misc) { }
    protected override float Roll(in AttRoll r) => r.V(5, 15);
    protected override string Suffix => Percent;
    protected override ref float Field(CharAttribute sheet) => ref sheet._reduce_blade_damage;
}

public sealed class AttTemplate_Reduce_pike_damage : EquipmentAttTemplate
{
    public AttTemplate_Reduce_pike_damage() : base(EquipmentAttType.Reduce_pike_damage, 20, Weapon_Force | Armor | Misc) { }
    protected override float Roll(in AttRoll r) => r.V(5, 15);
    protected override string Suffix => Percent;
    protected override ref float Field(CharAttribute sheet) => ref sheet._reduce_pike_damage;
}

public sealed class AttTemplate_Reduce_sword_damage : EquipmentAttTemplate
{
    public AttTemplate_Reduce_sword_damage() : base(EquipmentAttType.Reduce_sword_damage, 20, Weapon_Force | Armor | Misc) { }
    protected override float Roll(in AttRoll r) => r.V(5, 15);
    protected override string Suffix => Percent;
    protected override ref float Field(CharAttribute sheet) => ref sheet._reduce_sword_damage;
}

public sealed class AttTemplate_Reduce_strike_damage : EquipmentAttTemplate
{
    public AttTemplate_Reduce_strike_damage() : base(EquipmentAttType.Reduce_strike_damage, 20, Weapon_Force | Armor | Misc) { }
    protected override float Roll(in AttRoll r) => r.V(5, 15);
    protected override string Suffix => Percent;
    protected override ref float Field(CharAttribute sheet) => ref sheet._reduce_strike_damage;
}

public sealed class AttTemplate_Reduce_boss_damage : EquipmentAttTemplate
{
    /// <summary>
    /// Follows the physical reduction in weight, mask and roll arguments, not the weapon-style
    /// group, so it too is not offered on weapons.
    /// </summary>
    public AttTemplate_Reduce_boss_damage() : base(EquipmentAttType.Reduce_boss_damage, 1, Armor | Misc) { }
    protected override float Roll(in AttRoll r) => r.V(5, 10);
    protected override string Suffix => Percent;
    protected override ref float Field(CharAttribute sheet) => ref sheet._reduce_boss_damage;
}
