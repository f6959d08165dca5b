using System.Globalization;
using Game.Platform;

namespace Game.Tests.Support;

/// <summary>The keys of a store (those under a prefix) with their kinds and values, for comparing whole stores.</summary>
public static class StoreSnapshot
{
    public static Dictionary<string, string> Of(IPreferenceStore store, string prefix = "")
        => store.Keys.Where(k => k.StartsWith(prefix, StringComparison.Ordinal)).ToDictionary(k => k, k => store.KindOf(k) switch
        {
            PrefKind.Int => "i:" + store.GetInt(k).ToString(CultureInfo.InvariantCulture),
            PrefKind.Float => "f:" + store.GetFloat(k).ToString("R", CultureInfo.InvariantCulture),
            _ => "s:" + store.GetString(k),
        });
}
