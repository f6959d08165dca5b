/*
 * Adds percentage damage bonuses, each to a sheet field of its own. The four weapon kinds differ
 * only in the slot flag and the field, and the two must be changed together, or an item would
 * raise the bonus of another weapon. Every kind uses the same roll, which depends on level alone.
 */
using Game.Characters;
using static Game.Equipments.Equipment.EquipmentType;
using static Game.Equipments.EquipmentAtt;

namespace Game.Equipments.Templates;

// Damage bonuses against bosses and of one weapon kind.

public sealed class AttTemplate_Enhance_boss : EquipmentAttTemplate
{
    /// <summary>
    /// Accepts any slot type that shares a bit with Weapon, because IsSupport is a bit test. Level
    /// 100 gives about 5 + 15 x 0.01 = 5.15, shown as 5% but stored with its decimals; the maximum
    /// of 20 is approached only near level 10000.
    /// </summary>
    public AttTemplate_Enhance_boss() : base(EquipmentAttType.Enhance_boss, 20, Weapon) { }
    protected override float Roll(in AttRoll r) => r.V(5, 20);
    protected override string Suffix => Percent;
    protected override ref float Field(CharAttribute sheet) => ref sheet._enhance_boss;
}

public sealed class AttTemplate_Enhance_Blade : EquipmentAttTemplate
{
    public AttTemplate_Enhance_Blade() : base(EquipmentAttType.Enhance_Blade, 20, Weapon_Blade) { }
    protected override float Roll(in AttRoll r) => r.V(5, 20);
    protected override string Suffix => Percent;
    protected override ref float Field(CharAttribute sheet) => ref sheet._enhance_blade;
}

public sealed class AttTemplate_Enhance_Pike : EquipmentAttTemplate
{
    public AttTemplate_Enhance_Pike() : base(EquipmentAttType.Enhance_Pike, 20, Weapon_Pike) { }
    protected override float Roll(in AttRoll r) => r.V(5, 20);
    protected override string Suffix => Percent;
    protected override ref float Field(CharAttribute sheet) => ref sheet._enhance_pike;
}

public sealed class AttTemplate_Enhance_Strike : EquipmentAttTemplate
{
    /// <summary>
    /// The strike bonus belongs to Weapon_Force, the same flag the strike grade uses.
    /// </summary>
    public AttTemplate_Enhance_Strike() : base(EquipmentAttType.Enhance_Strike, 20, Weapon_Force) { }
    protected override float Roll(in AttRoll r) => r.V(5, 20);
    protected override string Suffix => Percent;
    protected override ref float Field(CharAttribute sheet) => ref sheet._enhance_strike;
}

public sealed class AttTemplate_Enhance_Sword : EquipmentAttTemplate
{
    public AttTemplate_Enhance_Sword() : base(EquipmentAttType.Enhance_Sword, 20, Weapon_Sword) { }
    protected override float Roll(in AttRoll r) => r.V(5, 20);
    protected override string Suffix => Percent;
    protected override ref float Field(CharAttribute sheet) => ref sheet._enhance_sword;
}
