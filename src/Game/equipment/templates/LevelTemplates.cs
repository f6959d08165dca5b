/*
 * Grants extra technique levels, each kind through its own sheet field. Roll is inherited, so
 * every attribute is worth exactly 1 level at any item level, star or quality, and its text has no
 * suffix. All are flagged special, which makes FillEquipmentAtt put the record in the special
 * group unless it has a required count, in which case it counts as a set bonus. Since the amount
 * does not vary, rarity is governed by the weights alone.
 */
using Game.Characters;
using static Game.Equipments.Equipment.EquipmentType;
using static Game.Equipments.EquipmentAtt;

namespace Game.Equipments.Templates;

// Bonus levels of every technique or of one technique kind.

public sealed class AttTemplate_Level_all : EquipmentAttTemplate
{
    /// <summary>
    /// Weight 0 keeps it out of the random picker. It raises only its own field and leaves the
    /// fields of the single technique kinds untouched, so whoever reads the sheet has to combine
    /// them.
    /// </summary>
    public AttTemplate_Level_all() : base(EquipmentAttType.Level_all, 0, special: true) { }
    protected override ref float Field(CharAttribute sheet) => ref sheet._wugong_level_all;
}

public sealed class AttTemplate_Level_blade : EquipmentAttTemplate
{
    /// <summary>
    /// Weight 1 makes this a hundredth as likely as a kind of weight 100. The slot flags add armour
    /// and misc items to the matching weapon.
    /// </summary>
    public AttTemplate_Level_blade() : base(EquipmentAttType.Level_blade, 1, Weapon_Blade | Armor | Misc, special: true) { }
    protected override ref float Field(CharAttribute sheet) => ref sheet._wugong_level_blade;
}

public sealed class AttTemplate_Level_dodge : EquipmentAttTemplate
{
    /// <summary>
    /// No slot types are passed, so the default of All applies and any slot type can roll it.
    /// </summary>
    public AttTemplate_Level_dodge() : base(EquipmentAttType.Level_dodge, 1, special: true) { }
    protected override ref float Field(CharAttribute sheet) => ref sheet._wugong_level_dodge;
}

public sealed class AttTemplate_Level_force : EquipmentAttTemplate
{
    public AttTemplate_Level_force() : base(EquipmentAttType.Level_force, 1, special: true) { }
    protected override ref float Field(CharAttribute sheet) => ref sheet._wugong_level_force;
}

public sealed class AttTemplate_Level_other : EquipmentAttTemplate
{
    public AttTemplate_Level_other() : base(EquipmentAttType.Level_other, 1, special: true) { }
    protected override ref float Field(CharAttribute sheet) => ref sheet._wugong_level_other;
}

public sealed class AttTemplate_Level_pike : EquipmentAttTemplate
{
    public AttTemplate_Level_pike() : base(EquipmentAttType.Level_pike, 1, Weapon_Pike | Armor | Misc, special: true) { }
    protected override ref float Field(CharAttribute sheet) => ref sheet._wugong_level_pike;
}

public sealed class AttTemplate_Level_strike : EquipmentAttTemplate
{
    public AttTemplate_Level_strike() : base(EquipmentAttType.Level_strike, 1, Weapon_Force | Armor | Misc, special: true) { }
    protected override ref float Field(CharAttribute sheet) => ref sheet._wugong_level_strike;
}

public sealed class AttTemplate_Level_sword : EquipmentAttTemplate
{
    public AttTemplate_Level_sword() : base(EquipmentAttType.Level_sword, 1, Weapon_Sword | Armor | Misc, special: true) { }
    protected override ref float Field(CharAttribute sheet) => ref sheet._wugong_level_sword;
}

public sealed class AttTemplate_Level_anqi : EquipmentAttTemplate
{
    /// <summary>
    /// With weight 0 the slot types have no effect on random rolls; they would matter only once the
    /// weight is raised.
    /// </summary>
    public AttTemplate_Level_anqi() : base(EquipmentAttType.Level_anqi, 0, Weapon_Sword | Armor | Misc, special: true) { }
    protected override ref float Field(CharAttribute sheet) => ref sheet._wugong_level_anqi;
}

public sealed class AttTemplate_Level_book : EquipmentAttTemplate
{
    public AttTemplate_Level_book() : base(EquipmentAttType.Level_book, 0, Weapon_Sword | Armor | Misc, special: true) { }
    protected override ref float Field(CharAttribute sheet) => ref sheet._wugong_level_book;
}
