/*
 * Enrols the sword techniques in the class table by handing the registrar one factory for each
 * class. RegisterSword is private, so it runs when code inside WugongClassTable calls it, and a
 * class left out of the list is not made known by this method.
 */
using Game.State;

namespace Game.Techniques;

public static partial class WugongClassTable
{
    // The sword techniques, one line a class. BiLingJianFa, MuRongJianFa, PiXieJianFa,
    // RaoZhiRouJian, TangShiJianFa, WuDangJianFa, YuNvJianFa and YuNvSuXinJianJing are no registry
    // rows: they reach a hero only by a name held in data, so they must be known here.
    private static void RegisterSword(ClassTable<Wugong>.Registrar r)
    {
        // Passes a factory, not a finished object, so each call yields a separate instance. That
        // matters for classes such as TaiJiJian and XuantieJianFa, whose bonus fields change with
        // the grant. The static lambda captures nothing.
        r.Add(static () => new BiLingJianFa());
        r.Add(static () => new DaMoJianFa());
        r.Add(static () => new DianCangJianFa());
        r.Add(static () => new DuanJiaJianFa());
        r.Add(static () => new DuGuJiuJian());
        r.Add(static () => new DuJiuJian());
        r.Add(static () => new GuiYuanJianFa());
        r.Add(static () => new HuaShanJianFa());
        r.Add(static () => new JiBenJianFa());
        r.Add(static () => new JiFengCi());
        r.Add(static () => new JinSheJianFa());
        r.Add(static () => new JueJian());
        r.Add(static () => new KunLunJianFa());
        r.Add(static () => new LiangYiJianFa());
        r.Add(static () => new LuoYIngShenJian());
        r.Add(static () => new MiaoJiaJianFa());
        r.Add(static () => new TianLongJian());
        r.Add(static () => new TianYuQiJian());

        // Counterpart of JueJian above: the damage bonus of each looks for the mark the other
        // leaves, so the two rows belong together.
        r.Add(static () => new MieJian());
        r.Add(static () => new MuRongJianFa());
        r.Add(static () => new PiXieJianFa());
        r.Add(static () => new QiXingJianFa());
        r.Add(static () => new RaoZhiRouJian());
        r.Add(static () => new SanFenJianShu());
        r.Add(static () => new SongShanJianFa());
        r.Add(static () => new TaiJiJian());
        r.Add(static () => new TangShiJianFa());
        r.Add(static () => new TongGuiJianFa());
        r.Add(static () => new WuDangJianFa());
        r.Add(static () => new WuLiangJianFa());
        r.Add(static () => new XuantieJianFa());
        r.Add(static () => new XueShanJianFa());
        r.Add(static () => new YiZiDianJian());
        r.Add(static () => new YueNvJianJing());
        r.Add(static () => new YuNvJianFa());
        r.Add(static () => new YuNvSuXinJianJing());
        // A new sword class needs its own row here and, to fit this pattern, a constructor without
        // arguments.
        r.Add(static () => new YuXiaoJianFa());
    }
}
