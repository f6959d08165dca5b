/*
 * Checks the generator's random choices in two ways: scripted draws pin single rolls to exact
 * results, and thousands of unscripted drops are held against the bounds in Check. Script queues
 * draws that the generator takes in order, so a test has to know which roll comes first. Item ids
 * come from a counter in the stored data, which the tests read directly to see how many ids were
 * used.
 */
using Game.Equipments;
using Game.State;
using Game.Tests.Items;
using static Game.Equipments.Equipment;
using static Game.Equipments.Equipment.EquipmentType;
using static Game.Equipments.EquipmentAtt;

namespace Game.Tests.Equipments;

/// <summary>Random items: the star and type rolls, and what a great many drops hold.</summary>
public class EquipmentGenerationTests : ItemTest
{
    // Cumulative terms at level 100, heroMf 300, enemyMf 10: 160, 271, 372, 433, 464.
    [Theory]
    [InlineData(1, 0, 0, 0, 1)]
    [InlineData(1, 0, 0, 50, 1)]
    [InlineData(1, 0, 0, 50.01, 2)]
    [InlineData(1, 0, 0, 999, 2)]           // only stars 1 and 2 have positive terms
    [InlineData(100, 10, 300, 160, 1)]
    [InlineData(100, 10, 300, 160.5, 2)]
    [InlineData(100, 10, 300, 271.5, 3)]
    [InlineData(100, 10, 300, 372.5, 4)]
    [InlineData(100, 10, 300, 433.5, 5)]
    [InlineData(100, 10, 300, 464, 5)]
    [InlineData(1, -60, 0, 0, 1)]           // every term negative: total 0, star 1
    [InlineData(-50, 0, 100, 999, 5)]       // the level is taken as 1: mf = 98.04, no division by zero
    [InlineData(-50, 0, 100, 148, 1)]
    [InlineData(-400, 0, 100, 148.1, 2)]
    public void The_star_roll_walks_the_positive_terms(int level, float enemyMf, float heroMf, double draw, int star)
    {
        Script(draw);
        // The star is the first one whose cumulative term reaches the draw, and a draw equal to a
        // term still belongs to it. With terms 160, 271 and 372, a draw of 160 gives star 1, 160.5
        // gives star 2 and 271.5 gives star 3.
        Assert.Equal(star, G.GeneratorStar(level, enemyMf, heroMf));
        // Nothing left in the queue shows that the scripted draw was really taken by the roll.
        Assert.Equal(0, Host.Random.Pending);
    }

    /// <summary>
    /// Draws run from 0 to 79 and the upper end of a band belongs to it. Head takes 0 to 10 because
    /// 0 falls to it as well, the bands between hold ten values each, and Weapon_Force is left with
    /// 71 to 79.
    /// </summary>
    [Theory]
    [InlineData(0, Head)]
    [InlineData(10, Head)]
    [InlineData(11, Body)]
    [InlineData(21, Foot)]
    [InlineData(31, Misc)]
    [InlineData(41, Weapon_Sword)]
    [InlineData(51, Weapon_Pike)]
    [InlineData(70, Weapon_Blade)]
    [InlineData(71, Weapon_Force)]
    [InlineData(79, Weapon_Force)]
    public void The_type_roll_gives_head_eleven_in_eighty_and_fist_weapons_nine(int draw, EquipmentType type)
    {
        Script(draw);
        Assert.Equal(type, G.GeneratorType());
    }

    /// <summary>
    /// Seven types remain without Misc, so a draw from 0 to 6 picks one directly. The order is not
    /// that of the weighted roll: Weapon_Force comes before Weapon_Blade here.
    /// </summary>
    [Theory]
    [InlineData(0, Head)]
    [InlineData(3, Weapon_Force)]
    [InlineData(6, Weapon_Blade)]
    public void Types_without_accessories_are_uniform(int draw, EquipmentType type)
    {
        Script(draw);
        Assert.Equal(type, G.GeneratorTypeWithoutMisc());
    }

    [Fact]
    public void Ten_thousand_drops_keep_counts_sockets_levels_and_kinds_in_their_bounds()
    {
        int[] levels = [-50, 0, 1, 7, 100, 999, 4000, 9999, 20000];
        float[] enemyMf = [1, 10, 30];
        // Read before the first drop, because the slot's counter is the base for the id expected
        // of each item.
        int lastId = DataManager.ReadInt(c_max_index_key, 0);
        var seen = new HashSet<int>();
        for (int i = 0; i < 10_000; i++)
        {
            int level = levels[i % levels.Length];
            // Nine levels and seven hero values have no common factor, so 63 drops run through
            // each pairing of the two. The enemy value repeats every three drops and is therefore
            // tied to the level.
            var e = G.Generator(level, enemyMf[i % 3], i % 7 * 300);
            Assert.NotNull(e);   // every level has a droppable unique
            // Each drop must use exactly one id; building a piece and throwing it away inside the
            // generator would leave a gap here.
            Assert.Equal(lastId + 1, e._indexID);
            lastId = e._indexID;
            seen.Add(e._star);
            Check(e, Math.Clamp(level, 1, 9999));
        }
        Assert.Equal([1, 2, 3, 4, 5], seen.Order());
        // Star 6 only comes from callers that ask for it.
        for (int i = 0; i < 200; i++) Check(G.GeneratorWithStar(levels[i % levels.Length], 6, i % 2 == 0, i % 3 == 0)!, Math.Clamp(levels[i % levels.Length], 1, 9999));
    }

