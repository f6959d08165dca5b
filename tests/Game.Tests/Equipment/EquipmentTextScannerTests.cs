using Game.Equipments;
using Game.Platform;
using Game.Tests.Items;
using static Game.Equipments.Equipment;

namespace Game.Tests.Equipments;

/// <summary>
/// A piece's text is read off its characters when it is in the form the game writes, and by the
/// general JSON reader otherwise: whichever reads it, the piece must come out the same.
/// </summary>
public class EquipmentTextScannerTests : ItemTest
{
    // What a reading gives, in full: the piece's own save text, or none.
    private static string Read(Equipment? e) => e == null ? "(none)" : G.SaveEquipment(e);

    private static string Both(string text) => Read(G.TryLoadEquipment(text));

    private static string General(string text) => Read(G.ReadWithJsonReader(text));

    private static List<string> GameTexts()
    {
        var random = new SeededRandom(7);
        var types = new[] { EquipmentType.Weapon_Sword, EquipmentType.Weapon_Pike, EquipmentType.Weapon_Blade, EquipmentType.Weapon_Force, EquipmentType.Head, EquipmentType.Body, EquipmentType.Foot, EquipmentType.Misc };
        var texts = new List<string>();
        for (int i = 0; i < 400; i++)
        {
            var piece = G.GeneratorWithTypeStar(1 + i * 37 % 9999, 1 + i % 5, types[i % types.Length], i % 3 == 0, false, random)!;
            piece._locked = i % 2 == 0;
            piece._forgeLevel = i % 7;
            if (i % 4 == 0) piece._slot_list.AddRange([0, 214, i]);
            texts.Add(G.SaveEquipment(piece));
        }
        var odd = G.GeneratorWithTypeStar(50, 5, EquipmentType.Body, false, false, random)!;
        odd._equipmentAttList.Add(new EquipmentAtt(EquipmentAtt.EquipmentAttType.Enhance_wugong, -0f) { _effectWugongName = "BaGuaDaoFa", _specialDesc = "特", _requireCount = 2 });
        odd._equipmentAttList.Add(new EquipmentAtt(EquipmentAtt.EquipmentAttType.Attack_main, 16777217f));
        odd._equipmentAttList.Add(new EquipmentAtt(EquipmentAtt.EquipmentAttType.Attack_main, 1.17549435E-38f));
        odd._equipmentAttList.Add(new EquipmentAtt(EquipmentAtt.EquipmentAttType.Attack_main, -3.4028235E+38f));
        odd._indexID = Equipment.c_max_index;
        odd._level = -12;
        odd._name = "古·天虹宝剑 «x» ~";
        texts.Add(G.SaveEquipment(odd));
        return texts;
    }

    [Fact]
    public void Every_text_the_game_writes_is_read_off_its_characters_back_to_the_same_piece()
    {
        foreach (var text in GameTexts())
        {
            var scanned = G.ScanEquipment(text);
            Assert.True(scanned != null, "the scanner gave up on the game's own text " + text);
            Assert.Equal(General(text), Read(scanned));
            // A record's group is its kind's, whatever the text says: the unusual piece's last records say otherwise.
            if (!text.Contains("BaGuaDaoFa")) Assert.Equal(text, Read(scanned));
        }
    }

    // Every text one character away from a text the game writes (deleted, or one of these put in
    // before it): the damage the general reader refuses, the spacing and escapes it reads.
    private static readonly string[] s_insertions = [" ", "\\", "\"", ",", ":", "-", "0", "1", ".", "e", "}", "]", "{", "[", "\u0001", "\ud800", "x", "\\u0041", "nul", "\r\n"];

    [Fact]
    public void A_text_one_character_off_reads_as_the_general_reader_reads_it()
    {
        var random = new SeededRandom(3);
        foreach (var text in GameTexts().Where((_, i) => i % 100 == 0 || i == 400))
            for (int at = 0; at <= text.Length; at++)
            {
                var variants = new List<string>();
                if (at < text.Length) variants.Add(text.Remove(at, 1));
                variants.Add(text.Insert(at, s_insertions[random.Range(0, s_insertions.Length)]));
                foreach (var variant in variants)
                    Assert.True(General(variant) == Both(variant), "the readers differ on " + variant);
            }
    }

    [Fact]
    public void A_bag_read_at_once_by_several_workers_gives_each_text_its_own_piece_in_order()
    {
        var own = GameTexts();
        // Thousands of texts, so that several workers share them, with damaged, spaced and escaped ones among them.
        var texts = Enumerable.Range(0, 3000).Select(i => (i % 9) switch
        {
            3 => own[i % own.Count].Replace(",", ", "),
            5 => own[i % own.Count][..(i % own[i % own.Count].Length)],
            7 => own[i % own.Count].Replace("\"name\":\"", "\"name\":\"\\u5251"),
            _ => own[i % own.Count],
        }).ToList();
        var one = texts.Select(t => Read(G.LoadEquipment(t))).ToList();
        Assert.Equal(one, G.LoadEquipments(texts).Select(Read).ToList());
        Assert.Equal(one, G.LoadEquipments(texts).Select(Read).ToList());
        Assert.Contains(one, t => t.Contains("\"name\":\"剑"));
    }

    [Theory]
    // Numbers at the edges of what the scanner reads itself: long, fractional, exponent, signed zero.
    [InlineData("{\"level\":123456789012345,\"star\":1234567890123456,\"slots\":[-0,-0.0,1E+2,0.5e-1]}")]
    [InlineData("{\"attrs\":[{\"attrtype\":3,\"attrvalue\":-0},{\"attrtype\":3,\"attrvalue\":-0.0},{\"attrtype\":3,\"attrvalue\":3.4028236e38}]}")]
    [InlineData("{\"attrs\":[{\"attrtype\":3,\"attrvalue\":0.1000000000000000055511151231257827021181583404541015625}]}")]
    [InlineData("{\"level\":1e400,\"star\":01,\"type\":-}")]
    // Empty lists, an empty object, a list of objects where numbers belong.
    [InlineData("{}")]
    [InlineData("{\"attrs\":[],\"slots\":[]}")]
    [InlineData("{\"slots\":[{\"a\":1}],\"attrs\":[1]}")]
    public void Texts_at_the_scanners_limits_read_as_the_general_reader_reads_them(string text)
        => Assert.Equal(General(text), Both(text));
}
