/*
 * Runs the story spots found in the controller class table through their scenes. Place puts a spot
 * on the map and tile of its trigger row, Meet brings the game state to the row's threshold or
 * just under it, and OnEnter then plays the scene and updates the row. The lines wait in the
 * scripted prompts until Shown or ContinueLines releases them, so a test must read them before it
 * goes on. Most of the checks compare the row's state and the shown lines with the spot's script.
 */
using Game.Characters;
using Game.Locations;
using Game.Map;
using Game.NamedItems;
using Game.Platform;
using Game.Platform.Headless;
using Game.State;
using Game.Techniques;
using Game.Tests.Map;

namespace Game.Tests.Locations;

/// <summary>
/// The spots come from the class table, so a newly added one joins the theories by itself, but it
/// also needs an entry in s_places or Place throws.
/// </summary>
public class StorySpotTests : MapTestBase
{
    /// <summary>
    /// Lines are held back instead of being run through at once, which lets a test inspect a scene
    /// while it is showing.
    /// </summary>
    private readonly ScriptedTilePrompts _prompts = new() { LinesAtOnce = false };

    public StorySpotTests()
    {
        // Both hooks are static, so they are replaced before any spot is entered.
        TilePrompts.Current = _prompts;
        TileBattle.Current = new NoBattle();
    }

    /// <summary>
    /// Makes an unexpected fight fail the test at once instead of passing unnoticed.
    /// </summary>
    private sealed class NoBattle : ITileBattle
    {
        public void Show(BaseTileController stage) => throw new InvalidOperationException("a story spot fights no battle");
    }

    /// <summary>
    /// Only class names are handed to the theories; each case makes its own spot from the name, so
    /// no controller is shared between cases.
    /// </summary>
    public static TheoryData<string> Spots => new(StorySpots().Select(s => s.GetType().Name));

    /// <summary>
    /// Creates every class in the table and keeps those that are story spots, so the type decides
    /// and not the name.
    /// </summary>
    private static IEnumerable<StorySpotTileController> StorySpots()
        => TileControllerClassTable.Table.ClassNames.Select(TileControllerClassTable.Table.Create).OfType<StorySpotTileController>();

    // Where each spot stands: its trigger row's map and tile.
    private static readonly Dictionary<string, (string Map, int Tile)> s_places = new()
    {
        ["CaiDi"] = ("wujun", 239), ["CangJingLou"] = ("xuankongshi", 75), ["CangJingShi"] = ("gaibangzongduo", 2),
        ["ChaiFang"] = ("cangjianshanzhuang", 26), ["ChanShi"] = ("gaibangzongduo", 9), ["DaMoDian"] = ("shaolinsi", 94),
        ["FeiXu1"] = ("wujun", 24), ["FengYuanJiTan"] = ("chenjian", 420), ["HaiWuFengTai"] = ("chenjian", 401),
        ["JianLin"] = ("cangjianshanzhuang", 58), ["JingHu"] = ("wujun", 235), ["JuanXinTing"] = ("luoshuibang", 1),
        ["KeFang"] = ("dali", 103), ["LiangTing"] = ("shamoloulan", 80), ["LianYunTang"] = ("luoshuibang", 42),
        ["LiShu"] = ("xuankongshi", 20), ["LiuYuan"] = ("cangjianshanzhuang", 43), ["MeiXiangTing"] = ("cangjianshanzhuang", 39),
        ["MingDengHuiHangTing"] = ("chenjian", 426), ["NiangJiuFang"] = ("shamoloulan", 79), ["PoJiuDaZhai"] = ("shamoloulan", 78),
        ["ShanDong"] = ("shaolinsi", 37), ["ShangFang"] = ("tangmen", 232), ["ShengFuTing"] = ("changan", 277),
        ["ShiLiTing"] = ("changan", 354), ["ShiXinTing"] = ("wujun", 178), ["ShuFang"] = ("wujun", 21),
        ["SongHeLou"] = ("changan", 370), ["TianChi"] = ("changan", 552), ["TiTian"] = ("dali", 149),
        ["TuiSiTing"] = ("changan", 367), ["XiaoZhou"] = ("luoshuibang", 106), ["XuanYa2"] = ("taohuadu", 305),
        ["XuanYaShiDong"] = ("huashan", 314), ["XueDingTing"] = ("shaolinsi", 88), ["XuMiDian"] = ("shaolinsi", 3),
        ["YangCanShi"] = ("dali", 318), ["YingShui"] = ("juezhanxiongnu", 53), ["YueYaQuan"] = ("shamoloulan", 55),
        ["YunMengZe"] = ("tangmen", 37), ["ZhongLou"] = ("shaolinsi", 51),
    };

