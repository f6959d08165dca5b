using System.Reflection;
using System.Text.RegularExpressions;
using Game.Characters;
using Game.Locations;
using Game.Map;
using Game.Platform;
using Game.Tests.Locations;
using Game.Tests.Support;

namespace Game.Tests.Map;

/// <summary>
/// A walk of every map of the game as a player meets it: whoever speaks there is shown with a name in
/// both languages and a portrait, every chest and every line that promises a find hands one out, no
/// tile of a kind does nothing, and a story spot's failed visit tells the party what it lacks.
/// </summary>
public class MapContentWalkTests : LocationTest
{
    // Every template of the assets but the world's.
    public static TheoryData<string> MapIds
        => new(Directory.EnumerateFiles(Path.Combine(TestPaths.Root, "assets", "maps"), "*.json").Select(Path.GetFileNameWithoutExtension)
            .Where(id => id != JH_TileMap_Manager.c_world_map).Order(StringComparer.Ordinal)!);

    private static JHTileMapData Template(string mapId)
        => MapTemplates.Load(mapId) ?? throw new InvalidOperationException("no template for " + mapId);

    // A line that tells the party it has found something.
    private static readonly Regex s_find = new("something (here|beside|in)|a bundle|a chest|有东西|包袱|包裹|箱子", RegexOptions.IgnoreCase);

    private readonly Localization _zh, _en;

    public MapContentWalkTests()
    {
        _zh = Table(Localization.c_table_zh);
        _en = Table(Localization.c_table_en);
    }

    private static Localization Table(string name)
    {
        var table = new Localization(PlatformServices.Current.Resources);
        table.Load(name);
        return table;
    }

    /// <summary>The problems of a speaker key: one that resolves to nothing, a name without text in a language, a portrait without picture.</summary>
    private IEnumerable<string> SpeakerFaults(string where, string key)
    {
        if (Speakers.Find(key) is not { } speaker)
        {
            yield return where + ": \"" + key + "\" resolves to no speaker";
            yield break;
        }
        foreach (var (table, name) in new[] { (_zh, "zh"), (_en, "en") })
            if (!table.Has(speaker.NameKey)) yield return where + ": \"" + key + "\" has no " + name + " name (" + speaker.NameKey + ")";
        if (!File.Exists(Path.Combine(TestPaths.Root, "assets", speaker.IconPath + ".png")))
            yield return where + ": \"" + key + "\" has no portrait " + speaker.IconPath;
    }

    [Theory]
    [MemberData(nameof(MapIds))]
    public void Every_speaker_of_a_map_has_a_name_in_both_languages_and_a_portrait(string mapId)
    {
        var faults = Template(mapId)._tiles
            .SelectMany(t => t._additions.SelectMany(a => a.jHTileChatNames).Where(k => k.Length > 0).Distinct()
                .SelectMany(k => SpeakerFaults(mapId + " " + t, k)))
            .ToList();
        Assert.Empty(faults);
    }

