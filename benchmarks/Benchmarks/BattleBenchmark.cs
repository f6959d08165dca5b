using System.Diagnostics;
using Game.Battle;
using Game.Characters;
using Game.Platform;
using Game.Platform.Headless;
using Game.Techniques;

/// <summary>
/// A headless battle of three heroes against five stand-in enemies whose techniques only pay for the
/// turn, on the manual clock: timeline ticks and frames per second of the battle's own work (the
/// battle is left unfinished at the frame cap).
/// </summary>
internal static class BattleBenchmark
{
    private const int c_frames = 200_000;
    private static readonly TimeSpan s_warmup = TimeSpan.FromSeconds(2);

    private sealed class BenchHero : HeroBase
    {
        public BenchHero(int position, float speed)
        {
            _battlePositionIndex = position;
            _char_index = position;
            _hp = 1e12f;
            _mp = 500f;
            Speed = speed;
        }

        private float Speed { get; }

        public override void ResetAttribute()
        {
            base.ResetAttribute();
            _charAttribute!._maxHp = 1e12f;
            _charAttribute._speed = Speed;
        }
    }

    public static void Run()
    {
        HeadlessServices.Create(seed: 1);
        Measure("techniques that only pay for the turn", new ActiveSkill { _targetType = ActiveSkill.TargetType.Enemy_one_front });
        var strike = new ActiveSkill { _targetType = ActiveSkill.TargetType.Enemy_one_front };
        strike._cells.Add(ActiveSkillCell.Value(ActiveSkillCell.SkillType.Damage_main, 0.01f, 0f, 1f));
        Measure("techniques that strike (one damage cell)", strike);
    }

    private static void Measure(string what, ActiveSkill skill)
    {
        var heroes = new List<HeroBase> { new BenchHero(0, 900f), new BenchHero(1, 1000f), new BenchHero(2, 1100f) };
        var enemies = new FactoryEnemyTable().Enemy("E", () =>
        {
            var e = new StandInEnemy("E", maxHp: 1e12f, speed: 1000f);
            e.Order.Add(new Wugong_strike { _activeSkill = skill });
            return e;
        });

        double best = 0, bestFrames = 0;
        // Battles for two seconds first, unmeasured: the first runs would measure the runtime's
        // unoptimised first build of the battle code (a third of the optimised speed), not the battle.
        var warming = Stopwatch.StartNew();
        for (int run = 0, measured = 0; measured < 3; run++)
        {
            var battle = new BattleController(new BattleOptions { Random = new SeededRandom(run), Enemies = enemies, Heroes = () => heroes });
            var runner = new BattleRunner(battle, c_frames);
            bool warm = warming.Elapsed >= s_warmup;
            var sw = Stopwatch.StartNew();
            runner.Run(new ScriptedStage { Enemys = ["E", "E", "E", "E", "E"] });
            sw.Stop();
            if (!warm) continue;
            measured++;
            best = Math.Max(best, battle.TickCount / sw.Elapsed.TotalSeconds);
            bestFrames = Math.Max(bestFrames, runner.Frames / sw.Elapsed.TotalSeconds);
        }
        Console.WriteLine($"battle: 3 against 5, {what}: {best:N0} timeline ticks/s, {bestFrames:N0} frames/s (best of 3 after {s_warmup.TotalSeconds:F0} s of warm-up, {c_frames:N0} frames each)");
    }
}
