namespace Game.Techniques;

public static partial class WugongClassTable
{
    // The other techniques, one line a class.
    private static void RegisterOther(Registrar r)
    {
    }
}
