using Game.Characters;
using Game.Equipments;
using Game.Map;
using Game.NamedItems;
using Game.State;

namespace Game.Locations;

/// <summary>
/// The socketing workshop: for gold it empties every socket of a bag piece and the stones go back
/// to the bag, or it dismantles a legend piece (with no stones in it) into its recipe's runes.
/// </summary>
public class XiangqianTileController : SelectionTileController
{
    // The keys of the greeting and of the three options.
    public const string c_greeting = "fuben_Xiangqian_1";
    public const string c_remove = "fuben_Xiangqian_2";
    public const string c_dismantle = "fuben_Xiangqian_3";
    public const string c_nothing = "fuben_Xiangqian_4";
    public const int c_dismantle_factor = 4;
    public const string c_tip_locked = FormulaSource.c_tip_locked;
    private const string c_npc = "NPC_ty_chengyipu";

    public int _curIndex;
    public Equipment? _equip;

    public override void OnInit(JHTileData tileData)
    {
        base.OnInit(tileData);
        SetOptions(L(c_remove), L(c_dismantle), L(c_nothing));
    }

    public override bool OnEnter()
    {
        if (base.OnEnter()) return true;
        Speak(c_npc, c_greeting);
        ShowSelectionAfterEvent();
        return true;
    }

    public override bool OnSelectionClicked(Tile_Selection selection)
    {
        base.OnSelectionClicked(selection);
        _curIndex = selection._index;
        Prompts.HideChoices();
        if (_curIndex == 2)
        {
            JiangHuTileController.Instance.RefreshAll();
            return true;
        }
        _equip = null;
        Prompts.PickEquipment(_curIndex == 0 ? EquipmentPick.WithStones : EquipmentPick.Dismantlable, Instance__SelectEquipEvent);
        return true;
    }

    /// <summary>The whole gold the option costs for that piece (asked and paid alike): the removal cost, four times over for a dismantling.</summary>
    public static float CostOf(int index, Equipment piece)
        => MathF.Floor(EconomicSystem.GetRemoveGemCost(piece) * (index == 1 ? c_dismantle_factor : 1));

    /// <summary>The question of the confirmation dialog.</summary>
    public static string Question(int index, Equipment piece)
        => ItemText.Format(L(index == 1 ? "fuben_Xiangqian_6" : "fuben_Xiangqian_5"), Utils.GetAmountStr(CostOf(index, piece)));

    /// <summary>A piece was picked: ask before paying.</summary>
    private void Instance__SelectEquipEvent(Equipment piece)
    {
        _equip = piece;
        int index = _curIndex;
        Prompts.Ask(new TileQuestion(L("fuben_ChengYi_6"), Question(index, piece)), () =>
        {
            if (OnYes(index, piece) != null) return;
            ShowEvent();
            JiangHuTileController.Instance.RefreshAll();
        });
    }

    /// <summary>
    /// Pays for the option's work on the piece and does it (the stones out, or the legend into its
    /// runes). Null when done; otherwise the refusal (a piece that is no legend cannot be dismantled;
    /// a locked piece is not dismantled and too little gold is told, each with its tip), with nothing paid.
    /// </summary>
    public string? OnYes(int index, Equipment piece)
        => new TileOffer("", "", CostOf(index, piece), TileCurrency.Gold,
            () => index != 1 ? null
                : string.IsNullOrEmpty(piece._legendEquipName) ? ""
                : piece._locked ? c_tip_locked : null,
            () => { if (index == 0) RemoveStones(piece); else Dismantle(piece); }).Buy();

    /// <summary>Every stone back to the bag, one line each.</summary>
    private void RemoveStones(Equipment piece)
    {
        foreach (var stone in TakeOutStones(piece)) StoneLine(stone);
    }

    /// <summary>The legend into its runes, one line each.</summary>
    private void Dismantle(Equipment piece)
    {
        foreach (var rune in DismantleLegend(piece)) StoneLine(rune);
    }

    /// <summary>Every stone of the piece back to the bag (emptying a socket returns its stone), saved; the stones taken out.</summary>
    public static List<MaterialItem> TakeOutStones(Equipment piece)
    {
        var stones = new List<MaterialItem>();
        for (int i = 0; i < piece._slot_list.Count; i++)
        {
            int stone = piece._slot_list[i];
            if (stone <= 0) continue;
            stones.Add(new MaterialItem(stone, 1));
            piece.SetSlotGem(i, 0);
        }
        DataManager.Instance.SaveEquip(piece);
        return stones;
    }

    /// <summary>The legend's recipe runes into the bag, one each, and the piece out of it; the runes given.</summary>
    public static List<MaterialItem> DismantleLegend(Equipment piece)
    {
        var runes = new List<MaterialItem>();
        if (FormulaManager.Instance.FindByEquipName(piece._legendEquipName) is { } recipe)
            foreach (var rune in recipe._fuwens)
            {
                var item = new MaterialItem((int)rune, 1);
                DataManager.Instance.AddMaterialItem(item);
                runes.Add(item);
            }
        DataManager.Instance.RemoveEquipment(piece);
        return runes;
    }

    private void StoneLine(MaterialItem stone)
        => Narrate(L("fuben_Got_1") + Utils.GetColorByStar(stone._star, stone._isDarkGold) + stone.GetName() + c_line_end);
}
