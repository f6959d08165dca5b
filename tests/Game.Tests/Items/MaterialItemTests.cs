/*
 * Pins how a MaterialItem derives its star, name, icon and description from a numeric code, and
 * how the random generators choose a code and a count. The constructor tests build items directly
 * and compare whole tuples of fields. The generator tests first queue draws with Script, then call
 * a generator, which uses them up in that order, so the number and order of draws are part of what
 * is checked. Fame for the gem test is set through Items before the generator runs.
 */
using Game.Equipments;
using Game.State;
using static Game.State.MaterialItem.MaterialItemType;

namespace Game.Tests.Items;

public class MaterialItemTests : ItemTest
{
    /// <summary>
    /// Runes are numbered from 101, so 116 is Fuwen16. Gems run five codes to a level from 200: 214
    /// is 14 past the start, 14 / 5 = 2 gives level 3 and the remainder 4 gives blue, while 259
    /// gives 59 / 5 = 11, level 12, blue again.
    /// </summary>
    [Theory]
    [InlineData(101, "Fuwen1")]
    [InlineData(116, "Fuwen16")]
    [InlineData(200, "GemRed1")]
    [InlineData(214, "GemBlue3")]
    [InlineData(259, "GemBlue12")]
    public void Runes_and_gems_are_dark_gold_five_star_items_named_after_their_code(int code, string member)
    {
        var stone = new MaterialItem(code, 2);

        Assert.Equal((5, true, member, "Material_" + member, 2, "MaterialItem/"),
            (stone._star, stone._isDarkGold, stone._iconName, stone._name, stone._count, stone._iconPath));
        // The weapon effect ends with a colour reset so the armour effect starts clean.
        var g = EquipmentGenerator.Instance;
        // The same code has two effects, one for each equipment id passed to GetGemEffect, and
        // both must appear in this order and colour.
        Assert.Equal(Fmt("Material_desc_fuwen", "[FFAE2D]" + g.GetGemEffect(263, code) + "[FFFFFFFF]", "[FFAE2D]" + g.GetGemEffect(14336, code)), stone._desc);
        // The expected text above comes from the same GetGemEffect, so an "unknown" text from it
        // would match on both sides; this line catches that.
        Assert.DoesNotContain("未知", stone._desc);
    }

    /// <summary>
    /// The star is one more than the code, and the name carries the star, not the code: code 1 is
    /// Material_artifact2.
    /// </summary>
    [Theory]
    [InlineData(1, 2, "Material_artifact2", "蓝晶燧石")]
    [InlineData(2, 3, "Material_artifact3", "紫晶燧石")]
    [InlineData(3, 4, "Material_artifact4", "橙晶燧石")]
    public void Artifact_crystals(int code, int star, string name, string icon)
    {
        var crystal = new MaterialItem(code);
        Assert.Equal((star, name, icon, L(name + "_desc"), false), (crystal._star, crystal._name, crystal._iconName, crystal._desc, crystal._isDarkGold));
    }

    /// <summary>
    /// These codes lie just outside the rune and gem ranges, or at zero, and must still build an
    /// item instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    [InlineData(117)]
    [InlineData(199)]
    [InlineData(260)]
    public void Other_codes_are_plain_nameless_items(int code)
    {
        var item = new MaterialItem(code);
        Assert.Equal((1, false, (string?)null, false, false), (item._star, item._isDarkGold, item._name, item.IsGem(), item.IsFuwen()));
    }

    /// <summary>
    /// Both ranges include their ends: runes are 101 to 116 and gems 200 to 259.
    /// </summary>
    [Theory]
    [InlineData(100, false, false)]
    [InlineData(101, true, false)]
    [InlineData(116, true, false)]
    [InlineData(117, false, false)]
    [InlineData(199, false, false)]
    [InlineData(200, false, true)]
    [InlineData(259, false, true)]
    [InlineData(260, false, false)]
    public void Rune_and_gem_ranges(int code, bool fuwen, bool gem)
        => Assert.Equal((fuwen, gem), (MaterialItem.IsFuwen(code), MaterialItem.IsGem(code)));

