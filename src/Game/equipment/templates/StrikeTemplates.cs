/*
 * Defines the weapon attributes that restore health or inner force on a hit or a kill, and those
 * that bring chill, no-heal and poison. The restores and poison scale with the roll's F and D
 * factors, while chill and no-heal are percentages from V. Every class passes repeat as true and
 * directs its amount to its own sheet field.
 */
using Game.Characters;
using static Game.Equipments.Equipment.EquipmentType;
using static Game.Equipments.EquipmentAtt;

namespace Game.Equipments.Templates;

// Restores on hit and on kill, and the chill, no-heal and poison effects.

public sealed class AttTemplate_Hp_hit : EquipmentAttTemplate
{
    public AttTemplate_Hp_hit() : base(EquipmentAttType.Hp_hit, 100, Weapon, repeat: true) { }
    /// <summary>
    /// With F at 1 and D at 40 the product is 10. A small D could bring it below one, which is why
    /// it goes through AtLeast1.
    /// </summary>
    protected override float Roll(in AttRoll r) => AtLeast1(r.F * (r.D * 0.25f));
    protected override ref float Field(CharAttribute sheet) => ref sheet._hp_hit;
}

public sealed class AttTemplate_Mp_hit : EquipmentAttTemplate
{
    public AttTemplate_Mp_hit() : base(EquipmentAttType.Mp_hit, 100, Weapon, repeat: true) { }
    /// <summary>
    /// The float divisor keeps the fraction: D at 30 and F at 1 give 1.5, not 1.
    /// </summary>
    protected override float Roll(in AttRoll r) => AtLeast1(r.F * (r.D / 20f));
    protected override ref float Field(CharAttribute sheet) => ref sheet._mp_hit;
}

public sealed class AttTemplate_Hp_kill : EquipmentAttTemplate
{
    public AttTemplate_Hp_kill() : base(EquipmentAttType.Hp_kill, 100, Weapon, repeat: true) { }
    protected override float Roll(in AttRoll r) => r.F * (r.D * 2f);
    protected override ref float Field(CharAttribute sheet) => ref sheet._hp_kill;
}

public sealed class AttTemplate_Mp_kill : EquipmentAttTemplate
{
    public AttTemplate_Mp_kill() : base(EquipmentAttType.Mp_kill, 100, Weapon, repeat: true) { }
    /// <summary>
    /// Not passed through AtLeast1, unlike the on-hit restores, so D at 1 and F at 1 leave about
    /// 0.33.
    /// </summary>
    protected override float Roll(in AttRoll r) => r.F * (r.D / 3f);
    protected override ref float Field(CharAttribute sheet) => ref sheet._mp_kill;
}

public sealed class AttTemplate_Chill : EquipmentAttTemplate
{
    public AttTemplate_Chill() : base(EquipmentAttType.Chill, 20, Weapon | Misc, repeat: true) { }
    protected override float Roll(in AttRoll r) => r.V(5, 15);
    protected override string Suffix => Percent;
    protected override ref float Field(CharAttribute sheet) => ref sheet._chill_chance;
}

public sealed class AttTemplate_Noheal : EquipmentAttTemplate
{
    public AttTemplate_Noheal() : base(EquipmentAttType.Noheal, 20, Weapon | Misc, repeat: true) { }
    protected override float Roll(in AttRoll r) => r.V(5, 15);
    protected override string Suffix => Percent;
    protected override ref float Field(CharAttribute sheet) => ref sheet._noheal_chance;
}

public sealed class AttTemplate_Poison : EquipmentAttTemplate
{
    public AttTemplate_Poison() : base(EquipmentAttType.Poison, 20, Weapon | Misc, repeat: true) { }
    /// <summary>
    /// An amount of damage rather than a chance: it uses the same formula as Hp_kill and is shown
    /// in points, where chill and no-heal show a percentage.
    /// </summary>
    protected override float Roll(in AttRoll r) => r.F * (r.D * 2f);
    protected override string Suffix => Points;
    protected override ref float Field(CharAttribute sheet) => ref sheet._poison_damage;
}
