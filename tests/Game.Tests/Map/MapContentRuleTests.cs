/*
 * Feeds JSON templates to MapTemplateValidator and checks the list of error texts it returns.
 * Small fixtures, built from one shared entrance tile or given whole, each aim at one rule; a map
 * id passed along ties the template to what the game holds about that map. The later tests turn to
 * the maps of the assets: the chain of stories is checked once as it is and once through a loader
 * that damages two maps, and the roster test searches the loaded maps for fighters. Failing
 * fixtures look for a message among the errors, while passing ones either demand an empty list or
 * only rule out one phrase.
 */
using Game.Map;

namespace Game.Tests.Map;

/// <summary>Each content rule of the map validator fails on a small template that breaks only it.</summary>
public class MapContentRuleTests : MapTestBase
{
    /// <summary>
    /// Links to tile 2, so each fragment put after it has to define a tile with that id. This link
    /// is also what makes tile 2 reachable, leaving a fragment free to strand a tile 3.
    /// </summary>
    private const string Start = "{\"id\":1,\"x\":0,\"y\":0,\"flags\":[\"entrance\",\"yizhan\"],\"links\":[2]}";

    /// <summary>
    /// Splices the text in as it is, so one argument can hold several tile objects parted by
    /// commas, as the link-line rows do. An empty argument would leave a dangling comma in the
    /// array.
    /// </summary>
    private static string Map(string second) => "{\"tiles\": [" + Start + "," + second + "]}";

