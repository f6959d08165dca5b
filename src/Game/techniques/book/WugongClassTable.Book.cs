/*
 * Fills the book part of the class table: the registrar receives one capture-free factory per
 * technique, and each call of a factory builds a new instance.
 */
using Game.State;

namespace Game.Techniques;

public static partial class WugongClassTable
{
    // The book techniques, one line a class.
    private static void RegisterBook(ClassTable<Wugong>.Registrar r)
    {
        r.Add(static () => new DaoDeJing());
        r.Add(static () => new HeTu());
        r.Add(static () => new JinGangJing());
        r.Add(static () => new LuoShu());
        r.Add(static () => new QianZiWen());
        r.Add(static () => new SanZiJing());
        r.Add(static () => new XinJing());
        r.Add(static () => new YiJing());
    }
}
