using System.Globalization;
using Game.Characters;
using Game.Platform;
using Game.State;
using static Game.Equipments.Equipment;
using static Game.Equipments.EquipmentAtt;

namespace Game.Equipments.Templates;

/// <summary>
/// The rules of one attribute kind: how a fresh attribute of the kind is rolled for an item, how its
/// text is written and how its value enters a character's attribute sheet. One class per kind, named
/// "AttTemplate_" and the kind; the class name is also the localisation key of the kind's label.
///
/// A kind class is its table row: the constructor gives the kind, weight, slot types and flags, and
/// three small overrides give its roll (<see cref="Roll"/>), its text suffix and the sheet field it
/// adds to (<see cref="Field"/>). Kinds that differ from that shape override the operations themselves.
/// </summary>
public abstract class EquipmentAttTemplate
{
    public const string c_normal_color = "[ffffffff]";
    public const string c_lock_color = "[ffffffff]";
    public const string c_unlock_color = "[ffffffff]";
    public const string c_value_color = "[ffffffff]";
    public const string c_title_color = "[ffffffff]";
    public const string c_special_color = "[ffffffff]";

    protected EquipmentAttTemplate(EquipmentAttType type, int weight = 100, EquipmentType support = EquipmentType.All,
        bool repeat = false, bool mandatory = false, bool special = false)
    {
        Type = type;
        Weight = weight;
        _supportEquipment = support;
        CanRepeat = repeat;
        IsMandatoryAtt = mandatory;
        IsSpecialAtt = special;
    }

    /// <summary>The kind this template handles.</summary>
    public EquipmentAttType Type { get; set; }

    /// <summary>The random picker may add this kind to an item that already has it.</summary>
    public bool CanRepeat { get; set; }

    /// <summary>Relative chance in the random picker; 0 keeps the kind out of it.</summary>
    public int Weight { get; set; } = 100;

    /// <summary>A main attribute: never picked at random, added by the generator by slot type.</summary>
    public bool IsMandatoryAtt { get; set; }

    public bool IsSpecialAtt { get; set; }

    /// <summary>Slot types on which the kind may be rolled at random.</summary>
    public EquipmentType _supportEquipment = EquipmentType.All;

    /// <summary>Lowest item level at which the kind may be rolled at random (0 for every kind).</summary>
    public int _minLevel;

    /// <summary>A new attribute of the kind rolled for an item of that level, star, slot type and quality.</summary>
    public virtual EquipmentAtt? Generator(int equipmentLevel, int star, EquipmentType equipmentType, EquipmentQuality quality)
        => new() { _type = Type, _value = Roll(new AttRoll(equipmentLevel, star, equipmentType, quality)) };

    /// <summary>
    /// Sets the record's group (set bonus, main, special or as it was) and makes this template word
    /// its texts; they are built when first read, in the language then in use.
    /// </summary>
    public virtual void FillEquipmentAtt(EquipmentAtt equipmentAtt, float forgeRatio)
    {
        if (equipmentAtt._requireCount > 0) equipmentAtt._attGroup = AttGroup.Set;
        else if (IsMandatoryAtt) equipmentAtt._attGroup = AttGroup.Mandatory;
        else if (IsSpecialAtt) equipmentAtt._attGroup = AttGroup.Special;
        equipmentAtt.WordWith(this, forgeRatio);
    }

    /// <summary>The record's full text and, for the main kinds, its label, in the language in use.</summary>
    internal (string FullDesc, string? Desc) Word(EquipmentAtt att, float forgeRatio)
        => (Describe(att, forgeRatio), MainLabelKey != null ? c_normal_color + ItemText.L(MainLabelKey) : null);

    /// <summary>Adds the record's value into the sheet being rebuilt (never capped here).</summary>
    public virtual void CalculationBasicAttribute(CharAttribute charAttribute, EquipmentAtt att, float forgeRatio)
        => Field(charAttribute) += att._value * Ratio(forgeRatio);

    public bool IsSupportLevel(int equipLevel) => equipLevel >= _minLevel;

