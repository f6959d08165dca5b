/*
 * Throws seeded random damage at saved data, exported text and server replies, and checks rules
 * that must hold whatever the damage. SaveFuzzTests builds one full slot, then either damages a
 * single key in a copy and loads it, or alters the export and imports it into a nearly empty
 * store. ServerReplyFuzzTests puts its own HTTP client under the game, alters a sound reply for
 * each server path and runs frames until it is handled. All of them compare store snapshots taken
 * before and after, so the moment of each snapshot matters.
 */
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
    /// <summary>
    /// With a fixed seed the round number in a failure message leads back to the same damage. An
    /// added or removed call to the random source shifts all the rounds that follow.
    /// </summary>
    private const int c_seed = 15;

    /// <summary>
    /// Slot 1 with every hero won and a bag of every kind; worn pieces with stones in their sockets,
    /// artifacts, story-spot states, map progress, rewards waiting on a tile and granted orders.
    /// </summary>
    private MemoryPreferenceStore FullSlot()
    {
        DataManager.SetUUID("account-1");
        DataManager.SetSaveCloudToken("account-1");
        DataManager.SetSlotIndex(1);
        var data = DataManager.Instance;
        // Hero 0 is left out of the unlocking, but the next loop gives the technique to the whole
        // list, hero 0 included.
        for (int i = 1; i < 13; i++) data.UnLockHero(i);
        foreach (var hero in data._heros) hero.AddWugong(WugongClassTable.Create("ShangTianTi")!);
        for (int i = 0; i < 30; i++) data.AddEquipment(EquipmentGenerator.Instance.GeneratorWithTypeStar(10 + i, 1 + i % 3, EquipmentType.Head, false, false)!);
        data.AddWugong(WugongClassTable.Create("DuGuJiuJian")!, false);
        data.AddWugong_page(WugongClassTable.Create("YeChaGun")!, 4);
        data.AddAttrItem(new AttrItem(2, 3));
        data.AddMaterialItem(new MaterialItem(200, 5));
        data.AddGold(12345.678f);
        for (int i = 0; i < 3; i++)
        {
            var worn = EquipmentGenerator.Instance.GeneratorWithTypeStar(40 + i, 3, EquipmentType.Weapon_Pike, false, false)!;
            // The sockets are filled before the piece is handed to the slot and worn. The first
            // holds one of three consecutive material types, the second stays 0.
            worn._slot_list = new List<int> { (int)MaterialItem.MaterialItemType.GemRed3 + i, 0 };
            data.AddEquipment(worn);
            data._heros[i].ChangeEquipment(0, worn);
        }
        foreach (var type in new[] { Game.NamedItems.ArtifactType.A3_1, Game.NamedItems.ArtifactType.A3_5, Game.NamedItems.ArtifactType.A3_101 })
            Game.NamedItems.ArtifactManager.Instance.Add(new Game.NamedItems.Artifact(type));
        DataManager.WriteString(Game.Map.JH_TileMap_Manager.c_key_trigger_list, "wujun3#1,wujun7#2,huashan12#0,");
        DataManager.WriteString(Game.Map.JH_TileMap_Manager.c_key_clearstory_list, "story_wujun_1,story_huashan_2,");
        DataManager.WriteString(Game.Map.JH_TileMap_Manager.c_key_reached_list + "wujun", "1,2,3,5,8,13,");
        DataManager.WriteString(Game.Map.JH_TileMap_Manager.c_key_oncereward_list + "wujun", "4,9,");
        Game.Locations.PendingDrops.Save(Game.Locations.PendingDrops.TileKey("wujun", 9), new ItemBase[]
        {
            WugongClassTable.Create("ShangTianTi")!,
            EquipmentGenerator.Instance.GeneratorWithTypeStar(30, 2, EquipmentType.Head, false, false)!,
        });
        data.SaveGiftCardState("SPRING");
        data.SetBuyingLibao("libao_first");
        // The caller gets a copy, so what the running game writes later does not reach the model
        // slot.
        return Clone(Store);
    }

    /// <summary>
    /// Copies each value under its own kind, since an int or float moved over as text would already
    /// be damage.
    /// </summary>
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

    /// <summary>
    /// Numbers at or past the edge of a type: 1e400 is too large for double, 1e39 only for float,
    /// 9223372036854775808 is one past long and -2147483649 one below int.
    /// </summary>
    private static readonly string[] s_numbers = { "1e400", "-1e400", "9223372036854775808", "-2147483649", "2147483647", "-1", "NaN", "1e39" };

    /// <summary>
    /// Applies one of eleven kinds of damage to a single key and touches no other. Some kinds
    /// change the text, others replace the value with another type or delete the key. A few can
    /// leave the value as it was, for example a cut at full length, so callers must not expect a
    /// change.
    /// </summary>
    private static void Damage(MemoryPreferenceStore store, string key, Random random)
    {
        string text = store.GetString(key);
        int at = random.Next(text.Length + 1);
        switch (random.Next(11))
        {
            case 5: store.SetString(key, text.Insert(at, random.Next(2) == 0 ? "\\udc00" : "\\ud800")); break; // the escape of a lone surrogate
            case 6: store.SetString(key, text.Insert(at, "\ud800")); break; // a lone surrogate itself (the store repairs it)
            case 7:
                string number = s_numbers[random.Next(s_numbers.Length)];
                // All numbers in the text become the same one: "1,2,3," with -1 turns into
                // "-1,-1,-1,".
                store.SetString(key, System.Text.RegularExpressions.Regex.Replace(text, "-?[0-9]+(\\.[0-9]+)?", number));
                break;
            case 8:
                if (random.Next(2) == 0) store.SetFloat(key, float.NaN);
                else store.SetFloat(key, random.Next(2) == 0 ? float.PositiveInfinity : -3.4e38f);
                break;
            case 9: store.SetInt(key, random.Next(2) == 0 ? int.MinValue : int.MaxValue); break;
            // Makes a value of about a million characters, either nines or the text repeated in an
            // array. A text of 1024 characters is repeated 1024 times; the inner Max avoids
            // dividing by zero for an empty text and the outer one keeps at least one copy of a
            // very long one.
            case 10: store.SetString(key, random.Next(2) == 0 ? new string('9', 1 << 20) : "[" + string.Join(",", Enumerable.Repeat(text.Length > 0 ? text : "1", Math.Max(1, (1 << 20) / Math.Max(1, text.Length)))) + "]"); break;
            case 0: store.SetString(key, text.Substring(0, random.Next(text.Length + 1))); break;
            case 1: store.SetString(key, ""); break;
            case 2: store.SetInt(key, random.Next()); break;
            case 3: store.DeleteKey(key); break;
            default:
                // An empty text has no character to replace, so it is given one first.
                var chars = text.Length == 0 ? new[] { 'x' } : text.ToCharArray();
                chars[random.Next(chars.Length)] = "{}[],:\"0a_-"[random.Next(11)];
                store.SetString(key, new string(chars));
                break;
        }
    }

    /// <summary>Loads slot 1 of the store in a new program and gives back the store as the load left it.</summary>
    private Dictionary<string, string> LoadAndSnapshot(MemoryPreferenceStore store, out DataManager data)
    {
        // The slot is loaded by reading Instance, so the snapshot has to come after it to include
        // what the load repaired.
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
        // Sorting makes the random index pick the same key in each run, whatever order the store
        // lists its keys in.
        var slotKeys = before.Keys.Where(k => k.StartsWith("Kvr_1_", StringComparison.Ordinal)).Order(StringComparer.Ordinal).ToList();
        var random = new Random(c_seed);

        for (int round = 0; round < 300; round++)
        {
            // Each round starts from a fresh copy, so damage does not add up and a failure points
            // to one key.
            var store = Clone(full);
            string damaged = slotKeys[random.Next(slotKeys.Count)];
            Damage(store, damaged, random);

            var after = LoadAndSnapshot(store, out var data);
            // Entering the tile reads what waits there, whatever the damage.
            var waiting = Game.Locations.PendingDrops.Load(Game.Locations.PendingDrops.TileKey("wujun", 9));
            // FullSlot left two rewards on this tile; only damage to the rewards' own key may lose
            // them.
            if (damaged != "Kvr_1_" + Game.Locations.PendingDrops.c_key) Assert.Equal(2, waiting.Count);

            // Compares the store key by key. Left out are the damaged key, the keys a sound load
            // rewrites too, and the bag list, which a repair may rewrite. Snapshot values begin
            // with a two-character mark of their kind, as in "i:5", which is cut off before the id
            // counter is parsed.
            foreach (var (key, value) in before)
            {
                if (key == damaged || written.Contains(key) || key == "Kvr_1_" + DataManager.c_key_bag_equipment_list) continue;
                Assert.True(after.TryGetValue(key, out var now), $"round {round}: damaging {damaged} deleted {key}");
                // The id counter may only rise (past an id a damaged list names): no id is ever given twice.
                if (key == "Kvr_1_" + Equipment.c_max_index_key) Assert.True(int.Parse(now![2..], CultureInfo.InvariantCulture) >= int.Parse(value[2..], CultureInfo.InvariantCulture));
                else Assert.True(now == value, $"round {round}: damaging {damaged} changed {key}");
            }
            // An intact key in the store is not enough: the technique must also have reached the
            // hero in the loaded game.
            foreach (var hero in data._heros)
                foreach (var className in DataManager.HeroWugongClasses(hero._char_index))
                    if ("Kvr_1_Hero_" + hero._char_index + "_" + className != damaged && before.ContainsKey("Kvr_1_Hero_" + hero._char_index + "_" + className))
                        Assert.True(hero.GetWugongByClassName(className) != null, $"round {round}: damaging {damaged} lost {className} of hero {hero._char_index}");
            // The same check for the bag. NumberStyles.None accepts digits only, so keys with this
            // prefix that do not end in a plain number are passed over.
            foreach (var key in slotKeys.Where(k => k.StartsWith("Kvr_1_bag_equiment_", StringComparison.Ordinal) && k != damaged))
                if (int.TryParse(key.AsSpan("Kvr_1_bag_equiment_".Length), NumberStyles.None, CultureInfo.InvariantCulture, out int id))
                    Assert.True(data._bagitems_equipment.Exists(e => e._indexID == id), $"round {round}: damaging {damaged} lost bag piece {id}");
        }
    }

    /// <summary>
    /// Alters an export by one character, a cut, or a lost or repeated record. The text must not be
    /// empty, because a position inside it is needed.
    /// </summary>
    private static string Mutate(string text, Random random)
    {
        // Split removes the closing "$" of each record, so it is put back to let the pieces be
        // joined again.
        var records = text.Split('$', StringSplitOptions.RemoveEmptyEntries).Select(r => r + "$").ToList();
        int at = random.Next(text.Length);
        // The repeated record goes in just before the last one, which keeps its place at the end.
        // The final arm draws a new number for each record, so it may drop several or none. It and
        // the digit arm can return the text unchanged.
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
        // The range leaves out whatever follows the last "$". A record has the form kind, key,
        // value: "2^Kvr_1_a^5$" gives the key "Kvr_1_a" with "i:5". A piece without "^" would
        // throw here, so this is called only for a text that the import accepted.
        foreach (var piece in text.Split('$')[..^1])
        {
            var parts = piece.Split('^');
            if (!System.Text.RegularExpressions.Regex.IsMatch(parts[1], "^Kvr_[123]_")) continue;
            var inv = CultureInfo.InvariantCulture;
            // The marks and the "R" format must match those of StoreSnapshot, because the two
            // dictionaries are compared directly.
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
        // Called to fill the running game, from which the export is then taken; the returned copy
        // is not needed.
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
                // This value serves both outcomes: a refused import must leave it alone, and an
                // accepted one must replace it or remove it, since the result has to equal the
                // imported records exactly.
                store.SetString("Kvr_2_lastmapname", "before");
                Restart(store);
                var before = StoreSnapshot.Of(store);

                bool imported = DataManager.RestoreAllSave(mutated, confirmed);

                // The current slot number is not one of the records compared, so it is taken out
                // before the check.
                var after = StoreSnapshot.Of(store).Where(kv => kv.Key != "currentslot").ToDictionary();
                // Equal counts and no earlier entry missing or changed together mean that the two
                // snapshots are the same.
                if (!imported) Assert.True(before.Count == after.Count && !before.Except(after).Any(), $"round {round}: a refused import changed the store");
                else
                {
                    // A change may happen to give back the same text, and such a text may come in
                    // without confirmation.
                    Assert.True(confirmed || mutated == text, $"round {round}: an altered export came in without a question");
                    Assert.Equal(RecordsOf(mutated), after);
                }
            }
        }
    }
}

