/*
 * Holds the English wording to fixed rules in two ways: by scanning the raw table files on disk,
 * and by having the game code build finished texts and checking those. The constructor loads the
 * English table into the shared localization service before each case, and a test that needs
 * Chinese switches the service itself, after which the same calls must answer in Chinese. The two
 * count patterns serve both ways: s_bareCount finds a template that would go wrong, s_onePlural a
 * text that already has. The larger scans gather their findings in a list and assert once at the
 * end, so a failing run names all the texts to mend.
 */
using System.Text.RegularExpressions;
using Game.NamedItems;
using Game.Platform;
using Game.State;
using Game.Techniques;
using Game.Tests.Support;
using Game.Tests.Techniques;

namespace Game.Tests.Localisation;

/// <summary>
/// The English wording a player reads: one word for one thing (arts and moves, gold, glyphs,
/// treasures), counts that agree with their number, amounts in the English form, and runes
/// called by what they do. The table scans catch a new text written the old way; the generated
/// texts catch a count that a template and its number put together wrongly.
/// </summary>
public class EnglishWordingTests : GameTest
{
    /// <summary>
    /// xUnit builds a new instance for each case, so English is loaded again even after a case that
    /// switched to Chinese.
    /// </summary>
    public EnglishWordingTests() => PlatformServices.Current.Localization.Load(Localization.c_table_en);


    // A count of one followed by a plural noun, as a template filled with 1 would write it.
    private static readonly Regex s_onePlural = new(@"(?<![\d.,\-])\b1 (rounds|turns|times|levels|pieces|sockets|stars|floors|days|diamonds|records|slots|buffs|fragments|pages|artifacts|glyphs|hours|heroes|points|stones|runes|gems)\b", RegexOptions.CultureInvariant);

    // A placeholder followed by a plural noun without the word choice ("{0} rounds" reads "1 rounds").
    private static readonly Regex s_bareCount = new(@"\{(\d)\} (rounds|turns|times|levels|pieces|sockets|stars|floors|days|diamonds|records|slots|buffs|fragments|pages|artifacts|glyphs|hours|heroes|points|stones|runes|gems|coins|scrolls|equipment scrolls)\b", RegexOptions.CultureInvariant);