    public bool IsSupport(EquipmentType type) => (type & _supportEquipment) != 0;

    /// <summary>The value with no decimals, halves rounded away from zero. The colour flag has no effect.</summary>
    public static string ValueString(float value, bool valueColor)
        => (MathF.Round(value, MidpointRounding.AwayFromZero) + 0f).ToString("F0", CultureInfo.InvariantCulture);

    public static string GeneratorFullDesc(string descString, string valueString) => descString + valueString;

    /// <summary>The damage-style roll D: the spread level, at least 2 (or the level itself), at least 1.</summary>
    public static float GeneratorDamageValue(int equipmentLevel, bool isRadom)
        => MathF.Max(isRadom ? MathF.Max(Spread(equipmentLevel), 2f) : equipmentLevel, 1f);

    /// <summary>The ranged roll V(min, max): from about min at level 1 to about max at level 10000, at least min.</summary>
    public static float GeneratorValue(int equipmentLevel, float min, float max, bool isRadom)
    {
        float a = isRadom ? MathF.Max(Spread(equipmentLevel), 1f) : equipmentLevel;
        return MathF.Max(min + (max - min) * a / 10000f, min);
    }

    /// <summary>A uniform level between L - sqrt(L) and L + sqrt(L), both ends included.</summary>
    public static float Spread(int equipmentLevel)
    {
        float l = equipmentLevel;
        float s = MathF.Sqrt(MathF.Max(l, 0f));
        return EquipmentGenerator.Rolls.Range(l - s, l + s);
    }

    /// <summary>The roll of a fresh attribute; 1 (no draw) unless the kind says otherwise.</summary>
    protected virtual float Roll(in AttRoll r) => 1f;

    /// <summary>Written after the value: nothing, "%", points or rounds.</summary>
    protected virtual string Suffix => "";

    /// <summary>The main kinds' label key of the sheet field they raise, shown beside the item's main value.</summary>
    protected virtual string? MainLabelKey => null;

    /// <summary>The kinds that multiply shown and added value by the forge ratio.</summary>
    protected virtual bool UsesForgeRatio => false;

    /// <summary>The sheet field the kind adds to.</summary>
    protected virtual ref float Field(CharAttribute sheet)
        => throw new NotSupportedException(GetType().Name + " adds to no sheet field");

    /// <summary>The record's full text; by default label, value and suffix.</summary>
    protected virtual string Describe(EquipmentAtt att, float forgeRatio)
    {
        float value = att._value * Ratio(forgeRatio);
        // The suffix's word agrees with the number shown (" {0:round|rounds}" in English).
        return GeneratorFullDesc(Label, ValueString(value, true)) + TextFormat.Format(Suffix, ValueString(value, false));
    }

    /// <summary>The localised label, keyed by the class name.</summary>
    protected string Label => ItemText.L(GetType().Name);

    protected const string Percent = "%";

    protected static string Rounds => ItemText.L("att_round");

    protected static string Points => ItemText.L("att_point");

    private float Ratio(float forgeRatio) => UsesForgeRatio ? forgeRatio : 1f;

    /// <summary>Raised to at least 1.</summary>
    protected static float AtLeast1(float value) => MathF.Max(1f, value);
}

/// <summary>What a roll is made for: the item's level, star, exact slot type and quality.</summary>
public readonly record struct AttRoll(int Level, int Star, EquipmentType Type, EquipmentQuality Quality)
{
    /// <summary>The star and quality factor: 1 + 0.2 x (star + 2 x quality - 1).</summary>
    public float F => 1f + 0.2f * (Star + 2 * (int)Quality - 1);

    /// <summary>The healing variant, in which quality counts once.</summary>
    public float Fh => 1f + 0.2f * (Star + (int)Quality - 1);

    /// <summary>The damage-style roll (one draw).</summary>
    public float D => EquipmentAttTemplate.GeneratorDamageValue(Level, true);

    /// <summary>The ranged roll (one draw).</summary>
    public float V(float min, float max) => EquipmentAttTemplate.GeneratorValue(Level, min, max, true);
}
