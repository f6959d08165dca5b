using Game.DevTools;
using Game.Platform;
using Game.State;

namespace Game.Screens;

// The hub's places as far as the hub has them yet: the count of open places under the way onto
// the world, the first guide, and the developer commands (the test panel opens every map through
// them, and one hidden command grants everything at once).
public sealed partial class MapController
{
    /// <summary>The feature of every place of the hub; wujun is always open.</summary>
    public static IEnumerable<string> PlaceFeatures => DataManager.c_map_ids.Where(id => id != "wujun");

    /// <summary>Raised when the hub redraws its places (a map opened).</summary>
    public event Action? Refreshed;

    /// <summary>Opens every place of the hub, with no tip, and redraws the hub.</summary>
    public void UnlockAllMap()
    {
        UnlockAllMapFeatures();
        RefreshUI();
    }

    /// <summary>Opens the feature of every place (also when no hub runs).</summary>
    public static void UnlockAllMapFeatures()
    {
        var data = DataManager.Instance;
        foreach (var feature in PlaceFeatures) data.UnlockFeature(feature);
    }

    /// <summary>How many places of the hub are open, wujun included.</summary>
    public static int OpenPlaceCount() => 1 + PlaceFeatures.Count(f => !DataManager.Instance.IsFeatureLocked(f));

    /// <summary>Redraws the hub's count of open places and tells who listens.</summary>
    public void RefreshUI()
    {
        if (Ui?.Canvas.FindDescendant("hub_places") is Label places)
            places.Text = ScreenKit.F("ui_hub_places_open", OpenPlaceCount(), DataManager.c_map_ids.Length);
        Refreshed?.Invoke();
    }

    // Under the way onto the world, until the hub shows its places one by one: how many are open.
    private void AddPlaceCount()
    {
        if (Ui == null || Ui.Canvas.FindDescendant("hub_places") != null) return;
        ScreenKit.Text(Ui.Canvas, "hub_places", "", 24, 0, 50, color: UiColor.Hex("3A2E26"));
    }

    /// <summary>A new slot's first guide points at the way onto the world, once.</summary>
    private void ShowFirstGuide()
    {
        AddPlaceCount();
        RefreshUI();
        if (Ui?.Canvas.FindDescendant("hub_map") is { } button) GuideController.Instance?.ShowOnce("first", button, "guide_first");
    }

    /// <summary>The hidden developer command: currencies, then everything else at its most.</summary>
    public void cheat()
    {
        TestBed.Instance.AddGold();
        TestBed.Instance.AllMax();
    }
}
