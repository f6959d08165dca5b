/*
 * Checks how a character changes its life, worn items, techniques and attribute stones, and what
 * each change writes to the store. The constructor selects save slot 1 and replaces the roster
 * reset handler with a counter, so a test can tell an accepted change from a refused one by the
 * saved keys, the counter and the collected tips. Most tests build a hero, set its fields or grids
 * directly to reach a starting state, then make the call under test. Setting up directly leaves
 * the store and the counter untouched, so what the assertions see comes from that call. Enemies
 * and bare characters are used where saving must not happen or where hero bonuses would blur the
 * result.
 */
using Game.Characters;
using Game.Equipments;
using Game.State;
using Game.Techniques;
using Game.Tests.Support;
using AttrItemType = Game.State.AttrItem.AttrItemType;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Tests.Characters;

public class CharacterTests : GameTest
{
    private readonly Utils _utils;
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the count starts at zero every
    /// time.
    /// </summary>
    private int _rosterResets;

    public CharacterTests()
    {
        DataManager.SetSlotIndex(1);
        NoRosterNeighbours.Load();
        // Kept in a field because the full-bag tests read the tips raised during a refusal from
        // it.
        _utils = new Utils();
        // The handler counts and does nothing else, so a reset request leaves the characters in
        // the test as they are.
        RosterReset.Handler = () => _rosterResets++;
    }

    private static Equipment Item(EquipmentType type, int id = 0) => new() { _type = type, _indexID = id };

    /// <summary>
    /// ResetAttribute builds _charAttribute and _basicAttribute, which the tests dereference
    /// without a null check. It does not fill health or inner force; those stay at 0 until a test
    /// sets them or calls Recover.
    /// </summary>
    private static TestHero Hero(int index = 0)
    {
        var hero = new TestHero { _char_index = index };
        hero.ResetAttribute();
        return hero;
    }

    /// <summary>
    /// Null means the key was never written, while an empty string means it was written with
    /// nothing in it. The tests rely on that difference to tell a refused change from an emptied
    /// slot. The 1 in the prefix is the slot chosen in the constructor.
    /// </summary>
    private string? Saved(string heroKey) => Store.HasKey("Kvr_1_" + heroKey) ? Store.GetString("Kvr_1_" + heroKey) : null;

    private static void FillBag(int count)
    {
        // Ids from 1000 upwards keep the filler apart from the small ids the tests give to their
        // own items.
        for (int i = 0; i < count; i++) DataManager.Instance.AddEquipment(Item(EquipmentType.Head, 1000 + i));
    }

    // ---- identity and life -------------------------------------------------------------------

    [Fact]
    public void The_constructor_takes_name_and_portrait_from_the_table_row_of_the_class()
    {
        // With no table row for the class name, construction still succeeds and both texts stay
        // null.
        var hero = new Hero_zhujue_row();
        Assert.Equal((null, null), (hero._name, hero._iconName));
        var known = new Hero_zhujue();
        Assert.Equal(("Hero_zhujue", "白子轩", "Hero/"), (known._name, known._iconName, known._iconPath));
        Assert.Equal((CharIdentity.Hero, -1, 3), (known._identity, known._battlePositionIndex, known._currentWugong_liangongs.Count));
        Assert.All(known._currentWugong_liangongs, Assert.Null);
    }

    [Theory]
    [InlineData(CharIdentity.None, false, false)]
    [InlineData(CharIdentity.MainHero, true, true)]
    [InlineData(CharIdentity.Hero, true, true)]
    [InlineData(CharIdentity.Friend, false, true)]
    [InlineData(CharIdentity.Enemy, false, false)]
    [InlineData(CharIdentity.Boss, false, false)]
    public void Player_and_player_side(CharIdentity identity, bool player, bool side)
    {
        var c = new Character { _identity = identity };
        // The two answers differ for Friend alone: it fights on the player's side without being a
        // player character.
        Assert.Equal((player, side), (c.IsPlayer(), c.IsPlayerSide()));
    }

