namespace Game.Techniques;

public static partial class WugongClassTable
{
    // The strike techniques, one line a class.
    private static void RegisterStrike(Registrar r)
    {
        r.Add<JiBenZhangFa>();
    }
}
