using System.Numerics;
using Game.Characters;
using Game.Locations;
using Game.Map;
using Game.State;

namespace Game.Tests.Journey;

// What tiles ask, answered in one place: the dialogue box read line by line, the fight a tile
// starts taken to the battle, the panel a tile opens closed.
public sealed partial class JourneyPlayer
{
    private readonly ChatEventController _box = new();
    private readonly BattleTaker _battles = new();

    /// <summary>The dialogue box the tiles show their lines in.</summary>
    public ChatEventController Box => _box;

    private sealed class BattleTaker : ITileBattle
    {
        public BaseTileController? Stage;
        public void Show(BaseTileController stage) => Stage = stage;
    }

    private void StartPrompts()
    {
        GameContext.Current.Set(_box);
        TileBattle.Current = _battles;
    }

    /// <summary>Answers one open prompt; true when there was one.</summary>
    private bool AnswerPrompts()
    {
        if (_box.IsShowing)
        {
            _box.OnClickNext();
            return true;
        }
        if (SelectionPanelController.Instance is { IsShowing: true } panel)
        {
            panel.Hide();
            return true;
        }
        return false;
    }

    /// <summary>What the tile the party arrived on offers, taken up once its lines are read: a gear shop's goods.</summary>
    private void AnswerOffer()
    {
        var tile = Screen._tileItems.FirstOrDefault(i => i._tileData == Registry._currentTile)?._tileController;
        if (tile is TileShopController<Game.Equipments.Equipment> smithy) Shop(smithy);
    }

    /// <summary>
    /// At a gear shop: the best good of a star above what the party wears that costs at most half the
    /// gold is bought, as the pop-up's Buy does (pay through the offer, then the shop's purchase).
    /// </summary>
    private void Shop(TileShopController<Game.Equipments.Equipment> shop)
    {
        if (shop.IsSoldToday || Data.CheckEquipFull(1)) return;
        float gold = Data.GetGold();
        var good = shop.Goods.Where(g => shop.PriceOf(g) <= gold / 2).OrderByDescending(g => g._star).ThenByDescending(g => g._level).FirstOrDefault();
        if (good == null) return;
        var offer = shop.MakeOffer(good);
        float price = offer.GetCost();
        if (!offer.TryBuy()) return;
        Spent += price;
        shop.OnBuy(null, new EventArgs_Data(null, good));
    }

    /// <summary>Gold paid in shops since the journey began.</summary>
    public float Spent { get; private set; }

    /// <summary>The fight a tile started, taken once.</summary>
    private BaseTileController? TakeBattle()
    {
        var stage = _battles.Stage;
        _battles.Stage = null;
        return stage;
    }
}

/// <summary>The tile-map screen's view with nothing drawn: a move arrives at once.</summary>
public sealed class JourneyView : IJiangHuView
{
    public void SetShown(bool shown) { }
    public void Rebuild() { }
    public void MoveContainer(Vector2 to, float seconds, Action arrived) => arrived();
    public void SetContainer(Vector2 to) { }
    public void Redraw() { }
    public void SetBackground(string name) { }
}
