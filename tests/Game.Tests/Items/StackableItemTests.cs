/*
 * Checks the stackable items: attribute stones, training boosters and quest items. Stones and
 * boosters take their fields from a code in the constructor, and their generators turn one
 * scripted draw into a code within a fixed range. Quest items are tested apart, because they keep
 * their own count and take their names from a type table instead of the localization key.
 */
using Game.Characters;
using Game.State;

namespace Game.Tests.Items;

public class AttrAndXiulianItemTests : ItemTest
{
    [Theory]
    [InlineData(1, "attritem_Strike_grade", "拳心石")]
    [InlineData(2, "attritem_Sword_grade", "剑心石")]
    [InlineData(3, "attritem_Blade_grade", "刀心石")]
    [InlineData(4, "attritem_Pike_grade", "枪心石")]
    [InlineData(5, "attritem_Force_grade", "内心石")]
    [InlineData(6, "attritem_Dodge_grade", "轻心石")]
    [InlineData(7, "attritem_Anqi_grade", "射心石")]
    [InlineData(8, "attritem_Book_grade", "悟心石")]
    public void Stones_are_built_from_their_code(int code, string nameKey, string icon)
    {
        var stone = new AttrItem(code, 3);

        Assert.Equal((nameKey, icon, 4, 10f, 3, "AttrItem/"), (stone._name, stone._iconName, stone._star, stone._value, stone._count, stone._iconPath));
        // The description is the key's text with the value written without decimals.
        Assert.Equal(Fmt(nameKey + "_desc", "10") + "。", stone._desc);
        // Shows that the value really reaches the text; the comparison above would also pass if
        // the table entry had no place for it.
        Assert.Contains("10", stone._desc);
        // GetName falls back to the key when the table lacks it, so a difference proves that the
        // entry exists.
        Assert.NotEqual(nameKey, stone.GetName());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    [InlineData(-3)]
    public void A_stone_of_an_unknown_code_keeps_the_fixed_fields_only(int code)
    {
        var stone = new AttrItem(code);

        // The closing full stop is added even when there is no text before it, so the description
        // is never empty here.
        Assert.Equal((4, 10f, 1, "。"), (stone._star, stone._value, stone._count, stone._desc));
        Assert.Null(stone._name);
        Assert.Null(stone._iconName);
        Assert.Null(stone.GetName());
    }

    /// <summary>
    /// A draw of 99 ends at 8, the last grade.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(8, 8)]
    [InlineData(99, 8)]
    public void A_random_stone_is_one_of_the_eight_grades(double draw, int expected)
    {
        Script(draw);
        var stone = AttrItem.GeneratorRandomItem(5);
        Assert.Equal((expected, 5), ((int)stone._attrItemType, stone._count));
    }

    /// <summary>
    /// The speed is one more than the code, so code 1 doubles and code 5 gives six-fold.
    /// </summary>
    [Theory]
    [InlineData(1, "Xiulian_Zilong", "赤铜之砂", 2f)]
    [InlineData(2, "Xiulian_Hundun", "星云之砂", 3f)]
    [InlineData(3, "Xiulian_Juqi", "彩虹之砂", 4f)]
    [InlineData(4, "Xiulian_5", "5倍", 5f)]
    [InlineData(5, "Xiulian_6", "6倍", 6f)]
    public void Boosters_hold_their_looked_up_name_and_speed(int code, string nameKey, string icon, float value)
    {
        var booster = new XiulianItem(code);

        // Unlike a stone, which stores the key, a booster stores the translated text in _name.
        Assert.Equal((L(nameKey), icon, value, 4, "XiulianItem/"), (booster._name, booster._iconName, booster._value, booster._star, booster._iconPath));
        Assert.Equal(Fmt("Xiulian_desc", ((int)value).ToString(System.Globalization.CultureInfo.InvariantCulture)) + "。", booster._desc);
    }

    [Fact]
    public void A_booster_of_an_unknown_code_has_no_speed()
    {
        var booster = new XiulianItem(6, 2);
        Assert.Equal((0f, "。", 4, 2), (booster._value, booster._desc, booster._star, booster._count));
    }

    /// <summary>
    /// Codes 4 and 5 can be built directly, but a draw of 4 is held to 3, so the generator does not
    /// hand them out.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(4, 3)]
    public void Random_boosters_are_never_the_five_or_six_fold_kinds(double draw, int expected)
    {
        Script(draw);
        Assert.Equal(expected, (int)XiulianItem.GeneratorRandomItem(2)._itemType);
    }
}

public class TaskItemTests : ItemTest
{
    /// <summary>
    /// A type without a name gives an empty text, not null, including those just outside the named
    /// ones.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "")]
    [InlineData(2, "藏宝图")]
    [InlineData(3, "")]
    [InlineData(13, "")]
    [InlineData(14, "纱布")]
    [InlineData(22, "神木王鼎")]
    [InlineData(30, "潜行靴")]
    [InlineData(31, "")]
    public void Names_by_type(int type, string name) => Assert.Equal(name, TaskItem.GetNameByType(type));

    /// <summary>
    /// The single-use kinds are 5 to 13 and the only-one kinds 26 to 30, ends included; 14 to 25
    /// lie between and their end values are neither.
    /// </summary>
    [Theory]
    [InlineData(4, false, false)]
    [InlineData(5, true, false)]
    [InlineData(13, true, false)]
    [InlineData(14, false, false)]
    [InlineData(25, false, false)]
    [InlineData(26, false, true)]
    [InlineData(30, false, true)]
    public void Once_and_only_one_kinds(int type, bool once, bool onlyOne)
    {
        var item = new TaskItem(type, 1);
        Assert.Equal((once, onlyOne), (item.IsOnce(), item.IsOnlyOne()));
    }

    [Fact]
    public void A_quest_item_counts_on_its_own_and_shows_its_plain_name_through_any_reference()
    {
        // TaskItem has a _count of its own beside the one in ItemBase. Use lowers the first from 3
        // to 2, while a read through an ItemBase reference sees the other, still 0. GetName does
        // not split this way: it gives the quest name through a base reference too.
        var item = new TaskItem((int)TaskItem.TaskItemType.ShuiKao, 3);
        item.Use();

        Assert.Equal(2, item._count);
        Assert.Equal(0, ((ItemBase)item)._count);
        Assert.Equal("水靠", ((DataBase)item).GetName());
        Assert.Null(item._iconPath);
        Assert.Equal("TaskItem/", new TaskItem()._iconPath);
        Assert.Equal(0f, item.GetValue());
    }
}
