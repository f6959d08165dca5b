using System.Globalization;
using System.Text.RegularExpressions;
using Game.Platform;

namespace Game.Tests.Localisation;

/// <summary>
/// The English table against the Chinese one, file by file as they ship in the assets folder: a
/// player who switches to English must never meet a bare key, a Chinese text, a format string that
/// falls apart or a colour that no longer closes.
/// </summary>
public class LocalisationTableTests
{
    // Chinese keys the English table may lack, with the reason. Empty: every text has its English.
    private static readonly Dictionary<string, string> s_allowedMissing = new();

    // English texts that are empty on purpose where the Chinese has a word: English word order puts
    // that word into a neighbouring fragment.
    private static readonly Dictionary<string, string> s_allowedEmpty = new()
    {
        ["ui_chong"] = "the tier word stands before the number, in ui_level",
        ["skill_desc_Heal1"] = "the verb opens the line, in skill_desc_for",
        ["chat_indent"] = "an English dialogue line starts at the margin; the Chinese one is indented by two ideographic spaces",
    };

    // English texts that keep Chinese script on purpose.
    private static readonly Dictionary<string, string> s_allowedCjk = new()
    {
        ["ui_language_zh"] = "a language is offered under its own name so that its readers find it",
    };

    // A placeholder that writes its value; an English word choice ("{0:round|rounds}") writes only a word.
    private static readonly Regex s_placeholder = new(@"\{(\d+)(?![^{}]*\|)[^{}]*\}", RegexOptions.CultureInvariant);
    private static readonly Regex s_colourTag = new(@"\[(?:[0-9A-Fa-f]{6}(?:[0-9A-Fa-f]{2})?|-)\]", RegexOptions.CultureInvariant);

    // Han ideographs, CJK punctuation, kana and full-width forms.
    private static readonly Regex s_cjk = new(@"[\u2E80-\u2FFF\u3000-\u30FF\u3400-\u4DBF\u4E00-\u9FFF\uF900-\uFAFF\uFF00-\uFFEF]", RegexOptions.CultureInvariant);

    private sealed record Entry(string File, string Text);

    // key -> every entry of the key in the table's files, in loading order.
    private static Dictionary<string, List<Entry>> ReadTable(string tableName)
    {
        var folder = Path.Combine(FolderResources.FindAssetsFolder(), "localization", tableName);
        var table = new Dictionary<string, List<Entry>>();
        foreach (var file in Directory.EnumerateFiles(folder, "*.txt").OrderBy(f => f, StringComparer.Ordinal))
        {
            var entries = new Dictionary<string, string>();
            Localization.Parse(File.ReadAllText(file), entries, file);
            foreach (var (key, text) in entries)
            {
                if (!table.TryGetValue(key, out var list)) table[key] = list = new List<Entry>();
                list.Add(new Entry(Path.GetFileName(file), text));
            }
        }
        return table;
    }

    private static readonly Lazy<Dictionary<string, List<Entry>>> s_zh = new(() => ReadTable(Localization.c_table_zh));
    private static readonly Lazy<Dictionary<string, List<Entry>>> s_en = new(() => ReadTable(Localization.c_table_en));

    // The text the game shows: the last file's, as the loader lets later lines win.
    private static string Shown(List<Entry> entries) => entries[^1].Text;

    private static void AssertNoFindings(List<string> findings, string what)
        => Assert.True(findings.Count == 0, what + ":\n" + string.Join("\n", findings));

