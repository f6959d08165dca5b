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

    /// <summary>
    /// The line of an attribute as the piece's dialog shows it; other lines pass unchanged. Rows of
    /// one kind (three rolled luck rows) are one line of their sum, where the first of them stands,
    /// as the wearer's sheet adds them up.
    /// </summary>
    public static IEnumerable<string> Lines(Equipment equipment)
    {
        var l = PlatformServices.Current.Localization;
        bool titled = false;
        var rows = equipment._equipmentAttList;
        var shown = new HashSet<int>();
        for (int i = 0; i < rows.Count; i++)
        {
            var att = rows[i];
            if (att == null || string.IsNullOrEmpty(att._attFullDesc)) continue;
            if (att._requireCount <= 0)
            {
                if (!shown.Add(i)) continue;
                var same = Enumerable.Range(i + 1, rows.Count - i - 1).Where(j => SameKind(att, rows[j])).ToList();
                foreach (int j in same) shown.Add(j);
                yield return same.Count == 0 ? att._attFullDesc : att.WithValue(att._value + same.Sum(j => rows[j]._value))._attFullDesc ?? "";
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

    // Two plain rows that add up to one: the same kind, group, technique and extra text.
    private static bool SameKind(EquipmentAtt a, EquipmentAtt? b)
        => b != null && b._requireCount <= 0 && b._type == a._type && b._attGroup == a._attGroup
            && b._effectWugongName == a._effectWugongName && b._specialDesc == a._specialDesc && !string.IsNullOrEmpty(b._attFullDesc);
}
