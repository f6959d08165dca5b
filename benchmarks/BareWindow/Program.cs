// The bare window the benchmarks hold the game against: a hidden 1280x720 raylib window with no
// other setting, drawing a number of glyphs of raylib's own font each frame, and reporting the way
// the game does (first frame after process start, "measure:" lines).
// With --replay FILE it draws a frame the game recorded (--record-frame) instead of the glyph rows:
// the same pictures, rectangles and glyph quads, each with raylib's own call.
// With --then FRAME:FILE it goes over to another recorded frame at that frame, its pictures loaded
// within it, as a program would show its next screen on a click (its fonts, as a program's, are
// loaded at its start). --default-font draws every glyph as raylib's own font's "A" instead.
// Usage: BareWindow (--glyphs N | --replay FILE) --frames N [--fps N] [--measure FROM:TO] [--then FRAME:FILE] [--default-font] [--screenshot FILE (of frame 2)]
using System.Globalization;
using Desktop;
using Raylib_cs;

int glyphs = 2000, frames = 2, fps = 60;
FrameMeter? meter = null;
string? replayFile = null, screenshot = null, thenFile = null;
int thenFrame = 0;
bool defaultFont = args.Contains("--default-font");
args = args.Where(a => a != "--default-font").ToArray();
for (int i = 0; i + 1 < args.Length; i += 2)
{
    int Value() => int.Parse(args[i + 1], CultureInfo.InvariantCulture);
    switch (args[i])
    {
        case "--glyphs": glyphs = Value(); break;
        case "--frames": frames = Value(); break;
        case "--fps": fps = Value(); break;
        case "--measure": meter = FrameMeter.Parse(args[i + 1]); break;
        case "--replay": replayFile = args[i + 1]; break;
        case "--screenshot": screenshot = args[i + 1]; break;
        case "--then":
            thenFrame = int.Parse(args[i + 1][..args[i + 1].IndexOf(':')], CultureInfo.InvariantCulture);
            thenFile = args[i + 1][(args[i + 1].IndexOf(':') + 1)..];
            break;
        default: Console.Error.WriteLine("unknown option " + args[i]); return 64;
    }
}

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
Raylib.InitWindow(1280, 720, "bare");
Raylib.SetTargetFPS(fps);
var replay = replayFile == null ? null : Replay.Load(replayFile, defaultFont);
var then = thenFile == null ? null : Replay.Read(thenFile, defaultFont);
then?.LoadFonts();
Replay? before = null;
if (replay != null) glyphs = replay.Glyphs;

// Rows of 60 glyphs, 21 pixels apart, in two columns, as many as the count asks.
const string c_row = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz01234567";
var rows = new List<(string Text, int X, int Y)>();
for (int left = glyphs, row = 0; left > 0; row++, left -= c_row.Length)
    rows.Add((c_row[..Math.Min(left, c_row.Length)], row % 2 == 0 ? 10 : 650, 10 + row / 2 % 34 * 21));

for (int frame = 1; frame <= frames && !Raylib.WindowShouldClose(); frame++)
{
    if (frame == thenFrame && then != null)
    {
        // The screen before keeps its pictures, as a program's cache would.
        then.LoadPictures();
        (before, replay) = (replay, then);
    }
    Raylib.BeginDrawing();
    if (replay != null) replay.Draw();
    else
    {
        Raylib.ClearBackground(new Color(24, 20, 18, 255));
        foreach (var (text, x, y) in rows) Raylib.DrawText(text, x, y, 18, Color.RayWhite);
    }
    if (frame == 2 && screenshot != null)
    {
        Rlgl.DrawRenderBatchActive();
        Raylib.TakeScreenshot(screenshot);
    }
    Raylib.EndDrawing();
    if (frame == 1) Console.Error.WriteLine(FrameMeter.FirstFrameLine());
    var line = meter?.AfterFrame(frame, glyphs);
    if (line != null) Console.Error.WriteLine(line);
}
replay?.Dispose(); // its pictures go while the window's GL context is still there
before?.Dispose();
Raylib.CloseWindow();
return 0;
