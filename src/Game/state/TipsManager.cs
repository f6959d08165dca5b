using System.Globalization;
using Game.Platform;

namespace Game.State;

/// <summary>The random hints of the loading screen and the fortune teller.</summary>
public sealed class TipsManager
{
    /// <summary>The hints are "loading_tip_0" to "loading_tip_32".</summary>
    public const int c_tip_count = 33;


    public static TipsManager Instance => GameContext.Current.Single<TipsManager>();


    public string GetRandomTip()
    {
        int n = PlatformServices.Current.Random.Range(0, c_tip_count);
        return PlatformServices.Current.Localization.Get("loading_tip_" + n.ToString(CultureInfo.InvariantCulture));
    }
}
