/*
 * Pins the names, kinds and defaults of the settings that do not belong to a save slot. The first
 * test walks the DeviceKeys table through its typed key objects and asks the store which kind was
 * written. The second goes through the accessors the game calls and reads the bare names from the
 * store, so a renamed key fails even when its getter and setter still agree.
 */
using Game.Platform;
using Game.Services;
using Game.Services.Online;
using Game.State;
using Game.Tests.Support;

namespace Game.Tests.State;

/// <summary>The device-wide keys: one table, each key with its kind and default, read and written by the game's accessors under its bare name.</summary>
public class DeviceKeysTests : GameTest
{
    [Fact]
    public void The_table_names_each_key_once_and_every_key_reads_its_default_until_written_then_keeps_its_kind()
    {
        var names = DeviceKeys.All.Select(k => k.Name).ToList();
        Assert.Equal(names.Count, names.Distinct(StringComparer.Ordinal).Count());
        // "Kvr_" begins the keys of the save slots, so a device key must not start with it.
        Assert.DoesNotContain(names, n => n.StartsWith("Kvr_", StringComparison.Ordinal));
        // A family builds its stored names from a suffix, so another key starting with the
        // family's name could be mistaken for a member.
        Assert.All(DeviceKeys.All.OfType<DeviceIntFamily>(), f => Assert.DoesNotContain(names, n => n != f.Name && n.StartsWith(f.Name, StringComparison.Ordinal)));

        foreach (var key in DeviceKeys.All)
        {
            // Each branch reads before it writes, because the default shows only while the key is
            // absent. The write must also come before the kind check below, which needs a stored
            // value.
            switch (key)
            {
                case DeviceFlag f: Assert.Equal(f.Default, f.Get()); f.Set(!f.Default); Assert.Equal(!f.Default, f.Get()); break;
                case DeviceInt i: Assert.Equal(i.Default, i.Get()); i.Set(i.Default + 7); Assert.Equal(i.Default + 7, i.Get()); break;
                case DeviceFloat d: Assert.Equal(d.Default, d.Get()); d.Set(2.5f); Assert.Equal(2.5f, d.Get()); break;
                case DeviceText t: Assert.Equal(t.Default, t.Get()); t.Set("x"); Assert.Equal("x", t.Get()); break;
                // The first read gets its fallback from the caller, and the second shows that the
                // stored 4 is found without one.
                case DeviceIntFamily m: Assert.Equal(3, m.Get("a", 3)); m.Set("a", 4); Assert.Equal(4, m.Get("a")); break;
            }
            string stored = key is DeviceIntFamily family ? family.Key("a") : key.Name;
            Assert.Equal(key.Kind, Store.KindOf(stored));
            Assert.True(DeviceKeys.Declares(stored), stored);
        }
    }

    // The accessors the game calls keep the stored names and defaults of the device-wide keys.
    [Fact]
    public void The_accessors_keep_the_stored_names_and_defaults()
    {
        // These reads come before any write, so they show the defaults.
        Assert.Equal((true, false, true, true, true, false), (DataManager.IsEffectOn(), DataManager.IsLowfpsOn(), DataManager.IsMusicOn(), DataManager.IsSoundOn(), DataManager.IsAgree(), DataManager.IsRegister()));
        Assert.Equal((739320, 1), (DataManager.GetBirthDay(), DataManager.GetSlotIndex()));
        DataManager.SetMusicOn(false);
        DataManager.Register();
        DataManager.SetSlotIndex(3);
        DataManager.SetSaveCloudToken("owner");
        DataManager.AddTotal("card", 30);
        DataManager.AddTotalPay(30);
        GameLanguage.Set(Localization.c_table_en);
        // The fallback of 9 is neither 0 nor 1, so a flag missing under this name fails instead of
        // passing as unset. Slot 3 is current by now, yet the names carry no slot number.
        Assert.Equal(0, Store.GetInt("musicon", 9));
        Assert.Equal(1, Store.GetInt("IsRegister", 9));
        Assert.Equal(3, Store.GetInt("currentslot", 9));
        Assert.Equal("owner", Store.GetString("cloudid", ""));
        Assert.Equal(30, Store.GetInt(DataManager.GetTotalPre() + "card", 0));
        Assert.StartsWith("total_", DataManager.GetTotalPre(), StringComparison.Ordinal);
        Assert.Equal(30, Store.GetInt("totalpay", 0));
        Assert.Equal(Localization.c_table_en, Store.GetString("LanguageFileName", ""));
        Assert.Equal(600, GlobalTimes.Instance.GetPilaoMax());
        // Changed in the store after a first read gave 600, so the new value is seen only if the
        // getter reads the store on each call.
        Store.SetInt("p_pilaomax", 700);
        Assert.Equal(700, GlobalTimes.Instance.GetPilaoMax());
    }
}
