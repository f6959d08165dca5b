namespace Game.Techniques;

/// <summary>
/// The table from class name to constructor of every player technique class: the registry rows and
/// the techniques that only reach a player through a name held in data (a saved list, a reward named
/// by a map tile). The bag and the hero loads create techniques through it, so a technique known only
/// by name loads back. Enemy and ally techniques are created by their own code and are not here.
///
/// Each kind registers its classes in its own folder (strike/WugongClassTable.Strike.cs and so on),
/// one line a class: <c>r.Add&lt;JiBenZhangFa&gt;();</c>. The key is the class name itself, so key
/// and class cannot disagree.
/// </summary>
public static partial class WugongClassTable
{
    private static readonly Dictionary<string, Func<Wugong>> s_table = Build();

    /// <summary>A new technique of that class; null for a name the table does not hold (also null or empty).</summary>
    public static Wugong? Create(string? className)
        => className != null && s_table.TryGetValue(className, out var create) ? create() : null;

    public static bool Contains(string? className) => className != null && s_table.ContainsKey(className);

    /// <summary>Every registered class name.</summary>
    public static IReadOnlyCollection<string> ClassNames => s_table.Keys;

    private static Dictionary<string, Func<Wugong>> Build()
    {
        var r = new Registrar();
        RegisterStrike(r);
        RegisterSword(r);
        RegisterBlade(r);
        RegisterPike(r);
        RegisterDodge(r);
        RegisterForce(r);
        RegisterOther(r);
        RegisterAnqi(r);
        RegisterBook(r);
        return r.Table;
    }

    /// <summary>Collects the classes of the table; a class registered twice is a programming error.</summary>
    public sealed class Registrar
    {
        internal Dictionary<string, Func<Wugong>> Table { get; } = new(StringComparer.Ordinal);

        public void Add<T>() where T : Wugong, new()
        {
            string name = typeof(T).Name;
            if (!Table.TryAdd(name, static () => new T()))
                throw new InvalidOperationException("technique class registered twice: " + name);
        }
    }
}
