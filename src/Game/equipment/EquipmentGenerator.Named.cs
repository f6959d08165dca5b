using Game.NamedItems;
using Game.Platform;
using Game.State;
using static Game.Equipments.Equipment;
using static Game.Equipments.EquipmentAtt;

namespace Game.Equipments;

// Named items from the catalogue: a unique (star 4), a set piece (star 5, style Set) or a legendary
// item (star 5, style Legend), the last forged from a dark-gold item or built as a preview.
public sealed partial class EquipmentGenerator
{
    /// <summary>A random droppable unique at that level; none (and no id given out) when no entry fits.</summary>
    public Equipment? GeneratorUniqueEquipment(int equipmentLevel, bool diamond, bool ad)
    {
        var entry = UniqueEquipmentManager.Instance.FindByLevel(equipmentLevel, false);
        if (entry == null) return null;
        return GeneratorUniqueEquipment(entry, equipmentLevel, GeneratorQuality(diamond, ad));
    }

    /// <summary>The unique of that class name (excellent 5 times in 100); none for a name not in the catalogue.</summary>
    public Equipment? GeneratorUniqueEquipment(int equipmentLevel, string name)
    {
        var entry = UniqueEquipmentManager.Instance.FindByName(name);
        if (entry == null) return null;
        return GeneratorUniqueEquipment(entry, equipmentLevel, FiveInHundredExcellent());
    }

    /// <summary>The unique builder: the entry's rows, its random attributes and the missing main attribute.</summary>
    public Equipment GeneratorUniqueEquipment(UniqueEquipment uniqueEquipment, int maxLevel, EquipmentQuality quality)
    {
        var equipment = new Equipment { _indexID = Equipment.GeneratorIndex() };
        int level = ClampLevel(maxLevel);
        equipment._level = level;
        equipment._quality = quality;
        bool set = uniqueEquipment._setId > 0;
        equipment._star = set ? 5 : 4;
        equipment._type = uniqueEquipment._type;
        SetIcon(equipment, uniqueEquipment, level);

        AddRows(equipment, uniqueEquipment, level);
        for (int i = 0; i < uniqueEquipment._randomAttrCount; i++) GeneratorEquipmentAtt(equipment, level);
        foreach (var template in equipmentAttTemplateList)
            if (template.IsMandatoryAtt && template.IsSupport(equipment._type) && !IsRepeat(equipment, template))
                AddRolled(equipment, template, level);
        Reorder(equipment, equipment._equipmentAttList.OrderBy(a => a._requireCount).ThenBy(a => (int)a._type));

        equipment._style = EquipmentStyle.Unique;
        if (set)
        {
            equipment._setId = uniqueEquipment._setId;
            equipment._style = EquipmentStyle.Set;
        }
        Name(equipment, uniqueEquipment._descname);
        GeneratorSlot(equipment);
        equipment._isnew = true;
        return equipment;
    }

    /// <summary>The legend of that class name, from the dark-gold item (or a preview without one); none for an unknown name.</summary>
    public Equipment? GeneratorLegendEquipment(string name, Equipment? darkgold)
    {
        var entry = UniqueEquipmentManager.Instance.FindByName(name);
        return entry == null ? null : GeneratorLegendEquipment(entry, darkgold);
    }

    /// <summary>
    /// The legend builder: the entry's rows and every attribute of the dark-gold item. The legend gets
    /// copies of those records, so the two items never share one.
    /// </summary>
    public Equipment GeneratorLegendEquipment(UniqueEquipment uniqueEquipment, Equipment? darkgold)
    {
        var equipment = new Equipment { _legendEquipName = uniqueEquipment.ClassName, _indexID = Equipment.GeneratorIndex() };
        if (darkgold != null)
        {
            equipment._level = darkgold._level;
            equipment._quality = darkgold._quality;
        }
        else
        {
            equipment._level = (int)DataManager.Instance.GetMaxLevel();
            equipment._quality = EquipmentQuality.Normal;
        }
        int level = ClampLevel(equipment._level);
        equipment._level = level;
        equipment._star = 5;
        equipment._type = uniqueEquipment._type;
        SetIcon(equipment, uniqueEquipment, level);

        AddRows(equipment, uniqueEquipment, level);
        if (darkgold != null)
            foreach (var att in darkgold._equipmentAttList)
                if (att != null) equipment._equipmentAttList.Add(att.Clone());
        SortByKind(equipment);

        equipment._style = EquipmentStyle.Legend;
        Name(equipment, uniqueEquipment._descname);
        GeneratorSlot(equipment);
        equipment._isnew = true;
        return equipment;
    }