    [Fact]
    public void Life_changes_save_the_basic_state_of_heroes_only()
    {
        var hero = Hero(3);
        // Assigning the field saves nothing. The value 10 reaches the store through SetDead, which
        // writes health, inner force and the dead flag together.
        hero._hp = 10;
        hero.SetDead(true);
        Assert.Equal(("10", "0", "True"), (Saved("Hero_3_hp"), Saved("Hero_3_mp"), Saved("Hero_3_isDead")));

        hero.Recover();
        Assert.False(hero.IsDead());
        Assert.Equal((hero._charAttribute!.GetMaxHp(), hero._charAttribute.GetMaxMp()), (hero._hp, hero._mp));
        Assert.Equal("False", Saved("Hero_3_isDead"));
        // Maximum health is 45 here: a hero bonus of 20 plus 5 for each of the 5 points of force
        // grade.
        Assert.Equal("45", Saved("Hero_3_hp"));

        var enemy = new Character { _identity = CharIdentity.Enemy, _char_index = 3 };
        enemy.ResetAttribute();
        // Comparing the number of keys catches a new key under any name, so the test need not
        // guess what an enemy would be saved as.
        int keys = Store.Keys.Count;
        enemy.SetDead(true);
        enemy.Recover();
        enemy.AddHpPercent(-10, true);
        Assert.Equal(keys, Store.Keys.Count);
    }

    [Fact]
    public void Health_and_inner_force_percents_stay_between_zero_and_the_maximum()
    {
        var hero = Hero(2);
        hero._hp = 40;
        hero._mp = 100;

        // Half of the maximum of 45 is 22.5, and 40 + 22.5 = 62.5 is cut back to 45. The false
        // argument keeps the change out of the store, as the null below confirms.
        hero.AddHpPercent(50, false);
        Assert.Equal(45f, hero._hp);
        Assert.Null(Saved("Hero_2_hp"));
        // The loss is 67.5, more than the 45 left, so health stops at 0 instead of going negative.
        hero.AddHpPercent(-150, true);
        Assert.Equal(0f, hero._hp);
        Assert.Equal("0", Saved("Hero_2_hp"));
        hero.AddMpPercent(-25, true);
        Assert.Equal(75f, hero._mp);
        Assert.Equal("75", Saved("Hero_2_mp"));
    }

    // ---- equipment ---------------------------------------------------------------------------

    [Theory]
    [InlineData(-1)]
    [InlineData(6)]
    [InlineData(int.MinValue)]
    public void Positions_outside_the_grid_give_nothing_and_change_nothing(int position)
    {
        var hero = Hero();
        int keys = Store.Keys.Count;

        Assert.Null(hero.GetEquipment(position));
        // Techniques have eight positions, 0 to 7, against six for equipment. Adding 2 turns the
        // first bad equipment position, 6, into the first bad technique position, 8; negative
        // positions are outside both grids as they are.
        Assert.Null(hero.GetEquipWugong(position + (position > 0 ? 2 : 0)));
        hero.ChangeEquipWugong(8, new TestSwordArt());
        hero.ChangeEquipWugong(-1, new TestSwordArt());
        hero.SetEquipmentForEnemy(position, Item(EquipmentType.Head));
        hero.ChangeEquipment(position, Item(EquipmentType.Head));
        Assert.Equal(keys, Store.Keys.Count);
        Assert.All(hero.GetEquipments(), Assert.Null);
        Assert.Equal(0, _rosterResets);
    }

    [Fact]
    public void Equipping_from_the_bag_swaps_with_the_worn_item_and_resets_the_roster()
    {
        var hero = Hero(1);
        var old = Item(EquipmentType.Weapon_Sword, 1);
        var sword = Item(EquipmentType.Weapon_Sword, 2);
        sword._isnew = true;
        // Written straight into suit 0, position 0, which skips the bag, the store and the roster
        // reset. The single reset counted at the end therefore belongs to ChangeEquipment.
        hero._equipments[0, 0] = old;
        DataManager.Instance.AddEquipment(sword);

        hero.ChangeEquipment(0, sword);

        Assert.Same(sword, hero.GetEquipment(0));
        Assert.False(sword._isnew);
        // The new sword has left the bag and the old one has taken its place, so a swap leaves the
        // number of bag items unchanged.
        Assert.Equal(new[] { old }, DataManager.Instance._bagitems_equipment);
        // The key holds the suit first and then the position.
        Assert.Equal(EquipmentGenerator.Instance.SaveEquipment(sword), Saved("Hero_1_equip_0_0_"));
        Assert.Equal(EquipmentType.Weapon_Sword, hero.GetWeaponType());
        Assert.Equal(1, _rosterResets);
    }

    [Fact]
    public void A_swap_that_would_push_the_worn_item_into_a_full_bag_is_refused()
    {
        var hero = Hero();
        var old = Item(EquipmentType.Weapon_Sword, 1);
        hero._equipments[0, 0] = old;
        FillBag(DataManager.Instance._max_equip);

        // This sword does not come from the bag, so putting it on frees no place there for the old
        // one. The refusal has to come before anything changes: the old sword stays on, nothing is
        // saved and no reset is asked for.
        hero.ChangeEquipment(0, Item(EquipmentType.Weapon_Sword, 2));

        Assert.Same(old, hero.GetEquipment(0));
        Assert.Null(Saved("Hero_0_equip_0_0_"));
        Assert.Equal(0, _rosterResets);
        Assert.Contains("tip_full_bag", _utils._tips);
    }

