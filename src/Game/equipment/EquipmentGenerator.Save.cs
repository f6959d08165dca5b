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
    public Equipment? TryLoadEquipment(string? equipStr) => ItemJson.Read(equipStr, _readEquipment ??= ReadEquipment);

    // One reading delegate for every piece read, and the texts pieces repeat, each kept once.
    private ItemJson.Reading<Equipment>? _readEquipment;
    private readonly TextPool _texts = new();

    private Equipment? ReadEquipment(ref Utf8JsonReader r)
    {
        if (!r.Read() || r.TokenType != JsonTokenType.StartObject) return null;
        string? legend = null, name = null, icon = null, nameKey = null;
        int? type = null, style = null, quality = null, index = null, star = null, level = null, forgeLevel = null, setId = null, locked = null, isnew = null;
        // The attributes and sockets go straight into the piece's own lists: a list given twice
        // counts as its last one, and one of the wrong kind leaves the list empty.
        var equipment = new Equipment();
        while (ItemJson.NextProperty(ref r))
        {
            if (r.ValueTextEquals("legend"u8)) legend = ItemJson.NextString(ref r, _texts);
            else if (r.ValueTextEquals("type"u8)) type = ItemJson.NextInt(ref r);
            else if (r.ValueTextEquals("style"u8)) style = ItemJson.NextInt(ref r);
            else if (r.ValueTextEquals("quality"u8)) quality = ItemJson.NextInt(ref r);
            else if (r.ValueTextEquals("indexID"u8)) index = ItemJson.NextInt(ref r);
            else if (r.ValueTextEquals("star"u8)) star = ItemJson.NextInt(ref r);
            else if (r.ValueTextEquals("name"u8)) name = ItemJson.NextString(ref r, _texts);
            else if (r.ValueTextEquals("level"u8)) level = ItemJson.NextInt(ref r);
            else if (r.ValueTextEquals("forgeLevel"u8)) forgeLevel = ItemJson.NextInt(ref r);
            else if (r.ValueTextEquals("setId"u8)) setId = ItemJson.NextInt(ref r);
            else if (r.ValueTextEquals("icon"u8)) icon = ItemJson.NextString(ref r, _texts);
            else if (r.ValueTextEquals("locked"u8)) locked = ItemJson.NextInt(ref r);
            else if (r.ValueTextEquals("isnew"u8)) isnew = ItemJson.NextInt(ref r);
            else if (r.ValueTextEquals("attrs"u8)) ReadAtts(ref r, equipment._equipmentAttList);
            else if (r.ValueTextEquals("slots"u8)) ReadSlots(ref r, equipment._slot_list);
            else if (r.ValueTextEquals(c_name_key)) nameKey = ItemJson.NextString(ref r, _texts);
            else ItemJson.SkipNext(ref r);
        }

        if (legend != null) equipment._legendEquipName = legend;
        if (type is int t) equipment._type = (EquipmentType)t;
        if (style is int st) equipment._style = (EquipmentStyle)st;
        if (quality is int q) equipment._quality = (EquipmentQuality)q;
        if (index is int i) equipment._indexID = i;
        if (star is int s) equipment._star = s;
        if (name != null) equipment._name = name;
        if (level is int l) equipment._level = l;
        if (forgeLevel is int f) equipment._forgeLevel = f;
        if (setId is int set) equipment._setId = set;
        if (icon != null) equipment._iconName = icon;
        if (locked is int lk) equipment._locked = lk == 1;
        if (isnew is int n) equipment._isnew = n == 1;
        if (!string.IsNullOrEmpty(nameKey)) equipment._nameKey = nameKey;
        return equipment;
    }

    // What an array is read into before it goes into a piece's list in one exactly sized step
    // (the game reads on one thread, and never one piece inside another).
    private readonly List<EquipmentAtt> _readAtts = new();
    private readonly List<int> _readSlots = new();

    // The objects of the array, into the list (emptied first); other elements are skipped. The
    // list stays empty when the value is no array.
    private void ReadAtts(ref Utf8JsonReader r, List<EquipmentAtt> atts)
    {
        atts.Clear();
        _readAtts.Clear(); // what a damaged text left behind when its read stopped half-way
        if (!ItemJson.NextIsArray(ref r)) return;
        while (ItemJson.NextElement(ref r))
            if (r.TokenType == JsonTokenType.StartObject) _readAtts.Add(ReadAtt(ref r));
            else r.Skip();
        MoveInto(_readAtts, atts);
    }

    // The numbers of the array, each as a float truncated to an int, into the list (emptied first);
    // other elements are skipped.
    private void ReadSlots(ref Utf8JsonReader r, List<int> slots)
    {
        slots.Clear();
        _readSlots.Clear();
        if (!ItemJson.NextIsArray(ref r)) return;
        while (ItemJson.NextElement(ref r))
            if (ItemJson.Int(ref r) is int slot) _readSlots.Add(slot);
        MoveInto(_readSlots, slots);
    }

    private static void MoveInto<T>(List<T> read, List<T> into)
    {
        if (into.Capacity < read.Count) into.Capacity = read.Count;
        into.AddRange(read);
        read.Clear();
    }

    // A record missing its kind, value or technique reads them as None, 0 and "". Its group (for
    // set, main and special kinds) is set by the kind's template, which also words its texts when
    // they are first shown; a kind without a template keeps no text.
    private EquipmentAtt ReadAtt(ref Utf8JsonReader r)
    {
        int? type = null, group = null, require = null;
        float? value = null;
        string? wugong = null, special = null;
        while (ItemJson.NextProperty(ref r))
        {
            if (r.ValueTextEquals("attrtype"u8)) type = ItemJson.NextInt(ref r);
            else if (r.ValueTextEquals("attgroup"u8)) group = ItemJson.NextInt(ref r);
            else if (r.ValueTextEquals("attrvalue"u8)) value = ItemJson.NextFloat(ref r);
            else if (r.ValueTextEquals("effectwugong"u8)) wugong = ItemJson.NextString(ref r, _texts);
            else if (r.ValueTextEquals("specialdesc"u8)) special = ItemJson.NextString(ref r, _texts);
            else if (r.ValueTextEquals("requireCount"u8)) require = ItemJson.NextInt(ref r);
            else ItemJson.SkipNext(ref r);
        }

        var att = new EquipmentAtt();
        if (type is int t) att._type = (EquipmentAtt.EquipmentAttType)t;
        if (group is int g) att._attGroup = (EquipmentAtt.AttGroup)g;
        if (value is float v) att._value = v;
        if (wugong != null) att._effectWugongName = wugong;
        if (special != null) att._specialDesc = special;
        if (require is int n) att._requireCount = n;
        FindEquipmentAttTemplate(att._type)?.FillEquipmentAtt(att, 1f);
        return att;
    }
}