    /// <summary>The spot of that class on its trigger row's tile, on a map of that name.</summary>
    private (StorySpotTileController Spot, TriggerTile Row) Place(string className)
    {
        // The places are keyed by the script's name, such as CaiDi, and not by the class name, so
        // the spot has to be made before its place can be looked up.
        var spot = (StorySpotTileController)TileControllerClassTable.Table.Create(className)!;
        // Exactly one tile kind may lead to the class; none or two would make Single throw.
        var kind = TileKinds.All.Single(k => k.Value.ClassName == className).Key;
        var (map, tile) = s_places[spot.Script.Name];
        // The map holds just this tile. It carries the row's id, which is how FindTriggerTile gets
        // from the tile to its row.
        var template = Enter(map, "{\"id\": " + tile + ", \"x\": 0, \"y\": 0, \"type\": \"" + kind + "\", \"flags\": [\"entrance\", \"yizhan\"]}");
        Registry._currentTile = template._tiles[0];
        spot.OnInit(template._tiles[0]);
        var row = Registry.FindTriggerTile(tile);
        Assert.NotNull(row);
        return (spot, row!);
    }

    /// <summary>Makes the spot's condition hold (or fall just short) for its row, on the first hero or the holder given.</summary>
    private void Meet(StorySpotTileController spot, TriggerTile row, bool pass, HeroBase? holder = null)
    {
        var hero = holder ?? Data._heros[0];
        switch (spot.Kind)
        {
            case SpotKind.Attribute:
                // Reaching the minimum exactly is enough to pass, and one less must fail.
                SetAttribute(hero, row._attr, pass ? row._minValue : row._minValue - 1);
                break;
            case SpotKind.Technique:
                var w = hero.GetWugongByClassName(row._attr);
                if (w == null)
                {
                    // The row names the technique by class. A hero who lacks it learns it first,
                    // so the failing case tests a level that is too low and not a missing
                    // technique.
                    hero.AddWugong(WugongClassTable.Create(row._attr)!);
                    w = hero.GetWugongByClassName(row._attr)!;
                }
                // The cap is raised before the level is set, so the cap does not hold the level
                // down; the assertion below confirms that it was taken as given.
                w.SetMaxLevel(109);
                // Levels count in tenths of the row's value: a minimum of 5 passes at level 50 and
                // fails at 49.
                w.SetLevel(pass ? row._minValue * 10 : row._minValue * 10 - 1);
                Assert.Equal(pass ? row._minValue * 10 : row._minValue * 10 - 1, w.GetLevel());
                break;
            case SpotKind.Fame:
                // Fame is added, not set. For a threshold of 100, a failing call gives 99 and a
                // passing call after it adds 100 more, which is still enough.
                Data.AddShengWang(pass ? row._minValue : row._minValue - 1);
                break;
            case SpotKind.Hero:
                // The failing case does nothing and relies on the hero still being locked.
                if (pass) Data.UnLockHero(spot.HeroIndex);
                break;
            case SpotKind.TimeOfDay:
                // Double-hour n runs from 2n - 3 o'clock; an hour before it, the spot fails.
                int hour = 2 * row._minValue - 3;
                // A row value of 6 gives hour 9: 9:30 passes and 8:30 fails. The value must lie
                // between 2 and 13 for both hours to be valid.
                Host.Clock.Now = new DateTime(2026, 6, 1, pass ? hour : hour - 1, 30, 0);
                // Moving the host clock is not enough by itself; the time manager checks the time
                // again and a frame runs before the spot is entered.
                Game.Services.Online.TimeManager.Instance.CheckServerTime(false);
                Host.RunFrames(1, 0);
                break;
            case SpotKind.Scrolls:
                        int count = pass ? row._minValue : row._minValue - 1;
                // Names are taken in table order from the first one on each call, so a passing
                // call after a failing one gives the earlier scrolls again and then one new one.
                foreach (var name in NamedItemClassTable.Table.ClassNamesInOrder.Where(n => n.StartsWith("Legend_", StringComparison.Ordinal)).Take(count))
                    Data.AddEquipScroll(new EquipScroll(name));
                break;
        }
    }

