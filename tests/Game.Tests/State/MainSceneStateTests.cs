/*
 * Enters slots of the main scene through ScreenTest and reads what the player would see on the top
 * panel and in the tip layer. Values are put in the store before entry or changed through
 * DataManager after it, and frames are run before tips are read.
 */
using Game.Platform;
using Game.Services;
using Game.State;
using Game.Tests.Screens;
using Game.Screens;

namespace Game.Tests.State;

public class MainSceneStateTests : ScreenTest
{
    [Fact]
    public void Entering_a_slot_loads_it_and_the_top_panel_shows_its_gold_and_diamonds()
    {
        Store.SetFloat("Kvr_1__gold", 23456f);
        Store.SetFloat("Kvr_1__diamand", 88f);

        var main = EnterSlot(1, frames: 1);

        Assert.True(DataManager.Instance._init);
        Assert.Equal("吴郡", DataManager.GetLastReachMapDesc(1));
        var panel = main.Top!;
        // The amount is cut, not rounded: 23456 is 2.3456万 and shows as 2.34, where rounding would
        // give 2.35.
        Assert.Equal(("2.34万", "88"), (panel._coin!.Text, panel._diamond!.Text));
        Assert.True(panel._coin.IsActiveInHierarchy);
    }

    [Fact]
    public void Gold_added_in_the_hub_shows_on_the_panel_and_a_reward_tip_floats_up()
    {
        var main = EnterSlot(1, frames: 1);

        DataManager.Instance.AddGold(500f);
        Utils.Instance!.ShowTip("获得铜钱 500");
        Host.RunFrames(30);

        Assert.Equal("500", main.Top!._coin!.Text);
        var tip = Assert.Single(Utils.Instance._tip_dlg!.Children.OfType<TipControl>());
        Assert.Equal("获得铜钱 500", tip._tip!.Text);
        Assert.True(tip.IsActiveInHierarchy);
        // The height belongs to the 30 frames run above, so changing that count can change the
        // expected 40.
        Assert.Equal(40f, tip.LocalPosition.Y, 3);
        Assert.Contains("sounds/ui/getgold", Host.Audio.PlayedSounds);
        Assert.Contains("sounds/ui/tip", Host.Audio.PlayedSounds);
    }

    [Fact]
    public void A_refused_spend_in_the_hub_floats_its_tip()
    {
        EnterSlot(1, frames: 1);
        // The slot was given no diamonds, so spending even one is refused.
        Assert.False(DataManager.Instance.AddDiamond(-1f));
        Host.RunFrames(1);
        var tip = Assert.Single(Utils.Instance!._tip_dlg!.Children.OfType<TipControl>());
        Assert.Equal("元宝不足", tip._tip!.Text);
    }
}
