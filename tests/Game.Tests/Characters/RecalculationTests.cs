using Game.Characters;
using Game.Equipments;
using Game.NamedItems;
using Game.Tests.Support;
using static Game.Characters.CharacterSkill;
using AttrItemType = Game.State.AttrItem.AttrItemType;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;
using Talent = Game.NamedItems.ArtifactAttr.ArtifactAttrType;

namespace Game.Tests.Characters;

public class RecalculationTests : GameTest
{
    private readonly MemoryArtifactManager _artifacts = new();

    public RecalculationTests()
    {
        ArtifactManager.Instance = _artifacts;
    }

    private static Equipment Weapon(EquipmentType type) => new() { _type = type };

    // A hero with two learned techniques (the sword art equipped at level 10, the force art learned
    // at level 0), two sword stones, a sword that gives sword grade +10 and health +5 %, an artifact
    // that gives health +100, sword bonus levels 1.5 and two bonus levels for the sword art, a
    // sword-grade talent of 5, and the traits sword grade +20 % and health +10 %.
    private (TestHero Hero, TestSwordArt Sword, TestForceArt Force) WorkedHero()
    {
        var hero = new TestHero();
        hero._charSkillList.Add(new CharacterSkill(SkillType.Sword_grade_percent, 20));
        hero._charSkillList.Add(new CharacterSkill(SkillType.Hp_percent, 10));
        var sword = new TestSwordArt { _level = 10 };
        var force = new TestForceArt();
        hero._wugongList.Add(sword);
        hero._wugongList.Add(force);
        hero._equip_wugongs[0, 0] = sword;
        hero._atrItemList.Add(new Game.State.AttrItem((int)AttrItemType.Sword_grade, 2));
        hero._equipments[0, 0] = StandInEquipment.Make(EquipmentType.Weapon_Sword, s => { s._sword_grade += 10; s._hp_percent += 5; });
        _artifacts._rows.Add(s => { s._maxHp += 100; s._wugong_level_sword += 1.5f; s._levelWugong["TestSwordArt"] = 2; });
        _artifacts._values[Talent.Talent_mingyue_sword] = 5;
        return (hero, sword, force);
    }

    [Fact]
    public void A_hero_is_rebuilt_field_by_field_in_the_fixed_order()
    {
        var (hero, sword, force) = WorkedHero();
        int events = 0;
        hero._ResetAttributeEvent += (sender, _) => { Assert.Same(hero, sender); events++; };

        hero.ResetAttribute();
        var s = hero._charAttribute!;

        // Base sheet: cultivation curve of the sword art at its own level 10 (11) and of the force art at 0 (1); no hero bonus.
        Assert.Equal((11f, 1f, 0f, 0f), (hero._basicAttribute!._sword_grade, hero._basicAttribute._force_grade, hero._basicAttribute._maxHp, hero._basicAttribute._strike_grade));
        // Bonus levels: trunc(1.5) + 2 from the artifact.
        Assert.Equal((3, 13, 0), (sword._tempLevel, sword.GetLevel(), force._tempLevel));
        // Sword grade: 5 hero + 20 stones + 10 sword + 17 (curve at L 13) = 52, x 1.25 (trait 20 + talent 5) = 65.
        Assert.Equal(65f, s._sword_grade, 3);
        // Force grade 5 + 1; strike and dodge only the hero bonus; the hidden-weapon grade gets none.
        Assert.Equal((6f, 5f, 5f, 0f, 5f), (s._force_grade, s._strike_grade, s._dodge_grade, s._anqi_grade, s._book_grade));
        // Sword in hand: double hit 65 / 60, attack and defence 1 + 65.
        Assert.Equal(65f / 60f, s._double_hit, 4);
        Assert.Equal((66f, 66f, 0f), (s._attack, s._defence, s._force_attack_percent));
        // Force 6 and dodge 5.
        Assert.Equal((7f, 7f, 110f), (s._attack_force, s._defence_force, s._maxMp));
        Assert.Equal((135f, 105f), (s._rate, s._dodge));
        Assert.Equal(1000.5f, s._speed, 3);
        // Health: 20 + 100 + 5 x 6 = 150, x 1.05 from the sword, x 1.1 from the trait.
        Assert.Equal(173.25f, s._maxHp, 3);
        // The equipped sword art's own passive; the unequipped force art's own speed passive does not count.
        Assert.Equal((125f, 0f), (s._crit_damage, s._speed_percent));
        Assert.Equal((5f, 1f), (s._crit_chance, s._parry));
        Assert.Equal(1, events);
    }