    /// <summary>
    /// Writes straight into the hero's attribute sheet, using the label found in the trigger row. A
    /// label with no case throws, so a new kind of row cannot slip through with its condition
    /// unset.
    /// </summary>
    private static void SetAttribute(HeroBase hero, string label, float value)
    {
        var sheet = hero._charAttribute!;
        switch (label)
        {
            case "幸运": sheet._luck = value; break;
            case "内功修为": sheet._force_grade = value; break;
            case "内力": sheet._maxMp = value; break;
            case "刀法修为": sheet._blade_grade = value; break;
            case "枪棒修为": sheet._pike_grade = value; break;
            case "轻功修为": sheet._dodge_grade = value; break;
            case "暗器修为": sheet._anqi_grade = value; break;
            case "拳掌修为": sheet._strike_grade = value; break;
            case "剑法修为": sheet._sword_grade = value; break;
            case "悟性": sheet._book_grade = value; break;
            default: throw new ArgumentException(label);
        }
    }

    /// <summary>
    /// Copies the texts first and only then lets the lines continue, which ends the scene so that
    /// the spot can be entered again.
    /// </summary>
    private List<string> Shown()
    {
        var lines = _prompts.OnShow.Select(e => e._chat_content).ToList();
        _prompts.ContinueLines();
        return lines;
    }

    [Theory]
    [MemberData(nameof(Spots))]
    public void A_spot_refuses_just_below_its_threshold_then_pays_once_at_it(string className)
    {
        var (spot, row) = Place(className);
        // One row goes through four entries here: short of the threshold, short with a bought
        // hint, at the threshold, and after it is done.
        Meet(spot, row, pass: false);
        spot.OnEnter();
        var failed = Shown();
        Assert.Equal(TriggerStates.Failed, row._state);
        Assert.Equal(spot.Script.Opening.Count + spot.Script.Failure.Count, failed.Count);

        // With the hint bought and the condition still unmet, the scene must end on the row's
        // description, and the state must not fall back to Failed.
        Registry.SetTriggerTileState(row, TriggerStates.HintBought);
        spot.OnEnter();
        Assert.EndsWith(row._triggerDesc!, Shown()[^1]);
        Assert.Equal(TriggerStates.HintBought, row._state);

        // Baselines for the possible rewards, since each spot pays in its own way: an artifact, a
        // technique, a scroll, ten stones or 1024 diamonds.
        float diamonds = Data._diamand;
        int artifacts = ArtifactManager.Instance.GetList().Count, techniques = Data._bagitems_wugong.Count,
            scrolls = Data._bagitems_equipScroll.Count, stones = Data._bagitems_attritem.Sum(s => s._count);
        Meet(spot, row, pass: true);
        // Counted again because Meet itself hands out scrolls for a Scrolls spot; with the earlier
        // count those would pass for the reward.
        scrolls = Data._bagitems_equipScroll.Count;
        spot.OnEnter();
        var won = Shown();
        Assert.Equal(TriggerStates.Done, row._state);
        Assert.DoesNotContain(won, l => l.StartsWith("spot_", StringComparison.Ordinal)); // every line has its text
        Assert.True(ArtifactManager.Instance.GetList().Count > artifacts || Data._bagitems_wugong.Count > techniques
            || Data._bagitems_equipScroll.Count > scrolls || Data._bagitems_attritem.Sum(s => s._count) == stones + 10
            || Data._diamand == diamonds + 1024, className + " paid nothing");

        // Done: nothing is shown or written again.
        string saved = DataManager.ReadString(JH_TileMap_Manager.c_key_trigger_list, "");
        // The condition still holds, so only the Done state can keep the scene from playing and
        // the trigger list from being written again.
        spot.OnEnter();
        Assert.False(_prompts.LinesShowing);
        Assert.Equal(saved, DataManager.ReadString(JH_TileMap_Manager.c_key_trigger_list, ""));
    }

