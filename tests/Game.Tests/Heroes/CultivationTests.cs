/*
 * Trains a hero's queued techniques and checks experience, levels, queue order, booster time and
 * saved text. XiulianForSeconds commits training and saves it, while XiulianLocalTemp is a preview
 * that moves the temporary counters alone. Queue, Booster and BookGrade set the state directly
 * before each run, so the numbers can be worked out by hand. Tests that restart must select the
 * slot again and fetch a new hero, because _hero belongs to the state before the restart.
 */
using Game.Characters;
using Game.Services;
using Game.Services.Online;
using Game.State;
using Game.Techniques;
using Game.Tests.Support;
using XiulianItemType = Game.State.XiulianItem.XiulianItemType;

namespace Game.Tests.Heroes;

/// <summary>
/// Experience gained is seconds * booster factor * (1 + book grade / 3000). The booster is charged
/// in real seconds, not in boosted ones.
/// </summary>
public class CultivationTests : GameTest
{
    private readonly DataManager _data;
    private readonly HeroBase _hero;

    public CultivationTests()
    {
        // The slot has to be chosen before the data is read, since the heroes come from the
        // selected slot.
        DataManager.SetSlotIndex(1);
        _data = DataManager.Instance;
        _hero = _data._heros[0];
    }

    /// <summary>A learned technique of the hero at a level under a cap, queued at an entry.</summary>
    private Wugong Queue(string className, int level, int max, int entry)
    {
        // The hero must already know the technique; an unknown class name would fail on the next
        // line.
        var w = _hero.GetWugongByClassName(className)!;
        w.SetLevel(level);
        w.SetMaxLevel(max);
        _hero.Liangong(w, entry);
        return w;
    }

    /// <summary>
    /// Using the item sets its kind and a full day of 86400 seconds. Both counters are then
    /// overwritten, the committed one and the preview one, so they start equal.
    /// </summary>
    private void Booster(XiulianItemType type, float seconds)
    {
        _hero.UseXiulianItem(type);
        _hero._xiulianItemSecond = seconds;
        _hero._xiulianItemSecondTemp = seconds;
    }

    /// <summary>
    /// Grade 300 gives a factor of 1.1 and grade 0 gives exactly 1, which makes one second worth
    /// one experience point without a booster.
    /// </summary>
    private void BookGrade(float grade) => _hero._charAttribute!._book_grade = grade;

    /// <summary>
    /// The suffix must carry its own underscore where the key has one: "_JiBenZhangFa" does,
    /// "xiulianitem" does not. A missing key reads as an empty string.
    /// </summary>
    private string Saved(string suffix) => DataManager.ReadString("Hero_0" + suffix, "");

    [Fact]
    public void The_worked_example_boosts_time_threefold_and_charges_sixty_seconds()
    {
        var w = Queue("JiBenZhangFa", 10, 30, 0);
        Booster(XiulianItemType.Hundun, 100);
        BookGrade(300);

        Assert.True(_hero.XiulianForSeconds(60));

        // 60 s * 3 for the booster * 1.1 for the book = 198.
        Assert.Equal(198f, w._exp, 3);
        Assert.Equal(10, w._level);
        // 100 - 60 = 40: the threefold speed does not make the booster run out faster.
        Assert.Equal(40f, _hero._xiulianItemSecond);
        Assert.Equal(40f, _hero._xiulianItemSecondTemp);
        Assert.Equal("{\"type\":2,\"second\":40}", Saved("xiulianitem"));
        Assert.Contains("\"_exp\":198", Saved("_JiBenZhangFa"));
    }

    [Fact]
    public void A_capped_head_moves_the_queue_and_the_rest_trains_the_next()
    {
        var first = Queue("JiBenZhangFa", 29, 30, 0);
        var second = Queue("JiBenJianFa", 0, 30, 1);
        BookGrade(0);
        // Read while the technique is still at level 29, so it is the cost of the one level left
        // below the cap.
        float need = first.Get_Max_Xiulian_exp();

        Assert.True(_hero.XiulianForSeconds(need + 15));

        Assert.Equal((30, 0f), (first._level, first._exp));
        // The 15 seconds left over pay 10 for the first level and leave 5 towards the next.
        Assert.Equal((1, 5f), (second._level, second._exp));
        Assert.Equal(new Wugong?[] { second, null, null }, _hero._currentWugong_liangongs);
        // Emptied entries are saved as empty strings, so a reload does not bring back the old
        // queue.
        Assert.Equal(("JiBenJianFa", "", ""), (Saved("_currentWugong_liangong_0"), Saved("_currentWugong_liangong_1"), Saved("_currentWugong_liangong_2")));
        Assert.Contains("\"_level\":30", Saved("_JiBenZhangFa"));
        Assert.Contains("\"_level\":1", Saved("_JiBenJianFa"));
    }

