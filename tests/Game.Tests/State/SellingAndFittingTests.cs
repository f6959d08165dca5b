/*
 * Exercises selling through DataManager.SellItem, fitting a hero through EquipFromBag, EquipWugong
 * and LearnWugong, and the tips these calls leave. xUnit builds a new instance for each test case,
 * so the constructor's slot 1, tip line and bag counter start afresh every time. Tests arrange the
 * bag first, then clear _tips._tips (and _bagChanges where it is counted), then act, so that only
 * the calls under test are measured. The refusal cases check the return value and also that gold,
 * bag and worn items did not move.
 */
using Game.Characters;
using Game.Equipments;
using Game.State;
using Game.Techniques;
using Game.Tests.Support;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Tests.State;

/// <summary>The rules the screens leave to the model: selling from the bag, fitting a hero, and the tips they give.</summary>
public class SellingAndFittingTests : GameTest
{
    private readonly DataManager _data;
    private readonly Utils _tips;
    private int _bagChanges;

    public SellingAndFittingTests()
    {
        _tips = new Utils();
        // The slot index is set before Instance is read, because the first access to Instance
        // loads the slot that is current at that moment.
        DataManager.SetSlotIndex(1);
        _data = DataManager.Instance;
        _data.BagChangedEvent += (_, _) => _bagChanges++;
    }

    private static Equipment Piece(EquipmentType type, int star = 2)
        => EquipmentGenerator.Instance.GeneratorWithTypeStar(100, star, type, false, false)!;

    [Fact]
    public void Selling_pays_the_whole_gold_empties_the_bag_place_and_tells_the_amount()
    {
        var piece = Piece(EquipmentType.Head);
        _data.AddEquipment(piece);
        _data.AddAttrItem(new AttrItem(2, 3));
        var stack = _data._bagitems_attritem[0];
        // The expected price is floored here because the sale pays whole gold; the total is later
        // compared exactly, so an unrounded price would not match.
        float pieceGold = MathF.Floor(EconomicSystem.GetEquipSellPrice(piece));
        // Reset after the two additions, so that changes raised while filling the bag are not
        // counted as sales.
        _bagChanges = 0;
        _tips._tips.Clear();

        Assert.True(_data.SellItem(piece));
        Assert.True(_data.SellItem(stack));

        // One call sells the whole stack: three pieces of item type 2 at 2000 each give 6000, on
        // top of the floored price of the equipment. The slot starts with no gold, so this sum is
        // the full balance.
        Assert.Equal(pieceGold + 2000f * 3, _data.GetGold());
        Assert.DoesNotContain(piece, _data._bagitems_equipment);
        Assert.Empty(_data._bagitems_attritem);
        // A lower bound of one change per sale; a sale that raises the event more than once still
        // passes.
        Assert.True(_bagChanges >= 2);
        Assert.Contains(_tips._tips, t => t.Contains(Utils.GetNumberStr(pieceGold), StringComparison.Ordinal));
    }

    /// <summary>
    /// Public because it is the parameter type of a public test method, which C# does not allow to
    /// be less accessible than the method.
    /// </summary>
    public enum Unsellable { Locked, Worn, NotInBag, Token }

    [Theory]
    [InlineData(Unsellable.Locked)]
    [InlineData(Unsellable.Worn)]
    [InlineData(Unsellable.NotInBag)]
    [InlineData(Unsellable.Token)]
    public void What_is_not_the_bags_own_or_may_not_be_sold_pays_nothing(Unsellable kind)
    {
        ItemBase item;
        switch (kind)
        {
            case Unsellable.Locked:
                var locked = Piece(EquipmentType.Head);
                _data.AddEquipment(locked);
                _data.LockEquipment(locked, true);
                item = locked;
                break;
            case Unsellable.Worn:
                // Hero 0 already wears a piece in position 0 after loading, and that piece is not
                // in the bag's list.
                item = _data._heros[0].GetEquipment(0)!;
                break;
            case Unsellable.NotInBag:
                item = new AttrItem(2, 5);
                break;
            default:
                // This item really is put in the bag, so its kind is the only thing left that can
                // make the sale fail.
                _data.AddLingpaiItem(new LingpaiItem(1, 1));
                item = _data._bagitems_lingpaiitem[0];
                break;
        }
        int equipment = _data._bagitems_equipment.Count;
        _tips._tips.Clear();

        Assert.False(_data.SellItem(item));

        Assert.Equal(0f, _data.GetGold());
        Assert.Equal(equipment, _data._bagitems_equipment.Count);
        // Only the locked piece explains itself with a tip; the other three kinds are refused
        // silently.
        Assert.Equal(kind == Unsellable.Locked ? new[] { DataManager.c_tip_equip_locked } : Array.Empty<string>(), _tips._tips);
    }

    [Fact]
    public void A_slot_takes_only_what_fits_it()
    {
        var hero = _data.UnLockHero(2)!; // wields swords
        var blade = Piece(EquipmentType.Weapon_Blade);
        var head = Piece(EquipmentType.Head);
        _data.AddEquipment(blade);
        _data.AddEquipment(head);
        var weapon = hero.GetEquipment(0);
        var passive = WugongClassTable.Create("ShangTianTi")!;
        // Learned first, so that the refusal at position 0 below is about the position and not
        // about an unknown technique.
        hero.AddWugong(passive);

        Assert.False(hero.EquipFromBag(0, blade));
        Assert.False(hero.EquipFromBag(0, head));
        Assert.False(hero.EquipWugong(0, passive));
        Assert.False(hero.EquipWugong(4, WugongClassTable.Create("XiaoYaoYou")!)); // not learned

        Assert.Same(weapon, hero.GetEquipment(0));
        Assert.Contains(blade, _data._bagitems_equipment);
        Assert.NotSame(passive, hero.GetEquipWugong(0));
        // The same head piece and technique that were refused at position 0 are accepted at 1 and
        // 4, which shows that the position decided and not the item.
        Assert.True(hero.EquipFromBag(1, head));
        Assert.True(hero.EquipWugong(4, passive));
        Assert.Same(passive, hero.GetEquipWugong(4));
    }

    [Fact]
    public void Learning_a_book_takes_it_from_the_bag_once_and_a_known_one_stays()
    {
        var hero = _data._heros[0];
        var book = WugongClassTable.Create("ShangTianTi")!;
        // A second object of the same technique: the hero must keep the first one, and this one
        // must remain in the bag.
        var again = WugongClassTable.Create("ShangTianTi")!;
        _data.AddWugong(book, false);
        _data.AddWugong(again, false);
        _tips._tips.Clear();

        Assert.True(hero.LearnWugong(book));
        Assert.False(hero.LearnWugong(again));

        Assert.Same(book, hero.GetWugongByClassName("ShangTianTi"));
        Assert.Equal(new[] { again }, _data._bagitems_wugong);
        Assert.Equal(2, _tips._tips.Count);
        // Each attempt leaves one tip, so index 1 belongs to the refused second book.
        Assert.Equal(HeroBase.c_tip_wugong_known, _tips._tips[1]);
    }

    [Fact]
    public void Without_a_scene_the_models_tips_and_sounds_go_nowhere_and_a_new_game_does_not_reach_the_old_tip_line()
    {
        var old = _tips;
        old._tips.Clear();
        // The old tip line is held in a local and emptied before the restart, so anything found in
        // it afterwards was sent by the new game.
        Restart();

        Notifications.Instance.ShowTip("tip_full_bag");
        Notifications.Instance.PlaySound(DataManager.c_sound_getgold);

        Assert.Empty(old._tips);
        Assert.Empty(Host.Audio.PlayedSounds);
    }
}