    [Fact]
    public void The_snow_pavilion_grants_in_the_middle_of_its_scene()
    {
        var (spot, row) = Place("XueDingTingTileController");
        Meet(spot, row, pass: true);
        spot.OnEnter();
        var lines = Shown();
        // The reward line is found by the artifact's shown name, so the test does not depend on
        // the wording around it.
        int reward = lines.FindIndex(l => l.Contains(new Artifact(ArtifactType.A4_106).GetName()!, StringComparison.Ordinal));
        Assert.Equal(9, reward); // eight opening lines and the thanks before it
        // Four lines must follow the grant, which makes 14 in all: nine before it, the reward
        // itself and these.
        Assert.Equal(4, lines.Count - reward - 1);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void The_hall_of_meditation_leaves_out_mingyues_line_when_she_holds_the_best_value(int bestHero, bool lineShown)
    {
        var (spot, row) = Place("XuMiDianTileController");
        if (bestHero > 0) Data.UnLockHero(bestHero);
        // The value is exactly the row's minimum, so the spot succeeds in both cases and only the
        // holder of the best value differs.
        SetAttribute(Data._heros.Single(h => h._char_index == bestHero), row._attr, row._minValue);
        spot.OnEnter();
        string conditional = PlatformServices.Current.Localization.Get("spot_XuMiDian_7");
        // Compared by ending, so anything placed before the text in the shown line does not
        // matter.
        Assert.Equal(lineShown, Shown().Any(l => l.EndsWith(conditional, StringComparison.Ordinal)));
        Assert.Equal(TriggerStates.Done, row._state);
    }

    [Fact]
    public void A_best_hero_named_narration_begins_with_the_heros_shown_name()
    {
        var (spot, row) = Place("FengYuanJiTanTileController");
        Meet(spot, row, pass: true);
        spot.OnEnter();
        // Center events are the narration. They have to be collected before Shown releases the
        // lines.
        var narration = _prompts.OnShow.Where(e => e._chatEventType == ChatEvent.ChatEventType.Center).Select(e => e._chat_content).ToList();
        Shown();
        string name = PlatformServices.Current.Localization.Get("Hero_zhujue");
        // Meet gave the value to the first hero, so that hero's name must stand directly before
        // the text.
        Assert.Contains(narration, l => l.Contains(name + PlatformServices.Current.Localization.Get("spot_FengYuanJiTan_4"), StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Spots))]
    public void Every_hero_who_speaks_in_a_scene_is_in_the_party(string className)
    {
        // Every hero is won but only the main hero and the monk travel; a hero left at home holds every best value.
        foreach (var hero in Data._heros)
        {
            hero.Unlock();
            // Heroes 0 and 4 take the first two battle positions; -1 keeps the others out of the
            // party although they are unlocked.
            hero._battlePositionIndex = hero._char_index switch { 0 => 0, 4 => 1, _ => -1 };
        }
        // Hero 1 is handed to Meet as the holder, so a scene that simply picked the best hero of
        // all would name someone who is not travelling.
        var home = Data._heros.Single(h => h._char_index == 1);
        var roster = Data._heros.Select(h => h._name).ToHashSet();
        var party = new[] { "Hero_zhujue", "Hero_wushiseng" };
        // The failure and the success scene have different lines, so both are played.
        foreach (bool pass in new[] { false, true })
        {
            var (spot, row) = Place(className);
            Meet(spot, row, pass, home);
            spot.OnEnter();
            // Speakers outside the roster are dropped, as only heroes have to be in the party.
            var heroes = _prompts.OnShow.Select(e => e._speaker).Where(roster.Contains).ToList();
            Assert.All(heroes, k => Assert.Contains(k, party));
            // Covers the narration too: the absent hero's shown name may not appear in the text of
            // any line.
            Assert.DoesNotContain(_prompts.OnShow, e => e._chat_content.Contains(home.GetName()!, StringComparison.Ordinal));
            _prompts.ContinueLines();
            // Puts the row back so that the success scene starts from an untried spot and not from
            // the failure just played.
            Registry.SetTriggerTileState(row, TriggerStates.Untried);
        }
    }

    [Fact]
    public void Every_spot_line_has_a_text_in_both_languages()
    {
        // Each language gets its own Localization object, so a text loaded for one cannot hide a
        // gap in the other.
        var zh = new Localization(PlatformServices.Current.Resources);
        zh.Load(Localization.c_table_zh);
        var en = new Localization(PlatformServices.Current.Resources);
        en.Load(Localization.c_table_en);
        // Collects the keys missing from either table, so a failure lists them together instead of
        // stopping at the first.
        var missing = StorySpots().SelectMany(s => s.Script.Keys).Where(k => !zh.Has(k) || !en.Has(k)).ToList();
        Assert.Empty(missing);
    }
}
