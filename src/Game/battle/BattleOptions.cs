using Game.Characters;
using Game.Platform;
using Game.Techniques;

namespace Game.Battle;

/// <summary>What a battle runs on; anything left null is taken from the game.</summary>
public sealed class BattleOptions
{
    /// <summary>The source of every roll (tests script it); when null each battle seeds its own.</summary>
    public IRandom? Random { get; init; }

    /// <summary>The seed of the battle's own source when <see cref="Random"/> is null; null draws one from the game's source.</summary>
    public int? Seed { get; init; }
    /// <summary>The developer switches the battle reads; null reads the test panel's.</summary>
    public DevTools.TestBed? Switches { get; init; }
    public IBattleWorld? World { get; init; }
    public IEnemyTable? Enemies { get; init; }
    public IPlayerTurn? PlayerTurn { get; init; }

    /// <summary>Who answers the heroes' turns (the battle screen, a test script); with one, heroes get the full player turn.</summary>
    public IBattleChooser? Chooser { get; init; }
    public IBattleEffects? Effects { get; init; }
    public Func<IReadOnlyList<HeroBase>>? Heroes { get; init; }

    /// <summary>The picture of each slot, by layout ("enemy5", "enemy3", "enemy1", "hero3", "hero5") and index.</summary>
    public Func<string, int, ICharControlView>? Views { get; init; }
}

/// <summary>
/// A player hero's turn: the battle screen asks the player; headless, a stand-in chooses. A result
/// started during the turn (the escape button) waits for the turn to end, so a turn must end once
/// the battle is no longer <see cref="BattleController._inBattle"/>.
/// </summary>
public interface IPlayerTurn
{
    System.Collections.IEnumerator WaitChooseAction(CharControl hero);
}

/// <summary>Headless stand-in for the player: every turn casts the hero's basic technique.</summary>
public sealed class AutoPlayerTurn : IPlayerTurn
{
    public System.Collections.IEnumerator WaitChooseAction(CharControl hero)
    {
        Wugong? basic = hero.GetCharacter().GetBasicWugong();
        return hero.DoAction(basic, true);
    }
}
