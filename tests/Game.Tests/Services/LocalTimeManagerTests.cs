/*
 * Tests how time that has passed becomes experience for the technique a hero is practising,
 * without a server. The constructor stops the clock at a known moment and sets the first hero to
 * practise a technique at level 0. The tests then move the clock, ask for a settlement and run one
 * frame, after which experience, level and the saved settlement time are compared.
 */
using Game.Characters;
using Game.Screens;
using Game.Services;
using Game.State;
using Game.Techniques;
using Game.Tests.Support;

namespace Game.Tests.Services;

public class LocalTimeManagerTests : GameTest
{
    private readonly HeroBase _hero;
    private readonly Wugong _head;

    public LocalTimeManagerTests()
    {
        // The half second is deliberate in effect: settlement times are saved in whole seconds, so
        // seven seconds later the test expects 7 and not 7.5.
        Host.Clock.Now = new DateTime(2026, 6, 1, 12, 0, 0, 500);
        DataManager.SetSlotIndex(1);
        _hero = DataManager.Instance._heros[0];
        _head = _hero.GetWugongByClassName("JiBenZhangFa")!;
        _head.SetLevel(0);
        _head.SetMaxLevel(30);
        _hero.Liangong(_head, 0);
        _hero._charAttribute!._book_grade = 0;
    }

    /// <summary>
    /// The request alone is not enough; the settlement is finished by the frame, which runs with a
    /// step of zero so that it adds no time.
    /// </summary>
    private void Check()
    {
        TimeService.Current.CheckServerTime(true);
        Host.RunFrames(1, 0);
    }

    [Fact]
    public void The_first_settlement_of_a_slot_only_marks_the_time()
    {
        Check();
        Assert.Equal("2026-06-01 12:00:00", DataManager.GetLastOfflineTime());
        Assert.Equal(0f, _head._exp);
    }

    [Fact]
    public void Time_since_the_last_settlement_is_cultivated_and_saved_once()
    {
        Check();
        Host.Clock.Now = Host.Clock.Now.AddSeconds(7);
        TimeService.Current.CheckServerTime(true);
        TimeService.Current.CheckServerTime(true); // a second request while the first is under way
        Host.RunFrames(1, 0);

        // Levels gained use up experience, so what they cost is added back to get the whole amount
        // granted.
        Assert.Equal(7f, _head._exp + LevelExperience(_head), 3);
        Assert.Equal("2026-06-01 12:00:07", DataManager.GetLastOfflineTime());
        Assert.Contains("\"_exp\":" + _head._exp.ToString(System.Globalization.CultureInfo.InvariantCulture), DataManager.ReadString("Hero_0_JiBenZhangFa", ""));
    }

    [Fact]
    public void A_preview_that_reaches_a_level_is_committed_at_the_end_of_the_frame()
    {
        Check();
        float need = _head.Get_Max_Xiulian_exp();
        Host.Clock.Now = Host.Clock.Now.AddSeconds(Math.Ceiling(need));
        Assert.True(_hero.XiulianLocalTemp((float)Math.Ceiling(need)));
        // The preview reports the level as reached but leaves it at 0 until the frame ends.
        Assert.Equal(0, _head.GetLevel());

        Host.RunFrames(1, 0);
        Assert.Equal(1, _head.GetLevel());
    }

    [Fact]
    public void Entering_the_hub_settles_the_time_spent_away()
    {
        DataManager.SetLastOfflineTime("2026-06-01 11:00:00");
        GameScenes.Register(Host.Runtime);
        Host.Runtime.LoadScene("Main");
        Host.RunFrames(2, 0);

        Assert.True(_head.GetLevel() > 0 || _head._exp > 0, "an hour away cultivated nothing");
        Assert.Equal("2026-06-01 12:00:00", DataManager.GetLastOfflineTime());
    }

    /// <summary>Experience the levels gained so far paid for.</summary>
    private static float LevelExperience(Wugong w)
    {
        // Counts on a second object so the hero's technique stays untouched. At level 2 it adds
        // the costs of levels 0 and 1; at level 0 the sum is 0. This holds because the constructor
        // starts the technique at level 0.
        var probe = WugongClassTable.Create(w.GetType().Name)!;
        probe.SetLevel(0);
        probe.SetMaxLevel(w._maxLevel);
        float sum = 0;
        while (probe.GetLevel() < w.GetLevel())
        {
            sum += probe.Get_Max_Xiulian_exp();
            probe.SetLevel(probe.GetLevel() + 1);
        }
        return sum;
    }
}
