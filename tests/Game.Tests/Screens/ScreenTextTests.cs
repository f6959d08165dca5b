/*
 * Checks the words and portraits that the screens show. One group of tests works on the text
 * helpers and the two language tables; another enters a slot and reads the labels of the opened
 * screens. TextsOfEveryScreen does the shared work for both languages: it fills the bag, shows one
 * screen after another, returns the label texts and leaves those that are too wide in _overruns.
 * It needs the main scene, so EnterSlot comes before it, and a test in English stores the language
 * before that. HeroAppearanceTests needs no screen and swaps in a small set of resources instead.
 */
using Game.Platform;
using Game.Screens;
using Game.Services;
using Game.State;
using Game.Techniques;

namespace Game.Tests.Screens;

public class ScreenTextTests : ScreenTest
{
    /// <summary>
    /// Reads one language's table straight from the assets folder, past the localization the game
    /// has loaded, so that both languages can be compared in one test. Parse adds the entries to
    /// the dictionary it is given.
    /// </summary>
    private static Dictionary<string, string> Table(string folder)
    {
        var entries = new Dictionary<string, string>();
        Localization.Parse(File.ReadAllText(Path.Combine(FolderResources.FindAssetsFolder(), "localization", folder, "screens.txt")), entries);
        return entries;
    }

    /// <summary>
    /// The rows fix what counts as a tag: six or eight hex digits at the very start, and one [-] at
    /// the end. Seven digits or a letter past f leave the bracket in the words. Just the last [-]
    /// is split off, so "a[-]b[-]" keeps "a[-]b" as its body. A newline at the end is dropped, one
    /// between words stays.
    /// </summary>
    [Theory]
    [InlineData("[ff8800]Iron sword[-]", "[ff8800]", "Iron sword", "[-]")]
    [InlineData("[FF8800cc]Iron sword[-]", "[FF8800cc]", "Iron sword", "[-]")]
    [InlineData("[ff8800]Iron sword", "[ff8800]", "Iron sword", "")]
    [InlineData("Iron sword[-]", "", "Iron sword", "[-]")]
    [InlineData("Iron sword", "", "Iron sword", "")]
    [InlineData("[ff88001]seven digits[-]", "", "[ff88001]seven digits", "[-]")]
    [InlineData("[ff88gg]not hex", "", "[ff88gg]not hex", "")]
    [InlineData("[ff8800]", "[ff8800]", "", "")]
    [InlineData("[ff8800][-]", "[ff8800]", "", "[-]")]
    [InlineData("[-]", "", "", "[-]")]
    [InlineData("a[-]b[-]", "", "a[-]b", "[-]")]
    [InlineData("two\nlines[-]\n", "", "two\nlines", "[-]")]
    [InlineData("two\nlines\n", "", "two\nlines", "")]
    [InlineData("", "", "", "")]
    public void A_text_splits_into_its_colour_tags_and_its_words(string text, string open, string body, string close)
        => Assert.Equal((open, body, close), ScreenKit.SplitTags(text));

    [Fact]
    public void The_Chinese_and_English_screen_tables_have_the_same_keys()
    {
        var zh = Table(Localization.c_table_zh);
        // Except runs in both directions below, so a key missing from either table is found,
        // whichever side lacks it.
        var en = Table(Localization.c_table_en);
        // The Chinese hero names live with the characters' texts.
        var onlyOne = zh.Keys.Except(en.Keys).Concat(en.Keys.Except(zh.Keys)).Where(k => !k.StartsWith("Hero_", StringComparison.Ordinal)).ToList();
        // The list is exact: another key held by one table alone fails here, and so does
        // completing one of these two without changing the list. Sorting makes the order of the
        // keys in the files irrelevant.
        Assert.Equal(new[] { "tip_notenough_suipian", "tip_notenough_yuanbao" }, onlyOne.Order());
        // The Chinese table names the diamonds' and fragments' tips in its state texts already.
        Assert.Equal("元宝不足", PlatformServices.Current.Localization.Get("tip_notenough_yuanbao"));
    }

    /// <summary>Texts of item cells and hero tiles wider than their cell (or running into their neighbour), found by <see cref="TextsOfEveryScreen"/>.</summary>
    private readonly List<string> _overruns = new();

