/*
 * Damages chosen keys of a saved slot and checks what the next load makes of them. The usual path
 * is to load slot 1, play or write something, overwrite a key through DataManager or Store, call
 * Reload and compare the new objects with values noted before. Reload restarts the game, so
 * objects taken earlier belong to the old run and serve only as expected values. The later tests
 * turn to equipment ids, where a bad id or counter must be replaced without clashing with ids in
 * use.
 */
using Game.Equipments;
using Game.Platform;
using Game.State;
using Game.Tests.Support;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Tests.State;

/// <summary>One damaged key of a slot never costs the data that other, intact keys hold.</summary>
public class SaveDamageTests : GameTest
{
    /// <summary>
    /// The slot is chosen before the instance is read, so that the data loaded is that of slot 1.
    /// </summary>
    private static DataManager LoadSlot()
    {
        DataManager.SetSlotIndex(1);
        return DataManager.Instance;
    }

    private DataManager Reload()
    {
        Restart();
        return LoadSlot();
    }

    /// <summary>A hero of slot 1 with more than its kit: won, with an extra technique and a better weapon.</summary>
    private static (List<string> Techniques, Equipment Weapon) Played(DataManager data, int index)
    {
        // Where UnLockHero returns null, the hero already in the list is used, so callers may also
        // pass the index of a hero that needs no unlocking.
        var hero = data.UnLockHero(index) ?? data._heros[index];
        hero.AddWugong(Game.Techniques.WugongClassTable.Create("ShangTianTi")!);
        var weapon = EquipmentGenerator.Instance.GeneratorWithTypeStar(50, 2, EquipmentType.Weapon_Pike, false, false)!;
        data.AddEquipment(weapon);
        hero.ChangeEquipment(0, weapon);
        return (hero._wugongList.Select(w => w._name!).ToList(), weapon);
    }

    /// <summary>
    /// The cases are an empty text, a value of the wrong kind, and a name that is well formed but
    /// is not the one this hero is expected to have.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("int")]
    [InlineData("Hero_mingyue")]
    public void A_damaged_class_name_loads_the_saved_hero_and_is_written_again(string damage)
    {
        var (techniques, weapon) = Played(LoadSlot(), 3);
        // The wrong kind has to be written to the store itself, with the slot prefix spelled out;
        // DataManager.WriteString adds the prefix but can only write text.
        if (damage == "int") Store.SetInt("Kvr_1_Hero_3_classname", 7);
        else DataManager.WriteString("Hero_3_classname", damage);

        var hero = Reload()._heros[3];

        Assert.False(hero._isLocked);
        Assert.Equal(techniques, hero._wugongList.Select(w => w._name!).ToList());
        Assert.Equal(weapon._indexID, hero.GetEquipment(0)!._indexID);
        Assert.Equal("Hero_xieruyi", DataManager.ReadString("Hero_3_classname", ""));
    }

    /// <summary>
    /// The list is tried empty, cut off in the middle of its second name, and filled with names
    /// that match no technique.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("JiBenGunFa,YeC")]
    [InlineData("no,such,classes,")]
    public void A_damaged_technique_list_loses_no_technique_whose_key_is_intact(string damage)
    {
        var (techniques, _) = Played(LoadSlot(), 3);
        DataManager.WriteString("Hero_3_wugongList", damage);

        var data = Reload();

        // Both sides are sorted because techniques recovered from their own keys need not come
        // back in the order in which they were learned.
        Assert.Equal(techniques.Order(), data._heros[3]._wugongList.Select(w => w._name!).Order());
        // The export and the deletion reach the recovered keys too.
        var text = new System.Text.StringBuilder();
        DataManager.LocalHero(3, text);
        Assert.Contains("^Kvr_1_Hero_3_ShangTianTi^", text.ToString());
        // The first change saves the whole list again.
        data._heros[3].SaveWugongIds();
        // Each name in the list is followed by a comma, so "A,B," splits into three pieces for two
        // names; hence the minus one.
        Assert.Equal(techniques.Count, DataManager.ReadString("Hero_3_wugongList", "").Split(',').Length - 1);
    }

