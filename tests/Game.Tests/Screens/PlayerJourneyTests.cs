using Game.Characters;
using Game.Platform;
using Game.Screens;
using Game.Services;
using Game.State;
using Game.Techniques;

namespace Game.Tests.Screens;

/// <summary>
/// A new player's first session through the widget tree, tap by tap: a technique learned from
/// the bag, a stone stack sold, the party rearranged, a technique equipped and taken off, one
/// queued for cultivation, then back to the title and into the same slot again.
/// </summary>
public class PlayerJourneyTests : ScreenTest
{
    private const string c_book = "ShangTianTi";

    [Fact]
    public void Heroes_bag_and_cultivation_work_from_the_hub_and_survive_a_return_to_title()
    {
        var main = EnterSlot(1);
        var hub = main.Ui!.Canvas;
        Data.AddWugong(WugongClassTable.Create(c_book)!, false);
        Data.AddAttrItem(new AttrItem((int)AttrItem.AttrItemType.Sword_grade, 2));
        Data.UnLockHero(1);
        var zhujue = Data.GetHeroByIndex(0)!;
        var second = Data.GetHeroByIndex(1)!;
        Assert.Equal(1, second._battlePositionIndex);

        // The bag: learn the book.
        Tap(hub, "hub_bag");
        var bag = BagController.Instance!;
        Assert.Equal(200, bag.PoolSize(BagController.Tab.Equip));
        Tap(bag.Root, "tab_wugong");
        var book = Assert.Single(bag.ShownCells(BagController.Tab.Wugong));
        Tap(book);
        var wugongDlg = ScreenRegistry.Get<SingleWugongController>()!;
        Assert.True(wugongDlg.IsShowing);
        Host.RunFrames(20);
        Tap(wugongDlg.Root, "learn");
        var roster = TeamController.Instance!;
        Assert.Equal(c_book, roster.PickingFor?._name);
        // Only won heroes who may use the kind are offered.
        Assert.All(roster.Cards, c => Assert.False(c.Hero!._isLocked));
        Tap(roster.Cards.Single(c => c.Hero == zhujue));
        Assert.NotNull(zhujue.GetWugongByClassName(c_book));
        Assert.Equal(1, Data._heros.Count(h => h.GetWugongByClassName(c_book) != null));
        Assert.Empty(Data._bagitems_wugong);
        Assert.Empty(bag.ShownCells(BagController.Tab.Wugong));

        // The bag: sell the stones.
        Tap(bag.Root, "tab_item");
        var stones = Assert.Single(bag.ShownCells(BagController.Tab.Item));
        Tap(stones);
        var attrDlg = ScreenRegistry.Get<SingleAttrItemController>()!;
        Host.RunFrames(20);
        Assert.Equal("出售价格：4000 铜钱（2 件合计）", attrDlg.PriceText);
        Tap(attrDlg.Root, "sell");
        Host.RunFrames(20);
        Tap(NormalDlgController.Instance!.Root, "yes");
        Assert.Equal(4000f, Data.GetGold());
        Assert.Empty(Data._bagitems_attritem);
        Host.RunFrames(2);
        Assert.Equal("4000", main.Top!._coin!.Text);
        Tap(bag.Root, "close");
        Assert.False(bag.IsShowing);

        // The party: the second hero to the reserve, then onto the third place.
        Tap(hub, "hub_hero");
        Assert.True(roster.IsShowing);
        Assert.Null(roster.PickingFor);
        Assert.Equal(13, roster.Cards.Count);
        Drag(roster.Slots[1].Item, Descendant<Widget>(roster.Root, "reserve"));
        Assert.Equal(-1, second._battlePositionIndex);
        Assert.False(roster.Slots[1].Item.IsActive);
        Drag(roster.Cards.Single(c => c.Hero == second), roster.Slots[2]);
        Assert.Equal(2, second._battlePositionIndex);
        Assert.Same(second, roster.Slots[2].Hero);

        // A hero: equip the learned technique in a passive slot, see the sheet change, take it off.
        Tap(roster.Cards.Single(c => c.Hero == zhujue));
        var heroMain = HeroController.Instance!;
        Assert.True(heroMain.IsShowing);
        var detail = heroMain.Detail;
        string speedBefore = detail.AttributeText("ui_attr_speed");
        Tap(detail.WugongSlots[4]);
        var picker = ScreenRegistry.Get<SelectWugongController>()!;
        Host.RunFrames(20);
        // One technique goes into the slot; the others are shown dimmed with why they do not.
        Tap(Assert.Single(picker.Cells, c => picker.WhyNot(c.Item!) == null));
        Assert.Same(zhujue.GetWugongByClassName(c_book), zhujue.GetEquipWugong(4));
        string speedEquipped = detail.AttributeText("ui_attr_speed");
        Assert.NotEqual(speedBefore, speedEquipped);
        Assert.Equal(Utils.ToString0(zhujue._charAttribute!.GetSpeed()), speedEquipped);

        Tap(detail.WugongSlots[4]);
        Host.RunFrames(20);
        Tap(wugongDlg.Root, "unequip");
        Assert.Null(zhujue.GetEquipWugong(4));
        Assert.Equal(speedBefore, detail.AttributeText("ui_attr_speed"));

        Tap(detail.WugongSlots[4]);
        Host.RunFrames(20);
        Tap(Assert.Single(picker.Cells, c => picker.WhyNot(c.Item!) == null));
        Tap(heroMain.Root, "close");
        Tap(roster.Root, "close");

        // Cultivation: queue the technique and watch the preview tick once a second.
        Tap(hub, "hub_xiulian");
        var xiulian = XiuLianController.Instance!;
        Assert.Same(zhujue, xiulian.Hero);
        Tap(xiulian.Entries[0], "change");
        var xiulianPicker = ScreenRegistry.Get<XiulianSelectWugongController>()!;
        Host.RunFrames(20);
        Tap(xiulianPicker.Cells.Single(c => ((Wugong)c.Item!)._name == c_book));
        var trained = zhujue.GetWugongByClassName(c_book)!;
        Assert.Same(trained, zhujue._currentWugong_liangongs[0]);
        var seen = new List<string>();
        for (int second2 = 0; second2 < 3; second2++)
        {
            Host.RunFrames(60);
            seen.Add(xiulian.Entries[0].ProgressText);
        }
        Assert.Equal(3, seen.Distinct().Count());
        Assert.True(trained._exptemp > 2f, "the preview did not advance");
        Assert.StartsWith("升级还需", xiulian.Entries[0].TimeText);
        Tap(xiulian.Root, "close");

        // Back to the title, and into the same slot again.
        Tap(hub, "hub_setting");
        Tap(SettingController.Instance!.Root, "backhome");
        Host.RunFrames(2);
        Assert.Equal(SceneRuntime.c_scene_start, Host.Runtime.CurrentScene);
        Host.Runtime.FindObjectOfType<StartSceneController>()!.OnEnter();
        Assert.True(Host.RunUntil(() => Host.Runtime.CurrentScene == SceneRuntime.c_scene_main, 10));
        Host.RunFrames(2);

        var again = Data.GetHeroByIndex(0)!;
        Assert.NotSame(zhujue, again);
        Assert.Equal(4000f, Data.GetGold());
        Assert.Empty(Data._bagitems_attritem);
        Assert.Empty(Data._bagitems_wugong);
        Assert.Equal(c_book, again.GetEquipWugong(4)?._name);
        Assert.Equal(c_book, again._currentWugong_liangongs[0]?._name);
        Assert.Equal(2, Data.GetHeroByIndex(1)!._battlePositionIndex);
        Assert.False(Data.GetHeroByIndex(1)!._isLocked);
    }
}
