using Game.DevTools;
using Game.State;

namespace Game.Screens;

// The hub's developer commands: the test panel opens every map through them, and one hidden
// command grants everything at once.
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

    public void RefreshUI() => Refreshed?.Invoke();

    /// <summary>A new slot's first guide points at the way onto the world, once.</summary>
    private void ShowFirstGuide()
    {
        if (Ui?.Canvas.FindDescendant("hub_map") is { } button) GuideController.Instance?.ShowOnce("first", button, "guide_first");
    }

    /// <summary>The hidden developer command: currencies, then everything else at its most.</summary>
    public void cheat()
    {
        TestBed.Instance.AddGold();
        TestBed.Instance.AllMax();
    }
}