    [Fact]
    public void A_hero_recovers_only_its_own_technique_keys_not_those_of_a_hero_whose_number_begins_like_it()
    {
        var data = LoadSlot();
        var (first, _) = Played(data, 1);
        var (twelfth, _) = Played(data, 12);
        // Only hero 12 learns this technique, so finding it on hero 1 would show that the search
        // for "Hero_1" had also matched "Hero_12". It is learned after the names were noted, which
        // is why the expected list below appends it.
        data._heros[12].AddWugong(Game.Techniques.WugongClassTable.Create("JiBenGunFa")!);
        DataManager.WriteString("Hero_1_wugongList", "");
        DataManager.WriteString("Hero_12_wugongList", "");

        data = Reload();

        Assert.Equal(first.Order(), data._heros[1]._wugongList.Select(w => w._name!).Order());
        Assert.Equal(twelfth.Append(new Game.Techniques.JiBenGunFa()._name!).Order(), data._heros[12]._wugongList.Select(w => w._name!).Order());
        Assert.DoesNotContain(data._heros[1]._wugongList, w => w is Game.Techniques.JiBenGunFa);
    }

    [Fact]
    public void A_damaged_bag_list_loses_no_piece_whose_text_is_intact()
    {
        var data = LoadSlot();
        var pieces = Enumerable.Range(0, 3).Select(_ => EquipmentGenerator.Instance.GeneratorWithTypeStar(20, 2, EquipmentType.Head, false, false)!).ToList();
        foreach (var p in pieces) data.AddEquipment(p);
        var ids = pieces.Select(p => p._indexID).Order().ToList();
        // The damaged list names none of the three pieces, so they can only be found through their
        // own keys.
        DataManager.WriteString(DataManager.c_key_bag_equipment_list, "x,");

        data = Reload();

        Assert.Equal(ids, data._bagitems_equipment.Select(e => e._indexID).Order());
        Assert.True(pieces.TrueForAll(p => DataManager.ReadList(DataManager.c_key_bag_equipment_list).Contains(p._indexID.ToString(System.Globalization.CultureInfo.InvariantCulture))));
        // What the damaged list held stays, so nothing it named is dropped by the repair.
        Assert.StartsWith("x,", DataManager.ReadString(DataManager.c_key_bag_equipment_list, ""));
    }

    [Fact]
    public void A_lost_summary_does_not_start_the_slot_again()
    {
        var data = LoadSlot();
        data.AddGold(300);
        string started = DataManager.GetStartGameTime();
        // Three days pass so that a start time recorded anew at this point would differ from the
        // one noted above.
        Host.Clock.Advance(3 * 86400);
        DataManager.WriteString("lastreachmapdesc", "");

        data = Reload();

        Assert.Equal(started, DataManager.GetStartGameTime());
        Assert.Equal(300f, data.GetGold());
        Assert.NotEqual("", DataManager.GetLastReachMapDesc(1));
    }

    /// <summary>
    /// The values are hard to keep in a short decimal text. 16777217 is not even a float: the
    /// literal becomes 16777216, the nearest one, and that is what must come back.
    /// </summary>
    [Theory]
    [InlineData(66.700005f)]
    [InlineData(0.1f)]
    [InlineData(16777217f)]
    [InlineData(1234.5677f)]
    public void Health_and_inner_force_read_back_exactly(float value)
    {
        var hero = LoadSlot()._heros[0];
        hero._hp = value;
        hero._mp = value / 3;
        hero.SaveBasicState();

        var back = Reload()._heros[0];

        // The comparison has no tolerance, so a save that loses the last digit of a float fails
        // here.
        Assert.Equal((value, value / 3), (back._hp, back._mp));
    }

    /// <summary>
    /// A lone half of a surrogate pair is no valid character. In a value it becomes U+FFFD; in a
    /// key it would change which entry is meant, so the entry is not stored at all.
    /// </summary>
    [Fact]
    public void A_slot_text_with_a_broken_character_is_kept_as_a_reload_reads_it_and_a_broken_key_is_refused()
    {
        LoadSlot();
        DataManager.WriteString("lastmapname", "wu\ud800jun");
        DataManager.WriteString("a\udc00", "x");

        Assert.Equal("wu\uFFFDjun", DataManager.ReadString("lastmapname", ""));
        Assert.DoesNotContain(Store.Keys, k => !WellFormedText.IsWellFormed(k));
    }