    [Fact]
    public void Surplus_time_after_the_last_cap_is_not_spent_and_the_booster_pays_only_what_was_used()
    {
        var w = Queue("JiBenZhangFa", 10, 11, 0);
        Booster(XiulianItemType.Zilong, 1000);
        BookGrade(0);

        // 400 s doubled give 800; the technique takes 516 and caps; the 284 left are boosted time: 142 s.
        Assert.True(_hero.XiulianForSeconds(400));

        Assert.Equal(11, w._level);
        Assert.All(_hero._currentWugong_liangongs, Assert.Null);
        // 400 - 142 = 258 seconds were really used, and 1000 - 258 = 742.
        Assert.Equal(742f, _hero._xiulianItemSecond, 3);
        // With the queue empty the call reports false and the booster is not charged.
        Assert.False(_hero.XiulianForSeconds(400));
        Assert.Equal(742f, _hero._xiulianItemSecond, 3);
    }

    [Fact]
    public void A_head_capped_before_the_commit_hands_its_time_on_instead_of_holding_it()
    {
        var capped = Queue("JiBenZhangFa", 30, 30, 0);
        var next = Queue("JiBenDaoFa", 0, 30, 1);
        BookGrade(0);

        Assert.True(_hero.XiulianForSeconds(12));

        Assert.Equal(30, capped._level);
        // All 12 seconds reach the second technique: 10 for level 1 and 2 left over. The capped
        // head takes none.
        Assert.Equal((1, 2f), (next._level, next._exp));
        Assert.Same(next, _hero._currentWugong_liangongs[0]);
    }

    [Fact]
    public void The_last_charged_seconds_remove_the_booster()
    {
        Queue("JiBenZhangFa", 0, 30, 0);
        Booster(XiulianItemType.Juqi, 5);
        BookGrade(0);

        _hero.XiulianForSeconds(3);
        Assert.Equal(2f, _hero._xiulianItemSecond);
        // Just 2 boosted seconds remain for these 10, so the booster runs out in the middle of the
        // call.
        _hero.XiulianForSeconds(10);

        Assert.Null(_hero._currentXiulianItem);
        // The saved record is overwritten with type 0 rather than deleted.
        Assert.Equal("{\"type\":0,\"second\":0}", Saved("xiulianitem"));
        Assert.Equal(0f, _hero.GetXiuLianSecond(0));
    }

    [Fact]
    public void Boosters_of_one_kind_add_up_and_another_kind_replaces_them()
    {
        _hero.UseXiulianItem(XiulianItemType.Zilong);
        _hero.UseXiulianItem(XiulianItemType.Zilong);
        // Two uses of one kind give 2 * 86400 seconds. The next use, of another kind, discards
        // that sum and starts from a single day.
        Assert.Equal(172800f, _hero._xiulianItemSecond);

        _hero.UseXiulianItem(XiulianItemType.Six);

        Assert.Equal((XiulianItemType.Six, 86400f, 86400f), (_hero._currentXiulianItem!._itemType, _hero._xiulianItemSecond, _hero._xiulianItemSecondTemp));
        Assert.Equal("{\"type\":5,\"second\":86400}", Saved("xiulianitem"));
    }

    /// <summary>
    /// Worked cases: 110 / 1.1 = 100, and with the threefold booster 330 / (1.1 * 3) = 100. Zero or
    /// negative experience takes 0 seconds.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, false, 0f)]
    [InlineData(-50f, 0f, false, 0f)]
    [InlineData(110f, 0f, false, 110f)]
    [InlineData(110f, 300f, false, 100f)]
    [InlineData(330f, 300f, true, 100f)]
    public void Seconds_to_a_level_divide_by_the_book_factor_and_the_booster(float exp, float bookGrade, bool booster, float seconds)
    {
        if (booster) _hero.UseXiulianItem(XiulianItemType.Hundun);
        BookGrade(bookGrade);

        Assert.Equal(seconds, _hero.GetXiuLianSecond(exp), 3);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(99)]
    public void A_booster_of_no_known_kind_is_not_used(int type)
    {
        Queue("JiBenZhangFa", 10, 30, 0);
        BookGrade(0);
        _hero.UseXiulianItem((XiulianItemType)type);

        Assert.Null(_hero._currentXiulianItem);
        // Ten seconds for ten points shows that speed is plain, with no factor from the rejected
        // kind.
        Assert.Equal(10f, _hero.GetXiuLianSecond(10f), 3);
    }

    [Fact]
    public void The_preview_saves_nothing_and_asks_for_a_commit_when_it_reaches_a_level()
    {
        var w = Queue("JiBenZhangFa", 0, 30, 0);
        BookGrade(0);
        var time = (TimeManager)TimeService.Current;
        // A copy of the whole store, compared again after the previews, so that any write at all
        // is noticed.
        var keys = Store.Keys.ToDictionary(k => k, k => Store.GetString(k));

        // 4 seconds stay below the 10 needed for level 1; the 6 that follow reach it and start the
        // check.
        Assert.True(_hero.XiulianLocalTemp(4));
        Assert.False(time.IsChecking);
        Assert.True(_hero.XiulianLocalTemp(6));

        Assert.True(time.IsChecking);
        // The previews add up in _exptemp, while _exp waits for a commit.
        Assert.Equal(10f, w._exptemp);
        Assert.Equal(0f, w._exp);
        Assert.Equal(keys, Store.Keys.ToDictionary(k => k, k => Store.GetString(k)));
        Assert.False(_hero.XiulianLocalTemp(0));
    }

