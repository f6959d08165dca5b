using Game.Platform;
using Game.Screens;
using Game.Services;
using Game.Tests.Platform.Widgets;

namespace Game.Tests.Screens;

/// <summary>The seals of the pictures: covered by a seal of the English name in English, left as painted in Chinese.</summary>
public class SealCoverTests : WidgetTest
{
    private sealed class Picture(string path, int width = 128, int height = 128) : ITexture
    {
        public string Path { get; } = path;
        public int Width { get; } = width;
        public int Height { get; } = height;
    }

    private List<PaintCall> Draw(string path, float size, bool english, int height = 128)
    {
        SealCover.Install();
        GameLanguage.Set(english ? Localization.c_table_en : Localization.c_table_zh);
        Canvas.Add(new UiTexture("picture", new Picture(path, 128, height))).SetSize(size, size * height / 128f);
        return RecordingPainter.DrawScene(Host.Runtime).Calls;
    }

    [Theory]
    [InlineData("Enemy/Enemy_baidao", 124f, "R")]      // a portrait named by its class: the English name's letter
    [InlineData("Hero/叶桃儿", 124f, "Y")]              // a portrait named by the person's Chinese name
    [InlineData("Enemy/吴郡/吴郡黑虎帮小喽啰", 124f, "B")] // a portrait in its region's folder
    [InlineData("Enemy/劫镖/吴郡黑虎帮小喽啰", 124f, "B")] // the same face shown by an ambush, from a folder of its own
    [InlineData("HeroHead/主角", 124f, "B")]             // a hero's head picture, named by the hero's looks
    [InlineData("HeroFrame/武僧拳", 124f, "M")]
    [InlineData("Hero/无名氏", 124f, "")]               // a name the tables do not hold: a plain seal
    [InlineData("BattleUseItem/九花玉露丸", 72f, "")]   // too small a seal for a readable letter
    public void In_english_a_pictures_seal_is_covered_by_a_seal_with_the_english_names_letter(string path, float size, string letter)
    {
        var calls = Draw(path, size, english: true);
        var seal = Assert.Single(calls, c => c.Kind == PaintKind.Rect && c.Color == SealCover.c_seal);
        var picture = Assert.Single(calls, c => c.Kind == PaintKind.Image);
        // In the lower right corner of the picture (canvas y down).
        Assert.True(seal.Area.MaxX < picture.Area.MaxX && seal.Area.MinX > picture.Area.CenterX && seal.Area.MinY > picture.Area.CenterY && seal.Area.MaxY < picture.Area.MaxY);
        var texts = calls.Where(c => c.Kind == PaintKind.Text).Select(c => c.Text).ToList();
        Assert.Equal(letter.Length == 0 ? Array.Empty<string>() : new[] { letter }, texts);
    }

    [Theory]
    [InlineData("Enemy/Enemy_baidao", true)]   // Chinese: the seal as painted
    [InlineData("GlobalBuff/同舟共济", false)]  // buff icons have letters of their own
    [InlineData("Equipments/blade/legend/x", false)] // legends carry no seal
    [InlineData("ui/title_back", false)]
    public void Other_pictures_and_the_chinese_game_are_left_as_painted(string path, bool chinese)
    {
        var calls = Draw(path, 124f, english: !chinese);
        Assert.DoesNotContain(calls, c => c.Kind is PaintKind.Rect or PaintKind.Text);
    }

    [Theory]
    [InlineData(0.2f)]   // a fallen fighter's card
    [InlineData(0.35f)]  // a hero not yet met
    [InlineData(0.9f)]
    public void A_faded_picture_shows_the_same_seal_faded_as_much_and_nothing_of_its_own_seal(float alpha)
    {
        SealCover.Install();
        GameLanguage.Set(Localization.c_table_en);
        var card = Canvas.Add(new Widget("card") { Alpha = alpha });
        card.Add(new UiTexture("picture", new Picture("Enemy/吴郡/吴郡黑虎帮小喽啰"))).SetSize(124f, 124f);
        var calls = RecordingPainter.DrawScene(Host.Runtime).Calls;

        var seal = Assert.Single(calls, c => c.Kind == PaintKind.Rect);
        Assert.Equal(SealCover.c_seal.Faded(alpha), seal.Color);
        var letter = Assert.Single(calls, c => c.Kind == PaintKind.Text);
        Assert.Equal(("B", SealCover.c_letter.Faded(alpha)), (letter.Text, letter.Color));
        // The picture is drawn around its seal: every part of it but the seal, once.
        var parts = calls.Where(c => c.Kind == PaintKind.Image).Select(c => c.Area).ToList();
        Assert.All(parts, p => Assert.True(p.Intersect(seal.Area).IsEmpty, p + " lies on the seal"));
        for (int i = 0; i < parts.Count; i++)
            for (int j = i + 1; j < parts.Count; j++)
                Assert.True(parts[i].Intersect(parts[j]).IsEmpty, "two parts overlap");
        Assert.Equal(124f * 124f - seal.Area.Width * seal.Area.Height, parts.Sum(p => p.Width * p.Height), 1);
    }

    [Fact]
    public void A_tall_portrait_has_the_smaller_seal_of_its_kind()
    {
        var calls = Draw("HeroFrame/x", 128f, english: true, height: 226);
        var seal = Assert.Single(calls, c => c.Kind == PaintKind.Rect);
        Assert.Equal(128f * 0.2f, seal.Area.Width, 2);
    }
}
