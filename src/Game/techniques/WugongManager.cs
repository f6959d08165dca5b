using Game.State;
using Game.Characters;
using Game.Platform;

namespace Game.Techniques;

/// <summary>
/// The technique registry: the table of the player techniques the game hands out (WugongManager.Rows.cs),
/// with a per-save mark of which ones the player has obtained, and the random draws of techniques
/// and technique pages. The table is built once; only the marks change: they are cleared when a save
/// starts loading and set again for every technique of every loaded or unlocked character and every
/// technique learned. They are not saved themselves.
///
/// Techniques are created through <see cref="WugongClassTable"/>. <see cref="GeneratorWugong"/>
/// creates only registry rows; loads of saved names use <see cref="WugongClassTable.Create"/>, which
/// also knows the techniques that are not rows.
///
/// All draws use the platform's random source: a uniform integer in [a, b), picking uniformly among
/// the candidates collected in table order; a draw without candidates returns null. An empty class
/// type means any class type; in the draws by star a null class type matches no row.
/// </summary>
public sealed partial class WugongManager
{
    /// <summary>One row of the table.</summary>
    public sealed class WugongInfo : DataBase
    {
        public string _className = "";

        /// <summary>The star the random draws use (the technique keeps its own).</summary>
        public int _star;

        /// <summary>"strike", "sword", "blade", "pike", "dodge", "force", "other", "anqi" or "book".</summary>
        public string _classType = "";

        /// <summary>The random draws by star may give it.</summary>
        public bool _randomDrop = true;

        /// <summary>Only the crafting draw may give it.</summary>
        public bool _onlyRonglian;

        /// <summary>The player has obtained it in the current save.</summary>
        public bool _got;
    }

    /// <summary>The rows in table order.</summary>
    public readonly List<WugongInfo> _wugongs = new();

    /// <summary>The single registry; the first use builds it.</summary>
    public static WugongManager Instance
    {
        get => GameContext.Current.Single(static () =>
        {
            var registry = new WugongManager();
            registry.Init();
            return registry;
        });
    }

    private static IRandom Random => PlatformServices.Current.Random;

    public void AddWugongInfo(string className, string classType, int star, bool randomDrop, bool onlyRonglian)
        => _wugongs.Add(new WugongInfo
        {
            _className = className,
            _classType = classType,
            _star = star,
            _randomDrop = randomDrop,
            _onlyRonglian = onlyRonglian,
        });

    /// <summary>Marks every row of that class name as obtained (none when the name is not a row).</summary>
    public void UpdateWugongInfo(string? className)
    {
        foreach (var row in _wugongs)
            if (row._className == className) row._got = true;
    }

    /// <summary>Clears every obtained mark; the start of loading a save.</summary>
    public void ResetWugongInfo()
    {
        foreach (var row in _wugongs) row._got = false;
    }

    /// <summary>A new technique of that class when a row has that class name, else null.</summary>
    public Wugong? GeneratorWugong(string? className)
        => _wugongs.Exists(r => r._className == className) ? WugongClassTable.Create(className) : null;

    /// <summary>A new technique for every row of that class type (every row for null or empty), in table order.</summary>
    public List<Wugong> GeneratorAllWugongs(string? wugongtype)
        => CreateAll(_wugongs.Where(r => string.IsNullOrEmpty(wugongtype) || r._classType == wugongtype));

    /// <summary>A new technique for every obtained row, in table order.</summary>
    public List<Wugong> GeneratorAllGotWugongs() => CreateAll(_wugongs.Where(r => r._got));

    /// <summary>A new technique for every row that does not drop at random, in table order.</summary>
    public List<Wugong> GeneratorAllExtraWugongs() => CreateAll(_wugongs.Where(r => !r._randomDrop));

    private static List<Wugong> CreateAll(IEnumerable<WugongInfo> rows)
    {
        var list = new List<Wugong>();
        foreach (var row in rows)
            if (WugongClassTable.Create(row._className) is Wugong w) list.Add(w);
        return list;
    }
}
