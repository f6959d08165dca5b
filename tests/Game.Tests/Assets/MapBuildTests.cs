/*
 * Checks the map builder from a single source text up to the whole set of built files. The first
 * test rebuilds the real sources in memory and compares them with the disk, in both directions.
 * The others work on small sources: c_source is built and compared character by character, faulty
 * sources must give exact messages, and the program itself is run in a temporary folder, where its
 * exit code and the file left on disk are both checked. A change to the builder's output format
 * therefore means changing the expected texts here as well as rebuilding the assets.
 */
using MapBuild;
using Game.Tests.Support;

namespace Game.Tests.Assets;

/// <summary>
/// The maps built from tools/maps/src: the templates and texts under assets/ are what the builder
/// makes from the sources today, in the exact form the game and the map checks read, and a source
/// with a fault is refused with its place named.
/// </summary>
public class MapBuildTests
{
    [Fact]
    public void The_built_maps_and_their_texts_are_what_the_sources_make_today()
    {
        // A source edited without rebuilding: run dotnet run -c Release --project tools/MapBuild.
        var root = TestPaths.Root;
        var built = MapBuilder.BuildAll(root);
        // A floor of twenty sources at three files each, so that an empty or half-read source
        // folder cannot pass the comparisons below with nothing to compare.
        Assert.True(built.Count >= 3 * 20, "every source gives a template and its two text files");
        var stale = built.Where(f => !MapBuild.Program.IsOnDisk(root, f)).Select(f => f.Path).ToList();
        Assert.True(stale.Count == 0, "not what tools/maps/src makes (rebuild with tools/MapBuild): " + string.Join(", ", stale));

        // A built file whose source is gone is left over; the hand-kept maps and texts are not built.
        var made = built.Select(f => f.Path).ToHashSet(StringComparer.Ordinal);
        // The reverse check: the stale test only looks at files the builder still makes, so a
        // template or text whose source was deleted would slip past it.
        var leftOver = BuiltLookingFiles(root).Where(f => !made.Contains(f)).ToList();
        Assert.True(leftOver.Count == 0, "built from a source that is gone: " + string.Join(", ", leftOver));
        Assert.Contains("assets/maps/z_longkeng.json", made);
        Assert.DoesNotContain("assets/maps/wujun.json", made);
    }

    /// <summary>
    /// Finds built files by the marks the builder leaves in them, not by name, since hand-kept
    /// files lie in the same folders. A template is known by the start of its note, a text by both
    /// ends of its first line; an empty text file has no first line and is passed over.
    /// </summary>
    private static IEnumerable<string> BuiltLookingFiles(string root)
    {
        // Built paths use forward slashes and are compared ordinally, so Windows separators must
        // be turned round or each file found would look left over.
        string Relative(string f) => Path.GetRelativePath(root, f).Replace('\\', '/');
        foreach (var json in Directory.EnumerateFiles(Path.Combine(root, "assets", "maps"), "*.json"))
            if (File.ReadAllText(json).Contains("\"note\": \"" + MapBuilder.c_note_start, StringComparison.Ordinal)) yield return Relative(json);
        foreach (var table in new[] { "Localization", "Localization_en" })
        foreach (var texts in Directory.EnumerateFiles(Path.Combine(root, "assets", "localization", table), "map_*.txt"))
            if (File.ReadLines(texts).FirstOrDefault() is { } first && first.StartsWith(MapBuilder.c_texts_start, StringComparison.Ordinal) && first.EndsWith(MapBuilder.c_texts_end, StringComparison.Ordinal))
                yield return Relative(texts);
    }

    private const string c_source = """
        MAP _test story_a
        # A fixture: every kind of token once.
        1 @0,2 entrance | 入口"门" | Gate "A" | 风\雨。 | Wind\rain.
          b - 来者何人？ | Who goes there?
          b Hero_zhujue 在下。 | It is I.
          l - 败了。 | Lost.
        2 ru yizhan | 驿站 | Station | 歇脚。 | A rest.
        3 1.d e=bandit*2,NPC_guard p=25 r=1.5 fix=1e-5 $=100 gx=3:20 stone=Red:2 | 林中 | Woods | 有人。 | Someone.
          a - 胜。 | Won.
        4 3.rd t=other +2 | 渡口 | Ferry | 去别处。 | Elsewhere.
        5 r hidden repeat e=Enemy_x p=1e16 r=0.0001 equip=Weapon_Sword:3:-1 named=SomePiece | 暗道 | Passage | 暗。 | Dark.
        6 5.lu exit k=客栈 back=雪"山\ story=story_b pass=level#3 dia=5 fame=2 unlock=other announce=story_c hero=7 like=3 store=5 | 出口 | Exit | 去。 | Out.

        """;

