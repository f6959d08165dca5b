using System.Globalization;
using Game.Platform;

namespace Desktop;

/// <summary>Injected input for smoke runs: "click x y", "down x y", "up x y", "move x y", "key Enter", "text abc" (typed characters), "press hub_bag" (the shown widget of that name, wherever it is drawn).</summary>
public static class ScriptedInput
{
    public static void Apply(InputState input, string command, ILog log)
    {
        var parts = command.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0) return;
        float F(int i) => float.Parse(parts[i], CultureInfo.InvariantCulture);
        try
        {
            switch (parts[0])
            {
                // A scripted move is a mouse that rests there: what lies under it shows hover.
                case "move": input.PointerHovers = true; input.MoveTo(F(1), F(2)); break;
                case "down": input.MoveTo(F(1), F(2)); input.SetDown(true); break;
                case "up": input.MoveTo(F(1), F(2)); input.SetDown(false); break;
                // A click presses this frame; the release comes from a later "up" or the next click.
                case "click": input.MoveTo(F(1), F(2)); input.SetDown(false); input.SetDown(true); break;
                case "text": input.Type(command.Trim()[4..].TrimStart()); break;
                case "press" when parts.Length == 2: input.PressNamed(parts[1]); break;
                case "key" when Enum.TryParse<GameKey>(parts[1], out var key): input.PressKey(key); break;
                default: log.Warn("unknown scripted input: " + command); break;
            }
        }
        catch (Exception e) when (e is FormatException or IndexOutOfRangeException)
        {
            log.Warn("bad scripted input: " + command);
        }
    }
}
