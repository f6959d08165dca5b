using System.Globalization;
using System.Text.Json;
using Game.Equipments;
using Game.State;
using Game.Techniques;

namespace Game.Locations;

/// <summary>
/// Items won on a tile while the bag had no room, kept in the slot under one key so that leaving
/// the map loses none of them: a JSON object whose keys are map id + "#" + tile id and whose
/// values are arrays of {"equip": save text} or {"wugong": class name, "max": level cap}. A damaged
/// value reads as no waiting items and is kept aside; an entry that names nothing is skipped.
/// </summary>
public static class PendingDrops
{
    public const string c_key = "JH_droptile_list";

    public static string TileKey(string? mapId, int tileId) => (mapId ?? "") + "#" + tileId.ToString(CultureInfo.InvariantCulture);

    public static List<ItemBase> Load(string tileKey)
    {
        var items = new List<ItemBase>();
        if (!ReadAll().TryGetValue(tileKey, out var entries)) return items;
        foreach (var entry in entries)
            if (Read(entry) is { } item) items.Add(item);
        return items;
    }

    public static void Save(string tileKey, IReadOnlyList<ItemBase> items)
    {
        var all = ReadAll();
        var entries = items.Select(Write).OfType<JsonElement>().ToList();
        if (entries.Count == 0) all.Remove(tileKey);
        else all[tileKey] = entries;
        DataManager.WriteString(c_key, all.Count == 0 ? "" : JsonSerializer.Serialize(all));
    }

    private static Dictionary<string, List<JsonElement>> ReadAll()
    {
        string text = DataManager.ReadString(c_key, "");
        var all = new Dictionary<string, List<JsonElement>>();
        if (text.Length == 0) return all;
        if (ItemJson.Parse(text, JsonValueKind.Object) is not JsonElement root || root.EnumerateObject().Any(p => p.Value.ValueKind != JsonValueKind.Array))
        {
            DataManager.KeepDamaged(c_key, text);
            return all;
        }
        foreach (var tile in root.EnumerateObject()) all[tile.Name] = tile.Value.EnumerateArray().ToList();
        return all;
    }

    private static JsonElement? Write(ItemBase item) => item switch
    {
        Equipment e => JsonSerializer.SerializeToElement(new Dictionary<string, string> { ["equip"] = EquipmentGenerator.Instance.SaveEquipment(e) }),
        Wugong w => JsonSerializer.SerializeToElement(new Dictionary<string, object> { ["wugong"] = w.GetType().Name, ["max"] = w._maxLevel }),
        _ => null,
    };

    private static ItemBase? Read(JsonElement entry)
    {
        if (entry.ValueKind != JsonValueKind.Object) return null;
        if (ItemJson.TryGetString(entry, "equip", out var equip))
            return EquipmentGenerator.Instance.LoadEquipment(equip);
        if (ItemJson.TryGetString(entry, "wugong", out var name) && WugongClassTable.Create(name) is { } wugong)
        {
            if (entry.TryGetProperty("max", out var max) && max.TryGetInt32(out int cap) && cap > 0 && cap <= Wugong.c_max_saved_level)
                wugong.SetMaxLevel(cap);
            return wugong;
        }
        return null;
    }
}
