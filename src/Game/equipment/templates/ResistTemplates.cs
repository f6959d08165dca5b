/*
 * Defines the equipment attributes that shorten harmful statuses, one class per status. The
 * classes are uniform: each passes weight 10 and the same equipment mask, shows its amount in
 * rounds and points at its own sheet field. None overrides Roll, so the amount comes from the base
 * class's roll, and a change there reaches all of them.
 */
using Game.Characters;
using static Game.Equipments.Equipment.EquipmentType;
using static Game.Equipments.EquipmentAtt;

namespace Game.Equipments.Templates;

// Rounds taken off the statuses the wearer suffers.

public sealed class AttTemplate_Reduce_chill : EquipmentAttTemplate
{
    /// <summary>
    /// Unlike the percent kinds, this passes no roll range; only the type, the weight and the
    /// equipment mask are set here.
    /// </summary>
    public AttTemplate_Reduce_chill() : base(EquipmentAttType.Reduce_chill, 10, Weapon_Force | Armor | Misc) { }
    protected override string Suffix => Rounds;
    /// <summary>
    /// The reference must lead to the field for this one status, since the field is all that
    /// separates its total from those of the other kinds.
    /// </summary>
    protected override ref float Field(CharAttribute sheet) => ref sheet._chill_reduce;
}

public sealed class AttTemplate_Reduce_hurt : EquipmentAttTemplate
{
    public AttTemplate_Reduce_hurt() : base(EquipmentAttType.Reduce_hurt, 10, Weapon_Force | Armor | Misc) { }
    protected override string Suffix => Rounds;
    protected override ref float Field(CharAttribute sheet) => ref sheet._hurt_reduce;
}

public sealed class AttTemplate_Reduce_hurt_force : EquipmentAttTemplate
{
    /// <summary>
    /// Kept apart from Reduce_hurt by both type and field, so an item carrying one does not shorten
    /// the other status.
    /// </summary>
    public AttTemplate_Reduce_hurt_force() : base(EquipmentAttType.Reduce_hurt_force, 10, Weapon_Force | Armor | Misc) { }
    protected override string Suffix => Rounds;
    protected override ref float Field(CharAttribute sheet) => ref sheet._hurt_force_reduce;
}

public sealed class AttTemplate_Reduce_poison : EquipmentAttTemplate
{
    public AttTemplate_Reduce_poison() : base(EquipmentAttType.Reduce_poison, 10, Weapon_Force | Armor | Misc) { }
    protected override string Suffix => Rounds;
    protected override ref float Field(CharAttribute sheet) => ref sheet._poison_reduce;
}

public sealed class AttTemplate_Reduce_sleep : EquipmentAttTemplate
{
    public AttTemplate_Reduce_sleep() : base(EquipmentAttType.Reduce_sleep, 10, Weapon_Force | Armor | Misc) { }
    protected override string Suffix => Rounds;
    protected override ref float Field(CharAttribute sheet) => ref sheet._sleep_reduce;
}

public sealed class AttTemplate_Reduce_stay : EquipmentAttTemplate
{
    public AttTemplate_Reduce_stay() : base(EquipmentAttType.Reduce_stay, 10, Weapon_Force | Armor | Misc) { }
    protected override string Suffix => Rounds;
    protected override ref float Field(CharAttribute sheet) => ref sheet._stay_reduce;
}

public sealed class AttTemplate_Reduce_stun : EquipmentAttTemplate
{
    public AttTemplate_Reduce_stun() : base(EquipmentAttType.Reduce_stun, 10, Weapon_Force | Armor | Misc) { }
    protected override string Suffix => Rounds;
    protected override ref float Field(CharAttribute sheet) => ref sheet._stun_reduce;
}

public sealed class AttTemplate_Reduce_noheal : EquipmentAttTemplate
{
    /// <summary>
    /// A new status kind can follow this pattern: its own attribute type, the Rounds suffix and a
    /// sheet field no other kind returns.
    /// </summary>
    public AttTemplate_Reduce_noheal() : base(EquipmentAttType.Reduce_noheal, 10, Weapon_Force | Armor | Misc) { }
    protected override string Suffix => Rounds;
    protected override ref float Field(CharAttribute sheet) => ref sheet._noheal_reduce;
}
