/*
 * Hands one generated piece to the real desktop program through a preference store, steers that
 * program with scripted clicks and judges the screenshot it takes. The generator runs here on
 * headless services just to make the piece and its save text. Light pixels are counted instead of
 * reading words, so one check serves both languages.
 */
using Desktop.Platform;
using Game.Equipments;
using Game.Platform.Headless;
using Game.State;
using Game.Tests.Desktop;
using Game.Tests.Support;
using static Game.Equipments.Equipment.EquipmentType;

namespace Game.Tests.Equipments;

/// <summary>A generated piece in the bag of the real window: its dialog shows its attributes and sockets.</summary>
public class EquipmentDesktopTests
{
    [Theory]
    [InlineData("Localization")]
    [InlineData("Localization_en")]
    public void A_bag_piece_dialog_lists_its_attributes_and_sockets(string language)
    {
        HeadlessServices.Create(seed: 3);
        DataManager.SetSlotIndex(1);
        var piece = EquipmentGenerator.Instance.GeneratorWithTypeStar(2500, 5, Body, false, false)!;
        // A star 5 piece has two to four sockets, so index 0 exists and at least one socket stays
        // empty.
        piece._slot_list[0] = 214;
        var data = TestPaths.NewTempFolder();
        // The block ends before the run so that the store is saved and closed when the desktop
        // program opens the same folder.
        using (var store = new SqlitePreferenceStore(Path.Combine(data, "prefs.db")))
        {
            store.SetString("LanguageFileName", language);
            store.SetString("Kvr_1_bag_equiment_list", "1");
            store.SetString("Kvr_1_bag_equiment_1", EquipmentGenerator.Instance.SaveEquipment(piece));
            store.Save();
        }
        var shot = Path.Combine(TestPaths.NewTempFolder(), "dialog.png");

        var run = DesktopSmokeTests.RunDesktopIn(data, 200,
            "--input", "10:click 640 280", "--input", "12:up 640 280", "--input", "20:key Enter",
            // Hub: the bag, its equipment tab, the one piece.
            "--input", "60:click 440 640", "--input", "62:up 440 640",
            "--input", "80:click 200 130", "--input", "82:up 200 130",
            "--input", "100:click 142 222", "--input", "102:up 142 222",
            "--screenshot", "150:" + shot);

        Assert.Equal(0, run.ExitCode);
        Assert.DoesNotContain("Exception", run.Log);
        var image = PngPixels.Read(shot);
        // One light line of text per attribute and socket in the dialog's description.
        int lines = piece._equipmentAttList.Count + piece._slot_list.Count;
        // The bar grows with the piece: five attributes and two sockets need more than 420 light
        // pixels.
        Assert.True(PngPixels.Count(image, 380, 200, 900, 560, (r, g, b) => r > 170 && g > 160 && b > 140) > 60 * lines, "the dialog shows too little text");
    }
}
