/*
 * Raises the skill grades of a character, one sheet field per art. All six kinds share one
 * formula, a tenth of the damage-style roll times the star and quality factor, so they differ only
 * in kind, slot types and field. A change to the balance of one roll has to be repeated in the
 * others to keep them equal.
 */
using Game.Characters;
using static Game.Equipments.Equipment.EquipmentType;
using static Game.Equipments.EquipmentAtt;

namespace Game.Equipments.Templates;

// The grades of the weapon, light-foot and inner-force arts.

public sealed class AttTemplate_Strike : EquipmentAttTemplate
{
    /// <summary>
    /// At level 100, star 2 and quality value 1, F is 1 + 0.2 x 3 = 1.6 and D about 100, so the
    /// roll is about 16. While F x D stays under 10 the result is raised to 1, which keeps
    /// low-level items from showing a grade of 0.
    /// </summary>
    public AttTemplate_Strike() : base(EquipmentAttType.Strike, 100, Weapon_Force | Misc) { }
    protected override float Roll(in AttRoll r) => AtLeast1(r.F * (r.D / 10f));
    protected override ref float Field(CharAttribute sheet) => ref sheet._strike_grade;
}

public sealed class AttTemplate_Sword : EquipmentAttTemplate
{
    public AttTemplate_Sword() : base(EquipmentAttType.Sword, 100, Weapon_Sword | Misc) { }
    protected override float Roll(in AttRoll r) => AtLeast1(r.F * (r.D / 10f));
    protected override ref float Field(CharAttribute sheet) => ref sheet._sword_grade;
}

public sealed class AttTemplate_Blade : EquipmentAttTemplate
{
    public AttTemplate_Blade() : base(EquipmentAttType.Blade, 100, Weapon_Blade | Misc) { }
    protected override float Roll(in AttRoll r) => AtLeast1(r.F * (r.D / 10f));
    protected override ref float Field(CharAttribute sheet) => ref sheet._blade_grade;
}

public sealed class AttTemplate_Pike : EquipmentAttTemplate
{
    public AttTemplate_Pike() : base(EquipmentAttType.Pike, 100, Weapon_Pike | Misc) { }
    protected override float Roll(in AttRoll r) => AtLeast1(r.F * (r.D / 10f));
    protected override ref float Field(CharAttribute sheet) => ref sheet._pike_grade;
}

public sealed class AttTemplate_Dodge_grade : EquipmentAttTemplate
{
    public AttTemplate_Dodge_grade() : base(EquipmentAttType.Dodge_grade, 100, Weapon_Pike | Misc) { }
    protected override float Roll(in AttRoll r) => AtLeast1(r.F * (r.D / 10f));
    protected override ref float Field(CharAttribute sheet) => ref sheet._dodge_grade;
}

public sealed class AttTemplate_Force_grade : EquipmentAttTemplate
{
    public AttTemplate_Force_grade() : base(EquipmentAttType.Force_grade, 100, Weapon_Pike | Misc) { }
    protected override float Roll(in AttRoll r) => AtLeast1(r.F * (r.D / 10f));
    protected override ref float Field(CharAttribute sheet) => ref sheet._force_grade;
}
