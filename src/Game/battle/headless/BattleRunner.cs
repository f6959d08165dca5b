namespace Game.Battle;

/// <summary>
/// Runs a battle headless on a manual clock: a fixed step a frame until the battle leaves the screen,
/// or until the frame cap, where the battle is abandoned with <see cref="BattleResult.FrameCap"/> (a
/// battle where nobody can reach a turn never ends by itself).
/// </summary>
public sealed class BattleRunner
{
    public const double c_frame_seconds = 1.0 / 60.0;
    public const int c_default_frame_cap = 200_000;

    public BattleRunner(BattleController battle, int frameCap = c_default_frame_cap)
    {
        Battle = battle;
        FrameCap = frameCap;
    }

    public BattleController Battle { get; }
    public int FrameCap { get; set; }

    /// <summary>Frames run by this runner.</summary>
    public int Frames { get; private set; }

    /// <summary>Shows the battle on that stage and runs it to its end.</summary>
    public BattleResult Run(IBattleStage stage)
    {
        Battle.Show(stage);
        return RunToEnd();
    }

    public BattleResult RunToEnd()
    {
        while (Battle.IsShowing)
        {
            if (Frames >= FrameCap)
            {
                Battle.Abandon();
                break;
            }
            Step();
        }
        return Battle.Result;
    }

    /// <summary>Runs that many frames, or fewer when the battle ends first.</summary>
    public void Run(int frames)
    {
        for (int i = 0; i < frames && Battle.IsShowing; i++) Step();
    }

    /// <summary>One frame.</summary>
    public void Step()
    {
        Battle.Tick(c_frame_seconds);
        Frames++;
    }
}