    [Fact]
    public void Unequipping_into_a_full_bag_keeps_the_item_on()
    {
        var hero = Hero();
        var helmet = Item(EquipmentType.Head, 1);
        hero._equipments[0, 1] = helmet;
        FillBag(DataManager.Instance._max_equip);

        hero.DropEquipment(1);
        // Position 9 lies outside the grid and must pass without an exception or a change.
        hero.DropEquipment(9);

        Assert.Same(helmet, hero.GetEquipment(1));
        Assert.DoesNotContain(helmet, DataManager.Instance._bagitems_equipment);
        Assert.Contains("tip_full_bag", _utils._tips);
        Assert.Equal(0, _rosterResets);

        // Freeing one place makes the same call succeed, which shows that the full bag alone held
        // it back.
        DataManager.Instance.RemoveEquipment(DataManager.Instance._bagitems_equipment[0]);
        hero.DropEquipment(1);
        Assert.Null(hero.GetEquipment(1));
        Assert.Contains(helmet, DataManager.Instance._bagitems_equipment);
        // Taking an item off overwrites its key with an empty string and does not delete it.
        Assert.Equal("", Saved("Hero_0_equip_0_1_"));
        Assert.Equal(1, _rosterResets);
    }

    [Fact]
    public void A_worn_piece_that_shares_its_id_with_a_bag_piece_comes_off_with_a_fresh_id()
    {
        var hero = Hero();
        var inBag = Item(EquipmentType.Head, 5);
        // Two separate objects with the same id, a state the test creates by placing one in the
        // bag and the other directly in the grid.
        var worn = Item(EquipmentType.Head, 5);
        DataManager.Instance.AddEquipment(inBag);
        hero._equipments[0, 1] = worn;

        hero.DropEquipment(1);

        Assert.Equal(2, DataManager.Instance._bagitems_equipment.Count);
        // The piece coming off is the one renumbered. Both must then be found in the bag as
        // separate items.
        Assert.NotEqual(5, worn._indexID);
        Assert.True(DataManager.Instance.IsBagContainEquip(worn));
        Assert.True(DataManager.Instance.IsBagContainEquip(inBag));
    }

    [Fact]
    public void Suits_switch_only_to_another_valid_suit()
    {
        var hero = Hero(4);
        hero._equipments[1, 0] = Item(EquipmentType.Weapon_Blade);

        // Suit 0 is already active and suit 3 does not exist. Both return false and leave the
        // index key unwritten.
        Assert.False(hero.ChangeEquipmentSuit(0));
        Assert.False(hero.ChangeEquipmentSuit(3));
        Assert.Null(Saved("Hero_4_equip_suit_index"));
        Assert.True(hero.ChangeEquipmentSuit(1));
        Assert.Equal("1", Saved("Hero_4_equip_suit_index"));
        // The weapon is read from the active suit, so the blade placed in suit 1 counts only after
        // the switch.
        Assert.Equal(EquipmentType.Weapon_Blade, hero.GetWeaponType());
        // The blade in the new suit converts the hero's blade grade of 5.
        Assert.Equal((6f, 120f + 5f / 30f), (hero._charAttribute!._attack, hero._charAttribute._crit_damage));

        // The technique suit has an index of its own: it is still 0 although the equipment suit is
        // now 1, so asking for 0 is no change and is refused.
        Assert.False(hero.ChangeEquipWugongSuit(0));
        Assert.True(hero.ChangeEquipWugongSuit(2));
        Assert.Equal("2", Saved("Hero_4_equip_wugong_suit_index"));
    }

    // ---- techniques --------------------------------------------------------------------------

    [Fact]
    public void Without_the_technique_learned_there_is_no_basic_technique()
    {
        var c = new Character();
        c.SetEquipmentForEnemy(0, Item(EquipmentType.Weapon_Blade));
        c._wugongList.Add(WugongClassTable.Create("JiBenZhangFa")!);

        // A blade calls for JiBenDaoFa, and the palm technique the character does know is not used
        // as a fallback.
        Assert.Null(c.GetBasicWugong());
    }

