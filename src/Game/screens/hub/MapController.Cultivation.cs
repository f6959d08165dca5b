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
        int notXiulian = CountNotXiulian();
        if (_notXiulianCount != null) _notXiulianCount.Text = notXiulian.ToString();
        _notXiulianPoint?.SetActive(notXiulian > 0);
        if (_xiulianNext != null)
            _xiulianNext.Text = SoonestXiulianLevel() is { } seconds ? ScreenKit.F("ui_xiulian_time", Utils.GetClockStr(seconds, true)) : "";
    }

    private void OnXiulianAdvanced(IReadOnlyList<HeroBase> advanced)
    {
        if (IsInScene && IsShowing) RefreshCultivation();
    }

    /// <summary>Unlocked heroes whose first cultivation slot is empty.</summary>
    public static int CountNotXiulian()
        => DataManager.Instance._heros.Count(h => !h._isLocked && (h._currentWugong_liangongs.Count == 0 || h._currentWugong_liangongs[0] == null));

    /// <summary>Real seconds until the first next level among the won heroes' cultivation; null while none trains.</summary>
    public static float? SoonestXiulianLevel()
        => DataManager.Instance._heros.Where(h => !h._isLocked).Select(h => h.XiulianSecondsToLevel()).Min();
}