    [Fact]
    public void A_source_is_built_to_exactly_these_files()
    {
        // Key order, numbers with a point ("25.0", "1e-05", "1e+16"), Chinese as it is, quotes and
        // backslashes escaped, paths both ways, a grid from column and row 0, the texts in tile order.
        var files = InCulture.Run(InCulture.c_turkish, () => MapBuilder.Build("_test.map", c_source));
        Assert.Equal(
            ["assets/maps/_test.json", "assets/localization/Localization/map__test.txt", "assets/localization/Localization_en/map__test.txt"],
            files.Select(f => f.Path));
        // Rows are shifted to start at 0: tile 1 is written at row 2 and tile 2 lands on row 1, so
        // 1 is taken off and they become 1 and 0. Placing a tile by direction links it to its base
        // both ways; +2 on tile 4 adds a link both ways too, listed after the placed ones, hence
        // [3, 5, 2]. Enemy_ is put before bandit but not before NPC_guard or Enemy_x. Tile 3, a
        // fight, carries story, while tile 5, hidden and repeat, keeps storyRelation though it has
        // an enemy.
        Assert.Equal("""
            {
              "map": "_test",
              "note": "Built from tools/maps/src/_test.map; edit the source and rebuild.",
              "tiles": [
                {"id": 1, "x": 0, "y": 1, "name": "tile__test_1", "desc": "tile__test_1_desc", "flags": ["entrance"], "links": [2, 3], "storyRelation": "story_a", "before": ["#test_1_before_1", "Hero_zhujue#test_1_before_2"], "lose": ["#test_1_lose_1"]},
                {"id": 2, "x": 1, "y": 0, "name": "tile__test_2", "desc": "tile__test_2_desc", "flags": ["yizhan"], "links": [1, 4], "storyRelation": "story_a"},
                {"id": 3, "x": 0, "y": 3, "name": "tile__test_3", "desc": "tile__test_3_desc", "links": [1, 4], "story": "story_a", "enemy": "Enemy_bandit,Enemy_bandit,NPC_guard", "enemyRatio": 1.5, "levelPercent": 25.0, "fixedLevel": 1e-05, "after": ["#test_3_after_1"], "reward": {"rewardGold": 100.0, "rewardGongxian": "3", "rewardCount": 2, "rewardAttrItem": "Red"}},
                {"id": 4, "x": 1, "y": 4, "name": "tile__test_4", "desc": "tile__test_4_desc", "type": "传送", "transport": "other", "links": [3, 5, 2], "storyRelation": "story_a"},
                {"id": 5, "x": 2, "y": 4, "name": "tile_name_andao", "desc": "tile__test_5_desc", "links": [4, 6], "storyRelation": "story_a", "enemy": "Enemy_x", "enemyRatio": 0.0001, "levelPercent": 1e+16, "rewardEquipName": "SomePiece", "reward": {"rewardEquipType": "Weapon_Sword", "rewardEquipStar": 3, "rewardEquipLevel_add": -1}},
                {"id": 6, "x": 1, "y": 3, "name": "tile__test_6", "desc": "tile__test_6_desc", "flags": ["exit"], "type": "客栈", "links": [5], "story": "story_b", "canpass": "level#3", "battleBack": "雪\"山\\", "reward": {"rewardHero": 7, "likeHero": 3, "storeHero": 5, "rewardDiamond": 5.0, "rewardShengWang": 2.0, "rewardUnlockFeature": "other", "rewardUnlockStory": "story_c"}}
              ]
            }

            """, files[0].Text);
        // Within a tile the dialogue comes first, then name and description. Dialogue is numbered
        // by kind, so the lose line of tile 1 is again number 1. Tile 5 uses the name key
        // tile_name_andao, so only its description has a line here. Quotes and backslashes stay
        // bare, unlike in the template.
        Assert.Equal("""
            # Tiles and dialogue of the map _test (built by tools/MapBuild).
            test_1_before_1	来者何人？
            test_1_before_2	在下。
            test_1_lose_1	败了。
            tile__test_1	入口"门"
            tile__test_1_desc	风\雨。
            tile__test_2	驿站
            tile__test_2_desc	歇脚。
            test_3_after_1	胜。
            tile__test_3	林中
            tile__test_3_desc	有人。
            tile__test_4	渡口
            tile__test_4_desc	去别处。
            tile__test_5_desc	暗。
            tile__test_6	出口
            tile__test_6_desc	去。

            """, files[1].Text);
        // Both languages hold the same number of lines, so a key written to only one of them shows
        // up here.
        Assert.Equal(files[1].Text.Split('\n').Length, files[2].Text.Split('\n').Length);
        Assert.Contains("\ntile__test_1\tGate \"A\"\ntile__test_1_desc\tWind\\rain.\n", files[2].Text);
        // Windows line ends in the source change nothing.
        Assert.Equal(files.Select(f => f.Text), MapBuilder.Build("_test.map", c_source.Replace("\n", "\r\n")).Select(f => f.Text));
    }

