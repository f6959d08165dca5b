/*
 * Loads a recorded slot and compares everything it shows with a recorded text. The test rebuilds a
 * preference store from a tab-separated fixture, restarts the game on it once per language, and
 * lets SlotView turn the loaded data into plain lines. Both languages go into one text, Chinese
 * first, which must equal the view fixture exactly. SlotView therefore acts as a fixed format: a
 * changed label, order or separator fails the test just as a changed piece does.
 */
using System.Globalization;
using System.Reflection;
using System.Text;
using Game.Characters;
using Game.Equipments;
using Game.NamedItems;
using Game.Platform;
using Game.State;
using Game.Techniques;
using Game.Tests.Support;

namespace Game.Tests.State;

/// <summary>
/// A slot saved by an earlier build (its store as it was written: random, dark-gold, unique, set and
/// legend pieces with stones, books, thirteen heroes with their kits, the first hero wearing set and
/// unique pieces) loads to what that build showed: every piece, text, kit and sheet, in both languages.
/// </summary>
public class SavedSlotTests : GameTest
{
    private static string Fixture(string name) => Path.Combine(TestPaths.Root, "tests", "Game.Tests", "State", "fixtures", name);

    [Fact]
    public void A_slot_saved_by_an_earlier_build_loads_to_the_same_pieces_texts_and_kits()
    {
        var store = new Game.Platform.Headless.MemoryPreferenceStore();
        foreach (var line in File.ReadAllLines(Fixture("slot-saved.txt")))
        {
            // Each line is key, kind and value. The limit of 3 keeps any further tabs inside the
            // value.
            var parts = line.Split('\t', 3);
            string value = Unescape(parts[2]);
            switch ((PrefKind)int.Parse(parts[1], CultureInfo.InvariantCulture))
            {
                case PrefKind.Int: store.SetInt(parts[0], int.Parse(value, CultureInfo.InvariantCulture)); break;
                case PrefKind.Float: store.SetFloat(parts[0], float.Parse(value, CultureInfo.InvariantCulture)); break;
                // Takes strings, and also any kind number other than Int and Float.
                default: store.SetString(parts[0], value); break;
            }
        }
        // Taken before the first load, so a write made during either language pass would show in
        // the last assert.
        var before = StoreSnapshot.Of(store);

        var shown = new StringBuilder();
        foreach (var table in new[] { Localization.c_table_zh, Localization.c_table_en })
        {
            // Each language gets a fresh start on the same store, so no text built for the first
            // table carries over. The table is loaded before the slot is selected, and the slot
            // before its data is read.
            Restart(store);
            PlatformServices.Current.Localization.Load(table);
            DataManager.SetSlotIndex(1);
            shown.Append(SlotView.Of(DataManager.Instance, table));
        }

        Assert.Equal(File.ReadAllText(Fixture("slot-saved.view.txt")), shown.ToString());
        // Loading an intact slot writes nothing back.
        Assert.Equal(before, StoreSnapshot.Of(store));
    }

    /// <summary>
    /// Backslash and n become a line break; a backslash before any other character yields that
    /// character. Pairs are consumed from the left, so two backslashes followed by n give one
    /// backslash and an n, not a line break. A single backslash at the very end is kept.
    /// </summary>
    private static string Unescape(string s)
    {
        var sb = new StringBuilder(s.Length);
        for (int i = 0; i < s.Length; i++)
        {
            // The ++i steps onto the escaped character, so the s[i] after it reads that same
            // character, and the loop then moves past the pair.
            if (s[i] == '\\' && i + 1 < s.Length) sb.Append(s[++i] == 'n' ? '\n' : s[i]);
            else sb.Append(s[i]);
        }
        return sb.ToString();
    }
}
/// <summary>What a loaded slot shows: every bag piece and book, and each hero's state, techniques, worn pieces and sheet.</summary>
internal static class SlotView
{
    /// <summary>
    /// The "R" format gives text that parses back to the same float, so even a last-bit difference
    /// is seen, and the invariant culture keeps the decimal point the same on every machine.
    /// </summary>
    private static string F(float f) => f.ToString("R", CultureInfo.InvariantCulture);

