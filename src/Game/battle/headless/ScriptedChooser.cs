using Game.State;

namespace Game.Battle;

/// <summary>
/// Answers the heroes' turns from a script, for tests and headless play: each turn takes the next
/// step of the script, and when the script is done each turn clicks the basic technique. Every turn
/// is noted with the hero and its qi at the moment of choosing.
/// </summary>
public sealed class ScriptedChooser : IBattleChooser
{
    private readonly Queue<Action<BattleController, CharControl>> _steps = new();

    public ScriptedChooser(params Action<BattleController, CharControl>[] steps)
    {
        foreach (var step in steps) _steps.Enqueue(step);
    }

    /// <summary>The turns answered: the hero and its qi when it chose.</summary>
    public readonly List<(CharControl Hero, int Ep)> Turns = new();

    public void ChooseAction(BattleController battle, CharControl hero)
    {
        Turns.Add((hero, hero.Ep));
        var step = _steps.Count > 0 ? _steps.Dequeue() : Button(0);
        step(battle, hero);
    }

    /// <summary>Clicks technique button 0 to 4.</summary>
    public static Action<BattleController, CharControl> Button(int index) => (b, _) => b._skillControls[index].OnSkillClicked();

    public static Action<BattleController, CharControl> Skip => (b, _) => b.OnSkipClicked();

    /// <summary>Taps the bag's item of that kind.</summary>
    public static Action<BattleController, CharControl> Item(BattleUseItem.BattleUseItemType type)
        => (b, _) => b.UseBattleItem(DataManager.Instance.FindBattleUseItemByType(type)!);
}