    [Fact]
    public void The_preview_counts_boosted_seconds_down_on_its_own_counter_only()
    {
        Queue("JiBenZhangFa", 10, 30, 0);
        BookGrade(0);
        Assert.True(_hero.XiulianLocalTemp(5));
        // Without a booster the counter must stay at 0 and not go down to -5.
        Assert.Equal(0f, _hero._xiulianItemSecondTemp);

        Booster(XiulianItemType.Zilong, 100);
        _hero.XiulianLocalTemp(30);

        // 100 - 30 = 70 on the preview counter, in real seconds although this booster doubles the
        // speed.
        Assert.Equal((100f, 70f), (_hero._xiulianItemSecond, _hero._xiulianItemSecondTemp));
    }

    [Fact]
    public void An_empty_queue_trains_nothing()
    {
        // Passing null clears the entry.
        _hero.Liangong(null, 0);
        Assert.False(_hero.XiulianForSeconds(100));
        Assert.False(_hero.XiulianLocalTemp(100));
        // Index 7 lies outside the three queue entries, so the call must change nothing and not
        // throw.
        _hero.Liangong(_hero._wugongList[0], 7);
        Assert.All(_hero._currentWugong_liangongs, Assert.Null);
    }

    [Fact]
    public void Queue_and_booster_load_back_after_a_restart()
    {
        // Entry 0 is left empty so that LianGongNext has to move both techniques up before the
        // restart.
        Queue("JiBenDaoFa", 3, 30, 1);
        Queue("JiBenJianFa", 0, 30, 2);
        _hero.UseXiulianItem(XiulianItemType.Juqi);
        _hero._xiulianItemSecond = 1234.5f;
        // The seconds were changed on the field alone, so they must be saved explicitly to survive
        // the restart.
        _hero.SaveXiulianItem();
        _hero.LianGongNext();

        Restart();
        DataManager.SetSlotIndex(1);
        var hero = DataManager.Instance._heros[0];

        Assert.Equal(new[] { "JiBenDaoFa", "JiBenJianFa", null }, hero._currentWugong_liangongs.Select(w => w?.GetType().Name));
        // The queue must refer to the hero's own technique object; training a separate copy would
        // not reach the technique list.
        Assert.Same(hero.GetWugongByClassName("JiBenDaoFa"), hero._currentWugong_liangongs[0]);
        Assert.Equal((XiulianItemType.Juqi, 1234.5f, 1234.5f), (hero._currentXiulianItem!._itemType, hero._xiulianItemSecond, hero._xiulianItemSecondTemp));

        // A record of type 0 that still holds seconds: the leftover 500 must be dropped along with
        // the kind.
        DataManager.WriteString("Hero_0xiulianitem", "{\"type\":0,\"second\":500}");
        Restart();
        DataManager.SetSlotIndex(1);
        hero = DataManager.Instance._heros[0];
        Assert.Null(hero._currentXiulianItem);
        Assert.Equal((0f, 0f), (hero._xiulianItemSecond, hero._xiulianItemSecondTemp));
    }

    /// <summary>
    /// The records cover no kind, an unknown kind, negative and zero time, a number too large for a
    /// float, and text that breaks off.
    /// </summary>
    [Theory]
    [InlineData("{\"type\":0,\"second\":500}")]
    [InlineData("{\"type\":99,\"second\":500}")]
    [InlineData("{\"type\":2,\"second\":-300}")]
    [InlineData("{\"type\":2,\"second\":0}")]
    [InlineData("{\"type\":2,\"second\":1e400}")]
    [InlineData("{\"type\":2,\"second\":")]
    public void A_booster_record_that_is_damage_loads_no_booster_and_cultivation_runs_at_plain_speed(string saved)
    {
        DataManager.WriteString("Hero_0xiulianitem", saved);
        Restart();
        DataManager.SetSlotIndex(1);
        var hero = DataManager.Instance._heros[0];
        var w = hero.GetWugongByClassName("JiBenZhangFa")!;
        hero.Liangong(w, 0);
        // This hero was loaded afresh and keeps its own book grade, so the expected speed is
        // worked out from it instead of being assumed to be 1.
        float k = 1f + hero._charAttribute!._book_grade / 3000f;

        Assert.Null(hero._currentXiulianItem);
        Assert.Equal(10f / k, hero.GetXiuLianSecond(10f), 3);
        Assert.True(hero.XiulianForSeconds(1f));
        Assert.Equal(k, w._exp, 3);
    }
}
