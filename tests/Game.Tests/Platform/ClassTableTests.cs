using Game.State;
using Game.Techniques;

namespace Game.Tests.Platform;

public class ClassTableTests
{
    // Keyed by namespace: two catalogues (player and enemy techniques) share a base class.
    public static TheoryData<string> Tables => new(ClassTables.All.Select(t => t.CatalogueNamespace));

    // A catalogue class left out of its table would vanish from a save on reload, or never be created
    // from a name held in data.
    [Theory]
    [MemberData(nameof(Tables))]
    public void EveryCatalogueClassOfTheGameIsRegistered(string catalogueNamespace)
    {
        var table = ClassTables.All.Single(t => t.CatalogueNamespace == catalogueNamespace);
        var classes = table.BaseType.Assembly.GetTypes()
            .Where(t => t.Namespace != null
                && (t.Namespace == table.CatalogueNamespace || t.Namespace.StartsWith(table.CatalogueNamespace + ".", StringComparison.Ordinal))
                && t.IsPublic && !t.IsAbstract && table.BaseType.IsAssignableFrom(t)
                && t != table.BaseType && !table.NotCatalogue.Contains(t)
                && t.GetConstructor(Type.EmptyTypes) != null)
            .Select(t => t.Name);
        Assert.Equal(classes.OrderBy(n => n, StringComparer.Ordinal), table.ClassNames.OrderBy(n => n, StringComparer.Ordinal));
    }

    [Fact]
    public void RegisteringAClassTwiceIsRefusedAndUnknownNamesCreateNothing()
    {
        var table = new ClassTable<Wugong>("Game.Techniques", r => r.Add(static () => new JiBenZhangFa()));
        Assert.IsType<JiBenZhangFa>(table.Create("JiBenZhangFa"));
        Assert.NotSame(table.Create("JiBenZhangFa"), table.Create("JiBenZhangFa"));
        Assert.Null(table.Create(null));
        Assert.Null(table.Create("jibenzhangfa"));
        Assert.Throws<InvalidOperationException>(() => new ClassTable<Wugong>("Game.Techniques", r => { r.Add(static () => new JiBenZhangFa()); r.Add(static () => new JiBenZhangFa()); }));
    }
}
