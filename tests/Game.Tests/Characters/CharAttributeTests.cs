/*
 * Pins down CharAttribute, the sheet of numbers, flags and technique tables behind a character:
 * its defaults, the caps and floors its accessors apply, the global buffs they add, the debuff
 * sums and the two ways of copying. The tests reach fields and accessors mainly by name through
 * reflection, with Set and Read hiding whether a member is int or float. The owner's identity
 * decides whether buffs count, so shared owners with only an identity set cover the cases. Buff
 * tests write to the JHGlobalBuff.Instance singleton, which the accessors consult when called.
 */
using System.Reflection;
using Game.Characters;
using Game.Tests.Support;

namespace Game.Tests.Characters;

public class CharAttributeTests : GameTest
{
    private static readonly Character s_hero = new() { _identity = CharIdentity.Hero };
    private static readonly Character s_mainHero = new() { _identity = CharIdentity.MainHero };
    private static readonly Character s_enemy = new() { _identity = CharIdentity.Enemy };
    private static readonly Character s_friend = new() { _identity = CharIdentity.Friend };

    /// <summary>
    /// GetField returns null for an unknown name, so a misspelt test row fails here with the name
    /// in the message and not later with a null reference.
    /// </summary>
    private static FieldInfo Field(string name)
        => typeof(CharAttribute).GetField(name) ?? throw new ArgumentException("no field " + name);

    private static CharAttribute Sheet(Character? owner, string? field = null, float value = 0)
    {
        var sheet = new CharAttribute(owner);
        if (field != null) Set(sheet, field, value);
        return sheet;
    }

    private static void Set(CharAttribute sheet, string field, float value)
    {
        var f = Field(field);
        // Reflection refuses a boxed float for an int field, hence the cast, which cuts off any
        // fraction. The cast to object matters too: without it the conditional would widen the int
        // back to float before boxing.
        f.SetValue(sheet, f.FieldType == typeof(int) ? (object)(int)value : value);
    }

    private static float Read(CharAttribute sheet, string accessor)
    {
        var result = typeof(CharAttribute).GetMethod(accessor)!.Invoke(sheet, null)!;
        // A boxed int can't be unboxed straight to float, so it is unboxed as int first and then
        // widened.
        return result is int i ? i : (float)result;
    }

    // Every number that does not start at 0.
    private static readonly Dictionary<string, float> s_defaults = new()
    {
        ["_hp_ratio"] = 1, ["_attack"] = 1, ["_defence"] = 1, ["_attack_force"] = 1, ["_defence_force"] = 1,
        ["_dodge"] = 100, ["_rate"] = 130, ["_parry"] = 1, ["_crit_chance"] = 5, ["_crit_damage"] = 120,
        ["_together_damage"] = 120, ["_speed"] = 1000,
    };

    [Fact]
    public void A_fresh_sheet_has_132_numbers_18_flags_and_the_listed_defaults()
    {
        var sheet = new CharAttribute(s_hero);
        var fields = typeof(CharAttribute).GetFields(BindingFlags.Public | BindingFlags.Instance);
        var floats = fields.Where(f => f.FieldType == typeof(float)).ToList();
        var ints = fields.Where(f => f.FieldType == typeof(int)).ToList();

        Assert.Equal(132, floats.Count);
        Assert.Equal(18, ints.Count);
        // A field missing from s_defaults is looked up as 0, so a new number with another starting
        // value fails here by name until it is listed.
        foreach (var f in floats)
            Assert.True(s_defaults.GetValueOrDefault(f.Name) == (float)f.GetValue(sheet)!, f.Name);
        Assert.All(ints, f => Assert.Equal(0, (int)f.GetValue(sheet)!));
        Assert.False(sheet._hasBihu);
        Assert.Empty(sheet._levelWugong);
        Assert.Empty(sheet._enhanceWugong);
        Assert.Empty(sheet._reducecdWugong);
        Assert.Empty(sheet._expandWugong);
        Assert.Same(s_hero, sheet._owner);
    }

    [Fact]
    public void The_accessors_of_a_fresh_sheet_read_the_defaults_and_zero_for_the_rest()
    {
        var sheet = new CharAttribute(s_hero);
        var expected = new Dictionary<string, float>
        {
            ["GetAttack"] = 1, ["GetAttackForce"] = 1, ["GetDefence"] = 1, ["GetDefenceForce"] = 1, ["GetParry"] = 1,
            ["GetDodge"] = 100, ["GetRate"] = 130, ["GetCritChance"] = 5, ["GetCritDamage"] = 120,
            ["GetTogetherDamage"] = 120, ["GetSpeed"] = 1000,
        };
        // DeclaredOnly keeps out GetType and GetHashCode, which also start with Get and take no
        // parameters.
        var accessors = typeof(CharAttribute).GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(m => m.Name.StartsWith("Get", StringComparison.Ordinal) && m.GetParameters().Length == 0).ToList();

        // The fixed count makes an added or removed accessor fail here, so that its default gets
        // considered.
        Assert.Equal(81, accessors.Count);
        foreach (var m in accessors)
            Assert.True(expected.GetValueOrDefault(m.Name) == Read(sheet, m.Name), m.Name);
    }

