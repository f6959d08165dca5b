using Game.Platform;

namespace Game.State;

// A stored value that cannot be read whole is damage: its reader keeps its documented default, and
// the stored text is kept under the key + "_damaged" before anything could write over it, so
// nothing of it is lost for good (the artifact list does the same).
public sealed partial class DataManager
{
    public const string c_damaged_suffix = "_damaged";

    /// <summary>Keeps the damaged text of a slot key aside (once per text) and logs it.</summary>
    public static void KeepDamaged(string key, string text)
    {
        if (ReadString(key + c_damaged_suffix, "") == text) return;
        PlatformServices.Current.Log.Warn(key + " could not be read whole; the stored text is kept under " + key + c_damaged_suffix);
        WriteString(key + c_damaged_suffix, text);
    }
}
