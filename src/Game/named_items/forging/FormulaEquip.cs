/*
 * Turns a dark-gold piece and a set of runes into a named legend, and holds the table of all such
 * recipes. Make checks the held scroll, then the placed piece, then the runes, and only after the
 * legend has been generated does it remove the inputs. RuneCounts folds the rune list into types
 * with counts, and both Make and GetNeedDesc use it, so the text shown agrees with what is tested
 * and consumed. The length of _fuwens counts sockets, while the length of RuneCounts counts rune
 * stacks; the two differ when a rune is named twice.
 */
using Game.Equipments;
using Game.Platform;
using Game.State;
using static Game.State.MaterialItem.MaterialItemType;
using Rune = Game.State.MaterialItem.MaterialItemType;

namespace Game.NamedItems;

/// <summary>
/// A legend recipe: with the legend's scroll held, one dark-gold piece of the legend's slot with one
/// socket per rune, and the runes, make the legend. The scroll is kept. A rune named twice must be
/// placed as a stack of at least two and loses two, so no stray fifth item is asked for or used up.
/// </summary>
public sealed class FormulaEquip : FormulaBase
{
    /// <summary>
    /// Links the recipe to its scroll, to the slot type looked up in UniqueEquipmentManager and to
    /// the legend that is generated, so all three must know this exact name.
    /// </summary>
    public string _legendEquipName = "";

    /// <summary>The runes, in order; a rune may be named twice.</summary>
    public readonly List<Rune> _fuwens = new();

    /// <summary>The recipe's grade 2 to 4; the shop prices its scroll by it.</summary>
    public int _quality = 2;

    /// <summary>
    /// Leaves the initial values in place: grade 2 and no runes.
    /// </summary>
    public FormulaEquip()
    {
    }

    /// <summary>
    /// Two runes are mandatory and the others optional, so a recipe built here has two to four
    /// runes and asks for as many sockets.
    /// </summary>
    public FormulaEquip(int quality, string legendEquipName, Rune fuwen1, Rune fuwen2, Rune fuwen3 = Rune.None, Rune fuwen4 = Rune.None)
    {
        _quality = quality;
        _legendEquipName = legendEquipName;
        _fuwens.Add(fuwen1);
        _fuwens.Add(fuwen2);
        // None is skipped, not stored, because each entry in _fuwens counts as a required socket.
        if (fuwen3 != Rune.None) _fuwens.Add(fuwen3);
        if (fuwen4 != Rune.None) _fuwens.Add(fuwen4);
    }

    /// <summary>
    /// Does nothing; a recipe is ready once constructed.
    /// </summary>
    public void Init()
    {
    }

    /// <summary>Each rune type with how many of it the recipe takes, in recipe order.</summary>
    public List<(Rune Type, int Count)> RuneCounts()
        => _fuwens.GroupBy(f => f).Select(g => (g.Key, g.Count())).ToList();

    public override ItemBase? Make(FormulaSource s)
    {
        var scroll = Data.FindEquipScroll(_legendEquipName);
        // Compares references, not contents. The scroll takes its recipe from FormulaManager, and
        // All builds new objects on every call, so a recipe from a separate All call fails here
        // even with the same name and runes.
        if (scroll == null || scroll._formulaEquip != this) return null;
        var runes = RuneCounts();
        // One slot for the piece and one per rune type. Legend_body7 names Fuwen3, Fuwen6, Fuwen6
        // and Fuwen13, which makes three types and so four filled slots.
        if (s._count != runes.Count + 1 || s._equipments.Count != 1) return null;
        var darkgold = s._equipments[0];
        // Sockets are compared with the full rune list, repeats included: Legend_body7 needs four
        // sockets although only three rune stacks are placed.
        if (darkgold._style != Equipment.EquipmentStyle.DarkGold || darkgold._slot_list.Count != _fuwens.Count) return null;
        // The piece must have the legend's own equipment type, so a dark-gold blade cannot become
        // a sword.
        if (darkgold._type != UniqueEquipmentManager.Instance.GetEquipmentType(_legendEquipName)) return null;
        // With the slot count fixed above, finding each type once leaves no room for an unrelated
        // item. For Legend_body7 the Fuwen6 stack must hold at least two.
        if (!runes.All(r => s.HasMaterialItem(r.Type, r.Count))) return null;
        // Asked last among the tests, once everything else about the placed items fits.
        if (s.RefuseToConsume(s._equipments)) return null;
        // The dark-gold piece is passed to the generator, so it has to be still intact here; a
        // null result leaves the bag unchanged.
        var legend = EquipmentGenerator.Instance.GeneratorLegendEquipment(_legendEquipName, darkgold);
        if (legend == null) return null;

        Data.RemoveEquipment(darkgold);
        // Each stack loses its own recipe count, so Legend_body7 takes two Fuwen6 and one of each
        // other rune. FirstOrDefault gives a count of 0 when no type matches, and Math.Max raises
        // that to 1. The loop runs over a copy because it removes materials as it goes.
        foreach (var m in s._materials.ToList())
            Data.RemoveMaterialItem(m, Math.Max(1, runes.FirstOrDefault(r => r.Type == m._materialItemType).Count));
        Data.AddEquipment(legend);
        return legend;
    }

