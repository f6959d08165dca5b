using Game.Characters;
using Game.Platform;
using Game.State;
using Game.Store;

namespace Game.Locations;

/// <summary>
/// One thing a tile sells: what its pop-up shows (a title and a text, or the goods in their item
/// pop-up), the whole price in its currency, and the purchase. <see cref="Buy"/> answers why not
/// before anything is spent, then takes the price, then makes the tile's change; the view calls it
/// once when the player presses Buy.
/// </summary>
public sealed class TileOffer
{
    public const string c_tip_gold = "tip_notenough_tongqian";
    public const string c_tip_diamond = "tip_notenough_yuanbao";

    private readonly Func<string?> _refusal;
    private readonly Action _change;

    /// <param name="refusal">The tile's own reason to refuse (a key of a tip, "" to refuse silently), null when it sells.</param>
    /// <param name="change">What the tile hands over once the price is paid.</param>
    public TileOffer(string title, string text, float price, TileCurrency currency, Func<string?> refusal, Action change)
    {
        Title = title;
        Text = text;
        Price = MathF.Floor(price);
        Currency = currency;
        _refusal = refusal;
        _change = change;
    }

    /// <summary>The goods sold through their item pop-up's shop form: the store offer's price, gold, and the goods into the bag.</summary>
    public TileOffer(StoreItemData store, Func<string?> refusal, Action change)
        : this("", "", store.GetCost(), store._isDiamond ? TileCurrency.Diamond : TileCurrency.Gold, refusal, change)
    {
        Store = store;
        Form = OfferForm.Item;
    }

    public string Title { get; }
    public string Text { get; }

    /// <summary>The whole price (a fraction is never charged).</summary>
    public float Price { get; }

    public TileCurrency Currency { get; }
    public OfferForm Form { get; } = OfferForm.Plain;

    /// <summary>The store offer of an item form (its goods, its price); null for the plain pop-up.</summary>
    public StoreItemData? Store { get; }

    /// <summary>The goods shown, for an item form.</summary>
    public ItemBase? Goods => Store?.Goods;

    /// <summary>Why the purchase would be refused now (a tip key, "" when nothing is to be said); null when it can be paid.</summary>
    public string? Refusal()
    {
        if (_refusal() is { } refused) return refused;
        if (Store is { _soldout: true }) return "";
        var data = DataManager.Instance;
        float have = Currency == TileCurrency.Diamond ? data.GetDiamond() : data.GetGold();
        if (have < Price) return Currency == TileCurrency.Diamond ? c_tip_diamond : c_tip_gold;
        return null;
    }

    /// <summary>
    /// Refuses (the tip shown), or pays the price, stores the goods of an item form and makes the
    /// tile's change. Null when bought; otherwise the refusal, with nothing spent.
    /// </summary>
    public string? Buy()
    {
        if (Refusal() is { } refused)
        {
            if (refused.Length > 0) Notifications.Instance.ShowTip(refused);
            return refused;
        }
        var data = DataManager.Instance;
        bool paid = Currency == TileCurrency.Diamond ? data.AddDiamond(-Price) : data.AddGold(-Price);
        if (!paid) return "";
        Store?.StoreGoods();
        _change();
        return null;
    }
}
