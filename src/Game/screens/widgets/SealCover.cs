using System.Numerics;
using Game.Platform;
using Game.State;

namespace Game.Screens;

/// <summary>
/// The seals of the pictures in English. Every portrait and most item pictures carry a red seal in
/// their lower right corner with the first glyph of the Chinese name; with the English texts a
/// seal of the same red takes its place, marked with the first letter of the English name (a seal
/// too small for a readable letter stays plain). A faded picture (a fallen fighter, a hero not yet
/// met) shows the same seal, faded as much.
/// </summary>
public static class SealCover
{
    public static readonly UiColor c_seal = UiColor.Hex("B3261E");
    public static readonly UiColor c_letter = UiColor.Hex("F6E9D2");

    // The picture families with a seal, by the start of their path: portraits, and item pictures.
    private static readonly string[] s_portraits = { "Hero/", "HeroClassic/", "HeroHead/", "HeroFrame/", "Enemy/" };
    private static readonly string[] s_icons = { "Equipments/", "Wugong/", "BattleUseItem/", "AttrItem/", "XiulianItem/", "MaterialItem/", "LingpaiItem/", "Velkor/" };

    /// <summary>Lays the English seals over the pictures from now on (the Chinese game draws the pictures as they are).</summary>
    public static void Install() => UiTexture.DrawWhole = Draw;

    /// <summary>
    /// Where a picture drawn in <paramref name="picture"/> (y up) carries its seal: a square of
    /// <paramref name="size"/> of its width, <paramref name="margin"/> of its width in from the
    /// right and bottom edges.
    /// </summary>
    public static Bounds Area(Bounds picture, float size, float margin)
    {
        float s = picture.Width * size, m = picture.Width * margin;
        return new Bounds(picture.MaxX - m - s, picture.MinY + m, picture.MaxX - m, picture.MinY + m + s);
    }

    /// <summary>The seal of a picture at that path drawn in that rectangle; null for a picture without one.</summary>
    public static Bounds? AreaOf(string path, Bounds picture, float pictureWidth, float pictureHeight)
    {
        if (Array.Exists(s_portraits, p => path.StartsWith(p, StringComparison.Ordinal)))
            return Area(picture, pictureHeight > pictureWidth * 1.3f ? 0.2f : 0.26f, 0.06f);
        if (Array.Exists(s_icons, p => path.StartsWith(p, StringComparison.Ordinal)) && !path.Contains("/legend/", StringComparison.Ordinal))
            return Area(picture, 30f / 128f, 10f / 128f);
        return null;
    }

    /// <summary>The letter of a picture's seal: the first letter of the English name its file is named by; "" when it has none.</summary>
    public static string LetterOf(string path)
    {
        string name = path[(path.LastIndexOf('/') + 1)..];
        // Random equipment is named "<n>_<base name>".
        int cut = name.IndexOf('_');
        if (cut > 0 && name[..cut].All(char.IsAsciiDigit)) name = name[(cut + 1)..];
        string shown = ItemText.L(name);
        // A portrait is named by the person's Chinese name: the character table knows whose it is.
        if (!shown.Any(char.IsAsciiLetter) && KeyOfPortrait(path) is { } key) shown = ItemText.L(key);
        foreach (var word in shown.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (word.Equals("the", StringComparison.OrdinalIgnoreCase) || word.Equals("of", StringComparison.OrdinalIgnoreCase)) continue;
            char c = word[0];
            if (char.IsAsciiLetter(c)) return char.ToUpperInvariant(c).ToString();
        }
        return "";
    }

    private static Dictionary<string, string>? s_portraitKeys, s_lookKeys, s_portraitFileKeys;