    /// <summary>
    /// Each row pairs the tiles that follow Start with a piece of the expected message. Names are
    /// matched by case: "weapon_sword" is refused here while "Weapon_Sword" passes in the sound
    /// fixture. For link lines, (0, 0) to (1, 1) and (1, 0) to (0, 1) cross at their middles and
    /// share no tile. A tile need not lie on the exact raw midpoint to be hit: the line from (0, 0)
    /// to (1, 2) has x 0.5 at y 1, yet tile 3 at (1, 1) is reported.
    /// </summary>
    [Theory]
    [InlineData("{\"id\":2,\"x\":0,\"y\":1,\"links\":[1],\"type\":\"酒肆\"}", "is not in the tile-kind table")]
    [InlineData("{\"id\":2,\"x\":0,\"y\":1,\"links\":[1],\"enemy\":\"Enemy_nobody\",\"enemyRatio\":1}", "is not a class of the roster")]
    [InlineData("{\"id\":2,\"x\":0,\"y\":1,\"links\":[1],\"enemy\":\"Enemy_xiaoloulou\"}", "enemyRatio above 0")]
    [InlineData("{\"id\":2,\"x\":0,\"y\":1,\"links\":[1],\"buff\":\"Friend#Friend_nobody\"}", "the ally \"Friend_nobody\"")]
    [InlineData("{\"id\":2,\"x\":0,\"y\":1,\"links\":[1],\"before\":[\"Hero_nobody#k\"]}", "the speaker \"Hero_nobody\"")]
    [InlineData("{\"id\":2,\"x\":0,\"y\":1,\"links\":[1],\"after\":[\"enemy_guanbing#k\"]}", "the speaker \"enemy_guanbing\"")]
    [InlineData("{\"id\":2,\"x\":0,\"y\":1,\"links\":[1]},{\"id\":3,\"x\":0,\"y\":2}", "tile 3 (0, 2) cannot be reached from the entrance")]
    [InlineData("{\"id\":2,\"x\":0,\"y\":1,\"links\":[1],\"rewardEquipName\":\"UniqueEquipment_nothing\"}", "the rare piece \"UniqueEquipment_nothing\"")]
    [InlineData("{\"id\":2,\"x\":0,\"y\":1,\"links\":[1],\"reward\":{\"rewardEquipType\":\"weapon_sword\"}}", "the equipment type \"weapon_sword\"")]
    [InlineData("{\"id\":2,\"x\":0,\"y\":1,\"links\":[1],\"reward\":{\"rewardMaterialItem\":\"200\",\"rewardCount\":1}}", "the material \"200\"")]
    [InlineData("{\"id\":2,\"x\":0,\"y\":1,\"links\":[1],\"reward\":{\"rewardUnlockFeature\":\"atlantis\"}}", "the map to unlock \"atlantis\"")]
    [InlineData("{\"id\":2,\"x\":0,\"y\":1,\"links\":[1],\"type\":\"宝箱\"}", "a chest (kind \"宝箱\") carries no reward")]
    [InlineData("{\"id\":2,\"x\":0,\"y\":1,\"links\":[1],\"type\":\"宝箱\",\"reward\":{\"rewardMaterialItem\":\"GemRed1\",\"rewardCount\":0}}", "carries no reward")]
    [InlineData("{\"id\":2,\"x\":0,\"y\":1,\"links\":[1],\"reward\":{\"rewardGongxian\":\"Beggars\",\"rewardCount\":1}}", "the faction \"Beggars\"")]
    [InlineData("{\"id\":2,\"x\":0,\"y\":1,\"links\":[1],\"reward\":{\"rewardHero\":13}}", "the hero 13 names no hero the story can give")]
    [InlineData("{\"id\":2,\"x\":0,\"y\":1,\"links\":[1],\"reward\":{\"storeHero\":-1}}", "the hero -1 names no hero the store can offer")]
    [InlineData("{\"id\":2,\"x\":0,\"y\":1,\"links\":[1],\"reward\":{\"likeHero\":13}}", "the hero 13 has no affection route to open")]
    // Ying Xue'er has no ally form: no letter and no room could ever court her.
    [InlineData("{\"id\":2,\"x\":0,\"y\":1,\"links\":[1],\"reward\":{\"likeHero\":1}}", "the hero 1 has no affection route to open")]
    // A line two rows long runs under the tile between its ends; two diagonals of one square cross.
    [InlineData("{\"id\":2,\"x\":0,\"y\":2,\"links\":[1]},{\"id\":3,\"x\":0,\"y\":1,\"links\":[2]}",
        "the line from tile 1 (0, 0) to tile 2 (0, 2) passes under tile 3 (0, 1)")]
    [InlineData("{\"id\":2,\"x\":1,\"y\":2,\"links\":[1]},{\"id\":3,\"x\":1,\"y\":1,\"links\":[2]}", "passes under tile 3 (1, 1)")]
    [InlineData("{\"id\":2,\"x\":1,\"y\":1,\"links\":[1,3]},{\"id\":3,\"x\":1,\"y\":0,\"links\":[4]},{\"id\":4,\"x\":0,\"y\":1}",
        "the line from tile 1 (0, 0) to tile 2 (1, 1) crosses the line from tile 3 (1, 0) to tile 4 (0, 1)")]
    // A story fight pinned below its story's level (Chang'an stands at 100) would drop and pay for a level-18 fight.
    [InlineData("{\"id\":2,\"x\":0,\"y\":1,\"links\":[1],\"story\":\"changan\",\"enemy\":\"Enemy_xiaoloulou\",\"enemyRatio\":1,\"fixedLevel\":18}",
        "a fight of the story \"changan\" fixed at level 18, below the story's level 100")]
    // An inn or a shop never sets its tile's buff: the ally it names would never join.
    [InlineData("{\"id\":2,\"x\":0,\"y\":1,\"links\":[1],\"type\":\"客栈\",\"buff\":\"Friend#Friend_sy_3\"}", "a tile of the kind \"客栈\" never applies its buff")]
    [InlineData("{\"id\":2,\"x\":0,\"y\":1,\"links\":[1],\"type\":\"药铺\",\"rmbuff\":\"NoYao\"}", "a tile of the kind \"药铺\" never applies its buff")]
    // A tournament terrace draws its duels on arrival; without a ratio they field enemies with no grades.
    [InlineData("{\"id\":2,\"x\":0,\"y\":1,\"links\":[1],\"type\":\"剑台\"}", "a run's floor of the kind \"剑台\" draws its fights and needs an enemyRatio above 0")]
    [InlineData("{\"id\":2,\"x\":0,\"y\":1,\"links\":[1],\"type\":\"龙坑\",\"enemyRatio\":0}", "a run's floor of the kind \"龙坑\"")]
    public void A_template_breaking_a_content_rule_is_reported(string second, string message)
    {
        var errors = MapTemplateValidator.Check(Map(second), MapTemplateValidator.Kind.Story);
        // One matching error is enough; further errors from the same fixture do not fail the row.
        // The messages are part of the contract, so rewording one in the validator means changing
        // its row here.
        Assert.Contains(errors, e => e.Contains(message, StringComparison.Ordinal));
    }

