using Game.Screens;

namespace Game.Tests.Screens;

/// <summary>
/// A screen class that is never created is a button that does nothing: <c>Instance?.Show()</c>
/// finds no screen and nothing fails. Every screen class of the game must be in the main scene.
/// </summary>
public class ScreenRegistrationTests : ScreenTest
{
    [Fact]
    public void Every_screen_class_of_the_game_is_built_in_the_main_scene()
    {
        EnterSlot();
        var built = ScreenRegistry.All.Select(s => s.GetType()).ToHashSet();
        var missing = typeof(ScreenController).Assembly.GetTypes()
            .Where(t => !t.IsAbstract && typeof(ScreenController).IsAssignableFrom(t) && !built.Contains(t))
            .Select(t => t.FullName!).Order(StringComparer.Ordinal).ToList();
        Assert.True(missing.Count == 0,
            "screens never built in the main scene (add them to the list in ScreenSceneObjects.AddToMain): " + string.Join(", ", missing));
    }
}
