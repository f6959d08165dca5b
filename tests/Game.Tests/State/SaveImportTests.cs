/*
 * Checks how a save exported as text is judged and brought back. The constructor fills slots 1 and
 * 2, a test exports them through LocalAllSave, damages or cuts the text, then hands it to
 * CheckSave for a verdict and to RestoreAllSave for the import. Snapshots of the store taken
 * before and after show that a refused import has written nothing. Records read kind^key^value$,
 * and slot keys start with Kvr_, the slot number and an underscore.
 */
using System.Text;
using Game.Platform;
using Game.State;
using Game.Tests.Support;

namespace Game.Tests.State;

/// <summary>A download replaces all three slots: anything doubtful is refused whole, or asked about first.</summary>
public class SaveImportTests : GameTest
{
    /// <summary>
    /// xUnit builds a new instance for each case, so every test starts from these two slots. Gold
    /// is 120 in slot 1 and 240 in slot 2, and slot 2 is left selected, so a test must pick its
    /// slot before it writes.
    /// </summary>
    public SaveImportTests()
    {
        DataManager.SetUUID("account-1");
        DataManager.SetSaveCloudToken("account-1");
        for (int slot = 1; slot <= 2; slot++)
        {
            DataManager.SetSlotIndex(slot);
            DataManager.WriteString("lastreachmapdesc", "吴郡" + slot);
            DataManager.WriteFloat("_gold", 120 * slot);
            DataManager.WriteInt("gameversion", 2);
            DataManager.WriteString("Hero_3_wugongList", "JiBenGunFa,");
        }
    }

    private static string Export()
    {
        var text = new StringBuilder();
        Assert.True(DataManager.LocalAllSave(text));
        return text.ToString();
    }

    private Dictionary<string, string> Snapshot() => StoreSnapshot.Of(Store);

