using Game.Locations;
using Game.Platform;

namespace Game.Map;

/// <summary>
/// The tile-kind table: the exact kind text of a tile chooses the class of its location
/// controller, and for the dragon-pit entrances and the gem tiles a number the controller keeps.
/// A text without a row (or none) gives the common controller. The classes are found by name in
/// the location class table; <see cref="Problems"/> lists a row naming no registered class and a
/// registered class no row names (which no tile could ever reach), and a test holds it empty.
/// </summary>
public static class TileKinds
{
    public readonly record struct Kind(string ClassName, int Argument);

    private static readonly Dictionary<string, Kind> s_kinds = Build();

    /// <summary>
    /// The registered controllers that no kind row names, on purpose: the common controller (every
    /// tile without a row gets it) and the cliff's twin, which no tile kind creates.
    /// </summary>
    public static readonly IReadOnlySet<string> WithoutKindRow = new HashSet<string>(StringComparer.Ordinal)
    {
        nameof(CommonTileController), nameof(MaTou1TileController),
    };

    /// <summary>Every kind text of the table with its class and argument (-1 for none), in table order.</summary>
    public static IReadOnlyDictionary<string, Kind> All => s_kinds;

    private static Dictionary<string, Kind> Build()
    {
        var kinds = new Dictionary<string, Kind>(StringComparer.Ordinal);
        void Row(string text, string className, int argument = -1) => kinds.Add(text, new Kind(className, argument));

        Row("案牍室", "AnDuShiTileController");
        Row("百晓生", "BaixiaoshengTileContrller");
        Row("半仙卦", "BanXianTileController");
        Row("镖局", "BiaojuTileController");
        Row("菜地", "CaiDiTileController");
        Row("藏经楼", "CangJingLouTileController");
        Row("藏经室", "CangJingShiTileController");
        Row("茶馆", "ChaguanTileController");
        Row("柴房", "ChaiFangTileController");
        Row("禅室", "ChanShiTileController");
        Row("成衣铺", "ChengYiTileController");
        Row("城主府", "ChengzhufuTileController");
        Row("沉剑支线", "ChenjianSideTileController");
        Row("达摩院", "DaMoDianTileController");
        Row("废墟1", "FeiXu1TileController");
        Row("封渊祭坛", "FengYuanJiTanTileController");
        Row("告示", "GaoshiTileController");
        Row("功德堂", "GongDeTangTileController");
        Row("夏红妆闺房", "Guifang_hongzhuang");
        Row("谢如意闺房", "Guifang_ruyi");
        Row("紫烟闺房", "Guifang_ziyan");
        Row("海雾烽台", "HaiWuFengTaiTileController");
        Row("浩然亭", "HaoRanTingTileController");
        Row("黑市", "HeishiTileController");
        Row("积威堂", "JiWeiTangTileController");
        Row("剑林", "JianLinTileController");
        Row("剿匪点", "JiaofeidianTileController");
        Row("接镖点", "JiebiaoTileController");
        Row("镜湖", "JingHuTileController");
        Row("集市", "JishiTileController");
        Row("祭坛", "JitanTileController");
        Row("巨木舟", "JuMuZhouTileController");
        Row("倦心亭", "JuanXinTingTileController");
        Row("客房", "KeFangTileController");
        Row("客栈", "KezhanTileController");
        Row("雷光塔入口", "LeiguangkouTileController");
        Row("雷光塔", "LeiguangtaTileController");
        Row("梨树", "LiShuTileController");
        Row("莲韵塘", "LianYunTangTileController");
        Row("凉亭", "LiangTingTileController");
        Row("柳园", "LiuYuanTileController");
        Row("龙坑", "LongkengEnemyTileController");
        Row("龙坑兑换", "LongkengduihuanTileController");
        Row("龙坑口", "LongkengkouTileController", 0);
        Row("龙坑口刀", "LongkengkouTileController", 1);
        Row("龙坑口枪", "LongkengkouTileController", 2);
        Row("龙坑口拳", "LongkengkouTileController", 3);
        Row("龙坑口剑", "LongkengkouTileController", 4);
        Row("论剑入口", "LunjiankouTileController");
        Row("剑台", "LunjiantaiTileController");
        Row("梅香亭", "MeiXiangTingTileController");
        Row("溟灯回航亭", "MingDengHuiHangTingTileController");
        Row("木人", "MuzhuangTileController");
        Row("酿酒房", "NiangJiuFangTileController");
        Row("欧冶子", "OuYeZiTileController");
        Row("破旧大宅", "PoJiuDaZhaiTileController");
        Row("宝石红", "RewardGemTileControl", 0);
        Row("宝石绿", "RewardGemTileControl", 1);
        Row("宝石黄", "RewardGemTileControl", 2);
        Row("宝石紫", "RewardGemTileControl", 3);
        Row("宝石蓝", "RewardGemTileControl", 4);
        Row("宝箱", "RewardTileController");
        Row("熔炼房", "RongLianTileController");
        Row("山洞", "ShanDongTileController");
        Row("上房", "ShangFangTileController");
        Row("圣夫亭", "ShengFuTingTileController");
        Row("十里亭", "ShiLiTingTileController");
        Row("诗兴亭", "ShiXinTingTileController");
        Row("饰品店", "ShipinTileController");
        Row("吴郡书房", "ShuFangTileController");
        Row("松鹤楼二楼", "SongHeLouTileController");
        Row("塔林之门", "TaLinTileController");
        Row("梯田", "TiTianTileController");
        Row("甜池", "TianChiTileController");
        Row("天机阁", "TianjiTileController");
        Row("天机小铺", "TianjiXiaopuTileController");
        Row("挑战", "TiaozhanTileController");
        Row("铁匠铺", "TiejingpuTileController");
        Row("龙坑传送", "TransLongkengTileController");
        Row("传送", "TransTileController");
        Row("退思亭", "TuiSiTingTileController");
        Row("万劫口", "WanjiekouTileController");
        Row("镶嵌坊", "XiangqianTileController");
        Row("小舟", "XiaoZhouTileController");
        Row("须弥殿", "XuMiDianTileController");
        Row("悬崖1", "XuanYa1TileController");
        Row("悬崖2", "XuanYa2TileController");
        Row("悬崖石洞", "XuanYaShiDongTileController");
        Row("雪顶亭", "XueDingTingTileController");
        Row("衙门", "YamenTileController");
        Row("养蚕室", "YangCanShiTileController");
        Row("药铺", "YaopinTileController");
        Row("颖水", "YingShuiTileController");
        Row("佣兵营", "YongBingTileController");
        Row("月牙泉", "YueYaQuanTileController");
        Row("云梦泽", "YunMengZeTileController");
        Row("杂货铺", "ZahuoTileController");
        Row("珍宝斋", "ZhenbaoTileController");
        Row("钟楼", "ZhongLouTileController");
        Row("筑心草堂", "ZhuxinCaotangTileController");
        return kinds;
    }

