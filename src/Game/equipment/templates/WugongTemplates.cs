using Game.Characters;
using Game.State;
using static Game.Equipments.EquipmentAtt;

namespace Game.Equipments.Templates;

// Kinds bound to one named technique; the technique comes with the record.

/// <summary>
/// A kind that acts on one technique, named by its class name in the record. The generator gives
/// value 1 and no technique (weight 0 keeps these kinds out of the random roll); named items and
/// saves bring the technique. The whole part of the value goes into the kind's per-technique table.
/// </summary>
public abstract class WugongTemplate : EquipmentAttTemplate
{
    protected WugongTemplate(EquipmentAttType type, int weight, bool special) : base(type, weight, special: special) { }

    /// <summary>The wearer's table, technique name to amount, that the kind fills.</summary>
    protected abstract Dictionary<string, int> Table(CharAttribute sheet);

    public override void CalculationBasicAttribute(CharAttribute charAttribute, EquipmentAtt att, float forgeRatio)
    {
        var table = Table(charAttribute);
        string key = att._effectWugongName ?? "";
        int n = (int)att._value;
        table[key] = table.TryGetValue(key, out int had) ? had + n : n;
    }

    /// <summary>The technique's shown name (its class name is its localisation key), then label, value and suffix.</summary>
    protected override string Describe(EquipmentAtt att, float forgeRatio) => Tech(att) + base.Describe(att, forgeRatio);

    /// <summary>The shown name of the technique, also for a record that names it by its Chinese name.</summary>
    protected static string Tech(EquipmentAtt att) => ItemText.L(Game.Techniques.WugongClassTable.ClassNameOf(att._effectWugongName));
}

public sealed class AttTemplate_Reduce_cd : WugongTemplate
{
    public AttTemplate_Reduce_cd() : base(EquipmentAttType.Reduce_cd, 0, special: true) { }
    protected override Dictionary<string, int> Table(CharAttribute sheet) => sheet._reducecdWugong;
}

public sealed class AttTemplate_Enhance_wugong : WugongTemplate
{
    public AttTemplate_Enhance_wugong() : base(EquipmentAttType.Enhance_wugong, 0, special: true) { }
    protected override string Suffix => Percent;
    protected override Dictionary<string, int> Table(CharAttribute sheet) => sheet._enhanceWugong;
}

public sealed class AttTemplate_Levelup_wugong : WugongTemplate
{
    public AttTemplate_Levelup_wugong() : base(EquipmentAttType.Levelup_wugong, 0, special: true) { }
    protected override Dictionary<string, int> Table(CharAttribute sheet) => sheet._levelWugong;
}

public sealed class AttTemplate_Expand_wugong : WugongTemplate
{
    public AttTemplate_Expand_wugong() : base(EquipmentAttType.Expand_wugong, 0, special: true) { }
    protected override Dictionary<string, int> Table(CharAttribute sheet) => sheet._expandWugong;

    // The description carries the number ("的被动效果提升50%" after the technique's name).
    protected override string Describe(EquipmentAtt att, float forgeRatio) => Tech(att) + att._specialDesc;
}
