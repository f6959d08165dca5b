/*
 * Hands the registrar one factory for each pike class, so the table can create techniques without
 * naming their classes elsewhere in this method's callers. A new pike class needs its own line
 * here to be registered by this method.
 */
using Game.State;

namespace Game.Techniques;

public static partial class WugongClassTable
{
    // The pike techniques, one line a class.
    private static void RegisterPike(ClassTable<Wugong>.Registrar r)
    {
        // Each lambda only describes how to build the object; the constructor runs when the
        // factory is called, and every call gives a new object.
        r.Add(static () => new BaWangQiang());
        r.Add(static () => new DaGouBangFa());
        r.Add(static () => new DaLiJinGangChu());
        r.Add(static () => new DaMoChanZhang());
        r.Add(static () => new DuanHunQiang());
        r.Add(static () => new FengMoZhangFa());
        r.Add(static () => new FuHuGunFa());
        r.Add(static () => new FuMoZhangFa());
        r.Add(static () => new HanBingChuFa());
        r.Add(static () => new HuYanQiangFa());
        r.Add(static () => new JiBenGunFa());
        r.Add(static () => new JiBenGunFa_all());
        r.Add(static () => new KongLingGunFa());
        r.Add(static () => new LiaoYuanBaiJi());
        r.Add(static () => new LieHunQiangFa());
        r.Add(static () => new LieHuoQiangFa());
        // Needs an object of its own for each owner, since a grant rewrites its c_5_chance field.
        r.Add(static () => new LingSheZhangFa());
        r.Add(static () => new QiMeiGunFa());
        r.Add(static () => new ShaoLinGunFa());
        // Has the same _iconName as LiaoYuanBaiJi, so the icon name cannot tell these two entries
        // apart.
        r.Add(static () => new TianLeiDiHuo());
        r.Add(static () => new TianShanZhang());
        r.Add(static () => new WeiTuoChu());
        r.Add(static () => new WuLangGunFa());
        r.Add(static () => new WuShangDaLiChu());
        r.Add(static () => new XianRenZhiLu());
        r.Add(static () => new YangJiaQiangFa());
        r.Add(static () => new YeChaGun());
        r.Add(static () => new YongChunGunFa());
        r.Add(static () => new YouMinBangFa());
        r.Add(static () => new YueJiaQiangFa());
    }
}
