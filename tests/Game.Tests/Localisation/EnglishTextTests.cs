/*
 * Runs the text builders of techniques, velkors, battle items, world map buffs, tokens and hero
 * traits with the English table loaded, and searches what they return for CJK characters. The
 * constructor loads the table, and xUnit makes a new instance for each case, so it is in place
 * before a test body runs. Texts go through Check, or through CheckShown where a bare key is to be
 * caught too; both add to a list that the test asserts on once, so one failure names the bad texts
 * together.
 */
using System.Text.RegularExpressions;
using Game.Characters;
using Game.Map;
using Game.Platform;
using Game.State;
using Game.Techniques;
using Game.Tests.Support;
using Game.Tests.Techniques;

namespace Game.Tests.Localisation;

/// <summary>
/// The texts the game builds in code, shown with the English table: a Chinese word or mark written
/// into the code instead of the table reaches an English player unseen by the table tests.
/// </summary>
public class EnglishTextTests : GameTest
{
    private static readonly int[] s_levels = { 0, 30, 50, 70, 90, 109 };

    // Han ideographs, CJK punctuation, kana and full-width forms.
    private static readonly Regex s_cjk = new(@"[\u2E80-\u2FFF\u3000-\u30FF\u3400-\u4DBF\u4E00-\u9FFF\uF900-\uFAFF\uFF00-\uFFEF]", RegexOptions.CultureInvariant);

    public EnglishTextTests() => PlatformServices.Current.Localization.Load(Localization.c_table_en);

    /// <summary>
    /// Records a finding instead of asserting, so the caller goes on to its next text. A null text
    /// is passed over, so a builder that returns null is not reported.
    /// </summary>
    private static void Check(List<string> findings, string where, string? text)
    {
        if (text != null && s_cjk.IsMatch(text)) findings.Add(where + ": " + text.Replace("\n", "\\n"));
    }

    [Fact]
    public void Every_technique_text_is_english_at_every_tier()
    {
        var findings = new List<string>();
        foreach (var name in WugongClassTable.ClassNames.OrderBy(n => n, StringComparer.Ordinal))
        {
            var w = WugongClassTable.Create(name)!;
            Check(findings, name + " name", w.GetName());
            Check(findings, name + " kind", w.GetTypeString());
            Check(findings, name + " description", w.GetDesc());
            foreach (int level in s_levels)
            {
                w.SetLevel(level);
                // The cap follows the level but never drops below 30: level 0 gets a cap of 30,
                // level 50 one of 50 and level 109 one of 109.
                w.SetMaxLevel(Math.Max(level, 30));
                string at = name + " L" + level;
                Check(findings, at + " level", w.GetLevelDesc());
                Check(findings, at + " active", w.GetActiveSkillDesc(new HeroProbe(), false));
                Check(findings, at + " active tip", w.GetActiveSkillDesc(new HeroProbe(), true));
                Check(findings, at + " passive", w.GetPassiveSkillDesc());
                Check(findings, at + " cultivation", w.GetGlobalSkillDesc());
            }
        }
        Assert.True(findings.Count == 0, "Chinese in English technique texts:\n" + string.Join("\n", findings));
    }

    [Fact]
    public void Velkor_and_battle_item_texts_are_english()
    {
        var findings = new List<string>();
        for (int code = 0; code <= 10; code++)
        {
            var v = new Velkor(code);
            Check(findings, "velkor " + code + " name", v.GetName());
            Check(findings, "velkor " + code + " description", v.GetDesc());
        }
        // Battle item codes count from 1 here, so the last one is RowCount itself and the loop
        // must include it.
        for (int code = 1; code <= BattleUseItem.RowCount; code++)
        {
            var item = new BattleUseItem(code, 1);
            Check(findings, "battle item " + code + " name", item.GetName());
            Check(findings, "battle item " + code + " description", item.GetDesc());
            Check(findings, "battle item " + code + " power", item.GetSimpleDesc());
        }
        Assert.True(findings.Count == 0, "Chinese in English item texts:\n" + string.Join("\n", findings));
    }

    public static TheoryData<BuffType> BuffTypes => new(Enum.GetValues<BuffType>().Where(t => t != BuffType.None));