    [Fact]
    public void Every_speaker_of_a_scene_or_a_tiles_own_lines_has_a_name_in_both_languages_and_a_portrait()
    {
        var spots = TileControllerClassTable.Table.ClassNames.Select(TileControllerClassTable.Table.Create).OfType<StorySpotTileController>().ToList();
        var keys = spots.SelectMany(s => s.Script.Opening.Concat(s.Script.Success).Concat(s.Script.Failure)
                .Select(l => SpotScript.IsUnlessBest(l.Speaker, out var who) ? who : l.Speaker)
                .Where(k => k.Length > 0 && !k.StartsWith('@'))
                .Select(k => (Where: s.GetType().Name, Key: k)))
            .ToList();
        // The tiles' own speakers are the character keys their classes keep as constants.
        var constants = typeof(BaseTileController).Assembly.GetTypes()
            .Where(t => t.Namespace == typeof(BaseTileController).Namespace)
            .SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
                .Where(f => f.IsLiteral && f.FieldType == typeof(string))
                .Select(f => (Where: t.Name, Key: (string)f.GetRawConstantValue()!)))
            .Where(c => Regex.IsMatch(c.Key, "^(Hero|Friend|NPC|Enemy)_[A-Za-z0-9_]+$"))
            .ToList();
        Assert.NotEmpty(constants);
        var faults = keys.Concat(constants).Distinct().SelectMany(k => SpeakerFaults(k.Where, k.Key)).ToList();
        Assert.Empty(faults);
    }

    [Theory]
    [MemberData(nameof(MapIds))]
    public void Every_chest_and_every_line_that_promises_a_find_hands_one_out(string mapId)
    {
        var map = Template(mapId);
        Registry.EnterMap(map);
        var finds = map._tiles.Where(t => TileKinds.All.TryGetValue(t._type ?? "", out var k) && k.ClassName == MapTemplateValidator.c_chest_class
                                          || t._additions.Any(a => a.jHTileChatContents.Any(c => s_find.IsMatch(_zh.Get(c)) || s_find.IsMatch(_en.Get(c)))))
            .ToList();
        foreach (var tile in finds)
        {
            Assert.True(tile._additions.Any(a => a.Grants()) || !string.IsNullOrEmpty(tile._rewardEquipName), mapId + " " + tile + " promises a find and carries no reward");
            if (TileKinds.CreateController(tile._type) is not RewardTileController) continue;
            // Opened, the chest reads its lines and then at least one line of what it gave.
            Prompts.Heard.Clear();
            var chest = Tile<RewardTileController>(map, tile._tileID);
            chest.OnEnter();
            CloseDialogue();
            int said = tile.GetChat(JHTileDataAddition.JHAddType.Before)?.Count ?? 0;
            Assert.True(Prompts.Heard.Count > said, mapId + " " + tile + " opened and handed out nothing");
            Assert.True(Registry.IsOnceRewardTile(tile._tileID), mapId + " " + tile + " is not marked as opened");
        }
    }

    [Theory]
    [MemberData(nameof(MapIds))]
    public void No_tile_of_a_kind_stands_inert_on_a_map(string mapId)
    {
        // A kind whose class the locations lack falls back to a plain road, and a story spot without its
        // trigger row does nothing on every visit: either way the tile promises what it never does.
        var map = Template(mapId);
        Registry.EnterMap(map);
        var faults = new List<string>();
        foreach (var tile in map._tiles.Where(t => !string.IsNullOrEmpty(t._type) && TileKinds.All.ContainsKey(t._type)))
        {
            var controller = TileKinds.CreateController(tile._type);
            if (controller.GetType() != typeof(CommonTileController) ^ TileKinds.All[tile._type!].ClassName != nameof(CommonTileController))
                faults.Add(tile + ": the kind \"" + tile._type + "\" has no location class");
            if (controller is StorySpotTileController && Registry.FindTriggerTile(tile._tileID) == null)
                faults.Add(tile + ": the story spot \"" + tile._type + "\" has no trigger row on " + mapId);
        }
        Assert.Empty(faults);
    }

    [Theory]
    [InlineData(new[] { 0 }, "Hero_zhujue")]
    [InlineData(new[] { 0, 4 }, "Hero_wushiseng")]
    [InlineData(new[] { 0, 2 }, "Hero_mingyue")]
    public void A_tiles_line_by_a_hero_the_party_lacks_is_said_by_one_it_has(int[] party, string speaker)
    {
        foreach (var hero in Data._heros)
        {
            if (party.Contains(hero._char_index)) hero.Unlock();
            hero._battlePositionIndex = Array.IndexOf(party, hero._char_index);
        }
        var map = Enter("testmap", "{\"id\":1,\"x\":0,\"y\":0,\"flags\":[\"entrance\"]},"
            + "{\"id\":2,\"x\":0,\"y\":1,\"type\":\"宝箱\",\"before\":[\"Hero_mingyue#k\",\"NPC_yuwen#k\"],\"reward\":{\"rewardGold\":5}}");
        EnterTile<RewardTileController>(map, 2);
        Assert.Equal([speaker, "NPC_yuwen"], Prompts.Heard.Take(2).Select(l => l._speaker));
    }

    [Theory]
    [InlineData("Friend#Friend_mingyue", "", "Hero_mingyue")]   // the tile brings her in: she says her own joining line
    [InlineData("", "Friend_mingyue", "Hero_mingyue")]          // she travels with the party as an ally
    [InlineData("Friend#Friend_wushiseng", "Friend_wushiseng", "Hero_zhujue")] // another ally: the party speaks for her
    public void A_hero_present_as_an_ally_says_her_own_line(string tileBuff, string travelling, string speaker)
    {
        foreach (var hero in Data._heros) hero._battlePositionIndex = hero._char_index == 0 ? 0 : -1;
        if (travelling.Length > 0) Assert.True(JHGlobalBuff.Instance.AddFriend(travelling));
        var map = Enter("testmap", "{\"id\":1,\"x\":0,\"y\":0,\"flags\":[\"entrance\"]},"
            + "{\"id\":2,\"x\":0,\"y\":1,\"buff\":\"" + tileBuff + "\",\"before\":[\"Hero_mingyue#k\"]}");
        EnterTile<CommonTileController>(map, 2);
        Assert.Equal(speaker, Prompts.Heard.First()._speaker);
    }

    [Fact]
    public void Every_story_spot_tells_a_failed_visit_what_it_lacks()
    {
        var silent = TileControllerClassTable.Table.ClassNames.Select(TileControllerClassTable.Table.Create).OfType<StorySpotTileController>()
            .Where(s => s.Script.Failure.Count == 0).Select(s => s.GetType().Name).ToList();
        Assert.Empty(silent);
    }
}
