/*
 * Checks that rules keyed on names do not depend on the language: the bonuses a named piece gives
 * to a technique, the text of such a bonus, and the recipe that turns three equal pieces into a
 * technique. Objects are built under one table, the shared localization service is switched with
 * Use, and the same objects are then read or forged under the other. Each test selects a save slot
 * before it touches the game data. For the bonuses, Snapshot recomputes a hero and flattens the
 * result to text, and Diff shows the lines on which two such texts part.
 */
using System.Reflection;
using Game.Characters;
using Game.Equipments;
using Game.NamedItems;
using Game.Platform;
using Game.State;
using Game.Techniques;
using Game.Tests.Support;
using static Game.Equipments.EquipmentAtt;

namespace Game.Tests.Localisation;

/// <summary>Rules that compare names give the same result in every language.</summary>
public class LanguageIndependentRuleTests : GameTest
{
    /// <summary>
    /// The kinds whose effect can be read back from the technique itself. A kind added here needs
    /// its own branch where the effect is read, since the last branch there takes whatever is left.
    /// </summary>
    private static readonly EquipmentAttType[] s_techniqueKinds =
        { EquipmentAttType.Enhance_wugong, EquipmentAttType.Levelup_wugong, EquipmentAttType.Reduce_cd };

    private static void Use(string table) => PlatformServices.Current.Localization.Load(table);

    /// <summary>The technique a record names, by class name or by its Chinese name.</summary>
    private static Wugong Technique(string named)
    {
        // An unknown name makes Create return null, and the assertion then reports the name
        // instead of a null reference later on.
        var technique = WugongClassTable.Create(WugongClassTable.ClassNameOf(named));
        Assert.True(technique != null, "no technique is named " + named);
        return technique!;
    }

    /// <summary>Every field of the sheet and what the techniques took from it, as one text.</summary>
    private static string Snapshot(Character hero)
    {
        // The sheet is recomputed first, so that each snapshot reflects the table loaded now and
        // not the numbers of the previous one.
        hero.ResetAttribute();
        var sheet = hero._charAttribute!;
        var lines = new List<string>();
        // Reflection brings a newly added public field into the comparison by itself. Sorting by
        // name is needed because GetFields promises no order.
        foreach (var f in typeof(CharAttribute).GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(f => f.Name))
        {
            object? v = f.GetValue(sheet);
            // A dictionary would otherwise print as its type name and look equal whatever it held,
            // so its entries are written out in key order, as in "a:1,b:2".
            lines.Add(f.Name + "=" + (v is Dictionary<string, int> d ? string.Join(",", d.OrderBy(e => e.Key).Select(e => e.Key + ":" + e.Value)) : v));
        }
        foreach (var w in hero._wugongList)
            lines.Add(w._name + ": " + (w._tempLevel, w._enhanceValue, w._activeSkill?._reduce_ep_cost, w.GetExpandValue()));
        return string.Join("\n", lines);
    }

    [Fact]
    public void Every_named_piece_bound_to_a_technique_gives_the_same_sheet_in_both_languages()
    {
        DataManager.SetSlotIndex(1);
        var pieces = UniqueEquipmentManager.Instance.All()
            .Where(e => e._atts.Any(r => r._effectWugong.Length > 0)).ToList();
        // With no pieces the loop below would pass without checking anything.
        Assert.NotEmpty(pieces);
        Assert.Contains(pieces, e => e.ClassName == "UniqueEquipment_biyunhuan");

        foreach (var entry in pieces)
        {
            // The previous round ended in English, so Chinese is loaded again before the next
            // piece is made.
            Use(Localization.c_table_zh);
            var piece = entry._isLegend
                ? EquipmentGenerator.Instance.GeneratorLegendEquipment(entry, null)
                : EquipmentGenerator.Instance.GeneratorUniqueEquipment(entry, 50, Equipment.EquipmentQuality.Normal);
            var hero = new Hero_zhujue();
            // The hero's own techniques are removed, leaving those the piece names as the ones its
            // bonuses can reach.
            hero._wugongList.Clear();
            var bound = entry._atts.Where(r => r._effectWugong.Length > 0).ToList();
            var techniques = bound.Select(r => r._effectWugong).Distinct().ToDictionary(n => n, Technique);
            // A record may use a class name or a Chinese name, so two names can lead to one
            // technique; DistinctBy keeps it from standing twice on the hero.
            hero._wugongList.AddRange(techniques.Values.DistinctBy(w => w._name));
            hero.SetEquipmentForEnemy(0, piece);

            string chinese = Snapshot(hero);
            Use(Localization.c_table_en);
            string english = Snapshot(hero);

            Assert.True(chinese == english, entry.ClassName + " differs by language:\n" + Diff(chinese, english));
            // The bonus reaches its technique (a sheet the same in both languages because the bonus
            // is lost in both would pass the comparison).
            foreach (var row in bound.Where(r => s_techniqueKinds.Contains(r._type)))
            {
                var w = techniques[row._effectWugong];
                // These values are left from the English snapshot. The cast cuts off fractions, so
                // an enhancement must reach at least 1 to count. A technique without an active
                // skill has no cost to reduce and passes through the fallback of 1.
                int got = row._type == EquipmentAttType.Enhance_wugong ? (int)w._enhanceValue
                    : row._type == EquipmentAttType.Levelup_wugong ? w._tempLevel
                    : w._activeSkill?._reduce_ep_cost ?? 1;
                Assert.True(got > 0, $"{entry.ClassName}: {row._type} on {row._effectWugong} does nothing");
            }
        }
    }

