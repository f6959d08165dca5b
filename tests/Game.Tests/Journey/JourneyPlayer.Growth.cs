using Game.Characters;
using Game.State;
using Game.Equipments;
using Game.Techniques;

namespace Game.Tests.Journey;

// Growing the party between attempts, through the calls the hero, bag and cultivation screens
// make: books learnt, the technique set filled, caps raised with pages, the best gear worn, the
// strongest heroes in the party, and the cultivation queue kept full of the techniques with room to grow.
public sealed partial class JourneyPlayer
{
    private static IEnumerable<HeroBase> Party => Data._heros.Where(h => !h._isLocked);

    /// <summary>Everything a player does on the hero and bag screens before setting out again.</summary>
    public void Grow()
    {
        BuyHeroes();
        VisitStore();
        RaiseArtifactsAndGlyphs();
        UseBoosters();
        LearnBooks();
        foreach (var hero in Party.ToList())
        {
            RaiseCaps(hero);
            FillTechniqueSet(hero);
            WearBest(hero);
        }
        int made = Forge();
        Forged += made;
        if (made > 0)
            foreach (var hero in Party.ToList()) WearBest(hero);
        SellSpares();
        foreach (var hero in Party.Where(h => h._battlePositionIndex >= 0).ToList()) Socketed += SocketStones(hero);
        FormParty();
        SetCultivation();
    }

    /// <summary>
    /// The hub's start opens the store heroes of the cleared stories (as each day the game is opened
    /// again); a hero on sale is bought on the hero screen when the diamonds are there.
    /// </summary>
    private static void BuyHeroes()
    {
        Game.Screens.MapController.ApplyStoryUnlocks();
        foreach (var hero in Data._heros.Where(h => h._isLocked && !h._isLockedForStore).ToList())
            HeroPurchase.TryBuy(hero);
    }

    /// <summary>The strongest won heroes take the party's places, as the party-formation screen moves them; the others wait in reserve.</summary>
    private static void FormParty()
    {
        var best = Party.OrderByDescending(Strength).Take(HeroBase.c_party_size).ToList();
        for (int place = 0; place < best.Count; place++)
            Game.Screens.HeroSlotController.MoveToPosition(best[place], place);
    }

    /// <summary>
    /// Bag gear no hero chose to wear is sold, keeping room in the bag for what fights drop; a piece
    /// locked only by the stones set in it while it was worn is unlocked and sold with them (a
    /// player lets old stones go with the old piece).
    /// </summary>
    private static void SellSpares()
    {
        foreach (var piece in Data._bagitems_equipment.ToList())
        {
            if (piece._locked && piece.HasGem()) piece._locked = false;
            if (!piece._locked) Data.SellItem(piece);
        }
    }

    /// <summary>
    /// The stones of the bag go into the empty sockets of the pieces a fighting hero wears, the
    /// highest level first, as the piece's screen sets them: the piece is taken off to the bag, the
    /// stone set, the piece put on again. The number of stones set.
    /// </summary>
    private static int SocketStones(HeroBase hero)
    {
        int set = 0;
        for (int slot = 0; slot < HeroBase.c_equip_slot_types.Length; slot++)
        {
            if (hero.GetEquipment(slot) is not Equipment piece || !piece._slot_list.Contains(0)) continue;
            var stones = Data.SocketStones().OrderByDescending(StoneLevel).ToList();
            if (stones.Count == 0) break;
            hero.DropEquipment(slot);
            if (!Data._bagitems_equipment.Contains(piece)) break;
            foreach (var stone in stones)
                while (stone._count > 0 && piece._slot_list.Contains(0) && Data.SetGem(piece, stone)) set++;
            hero.EquipFromBag(slot, piece);
        }
        hero.ResetAttribute();
        return set;
    }

    /// <summary>A gem's level (1 for the first five codes, 2 for the next ...), a rune's 1.</summary>
    private static int StoneLevel(MaterialItem stone)
        => stone.IsGem() ? ((int)stone._materialItemType - 200) / 5 + 1 : 1;

