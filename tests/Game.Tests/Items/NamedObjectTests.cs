/*
 * Checks the naming rules that DataBase gives its objects, and the pair of references carried by
 * EventArgs_Data. A name is stored as a key and turned into text by the loaded language table when
 * GetName is called.
 */
using Game.Characters;
using Game.Platform;

namespace Game.Tests.Items;

public class NamedObjectTests : ItemTest
{
    [Fact]
    public void The_shown_name_is_looked_up_on_every_call_and_falls_back_to_the_key()
    {
        var stone = new DataBase { _name = "attritem_Sword_grade" };
        var finished = new DataBase { _name = "无人识得的名字" };

        Assert.Equal("剑心石", stone.GetName());
        Assert.Equal("无人识得的名字", finished.GetName());
        // Switching the table under existing objects shows that no translated text is kept in
        // them.
        PlatformServices.Current.Localization.Load(Localization.c_table_en);
        Assert.Equal("Sword Heart Stone", stone.GetName());
        Assert.Equal("无人识得的名字", finished.GetName());
    }

    [Fact]
    public void An_unnamed_object_has_no_name_but_an_empty_short_description()
    {
        var nothing = new DataBase();
        Assert.Null(nothing.GetName());
        // An empty key counts as no name, so it gives null rather than an empty text.
        Assert.Null(new DataBase { _name = "" }.GetName());
        Assert.Equal("", nothing.GetSimpleDesc());
        Assert.Null(nothing.Name);
    }

    [Fact]
    public void Event_arguments_carry_either_part_or_none()
    {
        var item = new DataBase { _name = "x" };
        var args = new EventArgs_Data(null, item);
        Assert.Same(item, args._data);
        Assert.Null(args._hero);
        Assert.Null(new EventArgs_Data(null, null)._data);
    }
}
