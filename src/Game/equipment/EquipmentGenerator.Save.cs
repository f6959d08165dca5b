using System.Text.Json;
using Game.State;
using static Game.Equipments.Equipment;

namespace Game.Equipments;

// The save text of one item: a JSON object whose numbers are all single-precision floats, integers
// printed without a fraction part and booleans as 1 and 0. Display texts are not saved: the
// templates word them again, when first shown, after the item is read back. The name is saved as
// the text it was made with and, after the sockets, as the key it is made of ("nameKey", written
// only when the item has one), so the shown name follows the language; a text without the key (an
// older save) shows its stored name as before.
public sealed partial class EquipmentGenerator
{
    /// <summary>Save key of the name key: an addition to the older fields, which keep their meaning.</summary>
    public const string c_name_key = "nameKey";
    private static ReadOnlySpan<byte> NameKeyField => "nameKey"u8;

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
            if (!string.IsNullOrEmpty(equipment._nameKey)) w.WriteString(c_name_key, equipment._nameKey);
            w.WriteEndObject();
        });
    }

    /// <summary>
    /// A new item from a save text. Each field is read on its own: an absent or wrongly typed field
    /// keeps its default and the others still load (a name given twice counts as its last one); an
    /// empty or unparsable text gives a default item. Values are taken as stored (the level is not
    /// clamped, kind numbers are not checked). Never none. The text is read in one forward pass, and
    /// the attribute texts are worded only when first shown.
    /// </summary>
    public Equipment LoadEquipment(string? equipStr) => TryLoadEquipment(equipStr) ?? new Equipment();

    /// <summary>As <see cref="LoadEquipment"/>, but none for a text that is not one JSON object (an empty slot, a damaged text).</summary>
    /// <remarks>A text in the form the game writes is read off its characters; any other goes to the general JSON reader, which reads it the same.</remarks>
    public Equipment? TryLoadEquipment(string? equipStr) => _reader.Read(equipStr);

    /// <summary>The piece read off the characters of a text in the game's own form; none for any other text.</summary>
    internal Equipment? ScanEquipment(string? equipStr) => _reader.Scan(equipStr);

    /// <summary>The piece as the general JSON reader reads its text.</summary>
    internal Equipment? ReadWithJsonReader(string? equipStr) => _reader.ReadWithJsonReader(equipStr);
}
