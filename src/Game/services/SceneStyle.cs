using Game.Platform;

namespace Game.Services;

/// <summary>The colours and the frame shared by the title and hub screens.</summary>
internal static class SceneStyle
{
    public static readonly UiColor Paper = UiColor.Hex("F6E9D2");
    public static readonly UiColor Muted = UiColor.Hex("C2B69C");
    public static readonly UiColor Frame = UiColor.Hex("2E2620");
    public static readonly UiColor Border = UiColor.Hex("948064");
    public static readonly UiColor Slot = UiColor.Hex("2A221C");
    public static readonly UiColor SlotSelected = UiColor.Hex("7A5C3A");

    /// <summary>A bordered panel of the given size under the parent.</summary>
    public static Sprite AddFrame(Widget parent, string name, float width, float height)
    {
        var frame = parent.Add(new Sprite(name) { Color = Frame, BorderWidth = 3, BorderColor = Border });
        frame.SetSize(width, height);
        return frame;
    }

    public static Label AddTitle(Widget parent, string text, float y, int size = 56)
        => parent.Add(new Label("title", text, size) { Color = Paper, Shadow = true, LocalPosition = new(0, y) });
}
