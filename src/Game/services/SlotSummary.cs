using Game.Platform;
using Game.State;

namespace Game.Services;

/// <summary>
/// A slot's summary on the title screen in the language of the screen: the summary is saved as
/// shown when it was written (the name of the map last reached, in the language of then), so the
/// map names of the other tables in it are put into the current one.
/// </summary>
public static class SlotSummary
{
    public const string c_map_name_prefix = "mapname_";

    // The other tables' map names with the current table's, longest first (so a name holding a
    // shorter one is put over whole), made once per language of the game.
    private sealed class Names
    {
        public string Table = "";
        public List<(string From, string To)> Pairs = new();
    }

    public static string InCurrentLanguage(string summary)
    {
        if (summary.Length == 0) return summary;
        foreach (var (from, to) in PairsFor(PlatformServices.Current.Localization))
            summary = summary.Replace(from, to, StringComparison.Ordinal);
        return summary;
    }

    private static List<(string From, string To)> PairsFor(Localization current)
    {
        var names = GameContext.Current.Single<Names>();
        if (names.Table == current.TableName) return names.Pairs;
        var pairs = new List<(string From, string To)>();
        foreach (var table in Localization.TableNames.Where(t => t != current.TableName))
        {
            var other = new Localization(PlatformServices.Current.Resources);
            other.Load(table);
            foreach (var (key, name) in other.Entries)
                if (key.StartsWith(c_map_name_prefix, StringComparison.Ordinal) && name.Length > 0 && current.Has(key) && current.Get(key) != name)
                    pairs.Add((name, current.Get(key)));
        }
        names.Table = current.TableName;
        names.Pairs = pairs.OrderByDescending(p => p.From.Length).ToList();
        return names.Pairs;
    }
}
