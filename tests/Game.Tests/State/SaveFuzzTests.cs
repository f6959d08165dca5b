using System.Globalization;
using System.Text;
using Game.Equipments;
using Game.Platform;
using Game.Platform.Headless;
using Game.State;
using Game.Techniques;
using Game.Tests.Support;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Tests.State;

/// <summary>Seeded random damage: to the values of a full slot, and to the text of its export.</summary>
public class SaveFuzzTests : GameTest
{
    private const int c_seed = 15;

    /// <summary>Slot 1 with every hero won and a bag of every kind.</summary>
    private MemoryPreferenceStore FullSlot()
    {
        DataManager.SetUUID("account-1");
        DataManager.SetSaveCloudToken("account-1");
        DataManager.SetSlotIndex(1);
        var data = DataManager.Instance;
        for (int i = 1; i < 13; i++) data.UnLockHero(i);
        foreach (var hero in data._heros) hero.AddWugong(WugongClassTable.Create("ShangTianTi")!);
        for (int i = 0; i < 30; i++) data.AddEquipment(EquipmentGenerator.Instance.GeneratorWithTypeStar(10 + i, 1 + i % 3, EquipmentType.Head, false, false)!);
        data.AddWugong(WugongClassTable.Create("DuGuJiuJian")!, false);
        data.AddWugong_page(WugongClassTable.Create("YeChaGun")!, 4);
        data.AddAttrItem(new AttrItem(2, 3));
        data.AddMaterialItem(new MaterialItem(200, 5));
        data.AddGold(12345.678f);
        return Clone(Store);
    }

    private static MemoryPreferenceStore Clone(IPreferenceStore from)
    {
        var to = new MemoryPreferenceStore();
        foreach (var key in from.Keys)
        {
            switch (from.KindOf(key))
            {
                case PrefKind.Int: to.SetInt(key, from.GetInt(key)); break;
                case PrefKind.Float: to.SetFloat(key, from.GetFloat(key)); break;
                default: to.SetString(key, from.GetString(key)); break;
            }
        }
        return to;
    }

    private static void Damage(MemoryPreferenceStore store, string key, Random random)
    {
        string text = store.GetString(key);
        switch (random.Next(5))
        {
            case 0: store.SetString(key, text.Substring(0, random.Next(text.Length + 1))); break;
            case 1: store.SetString(key, ""); break;
            case 2: store.SetInt(key, random.Next()); break;
            case 3: store.DeleteKey(key); break;
            default:
                var chars = text.Length == 0 ? new[] { 'x' } : text.ToCharArray();
                chars[random.Next(chars.Length)] = "{}[],:\"0a_-"[random.Next(11)];
                store.SetString(key, new string(chars));
                break;
        }
    }

    /// <summary>Loads slot 1 of the store in a new program and gives back the store as the load left it.</summary>
    private Dictionary<string, string> LoadAndSnapshot(MemoryPreferenceStore store, out DataManager data)
    {
        Restart(store);
        DataManager.SetSlotIndex(1);
        data = DataManager.Instance;
        return StoreSnapshot.Of(store);
    }

