/*
 * Registers the hidden-weapon constructors when the table's Register runs; a class left out here
 * makes Create return null, so a saved technique of that name would not load back.
 */
using Game.State;

namespace Game.Techniques;

public static partial class WugongClassTable
{
    // The anqi techniques, one line a class.
    private static void RegisterAnqi(ClassTable<Wugong>.Registrar r)
    {
        r.Add(static () => new BaoYuLiHua());
        r.Add(static () => new HanShaSheYing());
        r.Add(static () => new HunGuangJian());
        r.Add(static () => new JiBenAnQi());
        r.Add(static () => new ManTianHuaYu());
        r.Add(static () => new TianLuoDiWang());
        r.Add(static () => new ZhaiXingShou());
        r.Add(static () => new ZhuiXingGanYue());
    }
}
