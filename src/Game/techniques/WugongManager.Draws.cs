namespace Game.Techniques;

// The random draws of techniques and technique pages for rewards, the shop and crafting.
public sealed partial class WugongManager
{
    private static bool MatchesType(WugongInfo row, string? classType) => classType == "" || row._classType == classType;

    /// <summary>Uniform pick among the candidates; null when there are none.</summary>
    private static T? Pick<T>(List<T> candidates) where T : class
        => candidates.Count == 0 ? null : candidates[Random.Range(0, candidates.Count)];

    private static Wugong? Create(WugongInfo? row) => row == null ? null : WugongClassTable.Create(row._className);

    /// <summary>A technique of a row that drops at random, of that row star and class type.</summary>
    public Wugong? GeneratorWugongByStar(int star, string? classType) => Create(DrawByStar(star, classType));

    internal WugongInfo? DrawByStar(int star, string? classType)
        => Pick(_wugongs.FindAll(r => r._randomDrop && r._star == star && MatchesType(r, classType)));

    /// <summary>
    /// The crafting draw: rows of that star and class type that drop at random, and each
    /// crafting-only row with a fresh even chance (a draw from [0, 2) giving 0), drawn in table order.
    /// </summary>
    public Wugong? GeneratorWugongByStarForRonglian(int star, string? classType)
        => Create(DrawByStarForRonglian(star, classType));

    internal WugongInfo? DrawByStarForRonglian(int star, string? classType)
    {
        var candidates = new List<WugongInfo>();
        foreach (var r in _wugongs)
        {
            if (r._star != star || !MatchesType(r, classType)) continue;
            if (r._randomDrop || (r._onlyRonglian && Random.Range(0, 2) == 0)) candidates.Add(r);
        }
        return Pick(candidates);
    }

    /// <summary>A 5-star technique; no row has star 5, so this gives null and the shop draws another.</summary>
    public Wugong? GeneratorWugong5Star() => Create(Pick(_wugongs.FindAll(r => r._star == 5)));

    /// <summary>
    /// A random technique of that class type with a star chosen from the level (the callers pass the
    /// player's fame) and a draw d from [0, 100):
    /// below 10 star 1; below 100 star 1 (d &lt; 60) or 2; below 1000 star 1 (d &lt; 40), 2 (d &lt; 90) or 3;
    /// from 1000 star 1 (d &lt; 30), 2 (d &lt; 79), 3 (d &lt; 99) or 4, and in the tournament (lunjian)
    /// star 1 (d &lt; 25), 2 (d &lt; 74), 3 (d &lt; 94) or 4.
    /// </summary>
    public Wugong? GeneratorRandomWugong(float level, string? classType, bool lunjian)
        => Create(DrawRandom(level, classType, lunjian));

    internal WugongInfo? DrawRandom(float level, string? classType, bool lunjian)
    {
        int d = Random.Range(0, 100);
        int star;
        if (level < 10) star = 1;
        else if (level < 100) star = d < 60 ? 1 : 2;
        else if (level < 1000) star = d < 40 ? 1 : d < 90 ? 2 : 3;
        else if (!lunjian) star = d < 30 ? 1 : d < 79 ? 2 : d < 99 ? 3 : 4;
        else star = d < 25 ? 1 : d < 74 ? 2 : d < 94 ? 3 : 4;
        return DrawByStar(star, classType);
    }

    /// <summary>Pages of a 5-star technique; with no 5-star row, of any row of the table. Null when the table is empty.</summary>
    public Wugong_page? Generator5Wugong_page(int count)
        => PageOf(_wugongs.FindAll(r => r._star == 5), count);

    /// <summary>
    /// Pages of a technique the player has obtained (row star at most 4 unless with5star); with none
    /// obtained, of any row of the table. Null when the table is empty.
    /// </summary>
    public Wugong_page? GeneratorRandomWugong_page(int count, bool with5star)
        => PageOf(_wugongs.FindAll(r => r._got && (with5star || r._star <= 4)), count);

    private Wugong_page? PageOf(List<WugongInfo> candidates, int count)
        => Create(Pick(candidates.Count > 0 ? candidates : _wugongs)) is Wugong w ? new Wugong_page(w, count) : null;
}