    [Fact]
    public void A_row_naming_its_technique_in_Chinese_shows_the_technique_in_the_language_in_use()
    {
        DataManager.SetSlotIndex(1);
        var entry = UniqueEquipmentManager.Instance.FindByName("UniqueEquipment_biyunhuan")!;
        var piece = EquipmentGenerator.Instance.GeneratorUniqueEquipment(entry, 50, Equipment.EquipmentQuality.Normal);
        var row = piece._equipmentAttList.Single(a => a._type == EquipmentAttType.Enhance_wugong);
        Assert.Equal("碧波掌法", row._effectWugongName);
        Use(Localization.c_table_en);
        // The row was made before the switch, yet its text must come out in the language in use
        // when it is read.
        string shown = row._attFullDesc!;
        Assert.StartsWith(PlatformServices.Current.Localization.Get("BiBoZhangFa"), shown);
        Assert.DoesNotContain("碧波", shown);
    }

    // Three of one named piece give the technique it hides: the recipe knows the piece by its Chinese
    // name, whatever the language the pieces were made and forged in.
    [Theory]
    [InlineData(Localization.c_table_zh, Localization.c_table_en)]
    [InlineData(Localization.c_table_en, Localization.c_table_en)]
    [InlineData(Localization.c_table_en, Localization.c_table_zh)]
    public void Three_of_one_named_piece_give_its_technique_in_every_language(string madeIn, string forgedIn)
    {
        DataManager.SetSlotIndex(1);
        var data = DataManager.Instance;
        var recipe = FormulaManager.Instance._formulas.OfType<Formula2>().Single();
        var loc = PlatformServices.Current.Localization;
        int forged = 0;
        foreach (var (chinese, technique) in recipe._allitems)
        {
            // "红色宝刀" names no piece of the catalogue: nothing can be forged from it.
            var entry = UniqueEquipmentManager.Instance.All().FirstOrDefault(e => loc.Chinese(e._descname) == chinese);
            if (entry == null) continue;
            Use(madeIn);
            // The three pieces share a name but take qualities 0, 1 and 2, so the recipe must
            // match by name and not ask for equal quality.
            var pieces = Enumerable.Range(0, 3).Select(q => EquipmentGenerator.Instance.GeneratorUniqueEquipment(entry, 600, (Equipment.EquipmentQuality)q)).ToList();
            foreach (var p in pieces) { p._slot_list.Clear(); data.AddEquipment(p); }
            Use(forgedIn);
            var product = FormulaManager.Instance.TryMake(new FormulaSource(pieces));
            Assert.True(product?.GetType().Name == technique, entry.ClassName + " gave " + product?.GetType().Name);
            // Empties the technique bag, so that products do not pile up from one round to the
            // next.
            data._bagitems_wugong.Clear();
            forged++;
        }
        // Names without a piece are skipped silently above, so the count guards the loop: if a
        // second name stopped matching, forged would be two short of the list and fail here.
        Assert.Equal(recipe._allitems.Count - 1, forged);
    }

    /// <summary>
    /// Pairs lines by position, which works because both snapshots list the same fields and
    /// techniques in the same order.
    /// </summary>
    private static string Diff(string a, string b)
        => string.Join("\n", a.Split('\n').Zip(b.Split('\n')).Where(p => p.First != p.Second).Select(p => p.First + "  |  " + p.Second));
}