/// <summary>
/// Seeded random replies on every server path, redirects and server times out of range among them:
/// whatever arrives, the game goes on, every request ends, every text it keeps is well formed, a
/// reply that is not a well-formed JSON object changes nothing, and the slot's clock never moves
/// back nor grants more offline time than the clocks allow.
/// </summary>
public class ServerReplyFuzzTests : GameTest, Game.Tests.Services.IServerPathRun
{
    private const int c_seed = 54;
    private const int c_rounds = 40;
    private const string c_server = "http://fuzz.invalid/";

    /// <summary>Answers every request at once by its path, with the bytes the round set.</summary>
    private sealed class PathHttp : IPumpedHttpClient
    {
        /// <summary>
        /// Requests wait here from the moment they are made until the next Pump, which lets a test
        /// take a snapshot between the asking and the answer.
        /// </summary>
        private readonly List<HttpRequest> _pending = new();
        public Dictionary<string, byte[]> Replies { get; } = new();

        /// <summary>The status the replies come with: a redirect the client could not follow reaches the game as its 3xx.</summary>
        public int Status { get; set; } = 200;

        public void Pump()
        {
            foreach (var request in _pending)
            {
                // The server prefix and the query are cut off, so "cloud/download?x=1" is looked
                // up as "cloud/download".
                string path = request.Url[c_server.Length..].Split('?')[0];
                // A path with no reply set fails its request instead of leaving it open, so the
                // game still gets an end to it.
                if (Replies.TryGetValue(path, out var body)) request.Complete(Status, body);
                else request.Fail("no route to " + path);
            }
            _pending.Clear();
        }

