using System.Globalization;
using System.Text;
using Game.Platform;

namespace Game.State;

// Reading an export back. The whole text is checked before anything is deleted, and any doubt
// refuses it whole: a download replaces all three slots, so a damaged or cut text must never
// reach the store. Our own exports end with a seal record, code "9", key "seal", value the count
// of the records before it, ":" and the CRC-32 of the text before it (eight hex digits); readers
// of the bare format skip it as a record of an unknown code. A text without a seal is read only
// once the player has confirmed it. One shaped as ours (only slot records of the three codes, each
// slot's records together, slots in order) lost its end: it is described as cut, after how many
// records, and confirming it replaces only the slots it holds whole, all but the last it reaches.
// Any other (one written elsewhere) is described by how many slots and records it holds.
public sealed partial class DataManager
{
    public const string c_record_seal = "9";
    public const string c_seal_key = "seal";

    public const string c_tip_import_damaged = "save_import_damaged";
    public const string c_tip_import_unsealed = "save_import_unsealed";
    public const string c_tip_import_cut = "save_import_cut";

    /// <summary>The only keys a downloaded file may write: those of the three save slots ("Kvr_1_" to "Kvr_3_" and a name).</summary>
    private static bool Importable(string key)
        => key.Length >= c_slot_prefix_length && key.StartsWith("Kvr_", StringComparison.Ordinal) && (key[4] is '1' or '2' or '3') && key[5] == '_';

    private const int c_slot_prefix_length = 6;

    /// <summary>What a check of an export text found.</summary>
    /// <param name="Ok">The text is whole and readable and may replace the slots.</param>
    /// <param name="Sealed">It carries our seal and the seal matches: no confirmation is needed.</param>
    /// <param name="Slots">The slots (1 to 3) it holds records of.</param>
    /// <param name="Records">The slot records it would write.</param>
    /// <param name="Problem">Why it is refused (for the log); empty when Ok.</param>
    /// <param name="WholeSlots">For a cut text, the slots it holds whole (the only ones it replaces); empty otherwise.</param>
    public readonly record struct SaveCheck(bool Ok, bool Sealed, int Slots, int Records, string Problem, IReadOnlyList<int>? WholeSlots = null)
    {
        /// <summary>An export of ours that lost its end (and its seal).</summary>
        public bool Cut => WholeSlots != null;

        /// <summary>What to tell the player: the refusal, or the question to confirm a text without a seal.</summary>
        public string Message => !Ok
            ? ItemText.L(c_tip_import_damaged)
            : Sealed ? ""
            : Cut ? ItemText.Format(ItemText.L(c_tip_import_cut), Records, string.Join(", ", WholeSlots!))
            : ItemText.Format(ItemText.L(c_tip_import_unsealed), Slots, Records);
    }

    private readonly record struct SaveRecord(string Code, string Key, string Value);

    /// <summary>Appends the seal of everything the buffer holds so far.</summary>
    private static void AppendSeal(StringBuilder allData)
    {
        string text = allData.ToString();
        int records = text.Count(c => c == c_record_end);
        allData.Append(c_record_seal).Append(c_record_field).Append(c_seal_key).Append(c_record_field)
            .Append(records.ToString(CultureInfo.InvariantCulture)).Append(':').Append(Crc32Hex(text)).Append(c_record_end);
    }

    /// <summary>Checks an export text without changing anything.</summary>
    public static SaveCheck CheckSave(string? allData) => Parse(allData, out _);

    /// <summary>
    /// Replaces slots 1 to 3 by a downloaded export. The whole text is checked first (see
    /// <see cref="CheckSave"/>); a refused text, or a text without our seal that the player has not
    /// confirmed (<paramref name="confirmedUnsealed"/>), changes nothing and gives false. Records of
    /// other codes, and records whose key is not a key of slots 1 to 3 (device-wide keys: identity,
    /// spending, account, purchase markers), are never written. The slot that was current before
    /// stays current.
    /// </summary>
    public static bool RestoreAllSave(string? allData, bool confirmedUnsealed = false)
    {
        var check = Parse(allData, out var records);
        var log = PlatformServices.Current.Log;
        if (!check.Ok)
        {
            log.Warn("import refused: " + check.Problem);
            return false;
        }
        if (!check.Sealed && !confirmedUnsealed)
        {
            log.Info("import waits for the player: no seal, " + check.Slots + " slots, " + check.Records + " records");
            return false;
        }

        // DeleteSlot puts the current slot back each time; the records carry their full keys. A cut
        // text replaces only the slots it holds whole.
        var replaced = check.WholeSlots ?? new[] { 1, 2, 3 };
        foreach (int n in replaced) DeleteSlot(n);
        var inv = CultureInfo.InvariantCulture;
        foreach (var r in records)
        {
            if (!replaced.Contains(SlotOf(r))) continue;
            switch (r.Code)
            {
                case c_record_text: Store.SetString(r.Key, r.Value); break;
                case c_record_int: Store.SetInt(r.Key, int.Parse(r.Value, NumberStyles.Integer, inv)); break;
                case c_record_float: Store.SetFloat(r.Key, float.Parse(r.Value, NumberStyles.Float, inv)); break;
            }
        }
        return true;
    }

