using System.Globalization;

namespace Game.Tests.Assets;

/// <summary>
/// Runs code under another language's conventions (Turkish: dotless i, a comma before decimals),
/// for the thread and the parallel work it starts, then puts the old ones back. What the tools
/// write must not change with the machine's language.
/// </summary>
internal static class InCulture
{
    public const string c_turkish = "tr-TR";

    public static T Run<T>(string name, Func<T> body)
    {
        var (culture, ui) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(name);
        try
        {
            return body();
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (culture, ui);
        }
    }
}
