namespace Game.Techniques;

public static partial class WugongClassTable
{
    // The pike techniques, one line a class.
    private static void RegisterPike(Registrar r)
    {
        r.Add<JiBenGunFa>();
    }
}
