using System.Globalization;
using Game.Platform;

namespace Game.State;

/// <summary>The random hints of the loading screen and the fortune teller.</summary>
public sealed class TipsManager
{
    /// <summary>The hints are "loading_tip_0" to "loading_tip_32".</summary>
    public const int c_tip_count = 33;

    private static TipsManager? _instance;

    public static TipsManager Instance => _instance ??= new TipsManager();

    /// <summary>Forgets the instance, as at program start. For tests.</summary>
    public static void ResetForNewProgram() => _instance = null;

    public string GetRandomTip()
    {
        int n = PlatformServices.Current.Random.Range(0, c_tip_count);
        return PlatformServices.Current.Localization.Get("loading_tip_" + n.ToString(CultureInfo.InvariantCulture));
    }
}
