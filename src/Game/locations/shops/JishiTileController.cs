using Game.Equipments;
using Game.Map;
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
        int index = _curIndex;
        Prompts.Ask(new TileQuestion(L("fuben_Jishi_8"), L("fuben_Jishi_" + (index + 5))), () => OnYes(index));
        return true;
    }

    /// <summary>The unlocked bag pieces an option sells, in selling order.</summary>
    public static List<Equipment> PiecesFor(int index)
        => index < 0 || index >= s_stars.Length ? new() : s_stars[index].SelectMany(star => Data.GetEquipments(star)).ToList();

    /// <summary>Sells the option's pieces: out of the bag, then their summed price in; the gold received.</summary>
    public float OnYes(int index)
    {
        var pieces = PiecesFor(index);
        float sum = 0f;
        if (pieces.Count > 0)
        {
            foreach (var piece in pieces) sum += EconomicSystem.GetEquipSellPrice(piece);
            Data.RemoveEquipments(pieces);
            Data.AddGold(sum);
        }
        ClosePanel();
        return sum;
    }
}
