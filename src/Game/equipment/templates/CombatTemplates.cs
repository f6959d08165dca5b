/*
 * Defines the fighting values an item can roll, in two styles. Rate and dodge scale with D, so
 * they grow in step with item level, while the others use V, which moves slowly from a minimum
 * towards a maximum reached near level 10000. Some of them also multiply by F, so star and quality
 * count only for those. The base class turns each roll into a record and adds it to the sheet
 * field named here.
 */
using Game.Characters;
using static Game.Equipments.Equipment.EquipmentType;
using static Game.Equipments.EquipmentAtt;

namespace Game.Equipments.Templates;

// Rate, dodge, parry, the critical values, joint attacks and speed.

public sealed class AttTemplate_Rate : EquipmentAttTemplate
{
    /// <summary>
    /// At level 100 with F at 1, D is about 100 and the roll about 33. At D = 2 the result would be
    /// 0.67, so AtLeast1 makes it 1.
    /// </summary>
    public AttTemplate_Rate() : base(EquipmentAttType.Rate, 100, Weapon | Misc, repeat: true) { }
    protected override float Roll(in AttRoll r) => AtLeast1(r.F * (r.D / 3f));
    protected override ref float Field(CharAttribute sheet) => ref sheet._rate;
}

public sealed class AttTemplate_Dodge : EquipmentAttTemplate
{
    public AttTemplate_Dodge() : base(EquipmentAttType.Dodge, 100, Armor | Misc) { }
    protected override float Roll(in AttRoll r) => AtLeast1(r.F * (r.D / 3f));
    protected override ref float Field(CharAttribute sheet) => ref sheet._dodge;
}

public sealed class AttTemplate_Parry : EquipmentAttTemplate
{
    /// <summary>
    /// F is not used, so star and quality do not change the roll. Around level 2500 it gives about
    /// 10 + 20 x 0.25 = 15. Only the minimum is clamped: at level 10000 the spread can reach 10100,
    /// which gives 30.2.
    /// </summary>
    public AttTemplate_Parry() : base(EquipmentAttType.Parry, 100, Armor | Misc) { }
    protected override float Roll(in AttRoll r) => r.V(10, 30);
    protected override string Suffix => Percent;
    protected override ref float Field(CharAttribute sheet) => ref sheet._parry;
}

public sealed class AttTemplate_Ignore_Parry : EquipmentAttTemplate
{
    public AttTemplate_Ignore_Parry() : base(EquipmentAttType.Ignore_Parry, 100, Weapon | Misc) { }
    protected override float Roll(in AttRoll r) => r.V(10, 30);
    protected override string Suffix => Percent;
    protected override ref float Field(CharAttribute sheet) => ref sheet._ignore_parry;
}

public sealed class AttTemplate_Crit_chance : EquipmentAttTemplate
{
    /// <summary>
    /// Without repeat the random picker does not add a second copy to the same item, but copies on
    /// different items still add up in the sheet.
    /// </summary>
    public AttTemplate_Crit_chance() : base(EquipmentAttType.Crit_chance, 50, Weapon) { }
    protected override float Roll(in AttRoll r) => r.V(5, 20);
    protected override string Suffix => Percent;
    protected override ref float Field(CharAttribute sheet) => ref sheet._crit_chance;
}

public sealed class AttTemplate_Crit_damage : EquipmentAttTemplate
{
    /// <summary>
    /// F multiplies the ranged roll, so the result can pass 40: star 5 with quality value 3 gives F
    /// = 3, which turns a draw of 20 into 60.
    /// </summary>
    public AttTemplate_Crit_damage() : base(EquipmentAttType.Crit_damage, 50, repeat: true) { }
    protected override float Roll(in AttRoll r) => r.F * r.V(10, 40);
    protected override string Suffix => Percent;
    protected override ref float Field(CharAttribute sheet) => ref sheet._crit_damage;
}

public sealed class AttTemplate_Crit_res : EquipmentAttTemplate
{
    public AttTemplate_Crit_res() : base(EquipmentAttType.Crit_res, 100, Weapon_Force | Armor | Misc, repeat: true) { }
    protected override float Roll(in AttRoll r) => r.V(5, 20);
    protected override string Suffix => Percent;
    protected override ref float Field(CharAttribute sheet) => ref sheet._crit_res;
}

public sealed class AttTemplate_Crit_reduce : EquipmentAttTemplate
{
    public AttTemplate_Crit_reduce() : base(EquipmentAttType.Crit_reduce, 100, Weapon_Force | Armor | Misc, repeat: true) { }
    protected override float Roll(in AttRoll r) => r.F * r.V(10, 50);
    protected override string Suffix => Percent;
    protected override ref float Field(CharAttribute sheet) => ref sheet._crit_reduce;
}

public sealed class AttTemplate_Together_damage : EquipmentAttTemplate
{
    public AttTemplate_Together_damage() : base(EquipmentAttType.Together_damage, repeat: true) { }
    protected override float Roll(in AttRoll r) => r.F * r.V(10, 50);
    protected override string Suffix => Percent;
    protected override ref float Field(CharAttribute sheet) => ref sheet._together_damage;
}

public sealed class AttTemplate_Speed : EquipmentAttTemplate
{
    /// <summary>
    /// A flat amount, so no percent suffix. A spread level of exactly 100 gives 50 + 150 x 0.01 =
    /// 51.5, which is shown as 52 but added to the sheet as 51.5.
    /// </summary>
    public AttTemplate_Speed() : base(EquipmentAttType.Speed, 50, Foot) { }
    protected override float Roll(in AttRoll r) => r.V(50, 200);
    protected override ref float Field(CharAttribute sheet) => ref sheet._speed;
}
