using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Game.Platform;
using Raylib_cs;

namespace Desktop.Platform;

/// <summary>
/// The left mouse button's presses and releases as the window system delivers them, each with the
/// pointer where it happened. raylib only keeps whether the button is down, so a press and its
/// release that both arrive between two frames (a quick click, a tap on a touchpad) would leave no
/// trace; this puts its own handler in front of raylib's (which it still calls) on the window's
/// button events. The handler is found in raylib's library file; where that fails, <see cref="Hook"/>
/// says so and the host reads the button's state as before.
/// </summary>
internal static unsafe class MouseButtonEvents
{
    private const int c_left = 0;
    private const int c_most_kept = 64;

    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> s_raylib;
    private static readonly Queue<ButtonEvent> s_events = new();

    /// <summary>Whether the events are read (the hook is in place).</summary>
    public static bool Hooked { get; private set; }

    /// <summary>Puts the handler in place on the open window; false (with the reason logged) when it cannot.</summary>
    public static bool Hook(ILog log)
    {
        if (Hooked) return true;
        var exported = LibrarySymbols.Exported("raylib", typeof(Raylib).Assembly, "InitWindow");
        var symbols = exported == 0 ? null
            : LibrarySymbols.Find(exported, "InitWindow", "glfwSetMouseButtonCallback", "MouseButtonCallback");
        var window = (nint)Raylib.GetWindowHandle();
        if (symbols == null || window == 0)
        {
            log.Warn("mouse buttons are read once a frame: raylib's button handler was not found (a click within one frame may be lost)");
            return false;
        }
        var set = (delegate* unmanaged[Cdecl]<nint, nint, nint>)symbols["glfwSetMouseButtonCallback"];
        nint previous = set(window, (nint)(delegate* unmanaged[Cdecl]<nint, int, int, int, void>)&OnButton);
        if (previous != symbols["MouseButtonCallback"])
        {
            // Not the handler this was made for: put back what was there.
            set(window, previous);
            log.Warn("mouse buttons are read once a frame: the window's button handler is not raylib's");
            return false;
        }
        s_raylib = (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)previous;
        Hooked = true;
        return true;
    }

    /// <summary>The events that came since the last call, oldest first.</summary>
    public static void DrainInto(Queue<ButtonEvent> into)
    {
        while (s_events.TryDequeue(out var e)) into.Enqueue(e);
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        s_raylib(window, button, action, mods);
        // GLFW_PRESS is 1, GLFW_RELEASE 0. A backlog this long means nobody reads it: keep the newest.
        if (button != c_left) return;
        if (s_events.Count >= c_most_kept) s_events.Dequeue();
        s_events.Enqueue(new ButtonEvent(action != 0, Raylib.GetMousePosition()));
    }
}

/// <summary>A press (Down) or release of the button, where the pointer was in the window.</summary>
internal readonly record struct ButtonEvent(bool Down, Vector2 At);

/// <summary>
/// Hands the button's events to the game one change a frame: a press and a release that came within
/// one frame become a press this frame and the release the next, as a click held for one frame,
/// which every button, tile and list reads as a click.
/// </summary>
internal sealed class ButtonEdges
{
    private readonly Queue<ButtonEvent> _pending = new();

    public Queue<ButtonEvent> Pending => _pending;

    /// <summary>
    /// Applies the next change (if any) to the input; false when none was waiting. <paramref name="toCanvas"/>
    /// turns a window position into the canvas's.
    /// </summary>
    public bool ApplyNext(InputState input, Func<Vector2, Vector2> toCanvas)
    {
        while (_pending.TryPeek(out var next) && next.Down == input.IsDown) _pending.Dequeue();
        if (!_pending.TryDequeue(out var e)) return false;
        var at = toCanvas(e.At);
        input.MoveTo(at.X, at.Y);
        input.SetDown(e.Down);
        return true;
    }
}
