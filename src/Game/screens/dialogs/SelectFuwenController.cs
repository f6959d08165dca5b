using Game.Equipments;
using Game.State;

namespace Game.Screens;

/// <summary>The picker of the bag's runes and gems for a socket; picking raises <see cref="ItemPickerController._SelectEvent"/> with the stone.</summary>
public sealed class SelectFuwenController : ItemPickerController
{
    public static SelectFuwenController? Instance => ScreenRegistry.Get<SelectFuwenController>();

    /// <summary>The piece the stone is for.</summary>
    public Equipment? For { get; private set; }

    protected override string TitleKey => "ui_pick_fuwen";

    public void Show(Equipment piece)
    {
        For = piece;
        ShowItems(null, DataManager.Instance.SocketStones());
    }
}
