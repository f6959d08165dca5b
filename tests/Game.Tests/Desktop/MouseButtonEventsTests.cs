using System.Numerics;
using Desktop.Platform;
using Game.Platform;
using Raylib_cs;

namespace Game.Tests.Desktop;

/// <summary>The mouse button's events handed to the game one change a frame, and raylib's own handler found in its library.</summary>
public class MouseButtonEventsTests
{
    private static Vector2 Same(Vector2 at) => at;

    /// <summary>Runs frames over the queued events and gives what each frame showed the game: P press, R release, - nothing.</summary>
    private static string Frames(int frames, params (bool Down, float X)[] events)
    {
        var edges = new ButtonEdges();
        foreach (var (down, x) in events) edges.Pending.Enqueue(new ButtonEvent(down, new Vector2(x, 7)));
        var input = new InputState();
        var seen = "";
        for (int i = 0; i < frames; i++)
        {
            input.BeginFrame();
            edges.ApplyNext(input, Same);
            seen += input.PressedThisFrame ? "P" : input.ReleasedThisFrame ? "R" : "-";
        }
        return seen;
    }

    [Theory]
    // A click within one frame: pressed this frame, released the next.
    [InlineData("PR--", 1, 0)]
    // Two quick clicks in one frame are two clicks.
    [InlineData("PRPR", 1, 0, 1, 0)]
    // A release with nothing down and a second press while down change nothing.
    [InlineData("PR--", 0, 1, 1, 0)]
    public void Each_change_of_the_button_reaches_the_game_in_a_frame_of_its_own(string expected, params int[] downs)
        => Assert.Equal(expected, Frames(4, downs.Select((d, i) => (d == 1, (float)i)).ToArray()));

    [Fact]
    public void A_change_moves_the_finger_to_where_it_happened()
    {
        var edges = new ButtonEdges();
        edges.Pending.Enqueue(new ButtonEvent(true, new Vector2(40, 30)));
        edges.Pending.Enqueue(new ButtonEvent(false, new Vector2(44, 31)));
        var input = new InputState();
        Assert.True(edges.ApplyNext(input, at => at / 2));
        Assert.Equal((20f, 15f, true), (input.X, input.Y, input.IsDown));
        Assert.True(edges.ApplyNext(input, at => at / 2));
        Assert.Equal((22f, 15.5f, false), (input.X, input.Y, input.IsDown));
        Assert.False(edges.ApplyNext(input, at => at / 2));
    }

    [Fact]
    public void Raylibs_button_handler_and_the_call_that_replaces_it_are_found_in_its_library_and_a_missing_name_gives_nothing()
    {
        var exported = LibrarySymbols.Exported("raylib", typeof(Raylib).Assembly, "InitWindow");
        Assert.NotEqual(0, exported);
        var found = LibrarySymbols.Find(exported, "InitWindow", "glfwSetMouseButtonCallback", "MouseButtonCallback");
        Assert.NotNull(found);
        Assert.Equal(exported, found["InitWindow"]);
        // Raylib exports the one as it is found (an exported function checks the reading).
        Assert.Equal(LibrarySymbols.Exported("raylib", typeof(Raylib).Assembly, "PollInputEvents"), LibrarySymbols.Find(exported, "InitWindow", "PollInputEvents")!["PollInputEvents"]);
        Assert.Null(LibrarySymbols.Find(exported, "InitWindow", "NoSuchFunctionHere"));
        // An address in no file's mapping, and the wrong name for the exported one.
        Assert.Null(LibrarySymbols.Find(8, "InitWindow", "MouseButtonCallback"));
        Assert.Null(LibrarySymbols.Find(exported, "CloseWindow", "MouseButtonCallback"));
    }
}
