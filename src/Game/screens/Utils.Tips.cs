using System.Collections;
using Game.Platform;

namespace Game.State;

// The scene's tip line: the queue of floating tips the model's Notifications fill, shown one a second.
public partial class Utils
{
    public const string c_sound_tip = "ui/tip";

    /// <summary>Queued tip keys, the one on screen first.</summary>
    public readonly List<string> _tips = new();

    /// <summary>The tip loop runs.</summary>
    public bool _hasTipShowing;

    /// <summary>
    /// Queues a tip (a localisation key, or a finished text). Tips show one per second in the order
    /// they came; a tip already queued or on screen is not queued again. The delay is not used.
    /// </summary>
    public void ShowTip(string tip, float delay = 0f)
    {
        if (_tips.Contains(tip)) return;
        _tips.Add(tip);
        if (!_hasTipShowing && IsInScene) StartCoroutine(TipLoop());
    }

    private IEnumerator TipLoop()
    {
        _hasTipShowing = true;
        while (_tips.Count > 0)
        {
            CreateTip(PlatformServices.Current.Localization.Get(_tips[0]));
            Notifications.Instance.PlaySound(c_sound_tip);
            yield return Wait.Seconds(1f);
            _tips.RemoveAt(0);
        }
        _hasTipShowing = false;
    }
}
