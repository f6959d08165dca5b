using System.Globalization;

namespace Game.Platform;

/// <summary>A colour of the interface, 8 bits a channel, alpha last.</summary>
public readonly record struct UiColor(byte R, byte G, byte B, byte A = 255)
{
    public static readonly UiColor White = new(255, 255, 255);
    public static readonly UiColor Black = new(0, 0, 0);
    public static readonly UiColor Clear = new(0, 0, 0, 0);

    /// <summary>From channels in 0..1, as colours are often written in the game's rules.</summary>
    public static UiColor FromFloats(float r, float g, float b, float a = 1f)
        => new(ToByte(r), ToByte(g), ToByte(b), ToByte(a));

    /// <summary>"RRGGBB" or "RRGGBBAA" (either case); false for anything else.</summary>
    public static bool TryParseHex(ReadOnlySpan<char> hex, out UiColor color)
    {
        color = default;
        if (hex.Length != 6 && hex.Length != 8) return false;
        foreach (var c in hex)
            if (!char.IsAsciiHexDigit(c)) return false;
        static byte Channel(ReadOnlySpan<char> s, int i) => byte.Parse(s.Slice(i, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        color = new UiColor(Channel(hex, 0), Channel(hex, 2), Channel(hex, 4), hex.Length == 8 ? Channel(hex, 6) : (byte)255);
        return true;
    }

    public static UiColor Hex(string hex)
        => TryParseHex(hex, out var c) ? c : throw new FormatException("not a colour: " + hex);

    public UiColor WithAlpha(float alpha) => this with { A = ToByte(A / 255f * alpha) };

    /// <summary>This colour as drawn at an opacity: its alpha times the opacity, rounded (how painters apply a tree's opacity).</summary>
    public UiColor Faded(float opacity) => this with { A = (byte)Math.Clamp((int)MathF.Round(A * opacity), 0, 255) };

    public string ToHex() => $"{R:X2}{G:X2}{B:X2}{A:X2}";

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