    /// <summary>
    /// Stored values come back unchanged inside the range and are clamped only on reading: a parry
    /// of 90 reads 75, while 60 stays 60. Damage reductions run from 0 to 75, so -10 reads 0 and 80
    /// reads 75. Attack has a floor of 1 but defence does not, so 0.4 reads 1 for one and 0.4 for
    /// the other.
    /// </summary>
    [Theory]
    [InlineData("_parry", 90, "GetParry", 75)]
    [InlineData("_parry", 60, "GetParry", 60)]
    [InlineData("_ignore_parry", 60, "GetIgnoreParry", 50)]
    [InlineData("_crit_chance", 200, "GetCritChance", 150)]
    [InlineData("_crit_res", 80, "GetCritRes", 75)]
    [InlineData("_thorn", 120, "GetThorn", 100)]
    [InlineData("_thorn_res", 101, "GetThornRes", 100)]
    [InlineData("_reduce_damage", -10, "GetReduceDamage", 0)]
    [InlineData("_reduce_damage", 80, "GetReduceDamage", 75)]
    [InlineData("_reduce_phy_damage", 76, "GetReducePhyDamage", 75)]
    [InlineData("_reduce_force_damage", -1, "GetReduceForceDamage", 0)]
    [InlineData("_reduce_boss_damage", 40, "GetReduceBossDamage", 40)]
    [InlineData("_reduce_sword_damage", 90, "GetReduceSwordDamage", 75)]
    [InlineData("_attack", 0.4f, "GetAttack", 1)]
    [InlineData("_attack_force", -3, "GetAttackForce", 1)]
    [InlineData("_defence", 0.4f, "GetDefence", 0.4f)]
    [InlineData("_double_mp", 1, "GetDoubleMp", 1)]
    [InlineData("_ignore_phy_def", 2, "GetIgnorePhyDef", 2)]
    [InlineData("_book_grade", 33, "GetBookGrade", 33)]
    [InlineData("_shengwang", 7, "GetShengWang", 7)]
    [InlineData("_increase_poison", 2, "GetIncreasePoison", 2)]
    [InlineData("_hurt_force_reduce", 2, "GetHurtForceReduce", 2)]
    [InlineData("_noheal_reduce", 3, "GetNoHealReduce", 3)]
    [InlineData("_wugong_level_dodge", 4, "GetWugongLeveldodge", 4)]
    [InlineData("_luck", 30, "GetLuck", 30)]
    public void Caps_and_floors(string field, float stored, string accessor, float expected)
    {
        Assert.Equal(expected, Read(Sheet(s_hero, field, stored), accessor), 4);
    }

