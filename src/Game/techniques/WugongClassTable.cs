using Game.State;

namespace Game.Techniques;

/// <summary>
/// The table from class name to constructor of every player technique class: the registry rows and
/// the techniques that only reach a player through a name held in data (a saved list, a reward named
/// by a map tile). The bag and the hero loads create techniques through it, so a technique known only
/// by name loads back. Enemy and ally techniques are created by their own code and are not here.
///
/// Each kind registers its classes in its own folder (strike/WugongClassTable.Strike.cs and so on),
/// one line a class: <c>r.Add(static () => new JiBenZhangFa());</c>, on the game's generic <see cref="ClassTable{TBase}"/>.
/// </summary>
public static partial class WugongClassTable
{
    /// <summary>The table itself; the nine kind classes are bases, not techniques.</summary>
    public static ClassTable<Wugong> Table { get; } = new("Game.Techniques", Register,
        [.. WugongKinds.All.Select(k => k.KindClass)]);

    /// <summary>A new technique of that class; null for a name the table does not hold (also null or empty).</summary>
    public static Wugong? Create(string? className) => Table.Create(className);

    /// <summary>The same for a class name read out of a longer text.</summary>
    public static Wugong? Create(ReadOnlySpan<char> className) => Table.Create(className);

    public static bool Contains(string? className) => Table.Contains(className);

    /// <summary>Every registered class name.</summary>
    public static IReadOnlyCollection<string> ClassNames => Table.ClassNames;

    /// <summary>
    /// The class name of a technique named by its class name or by its Chinese name (records name it
    /// either way); the name itself when no technique has it.
    /// </summary>
    public static string ClassNameOf(string? named)
    {
        if (string.IsNullOrEmpty(named) || Contains(named)) return named ?? "";
        var loc = Game.Platform.PlatformServices.Current.Localization;
        return ClassNames.FirstOrDefault(c => loc.Chinese(c) == named) ?? named;
    }

    private static void Register(ClassTable<Wugong>.Registrar r)
    {
        RegisterStrike(r);
        RegisterSword(r);
        RegisterBlade(r);
        RegisterPike(r);
        RegisterDodge(r);
        RegisterForce(r);
        RegisterOther(r);
        RegisterAnqi(r);
        RegisterBook(r);
    }
}
