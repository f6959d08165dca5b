using Game.Equipments;
using Game.Locations;
using Game.Map;
using Game.Platform.Headless;
using Game.State;

namespace Game.Tests.Journey;

// What tiles ask, answered in one place through the headless twin of the tile prompts: lines are
// read as they come, a gear shop's best affordable good and a chemist's medicine are bought, the inn's rest is taken, every
// other question, offer and buff (an escort job, a forge) is turned down, and a fight the tile
// starts is taken to the battle.
public sealed partial class JourneyPlayer
{
    /// <summary>The tile prompts the journey answers (every prompt is recorded there).</summary>
    public ScriptedTilePrompts Prompts { get; } = new() { LinesAtOnce = true, ChooseBuffs = false, FightShown = true };

    private int _promptsSeen;

    private void StartPrompts() => TilePrompts.Current = Prompts;

    private static BaseTileController? CurrentTile => Screen._tileItems.FirstOrDefault(i => i._tileData == Registry._currentTile)?.GetOrMakeController();

    /// <summary>Answers one open prompt; true when there was one.</summary>
    private bool AnswerPrompts()
    {
        if (Prompts.Question is { } question)
        {
            // Only the inn's rest, and going on to a hard fight the party is warned of, are agreed to; a
            // mission's journey, a sale, a dismantling are not taken up.
            bool warned = question.Title == Game.Platform.PlatformServices.Current.Localization.Get(JiangHuTileController.c_wounded_title);
            Prompts.Answer(warned || CurrentTile is RestTileController);
            return true;
        }
        if (Prompts.PendingOffer is { } offer)
        {
            if ((WorthBuying(offer) || CurrentTile is HeishiTileController && GambleWanted()) && Prompts.Buy() == null) Spent += offer.Price;
            else if (Prompts.PendingOffer != null) Prompts.Decline();
            return true;
        }
        if (Prompts.Choices is { } choices)
        {
            int pick = Choose(CurrentTile, choices);
            if (pick >= 0) Prompts.Pick(pick);
            if (Prompts.Choices == choices) Prompts.HideChoices();
            return true;
        }
        return false;
    }

    /// <summary>The option a sensible player takes at the tile, or -1 to walk on: the rest at an inn when hurt, a shop's best good.</summary>
    private int Choose(BaseTileController? tile, IReadOnlyList<Tile_Selection> choices)
    {
        switch (tile)
        {
            case RestTileController when Hurt():
                // Health when someone is badly hurt, else whichever of health and inner force the party lacks more.
                return BadlyHurt() || Share(h => h._hp, a => a._maxHp) <= Share(h => h._mp, a => a._maxMp) ? 0 : 1;
            case TileShopController<Equipment> shop when !shop.IsSoldToday && Data.HasEquipRoom(1):
                float gold = Data.GetGold();
                var goods = shop.Goods.ToList();
                var best = goods.Where(g => shop.PriceOf(g) <= gold / 2).OrderByDescending(g => g._star).ThenByDescending(g => g._level).FirstOrDefault();
                return best == null ? -1 : goods.IndexOf(best);
            case HeishiTileController when GambleWanted():
                // Ten pieces for gold at the highest level the road has reached.
                return 0;
            case TileShopController<BattleUseItem> chemist when !chemist.IsSoldToday && MedicineCount() < c_medicine_stock:
                var stock = chemist.Goods.ToList();
                var cure = stock.Where(g => g._skillType is BattleUseItem.SkillType.Addhp or BattleUseItem.SkillType.Addall && chemist.PriceOf(g) <= Data.GetGold() / 4).FirstOrDefault();
                return cure == null ? -1 : stock.IndexOf(cure);
            default:
                return -1;
        }
    }

    /// <summary>An offer on show is bought when it is a good the player chose (a shop's item form) and the gold is there.</summary>
    private static bool WorthBuying(TileOffer offer) => offer.Form == OfferForm.Item && offer.Refusal() == null;

    /// <summary>
    /// The black market's gold gamble is worth its price: the bag has room, the day's counter allows
    /// it, the price leaves a quarter of the purse, and the gamble's level is above the median
    /// piece the party wears (ten pieces at the road's level better most of what it wears).
    /// </summary>
    private static bool GambleWanted()
    {
        int level = HeishiTileController.GambleLevel();
        return HeishiTileController.Refusal(0) == null && HeishiTileController.Price(0, level) <= Data.GetGold() * 3 / 4 && level > WornGearLevel();
    }

    /// <summary>Medicines a player likes to carry.</summary>
    private const int c_medicine_stock = 5;

    /// <summary>Health medicines in the bag.</summary>
    private static int MedicineCount() => Data._bagitems_battleuseitem.OfType<BattleUseItem>()
        .Where(i => !i.IsAnqi() && i._skillType is BattleUseItem.SkillType.Addhp or BattleUseItem.SkillType.Addall).Sum(i => i._count);

    /// <summary>Some hero of the fighting party is below two thirds of its health.</summary>
    private static bool Hurt() => Below(2f / 3);

    /// <summary>Some hero of the fighting party is below a third of its health.</summary>
    private static bool BadlyHurt() => Below(1f / 3);

    /// <summary>The fighting party's share of its total health (or inner force).</summary>
    private static float Share(Func<Game.Characters.HeroBase, float> now, Func<Game.Characters.CharAttribute, float> max)
    {
        var fighting = Party.Where(h => h._battlePositionIndex >= 0 && h._charAttribute != null).ToList();
        float total = fighting.Sum(h => max(h._charAttribute!));
        return total <= 0 ? 1 : fighting.Sum(now) / total;
    }

    private static bool Below(float share)
        => Party.Any(h => h._battlePositionIndex >= 0 && h._charAttribute != null && h._hp < h._charAttribute._maxHp * share);

    /// <summary>Gold paid in shops since the journey began.</summary>
    public float Spent { get; private set; }

    /// <summary>The fight a tile started since the last look, taken once.</summary>
    private BaseTileController? TakeBattle()
    {
        for (; _promptsSeen < Prompts.Prompts.Count; _promptsSeen++)
        {
            var prompt = Prompts.Prompts[_promptsSeen];
            if (prompt.Kind == TilePromptKind.Fight)
            {
                _promptsSeen++;
                return (BaseTileController)prompt.Subject!;
            }
        }
        return null;
    }
}