    /// <summary>A fixed level at or above the story's, or on a kind that keeps its own level (a tower floor), passes.</summary>
    [Theory]
    [InlineData("\"fixedLevel\":100")]
    [InlineData("\"fixedLevel\":18,\"type\":\"雷光塔\"")]
    [InlineData("\"levelPercent\":30")]
    public void A_story_fight_at_or_above_its_story_level_passes(string level)
        => Assert.DoesNotContain(MapTemplateValidator.Check(Map("{\"id\":2,\"x\":0,\"y\":1,\"links\":[1],\"story\":\"changan\",\"enemy\":\"Enemy_xiaoloulou\",\"enemyRatio\":1," + level + "}"),
            MapTemplateValidator.Kind.Story), e => e.Contains("fixed at level", StringComparison.Ordinal));

    /// <summary>A plain tile, a side battle, the challenge tile and the log boat set their buff on entry.</summary>
    [Theory]
    [InlineData("")]
    [InlineData(",\"type\":\"沉剑支线\"")]
    [InlineData(",\"type\":\"挑战\"")]
    [InlineData(",\"type\":\"巨木舟\"")]
    public void A_buff_on_a_kind_that_applies_it_passes(string kind)
        => Assert.DoesNotContain(MapTemplateValidator.Check(Map("{\"id\":2,\"x\":0,\"y\":1,\"links\":[1],\"buff\":\"Friend#Friend_sy_3\",\"rmbuff\":\"NoYao\"" + kind + "}"),
            MapTemplateValidator.Kind.Story), e => e.Contains("never applies", StringComparison.Ordinal));

    /// <summary>
    /// Demands no error whatever, so a new rule that this fixture breaks shows up here first. Its
    /// values are the valid counterparts of rows refused above: hero 1 may be given by the story
    /// though it has no affection route, which is why likeHero names 8 instead.
    /// </summary>
    [Fact]
    public void A_sound_fixture_passes_the_content_rules()
        => Assert.Empty(MapTemplateValidator.Check(Map("{\"id\":2,\"x\":0,\"y\":1,\"links\":[1],\"type\":\"客栈\",\"enemy\":\"Enemy_xiaoloulou\",\"enemyRatio\":1,"
            + "\"reward\":{\"rewardEquipType\":\"Weapon_Sword\",\"rewardMaterialItem\":\"GemRed1\",\"rewardCount\":1,\"rewardUnlockFeature\":\"dali\",\"rewardHero\":1,\"storeHero\":12,\"likeHero\":8}}"), MapTemplateValidator.Kind.Story));

    /// <summary>Lines that meet at a tile, run beside a tile, or are one link named from both ends are sound.</summary>
    [Theory]
    [InlineData("{\"id\":2,\"x\":1,\"y\":1,\"links\":[1,3]},{\"id\":3,\"x\":0,\"y\":2,\"links\":[2]},{\"id\":4,\"x\":0,\"y\":1,\"links\":[1]}")]
    [InlineData("{\"id\":2,\"x\":1,\"y\":1,\"links\":[1]},{\"id\":3,\"x\":1,\"y\":0,\"links\":[1,2]},{\"id\":4,\"x\":0,\"y\":1,\"links\":[1,2]}")]
    public void Link_lines_that_meet_only_at_their_tiles_pass(string second)
        => Assert.DoesNotContain(MapTemplateValidator.Check(Map(second), MapTemplateValidator.Kind.Story),
            e => e.Contains("the line from", StringComparison.Ordinal));

