/*
 * Builds a sword whose description outgrows its view, opens it in the equipment dialog and checks
 * that a scroll bar is both reported and painted.
 */
using Game.Platform;
using Game.Screens;

namespace Game.Tests.Screens;

/// <summary>An item's text longer than its view scrolls, and shows so.</summary>
public class ItemTextScrollTests : ScreenTest
{
    [Fact]
    public void A_star_six_piece_with_every_socket_filled_shows_a_scroll_bar_beside_its_text()
    {
        EnterSlot();
        var piece = Game.Equipments.EquipmentGenerator.Instance.GeneratorWithTypeStar(Game.DevTools.TestBed.c_grant_equip_level, 6, Game.Equipments.Equipment.EquipmentType.Weapon_Sword, false, false)!;
        // Four filled sockets lengthen the description; they are added before the dialog shows the
        // piece, so its text includes them.
        for (int i = 0; i < 4; i++) piece._slot_list.Add((int)Game.State.MaterialItem.MaterialItemType.Fuwen3);
        Data.AddEquipment(piece);
        var dlg = ScreenRegistry.Get<SingleEquipController>()!;
        dlg.Show(piece);
        Host.RunFrames(20);
        var view = Descendant<ScrollView>(dlg.Root, "desc_view");
        Assert.True(view.ScrollBarShown, "the text fits its view: " + dlg.Description);
        // The view opens at the top, so the end of an overflowing text must still be out of sight.
        Assert.False(dlg.DescriptionEndShown);
        // Looks at the recorded paint calls too, as a flag alone would not prove that the thumb is
        // drawn.
        Assert.Contains(RecordingPainter.DrawScene(Host.Runtime).Calls, c => c.Owner == view && c.Kind == PaintKind.Rect && c.Color == ScrollView.BarThumbColor);
    }
}
