using System.Text.Json;
using Game.State;
using static Game.Equipments.Equipment;

namespace Game.Equipments;

// The save text of one item: a JSON object whose numbers are all single-precision floats, integers
// printed without a fraction part and booleans as 1 and 0. Display texts are not saved: the
// templates rebuild them when the item is read back.
public sealed partial class EquipmentGenerator
{
    /// <summary>The item's save text; the empty text when there is no item.</summary>
    public string SaveEquipment(Equipment? equipment)
    {
        if (equipment == null) return "";
        return ItemJson.Write(w =>
        {
            w.WriteStartObject();
            w.WriteString("legend", equipment._legendEquipName ?? "");
            ItemJson.WriteIntAsFloat(w, "type", (int)equipment._type);
            ItemJson.WriteIntAsFloat(w, "style", (int)equipment._style);
            ItemJson.WriteIntAsFloat(w, "quality", (int)equipment._quality);
            ItemJson.WriteIntAsFloat(w, "indexID", equipment._indexID);
            ItemJson.WriteIntAsFloat(w, "star", equipment._star);
            w.WriteString("name", equipment._name ?? "");
            ItemJson.WriteIntAsFloat(w, "level", equipment._level);
            ItemJson.WriteIntAsFloat(w, "forgeLevel", equipment._forgeLevel);
            ItemJson.WriteIntAsFloat(w, "setId", equipment._setId);
            w.WriteString("icon", equipment._iconName ?? "");
            ItemJson.WriteIntAsFloat(w, "locked", equipment._locked ? 1 : 0);
            ItemJson.WriteIntAsFloat(w, "isnew", equipment._isnew ? 1 : 0);
            w.WriteStartArray("attrs");
            foreach (var att in equipment._equipmentAttList)
            {
                if (att == null) continue;
                w.WriteStartObject();
                ItemJson.WriteIntAsFloat(w, "attrtype", (int)att._type);
                ItemJson.WriteIntAsFloat(w, "attgroup", (int)att._attGroup);
                ItemJson.WriteFloat(w, "attrvalue", att._value);
                w.WriteString("effectwugong", att._effectWugongName ?? "");
                w.WriteString("specialdesc", att._specialDesc ?? "");
                ItemJson.WriteIntAsFloat(w, "requireCount", att._requireCount);
                w.WriteEndObject();
            }
            w.WriteEndArray();
            w.WriteStartArray("slots");
            foreach (int slot in equipment._slot_list) w.WriteNumberValue((long)(float)slot);
            w.WriteEndArray();
            w.WriteEndObject();
        });
    }

    /// <summary>
    /// A new item from a save text. Each field is read on its own: an absent or wrongly typed field
    /// keeps its default and the others still load; an empty or unparsable text gives a default item.
    /// Values are taken as stored (the level is not clamped, kind numbers are not checked). Never none.
    /// </summary>
    public Equipment LoadEquipment(string? equipStr)
    {
        var equipment = new Equipment();
        if (ItemJson.Parse(equipStr, JsonValueKind.Object) is not JsonElement root) return equipment;

        if (ItemJson.TryGetString(root, "legend", out var legend)) equipment._legendEquipName = legend;
        if (ItemJson.TryGetInt(root, "type", out int type)) equipment._type = (EquipmentType)type;
        if (ItemJson.TryGetInt(root, "style", out int style)) equipment._style = (EquipmentStyle)style;
        if (ItemJson.TryGetInt(root, "quality", out int quality)) equipment._quality = (EquipmentQuality)quality;
        if (ItemJson.TryGetInt(root, "indexID", out int index)) equipment._indexID = index;
        if (ItemJson.TryGetInt(root, "star", out int star)) equipment._star = star;
        if (ItemJson.TryGetString(root, "name", out var name)) equipment._name = name;
        if (ItemJson.TryGetInt(root, "level", out int level)) equipment._level = level;
        if (ItemJson.TryGetInt(root, "forgeLevel", out int forgeLevel)) equipment._forgeLevel = forgeLevel;
        if (ItemJson.TryGetInt(root, "setId", out int setId)) equipment._setId = setId;
        if (ItemJson.TryGetString(root, "icon", out var icon)) equipment._iconName = icon;
        if (ItemJson.TryGetInt(root, "locked", out int locked)) equipment._locked = locked == 1;
        if (ItemJson.TryGetInt(root, "isnew", out int isnew)) equipment._isnew = isnew == 1;

        if (root.TryGetProperty("attrs", out var attrs) && attrs.ValueKind == JsonValueKind.Array)
            foreach (var element in attrs.EnumerateArray())
                if (element.ValueKind == JsonValueKind.Object) equipment._equipmentAttList.Add(LoadAtt(element));

        if (root.TryGetProperty("slots", out var slots) && slots.ValueKind == JsonValueKind.Array)
            foreach (var element in slots.EnumerateArray())
                if (element.ValueKind == JsonValueKind.Number) equipment._slot_list.Add(ItemJson.ToInt((float)element.GetDouble()));

        return equipment;
    }

    // A record missing its kind, value or technique reads them as None, 0 and "". Its texts (and for
    // set, main and special kinds its group) are rebuilt by the kind's template; a kind without one
    // keeps no text.
    private EquipmentAtt LoadAtt(JsonElement element)
    {
        var att = new EquipmentAtt();
        if (ItemJson.TryGetInt(element, "attrtype", out int type)) att._type = (EquipmentAtt.EquipmentAttType)type;
        if (ItemJson.TryGetInt(element, "attgroup", out int group)) att._attGroup = (EquipmentAtt.AttGroup)group;
        if (ItemJson.TryGetFloat(element, "attrvalue", out float value)) att._value = value;
        if (ItemJson.TryGetString(element, "effectwugong", out var wugong)) att._effectWugongName = wugong;
        if (ItemJson.TryGetString(element, "specialdesc", out var special)) att._specialDesc = special;
        if (ItemJson.TryGetInt(element, "requireCount", out int require)) att._requireCount = require;
        FindEquipmentAttTemplate(att._type)?.FillEquipmentAtt(att, 1f);
        return att;
    }
}