    /// <summary>
    /// Each text holds at least one bad record: a float that is not finite (1e39 overflows a
    /// float), a tag of another kind than the key's, half a surrogate pair in a value or a key, or
    /// a seal that does not fit. In the lone key case a good record follows the bad one, and still
    /// nothing may be imported.
    /// </summary>
    [Theory]
    [InlineData("3^Kvr_1__gold^NaN$")]
    [InlineData("3^Kvr_1__gold^Infinity$")]
    [InlineData("3^Kvr_1__gold^1e39$")]
    [InlineData("1^Kvr_1__gold^500$")]
    [InlineData("2^Kvr_1_lastmapname^3$")]
    [InlineData("3^Kvr_1_gameversion^2$")]
    [InlineData("1^Kvr_1_lastmapname^a<hi>b$")]
    [InlineData("1^Kvr_1_x<lo>^v$1^Kvr_1_lastmapname^wujun$")]
    [InlineData("1^Kvr_1_lastmapname^wujun$9^seal^1:00000000$")]
    [InlineData("9^seal^0:00000000$1^Kvr_1_lastmapname^wujun$")]
    public void A_doubtful_record_refuses_the_whole_import_even_when_confirmed(string text)
    {
        // Lone surrogates do not survive an attribute, so they are put in here.
        text = text.Replace("<hi>", "\ud800", StringComparison.Ordinal).Replace("<lo>", "\udc00", StringComparison.Ordinal);
        var before = Snapshot();

        Assert.False(DataManager.CheckSave(text).Ok);
        // Confirmation only answers for a missing seal; it must not let a doubtful record through.
        Assert.False(DataManager.RestoreAllSave(text, confirmedUnsealed: true));

        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void Our_export_comes_back_without_a_question_and_a_changed_byte_refuses_it()
    {
        string text = Export();
        Assert.True(DataManager.CheckSave(text) is { Ok: true, Sealed: true, Slots: 2 });

        // Slot 2 holds 120 * 2 = 240 gold, so this alters one digit and keeps the length. The
        // NotEqual below proves that the pattern was really found.
        string tampered = text.Replace("^240$", "^241$", StringComparison.Ordinal);
        Assert.NotEqual(text, tampered);
        var before = Snapshot();
        Assert.False(DataManager.RestoreAllSave(tampered, confirmedUnsealed: true));
        Assert.Equal(before, Snapshot());

        DataManager.SetSlotIndex(1);
        DataManager.WriteFloat("_gold", 5);
        Assert.True(DataManager.RestoreAllSave(text));
        Assert.Equal(120f, Store.GetFloat("Kvr_1__gold"));
    }

    [Fact]
    public void An_export_cut_inside_its_first_slot_holds_no_whole_slot_and_is_refused()
    {
        string text = Export();
        // Keeps the text up to and including the first '$', which is a single record.
        string cut = text.Substring(0, text.IndexOf('$') + 1);
        var before = Snapshot();

        Assert.False(DataManager.CheckSave(cut).Ok);
        Assert.False(DataManager.RestoreAllSave(cut, confirmedUnsealed: true));
        Assert.Equal(before, Snapshot());

        Assert.False(DataManager.CheckSave(text.Substring(0, text.Length - 3)).Ok);
    }

    [Theory]
    [InlineData(Localization.c_table_zh)]
    [InlineData(Localization.c_table_en)]
    public void An_export_cut_at_a_record_boundary_is_told_as_cut_and_replaces_only_the_slots_it_holds_whole(string table)
    {
        PlatformServices.Current.Localization.Load(table);
        DataManager.SetSlotIndex(3);
        DataManager.WriteString("lastreachmapdesc", "吴郡3");
        DataManager.WriteFloat("_gold", 360);
        string text = Export();
        // Cut after two records of slot 2: slot 1 is whole, slot 2 is not, slot 3 is not reached.
        int slot2 = text.IndexOf("^Kvr_2_", StringComparison.Ordinal);
        // The inner search finds the '$' ending slot 2's first record, the outer one the '$'
        // ending its second; adding 1 keeps that '$' so the cut falls between records.
        int end = text.IndexOf('$', text.IndexOf('$', slot2) + 1) + 1;
        string cut = text.Substring(0, end);
        int records = cut.Count(c => c == '$');
        DataManager.SetSlotIndex(1);
        // Slots 1 and 2 now differ from the export, so a replaced slot can be told from an
        // untouched one.
        DataManager.WriteFloat("_gold", 1);
        DataManager.SetSlotIndex(2);
        DataManager.WriteFloat("_gold", 2);
        DataManager.WriteString("lastmapname", "kept");

        var check = DataManager.CheckSave(cut);

        Assert.True(check is { Ok: true, Sealed: false, Cut: true });
        Assert.Equal(new[] { 1 }, check.WholeSlots);
        Assert.Equal(TextFormat.Format(L(DataManager.c_tip_import_cut), records, "1"), check.Message);
        // The line above formats both sides from the same table entry, so an entry that lost its
        // placeholder would still match there; this one demands the number itself.
        Assert.Contains(records.ToString(System.Globalization.CultureInfo.InvariantCulture), check.Message);
        Assert.NotEqual(DataManager.c_tip_import_cut, L(DataManager.c_tip_import_cut)); // the entry exists
        Assert.False(DataManager.RestoreAllSave(cut)); // not without the player's word

        Assert.True(DataManager.RestoreAllSave(cut, confirmedUnsealed: true));

        Assert.Equal(120f, Store.GetFloat("Kvr_1__gold")); // slot 1 as exported
        Assert.Equal((2f, "kept"), (Store.GetFloat("Kvr_2__gold"), Store.GetString("Kvr_2_lastmapname"))); // slot 2 untouched
        // Slot 3 has no record in the cut text and keeps its 360.
        Assert.Equal(360f, Store.GetFloat("Kvr_3__gold"));
    }

    [Fact]
    public void A_value_stored_as_another_kind_is_left_out_of_the_export_so_it_still_comes_back()
    {
        DataManager.SetSlotIndex(2);
        // Written straight to the store, since the point is a string under a key that the game
        // keeps as another kind.
        Store.SetString("Kvr_2__diamand", "lots");
        // Right kind but not a number: a NaN record gets an import refused, so exporting it would
        // make the player's own save impossible to restore.
        Store.SetFloat("Kvr_2__shengwang", float.NaN);

        string text = Export();

        Assert.DoesNotContain("Kvr_2__diamand", text);
        Assert.DoesNotContain("Kvr_2__shengwang", text);
        Assert.True(DataManager.RestoreAllSave(text));
    }
}