    /// <summary>Opens every screen the hub reaches with something in it, the way a player would see them.</summary>
    private List<string> TextsOfEveryScreen()
    {
        // The bag and the hero are filled before the first screen opens, because each screen is
        // read a single time. The technique is added first, so that the hero's last one, [^1],
        // exists when Liangong takes it.
        var hero = Data.GetHeroByIndex(0)!;
        var book = WugongClassTable.Create("DuGuJiuJian")!;
        Data.AddWugong(book, false);
        Data.AddAttrItem(new AttrItem(2, 2));
        hero.Liangong(hero._wugongList[^1], 0);
        var texts = new List<string>();
        // Shows one screen, lets it run 20 frames, collects its visible texts, measures them and
        // hides it again so that the next screen is read alone. In a cultivation entry the name
        // grows to the right from its position and the time to the left: a name at -100 and 120
        // wide ends at 20, and overruns a time at 90 that is 80 wide and so begins at 10.
        void Look(ScreenController screen, Action show)
        {
            show();
            Host.RunFrames(20);
            texts.AddRange(ShownTexts(screen.Root));
            // The type pattern binds before the &&, so hidden cells of both types are skipped. The
            // labels measured are direct children of the cell; a bag cell's count is held to its
            // own narrower limit, other labels to the width of the cell.
            foreach (var cell in screen.Root.SelfAndDescendants().Where(w => w is BagItem or HeroCard && w.IsActiveInHierarchy))
                foreach (var label in cell.Children.OfType<Label>().Where(l => l.IsActiveInHierarchy && l.Width > (l.Name == "count" && cell is BagItem ? BagItem.c_count_width : cell.Width)))
                    _overruns.Add(label.PlainText);
            // A cultivation entry's name shares its line with the time left.
            foreach (var entry in screen.Root.SelfAndDescendants().OfType<XiuLianItem>())
                if (entry.FindChild("name") is Label name && entry.FindChild("time") is Label time
                    && name.LocalPosition.X + name.Width > time.LocalPosition.X - time.Width)
                    _overruns.Add(name.PlainText);
            screen.Hide();
        }
        Look(TeamController.Instance!, () => TeamController.Instance!.Show());
        Look(HeroController.Instance!, () => HeroController.Instance!.Show(hero));
        Look(BagController.Instance!, () => BagController.Instance!.Show(BagController.Tab.Item));
        Look(XiuLianController.Instance!, () => XiuLianController.Instance!.Show());
        Look(SettingController.Instance!, () => SettingController.Instance!.Show());
        var wugong = ScreenRegistry.Get<SingleWugongController>()!;
        Look(wugong, () => wugong.Show(book));
        var attr = ScreenRegistry.Get<SingleAttrItemController>()!;
        Look(attr, () => attr.Show((AttrItem)Data._bagitems_attritem[0]));
        var single = ScreenRegistry.Get<SingleHeroController>()!;
        Look(single, () => single.Show(Data.GetHeroByIndex(4)!, forSale: true));
        return texts;
    }

    /// <summary>
    /// Looks for the traces a failed lookup or an unparsed text leaves on a label. It covers the
    /// ui_, tip_ and Char_attr keys; hero name keys are checked by the English test itself.
    /// </summary>
    private static void AssertNoRawTexts(List<string> texts)
    {
        // The checks below pass on an empty list, so a run that read no label has to fail here.
        Assert.NotEmpty(texts);
        Assert.DoesNotContain(texts, t => t.StartsWith("ui_", StringComparison.Ordinal) || t.StartsWith("tip_", StringComparison.Ordinal) || t.Contains("Char_attr"));
        // Matches an opening tag of six or eight hex digits, or the closing [-], anywhere in the
        // text: "[ff8800]" is caught, "[12]" is not.
        Assert.DoesNotContain(texts, t => System.Text.RegularExpressions.Regex.IsMatch(t, @"\[[0-9A-Fa-f]{6}([0-9A-Fa-f]{2})?\]|\[-\]"));
        // A character lost in an encoding turns into '?' or U+FFFD. The rule also bars a plain '?'
        // from the texts of these screens; the full-width Chinese question mark is a different
        // character and passes.
        Assert.DoesNotContain(texts, t => t.Contains('?') || t.Contains('\uFFFD'));
    }

    [Fact]
    public void Every_screen_shows_its_texts_in_Chinese_without_keys_or_tags()
    {
        EnterSlot();
        var texts = TextsOfEveryScreen();
        AssertNoRawTexts(texts);
        // The amount is for the whole stack of two that TextsOfEveryScreen put in the bag, not for
        // one item.
        Assert.Contains("出售价格：4000 铜钱（2 件合计）", texts);
        Assert.Contains("气血", texts);
    }

    [Fact]
    public void An_english_piece_of_a_dialogue_line_fits_the_box_beside_a_portrait()
    {
        // Stored before the slot is entered, since the title screen loads the table named by this
        // key.
        Store.SetString(GameLanguage.c_key, Localization.c_table_en);
        EnterSlot();
        // The longest piece a line is cut into, of ordinary words.
        var words = string.Join(" ", Enumerable.Repeat("The pit is deadly and the family lets no one down.", 10));
        // The sentence has 50 characters, so ten of them joined by spaces make 509; the first
        // piece cut from them is the one measured.
        string piece = Game.Map.JHTileDataAddition.CutLine(words).First();
        // The piece has to come within 60 characters of the limit, otherwise its fitting the box
        // would say little about the longest lines.
        Assert.InRange(piece.Length, Game.Map.JHTileDataAddition.c_words_length - 60, Game.Map.JHTileDataAddition.c_words_length);
        var box = ChatEventController.Instance!;
        box.ShowEvent(new Game.Map.ChatEvent("Hero_zhujue", piece));
        Host.RunFrames(1);
        var content = Descendant<Label>(box.Box!, "chat_content_left");
        var frame = Descendant<Game.Platform.Widget>(box.Box!, "chat_frame");
        // The text runs down from its top left; it ends above the frame's bottom edge.
        float bottom = content.LocalPosition.Y - content.Height;
        // Heights count upward from the frame's middle and 8 units stay free at the bottom. With a
        // frame 200 high the limit is -100 + 8 = -92: a text ending at -90 fits, one ending at -95
        // fails by 3.
        Assert.True(bottom >= -frame.Height / 2 + 8, "the piece runs out of the box by " + (-frame.Height / 2 + 8 - bottom));
    }

