namespace Game.Techniques;

public static partial class WugongClassTable
{
    // The anqi techniques, one line a class.
    private static void RegisterAnqi(Registrar r)
    {
    }
}
