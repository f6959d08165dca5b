using Game.Characters;
using Game.Platform;
using Game.Services;
using Game.State;

namespace Game.Screens;

// The hub's view of cultivation: the red dot on the cultivation button counts the won heroes with
// nothing to train, and the line under it tells the soonest next level of any hero; the cultivation
// clock's second keeps both current while the hub shows.
public sealed partial class MapController
{
    public Label? _notXiulianCount;
    public Widget? _notXiulianPoint;

    /// <summary>The soonest next level of any hero's cultivation, under the cultivation button; empty while no hero trains.</summary>
    public Label? _xiulianNext;

    private void BuildCultivation(Widget canvas)
    {
        if (canvas.FindDescendant("hub_xiulian") is not { } button) return;
        (_notXiulianPoint, _notXiulianCount) = AddPoint(button);
        _xiulianNext = ScreenKit.Text(button, "next", "", 16, 0, -button.Height / 2 - 12, TextAlign.Center, ScreenKit.Muted);
    }

    /// <summary>Redraws the idle count and the soonest next level.</summary>
    private void RefreshCultivation()
    {
        RefreshXiulianPoint();
        if (_xiulianNext != null && DataManager.Loaded != null)
            _xiulianNext.Text = SoonestXiulianLevel() is { } seconds ? ScreenKit.F("ui_xiulian_time", Utils.GetClockStr(seconds, true)) : "";
    }

    // The count last shown on the cultivation reminder; -1 before the first.
    private int _shownNotXiulian = -1;

    /// <summary>The red dot: how many heroes cultivate nothing, hidden when none. Cheap enough for every frame.</summary>
    private void RefreshXiulianPoint()
    {
        if (DataManager.Loaded == null) return;
        int notXiulian = CountNotXiulian();
        if (notXiulian == _shownNotXiulian) return;
        _shownNotXiulian = notXiulian;
        if (_notXiulianCount != null) _notXiulianCount.Text = notXiulian.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _notXiulianPoint?.SetActive(notXiulian > 0);
    }

    private void OnXiulianAdvanced(IReadOnlyList<HeroBase> advanced)
    {
        if (IsInScene && IsShowing) RefreshCultivation();
    }

    /// <summary>Unlocked heroes whose first cultivation slot is empty.</summary>
    public static int CountNotXiulian()
    {
        int count = 0;
        foreach (var h in DataManager.Instance._heros)
            if (!h._isLocked && (h._currentWugong_liangongs.Count == 0 || h._currentWugong_liangongs[0] == null)) count++;
        return count;
    }

    /// <summary>Real seconds until the first next level among the won heroes' cultivation; null while none trains.</summary>
    public static float? SoonestXiulianLevel()
        => DataManager.Instance._heros.Where(h => !h._isLocked).Select(h => h.XiulianSecondsToLevel()).Min();
}
