using Game.Enemies;
using Game.Platform;
using Game.Tests.NamedItems;
using Game.Tests.Support;

namespace Game.Tests.Enemies;

/// <summary>
/// The shown name of every enemy kind in either language: a kind whose character-table row has no
/// text shows its key, which for the abyss and tower kinds is a romanised word or the class name.
/// </summary>
public class EnemyNameTests : GameTest
{
    [Theory]
    [InlineData(Localization.c_table_zh)]
    [InlineData(Localization.c_table_en)]
    public void Every_enemy_kind_shows_a_real_name(string tableName)
    {
        var l = PlatformServices.Current.Localization;
        l.Load(tableName);
        var findings = new List<string>();
        foreach (var className in EnemyClassTable.ClassNames.OrderBy(n => n, StringComparer.Ordinal))
        {
            var enemy = EnemyClassTable.Create(className)!;
            string shown = enemy.GetName() ?? "";
            if (NamedItemNameTests.Fault(shown, enemy._name ?? "", l, tableName == Localization.c_table_en) is string fault)
                findings.Add(className + ": " + fault);
        }
        Assert.True(findings.Count == 0, findings.Count + " kinds:\n" + string.Join("\n", findings));
    }
}
