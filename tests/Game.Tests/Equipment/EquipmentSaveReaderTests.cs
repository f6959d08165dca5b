using Game.Equipments;
using Game.Tests.Items;
using static Game.Equipments.Equipment;
using static Game.Equipments.EquipmentAtt;

namespace Game.Tests.Equipments;

/// <summary>How the save reader takes texts no game writes: repeated names, escapes, junk around the object.</summary>
public class EquipmentSaveReaderTests : ItemTest
{
    private static string Shape(Equipment e)
        => $"{e._type} {e._star} {e._level} {e._name ?? "-"} {e._locked} [{string.Join(",", e._slot_list)}] "
            + string.Join(";", e._equipmentAttList.Select(a => $"{a._type}:{a._value}:{a._attGroup}:{a._effectWugongName}"));

    [Theory]
    // A repeated name: the last one counts, even when it is damaged (then the default stands).
    [InlineData("{\"star\":3,\"star\":4}", "None 4 0 - False [] ")]
    [InlineData("{\"star\":3,\"star\":\"x\"}", "None 1 0 - False [] ")]
    [InlineData("{\"slots\":[1,2],\"slots\":[3]}", "None 1 0 - False [3] ")]
    [InlineData("{\"slots\":[1,2],\"slots\":{}}", "None 1 0 - False [] ")]
    [InlineData("{\"attrs\":[{\"attrtype\":23,\"attrvalue\":1}],\"attrs\":[{\"attrtype\":3,\"attrvalue\":2,\"attrvalue\":5}]}", "None 1 0 - False [] Hp_main:5:Mandatory:")]
    // Escaped names and values read as what they spell.
    [InlineData("{\"st\\u0061r\":2,\"name\":\"\\u5251\\n\"}", "None 2 0 剑\n False [] ")]
    // Names past the length the reader keeps shared, escaped or not, read whole.
    [InlineData("{\"name\":\"剑剑剑剑剑剑剑剑剑剑剑剑剑剑剑剑剑剑剑剑剑剑剑剑剑剑\"}", "None 1 0 剑剑剑剑剑剑剑剑剑剑剑剑剑剑剑剑剑剑剑剑剑剑剑剑剑剑 False [] ")]
    [InlineData("{\"name\":\"\\u5251\\u5251\\u5251\\u5251\\u5251\\u5251\\u5251\\u5251\\u5251\\u5251\\u5251\"}", "None 1 0 剑剑剑剑剑剑剑剑剑剑剑 False [] ")]
    // Values nested where a number or text belongs are skipped whole, and the fields after them still read.
    [InlineData("{\"level\":{\"a\":[1,{\"b\":2}]},\"star\":2,\"attrs\":[[1],{\"attrtype\":{\"x\":1},\"attrvalue\":3}],\"slots\":[[2],214]}", "None 2 0 - False [214] None:3:Random:")]
    // Numbers: fractions truncate toward zero, huge ones (even beyond a double's range) clamp.
    [InlineData("{\"level\":-7.9,\"star\":3e9,\"type\":1e400}", "2147483647 2147483647 -7 - False [] ")]
    [InlineData("{\"slots\":[-1e400,5]}", "None 1 0 - False [-2147483648,5] ")]
    // Whole numbers read as the float they round to, as every number does: past 2^24 they lose
    // their last digits, and the int limit itself rounds up and clamps.
    [InlineData("{\"level\":16777217,\"star\":-0,\"type\":2147483647,\"slots\":[16777219,1.0,1e1]}", "2147483647 0 16777216 - False [16777220,1,10] ")]
    [InlineData("{\"attrs\":[{\"attrtype\":3,\"attrvalue\":-0}]}", "None 1 0 - False [] Hp_main:-0:Mandatory:")]
    // Escaped and unknown names in the attribute records, and the known names' letters in another case.
    [InlineData("{\"attrs\":[{\"attr\\u0074ype\":3,\"attrValue\":9,\"attrvalue\":2,\"x\":1}]}", "None 1 0 - False [] Hp_main:2:Mandatory:")]
    [InlineData("{\"Star\":3,\"\\u0073tar\":2,\"star \":4}", "None 2 0 - False [] ")]
    public void Texts_no_game_writes_read_as_their_last_intact_fields(string text, string shape)
        => Assert.Equal(shape, Shape(G.LoadEquipment(text)));

    [Theory]
    [InlineData("{\"star\":3} x")]
    [InlineData("{\"star\":3}{}")]
    [InlineData("{\"star\":3")]
    [InlineData("{\"star\":3,}")]
    [InlineData("[{\"star\":3}]")]
    [InlineData("3")]
    [InlineData("{\"star\":3 /* note */}")]
    public void A_text_that_is_not_one_whole_object_gives_a_default_piece(string text)
        => Assert.Equal("None 1 0 - False [] ", Shape(G.LoadEquipment(text)));

    [Fact]
    public void A_lone_surrogate_or_deep_nesting_gives_a_default_piece()
    {
        Assert.Equal("None 1 0 - False [] ", Shape(G.LoadEquipment("{\"star\":3,\"name\":\"" + '\ud800' + "\"}")));
        // The escape of one in a name the reader compares is damage as well.
        Assert.Equal("None 1 0 - False [] ", Shape(G.LoadEquipment("{\"star\":3,\"na\\ud800\":1}")));
        string deep = "{\"star\":3,\"x\":" + new string('[', 70) + new string(']', 70) + "}";
        Assert.Equal("None 1 0 - False [] ", Shape(G.LoadEquipment(deep)));
    }

    [Theory]
    [InlineData("{\"attrs\":[{\"attrtype\":3,\"attrvalue\":2},{\"attrtype\":")]
    [InlineData("{\"slots\":[7,8,")]
    [InlineData("{\"attrs\":[{\"attrtype\":3,\"attrvalue\":2}],\"slots\":[7,8]} x")]
    public void A_text_damaged_half_way_through_its_lists_leaves_nothing_to_the_next_piece(string damaged)
    {
        Assert.Equal("None 1 0 - False [] ", Shape(G.LoadEquipment(damaged)));
        Assert.Equal("None 2 0 - False [214] Hp_main:5:Mandatory:", Shape(G.LoadEquipment("{\"star\":2,\"attrs\":[{\"attrtype\":3,\"attrvalue\":5}],\"slots\":[214]}")));
    }

    [Fact]
    public void Pieces_read_share_their_repeated_texts_and_the_shared_texts_are_bounded()
    {
        const string text = "{\"name\":\"罗汉靴\",\"icon\":\"foot/4_罗汉靴\",\"nameKey\":\"罗汉靴\"}";
        Equipment a = G.LoadEquipment(text), b = G.LoadEquipment(text);
        Assert.Equal(("罗汉靴", "foot/4_罗汉靴", "罗汉靴"), (b._name, b._iconName, b._nameKey));
        Assert.Same(a._iconName, b._iconName);
        Assert.Same(a._name, b._nameKey);

        // Past its bound the pool keeps no more texts, and every text still reads as written.
        var pool = new Game.State.TextPool();
        for (int i = 0; i < Game.State.TextPool.c_max_count + 10; i++)
        {
            var reader = new System.Text.Json.Utf8JsonReader(System.Text.Encoding.UTF8.GetBytes("\"t" + i + "\""));
            reader.Read();
            Assert.Equal("t" + i, pool.Get(ref reader));
        }
        Assert.Equal(Game.State.TextPool.c_max_count, pool.Count);
    }
}
