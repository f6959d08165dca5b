using Game.State;

namespace Game.Techniques;

public static partial class WugongClassTable
{
    // The anqi techniques, one line a class.
    private static void RegisterAnqi(ClassTable<Wugong>.Registrar r)
    {
        r.Add<BaoYuLiHua>();
        r.Add<HanShaSheYing>();
        r.Add<HunGuangJian>();
        r.Add<JiBenAnQi>();
        r.Add<ManTianHuaYu>();
        r.Add<TianLuoDiWang>();
        r.Add<ZhaiXingShou>();
        r.Add<ZhuiXingGanYue>();
    }
}