    [Fact]
    public void Every_chinese_key_has_an_english_text()
    {
        var zh = s_zh.Value;
        var en = s_en.Value;
        Assert.True(zh.Count > 1000, "the Chinese table looks unread: " + zh.Count + " keys");

        var findings = new List<string>();
        foreach (var (key, zhEntries) in zh.OrderBy(p => p.Key, StringComparer.Ordinal))
        {
            if (!en.TryGetValue(key, out var enEntries))
            {
                if (!s_allowedMissing.ContainsKey(key)) findings.Add(zhEntries[0].File + ": " + key + " has no English entry");
                continue;
            }
            if (Shown(enEntries).Length == 0 && Shown(zhEntries).Length > 0 && !s_allowedEmpty.ContainsKey(key))
                findings.Add(enEntries[^1].File + ": " + key + " has an empty English text");
        }
        foreach (var key in s_allowedMissing.Keys.Concat(s_allowedEmpty.Keys))
            if (!zh.ContainsKey(key)) findings.Add(key + " is listed as an exception but the Chinese table no longer has it");
        AssertNoFindings(findings, "English texts missing");
    }

    [Fact]
    public void English_texts_keep_the_placeholders_and_colour_tags_of_the_chinese()
    {
        var en = s_en.Value;
        var findings = new List<string>();
        foreach (var (key, zhEntries) in s_zh.Value.OrderBy(p => p.Key, StringComparer.Ordinal))
        {
            if (!en.TryGetValue(key, out var enEntries)) continue;
            string zhText = Shown(zhEntries), enText = Shown(enEntries);
            string where = enEntries[^1].File + ": " + key;

            var zhNumbers = Placeholders(zhText);
            var enNumbers = Placeholders(enText);
            if (!zhNumbers.SetEquals(enNumbers))
                findings.Add($"{where} has placeholders {{{string.Join(",", enNumbers.Order())}}}, the Chinese {{{string.Join(",", zhNumbers.Order())}}}");
            else if (zhNumbers.Count > 0 && !Formats(enText, zhNumbers.Max() + 1))
                findings.Add(where + " is not a valid format string: " + enText);

            var zhTags = ColourTags(zhText);
            var enTags = ColourTags(enText);
            if (!zhTags.SequenceEqual(enTags))
                findings.Add($"{where} has colour tags {string.Join("", enTags)}, the Chinese {string.Join("", zhTags)}");
        }
        AssertNoFindings(findings, "English texts that changed their markup");
    }

    [Fact]
    public void English_texts_are_english_and_agree_across_files()
    {
        var findings = new List<string>();
        foreach (var (key, entries) in s_en.Value.OrderBy(p => p.Key, StringComparer.Ordinal))
        {
            foreach (var entry in entries)
                if (s_cjk.IsMatch(entry.Text) && !s_allowedCjk.ContainsKey(key))
                    findings.Add($"{entry.File}: {key} has Chinese script: {entry.Text}");
            // A key in several files shows the last file's text; differing copies mean one of them is never seen.
            if (entries.Select(e => e.Text).Distinct().Count() > 1)
                findings.Add($"{key} differs between {string.Join(", ", entries.Select(e => e.File + " \"" + e.Text + "\""))}");
        }
        AssertNoFindings(findings, "English texts to mend");
    }

    [Fact]
    public void The_checks_see_the_faults_they_look_for()
    {
        Assert.Equal(new[] { 0, 2 }, Placeholders("造成{0}%伤害{2}，{0:F1}").Order());
        Assert.False(Formats("Deals {0% damage", 1));
        Assert.True(Formats("Speed of {0} +{1}%", 2));
        Assert.Equal(new[] { "[C2B69C]", "[-]", "[8D8D8DFF]" }, ColourTags("[C2B69C]{0}[-] [Active] [8D8D8DFF]x"));
        Assert.Matches(s_cjk, "Tier 3：");
        Assert.DoesNotMatch(s_cjk, "Ye Tao'er - Lv 3/10, tier 5 [Active]");
    }

    private static HashSet<int> Placeholders(string text)
        => s_placeholder.Matches(text).Select(m => int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture)).ToHashSet();

    private static List<string> ColourTags(string text) => s_colourTag.Matches(text).Select(m => m.Value).ToList();

    private static bool Formats(string text, int argumentCount)
    {
        try
        {
            string.Format(CultureInfo.InvariantCulture, text, Enumerable.Range(0, argumentCount).Select(i => (object)i).ToArray());
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }
}