    /// <summary>
    /// In a world template a point's desc holds a map id. The first row links its two points, so
    /// only the unknown id "atlantis" is at issue; the second uses two known ids but no link, so
    /// point 2 is cut off.
    /// </summary>
    [Theory]
    [InlineData("{\"tiles\": [{\"id\":1,\"x\":0,\"y\":0,\"desc\":\"wujun\",\"links\":[2]},{\"id\":2,\"x\":5,\"y\":5,\"desc\":\"atlantis\"}]}", "is not a map id")]
    [InlineData("{\"tiles\": [{\"id\":1,\"x\":0,\"y\":0,\"desc\":\"wujun\"},{\"id\":2,\"x\":5,\"y\":5,\"desc\":\"dali\"}]}", "cannot be reached from the first point")]
    public void A_broken_world_template_is_reported(string text, string message)
        => Assert.Contains(MapTemplateValidator.Check(text, MapTemplateValidator.Kind.World), e => e.Contains(message, StringComparison.Ordinal));

    /// <summary>
    /// The tile ids matter as much as the fields: 65 on cangjianshanzhuang is a fight without a
    /// rare piece, and 17 on wujun has no kind, so each meets the demand made of that very tile.
    /// The two transport rows differ in their target: "nowhere" cannot be loaded, while dali exists
    /// but does not lead back to wujun.
    /// </summary>
    [Theory]
    // cangjianshanzhuang names tile 26 (the woodshed spot) and more; a map of one tile lacks them.
    [InlineData("cangjianshanzhuang", "{\"id\":1,\"x\":0,\"y\":0,\"flags\":[\"entrance\",\"yizhan\"]}", "tile 26 (hidden spot 柴房) is missing")]
    [InlineData("cangjianshanzhuang", "{\"id\":65,\"x\":0,\"y\":0,\"flags\":[\"entrance\",\"yizhan\"],\"enemy\":\"Enemy_caihuadadao\",\"enemyRatio\":1}", "(rumour end point) must be a fight with a rare piece")]
    [InlineData("wujun", "{\"id\":17,\"x\":0,\"y\":0,\"flags\":[\"entrance\",\"yizhan\"]}", "must be of the kind \"天机阁\"")]
    [InlineData("_suifeng", "{\"id\":305,\"x\":0,\"y\":0,\"flags\":[\"entrance\",\"yizhan\"],\"story\":\"suifeng\",\"canpass\":\"万劫令#0\"}", "its token rule falls away")]
    [InlineData("wujun", "{\"id\":1,\"x\":0,\"y\":0,\"flags\":[\"entrance\",\"yizhan\"],\"story\":\"dali\"}", "is not a story of wujun")]
    [InlineData("wujun", "{\"id\":1,\"x\":0,\"y\":0,\"flags\":[\"entrance\",\"yizhan\"],\"type\":\"传送\",\"transport\":\"nowhere\"}", "has no template")]
    [InlineData("wujun", "{\"id\":1,\"x\":0,\"y\":0,\"flags\":[\"entrance\",\"yizhan\"],\"type\":\"传送\",\"transport\":\"dali\"}", "dali has no transport back to wujun")]
    [InlineData("wujun", "{\"id\":1,\"x\":0,\"y\":0,\"flags\":[\"entrance\",\"yizhan\"],\"name\":\"tile_wujun_no_such_text\"}", "missing from Localization")]
    [InlineData("wujun", "{\"id\":1,\"x\":0,\"y\":0,\"flags\":[\"entrance\",\"yizhan\"],\"type\":\"十里亭\"}", "has no trigger row on wujun")]
    public void A_template_of_the_assets_is_checked_against_the_game(string mapId, string tile, string message)
    {
        // Start is not used here, because each row needs its own tile id and carries its own
        // entrance flags. The kind is worked out from the map id, since the rows mix ids such as
        // wujun and _suifeng.
        var errors = MapTemplateValidator.Check("{\"tiles\": [" + tile + "]}", MapTemplateValidator.KindOf(mapId), mapId);
        Assert.Contains(errors, e => e.Contains(message, StringComparison.Ordinal));
    }

    [Fact]
    public void A_world_template_without_a_point_for_a_map_is_reported()
    {
        // Only wujun has a point, so dali stands as one example of a map left out. Passing the
        // world map's own id has the template judged as the world of the assets rather than as a
        // loose fixture.
        var errors = MapTemplateValidator.Check("{\"tiles\": [{\"id\":1,\"x\":0,\"y\":0,\"name\":\"mapname_wujun\",\"desc\":\"wujun\"}]}",
            MapTemplateValidator.Kind.World, JH_TileMap_Manager.c_world_map);
        Assert.Contains(errors, e => e.Contains("the map dali has no point", StringComparison.Ordinal));
    }
}