    /// <summary>The icon of an entry without one: the slot word and a roll 0 to 4; "" for blades, fist weapons and others.</summary>
    public string GetIconNameByType(EquipmentType type, int equipmentLevel)
    {
        string? word = type switch
        {
            EquipmentType.Weapon_Sword => "Weapon_Sword",
            EquipmentType.Weapon_Pike => "Weapon_Pike",
            EquipmentType.Head => "Head",
            EquipmentType.Body => "Body",
            EquipmentType.Foot => "Foot",
            EquipmentType.Misc => "Misc",
            _ => null,
        };
        return word == null ? "" : word + Random.Range(0, 5).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>One item of every set entry (developer panel).</summary>
    public List<Equipment> GeneratorAllSetEquipment(int equipmentLevel)
        => UniqueEquipmentManager.Instance.AllSet().Select(e => GeneratorUniqueEquipment(e, equipmentLevel, FiveInHundredExcellent())).ToList();

    /// <summary>One legend preview of every legend entry (developer panel).</summary>
    public List<Equipment> GeneratorAllLegendEquipment(int equipmentLevel)
        => UniqueEquipmentManager.Instance.AllLegend().Select(e => GeneratorLegendEquipment(e, null)).ToList();

    /// <summary>One item of every entry (developer panel).</summary>
    public List<Equipment> GeneratorAllUniqueEquipment(int equipmentLevel)
        => UniqueEquipmentManager.Instance.All().Select(e => GeneratorUniqueEquipment(e, equipmentLevel, FiveInHundredExcellent())).ToList();

    /// <summary>A random set piece at that level; none when no set entry fits.</summary>
    public Equipment? GeneratorSetEquipment(int equipmentLevel, bool diamond)
    {
        var entry = UniqueEquipmentManager.Instance.FindSetByLevel(equipmentLevel);
        return entry == null ? null : GeneratorUniqueEquipment(entry, equipmentLevel, GeneratorQuality(diamond, false));
    }

    /// <summary>Builds one random unique at level 201 and discards it (developer panel).</summary>
    public void Test()
    {
        PlatformServices.Current.Log.Info("测试装备生成");
        GeneratorUniqueEquipment(201, false, false);
    }

    /// <summary>Builds count battle drops at that level and logs each one's star, name and attribute texts (mf is only logged).</summary>
    public void test(int count, int level, float mf)
    {
        var sb = new System.Text.StringBuilder();
        sb.Append("level ").Append(level).Append(" mf ").Append(mf.ToString(System.Globalization.CultureInfo.InvariantCulture)).Append('\n');
        for (int i = 0; i < count; i++)
            if (Generator(level, 0, 0) is Equipment e) sb.Append(e._star).Append(' ').Append(e.GetName()).Append(' ').Append(AttTexts(e)).Append('\n');
        PlatformServices.Current.Log.Info(sb.ToString());
    }

    /// <summary>Logs one item's star, quality, level, name and attribute texts.</summary>
    public void printequip(Equipment equipment)
        => PlatformServices.Current.Log.Info(equipment._star + " " + equipment._quality + " " + equipment._level + " " + equipment.GetName() + " " + AttTexts(equipment));

    private static string AttTexts(Equipment e) => string.Join(" ", e._equipmentAttList.Select(a => a._attFullDesc));

    private static EquipmentQuality FiveInHundredExcellent()
        => Random.Range(0, 100) < 5 ? EquipmentQuality.Excellent : EquipmentQuality.Normal;

    private void SetIcon(Equipment equipment, UniqueEquipment entry, int level)
        => equipment._iconName = string.IsNullOrEmpty(entry._icon) ? GetIconNameByType(entry._type, level) : entry._icon;

    // Fixed rows keep their value, technique and text; rolled rows take the template's roll. Both take
    // the row's required count and the group Unique before the template fills their texts.
    private void AddRows(Equipment equipment, UniqueEquipment entry, int level)
    {
        foreach (var row in entry._atts)
        {
            var template = FindEquipmentAttTemplate(row._type);
            if (template == null) continue;
            var att = row._value > 0
                ? new EquipmentAtt(row._type, row._value) { _effectWugongName = row._effectWugong, _specialDesc = row._specialDesc }
                : template.Generator(level, equipment._star, equipment._type, equipment._quality);
            if (att == null) continue;
            att._requireCount = row._requireCount;
            att._attGroup = AttGroup.Unique;
            template.FillEquipmentAtt(att, 1f);
            equipment._equipmentAttList.Add(att);
        }
    }
}