    /// <summary>
    /// Before every attempt, the hub's store (its stock is drawn once a game day): gear that betters what the party wears, pages of a technique the party knows, books a hero may
    /// learn and does not know, and cultivation boosters, each for gold the purse can spare (a
    /// third of it at most), as the store's Buy does.
    /// </summary>
    private void VisitStore()
    {
        var stock = Game.Store.StoreStock.LoadToday();
        bool Wanted(Game.Store.StoreItemData o)
        {
            if (o._soldout || o._isDiamond || o._gX_Type != Game.Store.GX_type.None) return false;
            if (o._wugong_page is { } page) return Party.Any(h => h.GetWugongByClassName(page._wugong.GetType().Name) is { } w && !w.isBasicWugong || page._wugong.isBasicWugong && h.CheckContainsWugong(page._wugong));
            if (o._wugong is { } book) return Party.Any(h => h.CanLearnWugong(book) && !h.CheckContainsWugong(book));
            if (o._equip is { } piece) return Data.HasEquipRoom(1) && Improves(piece);
            return o._xiulianItem != null;
        }
        // Gear first (the store sells it at the highest story level reached), the dearest first, then the books and pages, boosters last.
        foreach (var offer in stock.Where(Wanted).OrderBy(o => o._equip == null).ThenBy(o => o._xiulianItem != null).ThenByDescending(o => o.GetCost()).ToList())
        {
            float price = (int)offer.GetCost();
            if (price > Data.GetGold() / (offer._equip != null ? 2 : 3)) continue;
            // A piece bought earlier this visit may have taken the slot this one was wanted for.
            if (offer._equip is { } piece && !Improves(piece)) continue;
            if (!offer.TryBuy()) continue;
            Spent += price;
            Game.Store.StoreStock.SaveSoldOut(stock, offer);
        }
    }

    /// <summary>
    /// The piece is of a higher level than what some hero of the fighting party wears in a slot it
    /// fits (or that slot is empty), and no bag piece already fills that need: worth buying.
    /// </summary>
    private static bool Improves(Equipment piece)
    {
        foreach (var hero in Party.Where(h => h._battlePositionIndex >= 0))
            for (int slot = 0; slot < HeroBase.c_equip_slot_types.Length; slot++)
            {
                if (!hero.FitsEquipSlot(slot, piece)) continue;
                int worn = hero.GetEquipment(slot)?._level ?? -1;
                if (piece._level > worn && !hero.GetFitEquipments(slot).Any(b => b._level >= piece._level)) return true;
            }
        return false;
    }

    /// <summary>Stones set in worn pieces since the journey began.</summary>
    public int Socketed { get; private set; }

    /// <summary>Pieces forged since the journey began.</summary>
    public int Forged { get; private set; }

    /// <summary>Stars of the pieces the forge's recipe of three takes into a new piece of the same star.</summary>
    private const int c_forge_top_star = 4;

    /// <summary>
    /// At the forge of the bag screen, spare pieces no hero chose to wear go in three of one star
    /// (the lowest levels first) for a new piece of that star at the road's level (fame or the
    /// highest story level cleared), as long as that level is above all three: what the forge pays
    /// where a sale would give a few coins. Pieces with stones or locked stay out. The number of
    /// pieces made.
    /// </summary>
    private static int Forge()
    {
        int made = 0;
        float level = Data.GetMaxLevel();
        for (int star = 1; star <= c_forge_top_star; star++)
        {
            while (true)
            {
                var three = Data._bagitems_equipment.OfType<Equipment>()
                    .Where(e => !e._locked && e._star == star && e._style != Equipment.EquipmentStyle.DarkGold && !e._slot_list.Any(g => g > 0) && e._level < level)
                    .OrderBy(e => e._level).Take(3).ToList<ItemBase?>();
                if (three.Count < 3) break;
                if (Game.NamedItems.FormulaManager.Instance.TryMake(new Game.NamedItems.FormulaSource(three)) == null) break;
                made++;
            }
        }
        return made;
    }

    /// <summary>Board places of the glyphs.</summary>
    private const int c_glyph_places = Game.Screens.SingleTenvikController.c_slot_count;

    /// <summary>
    /// The artifacts owned are raised a level at a time while their materials are in the bag and the
    /// gold they cost is at most a third of the purse, as the artifact screen's level-up does; the
    /// glyphs owned are set on the board while it has room and raised with the fragments, as the
    /// glyph screen's level-up does. The levels raised are counted.
    /// </summary>
    private void RaiseArtifactsAndGlyphs()
    {
        foreach (var artifact in Game.NamedItems.ArtifactManager.Instance._allArtifact.Values.ToList())
        {
            while (Game.NamedItems.ArtifactLevelUp.Refusal(artifact) == null
                   && Game.NamedItems.ArtifactLevelUp.GetCost(artifact).Gold <= Data.GetGold() / 3
                   && Game.NamedItems.ArtifactLevelUp.TryLevelUp(artifact) == null)
                Raised++;
        }
        var glyphs = VelkorManager.Instance;
        foreach (var glyph in glyphs._list.OfType<Velkor>().ToList())
        {
            if (!glyph._isIn && glyphs._list.OfType<Velkor>().Count(v => v._isIn) < c_glyph_places) glyphs.SetIsIn((int)glyph._velkorType, true);
            while (VelkorManager.TryLevelUp(glyph) == VelkorManager.LevelUpResult.Done) Raised++;
        }
        glyphs.Save();
    }

