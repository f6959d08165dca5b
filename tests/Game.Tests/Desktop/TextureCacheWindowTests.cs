using Desktop.Rendering;
using Game.Platform;
using Game.Tests.Support;
using Raylib_cs;

namespace Game.Tests.Desktop;

/// <summary>
/// The picture cache in a real (hidden) window: what it keeps when the scene changes. Each check runs
/// in a child process of its own (one raylib window a process).
/// </summary>
public class TextureCacheWindowTests
{
    [Fact]
    public void Pictures_the_new_scene_no_longer_draws_are_unloaded_once_it_settles_and_load_again_when_drawn()
        => InChildProcess.Run(typeof(TextureCacheWindowTests), nameof(PicturesOfTheSceneLeftGo));

    internal static void PicturesOfTheSceneLeftGo()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "needs a display: run it through ./test.sh, which starts Xvfb");
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(64, 64, "texture cache test");
        try
        {
            var assets = Path.Combine(TestPaths.Root, "assets");
            var log = new MemoryLog();
            using var textures = new TextureCache(assets, log);
            var title = new FileTexture("ui/title_back", Path.Combine(assets, "ui", "title_back.png"), 960, 540);
            var map = new FileTexture("ui/world_map", Path.Combine(assets, "ui", "world_map.png"), 1220, 500);
            var missing = new FileTexture("ui/no_such_picture", Path.Combine(assets, "ui", "no_such_picture.png"), 4, 4);

            textures.Get(title);
            textures.Get(map);
            textures.Get(missing);
            textures.EndFrame(SceneRuntime.c_scene_start);
            Assert.Equal(2, textures.LoadedPictures);

            // The new scene draws the map only: the title's picture stays while the scene settles, then goes.
            for (int frame = 0; frame < TextureCache.c_scene_settle_frames; frame++)
            {
                textures.Get(map);
                textures.Get(missing);
                Assert.Equal(2, textures.LoadedPictures);
                textures.EndFrame(SceneRuntime.c_scene_main);
            }
            var mapTexture = textures.Get(map);
            textures.EndFrame(SceneRuntime.c_scene_main);
            Assert.Equal(1, textures.LoadedPictures);
            Assert.Equal(map.File, textures.FileOf(mapTexture.Id));

            // Drawn again, the picture comes back from its file; the missing one was reported once.
            var again = textures.Get(title);
            Assert.Equal((960, 540), (again.Width, again.Height));
            Assert.Equal(title.File, textures.FileOf(again.Id));
            Assert.Equal(2, textures.LoadedPictures);
            Assert.Single(log.Lines, l => l.Contains("no_such_picture"));
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }
}
