/*
 * Checks single artifacts first, then the player's collection of them. An artifact's type fixes
 * its star, rows and text keys, and its level decides which rows count and how much they give. The
 * collection holds one artifact per type, stores itself as JSON text under a save key, and feeds
 * the sums of its rows into the hero sheets. The tests of the second class therefore compare the
 * artifacts in memory with the stored text.
 */
using Game.NamedItems;
using Game.Platform;
using Game.State;
using Game.Tests.Support;
using static Game.NamedItems.ArtifactAttr.ArtifactAttrType;

namespace Game.Tests.NamedItems;

public class ArtifactTests : GameTest
{
    /// <summary>
    /// Sets the level directly, without LevelUp and its limit, so a row can be tested at a chosen
    /// level.
    /// </summary>
    private static Artifact At(ArtifactType type, int level) => new(type) { _level = level };

    // Doubling first row, linear second row from level 3.
    [Theory]
    [InlineData(1, 20f, 0f)]
    [InlineData(2, 60f, 0f)]
    [InlineData(3, 140f, 1f)]
    [InlineData(4, 300f, 2f)]
    public void Rows_grow_by_their_rule_from_their_level(int level, float force, float strike)
    {
        // The first row starts at 20 and each level adds twice the step before: 20, then +40 is
        // 60, +80 is 140, +160 is 300. The second row gives 0 below level 3 and then 1 more per
        // level.
        var a = At(ArtifactType.A3_1, level);
        Assert.Equal((force, strike), (a.GetValue(Attack_Force), a.GetValue(Enhance_Strike)));
    }