    [Fact]
    public void World_map_buffs_reach_the_conversions_and_bonus_levels_of_a_hero()
    {
        var (hero, sword, _) = WorkedHero();
        JHGlobalBuff.Instance.AddBuff(BuffType.Sword_grade);
        JHGlobalBuff.Instance.AddBuff(BuffType.Sword_Wugong_level);

        hero.ResetAttribute();
        var s = hero._charAttribute!;

        // L = 10 + trunc(1.5 + 5) + 2 = 18: the curve gives 2 x 8 + 11 = 27 instead of 17; 62 x 1.25 = 77.5, read x 1.2.
        Assert.Equal(8, sword._tempLevel);
        Assert.Equal(77.5f, s._sword_grade, 3);
        Assert.Equal(1f + 77.5f * 1.2f, s._attack, 3);
        Assert.Equal(77.5f * 1.2f / 60f, s._double_hit, 4);
    }

    [Fact]
    public void Rebuilding_twice_gives_the_same_sheet_and_clears_the_used_protection()
    {
        var (hero, _, _) = WorkedHero();
        hero.ResetAttribute();
        var first = hero._charAttribute!;
        first._hasBihu = true;

        hero.ResetAttribute();

        Assert.NotSame(first, hero._charAttribute);
        Assert.False(hero._charAttribute!._hasBihu);
        foreach (var f in typeof(CharAttribute).GetFields().Where(f => f.FieldType == typeof(float)))
            Assert.Equal(f.GetValue(first), f.GetValue(hero._charAttribute));
    }

    [Fact]
    public void A_bare_character_keeps_the_defaults()
    {
        var plain = new TestCharacter();
        plain.ResetAttribute();

        foreach (var f in typeof(CharAttribute).GetFields().Where(f => f.FieldType == typeof(float) || f.FieldType == typeof(int)))
            Assert.Equal(f.GetValue(new CharAttribute(null)), f.GetValue(plain._charAttribute));
    }

    [Theory]
    [InlineData(EquipmentType.None, "_force_attack_percent", 40f / 50f)]
    [InlineData(EquipmentType.Weapon_Force, "_force_attack_percent", 40f / 50f)]
    [InlineData(EquipmentType.Weapon_Pike, "_phy_attack_percent", 40f / 50f)]
    [InlineData(EquipmentType.Weapon_Blade, "_crit_damage", 120f + 40f / 30f)]
    [InlineData(EquipmentType.Head, "_force_attack_percent", 40f / 50f)]
    public void The_weapon_decides_which_grade_converts_and_into_what(EquipmentType type, string field, float expected)
    {
        var c = new TestCharacter();
        if (type != EquipmentType.None) c._equipments[0, 0] = Weapon(type);
        // Each grade 40: whichever converts gives 40 to attack and defence.
        c._atrItemList.Add(new Game.State.AttrItem((int)AttrItemType.Strike_grade, 4));
        c._atrItemList.Add(new Game.State.AttrItem((int)AttrItemType.Pike_grade, 4));
        c._atrItemList.Add(new Game.State.AttrItem((int)AttrItemType.Blade_grade, 4));

        c.ResetAttribute();
        var s = c._charAttribute!;

        Assert.Equal(expected, (float)typeof(CharAttribute).GetField(field)!.GetValue(s)!, 4);
        Assert.Equal(41f, s._defence);
        Assert.Equal(type == EquipmentType.Weapon_Pike ? 41f * 1.008f : 41f, s._attack, 3);
    }

