namespace Game.Techniques;

public static partial class WugongClassTable
{
    // The sword techniques, one line a class.
    private static void RegisterSword(Registrar r)
    {
        r.Add<JiBenJianFa>();
    }
}
