/*
 * Pins down how DataManager names and reads its keys. Slot values live under a prefix such as
 * Kvr_1_, which SetSlotIndex switches, while device settings use bare keys that all slots share.
 * The tests write through one side, DataManager or the raw Store, and often read through the
 * other, so a changed key name shows up even when reads and writes still agree. Defaults, list
 * parsing, age, device id and monthly spending are checked the same way.
 */
using Game.State;
using Game.Tests.Support;

namespace Game.Tests.State;

public class SaveKeySchemeTests : GameTest
{
    [Fact]
    public void Writes_before_any_slot_is_chosen_land_under_slot_zero_only()
    {
        // No slot is selected yet, so the prefix is Kvr_0_ and the key's own underscore makes it
        // Kvr_0__gold.
        DataManager.WriteInt("_gold", 50);

        Assert.True(Store.HasKey("Kvr_0__gold"));
        foreach (var slot in new[] { 1, 2, 3 })
        {
            DataManager.SetSlotIndex(slot);
            Assert.False(DataManager.HasKey("_gold"));
            // The default 7 differs from the 50 written above, so a leak from slot 0 would be
            // seen.
            Assert.Equal(7, DataManager.ReadInt("_gold", 7));
        }
    }

    [Fact]
    public void Slots_keep_their_own_values_of_every_kind()
    {
        DataManager.SetSlotIndex(1);
        DataManager.WriteInt("n", 1);
        DataManager.WriteFloat("f", 1.5f);
        DataManager.WriteString("s", "one");
        DataManager.SetSlotIndex(2);
        DataManager.WriteInt("n", 2);

        Assert.Equal(0f, DataManager.ReadFloat("f", 0f));
        DataManager.SetSlotIndex(1);
        // Slot 1 still reads n as 1 although slot 2 wrote 2 under the same short name.
        Assert.Equal((1, 1.5f, "one"), (DataManager.ReadInt("n", 0), DataManager.ReadFloat("f", 0f), DataManager.ReadString("s", "")));
        Assert.Equal("Kvr_1_", DataManager._slotIndexPre);
    }

    [Fact]
    public void HasKey_holds_for_zero_and_empty_values_until_deleted()
    {
        DataManager.SetSlotIndex(1);
        DataManager.WriteInt("zero", 0);
        DataManager.WriteString("empty", "");
        Assert.True(DataManager.HasKey("zero"));
        Assert.True(DataManager.HasKey("empty"));

        DataManager.DeleteKey("zero");
        // Deleting a key that was never written must pass quietly.
        DataManager.DeleteKey("never-written");
        Assert.False(DataManager.HasKey("zero"));
        Assert.True(DataManager.HasKey("empty"));
    }

