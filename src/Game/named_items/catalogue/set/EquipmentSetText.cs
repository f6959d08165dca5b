using Game.Equipments;
using Game.Platform;

namespace Game.NamedItems;

/// <summary>
/// How a set piece shows its set: the set's name above its bonus rows, and each bonus row after the
/// number of pieces it needs, in grey while too few pieces of the set are worn.
/// </summary>
public static class EquipmentSetText
{
    public const string c_active_color = "[10ce10]";
    public const string c_inactive_color = "[8D8D8DFF]";

    /// <summary>The line of an attribute as the piece's dialog shows it; other lines pass unchanged.</summary>
    public static IEnumerable<string> Lines(Equipment equipment)
    {
        var l = PlatformServices.Current.Localization;
        bool titled = false;
        foreach (var att in equipment._equipmentAttList)
        {
            if (att == null || string.IsNullOrEmpty(att._attFullDesc)) continue;
            if (att._requireCount <= 0)
            {
                yield return att._attFullDesc;
                continue;
            }
            if (!titled && equipment._setId > 0)
            {
                titled = true;
                yield return l.Get("set_name_" + equipment._setId);
            }
            yield return (att._active ? c_active_color : c_inactive_color)
                + Game.State.TextFormat.Format(l.Get("set_require_pieces"), att._requireCount) + att._attFullDesc + "[-]";
        }
    }
}
