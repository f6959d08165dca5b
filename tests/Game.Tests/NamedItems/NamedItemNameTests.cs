using System.Text.RegularExpressions;
using Game.Equipments;
using Game.NamedItems;
using Game.Platform;
using Game.Tests.Support;

namespace Game.Tests.NamedItems;

/// <summary>
/// The shown name of every catalogue piece (unique, legend, set, and the pieces kept outside the
/// registry) in either language: a key missing from a table shows as the key, and a key that is a
/// class name then shows as code, such as "卓越的SetEquip_BiHuZhe_head".
/// </summary>
public class NamedItemNameTests : GameTest
{
    // Han ideographs, CJK punctuation, kana and full-width forms.
    private static readonly Regex s_cjk = new(@"[\u2E80-\u2FFF\u3000-\u30FF\u3400-\u4DBF\u4E00-\u9FFF\uF900-\uFAFF\uFF00-\uFFEF]", RegexOptions.CultureInvariant);

    /// <summary>Every catalogue class: the registered ones and the catalogue classes the registry does not hold.</summary>
    private static List<UniqueEquipment> Catalogue()
    {
        var table = NamedItemClassTable.Table;
        var entries = table.ClassNamesInOrder.Select(n => table.Create(n)!).ToList();
        entries.AddRange(table.NotCatalogue
            .Where(t => !t.IsAbstract && typeof(UniqueEquipment).IsAssignableFrom(t))
            .Select(t => (UniqueEquipment)Activator.CreateInstance(t)!));
        return entries;
    }

    /// <summary>What is wrong with a shown name in that table; null when it is a real name.</summary>
    internal static string? Fault(string shown, string key, Localization l, bool english)
    {
        if (!l.Has(key)) return "no entry for the key " + key;
        if (shown.Contains('_') || shown.Contains("SetEquip") || shown.Contains("UniqueEquipment") || shown.Contains("Legend_"))
            return "class-name text: " + shown;
        if (shown.Trim().Length == 0) return "empty";
        if (english == s_cjk.IsMatch(shown)) return english ? "Chinese in English: " + shown : "no Chinese: " + shown;
        return null;
    }

    [Theory]
    [InlineData(Localization.c_table_zh)]
    [InlineData(Localization.c_table_en)]
    public void Every_catalogue_piece_shows_a_real_name_as_entry_and_as_built_item(string tableName)
    {
        var l = PlatformServices.Current.Localization;
        l.Load(tableName);
        bool english = tableName == Localization.c_table_en;
        var g = EquipmentGenerator.Instance;
        var catalogue = Catalogue();
        Assert.Equal(215, catalogue.Count);
        Assert.Contains(catalogue, e => e is SetEquip_BiHuZhe_head);
        Assert.Contains(catalogue, e => e is UniqueEquipment_xuantiejian);

        var findings = new List<string>();
        foreach (var entry in catalogue)
        {
            if (Fault(l.Get(entry._descname), entry._descname, l, english) is string fault)
                findings.Add(entry.ClassName + ": " + fault);
            var built = entry._isLegend
                ? g.GeneratorLegendEquipment(entry, null)
                : g.GeneratorUniqueEquipment(entry, 1000, Equipment.EquipmentQuality.Excellent);
            if (Fault(built.GetName()!, entry._descname, l, english) is string builtFault)
                findings.Add(entry.ClassName + " built: " + builtFault);
        }
        Assert.True(findings.Count == 0, string.Join("\n", findings));
    }

    [Fact]
    public void The_guardian_pieces_are_named_after_their_set()
    {
        var l = PlatformServices.Current.Localization;
        var built = EquipmentGenerator.Instance.GeneratorUniqueEquipment(new SetEquip_BiHuZhe_head(), 1000, Equipment.EquipmentQuality.Excellent);
        Assert.Equal(l.Get("equip_quality_excellent") + "庇护之盔", built.GetName());
        l.Load(Localization.c_table_en);
        Assert.Equal(["Guardian's Helm", "Guardian's Armour", "Guardian's Boots", "Dark Iron Sword"],
            new UniqueEquipment[] { new SetEquip_BiHuZhe_head(), new SetEquip_BiHuZhe_body(), new SetEquip_BiHuZhe_foot(), new UniqueEquipment_xuantiejian() }
                .Select(e => l.Get(e._descname)));
    }
}