    [Fact]
    public void Learning_is_once_per_class_and_only_heroes_save_it()
    {
        var hero = Hero(5);
        var sword = new TestSwordArt();
        hero.AddWugong(sword);
        // A second object of the same class is dropped and the first stays in the list, which
        // Assert.Same checks below.
        hero.AddWugong(new TestSwordArt());
        hero.AddWugong(new TestForceArt());

        Assert.Equal(2, hero._wugongList.Count);
        Assert.Same(sword, hero.GetWugongByClassName("TestSwordArt"));
        // Each name is followed by a comma, the last one included. The state of each technique
        // goes under a separate key with its class name.
        Assert.Equal("TestSwordArt,TestForceArt,", Saved("Hero_5_wugongList"));
        Assert.Equal(sword.Save(), Saved("Hero_5_TestSwordArt"));

        hero.LevelUpWugong(sword);
        hero.ChangeBattleItemForWugong(sword, BattleUseItem.BattleUseItemType.Emeici);
        Assert.Equal((40, (int)BattleUseItem.BattleUseItemType.Emeici), (sword._maxLevel, sword._battleItemType));
        // Save is called again here, so the stored record is compared with the technique as it
        // stands after both changes.
        Assert.Equal(sword.Save(), Saved("Hero_5_TestSwordArt"));

        var enemy = new Character { _identity = CharIdentity.Enemy };
        int keys = Store.Keys.Count;
        enemy.AddWugong(new TestSwordArt());
        Assert.Single(enemy._wugongList);
        Assert.Equal(keys, Store.Keys.Count);
    }

    [Fact]
    public void Only_unlocked_heroes_mark_techniques_obtained_and_never_the_daodejing()
    {
        // Looks for the obtained mark in the shared technique table, not in the hero's own list.
        bool Got(string name) => WugongManager.Instance._wugongs.Exists(r => r._className == name && r._got);
        var hero = Hero();
        hero.AddWugong(WugongClassTable.Create("JiBenZhangFa")!);
        hero.AddWugong(new DaoDeJing());
        var locked = Hero(1);
        locked._isLocked = true;
        locked.AddWugong(WugongClassTable.Create("JiBenJianFa")!);

        Assert.Equal((true, false, false), (Got("JiBenZhangFa"), Got("DaoDeJing"), Got("JiBenJianFa")));
        // Being locked holds back the mark but not the learning: the technique is still in the
        // hero's saved list.
        Assert.Equal("JiBenJianFa,", Saved("Hero_1_wugongList"));
    }

    [Fact]
    public void Technique_slots_save_the_class_name_and_recalculate()
    {
        var hero = Hero(6);
        var sword = new TestSwordArt();
        hero.AddWugong(sword);

        hero.ChangeEquipWugong(7, sword);
        Assert.Same(sword, hero.GetEquipWugong(7));
        Assert.Equal("TestSwordArt", Saved("Hero_6_equip_wugong_0_7_"));
        // The base of 120 plus 5 from the passive of the sword art. The hero holds no sword, so
        // being equipped is enough for the passive to count.
        Assert.Equal(125f, hero._charAttribute!._crit_damage);

        hero.DropEquipWugong(7);
        Assert.Null(hero.GetEquipWugong(7));
        Assert.Equal("", Saved("Hero_6_equip_wugong_0_7_"));
        Assert.Equal(120f, hero._charAttribute!._crit_damage);
    }

    [Fact]
    public void Start_techniques_are_the_equipped_ones_that_cast_themselves()
    {
        var c = new Character();
        var start = new TestStartFist();
        var other = new TestStartFist();
        c.SetEquipWugongForEnemy(5, start);
        c.SetEquipWugongForEnemy(1, new TestActiveFist());
        c.SetEquipWugongForEnemy(3, other);
        c._equip_wugongs[1, 0] = new TestStartFist();

        // The order follows the slots, 3 before 5, not the order of equipping. The active fist in
        // slot 1 does not cast itself, and the one in suit 1 is left out because suit 0 is active.
        Assert.Equal(new[] { other, start }, c.SeekStartWugongs());
    }

