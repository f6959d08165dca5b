using Game.Platform;

namespace Game.State;

/// <summary>
/// The one owner of the persistent game state of the current save slot. Split by concern into
/// partial files: the store and key scheme here and in DataManager.Store.cs, currencies, bag,
/// flags and the rest beside them.
/// </summary>
public sealed partial class DataManager
{
    /// <summary>The platform's store; every slot and device-wide key goes through it.</summary>
    internal static IPreferenceStore Store => PlatformServices.Current.Store;

    /// <summary>Forgets every static of the data manager, as at program start. For tests and a fresh headless run.</summary>
    public static void ResetForNewProgram()
    {
        _slotIndex = 0;
        _slotIndexPre = SlotPrefix(0);
        _age = 0;
        ResetInstance();
    }

    static partial void ResetInstance();
}