    public static string Of(DataManager data, string table)
    {
        var sb = new StringBuilder();
        sb.Append("== ").Append(table).Append('\n');
        foreach (var e in data._bagitems_equipment) Piece(sb, "bag", e);
        foreach (var w in data._bagitems_wugong) sb.Append("book ").Append(w.GetType().Name).Append(' ').Append(w._maxLevel).Append('\n');
        foreach (var hero in data._heros)
        {
            sb.Append("hero ").Append(hero._char_index).Append(' ').Append(hero.GetType().Name).Append(" locked ").Append(hero._isLocked)
                .Append(" place ").Append(hero._battlePositionIndex).Append(" hp ").Append(F(hero._hp)).Append(" mp ").Append(F(hero._mp)).Append('\n');
            foreach (var w in hero._wugongList)
                sb.Append("  wugong ").Append(w.GetType().Name).Append(' ').Append(w._level).Append('/').Append(w._maxLevel).Append(' ').Append(F(w._exp)).Append('\n');
            // The type pattern skips empty cells, so a technique that is lost or moved shows up as
            // a missing line or another suit,slot pair.
            for (int suit = 0; suit < hero._equip_wugongs.GetLength(0); suit++)
                for (int slot = 0; slot < hero._equip_wugongs.GetLength(1); slot++)
                    if (hero._equip_wugongs[suit, slot] is Wugong w) sb.Append("  grid ").Append(suit).Append(',').Append(slot).Append(' ').Append(w.GetType().Name).Append('\n');
            for (int suit = 0; suit < hero._equipments.GetLength(0); suit++)
                for (int slot = 0; slot < hero._equipments.GetLength(1); slot++)
                    if (hero._equipments[suit, slot] is Equipment e) Piece(sb, "  worn " + suit + "," + slot, e);
            // The sheet is written in the Chinese pass only. Reflection promises no field order,
            // hence the ordinal sort by name. Adding or renaming a public float, int or bool field
            // of CharAttribute changes this output, and the view fixture must then change with it.
            if (table == Localization.c_table_zh && hero._charAttribute is CharAttribute sheet)
                foreach (var field in typeof(CharAttribute).GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(f => f.Name, StringComparer.Ordinal))
                    if (field.GetValue(sheet) is float or int or bool)
                        sb.Append("  sheet ").Append(field.Name).Append(' ').Append(Convert.ToString(field.GetValue(sheet) is float v ? F(v) : field.GetValue(sheet), CultureInfo.InvariantCulture)).Append('\n');
        }
        return sb.ToString();
    }

    /// <summary>
    /// Bag and worn pieces share this layout; only the leading text differs, such as "bag" or "
    /// worn 0,1".
    /// </summary>
    private static void Piece(StringBuilder sb, string where, Equipment e)
    {
        sb.Append(where).Append(" #").Append(e._indexID).Append(' ').Append(e._name).Append(" | ").Append(e._type).Append(' ').Append(e._style).Append(' ')
            .Append(e._quality).Append(" star ").Append(e._star).Append(" level ").Append(e._level).Append(" forge ").Append(e._forgeLevel)
            .Append(" set ").Append(e._setId).Append(" legend ").Append(e._legendEquipName).Append(" icon ").Append(e._iconName)
            .Append(" locked ").Append(e._locked).Append(" new ").Append(e._isnew).Append(" slots ").Append(string.Join(",", e._slot_list))
            .Append(" | ").Append(e.GetSimpleDesc()).Append('\n');
        // Attributes are written in list order, so loading the same ones in another order counts
        // as a difference.
        foreach (var a in e._equipmentAttList)
            sb.Append("    att ").Append(a._type).Append(' ').Append(a._attGroup).Append(' ').Append(F(a._value)).Append(' ').Append(a._effectWugongName)
                .Append(' ').Append(a._specialDesc).Append(" req ").Append(a._requireCount).Append(" | ").Append(a._attFullDesc).Append(" | ").Append(a._attDesc).Append('\n');
        // These lines and the socket lines are display text asked for now, not stored fields, so
        // they follow the loaded language table.
        foreach (var line in EquipmentSetText.Lines(e)) sb.Append("    line ").Append(line).Append('\n');
        foreach (var line in e.GetSlotDescs()) sb.Append("    socket ").Append(line).Append('\n');
    }
}