    /// <summary>The class name the kind text selects; the common controller for any other text.</summary>
    public static string ClassNameOf(string? kindText)
        => kindText != null && s_kinds.TryGetValue(kindText, out var kind) ? kind.ClassName : nameof(CommonTileController);

    /// <summary>
    /// The controllers that set a tile's buff and remove-buff on entry (a lent ally, a world-map
    /// effect): the common tile and its side-battle kind, the challenge tile and the log boat.
    /// Every other kind (a shop, an inn, a run's floor) never reads them.
    /// </summary>
    public static readonly IReadOnlySet<string> BuffApplyingClasses = new HashSet<string>(StringComparer.Ordinal)
    {
        nameof(CommonTileController), nameof(ChenjianSideTileController), nameof(TiaozhanTileController), nameof(JuMuZhouTileController),
    };

    /// <summary>A tile of that kind text applies its buff and remove-buff on entry.</summary>
    public static bool AppliesTileBuff(string? kindText) => BuffApplyingClasses.Contains(ClassNameOf(kindText));

    /// <summary>A new, not yet initialised controller for a tile of that kind text.</summary>
    public static BaseTileController CreateController(string? kindText)
    {
        if (kindText == null || !s_kinds.TryGetValue(kindText, out var kind)) return new CommonTileController();
        if (TileControllerClassTable.Table.Create(kind.ClassName) is not { } controller)
        {
            // A fault of the table, not of the map (Problems lists it): said in the log, and the tile still opens.
            if (PlatformServices.IsReady) PlatformServices.Current.Log.Error("tile kind " + kindText + " names " + kind.ClassName + ", which is no registered location controller");
            return new CommonTileController();
        }
        if (kind.Argument >= 0 && controller is IKindArgument takes) takes.SetKindArgument(kind.Argument);
        return controller;
    }

    /// <summary>
    /// What is wrong between the kind rows and the location class table, one line a fault: a row
    /// naming a class that is not registered, a row with a number for a class that keeps none, and
    /// a registered class that no row names and <see cref="WithoutKindRow"/> does not list.
    /// </summary>
    public static IReadOnlyList<string> Problems()
    {
        var table = TileControllerClassTable.Table;
        var problems = new List<string>();
        foreach (var (text, kind) in s_kinds)
        {
            if (table.Create(kind.ClassName) is not { } controller)
                problems.Add($"the kind row {text} names {kind.ClassName}, which is no registered location controller (add its line to TileControllerClassTable)");
            else if (kind.Argument >= 0 && controller is not IKindArgument)
                problems.Add($"the kind row {text} gives {kind.ClassName} the number {kind.Argument}, but it keeps none (IKindArgument)");
        }
        var named = s_kinds.Values.Select(k => k.ClassName).ToHashSet(StringComparer.Ordinal);
        foreach (var className in table.ClassNamesInOrder)
            if (!named.Contains(className) && !WithoutKindRow.Contains(className))
                problems.Add($"the location controller {className} is registered but no kind row names it: no tile can reach it (add its row to TileKinds)");
        foreach (var className in WithoutKindRow)
            if (!table.Contains(className) || named.Contains(className))
                problems.Add($"{className} is listed as reached by no kind row, but " + (named.Contains(className) ? "a row names it" : "it is not registered"));
        return problems;
    }

    /// <summary>The escort delivery controller that replaces a destination's own while an escort runs.</summary>
    public static BaseTileController CreateEscortDelivery()
        => TileControllerClassTable.Table.Create("JiebiaoTileController") ?? new CommonTileController();
}
