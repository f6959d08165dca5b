/*
 * Builds pieces by hand, sums them into a bare attribute sheet and compares the result with an
 * untouched sheet, so expected values are differences and do not depend on base stats. Piece and
 * Att make the input; Sum runs the calculation, which also writes the active flag back into the
 * attributes it was given. The last two tests use a real hero instead: the item is registered with
 * DataManager, worn in slot 4, checked through the hero's sheet or technique, and taken off again
 * to see the bonus disappear.
 */
using Game.Characters;
using Game.Equipments;
using Game.State;
using Game.Tests.Items;
using static Game.Equipments.Equipment;
using static Game.Equipments.Equipment.EquipmentType;
using static Game.Equipments.EquipmentAtt;

namespace Game.Tests.Equipments;

/// <summary>Worn items in the attribute sheet: own attributes, stones and set bonuses.</summary>
public class EquipmentSheetTests : ItemTest
{
    /// <summary>
    /// Fills the fields directly instead of calling a generator, so the piece holds just the
    /// attributes passed in and nothing is rolled.
    /// </summary>
    private static Game.Equipments.Equipment Piece(EquipmentType type, int setId, params EquipmentAtt[] atts)
    {
        var e = new Game.Equipments.Equipment { _type = type, _setId = setId, _star = 5 };
        e._equipmentAttList.AddRange(atts);
        return e;
    }

    /// <summary>
    /// A requireCount of 0 makes a plain attribute that counts by itself; a positive one makes a
    /// set row that needs that many worn pieces of the same set.
    /// </summary>
    private static EquipmentAtt Att(EquipmentAttType type, float value, int requireCount = 0) => new(type, value) { _requireCount = requireCount };

    /// <summary>
    /// The array stands for the worn slots, with null for an empty one. The attribute objects are
    /// changed as well as the sheet, so tests can read _active on them afterwards.
    /// </summary>
    private static CharAttribute Sum(params Game.Equipments.Equipment?[] worn)
    {
        var sheet = new CharAttribute(null);
        G.CalculationBasicAttribute(worn, sheet);
        return sheet;
    }

    [Fact]
    public void Empty_slots_add_nothing()
    {
        var fresh = new CharAttribute(null);
        var sheet = Sum(null, null, null, null, null, null);
        Assert.Equal((fresh._attack, fresh._rate, fresh._maxHp), (sheet._attack, sheet._rate, sheet._maxHp));
    }

    [Fact]
    public void Set_bonuses_count_once_from_the_first_worn_piece_and_show_active_on_every_piece()
    {
        // Two pieces of set 7 are worn, so rows needing 2 become active and rows needing 3 do not.
        // The head comes before the body in the array, which makes it the piece whose set rows are
        // added.
        var head = Piece(Head, 7, Att(EquipmentAttType.Speed, 5), Att(EquipmentAttType.Rate, 10, 2), Att(EquipmentAttType.Parry, 4, 3));
        var body = Piece(Body, 7, Att(EquipmentAttType.Speed, 5), Att(EquipmentAttType.Rate, 10, 2), Att(EquipmentAttType.Dodge, 7, 2), Att(EquipmentAttType.Parry, 4, 3));
        var ring = Piece(Misc, 0, Att(EquipmentAttType.Rate, 1, 1));   // no set: its set row never counts
        var fresh = new CharAttribute(null);

        var sheet = Sum(null, head, body, null, ring);

        // Plain attributes count from both pieces: 5 + 5 = 10.
        Assert.Equal(fresh._speed + 10, sheet._speed);
        Assert.Equal(fresh._rate + 10, sheet._rate);        // once, from the head
        Assert.Equal(fresh._dodge, sheet._dodge);           // the body's own two-piece bonus is not added
        Assert.Equal(fresh._parry, sheet._parry);           // three pieces needed
        Assert.Equal([false, true, false], head._equipmentAttList.Select(a => a._active));
        Assert.Equal([false, true, true, false], body._equipmentAttList.Select(a => a._active));
        Assert.False(ring._equipmentAttList[0]._active);

        // Taking the body off turns the bonuses off at the next summation.
        Sum(head);
        Assert.False(head._equipmentAttList[1]._active);
    }

