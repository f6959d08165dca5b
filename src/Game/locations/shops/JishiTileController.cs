using Game.Equipments;
using Game.Map;
using Game.Screens;
using Game.State;

namespace Game.Locations;

/// <summary>The market: sells every unlocked bag piece of the chosen stars at once, for the sum of their sell prices.</summary>
public class JishiTileController : SelectionTileController
{
    private const string c_npc = "NPC_jishishi";

    // The stars each option sells, in the order they are gathered.
    private static readonly int[][] s_stars = [[1, 2], [3], [4]];

    public int _curIndex;

    public override void OnInit(JHTileData tileData)
    {
        base.OnInit(tileData);
        SetOptions(L("fuben_Jishi_1"), L("fuben_Jishi_2"), L("fuben_Jishi_3"));
    }

    public override bool OnEnter()
    {
        if (base.OnEnter()) return true;
        if (_events.Count == 0) Speak(c_npc, "fuben_Jishi_4");
        ShowSelectionAfterEvent();
        return true;
    }

    public override bool OnSelectionClicked(Tile_Selection selection)
    {
        base.OnSelectionClicked(selection);
        _curIndex = selection._index;
        if (NormalDlgController.Instance is not { } dlg) return true;
        dlg._YesEvent += OnYes;
        dlg.Show(false, L("fuben_Jishi_8"), L("fuben_Jishi_" + (_curIndex + 5)), true);
        return true;
    }

    /// <summary>The unlocked bag pieces an option sells, in selling order.</summary>
    public static List<Equipment> PiecesFor(int index)
        => index < 0 || index >= s_stars.Length ? new() : s_stars[index].SelectMany(star => Data.GetEquipments(star)).ToList();

    /// <summary>Sells the option's pieces: out of the bag, then their summed price in.</summary>
    public void OnYes(object? sender, EventArgs e)
    {
        var pieces = PiecesFor(_curIndex);
        if (pieces.Count > 0)
        {
            float sum = 0f;
            foreach (var piece in pieces) sum += EconomicSystem.GetEquipSellPrice(piece);
            Data.RemoveEquipments(pieces);
            Data.AddGold(sum);
        }
        ClosePanel();
    }
}
