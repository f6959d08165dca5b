/*
 * Checks the text form in which DataManager carries save slots 1 to 3 between devices, and the
 * deletion of a slot, against an in-memory preference store. A record is code^key^value$ with code
 * 1 for text, 2 for int and 3 for float, and a record starting 9^seal^ closes an export that has
 * content. LocalAllSave writes the text and RestoreAllSave reads it back; tests compare whole
 * store snapshots to see that nothing else moved. The Write helpers put the current slot's prefix,
 * such as Kvr_1_, before the key, so the order of SetSlotIndex calls decides where the test data
 * lands.
 */
using System.Text;
using Game.Platform;
using Game.Platform.Headless;
using Game.State;
using Game.Tests.Support;

namespace Game.Tests.State;

public class SlotExportTests : GameTest
{
    private static Dictionary<string, string> Snapshot(IPreferenceStore store) => StoreSnapshot.Of(store);

    /// <summary>
    /// An export is refused without an account and an owner, so tests that export call this first.
    /// Both are set to the same id, so the saves already belong to the account.
    /// </summary>
    private void LoggedIn()
    {
        DataManager.SetUUID("account-1");
        DataManager.SetSaveCloudToken("account-1");
    }

    /// <summary>A slot with something of every catalogue group that depends on the slot's content.</summary>
    private static void FillSlot(int slot)
    {
        // Leaves this slot current when the method returns; a test that fills several slots has to
        // choose its own current slot afterwards.
        DataManager.SetSlotIndex(slot);
        DataManager.WriteString("lastreachmapdesc", "吴郡" + slot);
        // The amount depends on the slot (120, 240, 360), so content restored into the wrong slot
        // shows up in a snapshot.
        DataManager.WriteFloat("_gold", 120 * slot);
        DataManager.WriteFloat("tz_ratio_Enemy_tz_qigai", 1.8f);
        // Floats that 7 digits cannot give back exactly.
        DataManager.WriteFloat("daoshenggold", 1234.5677f);
        DataManager.WriteFloat("tz_ratio_Enemy_tz_jianke", 0.81450625f);
        DataManager.WriteString("Hero_3_classname", "Hero_xieruyi");
        // This list is what leads the export and the deletion to the hero's technique keys: each
        // name in it has its state under Hero_3_ plus the name.
        DataManager.WriteString("Hero_3_wugongList", "JiBenGunFa,YeChaGun,");
        DataManager.WriteString("Hero_3_JiBenGunFa", "{\"_level\":20}");
        DataManager.WriteString("Hero_3_YeChaGun", "{\"_level\":20}");
        DataManager.WriteString("Hero_3_equip_1_0_", "{\"indexID\":9}");
        DataManager.WriteString("Hero_3xiulianitem", "{\"type\":1,\"second\":5}");
        DataManager.WriteInt("unlock_feature_wujun", 1);
        DataManager.WriteInt("unlock_feature_haoranting", 1);
        // The shop entry refers to its equipment by key, so store_equip_4 has to travel with it.
        DataManager.WriteString("store_items_4", "{\"_equip\":\"store_equip_4\"}");
        DataManager.WriteString("store_equip_4", "{\"indexID\":12}");
        // The numbers in the list name the item keys: 3 and 7 stand for bag_equiment_3 and
        // bag_equiment_7.
        DataManager.WriteString("bag_equiment_list", "3,7");
        DataManager.WriteString("bag_equiment_3", "{\"indexID\":3}");
        DataManager.WriteString("bag_equiment_7", "{\"indexID\":7}");
        DataManager.WriteString("giftcard_used", "abc,def");
        DataManager.WriteInt("Item_max_index", 12);
        // An empty text is still a stored key, and must come back as present and empty, not as
        // missing.
        DataManager.WriteString("daily_libao", "");
    }

    /// <summary>The records of an export before its closing seal (which must be there).</summary>
    private static string Unsealed(string export)
    {
        // The last occurrence is taken, and its own $ must be the final character of the text. For
        // 3^Kvr_1__gold^120$ followed by a seal, the result is 3^Kvr_1__gold^120$, with the
        // record's $ kept.
        int seal = export.LastIndexOf("9^seal^", StringComparison.Ordinal);
        Assert.True(seal >= 0 && export.IndexOf('$', seal) == export.Length - 1, "no seal at the end of " + export);
        return export.Substring(0, seal);
    }

    /// <summary>
    /// Fails the test at once if the export is refused, so callers can take the returned text as a
    /// complete export.
    /// </summary>
    private static string ExportAll()
    {
        var text = new StringBuilder();
        Assert.True(DataManager.LocalAllSave(text));
        return text.ToString();
    }

