using Game.Characters;
using Game.Services;
using Game.State;
using Game.Techniques;

namespace Game.Tests.Screens;

/// <summary>
/// Cultivation follows real time exactly: over a stretch of play, each technique gains the real
/// seconds it was the head of its hero's queue times the book factor, whatever the queue changes,
/// level-ups and restarts on the way.
/// </summary>
public class CultivationClockTests : ScreenTest
{
    private const double c_step = 0.5;

    /// <summary>All experience a technique has gained: the levels it paid for and what it holds.</summary>
    private static double TotalExp(Wugong w)
    {
        var probe = WugongClassTable.Create(w.GetType().Name)!;
        double sum = w._exp;
        for (int level = 0; level < w._level; level++)
        {
            probe.SetLevel(level);
            sum += probe.Get_Max_Xiulian_exp();
        }
        return sum;
    }

    private HeroBase Hero => Data._heros[0];

    private Wugong Technique(string className) => Hero.GetWugongByClassName(className)!;

    private void Play(double seconds, Dictionary<string, double> headSeconds, string head)
    {
        int frames = (int)Math.Round(seconds / c_step);
        Host.RunFrames(frames, c_step);
        headSeconds[head] = headSeconds.GetValueOrDefault(head) + frames * c_step;
    }

    [Fact]
    public void Over_an_hour_and_a_half_with_queue_changes_level_ups_and_a_restart_each_technique_gains_its_own_time()
    {
        EnterSlot();
        var names = new[] { "JiBenZhangFa", "JiBenJianFa" };
        float book = Hero._charAttribute!._book_grade;
        double k = 1 + book / 3000.0;
        var start = names.ToDictionary(n => n, n => TotalExp(Technique(n)));
        var headSeconds = new Dictionary<string, double>();

        Hero.Liangong(Technique(names[0]), 0);
        Play(1200, headSeconds, names[0]);
        Hero.Liangong(Technique(names[1]), 0);
        Play(900, headSeconds, names[1]);
        Hero.Liangong(Technique(names[0]), 0);
        Play(600, headSeconds, names[0]);

        // The program is closed for ten minutes: the queue of then gets that time at the next start.
        var closedAt = Host.Clock.Now;
        Restart(now: closedAt.AddMinutes(10));
        EnterSlot();
        headSeconds[names[0]] += 600;
        Play(900, headSeconds, names[0]);
        Hero.Liangong(Technique(names[1]), 0);
        Play(1800, headSeconds, names[1]);
        TimeService.Current.SettleElapsed();

        Assert.Equal(book, Hero._charAttribute!._book_grade); // the rate stayed the same throughout
        Assert.True(Technique(names[0])._level >= 8, "the run should level the techniques up many times");
        foreach (var name in names)
        {
            double gained = TotalExp(Technique(name)) - start[name];
            double expected = headSeconds[name] * k;
            // Settlements count whole seconds; the fraction waits for the next one.
            Assert.True(Math.Abs(gained - expected) <= 2 * k, $"{name}: gained {gained:F1}, its {headSeconds[name]} s as head give {expected:F1}");
        }
    }

    [Fact]
    public void Quitting_settles_the_time_played_so_the_next_start_tells_only_of_the_time_away()
    {
        EnterSlot();
        var art = Technique("JiBenZhangFa");
        Hero.Liangong(art, 0);
        double before = TotalExp(art);
        Host.RunFrames(2400, c_step); // twenty minutes of play with the queue unchanged

        Game.Screens.SceneKeys.AskQuit();
        var dialog = Game.Screens.NormalDlgController.Instance!;
        Host.RunFrames(20);
        Tap(dialog.Root, "yes");
        Assert.True(Host.Runtime.QuitRequested);
        Assert.True(TotalExp(Technique("JiBenZhangFa")) - before >= 1200, "the time played is granted at the quit");

        Restart(now: Host.Clock.Now.AddSeconds(30));
        EnterSlot();
        Assert.False(Game.Screens.NormalDlgController.Instance!.IsShowing, "half a minute away says nothing");
    }

    [Theory]
    [InlineData(Game.Platform.Localization.c_table_zh)]
    [InlineData(Game.Platform.Localization.c_table_en)]
    public void Back_after_hours_away_a_notice_says_how_long_and_which_arts_rose_and_a_short_absence_says_nothing(string language)
    {
        Game.Services.GameLanguage.Set(language);
        EnterSlot();
        var art = Technique("JiBenZhangFa");
        Hero.Liangong(art, 0);
        int before = art.GetLevel();
        var closedAt = Host.Clock.Now;

        Restart(now: closedAt.AddHours(3).AddMinutes(5));
        EnterSlot();
        var dialog = Game.Screens.NormalDlgController.Instance!;
        Assert.True(dialog.IsShowing);
        Assert.Equal(L(Game.Services.Online.OfflineReport.c_title), dialog.Title);
        Assert.StartsWith(ItemText.Format(L("ui_offline_away"), 3, 5), dialog.Content);
        art = Technique("JiBenZhangFa");
        Assert.True(art.GetLevel() > before);
        Assert.Contains(ItemText.Format(L("ui_offline_gain"), Hero.GetName()!, art.GetName()!, before, art.GetLevel()), dialog.Content);

        // Opening the board later grants the time played, but tells nothing.
        dialog.Hide();
        Host.RunFrames(120, 1.0);
        Game.Screens.MapController.Instance!.OnMessageClicked();
        Host.RunFrames(2);
        Assert.False(dialog.IsShowing);

        // Back after half a minute: no notice.
        Restart(now: Host.Clock.Now.AddSeconds(30));
        EnterSlot();
        Assert.False(Game.Screens.NormalDlgController.Instance!.IsShowing);
    }
}
