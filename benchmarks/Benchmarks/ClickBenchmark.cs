using static Measures;
using System.Globalization;
using Game.Battle.Screen;

/// <summary>
/// What a click costs before its screen is on show, the first time in a session: the frame that
/// takes the click's release and shows the new screen (the first battle frame, Mount Hua, the
/// largest map a place of the hub opens, and the bag with a full bag), in the game at 60 frames a
/// second, against the bare window going over from the frame the game showed before the click to
/// the one it showed after it (its pictures loaded within that frame, the way a plain raylib
/// program would show its next screen). Each run is a new process: every click is the session's first.
/// </summary>
internal static class ClickBenchmark
{
    private const int c_runs = 5;
    private const double c_target = 1.5;
    // Two and a half seconds on the hub first, as a player takes at least to find the button.
    private const int c_click = 150;
    private static readonly string[] _toHub = { "10:click 640 280", "12:up 640 280", "20:key Enter" };
    private const string c_lineup = "Enemy_xiaoloulou,Enemy_xiaoloulou,Enemy_xiaoloulou,Enemy_xiaoloulou,Enemy_xiaoloulou@5;Friend_lsb_zuo,Friend_lsb_you";

    private sealed record Case(string Name, string[] Before, int X, int Y, string MustDraw);

    private static readonly Case[] _cases =
    {
        // The hub's developer entry opens the battle (at the right end of its bottom row).
        new("first battle frame (3 against 5)", _toHub, 1195, 640, "/BattleBackGround/"),
        // The test panel opens every place of the hub; Mount Hua's is at the top left.
        new("Mount Hua (63 tiles)", _toHub.Concat(new[] { "40:text testbed", "70:click 760 190", "72:up 760 190", "80:click 1196 63", "82:up 1196 63" }).ToArray(), 197, 137, "glyph"),
        new("the bag with a full bag (200 pieces)", _toHub, 440, 640, "glyph"),
    };

    public static void Run(string folder)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.WriteLine("click: skipped (no display; run under xvfb-run)");
            return;
        }
        var game = WindowBenchmark.GameDll();
        var bare = WindowBenchmark.BareWindowDll();
        var fullBag = FullBagStore(folder);
        foreach (var c in _cases)
        {
            var games = new List<double>();
            var bares = new List<double>();
            var compiled = new List<string>();
            for (int run = 0; run < c_runs; run++)
            {
                var data = Path.Combine(folder, "click-" + c.Name.GetHashCode().ToString("x", CultureInfo.InvariantCulture) + "-" + run);
                Prepare(c, data, fullBag);
                var input = c.Before.Concat(new[] { $"{c_click}:click {c.X} {c.Y}", $"{c_click + 1}:up {c.X} {c.Y}" }).SelectMany(i => new[] { "--input", i }).ToArray();
                string before = data + ".before.frame", after = data + ".after.frame";
                // The frames are recorded in a start of their own, on a copy of the data as it was.
                var recordData = data + "-record";
                Prepare(c, recordData, fullBag);
                RunProgram(game, new[] { "--hidden", "--fps", "60", "--frames", Num(c_click + 2), "--data", recordData, "--seed", "1",
                    "--record-frame", $"{c_click}:{before}", "--record-frame", $"{c_click + 1}:{after}" }.Concat(input));
                if (!File.ReadAllText(after).Contains(c.MustDraw, StringComparison.Ordinal) || File.ReadAllText(after) == File.ReadAllText(before))
                    throw new InvalidOperationException($"the click on {c.Name} did not show it in the frame of its release");
                var g = RunProgram(game, new[] { "--hidden", "--fps", "60", "--frames", Num(c_click + 3), "--data", data, "--seed", "1",
                    "--measure", $"{c_click}:{c_click + 1}" }.Concat(input));
                var b = RunProgram(bare, new[] { "--fps", "60", "--frames", Num(c_click + 3), "--replay", before, "--then", $"{c_click + 1}:{after}",
                    "--measure", $"{c_click}:{c_click + 1}" });
                games.Add(WindowBenchmark.Parse(g).Wall);
                bares.Add(WindowBenchmark.Parse(b).Wall);
                compiled.Add(System.Text.RegularExpressions.Regex.Match(g, @"(\d+) methods compiled meanwhile in ([\d.]+) ms").Value);
            }
            double gm = Median(games), bm = Median(bares);
            Console.WriteLine($"click: to {c.Name}, the session's first: game {gm:F1} ms (from {games.Min():F1} to {games.Max():F1}), bare window going over to the same frame {bm:F1} ms " +
                $"(from {bares.Min():F1} to {bares.Max():F1}); the game's click frames: {string.Join("; ", compiled)}; medians of {c_runs}");
            Target($"click to {c.Name}, first of a session", "game", gm, "bare window going over to the same frame", bm, "ms", c_target);
        }
    }

    private static void Prepare(Case c, string data, string fullBag)
    {
        if (c.Name.StartsWith("the bag", StringComparison.Ordinal)) DataFolderWith(fullBag, data);
        else Directory.CreateDirectory(data);
        if (c.MustDraw == "/BattleBackGround/")
            File.WriteAllText(Path.Combine(data, "settings.json"), "{\"" + BattleDevEntry.c_setting + "\":\"" + c_lineup + "\"}");
    }

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
