using System.Text;
using Game.Characters;
using Game.Equipments;
using Game.State;

namespace Game.Screens;

/// <summary>
/// An equipment piece: level, type and attributes. From the bag it can be sold (a locked piece
/// refuses); worn by a hero it offers to take it off or replace it, which the hero screen does.
/// </summary>
public sealed class SingleEquipController : ItemDialog
{
    private Equipment? _equipment;
    private HeroBase? _hero;

    /// <summary>Take off the piece the dialog shows (hero and piece).</summary>
    public event EventHandler<EventArgs_Data>? _UnequipEvent;

    /// <summary>Choose another piece for the slot (hero and piece).</summary>
    public event EventHandler<EventArgs_Data>? _ReplaceEvent;

    protected override void BuildActions()
    {
        AddAction("unequip", "ui_unequip", () => Report(_UnequipEvent, _hero, _equipment));
        AddAction("replace", "ui_replace", () => Report(_ReplaceEvent, _hero, _equipment));
        AddAction("socket", "ui_socket", OnSocketClicked);
    }

    /// <summary>Socketing: the rune picker opens on the bag's stones; the stone picked goes into the first empty socket.</summary>
    private void OnSocketClicked()
    {
        if (_equipment is not { } piece || SelectFuwenController.Instance is not { } picker) return;
        Hide();
        picker._SelectEvent += (_, e) =>
        {
            if (e._data is not MaterialItem stone) return;
            string stoneName = stone.GetName() ?? "";
            if (!DataManager.Instance.SetGem(piece, stone)) return;
            // Say so, and show the piece again at the end of its text, where its sockets are listed.
            Notifications.Instance.ShowTip(ScreenKit.F(c_tip_gem_set, stoneName, piece.GetName() ?? ""));
            Show(piece);
            ShowDescriptionEnd();
        };
        picker.Show(piece);
    }

    public void Show(Equipment equipment)
    {
        _equipment = equipment;
        _hero = null;
        ShowItem(equipment, SubLine(equipment), Describe(equipment), forSale: true, DataManager.Instance.CanSetGem(equipment) ? s_socket : Array.Empty<string>());
    }

    private static readonly string[] s_socket = { "socket" };

    public const string c_tip_gem_set = "tip_gem_set";

    /// <summary>The piece on offer in a shop.</summary>
    public void Show(Equipment equipment, Store.StoreItemData offer)
    {
        _equipment = equipment;
        _hero = null;
        ShowOffer(equipment, SubLine(equipment), Describe(equipment), offer);
    }

    /// <summary>The piece as worn by the hero.</summary>
    public void Show(Equipment equipment, HeroBase hero)
    {
        _equipment = equipment;
        _hero = hero;
        ShowItem(equipment, SubLine(equipment), Describe(equipment), forSale: false, "unequip", "replace");
    }

    /// <summary>The level shown is the whole square root of the internal level.</summary>
    public static int ShownLevel(Equipment e) => e.GetLevelShow();

    private static string SubLine(Equipment e) => ScreenKit.F("ui_equip_sub", ScreenKit.F("ui_equip_level", ShownLevel(e)), e.GetSimpleDesc());

    private static string Describe(Equipment e)
    {
        var sb = new StringBuilder();
        foreach (var line in NamedItems.EquipmentSetText.Lines(e)) sb.Append(line).Append('\n');
        if (sb.Length == 0) sb.Append(ScreenKit.L("ui_equip_no_attr")).Append('\n');
        foreach (var socket in e.GetSlotDescs()) sb.Append(socket).Append('\n');
        return sb.ToString().TrimEnd('\n');
    }

    protected override void ClearEvents()
    {
        base.ClearEvents();
        _UnequipEvent = null;
        _ReplaceEvent = null;
    }
}