        /// <summary>
        /// All kinds of request end here and keep only their URL; fields, files and headers have no
        /// influence on the answer.
        /// </summary>
        private HttpRequest Track(string url)
        {
            var request = new HttpRequest(url);
            _pending.Add(request);
            return request;
        }

        public HttpRequest Get(string url) => Track(url);
        public HttpRequest PostForm(string url, IReadOnlyDictionary<string, string> fields) => Track(url);
        public HttpRequest PostMultipart(string url, IReadOnlyDictionary<string, string> fields, string fileField, string fileName, byte[] fileBytes) => Track(url);
        public HttpRequest PostJson(string url, string json, IReadOnlyDictionary<string, string>? headers = null) => Track(url);
    }

    private readonly PathHttp _http = new();

    /// <summary>
    /// Each round starts the slot's clock here. The limits of 10:50 and 11:00 checked in the test
    /// depend on this time and must change with it.
    /// </summary>
    private const string c_last_known = "2026-06-01 11:00:00";
    private static readonly int[] s_redirects = { 301, 302, 303, 307, 308 };

    /// <summary>
    /// Result and Cloud are how a path's Ask step and this test share state through IServerPathRun;
    /// both are renewed each round so that nothing carries over.
    /// </summary>
    public string Result { get; set; } = "";
    public Game.Services.Online.CloudController Cloud { get; private set; } = new();

