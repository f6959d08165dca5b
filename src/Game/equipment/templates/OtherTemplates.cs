/*
 * Defines two zero-weight equipment attributes, each tying an attribute type to the
 * character-sheet field it feeds and adjusting how its amount is rolled or described.
 */
using Game.Characters;
using static Game.Equipments.EquipmentAtt;

namespace Game.Equipments.Templates;

// The death save and the chill bonus.

public sealed class AttTemplate_bihu : EquipmentAttTemplate
{
    public AttTemplate_bihu() : base(EquipmentAttType.Bihu, 0) { }
    protected override float Roll(in AttRoll r) => r.Level / 100;
    protected override string Suffix => Percent;
    protected override ref float Field(CharAttribute sheet) => ref sheet._bihu;
}

public sealed class AttTemplate_EnhanceChill : EquipmentAttTemplate
{
    public AttTemplate_EnhanceChill() : base(EquipmentAttType.EnhanceChill, 0, special: true) { }
    protected override ref float Field(CharAttribute sheet) => ref sheet._enhance_chill;
    /// <summary>
    /// Shows the label alone, so neither the record's value nor the forge ratio appears in the
    /// text.
    /// </summary>
    protected override string Describe(EquipmentAtt att, float forgeRatio) => Label;
}