    // Whose portrait is at that path: the row whose portrait it is inside its family's folder (an
    // enemy's is in a folder of its region, "Enemy/吴郡/..."), else the hero whose head, frame and
    // shadow pictures have that name ("HeroHead/主角"), else the first row of a portrait of that
    // file name (an ambush shows a region's portraits from a folder of its own).
    private static string? KeyOfPortrait(string path)
    {
        if (s_portraitKeys == null)
        {
            var table = Characters.CharTable.Instance;
            var rows = table.Keys.Select(k => (Key: k, Icon: table.FindCharInfo(k)?._iconName)).Where(r => !string.IsNullOrEmpty(r.Icon)).ToList();
            s_portraitFileKeys = rows.GroupBy(r => r.Icon![(r.Icon!.LastIndexOf('/') + 1)..]).ToDictionary(g => g.Key, g => g.First().Key, StringComparer.Ordinal);
            s_lookKeys = DataManager.CreateRoster().Where(h => !string.IsNullOrEmpty(h._headImage) && h._name != null)
                .GroupBy(h => h._headImage!).ToDictionary(g => g.Key, g => g.First()._name!, StringComparer.Ordinal);
            s_portraitKeys = rows.GroupBy(r => r.Icon!).ToDictionary(g => g.Key, g => g.First().Key, StringComparer.Ordinal);
        }
        string inFamily = path[(path.IndexOf('/') + 1)..], file = path[(path.LastIndexOf('/') + 1)..];
        return s_portraitKeys.GetValueOrDefault(inFamily) ?? s_lookKeys!.GetValueOrDefault(file) ?? s_portraitFileKeys!.GetValueOrDefault(file);
    }

    private static bool English => PlatformServices.IsReady && PlatformServices.Current.Localization.TableName == Localization.c_table_en;

    private static readonly Bounds s_whole = new(0, 0, 1, 1);

    private static bool Draw(IPainter painter, ITexture texture, Bounds rect, UiColor tint)
    {
        if (!English || AreaOf(texture.Path, rect, texture.Width, texture.Height) is not { } seal) return false;
        byte a = tint.A;
        // A whole picture under an opaque seal hides its glyph. A faded one would let the glyph
        // show through a seal faded as much, so it is drawn around its seal, which is left out.
        if (painter.Alpha * a / 255f >= 0.99f) painter.Image(texture, rect, s_whole, tint);
        else
            foreach (var part in Around(rect, seal))
                painter.Image(texture, part, UvOf(part, rect), tint);
        painter.FillRect(seal, c_seal with { A = a });
        int size = (int)(seal.Height * 0.78f);
        if (size < TextMetrics.c_min_latin_size) return true;
        string letter = LetterOf(texture.Path);
        if (letter.Length == 0) return true;
        var line = TextLayout.Build(letter, size, 0, TextMetrics.Current).Lines[0];
        painter.Text(line, seal.CenterX - line.Width / 2, seal.CenterY + size / 2f, size, c_letter with { A = a });
        return true;
    }

    /// <summary>The parts of a picture around a hole inside it (y up): the strips left and right of it, and the pieces above and below it.</summary>
    public static IEnumerable<Bounds> Around(Bounds picture, Bounds hole)
    {
        var parts = new[]
        {
            new Bounds(picture.MinX, picture.MinY, hole.MinX, picture.MaxY),
            new Bounds(hole.MaxX, picture.MinY, picture.MaxX, picture.MaxY),
            new Bounds(hole.MinX, hole.MaxY, hole.MaxX, picture.MaxY),
            new Bounds(hole.MinX, picture.MinY, hole.MaxX, hole.MinY),
        };
        return parts.Where(p => p.Width > 0 && p.Height > 0);
    }

    // The part of the picture's texture (u, v from its top left) drawn in a part of its rectangle (y up).
    private static Bounds UvOf(Bounds part, Bounds picture)
        => new((part.MinX - picture.MinX) / picture.Width, (picture.MaxY - part.MaxY) / picture.Height,
            (part.MaxX - picture.MinX) / picture.Width, (picture.MaxY - part.MinY) / picture.Height);
}