/// <summary>
/// The first test is the baseline for the second: with the maps as they are the check returns
/// nothing, so the errors found later come from the damage done by the loader.
/// </summary>
public class MapJourneyTests : MapTestBase
{
    [Fact]
    public void Every_story_of_the_registry_has_an_exit_that_opens_the_next_place()
        => Assert.Empty(MapTemplateValidator.CheckJourney());

    [Fact]
    public void A_journey_broken_by_an_exit_that_opens_nothing_or_a_missing_exit_is_reported()
    {
        // Takes the place of the validator's usual source of maps, handing on each map as loaded
        // except the two it damages, each in a different way.
        JHTileMapData? Load(string mapId)
        {
            var map = MapTemplates.Load(mapId);
            // Passes a missing map on as null, leaving the validator to deal with it; the edits
            // below would otherwise fail on it.
            if (map == null) return null;
            // With every exit gone, the story has no tile that could end it, which gives the "no
            // exit tile" error.
            if (mapId == "taohuadu") map._tiles.RemoveAll(t => t._isExit);
            // The exits stay but lose their additions, and with them whatever they would unlock.
            // The story can still be ended, yet opens nothing, which gives the other error.
            if (mapId == "cangjianshanzhuang")
                foreach (var exit in map._tiles.Where(t => t._isExit)) exit._additions.Clear();
            return map;
        }
        var errors = MapTemplateValidator.CheckJourney(Load);
        // Whole messages are compared here, not pieces. The story id cangjian differs from the id
        // of its map, cangjianshanzhuang, whereas taohuadu serves as both.
        Assert.Contains("clearing the story cangjian does not open taohuadu", errors);
        Assert.Contains("the story taohuadu has no exit tile on taohuadu", errors);
    }
}

/// <summary>
/// A row passes as soon as one tile on one map names the class, so taking a fighter off its last
/// tile fails the row that bears its name.
/// </summary>
public class MapRosterTests : MapTestBase
{
    /// <summary>Kinds that nothing but a tile's data brings into a fight: a map must field them, or they are never met.</summary>
    [Theory]
    [InlineData("Enemy_sengzhong")]
    [InlineData("Enemy_xs_1")]
    [InlineData("Enemy_xs_4")]
    [InlineData("Enemy_xs_nandizi")]
    [InlineData("Enemy_xs_nvdizi")]
    [InlineData("Enemy_xs_xiaoloulou")]
    [InlineData("Enemy_xs_zhangmen")]
    [InlineData("Enemy_bangzhu")]
    [InlineData("Enemy_zongtanghufa")]
    [InlineData("Enemy_ningshouxiagaoshou")]
    [InlineData("Enemy_ty_qigai")]
    [InlineData("Enemy_ty_xiaotou")]
    [InlineData("NPC_Dianxiaoer")]
    [InlineData("Friend_mingyue")]
    [InlineData("Friend_songyuzhi")]
    [InlineData("Friend_ruanqingwu")]
    [InlineData("Friend_sy_3")]
    [InlineData("Friend_tangbiyao")]
    [InlineData("Friend_wangxiaoxian")]
    [InlineData("Friend_wushiseng")]
    [InlineData("Friend_xuanyuanpo")]
    public void A_kind_only_tiles_bring_is_fielded_on_some_map(string className)
    {
        // Enemies and allies are comma-separated lists compared name by name, so Enemy_xs_1 is not
        // found inside a longer name, and a space after a comma would prevent a match. The buff
        // must equal the whole text, for example "Friend#Friend_sy_3". A null list becomes one
        // empty name, which matches no row.
        bool Fields(JHTileData t) => (t._enemy ?? "").Split(',').Contains(className) || t._buff == "Friend#" + className
                                     || (t._friend ?? "").Split(',').Contains(className);
        var maps = Registry.MapIds.Select(MapTemplates.Load);
        // Select is lazy, so the maps are loaded while this line goes through them. Each id of the
        // registry must have a template: a null map ends the row with an exception instead of a
        // failed assertion.
        Assert.Contains(maps, m => m!._tiles.Any(Fields));
    }
}