    [Fact]
    public void Negative_percent_sums_are_ignored_and_the_health_ratio_comes_last()
    {
        var c = new TestCharacter();
        c._equipments[0, 1] = StandInEquipment.Make(EquipmentType.Head, s =>
        {
            s._phy_attack_percent = 30; s._attack_percent = -40; s._maxHp = 100; s._hp_ratio = 1.2f; s._speed_percent = -10;
        });
        c._charSkillList.Add(new CharacterSkill(SkillType.Hp_percent, 50));

        c.ResetAttribute();
        var s = c._charAttribute!;

        Assert.Equal(1f, s._attack);
        Assert.Equal(1000f, s._speed);
        Assert.Equal(100f * 1.5f * 1.2f, s._maxHp, 3);
    }

    [Fact]
    public void Artifacts_reach_heroes_only_and_enemy_techniques_get_no_buffed_levels()
    {
        _artifacts._rows.Add(s => s._maxHp += 100);
        JHGlobalBuff.Instance.AddBuff(BuffType.Strike_Wugong_level);
        var enemy = new TestCharacter { _identity = CharIdentity.Enemy };
        var fist = new TestActiveFist();
        enemy._wugongList.Add(fist);
        enemy._equipments[0, 1] = StandInEquipment.Make(EquipmentType.Head, s => s._wugong_level_all = 1.9f);

        enemy.ResetAttribute();

        Assert.Equal(0f, enemy._charAttribute!._maxHp);
        Assert.Equal(1, fist._tempLevel);
        var hero = new TestHero();
        var heroFist = new TestActiveFist();
        hero._wugongList.Add(heroFist);
        hero._equipments[0, 1] = StandInEquipment.Make(EquipmentType.Head, s => s._wugong_level_all = 1.9f);
        hero.ResetAttribute();
        Assert.Equal(6, heroFist._tempLevel);
        // 20 hero bonus + 100 artifact + 5 x the hero's force grade 5.
        Assert.Equal(145f, hero._charAttribute!._maxHp);
    }

    [Fact]
    public void Technique_tables_count_the_class_name_and_the_shown_name_and_are_rewritten_every_time()
    {
        // A platform with the shown name starts a new game, so the artifact stand-in is set again.
        TestTexts.Use(("TestActiveFist", "测试拳"));
        ArtifactManager.Instance = _artifacts;
        var hero = new TestHero();
        var fist = new TestActiveFist();
        hero._wugongList.Add(fist);
        var rows = (Action<CharAttribute>)(s =>
        {
            s._levelWugong["TestActiveFist"] = 2; s._levelWugong["测试拳"] = 3;
            s._reducecdWugong["TestActiveFist"] = 1; s._reducecdWugong["测试拳"] = 1;
            s._enhanceWugong["测试拳"] = 15;
            s._expandWugong["TestActiveFist"] = 4; s._expandWugong["测试拳"] = 9;
        });
        _artifacts._rows.Add(rows);

        hero.ResetAttribute();
        Assert.Equal((5, 2, 15f, 4f), (fist._tempLevel, fist._activeSkill!._reduce_ep_cost, fist._enhanceValue, fist.GetExpandValue()));

        _artifacts._rows.Clear();
        hero.ResetAttribute();
        Assert.Equal((0, 0, 0f, 0f), (fist._tempLevel, fist._activeSkill!._reduce_ep_cost, fist._enhanceValue, fist.GetExpandValue()));
    }

    [Fact]
    public void Without_a_shown_name_of_its_own_a_technique_entry_counts_once()
    {
        var hero = new TestHero();
        var fist = new TestActiveFist();
        hero._wugongList.Add(fist);
        _artifacts._rows.Add(s => s._levelWugong["TestActiveFist"] = 2);

        hero.ResetAttribute();

        Assert.Equal("TestActiveFist", fist.GetName());
        Assert.Equal(2, fist._tempLevel);
    }
}
