using System.Diagnostics;
using Game.Platform;

namespace Desktop.Rendering;

/// <summary>
/// Finds the two font files the text needs: a Latin one and a Chinese one (whose Latin glyphs, if
/// any, are not used). Known install places first, then fontconfig's answer. Only single-font
/// .ttf/.otf files are accepted: raylib cannot read a .ttc collection and would quietly give back
/// its tiny built-in font instead.
/// </summary>
public static class FontFiles
{
    public static readonly string[] LatinCandidates =
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans.ttf",
    };

    public static readonly string[] CjkCandidates =
    {
        "/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf",
        "/usr/share/fonts/droid/DroidSansFallbackFull.ttf",
        "/usr/share/fonts/google-droid-sans-fonts/DroidSansFallbackFull.ttf",
        "/usr/share/fonts/TTF/DroidSansFallbackFull.ttf",
    };

    /// <summary>The Latin font: must have 'A'.</summary>
    public static string? FindLatin(ILog? log = null) => Find(LatinCandidates, "DejaVu Sans", 'A', log);

    /// <summary>The Chinese font: must have '中'.</summary>
    public static string? FindCjk(ILog? log = null) => Find(CjkCandidates, ":lang=zh-cn", '中', log);

    public static string? Find(IEnumerable<string> candidates, string fontconfigPattern, int mustHave, ILog? log)
    {
        foreach (var path in candidates)
            if (Usable(path, mustHave)) return path;
        var matched = FontconfigMatch(fontconfigPattern);
        if (matched != null)
        {
            if (Usable(matched, mustHave)) return matched;
            log?.Warn($"font {matched} (from fontconfig) is not a usable single .ttf/.otf with U+{mustHave:X4}");
        }
        return null;
    }

    /// <summary>A single-font TrueType or OpenType file that has the glyph.</summary>
    public static bool Usable(string path, int mustHave)
    {
        if (!IsFontFileName(path) || !File.Exists(path)) return false;
        var cmap = TrueTypeCmap.TryRead(path);
        return cmap != null && cmap.Has(mustHave);
    }

    /// <summary>A .ttf or .otf name (raylib reads no collections).</summary>
    public static bool IsFontFileName(string path) => Path.GetExtension(path).ToLowerInvariant() is ".ttf" or ".otf";

    private static string? FontconfigMatch(string pattern)
    {
        try
        {
            var start = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            start.ArgumentList.Add("-f");
            start.ArgumentList.Add("%{file}");
            start.ArgumentList.Add(pattern);
            using var process = Process.Start(start);
            if (process == null) return null;
            var output = process.StandardOutput.ReadToEnd();
            if (!process.WaitForExit(3000)) { process.Kill(); return null; }
            return process.ExitCode == 0 && output.Length > 0 ? output.Trim() : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return null; // no fontconfig on this machine
        }
    }
}
