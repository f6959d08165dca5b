using Game.Characters;
using Game.State;
using static Game.Equipments.Equipment;

namespace Game.Equipments;

// The worn items' share of a character's attribute sheet, the sell bonus and the stone effect text.
public sealed partial class EquipmentGenerator
{
    /// <summary>
    /// Adds the worn items (slot order, empty slots as none) into the sheet being rebuilt: every
    /// attribute that needs no set pieces and every socketed stone, then each worn set's bonuses whose
    /// piece count is reached, once per set (from its first worn piece). Marks set bonuses active or not.
    /// </summary>
    public void CalculationBasicAttribute(IEnumerable<Equipment?> equipments, CharAttribute charAttribute)
    {
        var worn = equipments.OfType<Equipment>().ToList();
        var counts = new Dictionary<int, int>();
        foreach (var equipment in worn)
        {
            if (equipment._setId > 0) counts[equipment._setId] = counts.GetValueOrDefault(equipment._setId) + 1;
            CalculationBasicAttributeImpl(equipment, charAttribute);
        }

        var done = new HashSet<int>();
        foreach (var equipment in worn)
        {
            if (!counts.TryGetValue(equipment._setId, out int count)) continue;
            foreach (var att in equipment._equipmentAttList)
            {
                if (att == null || att._requireCount <= 0 || att._requireCount > count) continue;
                att._active = true;
                if (!done.Contains(equipment._setId))
                    FindEquipmentAttTemplate(att._type)?.CalculationBasicAttribute(charAttribute, att, 1f);
            }
            done.Add(equipment._setId);
        }
    }

    /// <summary>One item's own attributes (set bonuses are marked inactive here) and its socketed stones.</summary>
    public void CalculationBasicAttributeImpl(Equipment equipment, CharAttribute charAttribute)
    {
        foreach (var att in equipment._equipmentAttList)
        {
            if (att == null) continue;
            if (att._requireCount <= 0) FindEquipmentAttTemplate(att._type)?.CalculationBasicAttribute(charAttribute, att, 1f);
            else att._active = false;
        }
        foreach (int stone in equipment._slot_list)
        {
            if (!IsStone(stone)) continue;
            var att = GetGemAtt(equipment._type, stone);
            FindEquipmentAttTemplate(att._type)?.CalculationBasicAttribute(charAttribute, att, 1f);
        }
    }

    /// <summary>The percentage the item's sell-gold attributes add to its sell price.</summary>
    public float GetEquipSellGold(Equipment equipment)
    {
        float sum = 0;
        foreach (var att in equipment._equipmentAttList)
            if (att != null && att._type == EquipmentAtt.EquipmentAttType.Gold_sell) sum += att._value;
        return sum;
    }

    /// <summary>The text of what a rune or gem gives in an item of that slot mask; "未知" when it gives nothing.</summary>
    public string GetGemEffect(int slotMask, int materialItemType)
    {
        var att = GetGemAtt((EquipmentType)slotMask, materialItemType);
        var template = FindEquipmentAttTemplate(att._type);
        if (template == null) return ItemText.L("equip_gem_unknown");
        template.FillEquipmentAtt(att, 1f);
        return att._attFullDesc ?? "";
    }
}
