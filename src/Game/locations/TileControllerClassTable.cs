/*
 * Maps location controller class names to factories, so that a tile kind given as text can be
 * turned into its controller. The table is filled once, when the static field is initialised,
 * partly by the list here and partly by StorySpots.Register. Controllers whose kind row carries a
 * number receive it through IKindArgument.
 */
using Game.State;

namespace Game.Locations;

/// <summary>A controller that keeps the number its kind row gives (the pit entrance's kind, the gem tile's colour).</summary>
public interface IKindArgument
{
    /// <summary>
    /// Lets one controller class serve several kind rows that differ only in this number.
    /// </summary>
    void SetKindArgument(int argument);
}

/// <summary>Every location controller class, found by its class name through the tile-kind table.</summary>
public static class TileControllerClassTable
{
    /// <summary>
    /// Entries are factories, not shared instances, because a controller keeps the state of one
    /// tile: OnInit returns early once _inited is set, so a reused object would hold on to its
    /// first tile's data, queued lines and entry flag.
    /// </summary>
    public static readonly ClassTable<BaseTileController> Table = new("Game.Locations", r =>
    {
        r.Add(static () => new CommonTileController());
        // Adds further controllers to the same registrar, so a class missing from this list may
        // still be in the table.
        StorySpots.Register(r);
        r.Add(static () => new RewardTileController());
        r.Add(static () => new RewardGemTileControl());
        r.Add(static () => new TransTileController());
        r.Add(static () => new TransLongkengTileController());
        // The class name, exactly as spelled, is the lookup key. Renaming a class also means
        // changing the tile-kind table that names it.
        r.Add(static () => new BaixiaoshengTileContrller());
        r.Add(static () => new ChengYiTileController());
        r.Add(static () => new ChenjianSideTileController());
        r.Add(static () => new JuMuZhouTileController());
        r.Add(static () => new JiaofeidianTileController());
        r.Add(static () => new TianjiTileController());
        r.Add(static () => new YamenTileController());
        r.Add(static () => new MuzhuangTileController());
        r.Add(static () => new TiaozhanTileController());
        r.Add(static () => new XuanYa1TileController());
        r.Add(static () => new MaTou1TileController());
        r.Add(static () => new HaoRanTingTileController());
        // These three are separate classes with separate keys, not one class told apart by a kind
        // argument.
        r.Add(static () => new Guifang_ziyan());
        r.Add(static () => new Guifang_ruyi());
        r.Add(static () => new Guifang_hongzhuang());
        r.Add(static () => new ChengzhufuTileController());
        r.Add(static () => new GaoshiTileController());
        r.Add(static () => new BanXianTileController());
        r.Add(static () => new BiaojuTileController());
        r.Add(static () => new JiebiaoTileController());
        r.Add(static () => new LunjiankouTileController());
        r.Add(static () => new LunjiantaiTileController());
        r.Add(static () => new LeiguangkouTileController());
        r.Add(static () => new LeiguangtaTileController());
        r.Add(static () => new LongkengkouTileController());
        r.Add(static () => new LongkengEnemyTileController());
        r.Add(static () => new TaLinTileController());
        r.Add(static () => new YongBingTileController());
        r.Add(static () => new WanjiekouTileController());
        r.Add(static () => new ShipinTileController());
        r.Add(static () => new TiejingpuTileController());
        r.Add(static () => new YaopinTileController());
        r.Add(static () => new ZahuoTileController());
        r.Add(static () => new ZhenbaoTileController());
        r.Add(static () => new HeishiTileController());
        r.Add(static () => new JishiTileController());
        r.Add(static () => new XiangqianTileController());
        r.Add(static () => new KezhanTileController());
        r.Add(static () => new ChaguanTileController());
        r.Add(static () => new JitanTileController());
        r.Add(static () => new OuYeZiTileController());
        r.Add(static () => new RongLianTileController());
        r.Add(static () => new AnDuShiTileController());
        r.Add(static () => new GongDeTangTileController());
        r.Add(static () => new JiWeiTangTileController());
        r.Add(static () => new LongkengduihuanTileController());
        r.Add(static () => new TianjiXiaopuTileController());
        // A new controller needs a line like this, or one in StorySpots.Register, before its name
        // can be found; deriving from BaseTileController alone does not register it.
        r.Add(static () => new ZhuxinCaotangTileController());
    });
}
