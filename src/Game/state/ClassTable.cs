namespace Game.State;

/// <summary>
/// A catalogue's table from class name to constructor. Every kind of a catalogue (technique,
/// enemy, enemy technique, ally, tile kind, named item, attribute template) is its own class,
/// created, saved and looked up by its class name: this is where a name finds its class again.
///
/// Each catalogue keeps one table, filled by one registration file per folder, one line a class:
/// <c>r.Add(static () => new JiBenZhangFa());</c>. The key is the name of the class the line
/// creates, so key and class cannot disagree. Each line is its own constructor call: a bag of
/// thousands of techniques is created without the runtime's reflective activation. <see cref="ClassTables.All"/> finds every table, and a reflection test there finds
/// every catalogue class of the game that was left out.
/// </summary>
public sealed class ClassTable<TBase> : IClassTable where TBase : class
{
    private readonly Dictionary<string, Func<TBase>> _table;
    private readonly Dictionary<string, Func<TBase>>.AlternateLookup<ReadOnlySpan<char>> _byText;
    private readonly List<string> _order;

    /// <param name="catalogueNamespace">The namespace (and the ones below it) that holds the catalogue's classes.</param>
    /// <param name="register">Fills the table.</param>
    /// <param name="notCatalogue">Concrete classes of that namespace that are bases or helpers, not catalogue entries.</param>
    public ClassTable(string catalogueNamespace, Action<Registrar> register, params Type[] notCatalogue)
    {
        var r = new Registrar();
        register(r);
        _table = r.Table;
        _byText = _table.GetAlternateLookup<ReadOnlySpan<char>>();
        _order = r.Order;
        CatalogueNamespace = catalogueNamespace;
        NotCatalogue = notCatalogue;
    }

    public Type BaseType => typeof(TBase);

    public string CatalogueNamespace { get; }

    public IReadOnlyCollection<Type> NotCatalogue { get; }

    /// <summary>A new object of that class; null for a name the table does not hold (also null or empty).</summary>
    public TBase? Create(string? className)
        => className != null && _table.TryGetValue(className, out var create) ? create() : null;

    /// <summary>The same for a name read out of a longer text, without making a text of it.</summary>
    public TBase? Create(ReadOnlySpan<char> className)
        => _byText.TryGetValue(className, out var create) ? create() : null;

    /// <summary>The constructor of a class named in a longer text, to call later (or elsewhere); false for a name the table does not hold.</summary>
    public bool TryGetMaker(ReadOnlySpan<char> className, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out Func<TBase>? make)
        => _byText.TryGetValue(className, out make);

    public bool Contains(string? className) => className != null && _table.ContainsKey(className);

    /// <summary>Every registered class name.</summary>
    public IReadOnlyCollection<string> ClassNames => _table.Keys;

    /// <summary>Every registered class name in the order of registration (for catalogues whose order is a rule).</summary>
    public IReadOnlyList<string> ClassNamesInOrder => _order;

    /// <summary>Collects the classes of a table; a class registered twice is a programming error.</summary>
    /// <remarks>The class is the one the constructor call names (inferred from it), so the key is its name.</remarks>
    public sealed class Registrar
    {
        internal Dictionary<string, Func<TBase>> Table { get; } = new(StringComparer.Ordinal);
        internal List<string> Order { get; } = new();

        public void Add<T>(Func<T> create) where T : class, TBase
        {
            string name = typeof(T).Name;
            if (!Table.TryAdd(name, create))
                throw new InvalidOperationException(typeof(TBase).Name + " class registered twice: " + name);
            Order.Add(name);
        }
    }
}

/// <summary>What the completeness test reads of any class table.</summary>
public interface IClassTable
{
    Type BaseType { get; }
    string CatalogueNamespace { get; }
    IReadOnlyCollection<Type> NotCatalogue { get; }
    IReadOnlyCollection<string> ClassNames { get; }
}

/// <summary>
/// Every class table of the game: each static field or property of a game type that holds an
/// <see cref="IClassTable"/>. A new catalogue needs no entry here; declaring its table is enough.
/// </summary>
public static class ClassTables
{
    public static IReadOnlyList<IClassTable> All { get; } = Find();

    private static List<IClassTable> Find()
    {
        const System.Reflection.BindingFlags statics = System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static | System.Reflection.BindingFlags.DeclaredOnly;
        var tables = new List<IClassTable>();
        foreach (var type in typeof(ClassTables).Assembly.GetTypes())
        {
            if (type.IsGenericTypeDefinition) continue;
            foreach (var f in type.GetFields(statics))
                if (typeof(IClassTable).IsAssignableFrom(f.FieldType) && f.GetValue(null) is IClassTable t && !tables.Contains(t)) tables.Add(t);
            foreach (var p in type.GetProperties(statics))
                if (typeof(IClassTable).IsAssignableFrom(p.PropertyType) && p.GetIndexParameters().Length == 0 && p.GetValue(null) is IClassTable t && !tables.Contains(t)) tables.Add(t);
        }
        return tables;
    }
}
