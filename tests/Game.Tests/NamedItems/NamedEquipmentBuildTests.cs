/*
 * Checks how EquipmentGenerator turns catalogue entries into items, and how a worn set then
 * changes a character's sheet. The first two tests build single items from legend or unique
 * entries and compare their attributes with the expected rows. The set test gets its pieces from
 * GuardianSet, passes them to CalculationBasicAttribute and only then reads both the sheet and the
 * pieces, because the _active flags on the set attributes depend on how many pieces are worn.
 */
using Game.Characters;
using Game.Equipments;
using Game.NamedItems;
using Game.Tests.Support;
using static Game.Equipments.Equipment;
using static Game.Equipments.EquipmentAtt.EquipmentAttType;

namespace Game.Tests.NamedItems;

/// <summary>Items built from catalogue entries, and the guardian set's bonus in a wearer's sheet.</summary>
public class NamedEquipmentBuildTests : GameTest
{
    private static EquipmentGenerator Generator => EquipmentGenerator.Instance;

    [Fact]
    public void A_legend_takes_the_dark_gold_level_quality_and_attributes()
    {
        var darkgold = new Equipment
        {
            _type = EquipmentType.Weapon_Sword, _style = EquipmentStyle.DarkGold, _star = 5, _level = 2500, _quality = EquipmentQuality.Excellent,
            _equipmentAttList = { new EquipmentAtt(Attack, 321), new EquipmentAtt(Speed, 77) },
        };
        var legend = Generator.GeneratorLegendEquipment("Legend_sword1", darkgold)!;

        Assert.Equal((5, EquipmentStyle.Legend, 2500, EquipmentQuality.Excellent, "Legend_sword1", EquipmentType.Weapon_Sword),
            (legend._star, legend._style, legend._level, legend._quality, legend._legendEquipName, legend._type));
        // The comparison is ordered: the dark gold Attack and Speed come first and third among the
        // entry's own four rows, so simply appending them would fail here.
        var atts = legend._equipmentAttList.Select(a => (a._type, a._value, a._effectWugongName)).ToList();
        Assert.Equal(new[]
        {
            (Attack, 321f, ""), (Crit_chance, 45f, ""), (Speed, 77f, ""), (Enhance_boss, 45f, ""), (Enhance_Sword, 45f, ""), (Enhance_wugong, 40f, "DaMoJianFa"),
        }, atts);
        // Attack 321 and Speed 77 stand in both lists by value, so this passes only if the legend
        // holds its own attribute objects.
        Assert.DoesNotContain(legend._equipmentAttList, a => darkgold._equipmentAttList.Contains(a));
        // The catalogue's legend swords end at number 12, so this name has no entry and the
        // generator answers null.
        Assert.Null(Generator.GeneratorLegendEquipment("Legend_sword13", darkgold));
    }

    [Fact]
    public void Rolled_rows_become_separate_attributes_and_fixed_rows_keep_their_value()
    {
        var entry = UniqueEquipmentManager.Instance.FindByName("UniqueEquipment_jinlinjie")!;
        var item = Generator.GeneratorUniqueEquipment(entry, 3000, EquipmentQuality.Normal);
        Assert.Equal((4, EquipmentStyle.Unique, "misc/_金鳞戒"), (item._star, item._style, item._iconName + ""));
        Assert.True(item._equipmentAttList.Count(a => a._type == Gold) >= 3);

        var boots = Generator.GeneratorUniqueEquipment(UniqueEquipmentManager.Instance.FindByName("UniqueEquipment_chuanyunxue")!, 50, EquipmentQuality.Normal);
        Assert.Contains(boots._equipmentAttList, a => a is { _type: Speed, _value: 200 });
        Assert.Contains(boots._equipmentAttList, a => a is { _type: Levelup_wugong, _value: 5, _effectWugongName: "ShunXiQianLi" });
    }

    private static List<Equipment> GuardianSet(params int[] levels)
    {
        // Levels pair with pieces by index, head first; a fourth level would run past the array.
        var pieces = new UniqueEquipment[] { new SetEquip_BiHuZhe_head(), new SetEquip_BiHuZhe_body(), new SetEquip_BiHuZhe_foot() };
        return levels.Select((level, i) => Generator.GeneratorUniqueEquipment(pieces[i], level, EquipmentQuality.Normal)).ToList();
    }

    // One piece: no bonus. Two: techniques +1 once. Three: the last stand of the first piece worn
    // (level 1000 gives 10), not the larger one of a later piece.
    [Theory]
    [InlineData(1, 0f, 0f)]
    [InlineData(2, 1f, 0f)]
    [InlineData(3, 1f, 10f)]
    public void The_set_bonus_counts_once_from_the_first_piece_worn(int worn, float levelAll, float bihu)
    {
        var set = GuardianSet(1000, 5000, 9999).Take(worn).ToList();
        Assert.All(set, e => Assert.Equal((5, EquipmentStyle.Set, 1), (e._star, e._style, e._setId)));
        var sheet = new CharAttribute(null);
        // The starting value is kept so that the bonus can be measured as a difference, whatever a
        // new sheet begins with.
        float baseLevelAll = sheet._wugong_level_all;
        // The leading null plays an empty slot, which the calculation has to tolerate.
        Generator.CalculationBasicAttribute(set.Cast<Equipment?>().Prepend(null), sheet);

        // Level_all attributes without a set condition raise the sheet too and are taken off
        // first. With three pieces the remainder is 1, not 3, although each piece carries its own
        // +1 row.
        Assert.Equal(levelAll, sheet._wugong_level_all - baseLevelAll - set.Sum(e => e._equipmentAttList.Where(a => a._type == Level_all && a._requireCount == 0).Sum(a => a._value)));
        Assert.Equal(bihu, sheet._bihu);
        Assert.All(set, e => Assert.Equal(worn >= 2, e._equipmentAttList.Single(a => a is { _type: Level_all, _requireCount: 2 })._active));
        Assert.All(set, e => Assert.Equal(worn == 3, e._equipmentAttList.Single(a => a._type == Bihu)._active));
    }
}
