using Game.Characters;
using Game.Equipments;
using Game.Map;
using Game.Screens;
using Game.Services.Online;
using Game.State;

namespace Game.Locations;

/// <summary>
/// The black market: an equipment gamble at a price set by progress. Ten pieces of a rolled star
/// for gold, one 4-star piece or one dark-gold 5-star piece for diamonds; each offer has a daily
/// limit counted in the save and shared by every black market. The price is shown and charged whole.
/// </summary>
public class HeishiTileController : SelectionTileController
{
    public const int c_gold_pieces = 10;
    public const int c_gold_counter_limit = 190;
    public const int c_diamond_limit = 50;
    private const string c_npc = "NPC_heishi";
    private const string c_mark = "heishi";

    public int _curIndex;

    public override void OnInit(JHTileData tileData)
    {
        base.OnInit(tileData);
        SetOptions(L("fuben_Heishi_1"), L("fuben_Heishi_2"), L("fuben_Heishi_3"));
    }

    /// <summary>The gamble level: the fame or the highest story level reached, whichever is larger.</summary>
    public static int GambleLevel() => Math.Max((int)Data.GetShengWang(), DataManager.GetMaxStoryLevel());

    /// <summary>The whole price of an offer at the level: ten gold gambles, or one diamond gamble.</summary>
    public static float Price(int index, int level)
        => MathF.Floor(index == 0 ? c_gold_pieces * EconomicSystem.GetEquipGambleCost(level, false) : EconomicSystem.GetEquipGambleCost(level, true));

    public override bool OnEnter()
    {
        if (base.OnEnter()) return true;
        TimeManager.Instance.CheckServerTime(true);
        var data = Data;
        if (!data.IsDayRewardTile(c_mark, 1))
        {
            data.SaveDayRewardTile(c_mark, 1);
            data.SetHeishiRefreshTimes_gold(0);
            data.SetHeishiRefreshTimes_diamond(0);
            data.SetHeishiRefreshTimes_diamond_dg(0);
        }
        if (_events.Count == 0) Speak(c_npc, "fuben_Heishi_4");
        ShowSelectionAfterEvent();
        return true;
    }

    public override bool OnSelectionClicked(Tile_Selection selection)
    {
        base.OnSelectionClicked(selection);
        _curIndex = selection._index;
        var data = Data;
        int level = GambleLevel();
        var popup = SingleSelectionController.Instance;
        switch (_curIndex)
        {
            case 0:
                if (data.CheckEquipFull(c_gold_pieces)) break;
                if (data.GetHeishiRefreshTimes_gold() > c_gold_counter_limit) { Notifications.Instance.ShowTip("tip_no_goods"); break; }
                if (popup == null) break;
                popup._BuyEvent += OnBuy;
                popup.Show(L("fuben_Heishi_1"), L("fuben_Heishi_5"), Price(0, level), false);
                break;
            case 1:
            case 2:
                if (data.CheckEquipFull(1)) break;
                int bought = _curIndex == 1 ? data.GetHeishiRefreshTimes_diamond() : data.GetHeishiRefreshTimes_diamond_dg();
                if (bought >= c_diamond_limit) { Notifications.Instance.ShowTip("tip_no_goods1"); break; }
                if (popup == null) break;
                popup._BuyEvent += OnBuy;
                popup.Show(L("fuben_Heishi_" + (_curIndex + 1)), L("fuben_Heishi_" + (_curIndex + 5)), Price(_curIndex, level), true);
                break;
        }
        return true;
    }

    /// <summary>The price was paid: the pieces, their lines and the day's counter.</summary>
    public void OnBuy(object? sender, EventArgs_Data e)
    {
        SelectionPanelController.Instance?.Hide();
        var data = Data;
        switch (_curIndex)
        {
            case 0:
                for (int i = 0; i < c_gold_pieces; i++) AddEquip(false, false);
                data.SetHeishiRefreshTimes_gold(data.GetHeishiRefreshTimes_gold() + c_gold_pieces);
                break;
            case 1:
                AddEquip(true, false);
                data.SetHeishiRefreshTimes_diamond(data.GetHeishiRefreshTimes_diamond() + 1);
                break;
            case 2:
                AddEquip(true, true);
                data.SetHeishiRefreshTimes_diamond_dg(data.GetHeishiRefreshTimes_diamond_dg() + 1);
                break;
        }
        ShowEvent();
    }

    /// <summary>The star of a gold gamble from a roll of 0 to 99: 4 at 0, 3 at 1-10, 2 at 11-50, else 1.</summary>
    public static int GoldStar(int roll) => roll == 0 ? 4 : roll <= 10 ? 3 : roll <= 50 ? 2 : 1;

    /// <summary>One piece: its line and the bag (room was checked before the price was taken).</summary>
    public void AddEquip(bool diamond, bool darkgold)
    {
        int roll = Random.Range(0, 100);
        int star = diamond ? (darkgold ? 5 : 4) : GoldStar(roll);
        var piece = EquipmentGenerator.Instance.GeneratorWithStar(GambleLevel(), star, diamond, false);
        if (piece == null) return;
        Narrate(L("fuben_Got_1") + Utils.GetColorByStar(piece._star, piece._style == Equipment.EquipmentStyle.DarkGold) + piece._name + c_line_end);
        if (!Data.AddEquipment(piece)) GetReward(piece);
    }
}
