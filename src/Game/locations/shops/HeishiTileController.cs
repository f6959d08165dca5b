using Game.Characters;
using Game.Equipments;
using Game.Map;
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
        if (_curIndex < 0 || _curIndex > 2) return true;
        // The bag and the day's counter refuse before the price is shown.
        if (Refusal(_curIndex) is { } refused)
        {
            Notifications.Instance.ShowTip(refused);
            return true;
        }
        Prompts.Offer(OfferOf(_curIndex), bought =>
        {
            if (!bought) return;
            Prompts.HideChoices();
            ShowEvent();
        });
        return true;
    }

    /// <summary>Why the gamble at that index is refused now (the bag's room, the day's counter); null when it may be bought.</summary>
    public static string? Refusal(int index)
    {
        var data = Data;
        if (index == 0)
        {
            if (!data.HasEquipRoom(c_gold_pieces)) return DataManager.c_tip_full_bag;
            return data.GetHeishiRefreshTimes_gold() > c_gold_counter_limit ? "tip_no_goods" : null;
        }
        if (!data.HasEquipRoom(1)) return DataManager.c_tip_full_bag;
        int bought = index == 1 ? data.GetHeishiRefreshTimes_diamond() : data.GetHeishiRefreshTimes_diamond_dg();
        return bought >= c_diamond_limit ? "tip_no_goods1" : null;
    }

    /// <summary>The gamble at that index (0 ten gold pieces, 1 a 4-star piece, 2 a dark-gold piece) at today's price.</summary>
    public TileOffer OfferOf(int index)
        => new(L("fuben_Heishi_" + (index + 1)), L("fuben_Heishi_" + (index + 5)), Price(index, GambleLevel()),
            index == 0 ? TileCurrency.Gold : TileCurrency.Diamond, () => Refusal(index), () => OnBuy(index));

    /// <summary>The price was paid: the pieces, their lines and the day's counter.</summary>
    private void OnBuy(int index)
    {
        var data = Data;
        switch (index)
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
