namespace Game.Techniques;

public static partial class WugongClassTable
{
    // The book techniques, one line a class.
    private static void RegisterBook(Registrar r)
    {
    }
}
