/*
 * Supplies the class table with a factory for each force technique listed, all of them built as a
 * Wugong. RegisterForce is private, so only WugongClassTable itself can call it, handing in the
 * registrar to fill. Icon, star and skills are not given here, because each technique's
 * constructor sets them when its factory runs.
 */
using Game.State;

namespace Game.Techniques;

public static partial class WugongClassTable
{
    // The force techniques, one line a class.
    private static void RegisterForce(ClassTable<Wugong>.Registrar r)
    {
        // The lambda is static and captures nothing, so each call runs the constructor and yields
        // a separate object. Entries stand in ordinal order, capitals before small letters, which
        // is why XiXingDaFa comes before XiaKeShenGong.
        r.Add(static () => new BaoYuanJin());
        r.Add(static () => new BeiMingShenGong());
        r.Add(static () => new CangHaiQinJue());
        r.Add(static () => new ChunFengHuaYu());
        r.Add(static () => new ChunYangWuJiGong());
        r.Add(static () => new CiHangXinFa());
        r.Add(static () => new DouZhuanXingYi());
        r.Add(static () => new DuBaoShu());
        r.Add(static () => new FoGuangPuZhao());
        r.Add(static () => new HanBingZhenQi());
        r.Add(static () => new HunTianGong());
        r.Add(static () => new JiuYangShenGong());
        r.Add(static () => new JiuYinShenGong());
        r.Add(static () => new KuRongChanGong());
        r.Add(static () => new LiuGuangHuiXue());
        r.Add(static () => new NiXingJingMai());
        r.Add(static () => new QingYunBiYue());
        r.Add(static () => new ShenZhaoJing());
        r.Add(static () => new ShiJiaZhiXiangGong());
        r.Add(static () => new TaiJiGong());
        r.Add(static () => new TianYinQinJue());
        r.Add(static () => new WuWangShenGong());
        r.Add(static () => new XiSuiJing());
        r.Add(static () => new XiXingDaFa());
        r.Add(static () => new XiaKeShenGong());
        r.Add(static () => new XianTianGong());
        r.Add(static () => new XiaoWuXiangGong());
        r.Add(static () => new XingGuangShouHu());
        r.Add(static () => new XueDaoJing());
        r.Add(static () => new YiJinJing());
        r.Add(static () => new YinYangMo());
        r.Add(static () => new ZhiLiaoShu());
        r.Add(static () => new ZiXiaShenGong());
    }
}