    /// <summary>
    /// The test is for equality with 1, not for non-zero: a stored 2 or -1 reads as false. The same
    /// rule is checked on a slot flag and on the bare device key musicon.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    public void A_flag_is_true_only_when_stored_as_exactly_one(int stored, bool expected)
    {
        DataManager.SetSlotIndex(1);
        DataManager.WriteInt("flag", stored);
        Assert.Equal(expected, DataManager.ReadFlag("flag"));
        Store.SetInt("musicon", stored);
        Assert.Equal(expected, DataManager.IsMusicOn());
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void A_stored_float_that_is_no_number_reads_as_the_default(float stored)
    {
        DataManager.SetSlotIndex(1);
        // Goes directly to the store with the full key, so the bad value is there whatever
        // WriteFloat would do with it.
        Store.SetFloat("Kvr_1_tz_ratio_Enemy_tz_qigai", stored);
        Assert.Equal(1.6f, DataManager.ReadFloat("tz_ratio_Enemy_tz_qigai", 1.6f));
        DataManager.WriteFloat("f", -2.5f);
        Assert.Equal(-2.5f, DataManager.ReadFloat("f", 0f));
    }

    /// <summary>
    /// Empty text gives an empty list, where a plain string.Split would give one empty item. Beyond
    /// that, n commas give n + 1 items, so "," gives two empty ones, and joining them must return
    /// the same text.
    /// </summary>
    [Theory]
    [InlineData("", new string[0])]
    [InlineData("a", new[] { "a" })]
    [InlineData("a,,b", new[] { "a", "", "b" })]
    [InlineData(",", new[] { "", "" })]
    public void Lists_split_at_every_comma_and_keep_empty_items(string text, string[] items)
    {
        Assert.Equal(items, Utils.StringToList(text));
        Assert.Equal(text, Utils.ListToString(items));
    }

    /// <summary>
    /// Both "x" and the empty part after the last comma are dropped, leaving 1 and 3.
    /// </summary>
    [Fact]
    public void A_damaged_integer_list_skips_the_bad_parts()
        => Assert.Equal(new[] { 1, 3 }, Utils.StringToIntList("1,x,3,"));

    [Fact]
    public void The_chosen_slot_survives_a_restart()
    {
        DataManager.SetSlotIndex(2);
        Restart();
        // The raw field is back at 0 after a restart while GetSlotIndex still answers 2, so code
        // that runs before a slot is set cannot rely on the field.
        Assert.Equal(0, DataManager._slotIndex);
        Assert.Equal(2, DataManager.GetSlotIndex());
    }

    /// <summary>
    /// GetSlotIndex answers 1 when nothing was chosen, yet writes made before SetSlotIndex land
    /// under slot 0, so asking for the slot is no substitute for setting it.
    /// </summary>
    [Fact]
    public void The_slot_defaults_to_one()
        => Assert.Equal(1, DataManager.GetSlotIndex());

    [Fact]
    public void Another_slots_summary_is_read_without_switching()
    {
        DataManager.SetSlotIndex(3);
        DataManager.WriteString("lastreachmapdesc", "吴郡");
        DataManager.SetSlotIndex(1);

        Assert.Equal("吴郡", DataManager.GetLastReachMapDesc(3));
        Assert.Equal("", DataManager.GetLastReachMapDesc(2));
        // Without an argument the current slot is meant, here slot 1, which has no description.
        Assert.Equal("", DataManager.GetLastReachMapDesc());
        Assert.Equal(1, DataManager._slotIndex);
        // Index and prefix must stay in step; a read that moved only one of them would send later
        // writes to the wrong slot.
        Assert.Equal("Kvr_1_", DataManager._slotIndexPre);
    }

    [Fact]
    public void Device_keys_are_bare_and_shared_by_all_slots()
    {
        DataManager.SetSlotIndex(1);
        DataManager.SetLowfpsOn(true);
        DataManager.SetSlotIndex(3);
        Assert.True(DataManager.IsLowfpsOn());
        Assert.Equal(1, Store.GetInt("lowfps"));
        // From here on the settings were not written by this test, so the asserts fix their
        // defaults.
        Assert.True(DataManager.IsEffectOn());
        Assert.True(DataManager.IsAgree());
        Assert.False(DataManager.IsRegister());
        Assert.Equal(739320, DataManager.GetBirthDay());
    }

    [Theory]
    [InlineData(2026, 1, 1)]
    [InlineData(2026, 12, 31)]
    public void The_default_birthday_gives_age_six_throughout_2026(int year, int month, int day)
    {
        Host.Clock.Now = new DateTime(year, month, day, 10, 0, 0);
        // The age is computed from the clock on this call and kept in _age, so the clock has to be
        // set first. The first and last day of the year both give 6.
        DataManager.SetAge();
        Assert.Equal(6, DataManager._age);
    }

    [Fact]
    public void The_device_id_prefers_the_platform_then_a_stored_then_a_fresh_guid()
    {
        // With no platform id and nothing stored, the call makes a GUID and saves it under
        // deviceuserid, which is why the second call returns the same one.
        var fresh = DataManager.TryGetDeviceID();
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", fresh);
        Assert.Equal(fresh, Store.GetString("deviceuserid"));
        Assert.Equal(fresh, DataManager.TryGetDeviceID());

        Host.Device.DeviceUniqueIdentifier = "device-42";
        // The platform id wins even though a GUID is already stored.
        Assert.Equal("device-42", DataManager.TryGetDeviceID());
    }

    [Fact]
    public void Spending_adds_up_per_card_and_month()
    {
        Host.Clock.Now = new DateTime(2026, 3, 5);
        DataManager.AddTotal("card", 6);
        DataManager.AddTotal("card", 30);
        DataManager.AddTotalPay(6);
        DataManager.AddTotalPay(30);

        Assert.Equal("total_2026_3_", DataManager.GetTotalPre());
        Assert.Equal(36, Store.GetInt("total_2026_3_card"));
        // Stays at 36 rather than 72: AddTotal does not count towards the overall pay total.
        Assert.Equal(36, DataManager.GetTotalPay());
        Host.Clock.Now = new DateTime(2026, 4, 1);
        // The month is part of the key, unpadded, so April starts from zero without any reset.
        Assert.Equal(0, DataManager.GetTotal("card"));
    }
}