    /// <summary>
    /// The cases cover a broken escape in a value and in a tile name, a number where a tile's list
    /// belongs, an array at the root, and text that stops halfway.
    /// </summary>
    [Theory]
    [InlineData("""{"wujun#9":[{"equip":"\udc00"}]}""")]
    [InlineData("""{"wujun#9":[{"wugong":"Shang\ud800Ti"}]}""")]
    [InlineData("""{"\udc00":[]}""")]
    [InlineData("""{"wujun#9":5}""")]
    [InlineData("""[1]""")]
    [InlineData("""{"wujun#9":[{"equip":""")]
    public void A_damaged_list_of_waiting_rewards_reads_as_none_is_kept_aside_and_loses_nothing_else(string damaged)
    {
        LoadSlot();
        DataManager.WriteString(Game.Locations.PendingDrops.c_key, damaged);
        // Taken after the damage is written but before Load, so the difference found later is the
        // work of Load alone.
        var before = StoreSnapshot.Of(Store);

        Assert.Empty(Game.Locations.PendingDrops.Load(Game.Locations.PendingDrops.TileKey("wujun", 9)));
        Assert.Equal(damaged, DataManager.ReadString(Game.Locations.PendingDrops.c_key + DataManager.c_damaged_suffix, ""));
        Assert.Single(StoreSnapshot.Of(Store).Except(before)); // the copy kept aside, nothing else

        // Rewards waiting from now on are kept as before; the damaged text stays aside.
        var tile = Game.Locations.PendingDrops.TileKey("wujun", 3);
        // Saving for another tile writes the main key again, which must not disturb the copy under
        // the suffixed key.
        Game.Locations.PendingDrops.Save(tile, new[] { Game.Techniques.WugongClassTable.Create("ShangTianTi")! });
        Assert.Single(Game.Locations.PendingDrops.Load(tile));
        Assert.Equal(damaged, DataManager.ReadString(Game.Locations.PendingDrops.c_key + DataManager.c_damaged_suffix, ""));

        // The copy belongs to the slot: deleting the slot deletes it too.
        DataManager.DeleteSlot(DataManager.GetSlotIndex());
        Assert.False(DataManager.HasKey(Game.Locations.PendingDrops.c_key + DataManager.c_damaged_suffix));
    }

    [Fact]
    public void Stored_item_texts_with_broken_escapes_read_as_damage_without_throwing()
    {
        // In a raw string literal the backslash stays as typed, so it is the JSON reader that
        // meets the broken escape, not the C# compiler.
        Assert.Null(ItemJson.Parse("""{"_name":"\udc00"}""", System.Text.Json.JsonValueKind.Object));
        Assert.Equal("ok", ItemJson.Read("\"ok\"", (ref System.Text.Json.Utf8JsonReader r) => ItemJson.NextString(ref r)));
        Assert.Null(ItemJson.Read("\"\\ud800\"", (ref System.Text.Json.Utf8JsonReader r) => ItemJson.NextString(ref r)));
    }

    /// <summary>The saved text with its "indexID" number replaced.</summary>
    private static string WithId(string text, string id)
        => System.Text.RegularExpressions.Regex.Replace(text, "\"indexID\":[^,}]*", "\"indexID\":" + id);

    /// <summary>
    /// Using this check moves the id counter on by three, so it belongs after a test's own checks
    /// of the counter. With a counter of 7 the next ids must be 8, 9 and 10, and none may belong to
    /// a piece in the bag or worn by a hero.
    /// </summary>
    private static void AssertNewIdsAreSoundAndAdjacent(DataManager data)
    {
        int counter = DataManager.ReadInt(Equipment.c_max_index_key, 0);
        // The upper bound leaves room for the three ids drawn next.
        Assert.InRange(counter, 0, Equipment.c_max_index - 3);
        var fresh = Enumerable.Range(0, 3).Select(_ => Equipment.GeneratorIndex()).ToList();
        Assert.Equal(new[] { counter + 1, counter + 2, counter + 3 }, fresh);
        // OfType drops the empty equipment slots, whose GetEquipment result is null.
        var worn = data._heros.SelectMany(h => Enumerable.Range(0, Game.Characters.Character.c_equip_count).Select(i => h.GetEquipment(i))).OfType<Equipment>();
        Assert.DoesNotContain(fresh, id => data._bagitems_equipment.Concat(worn).Any(e => e._indexID == id));
    }

