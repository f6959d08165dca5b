using System.Numerics;
using Game.Platform;
using Game.Tests.Support;

namespace Game.Tests.Platform.Widgets;

/// <summary>A headless scene with one widget root and a finger that taps in canvas pixels (origin top left, y down).</summary>
public abstract class WidgetTest : GameTest
{
    protected WidgetTest()
    {
        Root = Host.Runtime.Add(new UiRoot());
        TextMetrics.Reset();
    }

    protected UiRoot Root { get; }
    protected Widget Canvas => Root.Canvas;
    protected InputState Input => Host.Input;

    protected void Frames(int n = 1) => Host.RunFrames(n);

    /// <summary>The canvas point of a point in the root's space (centre origin, y up).</summary>
    protected static Vector2 At(float x, float y) => new(640 + x, 360 - y);

    protected void Down(Vector2 p) { Input.MoveTo(p.X, p.Y); Input.SetDown(true); Frames(); }
    protected void MoveTo(Vector2 p) { Input.MoveTo(p.X, p.Y); Frames(); }
    protected void Up(Vector2 p) { Input.MoveTo(p.X, p.Y); Input.SetDown(false); Frames(); }

    /// <summary>Press and release within one frame.</summary>
    protected void Tap(Vector2 p) { Input.MoveTo(p.X, p.Y); Input.SetDown(true); Input.SetDown(false); Frames(); }

    /// <summary>Records the events of widgets as "name:event" lines.</summary>
    protected static List<string> Watch(params Widget[] widgets)
    {
        var log = new List<string>();
        foreach (var w in widgets)
        {
            w.Pressed += x => log.Add(x.Name + ":press");
            w.Released += x => log.Add(x.Name + ":release");
            w.Clicked += x => log.Add(x.Name + ":click");
            w.Held += x => log.Add(x.Name + ":hold");
            w.DragStarted += x => log.Add(x.Name + ":dragstart");
            w.DragEnded += (x, t) => log.Add(x.Name + ":dragend " + (t?.Name ?? "none"));
            w.Dropped += (x, d) => log.Add(x.Name + ":drop " + d.Name);
        }
        return log;
    }
}
