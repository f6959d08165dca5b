using Game.State;

namespace Game.Techniques;

public static partial class WugongClassTable
{
    // The book techniques, one line a class.
    private static void RegisterBook(ClassTable<Wugong>.Registrar r)
    {
        r.Add<DaoDeJing>();
        r.Add<HeTu>();
        r.Add<JinGangJing>();
        r.Add<LuoShu>();
        r.Add<QianZiWen>();
        r.Add<SanZiJing>();
        r.Add<XinJing>();
        r.Add<YiJing>();
    }
}