    [Theory]
    [MemberData(nameof(BuffTypes))]
    public void A_world_map_buff_reads_in_english_on_a_map_and_on_an_escort(BuffType type)
    {
        // Friend and escort buffs are given a friend or an end point for their texts to name. The
        // end point's place names are plain English but its NPC name is a key, which would match
        // s_key if it were printed untranslated.
        var buff = type switch
        {
            BuffType.Friend1 or BuffType.Friend2 => new GlobalBuff(type, "Friend_tangbiyao"),
            BuffType.Zoubiao => new GlobalBuff("wujun", new EndPoint { _mapDesc = "Chang'an", _tileName = "Escort Agency", _npcName = "NPC_pengbiaotou" }),
            _ => new GlobalBuff(type),
        };
        var findings = new List<string>();
        CheckShown(findings, type + " name", buff.GetName());
        CheckShown(findings, type + " on a map", buff.GetDesc());
        // The same buff is described again once an escort buff has joined the shared JHGlobalBuff,
        // so a wording that depends on a running escort is read too. Adding it earlier would make
        // the reading above an escort one as well.
        JHGlobalBuff.Instance.AddBuff(new GlobalBuff(BuffType.Zoubiao, "wujun"));
        CheckShown(findings, type + " on an escort", buff.GetDesc());
        Assert.True(findings.Count == 0, "Chinese or keys in English buff texts:\n" + string.Join("\n", findings));
    }

    public static TheoryData<int> TokenCodes => new(Enum.GetValues<LingpaiItem.LingpaiItemType>().Where(t => t != LingpaiItem.LingpaiItemType.None).Select(t => (int)t));

    [Theory]
    [MemberData(nameof(TokenCodes))]
    public void A_token_reads_in_english_and_so_do_the_tips_of_using_it(int code)
    {
        var items = new MemoryItemHost();
        ItemHost.Current = items;
        var token = new LingpaiItem(code);
        var findings = new List<string>();
        Check(findings, code + " name", token.GetName());
        Check(findings, code + " description", token.GetDesc());
        token.Use();
        // The second use meets counters of 2, so tips that depend on them get a second chance to
        // appear; both uses are checked together from the host's Tips.
        items.LongkengFloor = items.LunjianCount = items.LeiguangCount = 2;
        token.Use();
        foreach (var tip in items.Tips) CheckShown(findings, code + " tip", PlatformServices.Current.Localization.Get(tip));
        Assert.True(findings.Count == 0, "Chinese or keys in English token texts:\n" + string.Join("\n", findings));
    }

    [Fact]
    public void Every_hero_trait_name_is_english()
    {
        var findings = new List<string>();
        foreach (var type in Enum.GetValues<CharacterSkill.SkillType>())
            CheckShown(findings, type.ToString(), new CharacterSkill(type, 10).GetName());
        Assert.True(findings.Count == 0, "Chinese or keys in English trait names:\n" + string.Join("\n", findings));
    }

    // A shown text: neither Chinese nor a bare localisation key (the key itself shows when the tables lack it).
    private static void CheckShown(List<string> findings, string where, string? text)
    {
        Check(findings, where, text);
        if (text != null && s_key.IsMatch(text)) findings.Add(where + " shows a key: " + text);
    }

    /// <summary>
    /// Needs letters, an underscore and at least one more letter, digit or underscore:
    /// Friend_tangbiyao matches, plain words and "15%" do not.
    /// </summary>
    private static readonly Regex s_key = new(@"[A-Za-z]+_[A-Za-z0-9_]+", RegexOptions.CultureInvariant);

    [Fact]
    public void The_check_finds_chinese_words_and_full_width_marks()
    {
        var findings = new List<string>();
        Check(findings, "word", "Deals 严重 damage");
        Check(findings, "dash", "\n－Hits 3 times");
        Check(findings, "slash", "1/10, tier 0／3");
        Check(findings, "stop", "Used in battle。");
        Check(findings, "english", "Drains 15% inner force from the enemy in front - 3 turns");
        // A finding starts with its label and a colon, so cutting at the first colon gives the
        // labels back in order; "english" must be missing from them.
        Assert.Equal(new[] { "word", "dash", "slash", "stop" }, findings.Select(f => f[..f.IndexOf(':')]));
    }
}
