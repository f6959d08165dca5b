using System.Numerics;
using Game.Platform;
using Game.Services;
using Game.State;
using Game.Tests.Support;

namespace Game.Tests.Services;

public class StartSceneTests : GameTest
{
    private StartSceneController Open()
    {
        GameScenes.Register(Host.Runtime);
        Host.Runtime.LoadScene(SceneRuntime.c_scene_start);
        Host.RunFrames(1);
        return Host.Runtime.FindObjectOfType<StartSceneController>()!;
    }

    private void Tap(Widget w)
    {
        var p = w.ToCanvas(Vector2.Zero);
        Host.Input.MoveTo(p.X, p.Y);
        Host.Input.SetDown(true);
        Host.RunFrames(1);
        Host.Input.SetDown(false);
        Host.RunFrames(1);
    }

    private static string Summary(Button slot) => ((Label)slot.FindChild("desc")!).Text;

    [Fact]
    public void The_slots_show_their_summaries_and_the_last_slot_is_preselected()
    {
        Store.SetString("Kvr_2_lastreachmapdesc", "[C2B69C]吴郡[-] Lv.12");
        Store.SetInt("currentslot", 2);
        var start = Open();
        Assert.Equal(3, start.SlotButtons.Count);
        Assert.Equal("空存档", Summary(start.SlotButtons[0]));
        Assert.Equal("[C2B69C]吴郡[-] Lv.12", Summary(start.SlotButtons[1]));
        Assert.Equal("存档 3", ((Label)start.SlotButtons[2].FindChild("name")!).Text);
        Assert.Equal(2, start.SelectedSlot);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(-1)]
    public void A_stored_slot_outside_one_to_three_starts_on_the_first(int stored)
    {
        Store.SetInt("currentslot", stored);
        Assert.Equal(1, Open().SelectedSlot);
    }

    [Fact]
    public void The_empty_slot_text_follows_the_language()
    {
        // The title screen loads the language the device setting names.
        Store.SetString("LanguageFileName", Localization.c_table_en);
        Assert.Equal("Empty slot", Summary(Open().SlotButtons[2]));
    }

    [Fact]
    public void Tapping_a_slot_and_pressing_Enter_stores_it_and_loads_the_main_scene()
    {
        var start = Open();
        Tap(start.SlotButtons[2]);
        Assert.Equal(3, start.SelectedSlot);
        Assert.Equal(SceneRuntime.c_scene_start, Host.Runtime.CurrentScene);

        Host.Input.PressKey(GameKey.Enter);
        Host.RunFrames(2);
        Assert.Equal(SceneRuntime.c_scene_main, Host.Runtime.CurrentScene);
        Assert.Equal(3, Store.GetInt("currentslot"));
        Assert.Equal(3, DataManager._slotIndex);
        Assert.Equal("Kvr_3_", DataManager._slotIndexPre);
        var hub = Host.Runtime.FindObjectOfType<MainSceneController>()!;
        Assert.Equal("江湖天下", ((Label)hub.Ui!.Canvas.FindChild("title")!).Text);
    }

    [Fact]
    public void The_start_button_does_what_Enter_does()
    {
        var start = Open();
        Tap(start.SlotButtons[1]);
        Tap(start.StartButton!);
        Host.RunFrames(1);
        Assert.Equal(SceneRuntime.c_scene_main, Host.Runtime.CurrentScene);
        Assert.Equal(2, Store.GetInt("currentslot"));
    }
}
