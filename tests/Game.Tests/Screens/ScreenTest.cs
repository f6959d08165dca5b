using System.Numerics;
using Game.Equipments;
using Game.Platform;
using Game.Screens;
using Game.Services;
using Game.State;
using Game.Tests.Support;

namespace Game.Tests.Screens;

/// <summary>
/// Base of the screen tests: the game entered through the title screen into a slot, and a finger
/// that taps widgets found by name as a player would.
/// </summary>
public abstract class ScreenTest : GameTest
{
    /// <summary>The title screen, opened as at program start and drawn once.</summary>
    protected StartSceneController OpenTitle()
    {
        GameScenes.Register(Host.Runtime);
        Host.Runtime.LoadScene(SceneRuntime.c_scene_start);
        Host.RunFrames(1);
        return Host.Runtime.FindObjectOfType<StartSceneController>()!;
    }

    /// <summary>The slot chosen and entered on the title screen; the main scene then runs the frames before it is returned.</summary>
    protected MapController EnterSlot(int slot = 1, int frames = 2)
    {
        var start = OpenTitle();
        start.Select(slot);
        start.OnEnter();
        Assert.True(Host.RunUntil(() => Host.Runtime.CurrentScene == SceneRuntime.c_scene_main, 10));
        Host.RunFrames(frames);
        return Host.Runtime.FindObjectOfType<MapController>()!;
    }

    /// <summary>A new head piece of level 100 and the star, as a drop makes it.</summary>
    protected static Equipment NewEquipment(int star = 2) => EquipmentGenerator.Instance.GeneratorWithTypeStar(100, star, Equipment.EquipmentType.Head, false, false)!;

    /// <summary>The widget of that name under the root's canvas, active or not.</summary>
    protected static Widget Find(UiRoot root, string path)
        => root.Canvas.Find(path) ?? throw new Xunit.Sdk.XunitException("no widget " + path);

    /// <summary>The first descendant of that name under the widget.</summary>
    protected static T Descendant<T>(Widget parent, string name) where T : Widget
        => parent.FindDescendant(name) as T ?? throw new Xunit.Sdk.XunitException("no " + typeof(T).Name + " " + name + " under " + parent.Name);

    /// <summary>A tap at the middle of the widget: down for a frame, then up. The widget must be visible.</summary>
    protected void Tap(Widget w)
    {
        Assert.True(w.IsActiveInHierarchy, w + " is not shown");
        TapCanvas(w.ToCanvas(Mid(w)));
    }

    /// <summary>A tap at a point of the canvas (pixels from the top left).</summary>
    protected void TapCanvas(Vector2 p)
    {
        Host.Input.MoveTo(p.X, p.Y);
        Host.Input.SetDown(true);
        Host.RunFrames(1);
        Host.Input.SetDown(false);
        Host.RunFrames(1);
    }

    /// <summary>
    /// Presses the shown button of that name (or path of names, "BagController/close") by what it
    /// is, wherever it is drawn and whatever covers it: the way into a screen for tests that are not
    /// about where its button lies.
    /// </summary>
    protected void Press(string path)
    {
        Assert.True(NamedPress.Find(Host.Runtime, path) != null, "no shown button " + path + " to press");
        Host.Input.PressNamed(path);
        Host.RunFrames(1);
    }

    /// <summary>Taps the named button under the widget.</summary>
    protected void Tap(Widget parent, string name) => Tap(Descendant<Widget>(parent, name));

    /// <summary>Drags the widget onto the target: press, move in a few steps, release over it.</summary>
    protected void Drag(Widget from, Widget to)
    {
        var a = from.ToCanvas(Mid(from));
        var b = to.ToCanvas(Mid(to));
        Host.Input.MoveTo(a.X, a.Y);
        Host.Input.SetDown(true);
        Host.RunFrames(1);
        for (int i = 1; i <= 4; i++)
        {
            var p = Vector2.Lerp(a, b, i / 4f);
            Host.Input.MoveTo(p.X, p.Y);
            Host.RunFrames(1);
        }
        Host.Input.SetDown(false);
        Host.RunFrames(1);
    }

    /// <summary>
    /// Opens wujun from the hub as a player does and reads the lines its gate speaks while its story
    /// is not cleared (by taps on the box); gives back the lines read.
    /// </summary>
    protected List<string> OpenWujun(MapController hub)
    {
        Tap(hub.Ui!.Canvas, "place_wujun");
        return ReadLines();
    }

    /// <summary>Taps through the dialogue box and gives back every line read; the box is closed after.</summary>
    protected List<string> ReadLines()
    {
        var box = ChatEventController.Instance!;
        var read = new List<string>();
        for (int i = 0; i < 20 && box.IsShowing; i++)
        {
            read.Add(box.CurrentLine!._chat_content);
            Tap(box.Ui!.Canvas.FindDescendant("chat_frame")!);
        }
        Assert.False(box.IsShowing);
        return read;
    }

    /// <summary>Every label text shown under the widget, colour tags removed.</summary>
    protected static List<string> ShownTexts(Widget root)
        => root.SelfAndDescendants().OfType<Label>().Where(l => l.IsActiveInHierarchy).Select(l => l.PlainText).ToList();

    protected static DataManager Data => DataManager.Instance;

    private static Vector2 Mid(Widget w) => new(w.LocalRect.CenterX, w.LocalRect.CenterY);
}
