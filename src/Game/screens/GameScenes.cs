using Game.Platform;
using Game.Services;

namespace Game.Screens;

/// <summary>The game's two scenes: "Start" (save slots) and "Main" (the world hub and every screen).</summary>
public static class GameScenes
{
    public static void Register(SceneRuntime runtime)
    {
        SealCover.Install();
        runtime.RegisterScene(SceneRuntime.c_scene_start, r => r.Add(new StartSceneController()));
        runtime.RegisterScene(SceneRuntime.c_scene_main, r => r.Add(new MapController()));
    }
}
