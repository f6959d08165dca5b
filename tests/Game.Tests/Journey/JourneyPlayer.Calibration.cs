using Game.Battle;
using Game.Locations;

namespace Game.Tests.Journey;

// Measuring a stall, for mending the content: the share of a lost fight's level that the party,
// as it stands, beats in most of a few tries.
public sealed partial class JourneyPlayer
{
    /// <summary>The stage of the last fight lost.</summary>
    public BaseTileController? LastLostStage { get; private set; }

    /// <summary>
    /// The largest share of the last lost fight's level (to a hundredth, or a tenth of itself when smaller) at
    /// which the party wins two of three tries; 0 when it wins none even at level 1.
    /// </summary>
    public float BeatableShare()
    {
        var stage = LastLostStage;
        if (stage == null) return 0f;
        bool Wins(float share)
        {
            int won = 0;
            for (int i = 0; i < 3; i++)
            {
                var test = new ScriptedStage
                {
                    Enemys = stage._enemys.ToList(), Friends = stage._friends.ToList(), Level = Math.Max(1f, stage._level * share),
                    Ratio = stage._ratio, HpRatio = stage._hpRatio, MpRatio = stage._mpRatio, BattleBack = stage._battleBack,
                };
                var battle = new BattleController(new BattleOptions { Seed = 7_000 + i, Chooser = Chooser });
                if (RunOrFlee(battle, test) == BattleResult.Win) won++;
                foreach (var hero in Data._heros) hero.Recover();
            }
            return won >= 2;
        }
        if (Wins(1f)) return 1f;
        float hi = 1f, lo = 0.02f;
        while (!Wins(lo))
        {
            hi = lo;
            lo /= 5;
            if (lo * stage._level < 1f) return 0f;
        }
        while (hi - lo > Math.Max(0.01f, lo / 10))
        {
            float mid = (lo + hi) / 2;
            if (Wins(mid)) lo = mid;
            else hi = mid;
        }
        return lo;
    }
}
