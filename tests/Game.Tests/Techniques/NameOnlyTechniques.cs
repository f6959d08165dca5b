namespace Game.Tests.Techniques;

/// <summary>The player techniques that are no registry rows: they reach a player only by a name held in data.</summary>
internal static class NameOnlyTechniques
{
    public static readonly string[] Names =
    {
        "BiBoZhangFa", "CuiXinZhang", "DaJinGangZhang", "DaShouYin", "HuanYingZhi", "TanZhiShenTong",
        "TianShanLiuYangZhang", "ZuiQuan", "StrikeTest", "BiLingJianFa", "MuRongJianFa", "PiXieJianFa",
        "RaoZhiRouJian", "TangShiJianFa", "WuDangJianFa", "YuNvJianFa", "YuNvSuXinJianJing", "LiaoYuanBaiJi",
    };
}