    [Fact]
    public void A_techniques_level_at_the_corner_of_its_cell_stays_on_its_icon()
    {
        EnterSlot();
        var cell = new XiulianSelectWugongItem("cell");
        var book = WugongClassTable.Create("DuGuJiuJian")!;
        cell.Setup(book);
        var count = (Label)cell.FindChild("count")!;
        Assert.Equal("1级零重", count.PlainText);
        // The lower bound matters too: a label without width would pass every check of position
        // below.
        Assert.InRange(count.Width, 1, BagItem.c_count_width);
        // Right-aligned in the cell's top right corner on a dark plate of its own: both its edges are
        // inside the cell, and the plate lies under the whole of it.
        Assert.True(count.LocalPosition.X <= cell.Width / 2, "the level runs past the cell's right edge");
        Assert.True(count.LocalPosition.X - count.Width >= -cell.Width / 2, count.Width.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var plate = (Sprite)cell.FindChild("count_bg")!;
        Assert.True(plate.IsActive && plate.Color.A >= 200);
        // Each LocalRect is relative to its own widget, so both are moved by their widget's
        // position into the cell's space before they are compared.
        var plateRect = plate.LocalRect.Offset(plate.LocalPosition.X, plate.LocalPosition.Y);
        var countRect = count.LocalRect.Offset(count.LocalPosition.X, count.LocalPosition.Y);
        Assert.True(plateRect.MinX <= countRect.MinX && plateRect.MaxX >= countRect.MaxX && plateRect.MinY <= countRect.MinY && plateRect.MaxY >= countRect.MaxY, "the level is not on its plate");
    }

    [Fact]
    public void With_the_English_table_the_screens_speak_English()
    {
        Store.SetString(GameLanguage.c_key, Localization.c_table_en);
        EnterSlot();
        var texts = TextsOfEveryScreen();
        AssertNoRawTexts(texts);
        Assert.Contains("Sells for 4,000 gold (2 together)", texts);
        Assert.Contains("Health", texts);
        Assert.Contains("Heroes", texts);
        Assert.Contains("Music", texts);
        Assert.Contains("Bai Zixuan", texts);
        // AssertNoRawTexts does not look for this prefix, so a hero name without an English entry
        // is caught here.
        Assert.DoesNotContain(texts, t => t.StartsWith("Hero_", StringComparison.Ordinal));
        // English names are long: a cell's name still stays inside the cell.
        Assert.Empty(_overruns);
    }
}

/// <summary>
/// Checks which picture HeroAppearance.Load takes for a path, by the path of the texture it
/// returns.
/// </summary>
public class HeroAppearanceTests : ScreenTest
{
    /// <summary>
    /// Resources that hold the named pictures and nothing else. A path outside the set gives null,
    /// as a missing file would, and a found texture carries its path so the test can tell which one
    /// was loaded.
    /// </summary>
    private sealed class Pictures : IResources
    {
        private readonly HashSet<string> _paths;
        public Pictures(params string[] paths) => _paths = new HashSet<string>(paths);
        public string? LoadText(string path) => null;
        public IReadOnlyList<string> ListTexts(string folder) => Array.Empty<string>();
        public ITexture? LoadTexture(string path) => _paths.Contains(path) ? new Picture(path) : null;
        private sealed record Picture(string Path) : ITexture
        {
            public int Width => 1;
            public int Height => 1;
        }
    }

    /// <summary>
    /// The value 1 moves a path from Hero to HeroClassic; 0 and 2 leave it alone. A HeroHead path
    /// keeps its folder even at 1, and a picture that does not exist gives null.
    /// </summary>
    [Theory]
    [InlineData("Hero/zhujue", 1, "HeroClassic/zhujue")]
    [InlineData("Hero/zhujue", 0, "Hero/zhujue")]
    [InlineData("Hero/zhujue", 2, "Hero/zhujue")]
    [InlineData("HeroHead/zhujue", 1, "HeroHead/zhujue")]
    [InlineData("Hero/nobody", 0, null)]
    public void A_portrait_is_the_classic_one_only_when_its_setting_is_1(string path, int classic, string? loaded)
    {
        Restart(resources: new Pictures("Hero/zhujue", "HeroClassic/zhujue", "HeroHead/zhujue"));
        // The key ends in the name behind the slash: "Hero/zhujue" and "HeroHead/zhujue" both set
        // classic_hero_zhujue, so in the HeroHead row the folder alone makes the difference.
        Store.SetInt("classic_hero_" + path.Split('/')[1], classic);
        Assert.Equal(loaded, HeroAppearance.Load(path)?.Path);
    }
}
