using System.Globalization;
using System.Text;
using Game.Characters;
using Game.Platform;
using Game.State;

namespace Game.NamedItems;

/// <summary>The artifact types; the digit after "A" is the star. The number is the saved form.</summary>
public enum ArtifactType
{
    None = 0,
    A3_1 = 1, A3_2, A3_3, A3_4, A3_5, A3_6, A3_7, A3_8, A3_9, A3_10,
    A3_101 = 101, A3_102, A3_103, A3_104, A3_105, A3_106, A3_107, A3_108, A3_109, A3_110, A3_111, A3_112,
    A4_1 = 301, A4_2, A4_3, A4_4, A4_5, A4_6, A4_7, A4_8, A4_9, A4_10,
    A4_101 = 401, A4_102, A4_103, A4_104, A4_105, A4_106, A4_107, A4_108, A4_109, A4_110,
    A4_111, A4_112, A4_113, A4_114, A4_115, A4_116, A4_117, A4_118, A4_119, A4_120,
    A4_121, A4_122, A4_123, A4_124, A4_125, A4_126, A4_127, A4_128, A4_129, A4_130,
    A4_131, A4_132, A4_133, A4_134, A4_135, A4_136, A4_137, A4_138, A4_139, A4_140,
    A4_141, A4_142, A4_143, A4_144, A4_145, A4_146, A4_147,
    A5_1 = 901, A5_2,
}

/// <summary>
/// A relic of the player: a fixed star (3 to 5), a level from 1 up to star + 1 and fixed rows that
/// apply from their own level on. The player owns at most one of each type.
/// </summary>
public partial class Artifact : ItemBase
{
    public const string c_title_color = "[C2B69CFF]";
    public const string c_normal_color = "[5997C8FF]";
    public const string c_value_color = "[5997C8FF]";
    public const string c_lock_color = "[8D8D8DFF]";
    public const string c_unlock_color = "[10ce10]";

    public ArtifactType _type;
    public int _level = 1;

    /// <summary>Localisation key of the description.</summary>
    public string _detailDesc;

    public readonly List<ArtifactAttr> _attrs = new();

    public Artifact(ArtifactType type)
    {
        _type = type;
        string typeName = TypeName(type);
        _iconPath = "Artifact/";
        _iconName = typeName;
        _name = "Artifact_" + typeName;
        _detailDesc = "Artifact_desc_" + typeName;
        Configure();
    }

    /// <summary>The member name of a type; a number that names no type in decimal.</summary>
    public static string TypeName(ArtifactType type)
        => Enum.IsDefined(type) ? type.ToString() : ((int)type).ToString(CultureInfo.InvariantCulture);

    public void AddAttr(ArtifactAttr.ArtifactAttrType type, float valueBase, int levelupType, int activeLevel)
        => _attrs.Add(new ArtifactAttr(type, valueBase, levelupType, activeLevel));

    public int GetMaxLevel() => _star + 1;

    public bool CanLevelUp() => _level < GetMaxLevel();

    /// <summary>Raises the level by one (free: the level-up dialog pays first), saves the collection and recalculates the heroes.</summary>
    public bool LevelUp()
    {
        if (!CanLevelUp()) return false;
        _level++;
        ArtifactManager.Instance.Save();
        DataManager.Instance.ResetHerosAttribute();
        return true;
    }

    public bool IsActive(ArtifactAttr row) => _level >= row._activeLevel;

    /// <summary>The row's value at the current level (an inactive row is valued as at its first level, for the text).</summary>
    public float CalValue(ArtifactAttr row)
    {
        int k = Math.Max(0, _level - row._activeLevel);
        float b = row._valueBase;
        return row._levelupType switch
        {
            0 => b,
            1 => 2f * b * (MathF.Pow(2, k + 1) - 1),
            2 => b * (1 + k),
            3 => b * DataManager.Instance._bagitems_equipScroll.Count,
            _ => b,
        };
    }

    /// <summary>The sum of the active rows of that kind; 0 when none.</summary>
    public float GetValue(ArtifactAttr.ArtifactAttrType kind)
    {
        float sum = 0;
        foreach (var row in _attrs)
            if (row._type == kind && IsActive(row)) sum += CalValue(row);
        return sum;
    }

    public bool IsActive(ArtifactAttr.ArtifactAttrType kind) => _attrs.Any(r => r._type == kind && IsActive(r));

    public void CalculationBasicAttribute(Character character)
    {
        foreach (var row in _attrs)
            if (IsActive(row)) row.CalculationBasicAttribute(character, CalValue(row));
    }

    public string GetDesc() => PlatformServices.Current.Localization.Get(_detailDesc);

    /// <summary>The row list: active rows in blue, locked rows in grey after the star count they need.</summary>
    public string GetFullDesc()
    {
        var l = PlatformServices.Current.Localization;
        var text = new StringBuilder();
        text.Append(c_title_color).Append(l.Get("Artifact_xiedai")).Append(c_normal_color).Append('\n');
        foreach (var row in _attrs)
        {
            string line = row.GetDescribe(CalValue(row));
            if (IsActive(row)) text.Append(c_value_color).Append("- ").Append(line).Append('\n');
            else text.Append(c_lock_color).Append("- ").Append(Game.State.TextFormat.Format(l.Get("Artifact_star_from"), row._activeLevel - 1)).Append(line).Append('\n');
        }
        return text.ToString();
    }
}
