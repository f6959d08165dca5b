using Game.Platform;

namespace Game.State;

/// <summary>The objects of this subsystem that the main scene holds: the sound manager, the helpers with their tip layer, and the top panel.</summary>
public static class StateSceneObjects
{
    /// <summary>Tips show above every other root of the scene.</summary>
    public const int c_tip_sort_order = 1000;

    /// <summary>Adds them to the scene; the top panel goes on <paramref name="hubUi"/>'s canvas.</summary>
    public static TopPanelController AddToMain(SceneRuntime runtime, UiRoot hubUi)
    {
        runtime.Add(new SoundManager());
        var tipsUi = runtime.Add(new UiRoot("TipsUi", c_tip_sort_order));
        runtime.Add(new Utils
        {
            _tip_dlg = tipsUi.Canvas,
            _tip_obj = TipControl.CreateTemplate(),
            _tip_buff_obj = TipControl.CreateTemplate(withIcon: true),
        });
        return runtime.Add(TopPanelController.CreateWithBar(hubUi.Canvas));
    }
}