    // Accessor, field it reads, buff it adds, stored value, buff value, what a hero reads.
    [Theory]
    [InlineData("GetStrikeGrade", "_strike_grade", BuffType.Strike_grade, 50, 20, 60)]
    [InlineData("GetSwordGrade", "_sword_grade", BuffType.Sword_grade, 100, 40, 140)]
    [InlineData("GetBladeGrade", "_blade_grade", BuffType.Blade_grade, 100, -150, 0)]
    [InlineData("GetPikeGrade", "_pike_grade", BuffType.Pike_grade, 10, 100, 20)]
    [InlineData("GetForceGrade", "_force_grade", BuffType.Force_grade, 10, 20, 12)]
    [InlineData("GetDodgeGrade", "_dodge_grade", BuffType.Dodge_grade, 10, 20, 12)]
    [InlineData("GetAnqiGrade", "_anqi_grade", BuffType.Anqi_grade, 10, 20, 12)]
    [InlineData("GetWugongLevelStrike", "_wugong_level_strike", BuffType.Strike_Wugong_level, 1.9f, 5, 6.9f)]
    [InlineData("GetWugongLevelSword", "_wugong_level_sword", BuffType.Sword_Wugong_level, 1, 5, 6)]
    [InlineData("GetWugongLevelBlade", "_wugong_level_blade", BuffType.Blade_Wugong_level, 1, 5, 6)]
    [InlineData("GetWugongLevelPike", "_wugong_level_pike", BuffType.Pike_Wugong_level, 1, 5, 6)]
    [InlineData("GetWugongLevelForce", "_wugong_level_force", BuffType.Force_Wugong_level, 1, 5, 6)]
    [InlineData("GetWugongLeveldodge", "_wugong_level_dodge", BuffType.Dodge_Wugong_level, 1, 5, 6)]
    [InlineData("GetWugongLevelOther", "_wugong_level_other", BuffType.Other_Wugong_level, 1, 5, 6)]
    [InlineData("GetReduceStrikeDamage", "_reduce_strike_damage", BuffType.Strike_reduce, 20, 10, 30)]
    [InlineData("GetReduceSwordDamage", "_reduce_sword_damage", BuffType.Sword_reduce, 20, 10, 30)]
    [InlineData("GetReduceBladeDamage", "_reduce_blade_damage", BuffType.Blade_reduce, 70, 10, 75)]
    [InlineData("GetReducePikeDamage", "_reduce_pike_damage", BuffType.Pike_reduce, -20, 10, 0)]
    [InlineData("GetReduceAllDebuff", "_reduce_all_debuff", BuffType.ReduceDebuff, 10, 3, 13)]
    [InlineData("GetLuck", "_luck", BuffType.Luck, 50, 40, 70)]
    public void Buffs_reach_heroes_only(string accessor, string field, BuffType type, float stored, float buff, float heroReads)
    {
        // Grades and luck take the buff as a percentage: 50 with 20 gives 50 * 1.2 = 60, and 100
        // with -150 would give -50 but stops at 0. Technique levels, damage reductions and debuff
        // resistance add it flat: 1.9 + 5 = 6.9. Clamping follows the sum, so 70 + 10 reads 75,
        // and -20 + 10 reads 0 where clamping first would give 10.
        var plain = new GlobalBuff(type);
        plain._value = buff;
        JHGlobalBuff.Instance.AddBuff(plain);

        Assert.Equal(heroReads, Read(Sheet(s_hero, field, stored), accessor), 4);
        Assert.Equal(heroReads, Read(Sheet(s_mainHero, field, stored), accessor), 4);
        // The unbuffed reading is taken from an enemy and not from the stored value, because an
        // accessor may cap or floor what is stored. A friend and a sheet without an owner must
        // read the same.
        float own = Read(Sheet(s_enemy, field, stored), accessor);
        Assert.Equal(own, Read(Sheet(s_friend, field, stored), accessor));
        Assert.Equal(own, Read(Sheet(null, field, stored), accessor));

        // Once the buff is gone the same hero reading must drop to the unbuffed one, which shows
        // that the buff is applied on reading and not written into the sheet.
        JHGlobalBuff.Instance.RemoveBuff(type);
        Assert.Equal(own, Read(Sheet(s_hero, field, stored), accessor), 4);
    }

    [Fact]
    public void General_debuff_resistance_counts_fully_half_or_not_at_all()
    {
        var buff = new GlobalBuff(BuffType.ReduceDebuff);
        buff._value = 3;
        JHGlobalBuff.Instance.AddBuff(buff);
        // The general resistance is 10 for both owners; the buff of 3 reaches only the hero,
        // giving 13 against 10.
        foreach (var (owner, all) in new[] { (s_hero, 13f), (s_enemy, 10f) })
        {
            var sheet = Sheet(owner, "_reduce_all_debuff", 10);
            foreach (var f in new[] { "_sleep_reduce", "_stun_reduce", "_hurt_reduce", "_hurt_force_reduce", "_chill_reduce",
                         "_stay_reduce", "_blind_reduce", "_noforce_reduce", "_freeze_reduce", "_noheal_reduce", "_poison_reduce", "_subact_reduce" })
                Set(sheet, f, 1);

            foreach (var a in new[] { "GetSleepReduce", "GetStunReduce", "GetHurtReduce", "GetHurtForceReduce", "GetChillReduce", "GetStayReduce", "GetBlindReduce", "GetNoForceReduce" })
                Assert.Equal(1 + all, Read(sheet, a));
            // Freeze and no-heal take half the general value on top of their own 1: 1 + 6.5 = 7.5
            // for the hero and 1 + 5 = 6 for the enemy.
            Assert.Equal(1 + all / 2, sheet.GetFreezeReduce());
            Assert.Equal(1 + all / 2, sheet.GetNoHealReduce());
            // Poison and subact ignore the general value and return just their own 1.
            Assert.Equal(1, sheet.GetPoisonReduce());
            Assert.Equal(1, sheet.GetSubactReduce());
        }
    }