    public ServerReplyFuzzTests()
    {
        // The new host has to come first, because it starts a new game and the slot and account
        // set below belong to that one.
        Host = HeadlessServices.Create(seed: 1, http: _http);
        Host.Services.Settings.Set("server", c_server);
        DataManager.SetSlotIndex(1);
        DataManager.SetUUID("acc1");
        DataManager.SetUserID("u1");
        // Reading Instance loads the slot now, so the writes of a first load are not mistaken for
        // the effect of a reply.
        _ = DataManager.Instance;
        DataManager.TryGetDeviceID();
    }

    private const string c_punctuation = "{}[],:\"0a\\";

    private static readonly string[] s_numbers = { "1e400", "-1e400", "9223372036854775808", "-2147483649", "-1", "0", "NaN", "1.5", "2147483647" };

    // Server times around the slot's last known time (11:00 on the 1st) and the device's clock (noon on the 1st).
    private static readonly string[] s_times =
    {
        "2019-01-01 00:00:00", "2019-06-01 12:00:00", "2026-05-31 11:00:00", "2026-06-01 10:49:59", "2026-06-01 10:55:00",
        "2026-06-01 12:30:00", "2026-06-02 12:00:01", "2026-06-02 11:59:00", "2030-01-01 00:00:00", "2099-12-31 23:59:59",
    };

