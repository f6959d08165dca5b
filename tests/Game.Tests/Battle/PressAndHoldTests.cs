/*
 * Checks the marker that slides along a strip while a technique button is held, first on its own
 * and then within a waiting battle. A hold is reported in two parts, to the button (which times it
 * and opens the help) and to the battle (which moves the marker and makes the choice), and the
 * release follows the same order. Waiting brings a battle to its first player turn and leaves it
 * open, so each test makes the choice itself.
 */
using Game.Battle;

namespace Game.Tests.Battle;

/// <summary>The sliding marker and the press-and-hold choice of a technique button.</summary>
public class PressAndHoldTests : BattleTest
{
    /// <summary>
    /// The marker moves 30 a second alone and 1000 when pressed: 0 + 30 × 1 = 30, and 0 + 1000 ×
    /// 0.1 = 100. The end of the strip is half of width plus 960, so 490 + 20 = 510 passes 500 and
    /// restarts at -500, dropping the excess.
    /// </summary>
    [Theory]
    [InlineData(40, 499f, false, 0.1f, -500f)]   // idle: 499 + 3 passes 500 and wraps to -500
    [InlineData(40, 499f, true, 0.001f, 500f)]   // pressed: exactly at the end does not wrap
    [InlineData(41, 490f, true, 0.02f, -500f)]   // odd width: (41 + 960) / 2 = 500 toward 0
    [InlineData(40, 0f, true, 0.1f, 100f)]
    [InlineData(40, 0f, false, 1f, 30f)]
    public void The_marker_slides_slowly_alone_fast_when_pressed_and_wraps_at_the_strips_ends(int width, float from, bool press, float seconds, float expected)
    {
        var m = new MovingItem { Width = width, X = from };
        m.Moving(press, seconds);
        Assert.Equal(expected, m.X, 3);
    }

    [Fact]
    public void While_pressed_the_window_lights_near_230_and_letting_go_says_whether_it_stopped_inside()
    {
        var m = new MovingItem { X = 100f };
        // Unpressed, Update drifts at the slow rate: 100 + 30 × 0.1 = 103.
        m.Update(0.1f);
        Assert.Equal((103f, false, false), (m.X, m._back_press, m._back_super));
        m.Press();
        m.Update(1f); // a pressed marker does not drift
        Assert.Equal((103f, true, false), (m.X, m._back_press, m._back_super));
        m.Pressing(0.1f); // 203: inside 130..330
        Assert.True(m._back_super);
        // Release answers from where the marker stands, then clears all three flags but keeps the
        // position, so the next press goes on from 203.
        Assert.True(m.Release());
        Assert.Equal((false, false, false), (m._press, m._back_press, m._back_super));
        m.Press();
        m.Pressing(0.2f); // 403: past the window
        Assert.False(m._back_super);
        Assert.False(m.Release());
        // The window is 100 to either side of 230 and its upper end is outside: 131 counts, 330
        // does not.
        Assert.Equal((true, false), (m.IsSuper(131f), m.IsSuper(330f)));
    }

    // One hero waiting with the basic palm on button 0 (the battle is stepped until its first turn).
    private static (BattleController Battle, SkillControl Button) Waiting()
    {
        var bed = new BattleBed(new LowRolls());
        bed.Hero(0)._wugongList.Add(new Game.Techniques.JiBenZhangFa());
        bed.Enemy("A", () => new StandInEnemy("A", maxHp: 100000f, speed: 0f));
        // This chooser does nothing, so the turn stays open until a test acts on a button.
        var battle = bed.Make(chooser: new ScriptedChooser((_, _) => { }));
        battle.Show(new ScriptedStage { Enemys = ["A"] });
        var runner = new BattleRunner(battle);
        // Stops at the first step that leaves a choice pending; the limit turns a battle without a
        // player turn into a failure instead of an endless loop.
        for (int i = 0; i < 2000 && !battle._waiting_action; i++) runner.Step();
        Assert.True(battle._waiting_action, "no player turn came");
        return (battle, battle._skillControls[0]);
    }

    [Fact]
    public void A_short_hold_released_on_the_button_chooses_its_technique_and_lets_the_marker_go()
    {
        var (battle, button) = Waiting();
        button.OnSkillPress(10.0);
        battle.OnSkillPress();
        Assert.True(battle._bSkillPress && battle._movingItem._press && button.Tinted);
        // Held for 0.3 s, too short for the help; the next test holds for 0.6 s and gets it.
        button.Update(10.3);
        Assert.False(battle.HelperShown);
        button.OnSkillRelease();
        battle.OnSkillRelease(button);
        Assert.False(battle._waiting_action);
        Assert.Same(button._wugong, battle._current_action_wugong);
        Assert.False(battle._bSkillPress || battle._movingItem._press || button.Tinted);
    }

    [Fact]
    public void A_hold_that_opens_the_help_is_a_reading_and_never_spends_the_turn()
    {
        var (battle, button) = Waiting();
        button.OnSkillPress(10.0);
        battle.OnSkillPress();
        button.Update(10.6);
        Assert.Equal((true, "基本掌法"), (battle.HelperShown, battle.HelperTitle));
        button.OnSkillRelease();
        Assert.False(battle.HelperShown);
        // The help is already closed by the button's release, so the battle cannot go by
        // HelperShown alone here: the hold must still count as a reading.
        battle.OnSkillRelease(button);
        Assert.True(battle._waiting_action);
        Assert.Null(battle._current_action_wugong);
        // The marker is let go even though nothing was chosen.
        Assert.False(battle._movingItem._press);
        // The next plain click chooses as usual.
        button.OnSkillClicked();
        Assert.False(battle._waiting_action);
    }

    [Fact]
    public void A_hold_ended_away_from_the_buttons_chooses_nothing_and_a_refused_technique_stays_refused()
    {
        var (battle, _) = Waiting();
        battle.OnSkillPress();
        // Null stands for a release over no button: the press ends, but the turn stays open and
        // its waiting hero can be used below.
        battle.OnSkillRelease(null);
        Assert.True(battle._waiting_action);
        Assert.False(battle._bSkillPress);

        var tips = new List<string>();
        battle.TipShown += tips.Add;
        var costly = TestStrike.Damage();
        costly._iconName = "t";
        costly._activeSkill!._ep_cost = 8;
        var button = battle._skillControls[1];
        button.SetHeroAndWugong(battle._waiting_hero!, costly);
        battle.OnSkillPress();
        // Releasing on a button goes through the same refusal as a click: a cost of 8 against the
        // first turn's 2 qi gives the tip and keeps the turn.
        battle.OnSkillRelease(button);
        Assert.True(battle._waiting_action);
        Assert.Equal([SkillControl.c_tip_qi], tips);
    }
}
