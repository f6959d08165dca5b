using System.Globalization;

namespace Desktop;

/// <summary>Command-line options of the desktop program.</summary>
public sealed class DesktopOptions
{
    /// <summary>Open the window hidden (smoke tests, benchmarks).</summary>
    public bool Hidden { get; set; }

    /// <summary>Quit after this many frames; 0 runs until the window closes.</summary>
    public int Frames { get; set; }

    /// <summary>Screenshots to export: frame number to file.</summary>
    public SortedDictionary<int, string> Screenshots { get; } = new();

    /// <summary>Input to inject: frame number to commands ("click x y", "key Enter", "down x y", "up x y", "press hub_bag").</summary>
    public SortedDictionary<int, List<string>> Script { get; } = new();

    public bool Help { get; set; }

    /// <summary>The window's size at start (the design canvas's 1280x720 when not given).</summary>
    public (int Width, int Height)? WindowSize { get; set; }

    /// <summary>Frames a second instead of the game's setting; 0 runs as fast as it can (for measuring).</summary>
    public int? FrameRate { get; set; }

    /// <summary>Frames to measure (CPU and wall time a frame, peak memory), reported in the log.</summary>
    public FrameMeter? Measure { get; set; }

    /// <summary>Frames whose drawing is written to a file (frame number to file), for the benchmarks.</summary>
    public SortedDictionary<int, string> Records { get; } = new();

    /// <summary>The seed of the game's random source, so a scripted run meets the same chances every time (random when not given).</summary>
    public int? Seed { get; set; }

    public string? DataFolder { get; set; }
    public string? AssetsFolder { get; set; }

    public static DesktopOptions Parse(string[] args)
    {
        var o = new DesktopOptions();
        for (int i = 0; i < args.Length; i++)
        {
            string Next() => i + 1 < args.Length ? args[++i] : throw new ArgumentException("missing value after " + args[i]);
            switch (args[i])
            {
                case "--help": o.Help = true; break;
                case "--hidden": o.Hidden = true; break;
                case "--frames": o.Frames = int.Parse(Next(), CultureInfo.InvariantCulture); break;
                case "--data": o.DataFolder = Next(); break;
                case "--assets": o.AssetsFolder = Next(); break;
                case "--window":
                {
                    var v = Next();
                    var parts = v.Split('x');
                    if (parts.Length != 2 || !int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int w)
                        || !int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int h) || w < 64 || h < 64)
                        throw new ArgumentException("--window wants WIDTHxHEIGHT, got " + v);
                    o.WindowSize = (w, h);
                    break;
                }
                case "--seed": o.Seed = int.Parse(Next(), CultureInfo.InvariantCulture); break;
                case "--fps": o.FrameRate = Math.Max(0, int.Parse(Next(), CultureInfo.InvariantCulture)); break;
                case "--measure": o.Measure = FrameMeter.Parse(Next()); break;
                case "--screenshot":
                {
                    // "--screenshot FRAME:FILE", or "--screenshot FILE" for the last frame.
                    var v = Next();
                    int colon = v.IndexOf(':');
                    if (colon > 0 && int.TryParse(v[..colon], NumberStyles.Integer, CultureInfo.InvariantCulture, out int frame))
                        o.Screenshots[frame] = v[(colon + 1)..];
                    else o.Screenshots[-1] = v;
                    break;
                }
                case "--record-frame":
                {
                    // "--record-frame FRAME:FILE".
                    var v = Next();
                    int colon = v.IndexOf(':');
                    if (colon <= 0 || !int.TryParse(v[..colon], NumberStyles.Integer, CultureInfo.InvariantCulture, out int frame) || colon == v.Length - 1)
                        throw new ArgumentException("--record-frame wants FRAME:FILE, got " + v);
                    o.Records[frame] = v[(colon + 1)..];
                    break;
                }
                case "--input":
                {
                    // "--input FRAME:COMMAND", e.g. "30:click 400 300" or "45:key Enter".
                    var v = Next();
                    int colon = v.IndexOf(':');
                    if (colon <= 0 || !int.TryParse(v[..colon], NumberStyles.Integer, CultureInfo.InvariantCulture, out int frame))
                        throw new ArgumentException("--input wants FRAME:COMMAND, got " + v);
                    if (!o.Script.TryGetValue(frame, out var list)) o.Script[frame] = list = new List<string>();
                    list.Add(v[(colon + 1)..]);
                    break;
                }
                default: throw new ArgumentException("unknown option " + args[i]);
            }
        }
        return o;
    }
}