    /// <summary>
    /// Works on bytes where it can, since a reply may hold sequences that no C# string would encode
    /// to. Some cases edit the sound text instead, and those count on it being a JSON object with
    /// at least one member.
    /// </summary>
    private static byte[] Mutate(string sound, Random random)
    {
        var bytes = Encoding.UTF8.GetBytes(sound).ToList();
        int at = random.Next(bytes.Count + 1);
        switch (random.Next(11))
        {
            // The position may lie one past the end, which is fine for inserting but not for
            // replacing, so it is held to the last byte.
            case 0: bytes[Math.Min(at, bytes.Count - 1)] = (byte)random.Next(256); break;
            case 1: bytes.RemoveRange(at, bytes.Count - at); break;
            case 2: bytes.InsertRange(at, Encoding.ASCII.GetBytes(random.Next(2) == 0 ? "\\udc00" : "\\ud800")); break;
            // Invalid UTF-8: 0xC3 must be followed by a continuation byte, which 0x28 is not, and
            // 0xFF occurs nowhere in UTF-8.
            case 3: bytes.InsertRange(at, new byte[] { 0xC3, 0x28, 0xFF }); break;
            case 4:
                string number = s_numbers[random.Next(s_numbers.Length)];
                // The lookahead limits this to texts followed by a comma or brace, so member names
                // stay: {"a":"x"} becomes {"a":"-1"}. Half the time the next line removes the
                // quotes as well, giving {"a":-1}.
                var text = System.Text.RegularExpressions.Regex.Replace(sound, "\"[^\"]*\"(?=[,}])", "\"" + number + "\"");
                return Encoding.UTF8.GetBytes(random.Next(2) == 0 ? text : text.Replace("\"" + number + "\"", number, StringComparison.Ordinal));
            // Forty nested arrays go past the depth of 16 that IsSoundObject allows.
            case 5: return Encoding.UTF8.GetBytes(new string('[', 40) + new string(']', 40));
            case 6: return Encoding.UTF8.GetBytes(sound.Insert(1, "\"big\":\"" + new string('x', 1 << 20) + "\","));
            case 7: return Encoding.UTF8.GetBytes(sound.Replace("\"", random.Next(2) == 0 ? "'" : "\"\"", StringComparison.Ordinal));
            case 8: return Encoding.UTF8.GetBytes(sound[..^1] + "," + sound[1..]); // every member twice
            case 10: return Encoding.UTF8.GetBytes(System.Text.RegularExpressions.Regex.Replace(sound, "\\d{4}-\\d{2}-\\d{2} \\d{2}:\\d{2}:\\d{2}", s_times[random.Next(s_times.Length)]));
            default: bytes.Insert(at, (byte)c_punctuation[random.Next(c_punctuation.Length)]); break;
        }
        return bytes.ToArray();
    }

