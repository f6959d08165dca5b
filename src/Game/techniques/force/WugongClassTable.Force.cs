namespace Game.Techniques;

public static partial class WugongClassTable
{
    // The force techniques, one line a class.
    private static void RegisterForce(Registrar r)
    {
    }
}