    /// <summary>
    /// The rows pin the borders between the two forms: 0.0001 is still written out but 0.00001234
    /// takes an exponent, and 1234567890123456.0 is written out but 1e16 is not. A plain number has
    /// a point even when whole (3 gives "3.0"), and an exponent has a sign and at least two digits
    /// (e-05).
    /// </summary>
    [Theory]
    [InlineData(-0.0, "-0.0")]
    [InlineData(3, "3.0")]
    [InlineData(0.1, "0.1")]
    [InlineData(0.0001, "0.0001")]
    [InlineData(0.00001234, "1.234e-05")]
    [InlineData(123456789012345.6, "123456789012345.6")]
    [InlineData(1234567890123456.0, "1234567890123456.0")]
    [InlineData(1e16, "1e+16")]
    [InlineData(-2.5e100, "-2.5e+100")]
    [InlineData(5e-324, "5e-324")]
    [InlineData(1.7976931348623157e308, "1.7976931348623157e+308")]
    [InlineData(0.30000000000000004, "0.30000000000000004")]
    [InlineData(double.NaN, "NaN")]
    [InlineData(double.NegativeInfinity, "-Infinity")]
    public void A_number_is_written_with_the_shortest_digits_that_read_back(double value, string text)
        => Assert.Equal(text, JsonLine.Number(value));

    [Theory]
    [InlineData("MOP m s\n1 @0,0 | a | b | c | d\n", "tools/maps/src/m.map: the first line must be MAP <map id> <story id>")]
    [InlineData("", "tools/maps/src/m.map: the first line must be MAP <map id> <story id>")]
    [InlineData("MAP ../m s\n1 @0,0 | a | b | c | d\n", "tools/maps/src/m.map: the map id ../m cannot name a file")]
    [InlineData("MAP m s\n# no tiles\n", "tools/maps/src/m.map: a map needs at least one tile")]
    [InlineData("MAP m s\n  b - a | b\n", "tools/maps/src/m.map:2: a dialogue line before any tile")]
    [InlineData("MAP m s\n1 @0,0 | a | b | c | d\n  b - only Chinese\n", "tools/maps/src/m.map:3: a dialogue line is its kind (b, a or l), its speaker (or -) and 中文 | English")]
    [InlineData("MAP m s\n1 @0,0 | a | b | c | d\n  w - 中 | en\n", "tools/maps/src/m.map:3: a dialogue line is b, a or l (before, after, lose), not w")]
    [InlineData("MAP m s\n1 @0,0 | a | b | c\n", "tools/maps/src/m.map:2: a tile needs its name and description in both languages")]
    [InlineData("MAP m s\none @0,0 | a | b | c | d\n", "tools/maps/src/m.map:2: a tile begins with its id and its place")]
    [InlineData("MAP m s\n1 @0,0 | a | b | c | d\n1 r | a | b | c | d\n", "tools/maps/src/m.map:3: tile 1 twice")]
    [InlineData("MAP m s\n1 r | a | b | c | d\n", "tools/maps/src/m.map:2: unknown place r")]
    [InlineData("MAP m s\n1 @0,0 | a | b | c | d\n2 1.up | a | b | c | d\n", "tools/maps/src/m.map:3: unknown place 1.up")]
    [InlineData("MAP m s\n1 @0,0 | a | b | c | d\n2 9.r | a | b | c | d\n", "tools/maps/src/m.map:3: unknown place 9.r")]
    [InlineData("MAP m s\n1 @0,x | a | b | c | d\n", "tools/maps/src/m.map:2: unknown place @0,x")]
    [InlineData("MAP m s\n1 @0,0 | a | b | c | d\n2 r | a | b | c | d\n3 @1,0 | a | b | c | d\n", "m: tiles 2 and 3 share the cell (1, 0)")]
    [InlineData("MAP m s\n1 @0,0 +7 | a | b | c | d\n", "m: tile 1 joins 7, which is not on the map")]
    [InlineData("MAP m s\n1 @0,0 e=a*3,b*3 | a | b | c | d\n", "m: tile 1 names 6 enemies")]
    [InlineData("MAP m s\n1 @0,0 e=a*0 | a | b | c | d\n", "m: tile 1 names 0 enemies")]
    [InlineData("MAP m s\n1 @0,0 e=a*two | a | b | c | d\n", "m: tile 1: e= needs whole numbers, not a*two")]
    [InlineData("MAP m s\n1 @0,0 p=high | a | b | c | d\n", "m: tile 1: p= needs a number, not high")]
    [InlineData("MAP m s\n1 @0,0 hero=mingyue | a | b | c | d\n", "m: tile 1: hero= needs whole numbers, not mingyue")]
    [InlineData("MAP m s\n1 @0,0 like=ruyi | a | b | c | d\n", "m: tile 1: like= needs whole numbers, not ruyi")]
    [InlineData("MAP m s\n1 @0,0 store=1.5 | a | b | c | d\n", "m: tile 1: store= needs whole numbers, not 1.5")]
    [InlineData("MAP m s\n1 @0,0 gx=3 | a | b | c | d\n", "m: tile 1: gx= is <kind>:<count>, not 3")]
    [InlineData("MAP m s\n1 @0,0 equip=Head:3 | a | b | c | d\n", "m: tile 1: equip= is <type>:<star>:<level add>, not Head:3")]
    [InlineData("MAP m s\n1 @0,0 enemy=a | a | b | c | d\n", "m: tile 1: unknown token enemy=a")]
    [InlineData("MAP m s\n1 @0,0 e=a fix=18 | a | b | c | d\n", "m: tile 1: fix= belongs only to a fight of the kinds 木人, 挑战, 雷光塔, 剑台, 龙坑; a story fight takes its story's level (set its difficulty with r=)")]
    [InlineData("MAP m s\n1 @0,0 k=客栈 buff=Friend#Friend_x | a | b | c | d\n", "m: tile 1: a tile of the kind 客栈 never applies buff= or rmbuff=; lend the ally or the effect on a plain tile or a fight")]
    [InlineData("MAP m s\n1 @0,0 k=药铺 rmbuff=NoYao | a | b | c | d\n", "m: tile 1: a tile of the kind 药铺 never applies buff= or rmbuff=; lend the ally or the effect on a plain tile or a fight")]
    [InlineData("MAP m s\n1 @0,0 | a\tb | b | c | d\n", "tile_m_1: a text may not hold a tab or a line break")]
    public void A_faulty_source_is_refused_with_its_place_named(string source, string message)
        => Assert.Equal(message, Assert.Throws<MapFault>(() => MapBuilder.Build("m.map", source)).Message);