    [Theory]
    [InlineData(Weapon_Sword, "_crit_chance")]
    [InlineData(Misc, "_crit_chance")]
    [InlineData(Head, "_crit_res")]
    public void Socketed_stones_add_by_armour_or_not(EquipmentType type, string field)
    {
        // Set id 0 and no attributes leave the stones as the sole source of any difference.
        var e = Piece(type, 0);
        e._slot_list.AddRange([108, 0, 150]);
        var fresh = new CharAttribute(null);
        var sheet = Sum(e);
        // Attribute arguments must be constants, so the field arrives as a name and is looked up
        // by reflection.
        var f = typeof(CharAttribute).GetField(field)!;
        Assert.Equal((float)f.GetValue(fresh)! + 10, (float)f.GetValue(sheet)!);
    }

    [Fact]
    public void Sell_gold_sums_every_sell_record_whatever_its_set_count()
    {
        var e = Piece(Body, 0, Att(EquipmentAttType.Gold_sell, 10), Att(EquipmentAttType.Gold_sell, 15, 2), Att(EquipmentAttType.Gold, 50));
        // 10 + 15 = 25: the row needing two pieces counts although nothing is worn, and the Gold
        // row of 50 is left out.
        Assert.Equal(25f, G.GetEquipSellGold(e));
        // The 25 acts as a percentage on the base price, hence the factor 1.25.
        Assert.Equal(EconomicSystem.GetEquipGs(e) * 1.25f, EconomicSystem.GetEquipSellPrice(e));
    }

    [Fact]
    public void A_new_slots_heroes_wear_generated_weapons_that_count_in_their_sheet()
    {
        var hero = DataManager.Instance.UnLockHero(1)!;   // the first hero starts bare-handed
        var weapon = hero.GetEquipment(0)!;
        Assert.Equal(1, weapon._star);
        Assert.Single(weapon._equipmentAttList, a => a._attGroup == AttGroup.Mandatory);
        Assert.Equal(2, weapon._equipmentAttList.Count);

        // Taken before the ring goes on, as the baseline for both wearing and removing it.
        float withWeapon = hero._charAttribute!._maxHp;
        var hp = Att(EquipmentAttType.Hp, 500);
        G.FindEquipmentAttTemplate(EquipmentAttType.Hp)!.FillEquipmentAtt(hp, 1f);
        var ring = Piece(Misc, 0, hp);
        DataManager.Instance.AddEquipment(ring);
        hero.ChangeEquipment(4, ring);
        float pct = hero._charAttribute!._hp_percent;
        // Flat health is scaled by the hero's health percentage, and a negative percentage counts
        // as 0. At 20 percent the ring would add 500 * 1.2 = 600.
        Assert.Equal(withWeapon + 500 * (1 + Math.Max(pct, 0) / 100f), hero._charAttribute._maxHp, 2);

        hero.DropEquipment(4);
        Assert.Equal(withWeapon, hero._charAttribute!._maxHp, 2);
    }

    [Fact]
    public void Technique_bound_and_level_records_raise_the_wearers_techniques()
    {
        var hero = DataManager.Instance.UnLockHero(1)!;
        var w = Game.Techniques.WugongClassTable.Create("BaGuaDaoFa")!;
        hero.AddWugong(w);
        int own = w.GetLevel();
        // 2.9 and the general +1 must raise the level by 3, so the fraction is dropped; rounding
        // would give 4.
        var ring = Piece(Misc, 0,
            new EquipmentAtt(EquipmentAttType.Levelup_wugong, 2.9f) { _effectWugongName = "BaGuaDaoFa" },
            new EquipmentAtt(EquipmentAttType.Enhance_wugong, 40f) { _effectWugongName = "BaGuaDaoFa" },
            Att(EquipmentAttType.Level_all, 1));
        DataManager.Instance.AddEquipment(ring);

        hero.ChangeEquipment(4, ring);
        Assert.Equal((own + 3, 40f), (w.GetLevel(), (float)w._enhanceValue));

        hero.DropEquipment(4);
        Assert.Equal(own, w.GetLevel());
    }
}
