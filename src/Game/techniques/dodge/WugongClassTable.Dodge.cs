namespace Game.Techniques;

public static partial class WugongClassTable
{
    // The dodge techniques, one line a class.
    private static void RegisterDodge(Registrar r)
    {
        r.Add<JiBenQingGong>();
    }
}
