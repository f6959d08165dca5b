/*
 * Checks the map templates from file to tile records. The authored files of the assets go through
 * the validator and the enemy table, small broken texts show that each rule reports its own fault,
 * and the last tests settle who owns the loaded data. Load gives a map whose tiles and lists are
 * its own, while ForVisit gives a separate map record over tiles shared between visits. Code that
 * changes tiles must therefore work on a loaded copy, or the change reaches other visits.
 */
using Game.Map;
using Game.Platform;

namespace Game.Tests.Map;

public class MapTemplateTests : MapTestBase
{
    /// <summary>
    /// Each JSON file in the maps folder becomes a case, so a new map is covered without touching
    /// the tests. The ordinal sort keeps the order independent of the file system and the culture.
    /// </summary>
    public static TheoryData<string> Templates => new(
        Directory.EnumerateFiles(Path.Combine(FolderResources.FindAssetsFolder(), "maps"), "*.json")
            .Select(Path.GetFileNameWithoutExtension).Order(StringComparer.Ordinal)!);

    [Theory]
    [MemberData(nameof(Templates))]
    public void Every_template_of_the_assets_passes_the_checks(string mapId)
    {
        // This overload takes a map id; the one used further down takes the text itself and the
        // kind of rules to apply.
        var errors = MapTemplateValidator.Check(mapId);
        Assert.True(errors.Count == 0, mapId + ":\n" + string.Join("\n", errors));
    }

    [Theory]
    [MemberData(nameof(Templates))]
    public void Every_enemy_a_template_names_can_be_created_for_its_battle(string mapId)
    {
        // One tile can name several enemies, separated by commas. A tile without enemies adds
        // nothing, and a name used on many tiles is tried once.
        var names = MapTemplates.Load(mapId)!._tiles
            .SelectMany(t => (t._enemy ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries)).Distinct();
        // CreateEnemy answers null for a name it does not know, so the failure message can list
        // all the unknown names of a map together.
        var unknown = names.Where(n => Game.Battle.IEnemyTable.Current.CreateEnemy(n) == null).ToList();
        Assert.True(unknown.Count == 0, mapId + ": " + string.Join(", ", unknown));
    }

    /// <summary>
    /// A tile that is both entrance and post station, so a text built on it meets those two rules
    /// and the fault comes from the second tile.
    /// </summary>
    private const string Ok = "{\"id\":1,\"x\":0,\"y\":0,\"flags\":[\"entrance\",\"yizhan\"]}";

    /// <summary>
    /// The distance cases sit just past the limit: from (0,0), a link to (2,0) is one column too
    /// far and one to (0,3) one row too far. The message is only a fragment of the error, so other
    /// errors may stand beside it.
    /// </summary>
    [Theory]
    [InlineData("not json", "not a JSON text")]
    [InlineData("{\"tile\": []}", "\"tiles\" list")]
    [InlineData("{\"tiles\": []}", "no tiles")]
    [InlineData("{\"tiles\": [" + Ok + ",{\"id\":1,\"x\":1,\"y\":0}]}", "tile id 1 is used 2 times")]
    [InlineData("{\"tiles\": [{\"id\":1,\"x\":0,\"y\":0,\"flags\":[\"yizhan\"]}]}", "no tile is the entrance")]
    [InlineData("{\"tiles\": [{\"id\":1,\"x\":0,\"y\":0,\"flags\":[\"entrance\"]}]}", "no tile is the post station")]
    [InlineData("{\"tiles\": [" + Ok + ",{\"id\":2,\"x\":2,\"y\":0,\"links\":[1]}]}", "farther than a column and two rows")]
    [InlineData("{\"tiles\": [" + Ok + ",{\"id\":2,\"x\":0,\"y\":3,\"links\":[1]}]}", "farther than a column and two rows")]
    [InlineData("{\"tiles\": [" + Ok + ",{\"id\":2,\"x\":0,\"y\":1,\"links\":[9]}]}", "link to 9, which is not on the map")]
    [InlineData("{\"tiles\": [" + Ok + ",{\"id\":2,\"x\":0,\"y\":1,\"links\":[2]}]}", "links to itself")]
    [InlineData("{\"tiles\": [" + Ok + ",{\"id\":2,\"x\":0,\"y\":1,\"additions\":[{\"type\":\"Before\",\"names\":[\"a\",\"b\"],\"contents\":[\"k\"]}]}]}", "2 speakers for 1 lines")]
    [InlineData("{\"tiles\": [" + Ok + ",{\"id\":2,\"x\":0,\"y\":1,\"before\":[\"no hash\"]}]}", "is not speaker#key")]
    [InlineData("{\"tiles\": [" + Ok + ",{\"id\":2,\"x\":0,\"y\":1,\"nmae\":\"k\"}]}", "unknown key \"nmae\"")]
    [InlineData("{\"tiles\": [" + Ok + ",{\"id\":2,\"x\":0,\"y\":1,\"flags\":[\"entry\"]}]}", "unknown flag")]
    [InlineData("{\"tiles\": [" + Ok + ",{\"id\":2,\"y\":1}]}", "needs \"id\", \"x\" and \"y\"")]
    [InlineData("{\"tiles\": [" + Ok + ",{\"id\":2,\"x\":0,\"y\":1,\"hpRatio\":\"half\"}]}", "must be a number")]
    [InlineData("{\"tiles\": [" + Ok + ",{\"id\":2,\"x\":0,\"y\":1,\"reward\":{\"rewardGold\":1,\"gold\":2}}]}", "unknown key \"gold\"")]
    [InlineData("{\"tiles\": [" + Ok + ",{\"id\":2,\"x\":0,\"y\":1,\"additions\":[{\"type\":\"Later\"}]}]}", "needs a \"type\"")]
    public void A_broken_template_is_reported_by_the_rule_it_breaks(string text, string message)
    {
        var errors = MapTemplateValidator.Check(text, MapTemplateValidator.Kind.Story);
        Assert.Contains(errors, e => e.Contains(message, StringComparison.Ordinal));
    }