    /// <summary>
    /// A first draw other than 0 stays in the lowest tier, and a 0 moves on to a second draw that
    /// works the same way for the next tier. Two zeros reach the tier that ends at 112. The last
    /// draw is the code itself, kept within its tier: 0 becomes 101 and 999 becomes 112.
    /// </summary>
    [Theory]
    [InlineData(new double[] { 1, 103 }, 103)]
    [InlineData(new double[] { 4, 0 }, 101)]
    [InlineData(new double[] { 0, 2, 108 }, 108)]
    [InlineData(new double[] { 0, 0, 109 }, 109)]
    [InlineData(new double[] { 0, 0, 999 }, 112)]
    public void Random_runes_come_from_the_first_three_tiers(double[] draws, int expected)
    {
        Script(draws);
        var rune = MaterialItem.GeneratorRandomFuwen();
        Assert.Equal((expected, 1), ((int)rune._materialItemType, rune._count));
    }

    /// <summary>
    /// The top code rises by five, one gem level, at fame 200, 500, 1000 and 2000. Each threshold
    /// belongs to the higher step, so 199.9 still gives 204 and 200 gives 209.
    /// </summary>
    [Theory]
    [InlineData(0f, 204)]
    [InlineData(199.9f, 204)]
    [InlineData(200f, 209)]
    [InlineData(499f, 209)]
    [InlineData(500f, 214)]
    [InlineData(1000f, 219)]
    [InlineData(1999.9f, 219)]
    [InlineData(2000f, 224)]
    [InlineData(9999f, 224)]
    public void The_highest_random_gem_grows_with_fame(float fame, int highest)
    {
        Items.ShengWang = fame;
        // A draw far above the range lands on the highest gem allowed, and the -5 below lands on
        // the lowest, which stays 200 at every fame tested.
        Script(999);
        Assert.Equal(highest, (int)MaterialItem.GeneratorRandomGem()._materialItemType);
        Script(-5);
        Assert.Equal(200, (int)MaterialItem.GeneratorRandomGem()._materialItemType);
    }

    [Fact]
    public void Low_gems_are_one_to_three_level_one_gems()
    {
        // Each call takes two draws, the code and then the count, so the first gem uses 204 and 3
        // and the second uses both 999s, which end at the same upper limits.
        Script(204, 3, 999, 999);
        var first = MaterialItem.GeneratorRandomGemLow();
        var second = MaterialItem.GeneratorRandomGemLow();
        Assert.Equal((204, 3), ((int)first._materialItemType, first._count));
        Assert.Equal((204, 3), ((int)second._materialItemType, second._count));
    }

    /// <summary>
    /// For a count of 2 the rarest crystal comes as 2, the middle one as 2 x 5 = 10 and the common
    /// one as 2 x 25 = 50.
    /// </summary>
    [Theory]
    [InlineData(0, Artifact4, 2)]
    [InlineData(1, Artifact3, 10)]
    [InlineData(2, Artifact3, 10)]
    [InlineData(3, Artifact2, 50)]
    [InlineData(6, Artifact2, 50)]
    public void Crystals_by_count(double draw, MaterialItem.MaterialItemType type, int count)
    {
        Script(draw);
        var item = MaterialItem.GeneratorRandomItem(2);
        Assert.Equal((type, count), (item._materialItemType, item._count));
    }

    /// <summary>
    /// Without a count the amounts are 1, 5 and 25 and the bands are wider: a draw of 10 still
    /// gives Artifact3 here, while 3 is already Artifact2 when the count is 2.
    /// </summary>
    [Theory]
    [InlineData(0, Artifact4, 1)]
    [InlineData(1, Artifact3, 5)]
    [InlineData(10, Artifact3, 5)]
    [InlineData(11, Artifact2, 25)]
    [InlineData(99, Artifact2, 25)]
    public void One_crystal_reward(double draw, MaterialItem.MaterialItemType type, int count)
    {
        Script(draw);
        var item = MaterialItem.GeneratorRandomItem();
        Assert.Equal((type, count), (item._materialItemType, item._count));
    }
}