    /// <summary>What the recipe asks for, as the scroll shows it: the dark-gold piece and each rune with its count.</summary>
    public string GetNeedDesc()
    {
        var l = PlatformServices.Current.Localization;
        // A throwaway Equipment is created only to obtain the slot's display text from its type;
        // it is never stored.
        var slot = new Equipment { _type = UniqueEquipmentManager.Instance.GetEquipmentType(_legendEquipName) }.GetTypeString();
        // The number shown is the sockets needed, taken from _fuwens and not from the grouped
        // types, matching the test in Make.
        var parts = new List<string> { Game.State.TextFormat.Format(l.Get("formula_need_darkgold"), slot, _fuwens.Count) };
        // A repeated rune becomes one entry with its count, so Legend_body7 lists three runes,
        // with Fuwen6 marked as two.
        foreach (var (type, count) in RuneCounts())
            parts.Add(new MaterialItem((int)type).GetName() + Game.State.ItemText.Times(count));
        return l.Get("formula_need") + string.Join(l.Get("formula_need_sep"), parts);
    }

    /// <summary>The 85 legend recipes in trial order.</summary>
    public static IEnumerable<FormulaEquip> All() => new FormulaEquip[]
    {
        new(2, "Legend_blade2", Fuwen1, Fuwen5),
        new(2, "Legend_blade4", Fuwen2, Fuwen6),
        new(2, "Legend_blade5", Fuwen2, Fuwen3, Fuwen4),
        new(2, "Legend_blade10", Fuwen1, Fuwen2, Fuwen4, Fuwen8),
        new(3, "Legend_blade1", Fuwen3, Fuwen10, Fuwen12),
        new(3, "Legend_blade3", Fuwen6, Fuwen7, Fuwen9),
        new(3, "Legend_blade6", Fuwen5, Fuwen8, Fuwen11),
        new(4, "Legend_blade7", Fuwen1, Fuwen6, Fuwen12, Fuwen13),
        new(4, "Legend_blade8", Fuwen4, Fuwen8, Fuwen11, Fuwen13),
        new(4, "Legend_blade9", Fuwen2, Fuwen7, Fuwen9, Fuwen13),
        new(2, "Legend_sword3", Fuwen1, Fuwen8),
        new(2, "Legend_sword7", Fuwen2, Fuwen3, Fuwen4, Fuwen7),
        new(2, "Legend_sword8", Fuwen3, Fuwen6),
        new(2, "Legend_sword9", Fuwen4, Fuwen5),
        new(2, "Legend_sword12", Fuwen1, Fuwen2, Fuwen3),
        new(3, "Legend_sword4", Fuwen4, Fuwen5, Fuwen10),
        new(3, "Legend_sword5", Fuwen3, Fuwen6, Fuwen11),
        new(3, "Legend_sword6", Fuwen2, Fuwen7, Fuwen12),
        new(4, "Legend_sword1", Fuwen1, Fuwen7, Fuwen12, Fuwen16),
        new(4, "Legend_sword2", Fuwen5, Fuwen8, Fuwen13, Fuwen16),
        new(4, "Legend_sword10", Fuwen2, Fuwen6, Fuwen10, Fuwen16),
        new(4, "Legend_sword11", Fuwen3, Fuwen5, Fuwen9, Fuwen16),
        new(2, "Legend_pike3", Fuwen4, Fuwen5),
        new(2, "Legend_pike4", Fuwen2, Fuwen3, Fuwen7),
        new(3, "Legend_pike2", Fuwen4, Fuwen6, Fuwen9),
        new(3, "Legend_pike6", Fuwen1, Fuwen2, Fuwen7, Fuwen10),
        new(3, "Legend_pike7", Fuwen3, Fuwen8, Fuwen11),
        new(3, "Legend_pike10", Fuwen1, Fuwen5, Fuwen12),
        new(4, "Legend_pike1", Fuwen1, Fuwen5, Fuwen9, Fuwen14),
        new(4, "Legend_pike5", Fuwen2, Fuwen6, Fuwen15, Fuwen14),
        new(4, "Legend_pike8", Fuwen3, Fuwen8, Fuwen11, Fuwen14),
        new(4, "Legend_pike9", Fuwen4, Fuwen7, Fuwen12, Fuwen14),
        new(2, "Legend_hand1", Fuwen1, Fuwen6),
        new(2, "Legend_hand3", Fuwen2, Fuwen7),
        new(2, "Legend_hand4", Fuwen2, Fuwen4, Fuwen5),
        new(2, "Legend_hand8", Fuwen1, Fuwen2, Fuwen3, Fuwen4),
        new(3, "Legend_hand10", Fuwen4, Fuwen7, Fuwen11),
        new(4, "Legend_hand2", Fuwen2, Fuwen5, Fuwen9, Fuwen15),
        new(4, "Legend_hand5", Fuwen4, Fuwen8, Fuwen13, Fuwen15),
        new(4, "Legend_hand6", Fuwen1, Fuwen7, Fuwen14, Fuwen15),
        new(4, "Legend_hand7", Fuwen3, Fuwen6, Fuwen11, Fuwen15),
        new(4, "Legend_hand9", Fuwen2, Fuwen7, Fuwen16, Fuwen15),
        new(2, "Legend_body1", Fuwen1, Fuwen8),
        new(2, "Legend_body2", Fuwen4, Fuwen7),
        new(2, "Legend_body9", Fuwen2, Fuwen3, Fuwen6),
        new(3, "Legend_body3", Fuwen1, Fuwen5, Fuwen9),
        new(3, "Legend_body4", Fuwen2, Fuwen6, Fuwen12),
        new(3, "Legend_body8", Fuwen3, Fuwen4, Fuwen11),
        new(4, "Legend_body5", Fuwen1, Fuwen8, Fuwen16, Fuwen13),
        new(4, "Legend_body6", Fuwen4, Fuwen7, Fuwen16, Fuwen13),
        new(4, "Legend_body7", Fuwen3, Fuwen6, Fuwen6, Fuwen13),
        new(4, "Legend_body10", Fuwen2, Fuwen5, Fuwen6, Fuwen13),
        new(2, "Legend_foot7", Fuwen1, Fuwen8),
        new(2, "Legend_foot9", Fuwen2, Fuwen7),
        new(2, "Legend_foot10", Fuwen1, Fuwen2, Fuwen4),
        new(3, "Legend_foot3", Fuwen2, Fuwen8, Fuwen9),
        new(3, "Legend_foot6", Fuwen4, Fuwen5, Fuwen12),
        new(3, "Legend_foot8", Fuwen1, Fuwen7, Fuwen11),
        new(4, "Legend_foot1", Fuwen2, Fuwen13, Fuwen12, Fuwen16),
        new(4, "Legend_foot2", Fuwen3, Fuwen14, Fuwen10, Fuwen16),
        new(4, "Legend_foot4", Fuwen1, Fuwen15, Fuwen9, Fuwen16),
        new(4, "Legend_foot5", Fuwen4, Fuwen5, Fuwen11, Fuwen16),
        new(4, "Legend_foot11", Fuwen1, Fuwen6, Fuwen9, Fuwen16),
        new(2, "Legend_head4", Fuwen2, Fuwen4, Fuwen8),
        new(2, "Legend_head7", Fuwen3, Fuwen5),
        new(2, "Legend_head8", Fuwen4, Fuwen6),
        new(3, "Legend_head2", Fuwen1, Fuwen8, Fuwen9),
        new(3, "Legend_head3", Fuwen4, Fuwen7, Fuwen10),
        new(3, "Legend_head5", Fuwen3, Fuwen8, Fuwen11),
        new(3, "Legend_head6", Fuwen2, Fuwen5, Fuwen12),
        new(3, "Legend_head10", Fuwen1, Fuwen6, Fuwen9),
        new(4, "Legend_head1", Fuwen2, Fuwen5, Fuwen11, Fuwen14),
        new(4, "Legend_head9", Fuwen3, Fuwen6, Fuwen12, Fuwen14),
        new(2, "Legend_misc2", Fuwen1, Fuwen8),
        new(2, "Legend_misc8", Fuwen4, Fuwen6),
        new(3, "Legend_misc3", Fuwen1, Fuwen7, Fuwen9),
        new(3, "Legend_misc4", Fuwen2, Fuwen8, Fuwen10),
        new(3, "Legend_misc12", Fuwen3, Fuwen5, Fuwen12),
        new(4, "Legend_misc1", Fuwen8, Fuwen13, Fuwen14, Fuwen15),
        new(4, "Legend_misc5", Fuwen1, Fuwen5, Fuwen12, Fuwen15),
        new(4, "Legend_misc6", Fuwen4, Fuwen7, Fuwen10, Fuwen15),
        new(4, "Legend_misc7", Fuwen2, Fuwen8, Fuwen9, Fuwen15),
        new(4, "Legend_misc9", Fuwen3, Fuwen6, Fuwen11, Fuwen15),
        new(4, "Legend_misc10", Fuwen4, Fuwen6, Fuwen9, Fuwen15),
        new(4, "Legend_misc11", Fuwen2, Fuwen5, Fuwen11, Fuwen15),    };
}