    [Fact]
    public void The_world_template_joins_places_at_any_distance_and_needs_no_entrance()
    {
        // The tiles lie nine columns and nine rows apart and carry no flags. The same text passes
        // as World and is reported as too far apart under Tiles.
        const string text = "{\"tiles\": [{\"id\":1,\"x\":0,\"y\":0,\"desc\":\"wujun\",\"links\":[2]},{\"id\":2,\"x\":9,\"y\":9,\"desc\":\"dali\"}]}";
        Assert.Empty(MapTemplateValidator.Check(text, MapTemplateValidator.Kind.World));
        Assert.Contains(MapTemplateValidator.Check(text, MapTemplateValidator.Kind.Tiles), e => e.Contains("farther", StringComparison.Ordinal));
    }

    [Fact]
    public void A_template_reads_into_the_tile_records_and_every_read_is_a_new_copy()
    {
        var a = MapTemplates.Load("wujun")!;
        var b = MapTemplates.Load("wujun")!;
        Assert.NotSame(a._tiles[0], b._tiles[0]);
        var exit = a._tiles.Single(t => t._tileID == 222);
        Assert.True(exit._isExit);
        Assert.Equal("wujun", exit._storyName);
        Assert.Equal(3, exit.GetChat(JHTileDataAddition.JHAddType.Before)!.Count);
        Assert.Equal("_meiguan", exit.GetAddtion(JHTileDataAddition.JHAddType.Reward)!._rewardUnlockFeature);
        // Links are resolved to tile objects of the same load, not left as ids or pointed at
        // another copy.
        Assert.Contains(a._tiles.Single(t => t._tileID == 70), exit._linkTiles);
        // An unknown map id gives null rather than an exception, so callers have to check.
        Assert.Null(MapTemplates.Load("no_such_map"));
    }

    [Fact]
    public void Every_visit_shares_the_kept_tiles_and_their_lines_under_a_name_of_its_own_and_a_load_stays_apart()
    {
        var copy = MapTemplates.Load("wujun")!;
        var visits = new[] { MapTemplates.ForVisit("wujun")!, MapTemplates.ForVisit("wujun")! };
        // Only the map record belongs to the visit: writing its name must not show in the other
        // visit, though both use the same tiles.
        visits[0]._mapName = "written by the screen";
        Assert.Equal("wujun", visits[1]._mapName);
        Assert.Equal(visits[0]._tiles, visits[1]._tiles);
        Assert.Equal(JHTileMapData.LinkedPairs(visits[0]._tiles), visits[1].LinkLines.Select(l => (l._tile1, l._tile2)));
        // The loaded copy has no tile in common with the visits, which is what allows the link
        // added below without changing their lines.
        Assert.Empty(copy._tiles.Intersect(visits[0]._tiles));
        // A map of tiles of its own draws a link added to it.
        int lines = copy.LinkLines.Count;
        // The lines were already read once for the count, so the new link must show up in a later
        // read too. The chosen tile is not yet linked with the first one, hence exactly one more
        // line.
        copy._tiles[0]._linkTiles.Add(copy._tiles.Last(t => !t.IsLinkedWith(copy._tiles[0])));
        Assert.Equal(lines + 1, copy.LinkLines.Count);
    }

    [Fact]
    public void A_copy_of_a_template_shares_no_list_and_links_its_own_tiles()
    {
        var a = MapTemplates.Load("wujun")!;
        // The name is written before the second load, so a change that leaked into the kept
        // template would show up in b.
        a._mapName = "written by the screen";
        var b = MapTemplates.Load("wujun")!;
        Assert.Equal("wujun", b._mapName);
        Assert.All(b._tiles.SelectMany(t => t._linkTiles), link => Assert.Contains(link, b._tiles));
        // Every list of a tile and of its records is its own: a list field added later must be copied too.
        var pairs = a._tiles.Zip(b._tiles, (x, y) => ((object)x, (object)y)).ToList();
        // Both loads list tiles and additions in the same order, so zipping pairs each record with
        // its counterpart.
        pairs.AddRange(a._tiles.Zip(b._tiles).SelectMany(p => p.First._additions.Zip(p.Second._additions, (x, y) => ((object)x, (object)y))));
        // Guards the loop below: without any addition among the pairs, the lists of those records
        // would go unchecked.
        Assert.Contains(pairs, p => p.Item1 is JHTileDataAddition);
        foreach (var (x, y) in pairs)
            foreach (var field in x.GetType().GetFields(System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic))
            {
                // Values and strings must be equal, since sharing them does no harm. Any other
                // field that is not null must hold a different object in each copy; null fields
                // are passed over.
                if (field.FieldType.IsValueType || field.FieldType == typeof(string)) Assert.Equal(field.GetValue(x), field.GetValue(y));
                else if (field.GetValue(x) is { } list) Assert.NotSame(list, field.GetValue(y));
            }
    }
}