    private static SaveCheck Refused(string problem) => new(false, false, 0, 0, problem);

    /// <summary>The slot of a record whose key is importable: the digit of "Kvr_n_".</summary>
    private static int SlotOf(SaveRecord record) => record.Key[4] - '0';

    /// <summary>The slot records of an export text, with what the check found.</summary>
    private static SaveCheck Parse(string? allData, out List<SaveRecord> records)
    {
        records = new List<SaveRecord>();
        if (string.IsNullOrEmpty(allData)) return Refused("empty text");
        if (allData[^1] != c_record_end) return Refused("the text is cut inside a record");
        if (!WellFormedText.IsWellFormed(allData)) return Refused("the text holds a broken character (a lone surrogate)");

        var pieces = allData.Split(c_record_end);
        int count = pieces.Length - 1; // the piece after the final "$" is empty
        bool sealedText = false;
        var slots = new HashSet<string>();
        // Shaped as our export: only slot records of the three codes, each slot's together, in order.
        bool ours = true;
        var slotOrder = new List<int>();
        int offset = 0;
        for (int i = 0; i < count; i++)
        {
            string piece = pieces[i];
            var parts = piece.Split(c_record_field);
            if (parts.Length != 3) return Refused("record " + (i + 1) + " does not have three fields");
            var record = new SaveRecord(parts[0], parts[1], parts[2]);
            if (record.Code == c_record_seal && record.Key == c_seal_key)
            {
                if (i != count - 1) return Refused("a seal before the end of the text");
                if (!SealMatches(record.Value, i, allData.Substring(0, offset))) return Refused("the seal does not match the text");
                sealedText = true;
                break;
            }
            offset += piece.Length + 1;
            if (record.Code is not (c_record_text or c_record_int or c_record_float)) { ours = false; continue; }
            if (ValueProblem(record) is { } problem) return Refused(record.Key + ": " + problem);
            if (!Importable(record.Key)) { ours = false; continue; }
            int n = SlotOf(record);
            if (slotOrder.Count == 0 || slotOrder[^1] != n)
            {
                if (slotOrder.Count > 0 && slotOrder[^1] > n) ours = false;
                slotOrder.Add(n);
            }
            var expected = ExpectedKind(record.Key.Substring(c_slot_prefix_length));
            if (expected != PrefKind.None && RecordCode(expected) != record.Code)
                return Refused(record.Key + ": record code " + record.Code + " for a key the game keeps as " + expected);
            slots.Add(record.Key.Substring(4, 1));
            records.Add(record);
        }
        if (records.Count == 0) return Refused("no record of a save slot");
        if (!sealedText && ours)
        {
            // Cut: the last slot it reaches may have lost records, the slots before it are whole.
            var whole = slotOrder.Take(slotOrder.Count - 1).ToList();
            if (whole.Count == 0) return Refused("the text is cut inside its first slot, after " + count + " records");
            return new SaveCheck(true, false, slots.Count, count, "", whole);
        }
        return new SaveCheck(true, sealedText, slots.Count, records.Count, "");
    }

    /// <summary>Why the record's value cannot be stored as its code says; null when it can.</summary>
    private static string? ValueProblem(SaveRecord record)
    {
        var inv = CultureInfo.InvariantCulture;
        switch (record.Code)
        {
            case c_record_int:
                return int.TryParse(record.Value, NumberStyles.Integer, inv, out _) ? null : "not a whole number in range";
            case c_record_float:
                // "NaN", "Infinity" and values beyond the float range ("1e39" reads as infinity) are no amounts.
                return float.TryParse(record.Value, NumberStyles.Float, inv, out float f) && float.IsFinite(f) ? null : "not a finite number";
            default:
                return null;
        }
    }

    private static bool SealMatches(string value, int records, string before)
    {
        int colon = value.IndexOf(':');
        if (colon < 0) return false;
        return int.TryParse(value.AsSpan(0, colon), NumberStyles.None, CultureInfo.InvariantCulture, out int count)
               && count == records
               && string.Equals(value.Substring(colon + 1), Crc32Hex(before), StringComparison.Ordinal);
    }

    // ---- CRC-32 (the common polynomial 0xEDB88320) over the UTF-8 bytes -------------------------

    private static readonly uint[] s_crc_table = BuildCrcTable();

    private static uint[] BuildCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }

    public static uint Crc32(ReadOnlySpan<byte> bytes)
    {
        uint crc = 0xFFFFFFFFu;
        foreach (byte b in bytes) crc = s_crc_table[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc ^ 0xFFFFFFFFu;
    }

    private static string Crc32Hex(string text) => Crc32(Encoding.UTF8.GetBytes(text)).ToString("x8", CultureInfo.InvariantCulture);
}
