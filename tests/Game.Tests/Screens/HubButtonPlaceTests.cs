/*
 * Gathers the active buttons of the hub's canvas with their canvas bounds and checks each against
 * the screen's edges, against the later buttons in the list and with a hit test at its middle.
 * Faults are collected and reported together, so one run names them all.
 */
using Game.Battle.Screen;
using Game.Platform;

namespace Game.Tests.Screens;

/// <summary>
/// Where the hub's buttons lie, the one test about their places: the other tests press them by
/// name, so a button put over another fails here and nowhere else.
/// </summary>
public class HubButtonPlaceTests : ScreenTest
{
    [Fact]
    public void Every_button_of_the_hub_lies_on_the_screen_clear_of_the_others_and_a_tap_at_its_middle_reaches_it()
    {
        // Must be set before the slot is entered, so that the extra battle button is on the hub
        // and takes its place among those checked.
        Host.Services.Settings.Set(BattleDevEntry.c_setting, "1");
        var hub = EnterSlot();
        var canvas = hub.Ui!.Canvas;
        var screen = new Bounds(0, 0, Widget.c_design_width, Widget.c_design_height);
        var buttons = canvas.SelfAndDescendants().OfType<Button>().Where(b => b.IsActiveInHierarchy)
            .Select(b => (b.Name, Area: b.CanvasBounds(b.LocalRect), Button: b)).ToList();
        Assert.Contains(buttons, b => b.Name == "hub_dev_battle");
        var faults = new List<string>();
        for (int i = 0; i < buttons.Count; i++)
        {
            var (name, area, button) = buttons[i];
            if (area.MinX < screen.MinX || area.MinY < screen.MinY || area.MaxX > screen.MaxX || area.MaxY > screen.MaxY)
                faults.Add(name + " leaves the screen at " + area);
            // Starting at i + 1 tests each pair once and no button against itself.
            for (int j = i + 1; j < buttons.Count; j++)
            {
                var other = buttons[j].Area;
                // Strict comparisons let buttons share an edge: one ending at 100 and one starting
                // at 100 do not overlap.
                if (area.MinX < other.MaxX && other.MinX < area.MaxX && area.MinY < other.MaxY && other.MinY < area.MaxY)
                    faults.Add(name + " and " + buttons[j].Name + " overlap");
            }
            var hit = UiRoot.HitTest(Host.Runtime, new System.Numerics.Vector2(area.CenterX, area.CenterY));
            if (!IsUnder(hit, button))
                faults.Add("a tap at the middle of " + name + " reaches " + (hit?.Name ?? "nothing"));
        }
        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    /// <summary>
    /// A tap may land on a label or image inside the button, so the parents are climbed until the
    /// button is met; a null hit gives false.
    /// </summary>
    private static bool IsUnder(Widget? w, Widget button)
    {
        for (; w != null; w = w.Parent) if (w == button) return true;
        return false;
    }
}