    /// <summary>
    /// A row below its starting level adds nothing, as the suit bonus of A4_6 shows with 0 at level
    /// 3, 1 at level 4 and 2 at level 5. A kind that no active row of the artifact gives reads as
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(ArtifactType.A4_103, 5, ArtifactAttr.ArtifactAttrType.Lucky, 265f)]
    [InlineData(ArtifactType.A4_103, 2, ArtifactAttr.ArtifactAttrType.Lucky, 30f)]
    [InlineData(ArtifactType.A4_6, 3, ArtifactAttr.ArtifactAttrType.Equip_suit, 0f)]
    [InlineData(ArtifactType.A4_6, 4, ArtifactAttr.ArtifactAttrType.Equip_suit, 1f)]
    [InlineData(ArtifactType.A4_6, 5, ArtifactAttr.ArtifactAttrType.Equip_suit, 2f)]
    [InlineData(ArtifactType.A4_108, 5, ArtifactAttr.ArtifactAttrType.Reduce_hurt_force, 1f)]
    [InlineData(ArtifactType.A5_2, 6, ArtifactAttr.ArtifactAttrType.Book_grade, 600f)]
    [InlineData(ArtifactType.A4_1, 5, ArtifactAttr.ArtifactAttrType.Speed, 0f)]
    public void Sums_by_kind(ArtifactType type, int level, ArtifactAttr.ArtifactAttrType kind, float expected)
        => Assert.Equal(expected, At(type, level).GetValue(kind));

    [Fact]
    public void The_scroll_row_counts_the_held_scrolls()
    {
        var a = At(ArtifactType.A5_1, 6);
        Assert.Equal(0f, a.GetValue(EquipScroll_Speed));
        foreach (var name in new[] { "Legend_sword1", "Legend_sword2", "Legend_sword3" })
            DataManager.Instance.AddEquipScroll(new EquipScroll(name));
        // Three scrolls give 30, thus 10 each at level 6. The same artifact gave 0 before they
        // were added, so the value is worked out when asked, not when the artifact is built.
        Assert.Equal(30f, a.GetValue(EquipScroll_Speed));
    }

    /// <summary>
    /// The maximum level is the star plus one. A type number without a definition counts as one
    /// star, so it stops at level 2.
    /// </summary>
    [Theory]
    [InlineData(ArtifactType.A3_5, 3, 4)]
    [InlineData(ArtifactType.A4_9, 4, 5)]
    [InlineData(ArtifactType.A5_1, 5, 6)]
    [InlineData((ArtifactType)999, 1, 2)]
    public void Stars_give_the_maximum_level_and_level_up_stops_there(ArtifactType type, int star, int max)
    {
        var a = new Artifact(type);
        Assert.Equal((star, max, 1), (a._star, a.GetMaxLevel(), a._level));
        // This loop ends only because LevelUp returns false at the maximum; a LevelUp that kept
        // succeeding would hang the test.
        while (a.LevelUp()) { }
        Assert.Equal(max, a._level);
        Assert.False(a.CanLevelUp());
    }

    [Fact]
    public void Unknown_types_have_no_rows_and_number_keys()
    {
        // A number outside the enum prints as digits, and the text keys follow that form, while a
        // defined type such as A3_109 uses its enum name.
        var a = new Artifact((ArtifactType)999);
        Assert.Empty(a._attrs);
        Assert.Equal(("Artifact_999", "999", "Artifact_desc_999"), (a._name, a._iconName, a._detailDesc));
        Assert.Equal(("Artifact_A3_109", "Artifact/"), (new Artifact(ArtifactType.A3_109)._name, new Artifact(ArtifactType.A3_109)._iconPath));
    }

    [Fact]
    public void Every_type_has_its_rows_and_texts()
    {
        // The count is fixed on purpose: a type added to or removed from the enum must change it
        // here too.
        Assert.Equal(81, Artifact.AllTypes.Count());
        var localization = PlatformServices.Current.Localization;
        foreach (var table in new[] { Localization.c_table_zh, Localization.c_table_en })
        {
            localization.Load(table);
            Assert.True(localization.Has("Artifact_xiedai"));
            foreach (var type in Artifact.AllTypes)
            {
                var a = new Artifact(type);
                // Each key is looked up in both languages, and the message names the table and
                // type, so a text missing from one of them can be found at once.
                Assert.True(localization.Has(a._name!) && localization.Has(a._detailDesc), table + " " + type);
                Assert.All(a._attrs, r => Assert.True(localization.Has("Artifact_" + r._type), r._type.ToString()));
            }
        }
    }

    [Fact]
    public void The_english_texts_of_artifacts_scrolls_and_named_pieces_are_english()
    {
        PlatformServices.Current.Localization.Load(Localization.c_table_en);
        // The ranges cover CJK punctuation and kana, the common ideographs, and the full-width
        // forms, so a leftover full-width comma fails as surely as a Chinese word.
        var cjk = new System.Text.RegularExpressions.Regex(@"[\u3000-\u30FF\u4E00-\u9FFF\uFF00-\uFFEF]");
        var texts = Artifact.AllTypes.Select(t => At(t, 3)).SelectMany(a => new[] { a.GetName(), a.GetDesc(), a.GetFullDesc() })
            .Concat(FormulaManager.Instance._formulas.OfType<FormulaEquip>().SelectMany(f => new[] { new EquipScroll(f._legendEquipName).GetName(), f.GetNeedDesc() }))
            .Concat(UniqueEquipmentManager.Instance.All().Select(e => PlatformServices.Current.Localization.Get(e._descname)));
        // A null text is read as empty and passes; whether the artifact texts exist is checked by
        // the test above.
        Assert.All(texts, t => Assert.False(cjk.IsMatch(t ?? ""), t));
    }

    [Fact]
    public void The_detail_text_shows_locked_rows_with_the_stars_they_need()
    {
        PlatformServices.Current.Localization.Load(Localization.c_table_zh);
        // At level 3 the first two rows are active and share one colour. The third needs 4 stars,
        // so it is grey and says so.
        var text = At(ArtifactType.A4_2, 3).GetFullDesc().Split('\n');
        Assert.StartsWith(Artifact.c_title_color, text[0]);
        Assert.StartsWith("[5997C8FF]- ", text[1]);
        Assert.Contains("126", text[1]);
        Assert.StartsWith("[5997C8FF]- ", text[2]);
        Assert.StartsWith("[8D8D8DFF]- 4星: ", text[3]);
    }
}

/// <summary>
/// Exercises the one shared ArtifactManager, whose dictionary is keyed by type. Its tests go
/// through the stored text where saving or loading is the point, and fill the dictionary directly
/// where only ownership matters.
/// </summary>
public class ArtifactCollectionTests : GameTest
{
    public ArtifactCollectionTests() => _ = DataManager.Instance;

    private static ArtifactManager Owned => ArtifactManager.Instance;

    private string Stored => DataManager.ReadString(ArtifactManager.c_save_key, "");

    /// <summary>
    /// Replaces the stored text and loads it, as if a save with this content had been opened.
    /// </summary>
    private void Reload(string text)
    {
        DataManager.WriteString(ArtifactManager.c_save_key, text);
        Owned.Load();
    }

    private static List<(ArtifactType, int)> Content() => Owned._allArtifact.Values.Select(a => (a._type, a._level)).ToList();

    [Fact]
    public void Adding_saves_every_owned_artifact_and_a_reload_restores_them()
    {
        Assert.True(Owned.Add(new Artifact(ArtifactType.A3_109)));
        var second = new Artifact(ArtifactType.A4_101);
        Assert.True(Owned.Add(second));
        second.LevelUp();
        second.LevelUp();
        // Nothing is saved by hand after the two level-ups, so level 3 after this load relies on
        // LevelUp storing an owned artifact's new level.
        Owned.Load();
        Assert.Equal(new[] { (ArtifactType.A3_109, 1), (ArtifactType.A4_101, 3) }, Content());
        // GetList puts the higher star first, whereas the dictionary above keeps the order of
        // adding.
        Assert.Equal(new[] { 4, 3 }, Owned.GetList().Select(i => i._star));
    }