    [Fact]
    public void A_run_floor_keeps_its_ratio_without_enemies_of_its_own()
    {
        var json = MapBuilder.Build("m.map", "MAP m s\n1 @0,0 k=剑台 r=0.4 | a | b | c | d\n2 r | a | b | c | d\n")[0].Text;
        Assert.Contains("\"type\": \"剑台\", \"links\": [2], \"storyRelation\": \"s\", \"enemyRatio\": 0.4", json);
        // Splitting gives one piece more than there are matches, so 2 means a single enemyRatio:
        // the plain second tile gets none.
        Assert.Equal(2, json.Split("\"enemyRatio\"").Length);
    }

    /// <summary>
    /// The steps build on each other, each starting from the files the last one left. The
    /// levelPercent in the template tells which source was last written: 25.0 for the first, 30.0
    /// for the edited one.
    /// </summary>
    [Fact]
    public void The_program_writes_what_the_sources_make_and_its_check_names_a_stale_file()
    {
        var root = TestPaths.NewTempFolder();
        var src = Path.Combine(root, MapBuilder.c_source_folder);
        Directory.CreateDirectory(src);
        File.WriteAllText(Path.Combine(src, "_test.map"), c_source);
        string[] args = ["--root", root];
        Assert.Equal(0, MapBuild.Program.Main(args));
        var json = Path.Combine(root, "assets", "maps", "_test.json");
        Assert.Equal(MapBuilder.Build("_test.map", c_source)[0].Text, File.ReadAllText(json));
        Assert.Equal(0, MapBuild.Program.Main([.. args, "--check"]));

        // An edited source: the check fails and writes nothing; a faulty one stops the build with nothing written.
        File.WriteAllText(Path.Combine(src, "_test.map"), c_source.Replace("p=25", "p=30", StringComparison.Ordinal));
        Assert.Equal(1, MapBuild.Program.Main([.. args, "--check"]));
        Assert.Contains("\"levelPercent\": 25.0", File.ReadAllText(json));
        File.WriteAllText(Path.Combine(src, "_bad.map"), "MOP\n");
        // The edited good source is still waiting to be written when the bad one joins it. The old
        // 25.0 staying on disk shows that one fault holds back the good map's files too.
        Assert.Equal(1, MapBuild.Program.Main(args));
        Assert.Contains("\"levelPercent\": 25.0", File.ReadAllText(json));
        File.Delete(Path.Combine(src, "_bad.map"));
        // With the bad source gone the same command succeeds and the waiting edit reaches the
        // disk, after which the check agrees again.
        Assert.Equal(0, MapBuild.Program.Main(args));
        Assert.Contains("\"levelPercent\": 30.0", File.ReadAllText(json));
        Assert.Equal(0, MapBuild.Program.Main([.. args, "--check"]));
    }
}
