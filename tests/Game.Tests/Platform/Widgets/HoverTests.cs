/*
 * Checks the hover state and colours of buttons as the pointer moves, with and without a hovering
 * pointer.
 */
using Game.Platform;

namespace Game.Tests.Platform.Widgets;

public class HoverTests : WidgetTest
{
    [Fact]
    public void A_resting_mouse_lights_the_button_under_it_a_press_shows_pressed_and_leaving_puts_it_back()
    {
        var button = Canvas.Add(new Button("b", "OK"));
        var other = Canvas.Add(new Button("o", "No") { LocalPosition = new System.Numerics.Vector2(300, 0), IsEnabled = false });
        // Hovering has to be switched on here; the touch test below makes the same move without it
        // and expects no light.
        Input.PointerHovers = true;

        MoveTo(At(10, 5));
        Assert.True(button.IsHovered);
        Assert.NotEqual(button.NormalColor, button.Color);
        Down(At(10, 5));
        Assert.Equal(button.PressedColor, button.Color);
        Up(At(10, 5));
        Assert.True(button.IsHovered);

        MoveTo(At(300, 0)); // a disabled button does not light
        // One check covers both buttons: the first must lose its light as the pointer leaves, and
        // the disabled one must not gain it.
        Assert.False(button.IsHovered || other.IsHovered);
        Assert.Equal(button.NormalColor, button.Color);
        Assert.Equal(other.DisabledColor, other.Color);
    }

    [Fact]
    public void A_touch_pointer_lights_nothing()
    {
        var button = Canvas.Add(new Button("b", "OK"));

        MoveTo(At(10, 5));

        Assert.False(button.IsHovered);
        Assert.Equal(button.NormalColor, button.Color);
    }
}
