namespace Game.Techniques;

public static partial class WugongClassTable
{
    // The blade techniques, one line a class.
    private static void RegisterBlade(Registrar r)
    {
        r.Add<JiBenDaoFa>();
    }
}