    [Fact]
    public void Adding_an_owned_type_reports_it_and_keeps_the_owned_one()
    {
        var first = new Artifact(ArtifactType.A4_6) { _level = 4 };
        Owned.Add(first);
        // The text is taken after the first add, so that the refused second add can be shown to
        // write nothing.
        string saved = Stored;
        Assert.False(Owned.Add(new Artifact(ArtifactType.A4_6)));
        Assert.Same(first, Owned._allArtifact[ArtifactType.A4_6]);
        Assert.Equal(saved, Stored);
    }

    // Duplicates keep the first; elements without a type, unknown types and non-objects are left
    // out; levels are brought into range; the stored text survives under the damaged key.
    [Theory]
    [InlineData("[{\"type\":109,\"level\":2},{\"type\":109,\"level\":4}]", "109:2", true)]
    [InlineData("[{\"level\":3},\"x\",7,{\"type\":999},{\"type\":0},{\"type\":401.0,\"level\":3.0}]", "401:3", true)]
    [InlineData("[{\"type\":109,\"level\":99},{\"type\":401,\"level\":-2}]", "109:4,401:1", true)]
    [InlineData("[{\"type\":109}]", "109:1", false)]
    [InlineData("[{\"type\":109,\"level\":2},{\"type\":401,\"lev", "109:2", true)]
    [InlineData("not json", "", true)]
    [InlineData("{\"type\":109}", "109:1", true)]
    [InlineData("", "", false)]
    public void Loading_keeps_what_reads_and_the_damaged_text(string text, string expected, bool damaged)
    {
        // A missing level reads as 1 and is no damage. Type 109 has three stars, so level 99
        // becomes 4, and -2 becomes 1. A list cut off in the middle keeps its complete first
        // element, and an object outside a list is read but counts as damaged.
        Reload(text);
        Assert.Equal(expected, string.Join(",", Content().Select(c => (int)c.Item1 + ":" + c.Item2)));
        Assert.Equal(damaged ? text : "", DataManager.ReadString(ArtifactManager.c_damaged_key, ""));
        // This add writes the main key anew; the copy of the damaged text must outlive that write.
        Owned.Add(new Artifact(ArtifactType.A5_1));
        Assert.Equal(damaged ? text : "", DataManager.ReadString(ArtifactManager.c_damaged_key, ""));
        Assert.EndsWith("{\"type\":901,\"level\":1}]", Stored);
    }

    [Fact]
    public void The_shop_offers_only_pool_types_not_yet_owned()
    {
        // Owning all of the pool but one type leaves a single candidate, so the repeated draws
        // below have a known answer.
        foreach (var type in Owned._allStore.Where(t => t != ArtifactType.A4_131)) Owned._allArtifact[type] = new Artifact(type);
        for (int i = 0; i < 5; i++)
        {
            var offer = Owned.GenerateInStore()!;
            Assert.Equal((ArtifactType.A4_131, 1), (offer._type, offer._level));
        }
        Owned._allArtifact[ArtifactType.A4_131] = new Artifact(ArtifactType.A4_131);
        Assert.Null(Owned.GenerateInStore());
        // Owned types are passed over when drawing but stay in the pool, which keeps its 19
        // entries.
        Assert.Equal(19, Owned._allStore.Count);
    }

    [Fact]
    public void Owned_artifacts_feed_every_hero_sheet_and_level_ups_recalculate()
    {
        var data = DataManager.Instance;
        var hero = data._heros[0];
        // The numbers are copied before the artifact is added, because the sheet read later
        // carries the changed values.
        float luck = hero._charAttribute!._luck, speed = hero._charAttribute._speed;
        var artifact = new Artifact(ArtifactType.A4_103);
        Owned.Add(artifact);
        Assert.Equal(luck + 15, data._heros[0]._charAttribute!._luck);
        while (artifact.LevelUp()) { }
        // Luck gains 15 at level 1 and 265 at the maximum, level 5; the gain replaces the earlier
        // one and is not added on top of it.
        Assert.Equal(luck + 265, data._heros[0]._charAttribute!._luck);
        Assert.Equal(speed, data._heros[0]._charAttribute!._speed);
        Assert.True(Owned.IsActive(Lucky) && !Owned.IsActive(Speed));
        Assert.Equal(265f, Owned.GetValue(Lucky));
    }
}