    [Fact]
    public void Records_carry_the_full_key_and_floats_in_seven_digits_where_they_read_back_exactly()
    {
        LoggedIn();
        DataManager.SetSlotIndex(1);
        DataManager.WriteFloat("_gold", 120);
        DataManager.WriteFloat("tz_ratio_Enemy_tz_qigai", 1.8f);
        DataManager.WriteInt("gameversion", 2);
        DataManager.WriteString("lastmapname", "");
        DataManager.WriteFloat("daoshenggold", 1234.5677f);

        string text = ExportAll();

        Assert.Contains("3^Kvr_1__gold^120$", text);
        // The float nearest to 1.8 is not exactly 1.8, but seven digits print it as 1.8 and that
        // reads back as the same float, so the short form is enough.
        Assert.Contains("3^Kvr_1_tz_ratio_Enemy_tz_qigai^1.8$", text);
        Assert.Contains("2^Kvr_1_gameversion^2$", text);
        Assert.Contains("1^Kvr_1_lastmapname^$", text);
        // Seven digits would read back as 1234.568: the record keeps the digits that give back the same float.
        Assert.Contains("3^Kvr_1_daoshenggold^1234.5677$", text);
        Assert.Equal("account-1", DataManager.GetSaveCloudToken());
    }

    [Fact]
    public void Content_dependent_groups_follow_what_the_slot_holds()
    {
        LoggedIn();
        FillSlot(1);

        string text = ExportAll();
        // The key is the second field of a record. The seal passes through here too and yields the
        // word seal, which is why the checks look up full slot keys.
        var keys = text.Split('$', StringSplitOptions.RemoveEmptyEntries).Select(r => r.Split('^')[1]).ToList();

        // The hero's two techniques sit between its queue and its list; shop and bag texts precede their lists.
        int list = keys.IndexOf("Kvr_1_Hero_3_wugongList");
        // The two entries directly before the list must be its techniques, in the order in which
        // the list names them.
        Assert.Equal(new[] { "Kvr_1_Hero_3_JiBenGunFa", "Kvr_1_Hero_3_YeChaGun" }, keys.GetRange(list - 2, 2));
        Assert.True(keys.IndexOf("Kvr_1_store_equip_4") == keys.IndexOf("Kvr_1_store_items_4") - 1);
        Assert.True(keys.IndexOf("Kvr_1_bag_equiment_7") < keys.IndexOf("Kvr_1_bag_equiment_list"));
        Assert.Contains("Kvr_1_unlock_feature_haoranting", keys);
        // A key reached both through a list and by its own name must still be written only once.
        Assert.Equal(keys.Count, keys.Distinct().Count());
    }

    [Fact]
    public void Empty_slots_export_nothing_and_an_export_needs_an_account_and_an_owner()
    {
        // One builder serves all three calls, so the empty text at the end also shows that the
        // refused exports wrote nothing into it.
        var text = new StringBuilder();
        Assert.False(DataManager.LocalAllSave(text));
        DataManager.SetUUID("account-1");
        // An account alone is not enough: the saves have no owner yet.
        Assert.False(DataManager.LocalAllSave(text));

        DataManager.BeforeUploadSave();
        Host.Device.DeviceUniqueIdentifier = "device-9";
        DataManager.SetSaveCloudToken("");
        // With the owner blank, this call fills in the device's identifier.
        DataManager.BeforeUploadSave();
        Assert.Equal("device-9", DataManager.GetSaveCloudToken());

        // With no slot content the export still succeeds, but writes no records and no seal, and
        // the owner passes from the device to the account.
        Assert.True(DataManager.LocalAllSave(text));
        Assert.Equal("", text.ToString());
        Assert.Equal("account-1", DataManager.GetSaveCloudToken());
    }

    [Fact]
    public void A_device_without_a_platform_id_still_gives_its_saves_an_owner_and_uploads()
    {
        Host.Device.DeviceUniqueIdentifier = "";
        DataManager.SetUUID("account-1");
        DataManager.SetSlotIndex(1);
        DataManager.WriteFloat("_gold", 120);

        DataManager.BeforeUploadSave();
        // With an empty platform id, TryGetDeviceID still gives an id that is not empty and is the
        // same on later calls; otherwise the owner would not match it here and after ResetCloudID.
        Assert.Equal(DataManager.TryGetDeviceID(), DataManager.GetSaveCloudToken());
        Assert.NotEqual("", DataManager.GetSaveCloudToken());
        // Saves this device owns are not taken for another owner's.
        DataManager.ResetCloudID();
        Assert.Equal(DataManager.TryGetDeviceID(), DataManager.GetSaveCloudToken());

        // One written key gives one record: the account, the owner and the current slot index are
        // stored as well but stay out of the text.
        Assert.Equal("3^Kvr_1__gold^120$", Unsealed(ExportAll()));
        Assert.Equal("account-1", DataManager.GetSaveCloudToken());
    }