    /// <summary>Artifact and glyph levels raised since the journey began.</summary>
    public int Raised { get; private set; }

    /// <summary>Boosters in the bag go to the hero who has the most to train, as the hero screen's item pick does.</summary>
    private static void UseBoosters()
    {
        foreach (var booster in Data._bagitems_xiulianitem.OfType<Game.State.XiulianItem>().ToList())
        {
            while (booster._count > 0)
            {
                var hero = Party.OrderByDescending(h => h._wugongList.Count(w => w.CanXiulian())).First();
                hero.UseXiulianItem(booster._itemType);
                Data.UseXiulianItem(booster._itemType);
            }
        }
    }

    /// <summary>Each technique book in the bag is learnt by the first hero who may and does not know it.</summary>
    private static void LearnBooks()
    {
        foreach (var book in Data._bagitems_wugong.ToList())
        {
            var hero = Party.FirstOrDefault(h => h.CanLearnWugong(book) && !h.CheckContainsWugong(book));
            hero?.LearnWugong(book);
        }
    }

    /// <summary>Raises every cap the bag holds the pages for, the basic arts' too, as the level screen does.</summary>
    private static void RaiseCaps(HeroBase hero)
    {
        foreach (var w in hero._wugongList.ToList())
        {
            while (Game.Screens.SingleWugongController.CanLevelUp(w) == 2)
            {
                int need = w.GetLevelUpPageCount();
                hero.LevelUpWugong(w);
                Data.RemoveWugongPage(w.GetType().Name, need);
            }
        }
    }

    /// <summary>Empty technique slots take the fitting technique of the highest level (active moves in 0-3, the others in 4-7).</summary>
    private static void FillTechniqueSet(HeroBase hero)
    {
        for (int slot = 0; slot < Character.c_equip_wugong_count; slot++)
        {
            if (hero.GetEquipWugong(slot) != null) continue;
            var best = hero.GetFitWugongs(slot).OrderByDescending(w => w._star).ThenByDescending(w => w._level).FirstOrDefault();
            if (best != null) hero.EquipWugong(slot, best);
        }
    }

    /// <summary>A rough strength of a sheet: what a hero deals, takes and lasts.</summary>
    private static float Strength(Character hero)
    {
        var a = hero._charAttribute!;
        return Math.Max(a._attack, a._attack_force) * 3 + a._defence + a._defence_force + a._maxHp / 5 + a._speed;
    }

    /// <summary>For each gear slot, the bag piece that makes the hero strongest is tried on and kept when it beats what is worn.</summary>
    private static void WearBest(HeroBase hero)
    {
        for (int slot = 0; slot < HeroBase.c_equip_slot_types.Length; slot++)
        {
            foreach (var piece in hero.GetFitEquipments(slot).ToList())
            {
                hero.ResetAttribute();
                float before = Strength(hero);
                var worn = hero.GetEquipment(slot);
                if (!hero.EquipFromBag(slot, piece)) continue;
                if (Strength(hero) > before) continue;
                if (worn != null) hero.EquipFromBag(slot, worn);
                else hero.DropEquipment(slot);
            }
        }
        hero.ResetAttribute();
    }

    /// <summary>
    /// Every hero's queue holds the techniques it fights with that have room to grow, the lowest
    /// level first: the basic art of the weapon worn (strikes without one), the set's techniques.
    /// </summary>
    private static void SetCultivation()
    {
        foreach (var hero in Party)
        {
            var useful = hero.GetEquipWugongs().Where(w => w != null).Select(w => w!).ToList();
            if (hero.GetBasicWugong() is { } basic) useful.Insert(0, basic);
            var grow = useful.Distinct().Where(w => w.CanXiulian()).OrderBy(w => w._level).Take(hero._currentWugong_liangongs.Count).ToList();
            for (int i = 0; i < hero._currentWugong_liangongs.Count; i++)
            {
                var want = i < grow.Count ? grow[i] : null;
                if (hero._currentWugong_liangongs[i] != want) hero.Liangong(want, i);
            }
        }
    }
}