    /// <summary>
    /// The ids include both ends of int, a number one too large for long, and one in exponent form,
    /// so reading them as a plain int is not enough.
    /// </summary>
    [Theory]
    [InlineData("2147483647")]
    [InlineData("9223372036854775808")]
    [InlineData("-2147483648")]
    [InlineData("16777218")]
    [InlineData("1e30")]
    public void A_worn_piece_with_an_id_the_game_never_hands_out_loads_with_a_fresh_id_and_the_counter_stays_sound(string damaged)
    {
        var (_, weapon) = Played(LoadSlot(), 0);
        var key = "Hero_0_equip_0_0_";
        DataManager.WriteString(key, WithId(DataManager.ReadString(key, ""), damaged));

        var data = Reload();

        var worn = data._heros[0].GetEquipment(0)!;
        // The name shows that the piece itself survived; the stored text under the same key must
        // then carry the new id.
        Assert.Equal(weapon._name, worn._name);
        Assert.True(Equipment.IsSoundIndex(worn._indexID));
        Assert.Contains("\"indexID\":" + worn._indexID.ToString(System.Globalization.CultureInfo.InvariantCulture), DataManager.ReadString(key, ""));
        AssertNewIdsAreSoundAndAdjacent(data);
    }

    [Theory]
    [InlineData("2147483647")]
    [InlineData("9223372036854775808")]
    [InlineData("-7")]
    [InlineData("0")]
    public void A_bag_piece_under_an_id_the_game_never_hands_out_loads_with_a_fresh_id(string damaged)
    {
        var data = LoadSlot();
        var piece = EquipmentGenerator.Instance.GeneratorWithTypeStar(20, 2, EquipmentType.Head, false, false)!;
        data.AddEquipment(piece);
        string id = piece._indexID.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // A bag piece has its id in its key, so the text is copied to the damaged key first, the
        // old key is deleted next, and the list is made to name the new one. Otherwise the load
        // would find the piece under its sound id.
        DataManager.WriteString(DataManager.c_key_bag_equipment + damaged, DataManager.ReadString(DataManager.c_key_bag_equipment + id, ""));
        DataManager.DeleteKey(DataManager.c_key_bag_equipment + id);
        DataManager.WriteList(DataManager.c_key_bag_equipment_list, DataManager.ReadList(DataManager.c_key_bag_equipment_list).Select(e => e == id ? damaged : e).ToList());

        data = Reload();

        var back = Assert.Single(data._bagitems_equipment, e => e._name == piece._name);
        Assert.True(Equipment.IsSoundIndex(back._indexID));
        // The text must leave the old key when the piece is renumbered, or a later load could find
        // it twice.
        Assert.False(DataManager.HasKey(DataManager.c_key_bag_equipment + damaged));
        Assert.Contains(back._indexID.ToString(System.Globalization.CultureInfo.InvariantCulture), DataManager.ReadList(DataManager.c_key_bag_equipment_list));
        AssertNewIdsAreSoundAndAdjacent(data);
        Assert.Single(Reload()._bagitems_equipment, e => e._name == piece._name); // and it stays renumbered
    }

    /// <summary>
    /// The last case is the limit itself, after which there is no room for another id.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(-5)]
    [InlineData(Equipment.c_max_index)]
    public void A_damaged_id_counter_starts_again_above_the_highest_sound_id(int counter)
    {
        var (_, weapon) = Played(LoadSlot(), 0);
        DataManager.WriteInt(Equipment.c_max_index_key, counter);

        var data = Reload();

        // This draws one id before the shared check runs; that check reads the counter afresh, so
        // it simply goes on from there.
        int next = Equipment.GeneratorIndex();
        Assert.True(Equipment.IsSoundIndex(next));
        // Starting again from zero would also give a sound id, but one that might already belong
        // to the weapon.
        Assert.True(next > weapon._indexID);
        AssertNewIdsAreSoundAndAdjacent(data);
    }
}
