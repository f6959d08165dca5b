using Game.Platform;
using Game.State;

namespace Game.Services;

/// <summary>
/// The language of the texts: the device setting "LanguageFileName" names the localisation table
/// ("Localization", the default, or "Localization_en", ...). The title screen applies it when it
/// is created and the settings screen changes it.
/// </summary>
public static class GameLanguage
{
    public static string c_key => DeviceKeys.Language.Name;

    /// <summary>The stored table name; an unknown or empty one counts as the default table.</summary>
    public static string Current
    {
        get
        {
            string name = DeviceKeys.Language.Get();
            return Localization.TableNames.Contains(name) ? name : Localization.c_table_zh;
        }
    }

    /// <summary>Loads the stored language's table unless it is the one in use.</summary>
    public static void Apply()
    {
        var loc = PlatformServices.Current.Localization;
        string name = Current;
        if (loc.TableName != name) loc.Load(name);
    }

    public static void Set(string tableName)
    {
        DeviceKeys.Language.Set(tableName);
        Apply();
    }
}

/// <summary>The device settings applied when the game starts: the frame rate and the language.</summary>
public static class StartupSettings
{
    public static void Apply(SceneRuntime runtime)
    {
        runtime.TargetFrameRate = FrameRate(DataManager.IsLowfpsOn());
        GameLanguage.Apply();
    }

    /// <summary>30 frames a second with the low frame rate, else 60.</summary>
    public static int FrameRate(bool lowfps) => lowfps ? 30 : 60;
}
