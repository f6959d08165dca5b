/*
 * Puts a generated set piece in the bag, opens it from its cell and checks the star colour of its
 * name, its fixed attribute row and the set lines closing its description.
 */
using Game.Equipments;
using Game.NamedItems;
using Game.Screens;
using Game.State;

namespace Game.Tests.Screens;

public class NamedEquipmentScreenTests : ScreenTest
{
    [Fact]
    public void A_set_piece_in_the_bag_shows_its_star_colour_its_fixed_rows_and_its_set()
    {
        EnterSlot();
        var piece = EquipmentGenerator.Instance.GeneratorUniqueEquipment(new SetEquip_BiHuZhe_head(), 1000, Equipment.EquipmentQuality.Normal);
        // Sockets are cleared so the piece brings none of its generated ones into the description.
        piece._slot_list.Clear();
        DataManager.Instance.AddEquipment(piece);
        var bag = BagController.Instance!;
        bag.Show(BagController.Tab.Equip);
        Host.RunFrames(2);
        var cell = bag.ShownCells(BagController.Tab.Equip).Single(c => c.Item == piece);
        // The cell's text must open with the colour code for five stars.
        Assert.StartsWith(Utils.GetColorByStar(5, false), ((Game.Platform.Label)cell.FindChild("name")!).Text);
        Tap(cell);
        var dialog = Game.Screens.ScreenRegistry.Get<SingleEquipController>()!;
        Assert.True(dialog.IsShowing);
        var lines = dialog.Description.Split('\n');
        Assert.Contains("星光守护冷却-1", dialog.Description);
        // Counted from the end, since the set block comes last: its title, then the two-piece and
        // three-piece bonuses. Both bonuses wear the inactive colour, as the piece only lies in
        // the bag.
        Assert.Equal("【庇护者套装】", lines[^3]);
        Assert.StartsWith(EquipmentSetText.c_inactive_color + "（2件）", lines[^2]);
        Assert.StartsWith(EquipmentSetText.c_inactive_color + "（3件）", lines[^1]);
    }
}
