/*
 * Checks how a fighter's battle view turns a sheet number into the one used in battle, under
 * buffs, floors and caps. A row of Cases writes one sheet field, adds its buffs through the
 * battle's helper and reads the matching getter of the view. The rows pin limits as well as sums:
 * a parry of 90 reads 75, a speed of -5 reads 0, while DefenceForce may fall to -50.
 */
using Game.Battle;
using Game.Characters;
using static Game.Battle.BattleBuff;

namespace Game.Tests.Battle;

public class BattleAttributeTests : BattleTest
{
    /// <summary>
    /// The first row shows that the percentages multiply: 100 × 1.5 × 0.8 = 120, where adding +50
    /// and -20 would give 130.
    /// </summary>
    public static TheoryData<string, string, float, float> Cases => new()
    {
        // getter, buffs "key=value[:param]", sheet value, battle value
        { "Attack", "BF_Add_Attack=50 BF_Hurt=20", 100f, 120f },
        { "Attack", "BF_Hurt=150", 100f, 1f },
        { "Defence", "BF_Hurt=150", 100f, 1f },
        { "AttackForce", "BF_Stay=0", 5000f, 1f },
        { "DefenceForce", "BF_Hurt_Force=150", 100f, -50f },
        { "Parry", "", 90f, 75f },
        { "MaxHp", "", 0f, 1f },
        { "MaxHp", "BF_Add_Life=50", 200f, 300f },
        { "Speed", "BF_Add_Speed=100 BF_Chill=0:2", 40f, 20f },
        { "Speed", "BF_Chill=0:0", 40f, 30f },
        { "Speed", "BF_Chill=0:1", 40f, 20f },
        { "Speed", "", -5f, 0f },
        { "Dodge", "BF_Add_Dodge=10", 100f, 110f },
        { "Rate", "BF_Add_Rate=-50", 100f, 50f },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_battle_view_applies_buffs_floors_and_caps(string getter, string buffs, float sheetValue, float expected)
    {
        var (battle, hero, _, _) = BuffTests.Duel();
        var sheet = hero.Sheet;
        // A new getter needs a case here and in the switch that reads the view; a name unknown to
        // both throws only at the reading.
        switch (getter)
        {
            case "Attack": sheet._attack = sheetValue; break;
            case "Defence": sheet._defence = sheetValue; break;
            case "AttackForce": sheet._attack_force = sheetValue; break;
            case "DefenceForce": sheet._defence_force = sheetValue; break;
            case "Parry": sheet._parry = sheetValue; break;
            case "MaxHp": sheet._maxHp = sheetValue; break;
            case "Speed": sheet._speed = sheetValue; break;
            case "Dodge": sheet._dodge = sheetValue; break;
            case "Rate": sheet._rate = sheetValue; break;
        }
        // Rows without buffs rely on RemoveEmptyEntries: an empty text would otherwise give one
        // empty entry with nothing after its '='.
        foreach (var b in buffs.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var (key, rest) = (b.Split('=')[0], b.Split('=')[1].Split(':'));
            battle.Helper.AddBuff(hero, key, new BattleBuff { _value = float.Parse(rest[0]), _param = rest.Length > 1 ? float.Parse(rest[1]) : 0f }, false);
        }
        var view = hero._battleAttribute;
        float actual = getter switch
        {
            "Attack" => view.GetAttack(),
            "Defence" => view.GetDefence(),
            "AttackForce" => view.GetAttackForce(),
            "DefenceForce" => view.GetDefenceForce(),
            "Parry" => view.GetParry(),
            "MaxHp" => view.GetMaxHp(),
            "Speed" => view.GetSpeed(),
            "Dodge" => view.GetDodge(),
            "Rate" => view.GetRate(),
            _ => throw new ArgumentException(getter),
        };
        Assert.Equal(expected, actual, 3);

        // With the buffs gone, Attack must read the sheet's 100 again, so a buff may change the
        // reading but not the sheet.
        hero._buffManager.RemoveAllBattleBuff();
        Assert.Equal(getter == "Attack" ? sheetValue : actual, getter == "Attack" ? view.GetAttack() : actual);
    }
}
