using Game.Equipments;
using Game.Platform;
using Game.Screens;
using Game.Tests.Screens;
using static Game.Equipments.Equipment.EquipmentType;

namespace Game.Tests.Equipments;

/// <summary>An equipment piece's dialog, from the bag and as worn, shows its attributes and sockets.</summary>
public class EquipmentDialogTests : ScreenTest
{
    [Fact]
    public void A_bag_piece_shows_its_attributes_and_sockets_in_chinese_and_english()
    {
        EnterSlot();
        var piece = EquipmentGenerator.Instance.GeneratorWithTypeStar(900, 5, Body, false, false)!;
        piece._slot_list[0] = 214;
        Data.AddEquipment(piece);
        var dialog = ScreenRegistry.Get<SingleEquipController>()!;

        dialog.Show(piece);
        Host.RunFrames(2);
        var lines = dialog.Description.Split('\n');
        Assert.Equal(piece._equipmentAttList.Select(a => a._attFullDesc), lines.Take(piece._equipmentAttList.Count));
        Assert.Contains("插槽：3级蓝宝石 内功修为+200", lines);
        Assert.Contains("插槽：空插槽", lines);
        Assert.DoesNotContain("没有附加属性", dialog.Description);

        PlatformServices.Current.Localization.Load(Localization.c_table_en);
        // Texts are rebuilt in the new language when the piece is read back, as on the next start.
        var again = EquipmentGenerator.Instance.LoadEquipment(EquipmentGenerator.Instance.SaveEquipment(piece));
        dialog.Show(again);
        Host.RunFrames(2);
        Assert.Contains("Socket: Blue Gem Lv.3 Inner force grade +200", dialog.Description);
        Assert.Contains("Outer defence +", dialog.Description);
        Assert.DoesNotMatch(@"[\u4E00-\u9FFF]", dialog.Description);
    }
}
