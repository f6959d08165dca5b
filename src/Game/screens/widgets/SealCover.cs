using System.Numerics;
using Game.Platform;
using Game.State;

namespace Game.Screens;

/// <summary>
/// The seals of the pictures in English. Every portrait and most item pictures carry a red seal in
/// their lower right corner with the first glyph of the Chinese name; with the English texts a
/// seal of the same red is laid over it, marked with the first letter of the English name (a seal
/// too small for a readable letter stays plain).
/// </summary>
public static class SealCover
{
    public static readonly UiColor c_seal = UiColor.Hex("B3261E");
    public static readonly UiColor c_letter = UiColor.Hex("F6E9D2");

    // The picture families with a seal, by the start of their path: portraits, and item pictures.
    private static readonly string[] s_portraits = { "Hero/", "HeroClassic/", "HeroHead/", "HeroFrame/", "Enemy/" };
    private static readonly string[] s_icons = { "Equipments/", "Wugong/", "BattleUseItem/", "AttrItem/", "XiulianItem/", "MaterialItem/", "LingpaiItem/", "Velkor/" };

    /// <summary>Lays the English seals over the pictures from now on (the Chinese game draws the pictures as they are).</summary>
    public static void Install() => UiTexture.Overlay = Draw;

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
        if (!shown.Any(char.IsAsciiLetter) && KeyOfPortrait(name) is { } key) shown = ItemText.L(key);
        foreach (var word in shown.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (word.Equals("the", StringComparison.OrdinalIgnoreCase) || word.Equals("of", StringComparison.OrdinalIgnoreCase)) continue;
            char c = word[0];
            if (char.IsAsciiLetter(c)) return char.ToUpperInvariant(c).ToString();
        }
        return "";
    }

    private static Dictionary<string, string>? s_portraitKeys;

    private static string? KeyOfPortrait(string iconName)
    {
        var table = Characters.CharTable.Instance;
        s_portraitKeys ??= table.Keys.Select(k => (Key: k, Icon: table.FindCharInfo(k)?._iconName))
            .Where(r => !string.IsNullOrEmpty(r.Icon)).GroupBy(r => r.Icon!).ToDictionary(g => g.Key, g => g.First().Key, StringComparer.Ordinal);
        return s_portraitKeys.GetValueOrDefault(iconName);
    }

    private static bool English => PlatformServices.IsReady && PlatformServices.Current.Localization.TableName == Localization.c_table_en;

    private static void Draw(IPainter painter, ITexture texture, Bounds rect, UiColor tint)
    {
        if (!English || AreaOf(texture.Path, rect, texture.Width, texture.Height) is not { } seal) return;
        byte a = tint.A;
        // A picture faded with its card shows through a cover faded as much; coats laid on each
        // other hide its glyph (three at 40 % let less than a tenth of it through).
        int coats = painter.Alpha * a / 255f >= 0.95f ? 1 : 3;
        for (int i = 0; i < coats; i++) painter.FillRect(seal, c_seal with { A = a });
        // A faded picture is put in the background on purpose: its seal stays plain.
        int size = (int)(seal.Height * 0.78f);
        if (size < TextMetrics.c_min_latin_size || coats > 1) return;
        string letter = LetterOf(texture.Path);
        if (letter.Length == 0) return;
        var line = TextLayout.Build(letter, size, 0, TextMetrics.Current).Lines[0];
        painter.Text(line, seal.CenterX - line.Width / 2, seal.CenterY + size / 2f, size, c_letter with { A = a });
    }
}
