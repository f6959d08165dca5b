using Game.Platform;

namespace Game.Battle;

/// <summary>
/// The scene object that runs the game's battle: one battle frame per displayed frame, on real time
/// (the battle's own speed factor makes its waits faster). Nothing happens while no battle is shown.
/// </summary>
public sealed class BattleDriver : Behaviour
{
    protected internal override void Update()
    {
        var battle = BattleController.Instance;
        if (battle.IsShowing) battle.Tick(Runtime.Time.UnscaledDeltaTime);
    }
}
