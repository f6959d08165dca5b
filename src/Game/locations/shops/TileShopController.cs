using Game.Characters;
using Game.Map;
using Game.Services.Online;
using Game.State;
using Game.Store;

namespace Game.Locations;

/// <summary>What every tile shop answers whatever it sells.</summary>
public interface ITileShop
{
    /// <summary>The good at that place for its price, shown in its item pop-up; null when there is none.</summary>
    TileOffer? OfferOf(int index);

    /// <summary>A purchase was made here today.</summary>
    bool IsSoldToday { get; }
}

/// <summary>
/// A shop tile: three goods drawn when the tile is set up and after each purchase (never saved),
/// sold for gold through the item pop-up's shop form, one purchase a day per tile. The day mark is
/// the map's name and the tile's id in the daily-reward list. The kinds give the goods, the price,
/// the speaker and the pop-up.
/// </summary>
public abstract class TileShopController<T> : SelectionTileController, ITileShop where T : ItemBase
{
    public const int c_goods = 3;

    protected readonly List<T> _goods = new();

    /// <summary>The shopkeeper who speaks the shop's lines.</summary>
    protected abstract string Speaker { get; }

    /// <summary>The good at that place (0 to 2) for the fame, or none when nothing fits.</summary>
    protected abstract T? MakeGood(int position, int fame);

    /// <summary>The gold price of one good.</summary>
    public abstract float PriceOf(T good);

    /// <summary>Goods that come in stacks show "x" and the count.</summary>
    protected virtual bool Stackable => true;

    /// <summary>The treasure shop colours by the dark-gold flag as well as the star.</summary>
    protected virtual bool ColoursDarkGold => false;

    public IReadOnlyList<T> Goods => _goods;

    public override void OnInit(JHTileData tileData)
    {
        base.OnInit(tileData);
        RefreshItems();
    }

    /// <summary>Draws three new goods and their options.</summary>
    public void RefreshItems()
    {
        _goods.Clear();
        int fame = (int)Data.GetShengWang();
        for (int i = 0; i < c_goods; i++)
            if (MakeGood(i, fame) is { } good) _goods.Add(good);
        SetOptions(_goods.Select(GoodText).ToArray());
    }

    /// <summary>The good's star colour, name and, for stacks, the count.</summary>
    public string GoodText(T good)
        => Utils.GetColorByStar(good._star, ColoursDarkGold && good._isDarkGold)
            + (good is Equipments.Equipment e ? e._name : good.GetName()) + (Stackable ? ItemText.Times(good._count) : "");

    private string MapName => Registry._currentTileMap?._mapName ?? "";

    /// <summary>A purchase was made here today.</summary>
    public bool IsSoldToday => Data.IsDayRewardTile(MapName, TileId);

    public override bool OnEnter()
    {
        if (base.OnEnter()) return true;
        TimeManager.Instance.CheckServerTime(true);
        if (IsSoldToday)
        {
            Speak(Speaker, "fuben_Shipin_1");
            ShowEvent();
            return true;
        }
        OfferOptions(Speaker, "fuben_Shipin_2");
        return true;
    }

    public override bool OnSelectionClicked(Tile_Selection selection)
    {
        base.OnSelectionClicked(selection);
        ShowStore(selection._index);
        return true;
    }

    /// <summary>The offer of a good: full price in gold.</summary>
    public StoreItemData MakeOffer(T good)
    {
        var offer = new StoreItemData { _cost = PriceOf(good) };
        switch (good)
        {
            case Equipments.Equipment e: offer._equip = e; break;
            case BattleUseItem b: offer._battleUseItem = b; break;
            case MaterialItem m: offer._materialItem = m; break;
        }
        return offer;
    }

    /// <summary>Opens the pop-up of the good at that place; the option panel stays open underneath.</summary>
    public void ShowStore(int index)
    {
        if (OfferOf(index) is not { } offer) return;
        var good = _goods[index];
        Prompts.Offer(offer, bought =>
        {
            if (bought) OnBuy(good);
        });
    }

    /// <summary>The good at that place for its gold price, shown in its item pop-up; null when there is none.</summary>
    public TileOffer? OfferOf(int index)
    {
        if (index < 0 || index >= _goods.Count) return null;
        var good = _goods[index];
        // A full bag refuses a piece of equipment before anything is paid (the bag says so).
        return new TileOffer(MakeOffer(good), () => good is Equipments.Equipment && !Data.HasEquipRoom(1) ? DataManager.c_tip_full_bag : null, () => { });
    }

    /// <summary>The gold was taken and the good stored: the lines, the day mark and new goods.</summary>
    private void OnBuy(T good)
    {
        Prompts.HideChoices();
        Speak(Speaker, "fuben_Shipin_3");
        Speak("Hero_zhujue", "fuben_Shipin_4");
        Narrate(L("fuben_Got_1") + GoodText(good) + c_line_end);
        ShowEvent();
        Data.SaveDayRewardTile(MapName, TileId);
        JiangHuTileController.Instance.RefreshAll();
        RefreshItems();
    }
}

/// <summary>The shops that sell equipment through the equipment pop-up.</summary>
public abstract class EquipmentShopController : TileShopController<Equipments.Equipment>
{
    public List<Equipments.Equipment> _equips => _goods;

    protected override bool Stackable => false;

    public override float PriceOf(Equipments.Equipment good) => EconomicSystem.GetEquipBuyPrice(good, false);
}

/// <summary>The shops that sell battle items through the battle-item pop-up.</summary>
public abstract class BattleItemShopController : TileShopController<BattleUseItem>
{
    public List<BattleUseItem> _battleUseItems => _goods;

    public override float PriceOf(BattleUseItem good) => EconomicSystem.GetBattleItemBuyPrice(good, false);
}
