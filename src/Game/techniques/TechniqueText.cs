using System.Globalization;
using Game.Platform;

namespace Game.Techniques;

/// <summary>
/// The small text forms the technique texts are made of: localised lookups, format strings that a
/// broken translation cannot crash, and the number forms of the shared text helpers.
/// </summary>
internal static class TechniqueText
{
    public static string Loc(string key) => PlatformServices.Current.Localization.Get(key);

    /// <summary>The mark that opens a listed line ("－" in Chinese).</summary>
    public static string Dash() => Loc("skill_desc_dash");

    /// <summary>
    /// The localised text of the key used as a format string. A translation with a broken
    /// placeholder shows its text followed by the arguments instead of failing.
    /// </summary>
    public static string Format(string key, params object[] args)
    {
        string template = Loc(key);
        try
        {
            return string.Format(Game.State.TextFormat.Provider, template, args);
        }
        catch (FormatException)
        {
            return template + " " + string.Join(" ", args);
        }
    }

    /// <summary>Rounded to a whole number.</summary>
    public static string ToString0(float value) => Game.State.Utils.ToString0(value);

    /// <summary>One decimal, with a trailing ".0" dropped: 2.0 gives "2", 2.5 gives "2.5".</summary>
    public static string ToString1(float value) => Game.State.Utils.ToString1(value);

    /// <summary>"零" to "十" for 0 to 10 (decimal digits while the English table is in use); "" for any other number.</summary>
    public static string ChineseNumber(int number) => Game.State.Utils.GetChineseNumber(number);
}