    [Fact]
    public void Export_then_import_gives_back_the_same_store_on_this_and_on_another_device()
    {
        LoggedIn();
        DataManager.SetUUID("account-1");
        FillSlot(1);
        FillSlot(2);
        FillSlot(3);
        DataManager.SetSlotIndex(2);
        string text = ExportAll();
        // Taken after the export, so that anything the export itself stores is part of the state
        // to return to.
        var before = Snapshot(Store);

        // Play on: the download must put every slot back as it was exported.
        DataManager.SetSlotIndex(1);
        DataManager.WriteFloat("_gold", 9999);
        // This key is not in the export, so the restore has to remove it; writing the exported
        // records over the slot would leave it behind.
        DataManager.WriteInt("unlock_feature_newplace", 1);
        DataManager.DeleteKey("Hero_3_YeChaGun");
        // The current slot is itself a stored key and is not restored by the download, so it must
        // be 2 again for the snapshots to match.
        DataManager.SetSlotIndex(2);
        Assert.True(DataManager.RestoreAllSave(text));
        Assert.Equal(before, Snapshot(Store));

        // A second device with its own account keeps its device keys and receives the three slots.
        var other = new MemoryPreferenceStore();
        Restart(other);
        DataManager.SetUUID("account-2");
        DataManager.SetSlotIndex(3);
        // Older content in a slot that the export also holds, which the download has to replace.
        DataManager.WriteString("lastreachmapdesc", "old");
        Assert.True(DataManager.RestoreAllSave(text));
        var slots = before.Where(kv => kv.Key.StartsWith("Kvr_", StringComparison.Ordinal)).ToDictionary();
        Assert.Equal(slots, Snapshot(other).Where(kv => kv.Key.StartsWith("Kvr_", StringComparison.Ordinal)).ToDictionary());
        Assert.Equal("account-2", DataManager.GetUUID());
    }

    /// <summary>
    /// The rows cover an empty text, a text without records, a last record without its $, the word
    /// two for an int, a comma in a float, two and four fields instead of three, a device-wide key,
    /// and a slot number outside 1 to 3. None of them ends with a seal.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not an export")]
    [InlineData("3^Kvr_1__gold^120$1^Kvr_1_lastmapname^wu")]
    [InlineData("3^Kvr_1__gold^120$2^Kvr_1_gameversion^two$")]
    [InlineData("3^Kvr_1__gold^12,0$")]
    [InlineData("3^Kvr_1__gold$")]
    [InlineData("3^Kvr_1__gold^1^2$")]
    [InlineData("1^uuid^evil$")]
    [InlineData("1^Kvr_4_x^v$")]
    public void A_damaged_or_truncated_download_leaves_every_slot_as_it_was(string text)
    {
        LoggedIn();
        FillSlot(1);
        FillSlot(2);
        // The whole store is compared, so a restore that wrote its valid first records before
        // meeting the bad one would be caught.
        var before = Snapshot(Store);

        Assert.False(DataManager.RestoreAllSave(text));

        Assert.Equal(before, Snapshot(Store));
    }

    [Fact]
    public void A_download_writes_only_slot_keys_with_the_three_record_codes()
    {
        DataManager.SetUUID("account-1");
        DataManager.SetCardId("110101");
        Store.SetInt("totalpay", 30);
        Store.SetInt("ispayed_98", 1);
        // Mixes device-wide keys, slots 0 and 4, and the unknown code 4 with two acceptable
        // records. The unacceptable ones are skipped and do not make the restore fail, so only the
        // gold of slot 2 and Kvr_1_ispayed_98 are written.
        string text = "1^uuid^someone-else$2^totalpay^0$1^cardid^x$2^ispayed_98^0$2^shenfenpass^1$"
                      + "2^Kvr_0_gameversion^2$2^Kvr_4_gameversion^2$4^Kvr_1_gameversion^7$"
                      + "3^Kvr_2__gold^55.5$2^Kvr_1_ispayed_98^1$";

        // This text has no closing seal, so it is restored with confirmedUnsealed set.
        Assert.True(DataManager.RestoreAllSave(text, confirmedUnsealed: true));

        Assert.Equal(("account-1", 30, "110101", 1), (DataManager.GetUUID(), Store.GetInt("totalpay"), DataManager.GetCardId(), Store.GetInt("ispayed_98")));
        Assert.False(Store.HasKey("shenfenpass"));
        Assert.False(Store.HasKey("Kvr_0_gameversion") || Store.HasKey("Kvr_4_gameversion"));
        Assert.False(Store.HasKey("Kvr_1_gameversion"));
        Assert.Equal(55.5f, Store.GetFloat("Kvr_2__gold"));
        // The full key decides: ispayed_98 alone is device-wide and keeps its 1, while the same
        // name behind a slot prefix is slot content and is written.
        Assert.Equal(1, Store.GetInt("Kvr_1_ispayed_98"));
    }

