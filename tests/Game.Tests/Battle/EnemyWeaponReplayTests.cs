using Game.Battle;
using Game.Equipments;

namespace Game.Tests.Battle;

/// <summary>An enemy's generated weapon is part of its battle: drawn from the battle's seed, it replays with it.</summary>
public class EnemyWeaponReplayTests : BattleTest
{
    // The weapon as its save text shows it: level, name, icon, every attribute and socket.
    private string Play(int seed, bool highGameRolls)
    {
        // The game's own source is pushed to its highest picks in one play and left alone in the other.
        if (highGameRolls) Host.Random.Enqueue(Enumerable.Repeat(999.0, 200).ToArray());
        var bed = new BattleBed();
        bed.Hero(0);
        bed.Enemy("C", () => new Game.Enemies.Enemy_chenjian_cangfeng());
        var battle = new BattleController(new BattleOptions { Seed = seed, Enemies = bed.Enemies, Heroes = () => bed.Heroes });
        battle.Show(new ScriptedStage { Enemys = ["C"], Level = 3000 });
        var enemy = (Game.Enemies.EnemyBase)battle.Placed.Single(s => !s.GetCharacter().IsPlayerSide()).GetCharacter();
        while (Host.Random.Pending > 0) Host.Random.Range(0, 2);
        var weapon = enemy.GetEquipment(0)!;
        weapon._indexID = 0;
        return EquipmentGenerator.Instance.SaveEquipment(weapon);
    }

    [Fact]
    public void An_enemy_weapon_drawn_in_a_battle_replays_from_the_battles_seed()
    {
        var first = Play(11, false);
        Assert.Contains("\"star\":1", first);
        Assert.Equal(first, Play(11, true));
        Assert.Contains(Enumerable.Range(12, 10), seed => Play(seed, false) != first);
    }

    [Fact]
    public void Outside_a_battle_the_weapon_is_drawn_from_the_games_source()
    {
        string Configure(bool highGameRolls)
        {
            if (highGameRolls) Host.Random.Enqueue(Enumerable.Repeat(999.0, 200).ToArray());
            var enemy = new Game.Enemies.Enemy_chenjian_cangfeng();
            enemy.Configure(3000f, 1f);
            while (Host.Random.Pending > 0) Host.Random.Range(0, 2);
            var weapon = enemy.GetEquipment(0)!;
            weapon._indexID = 0;
            return EquipmentGenerator.Instance.SaveEquipment(weapon);
        }

        Assert.NotEqual(Configure(false), Configure(true));
    }
}