    /// <summary>True when the bytes are a JSON object whose every text is well formed, as a reply must be.</summary>
    private static bool IsSoundObject(byte[] bytes)
    {
        try
        {
            // Parsing the raw bytes also catches broken UTF-8, which decoding to a string first
            // would hide behind replacement characters.
            using var doc = System.Text.Json.JsonDocument.Parse(bytes, new System.Text.Json.JsonDocumentOptions { MaxDepth = 16 });
            return doc.RootElement.ValueKind == System.Text.Json.JsonValueKind.Object && WellFormedText.IsWellFormed(doc.RootElement);
        }
        catch (System.Text.Json.JsonException)
        {
            return false;
        }
    }

    public static TheoryData<string> Paths() => new(Game.Tests.Services.ServerPaths.All.Keys);

    [Theory]
    [MemberData(nameof(Paths))]
    public void Whatever_a_server_path_answers_the_game_goes_on_and_a_malformed_reply_changes_nothing(string path)
    {
        // Gives each path a repeatable sequence, which string.GetHashCode would not, as it differs
        // between processes. For "cloud/download" this is 54 + 14 * 31 + 99 = 587.
        var random = new Random(c_seed + path.Length * 31 + path[0]);
        string sound = Game.Tests.Services.ServerPaths.Sound(path);
        for (int round = 0; round < c_rounds; round++)
        {
            var reply = Mutate(sound, random);
            _http.Replies[path] = reply;
            // About one reply in eight comes as a redirect, whatever its body holds.
            _http.Status = random.Next(8) == 0 ? s_redirects[random.Next(s_redirects.Length)] : 200;
            Result = "";
            Cloud = new Game.Services.Online.CloudController();
            // Without this reset the clock moved by one round's reply would be the starting point
            // of the next.
            DataManager.SetLastOfflineTime(c_last_known);
            float granted = 0;
            // Adds up the offline time granted in this round. It is taken off the event again
            // after the frames, so old handlers do not pile up.
            void Count(float seconds) => granted += seconds;
            Game.Services.Online.TimeManager.Instance.OfflineRewardGranted += Count;

            // Asking only queues the request; the reply arrives while the frames run, after the
            // snapshot.
            Game.Tests.Services.ServerPaths.All[path].Ask(this);
            var before = StoreSnapshot.Of(Store); // what the request itself writes is not the reply's doing
            Host.RunFrames(3);
            Game.Services.Online.TimeManager.Instance.OfflineRewardGranted -= Count;

            Assert.False(Game.Services.Online.TimeManager.Instance.IsChecking, $"round {round}: the time check never ended");
            // The slot's clock never moves back past the servers' slack, nor grants time beyond a day past the device's clock.
            Assert.True(string.CompareOrdinal(DataManager.GetLastOfflineTime(), "2026-06-01 10:50:00") >= 0, $"round {round}: the slot's clock went back to {DataManager.GetLastOfflineTime()}");
            // The limit runs from the last known time to one day past the device's clock. With
            // that clock at noon it is 25 hours, or 90000 seconds.
            Assert.True(granted <= (Host.Clock.Now.AddDays(1) - new DateTime(2026, 6, 1, 11, 0, 0)).TotalSeconds, $"round {round}: {granted} s granted");
            // A redirect must change nothing even when its body is a perfectly sound reply.
            if (_http.Status != 200)
                Assert.True(StoreSnapshot.Of(Store).Count == before.Count && !StoreSnapshot.Of(Store).Except(before).Any(), $"round {round}: a redirect changed the store");
            // The kind is checked before GetString, so only values stored as text are tested for
            // well-formedness.
            Assert.All(Store.Keys, k => Assert.True(WellFormedText.IsWellFormed(k) && (Store.KindOf(k) != PrefKind.String || WellFormedText.IsWellFormed(Store.GetString(k)))));
            // For a download the store must stay the same even after a sound reply, so that path
            // is held to the strict rule in each round.
            if (!IsSoundObject(reply) || path == "cloud/download")
                Assert.True(StoreSnapshot.Of(Store).Count == before.Count && !StoreSnapshot.Of(Store).Except(before).Any(), $"round {round}: a malformed reply changed the store");
        }
    }
}
