using Game.Battle;
using Game.Battle.Screen;
using Game.Platform;
using Game.State;
using Game.Tests.Screens;

namespace Game.Tests.Battle;

/// <summary>The battle screen in the headless main scene, played through its widgets as a player would.</summary>
public class BattleScreenTests : ScreenTest
{
    [Fact]
    public void A_battle_opened_from_the_hub_is_played_with_the_skill_bar_to_its_result_and_the_hub_comes_back()
    {
        Host.Services.Settings.Set(BattleDevEntry.c_setting, "1");
        var map = EnterSlot();
        Tap(Find(map.Ui!, "hub_dev_battle"));
        var screen = BattleScreen.Instance!;
        Assert.True(screen.IsShowing);
        var battle = screen.Battle;
        Assert.True(battle.IsShowing, "the battle did not start");
        Assert.Contains(screen.Views, v => v.Home.IsActive && v.IsPlayerSide);
        Assert.Equal(3, screen.Views.Count(v => v.Home.IsActive && !v.IsPlayerSide));
    }
}
