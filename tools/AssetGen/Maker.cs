using System.Globalization;
using AssetGen.Audio;
using AssetGen.Drawing;
using AssetGen.Painters;

namespace AssetGen;

/// <summary>Turns a painter's words into the file's bytes. Unknown words are an error, never a silent blank.</summary>
public static class Maker
{
    // Pictures are drawn at the largest size a screen shows them at 1280x720, so none is stored
    // larger than it is seen: a portrait fills the dialogue's 170 px speaker square (114 px on a
    // battle card), an icon the battle's 96 px technique button (72 to 102 px elsewhere).
    public const int PortraitSize = 170, IconSize = 96, BuffSize = 64;

    public static byte[] Make(AssetSpec spec)
    {
        return spec.IsSound ? Sound(spec) : Png.Encode(Picture(spec));
    }

    /// <summary>The picture as it is written: painted, then cut to its palette.</summary>
    public static Canvas Picture(AssetSpec spec)
    {
        var c = Paint(spec);
        // Broad washes of a landscape band with few colours; figures and icons do not.
        Quantize.To256(c, spec.Painter.StartsWith("landscape", StringComparison.Ordinal) || spec.Painter.StartsWith("world", StringComparison.Ordinal) ? 256 : 64);
        return c;
    }

    private static byte[] Sound(AssetSpec spec)
    {
        var words = spec.Painter.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return words[0] switch
        {
            "effect" => AudioFiles.Qoa(Sounds.Effect(words[1]), Sounds.EffectRate),
            "tune" => AudioFiles.Qoa(Sounds.Tune(words[1]), Sounds.MusicRate),
            _ => throw new FormatException($"{spec.Path}: no sound maker '{words[0]}'"),
        };
    }

    /// <summary>
    /// What decides the file's bytes: the painter's words, and the name where the painter seeds its
    /// chance from it (portraits and buff squares without a seed of their own). Entries of one key
    /// make the same file, which is stored once (see <see cref="Catalogue.Aliases"/>).
    /// </summary>
    public static string Key(AssetSpec spec)
    {
        var words = spec.Painter.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        bool seededByName = words[0] is "portrait" or "buff" && !words.Any(w => w.StartsWith("seed=", StringComparison.Ordinal));
        return (spec.IsSound ? "sound " : "picture ") + string.Join(' ', words) + (seededByName ? " seed=" + spec.Path : "");
    }

    /// <summary>The picture of a picture entry, before it is cut to a palette.</summary>
    public static Canvas Paint(AssetSpec spec)
    {
        var words = spec.Painter.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToList();
        bool shadow = words.Remove("shadow"), cutout = words.Remove("cutout");
        string? Named(string key)
        {
            var word = words.FirstOrDefault(w => w.StartsWith(key + "=", StringComparison.Ordinal));
            if (word == null) return null;
            words.Remove(word);
            return word[(key.Length + 1)..];
        }
        Rgb? accent = Named("accent") is { } hex ? Rgb.Hex(uint.Parse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture)) : null;
        int pips = int.TryParse(Named("pips"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var p) ? p : 0;
        string? ownSeed = Named("seed");
        string seed = ownSeed ?? spec.Path;
        string? prop = Named("prop");
        string painter = words[0];
        string Arg(int i, string fallback = "") => i < words.Count ? words[i] : fallback;
        int Int(int i, int fallback) => i < words.Count && int.TryParse(words[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : fallback;
        int GlyphOf(string text) => text is "" or "-" ? 0 : char.ConvertToUtf32(text, 0);

        return painter switch
        {
            "portrait" => Portrait.Paint(Int(4, PortraitSize), Int(5, Int(4, PortraitSize)), seed, GlyphOf(Arg(3)),
                Enum.Parse<Look>(Arg(1)), Enum.Parse<Rank>(Arg(2)), shadow, cutout, accent, prop),
            // Icons vary by kind, star and glyph only, so alike icons are alike files (stored once).
            "icon" => Icon.Paint(IconSize, Enum.Parse<Symbol>(Arg(1)), Int(2, 1), GlyphOf(Arg(3)), spec.Painter, accent, pips),
            "equip" => Icon.Paint(IconSize, SlotSymbol(Arg(1)), Int(2, 1), GlyphOf(Arg(3)), spec.Painter),
            "buff" => Icon.Buff(Int(3, BuffSize), GlyphOf(Arg(1)), Rgb.Hex(uint.Parse(Arg(2), NumberStyles.HexNumber, CultureInfo.InvariantCulture)), seed),
            // Landscapes of one region are one picture unless a seed of their own sets them apart.
            "landscape" => Landscape.Paint(Int(2, 640), Int(3, 360), Enum.Parse<Region>(Arg(1)), Arg(1) + Int(2, 640) + ownSeed),
            "frame" => Effect.Paint(Arg(1), Int(2, 0)),
            "tile" => Scenery.Tile(96, Arg(1)),
            "cloud" => Scenery.Cloud(256, 128, Int(1, 1), cover: false),
            "cover" => Scenery.Cloud(320, 200, Int(1, 1), cover: true),
            "plate" => Scenery.Plate(200, 56, Arg(1) == "clear"),
            "world" => Scenery.World(Int(1, 1280), Int(2, 960), "world"),
            _ => throw new FormatException($"{spec.Path}: no painter '{painter}'"),
        };
    }

    private static Symbol SlotSymbol(string slot) => slot switch
    {
        "sword" => Symbol.Sword,
        "blade" => Symbol.Blade,
        "pike" => Symbol.Pike,
        "hand" => Symbol.Gloves,
        "head" => Symbol.Helmet,
        "body" => Symbol.Armour,
        "foot" => Symbol.Boots,
        "misc" => Symbol.Amulet,
        _ => throw new FormatException("no equipment slot " + slot),
    };
}