    [Fact]
    public void Damage_to_one_value_never_costs_a_value_whose_own_key_is_intact()
    {
        var full = FullSlot();
        var before = StoreSnapshot.Of(full);
        // What a load of the sound slot writes anyway (the technique registry's marks and the like).
        var written = LoadAndSnapshot(Clone(full), out _).Where(kv => !before.TryGetValue(kv.Key, out var v) || v != kv.Value).Select(kv => kv.Key).ToHashSet();
        var slotKeys = before.Keys.Where(k => k.StartsWith("Kvr_1_", StringComparison.Ordinal)).Order(StringComparer.Ordinal).ToList();
        var random = new Random(c_seed);

        for (int round = 0; round < 200; round++)
        {
            var store = Clone(full);
            string damaged = slotKeys[random.Next(slotKeys.Count)];
            Damage(store, damaged, random);

            var after = LoadAndSnapshot(store, out var data);

            foreach (var (key, value) in before)
            {
                if (key == damaged || written.Contains(key) || key == "Kvr_1_" + DataManager.c_key_bag_equipment_list) continue;
                Assert.True(after.TryGetValue(key, out var now), $"round {round}: damaging {damaged} deleted {key}");
                // The id counter may only rise (past an id a damaged list names): no id is ever given twice.
                if (key == "Kvr_1_" + Equipment.c_max_index_key) Assert.True(int.Parse(now![2..], CultureInfo.InvariantCulture) >= int.Parse(value[2..], CultureInfo.InvariantCulture));
                else Assert.True(now == value, $"round {round}: damaging {damaged} changed {key}");
            }
            foreach (var hero in data._heros)
                foreach (var className in DataManager.HeroWugongClasses(hero._char_index))
                    if ("Kvr_1_Hero_" + hero._char_index + "_" + className != damaged && before.ContainsKey("Kvr_1_Hero_" + hero._char_index + "_" + className))
                        Assert.True(hero.GetWugongByClassName(className) != null, $"round {round}: damaging {damaged} lost {className} of hero {hero._char_index}");
            foreach (var key in slotKeys.Where(k => k.StartsWith("Kvr_1_bag_equiment_", StringComparison.Ordinal) && k != damaged))
                if (int.TryParse(key.AsSpan("Kvr_1_bag_equiment_".Length), NumberStyles.None, CultureInfo.InvariantCulture, out int id))
                    Assert.True(data._bagitems_equipment.Exists(e => e._indexID == id), $"round {round}: damaging {damaged} lost bag piece {id}");
        }
    }

    private static string Mutate(string text, Random random)
    {
        var records = text.Split('$', StringSplitOptions.RemoveEmptyEntries).Select(r => r + "$").ToList();
        int at = random.Next(text.Length);
        return random.Next(7) switch
        {
            0 => text.Remove(at, 1),
            1 => text.Insert(at, "^$0a-."[random.Next(6)].ToString()),
            2 => text.Substring(0, at),
            3 => string.Concat(records.Take(random.Next(records.Count))),
            4 => string.Concat(records.Take(records.Count - 1)) + records[random.Next(records.Count)] + records[^1],
            5 => text.Remove(at, 1).Insert(at, "0123456789"[random.Next(10)].ToString()),
            _ => string.Concat(records.Where((_, i) => i != random.Next(records.Count))),
        };
    }

    /// <summary>What an import of the text must leave in slots 1 to 3 of an empty store: each slot record, the last one of a key winning.</summary>
    private static Dictionary<string, string> RecordsOf(string text)
    {
        var expected = new Dictionary<string, string>();
        foreach (var piece in text.Split('$')[..^1])
        {
            var parts = piece.Split('^');
            if (!System.Text.RegularExpressions.Regex.IsMatch(parts[1], "^Kvr_[123]_")) continue;
            var inv = CultureInfo.InvariantCulture;
            string? value = parts[0] switch
            {
                "1" => "s:" + parts[2],
                "2" => "i:" + int.Parse(parts[2], inv).ToString(inv),
                "3" => "f:" + float.Parse(parts[2], inv).ToString("R", inv),
                _ => null,
            };
            if (value != null) expected[parts[1]] = value;
        }
        return expected;
    }

    [Fact]
    public void A_mutated_export_is_refused_with_nothing_changed_or_imported_exactly()
    {
        FullSlot();
        var export = new StringBuilder();
        Assert.True(DataManager.LocalAllSave(export));
        string text = export.ToString();
        var random = new Random(c_seed);

        for (int round = 0; round < 300; round++)
        {
            string mutated = Mutate(text, random);
            foreach (bool confirmed in new[] { false, true })
            {
                var store = new MemoryPreferenceStore();
                store.SetString("Kvr_2_lastmapname", "before");
                Restart(store);
                var before = StoreSnapshot.Of(store);

                bool imported = DataManager.RestoreAllSave(mutated, confirmed);

                var after = StoreSnapshot.Of(store).Where(kv => kv.Key != "currentslot").ToDictionary();
                if (!imported) Assert.True(before.Count == after.Count && !before.Except(after).Any(), $"round {round}: a refused import changed the store");
                else
                {
                    Assert.True(confirmed || mutated == text, $"round {round}: an altered export came in without a question");
                    Assert.Equal(RecordsOf(mutated), after);
                }
            }
        }
    }
}