    [Fact]
    public void Deleting_a_slot_wipes_its_catalogue_named_features_included_and_keeps_the_guides()
    {
        FillSlot(2);
        DataManager.WriteInt("unlock_guide_first", 1);
        // The deletion finds technique keys through the hero's list, JiBenGunFa and YeChaGun here,
        // so a key under a name outside that list is not reached.
        DataManager.WriteString("Hero_3_Unlisted", "kept: not in the hero's list");

        DataManager.DeleteSlot(2);

        DataManager.SetSlotIndex(2);
        Assert.Equal("", DataManager.GetLastReachMapDesc(2));
        var left = Store.Keys.Where(k => k.StartsWith("Kvr_2_", StringComparison.Ordinal)).Order();
        Assert.Equal(new[] { "Kvr_2_Hero_3_Unlisted", "Kvr_2_unlock_guide_first" }, left);
    }

    [Fact]
    public void The_granted_orders_go_with_their_slot_into_the_export_and_out_with_its_deletion()
    {
        LoggedIn();
        FillSlot(1);
        DataManager.SetSlotIndex(2);
        var shop = Game.Store.StoreManager.Instance;
        // A successful grant stores the order id in the current slot, here slot 2, which is why
        // the slot is chosen first.
        Assert.True(shop.GrantPayProduct("order-7", "diamond_30"));
        string text = ExportAll();
        Assert.Contains("1^Kvr_2_" + Game.Store.StoreManager.c_key_orders + "^order-7$", text);

        DataManager.DeleteSlot(2);
        Assert.DoesNotContain(Store.Keys, k => k.StartsWith("Kvr_2_", StringComparison.Ordinal));

        // Brought back by the download, the order is still refused when it is replayed.
        Assert.True(DataManager.RestoreAllSave(text));
        DataManager.SetSlotIndex(2);
        Assert.Equal("order-7", DataManager.ReadString(Game.Store.StoreManager.c_key_orders, ""));
        // The order id is on record again, so granting it a second time returns false.
        Assert.False(shop.GrantPayProduct("order-7", "diamond_30"));
    }

    [Fact]
    public void Deleting_or_exporting_slots_leaves_the_slot_that_was_current()
    {
        LoggedIn();
        FillSlot(3);
        FillSlot(2);
        // Slot 1 is made current, while the deletion and the export below have to work on other
        // slots.
        DataManager.SetSlotIndex(1);

        DataManager.DeleteSlot(2);
        ExportAll();
        // A plain write after both operations shows which prefix is in force; had either left its
        // own slot current, the key would appear under Kvr_2_ or Kvr_3_.
        DataManager.WriteInt("dayequipcount", 4);

        Assert.Equal(1, DataManager._slotIndex);
        Assert.Equal(1, DataManager.GetSlotIndex());
        Assert.Equal(4, Store.GetInt("Kvr_1_dayequipcount"));
        Assert.False(Store.HasKey("Kvr_3_dayequipcount") || Store.HasKey("Kvr_2_dayequipcount"));
    }

    [Theory]
    [InlineData("abc,def")]
    [InlineData("abc^def")]
    [InlineData("abc$")]
    public void Codes_that_would_split_a_list_or_an_export_are_not_stored(string code)
    {
        DataManager.SetSlotIndex(1);
        var data = DataManager.Instance;

        // A comma separates codes in the stored lists, while ^ and $ separate fields and records
        // of an export, so a code holding one of them would be read back as something else.
        data.SaveGiftCardState(code);
        data.SaveLiBaoState(code);
        data.SetBuyingLibao(code);
        data.SaveGiftCardState("GOOD1");

        // The accepted code is stored in lower case and stands alone, so no part of the refused
        // code got into the list.
        Assert.Equal("good1", DataManager.ReadString("giftcard_used", ""));
        Assert.False(DataManager.HasKey("libao_used") || DataManager.HasKey("buyinglibao"));
        Assert.False(data.IsGiftCardUsed(code));
    }
}