    [Theory]
    [InlineData(EquipmentType.None, 0, "JiBenZhangFa")]
    [InlineData(EquipmentType.Weapon_Force, 0, "JiBenZhangFa")]
    [InlineData(EquipmentType.Weapon_Blade, 0, "JiBenDaoFa")]
    [InlineData(EquipmentType.Weapon_Sword, 0, "JiBenJianFa")]
    [InlineData(EquipmentType.Weapon_Pike, 0, "JiBenGunFa")]
    [InlineData(EquipmentType.Weapon_Pike, 11, "JiBenGunFa_all")]
    public void The_basic_technique_follows_the_weapon(EquipmentType weapon, int index, string expected)
    {
        var c = new Character { _char_index = index };
        // All candidates are learned beforehand, so the weapon and the character index alone
        // decide the result. Index 11 with a pike is the case that selects JiBenGunFa_all.
        foreach (var name in new[] { "JiBenZhangFa", "JiBenJianFa", "JiBenGunFa", "JiBenDaoFa" })
            c._wugongList.Add(WugongClassTable.Create(name)!);
        c._wugongList.Add(new JiBenGunFa_all());
        if (weapon != EquipmentType.None) c.SetEquipmentForEnemy(0, Item(weapon));

        Assert.Equal(expected, c.GetBasicWugong()?._name);

        // Under this buff the weapon in hand is disregarded and each case falls back to the palm
        // technique.
        JHGlobalBuff.Instance.AddBuff(BuffType.No_weapon);
        Assert.Equal("JiBenZhangFa", c.GetBasicWugong()?._name);
    }

    [Fact]
    public void Weapon_kinds_need_their_weapon_and_fists_a_free_hand()
    {
        var c = new Character();
        var fist = new TestActiveFist();
        var sword = new TestSwordArt();
        var force = new TestForceArt();

        Assert.Equal((true, false, true), (c.IsWugongFitEquip(fist), c.IsWugongFitEquip(sword), c.IsWugongFitEquip(force)));
        // A Weapon_Force item leaves the hand free for fists, unlike the sword below.
        c.SetEquipmentForEnemy(0, Item(EquipmentType.Weapon_Force));
        Assert.Equal((true, false), (c.IsWugongFitEquip(fist), c.IsWugongFitEquip(sword)));
        c.SetEquipmentForEnemy(0, Item(EquipmentType.Weapon_Sword));
        Assert.Equal((false, true, true), (c.IsWugongFitEquip(fist), c.IsWugongFitEquip(sword), c.IsWugongFitEquip(force)));

        JHGlobalBuff.Instance.AddBuff(BuffType.No_weapon);
        // The sword is still worn, yet the answers are the reverse of those just above, because
        // the buff makes the character count as unarmed.
        Assert.Equal((true, false), (c.IsWugongFitEquip(fist), c.IsWugongFitEquip(sword)));
    }

    // ---- attribute stones ----------------------------------------------------------------------

    [Fact]
    public void Stones_of_one_kind_share_an_entry_save_and_raise_the_grade()
    {
        var hero = Hero(7);
        hero.UseAttrItem(AttrItemType.Blade_grade);
        hero.UseAttrItem(AttrItemType.Blade_grade);
        hero.UseAttrItem(AttrItemType.Book_grade);

        Assert.Equal(2, hero._atrItemList.Count);
        Assert.Equal(2, hero._atrItemList[0]._count);
        // The two blade stones share one record with count 2. This key has no underscore between
        // the index and the name.
        Assert.Equal("[{\"type\":3,\"count\":2},{\"type\":8,\"count\":1}]", Saved("Hero_7attritem_list"));
        // A grade of 5 from the hero plus 10 for each of two stones gives 25; the single book
        // stone gives 5 + 10 = 15.
        Assert.Equal(25f, hero._charAttribute!._blade_grade);
        Assert.Equal(15f, hero._charAttribute._book_grade);
    }

    [Fact]
    public void The_stone_cap_grows_with_the_techniques_own_grade()
    {
        var hero = Hero();
        // Set directly on the base sheet, which the next ResetAttribute would rebuild.
        hero._basicAttribute!._sword_grade = 50;
        var stone = new AttrItem((int)AttrItemType.Sword_grade, 1);

        // A sword grade of 50 lifts the cap for sword stones to 15, while the stone of type 0
        // stays at 10.
        Assert.Equal(15f, hero.GetAttrItemMaxCount(stone));
        Assert.Equal(10f, hero.GetAttrItemMaxCount(new AttrItem(0, 1)));
        hero._atrItemList.Add(new AttrItem((int)AttrItemType.Sword_grade, 14));
        // With 14 used there is room for one more; at 15 the cap is reached and the answer turns
        // false. The count comes from the hero's list, not from the stone passed in.
        Assert.True(hero.CanUseAttrItem(stone));
        hero._atrItemList[0]._count = 15;
        Assert.Equal(15f, hero.GetAttrItemCount(stone));
        Assert.False(hero.CanUseAttrItem(stone));
    }
}

/// <summary>A hero class named like a table row but without one.</summary>
public sealed class Hero_zhujue_row : HeroBase
{
}

/// <summary>A hero class whose class name has a table row.</summary>
public sealed class Hero_zhujue : HeroBase
{
}