    [Fact]
    public void Inflicted_debuffs_add_the_stored_general_increase_without_buffs()
    {
        var sheet = Sheet(s_hero, "_increase_all_debuff", 2);
        foreach (var f in new[] { "_increase_stay", "_increase_stun", "_increase_sleep", "_increase_chill", "_increase_hurt", "_increase_hurt_force", "_increase_noheal", "_increase_poison" })
            Set(sheet, f, 1);

        // Each of these reads its own 1 plus the general 2. Poison is left out of the sum and
        // stays at 1 below.
        foreach (var a in new[] { "GetIncreaseStay", "GetIncreaseStun", "GetIncreaseSleep", "GetIncreaseChill", "GetIncreaseHurt", "GetIncreaseHurtForce", "GetIncreaseNoheal" })
            Assert.Equal(3, Read(sheet, a));
        Assert.Equal(1, sheet.GetIncreasePoison());
    }

    [Fact]
    public void Buffs_that_the_sheet_does_not_read_change_no_accessor()
    {
        var sheet = new CharAttribute(s_hero);
        // Readings are taken before the buffs are added and compared with the same sheet
        // afterwards, so any difference can come only from the buffs. The DeclaringType test keeps
        // out the methods inherited from object.
        var before = typeof(CharAttribute).GetMethods().Where(m => m.Name.StartsWith("Get", StringComparison.Ordinal) && m.GetParameters().Length == 0 && m.DeclaringType == typeof(CharAttribute))
            .ToDictionary(m => m.Name, m => Read(sheet, m.Name));
        foreach (var t in new[] { BuffType.Gold, BuffType.Protect, BuffType.No_weapon, BuffType.CritWithLowHp, BuffType.TogetherChance })
            JHGlobalBuff.Instance.AddBuff(t);

        Assert.All(before, kv => Assert.Equal(kv.Value, Read(sheet, kv.Key)));
    }

    [Fact]
    public void A_copy_carries_every_number_and_flag_and_the_tables_but_keeps_its_own_owner()
    {
        var sheet = new CharAttribute(s_hero);
        // Private fields are included, so a number without public access must be copied as well.
        // Readonly fields are skipped because the owner and the tables have checks of their own
        // below.
        var numbers = typeof(CharAttribute).GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance)
            .Where(f => !f.IsInitOnly).ToList();
        // Guards the loop below, which only knows bool, int and float: a writable reference field
        // added to the sheet fails here by name.
        Assert.All(numbers, f => Assert.True(f.FieldType.IsValueType, f.Name));
        // Each number a value of its own, none of them a default.
        for (int i = 0; i < numbers.Count; i++)
        {
            var f = numbers[i];
            // Distinct values reveal a copy that mixes up two fields, which equal values would
            // hide. Halves such as 3000.5 are exact in a float, so the comparisons need no
            // tolerance.
            f.SetValue(sheet, f.FieldType == typeof(bool) ? true : f.FieldType == typeof(int) ? 7000 + i : (object)(3000.5f + i));
        }
        // The four tables get different values, so a copy that swaps two of them is caught even
        // where they share a key.
        sheet._levelWugong["JiBenQuanFa"] = 2;
        sheet._enhanceWugong["JiBenQuanFa"] = 3;
        sheet._reducecdWugong["TaiJiQuan"] = 4;
        sheet._expandWugong["TaiJiQuan"] = 5;

        // CopyNumbersTo fills an existing sheet and leaves its owner and its level table alone,
        // whereas CopyFor makes a new sheet for the given owner and brings the tables along.
        var into = new CharAttribute(s_enemy);
        sheet.CopyNumbersTo(into);
        var copy = sheet.CopyFor(s_friend);

        foreach (var f in numbers)
        {
            Assert.True(Equals(f.GetValue(sheet), f.GetValue(into)), f.Name);
            Assert.True(Equals(f.GetValue(sheet), f.GetValue(copy)), f.Name);
        }
        Assert.Same(s_enemy, into._owner);
        Assert.Empty(into._levelWugong);
        Assert.Same(s_friend, copy._owner);
        Assert.Equal(sheet._levelWugong, copy._levelWugong);
        Assert.Equal(sheet._enhanceWugong, copy._enhanceWugong);
        Assert.Equal(sheet._reducecdWugong, copy._reducecdWugong);
        Assert.Equal(sheet._expandWugong, copy._expandWugong);
        // Equal content is not enough: the copy needs a dictionary of its own, or a level added to
        // one sheet would show up in the other.
        Assert.NotSame(sheet._levelWugong, copy._levelWugong);
    }
}