    /// <summary>
    /// Expects the level already clamped to 1 to 9999, as the callers pass it: -50 becomes 1 and
    /// 20000 becomes 9999.
    /// </summary>
    private static void Check(Game.Equipments.Equipment e, int level)
    {
        Assert.Equal(level, e._level);
        Assert.True(e._isnew);
        Assert.False(string.IsNullOrEmpty(e._name));
        var atts = e._equipmentAttList;
        Assert.All(atts, a => Assert.False(string.IsNullOrEmpty(a._attFullDesc)));
        // A kind may stand in several rows only when its template allows repeats, and each
        // generated kind needs a template for this lookup.
        foreach (var kind in atts.GroupBy(a => a._type))
            if (!G.FindEquipmentAttTemplate(kind.Key)!.CanRepeat) Assert.Single(kind);
        Assert.Single(atts, a => a._type == EquipmentGenerator.MainKind(e._type));
        Assert.True(e._slot_list.All(s => s == 0));

        // Unique and set pieces leave here, since the order, kind and count rules below hold for
        // rolled pieces only. That is also why star 4 has no case in the switch.
        if (e._style is EquipmentStyle.Unique or EquipmentStyle.Set)
        {
            Assert.Equal(e._style == EquipmentStyle.Set ? 5 : 4, e._star);
            Assert.InRange(e._slot_list.Count, 0, 1);
            return;
        }
        // Rows are sorted by the number of their kind; rows of the same kind may stand in any
        // order among themselves.
        Assert.Equal(atts.OrderBy(a => (int)a._type).Select(a => a._type), atts.Select(a => a._type));
        // The main row is exempt. Any other row needs a template that supports the piece's type
        // and has a weight above zero.
        Assert.All(atts, a => Assert.True(a._attGroup == AttGroup.Mandatory || G.FindEquipmentAttTemplate(a._type)!.IsSupport(e._type) && G.FindEquipmentAttTemplate(a._type)!.Weight > 0));
        // Takes off the one main row found above, so a star 3 piece with six rows counts five
        // random ones.
        int random = atts.Count - 1;
        switch (e._star)
        {
            case 1: Assert.Equal(1, random); Assert.Empty(e._slot_list); break;
            case 2: Assert.Equal(3, random); Assert.Empty(e._slot_list); break;
            case 3: Assert.Equal(5, random); Assert.InRange(e._slot_list.Count, 0, 2); break;
            case 5:
                Assert.Equal(EquipmentStyle.DarkGold, e._style);
                Assert.InRange(random, 3, 4);
                Assert.InRange(e._slot_list.Count, 2, 4);
                break;
            case 6: Assert.Equal(8, random); Assert.InRange(e._slot_list.Count, 0, 1); break;
            default: Assert.Fail("star " + e._star); break;
        }
    }

    [Fact]
    public void The_id_counter_grows_by_one_per_built_item_and_survives_a_restart()
    {
        var first = G.GeneratorWithTypeStar(10, 1, Body, false, false)!;
        G.GeneratorWithTypeStar(10, 2, Misc, false, false);   // discarded by its caller: the id is used anyway
        G.GeneratorUniqueEquipment(10, "UniqueEquipment_caidao");
        Assert.Equal((1, 3), (first._indexID, DataManager.ReadInt(c_max_index_key, 0)));

        // The slot is chosen again after the restart because the counter belongs to the slot's
        // data; three ids were used before, so the next is 4.
        Restart();
        DataManager.SetSlotIndex(1);
        Assert.Equal(4, EquipmentGenerator.Instance.GeneratorWithTypeStar(10, 1, Body, false, false)!._indexID);
    }

    [Fact]
    public void A_random_item_is_named_by_a_base_name_of_its_type_with_the_quality_prefix()
    {
        Script(99, 2);   // quality: excellent (ad), then base name 3 of the pike names
        var pike = G.GeneratorWithTypeStar(50, 1, Weapon_Pike, false, true)!;
        Assert.Equal(("卓越的蟠龙杖", "pike/3_蟠龙杖", EquipmentQuality.Excellent), (pike._name, pike._iconName, pike._quality));

        Script(0, 0);
        var ring = G.GeneratorWithTypeStar(50, 1, Misc, true, false)!;
        Assert.Equal(("绝世的雪鹰戒", "misc/1_雪鹰戒"), (ring._name, ring._iconName));
    }

    /// <summary>
    /// The roll and the limit of star and style both bound the count: a draw of 0 leaves four
    /// sockets on dark gold, two at star 3 and none at star 2.
    /// </summary>
    [Theory]
    [InlineData(EquipmentStyle.DarkGold, 5, 0, 4)]
    [InlineData(EquipmentStyle.DarkGold, 5, 9, 3)]
    [InlineData(EquipmentStyle.DarkGold, 5, 10, 2)]
    [InlineData(EquipmentStyle.Normal, 3, 0, 2)]     // 4 rolled, 2 allowed
    [InlineData(EquipmentStyle.Normal, 3, 4, 2)]
    [InlineData(EquipmentStyle.Normal, 3, 5, 1)]
    [InlineData(EquipmentStyle.Normal, 6, 1, 1)]
    [InlineData(EquipmentStyle.Unique, 4, 9, 1)]
    [InlineData(EquipmentStyle.Unique, 4, 10, 0)]
    [InlineData(EquipmentStyle.Normal, 2, 0, 0)]
    public void Sockets_follow_the_roll_and_the_limit(EquipmentStyle style, int star, int draw, int sockets)
    {
        var e = new Game.Equipments.Equipment { _style = style, _star = star };
        Script(draw);
        G.GeneratorSlot(e);
        Assert.Equal(Enumerable.Repeat(0, sockets), e._slot_list);
    }
}