    /// <summary>
    /// Each row gives a key, its arguments and the exact result, the trailing space of "(2 pieces)
    /// " included. Counts come both as numbers and as strings, because the singular must be chosen
    /// for "1" as well as for 1. "2,280" arrives already written out, so the template must leave it
    /// alone.
    /// </summary>
    public static TheoryData<string, object[], string> Cases => new()
    {
        { "skill_desc_active_duration", new object[] { 1 }, "Lasts 1 round" },
        { "skill_desc_active_duration", new object[] { 3 }, "Lasts 3 rounds" },
        { "skill_desc_active_count", new object[] { "1" }, "Attacks 1 time" },
        { "Artifact_Increase_stun", new object[] { "1" }, "Stun duration +1 turn" },
        { "Artifact_Level_all", new object[] { 2 }, "All arts +2 levels" },
        { "formula_need_darkgold", new object[] { "Weapon", 1 }, "dark-gold Weapon (1 socket)" },
        { "set_require_pieces", new object[] { 2 }, "(2 pieces) " },
        { "ui_store_yueka_left", new object[] { 1 }, "Monthly card: 1 day left" },
        { "fuben_Tianji_1", new object[] { "2,280" }, "Buy news (2,280 gold)" },
        { "dev_tip_pieces", new object[] { 1 }, "1 piece put in the bag" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_template_filled_with_its_count_reads_as_english(string key, object[] args, string text)
        => Assert.Equal(text, ItemText.Format(L(key), args));

    [Fact]
    public void Amounts_and_counts_read_the_english_way()
    {
        // The battle form shortens to one decimal: 123456 is 123.456 thousand and reads "123.5K",
        // while the plain amount 2280 keeps its digits and gains a comma.
        Assert.Equal(("2,280", "1.0M", "123.5K"), (Utils.GetAmountStr(2280), Utils.GetBattleNumberStr(1e6), Utils.GetBattleNumberStr(123456)));
        // A count stands apart from its word: "Received: gold x14", "Blue Gem Lv.1 x2".
        Assert.Equal(" x2", ItemText.Times(2));
        // A unit written after its number agrees with it: "Spear 1 socket", "+1 round", "+3 rounds".
        Assert.Equal((" socket", " round", " rounds"), (ItemText.Unit("equip_slot_count", 1), ItemText.Unit("att_round", "1"), ItemText.Unit("att_round", "3")));
        // The line is joined from fragments with no separator added here, so its spaces must come
        // from the fragments and from CountMark.
        Assert.Equal("Received: gold x14", L("fuben_Got_1") + L("fuben_Got_3") + ItemText.CountMark + Utils.GetAmountStr(14));
        // After this switch the same calls must drop the space before "x", so the spacing has to
        // follow the table loaded at the time of the call and not a value kept from earlier.
        PlatformServices.Current.Localization.Load(Localization.c_table_zh);
        Assert.Equal(("x2", "铜钱x14"), (ItemText.Times(2), L("fuben_Got_3") + ItemText.CountMark + Utils.GetAmountStr(14)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_composed_reward_line_has_no_doubled_or_stray_space(bool english)
    {
        if (!english) PlatformServices.Current.Localization.Load(Localization.c_table_zh);
        var items = new ItemBase[] { new AttrItem(1, 2), new MaterialItem(200), new XiulianItem(1, 1) };
        foreach (var item in items)
        {
            // Colour tags are removed before the spaces are judged, because a tag can hide a
            // doubled one: "gold [-] x2" looks harmless until it becomes "gold  x2". A tag in
            // front of the name would also defeat the StartsWith check.
            string line = Regex.Replace(Game.Locations.BaseTileController.ItemLine(item), @"\[[0-9A-Fa-f]{6,8}\]|\[-\]", "");
            Assert.DoesNotContain("  ", line);
            // "获得：" runs straight into the name; "Received: " brings its own space.
            Assert.StartsWith(english ? "Received: " + item.GetName() : L("fuben_Got_1") + item.GetName(), line);
        }
    }

    private static IEnumerable<(string File, string Key, string Text)> EnglishTexts()
    {
        var folder = Path.Combine(FolderResources.FindAssetsFolder(), "localization", Localization.c_table_en);
        foreach (var file in Directory.EnumerateFiles(folder, "*.txt").OrderBy(f => f, StringComparer.Ordinal))
        {
            // A fresh dictionary for each file keeps a key that stands in two files as two
            // entries, so both copies are scanned and each is reported if it breaks a rule.
            var entries = new Dictionary<string, string>();
            Localization.Parse(File.ReadAllText(file), entries, file);
            foreach (var (key, text) in entries) yield return (Path.GetFileName(file), key, text);
        }
    }

    // Words that once named a thing the screens call otherwise, with the word they use.
    private static readonly (string Old, string Term)[] s_oldWords =
    {
        ("hidden weapon grade", "throwing grade"), ("passive slot", "inner-art slot"), ("active slot", "move slot"),
        ("Needs a staff", "spear"), ("staff arts", "spear arts"), ("court honour", "Court merit"), ("academy renown", "Academy merit"),
        ("escort loyalty", "Escort merit"), ("dragon coins", "Pit merit"), ("Light-foot", "lightness"), ("album", "glyph board"),
        ("Thunder Tower", "Thunder-Light Tower"), ("Dragon-Watch Pit", "Dragon Pit"), ("Sword Villa", "Sword Manor"),
    };

    // Where "skill" is a fighter's own skill, not an art.
    private static readonly HashSet<string> s_skillInItsOwnSense = new() { "fuben_Base_17", "fuben_Common_12", "endpoint_tianji_8" };

    [Fact]
    public void The_english_tables_use_one_word_for_one_thing_and_a_counted_word_agrees_with_its_number()
    {
        var findings = new List<string>();
        foreach (var (file, key, text) in EnglishTexts())
        {
            // Captures the key and text of the current entry and only records, so one text can
            // yield several findings.
            void Find(string why) => findings.Add(key + " (" + why + "): " + text);
            if (s_bareCount.IsMatch(text)) Find("a count without its word choice");
            if (s_onePlural.IsMatch(text)) Find("one with a plural");
            if (Regex.IsMatch(text, @"\btechniques?\b", RegexOptions.IgnoreCase)) Find("an art is called an art");
            // Whole words are matched, so "skillful" passes. Keys beginning with "spot_" and the
            // three listed ones may keep the word.
            if (Regex.IsMatch(text, @"\bskills?\b", RegexOptions.IgnoreCase) && !s_skillInItsOwnSense.Contains(key) && !key.StartsWith("spot_", StringComparison.Ordinal))
                Find("an art is an art, what it does in battle a move");
            if (Regex.IsMatch(text, @"\b(copper )?coins\b", RegexOptions.IgnoreCase)) Find("the money is gold");
            // The artifact descriptions are exempt from this word; the other rules still apply to
            // them.
            if (Regex.IsMatch(text, @"\bcurios?\b", RegexOptions.IgnoreCase) && !key.StartsWith("Artifact_desc_", StringComparison.Ordinal)) Find("a glyph is a glyph");
            if (Regex.IsMatch(text, @"\bVelkor\b")) Find("a glyph is a glyph");
            // The maps' own texts are written with the maps (tools/maps); their words are the maps' to mend.
            if (!file.StartsWith("map_", StringComparison.Ordinal))
                foreach (var (old, term) in s_oldWords)
                    if (text.Contains(old, StringComparison.OrdinalIgnoreCase)) Find("the screens say " + term);
            if (text.Contains("Combine", StringComparison.Ordinal)) Find("the forge is the forge");
            // Compared with case, since the wanted spelling differs from this one by a single
            // capital.
            if (text.Contains("Thunder-light", StringComparison.Ordinal)) Find("the tower's name is written Thunder-Light");
            // Takes the first letter of the last word. The text must not be empty or end in a
            // space, or the last piece is empty and the index throws.
            if (key == "fuben_Wanjiekou_7" && !char.IsUpper(text.Split(' ')[^1][0])) Find("a speaker's name is written in capitals");
            // Looks for an unbroken run of five or more digits: "12800" is found, "12,800" is not,
            // and "2280" is short enough to pass. The characters refused on either side spare
            // decimals such as 0.12345 and colour codes in brackets or after "#".
            if (Regex.IsMatch(text, @"(?<![\d,.#\[])\d{5,}(?![\d\]])")) Find("a large amount goes in threes between commas");
        }
        Assert.True(findings.Count == 0, "English wording:\n" + string.Join("\n", findings));
    }

    [Fact]
    public void The_check_finds_a_bare_count_and_a_plural_one()
    {
        Assert.Matches(s_bareCount, "Lasts {1} rounds");
        Assert.DoesNotMatch(s_bareCount, "Lasts {1} {1:round|rounds}");
        Assert.Matches(s_onePlural, "Lasts 1 rounds");
        // The look-behind rejects the 1 that ends 11 or 0.1. A plus sign is not rejected, so "+1
        // rounds" would be caught, while "+1 round" passes for being singular.
        Assert.DoesNotMatch(s_onePlural, "Lasts 11 rounds, then 0.1 rounds, +1 round");
    }

    [Fact]
    public void Techniques_and_artifacts_never_write_one_with_a_plural_at_any_tier_or_level()
    {
        var findings = new List<string>();
        void Check(string where, string? text)
        {
            // A null description counts as nothing to check, not as a finding.
            if (text != null && s_onePlural.IsMatch(text)) findings.Add(where + ": " + s_onePlural.Match(text).Value);
        }
        foreach (var name in WugongClassTable.ClassNames.OrderBy(n => n, StringComparer.Ordinal))
        {
            var w = WugongClassTable.Create(name)!;
            foreach (int level in new[] { 0, 1, 30, 50, 70, 90, 109 })
            {
                // One technique object climbs through the sampled levels, so its maximum is raised
                // first; otherwise level 50 would be set while the maximum still stood at 30.
                // Levels 0 and 1 keep a maximum of 30.
                w.SetMaxLevel(Math.Max(level, 30));
                w.SetLevel(level);
                Check(name + " L" + level, w.GetActiveSkillDesc(new HeroProbe(), false));
                Check(name + " L" + level + " passive", w.GetPassiveSkillDesc());
            }
        }
        foreach (var type in Enum.GetValues<ArtifactType>().Where(t => t != ArtifactType.None))
        {
            var artifact = new Artifact(type);
            // The text is checked before CanLevelUp is asked, so the last level is covered too,
            // and an artifact that cannot rise is still checked once. The loop ends only when
            // CanLevelUp turns false as _level grows.
            for (; ; artifact._level++)
            {
                Check(type + " level " + artifact._level, artifact.GetFullDesc());
                if (!artifact.CanLevelUp()) break;
            }
        }
        foreach (var recipe in FormulaEquip.All()) Check("recipe " + recipe.GetType().Name, recipe.GetNeedDesc());
        Assert.True(findings.Count == 0, "One with a plural:\n" + string.Join("\n", findings));
    }

    [Theory]
    [InlineData("Localization_en", @"^Rune \d+$")]
    [InlineData("Localization", @"^符文\d+$")]
    public void Every_rune_is_called_by_what_it_does_not_by_a_number(string table, string numbered)
    {
        PlatformServices.Current.Localization.Load(table);
        // Covers codes 101 to 116. A missing name becomes an empty string, so two of them would
        // fall together in the distinct count below and fail it.
        var names = Enumerable.Range(101, 16).Select(code => new MaterialItem(code).GetName() ?? "").ToList();
        Assert.DoesNotContain(names, n => Regex.IsMatch(n, numbered) || n.StartsWith("Material_", StringComparison.Ordinal));
        Assert.Equal(16, names.Distinct().Count());
    }
}
