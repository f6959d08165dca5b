/*
 * Holds the line-up rows as static arrays and copies them into per-instance lists that the rest of
 * the class can read. Escort enemies are reached through a private property that fills their list
 * when it is empty, while the mercenary list has no such guard here and stays empty until its init
 * method runs. The pit's landing tiles need no filling, being one static read-only list.
 */
using Game.Characters;

namespace Game.Map;

// The fixed pools of the line-ups: the escort enemies, the mercenaries and the pit's entry tiles.
public sealed partial class JH_TileMap_Manager
{
    /// <summary>
    /// Short names keep the rows below readable, but they are members of the whole partial class,
    /// so no other part can declare a member called E, L or B.
    /// </summary>
    private const CharIdentity E = CharIdentity.Enemy, L = CharIdentity.Elite, B = CharIdentity.Boss;

    /// <summary>
    /// The second column holds story ids, not map ids: "biaoju" is the story whose map is
    /// "zhongyuanbiaoju".
    /// </summary>
    private static readonly BiaoEnemy[] s_biaoEnemyRows =
    [
        new("Enemy_shanzhuanghuwei", "cangjian", E), new("Enemy_nvgaojihuwei", "cangjian", E), new("Enemy_shougegaoshou", "cangjian", E),
        new("Enemy_ningshouxia", "tianlong", E), new("Enemy_niewuhuan", "tianlong", L),
        new("Enemy_liangzhanglao", "gaibang", L), new("Enemy_luzhanglao", "gaibang", L), new("Enemy_liangshoucheng", "gaibang", E), new("Enemy_gaibangloulou", "gaibang", E),
        new("Enemy_huleimeng", "xiongnu", L), new("Enemy_zhufaxin", "xiongnu", L), new("Enemy_zuoyouxian", "xiongnu", L),
        new("Enemy_luoshuixiaoloulou", "luoshui", E), new("Enemy_luoshuixiaotoumu", "luoshui", E), new("Enemy_xunluoduiyuan", "luoshui", E),
        new("Enemy_xunluoduizhang", "luoshui", E), new("Enemy_qinwei", "luoshui", E), new("Enemy_qinweishouling", "luoshui", E), new("Enemy_xuzhanglao", "luoshui", L),
        new("Enemy_kuangshaxiaoloulou", "loulan", E), new("Enemy_kuangsha_toumu", "loulan", E), new("Enemy_kuangsha_zhanglao", "loulan", L),
        new("Enemy_kuangsha_tangzhu", "loulan", L), new("Enemy_renyao", "loulan", B),
        new("Enemy_xiaoloulou", "wujun", E), new("Enemy_xiaotoumu", "wujun", E), new("Enemy_heihutangzhu", "wujun", L),
        new("Enemy_sengwei", "xuankong", E), new("Enemy_jielvsengzhong", "xuankong", E), new("Enemy_wunian", "xuankong", L), new("Enemy_wunchen", "xuankong", L),
        new("Enemy_wue", "xuankong", L), new("Enemy_wukong", "xuankong", L), new("Enemy_wuse", "xuankong", L), new("Enemy_jielvshouzuo", "xuankong", L),
        new("Enemy_shouxiaqinglong", "biaoju", E), new("Enemy_wangdaozhang", "biaoju", L), new("Enemy_jinwuji", "biaoju", L),
        new("Enemy_bj_mengmianren3", "biaoju", L), new("Enemy_mengmianren", "biaoju", B),
    ];

    private static readonly YongBing[] s_yongBingRows =
    [
        new("Friend_jianzhanglao", "gaibang"), new("Friend_lsb_zuo", "luoshui"), new("Friend_lsb_you", "luoshui"),
        new("Friend_wubiaotou", "biaoju"), new("Friend_ll_zuo", "loulan"), new("Friend_ll_you", "loulan"),
        new("Friend_miujinwei", "xiongnu"), new("Friend_xiaoyiqing", "tianlong"), new("Friend_guanhaiseng", "shaolin"),
    ];

    /// <summary>The tiles of the pit's map where a descent lands.</summary>
    public static readonly IReadOnlyList<int> LongkengEntraTiles =
    [
        314, 327, 340, 355, 432, 868, 885, 929, 949, 301, 369, 543, 556, 569, 382, 408, 514, 980, 996, 1124,
        1155, 1196, 445, 582, 595, 609, 635, 967, 1017, 655, 684, 701, 720, 746, 766, 789, 795, 817, 836, 849,
    ];

    /// <summary>The escort-enemy pool; filled on first need.</summary>
    public readonly List<BiaoEnemy> _biaoEnemys = new();

    /// <summary>The mercenary pool; filled on first need.</summary>
    public readonly List<YongBing> _yongbings = new();

    /// <summary>
    /// Appends without clearing: one call gives 40 entries, a second gives 80 with each row twice.
    /// Code that reads the public list directly gets no automatic fill.
    /// </summary>
    public void InitBiaoEnemys() => _biaoEnemys.AddRange(s_biaoEnemyRows);

    /// <summary>The escort-enemy pool, filled first when it is still empty.</summary>
    private List<BiaoEnemy> BiaoEnemyPool
    {
        get
        {
            // The count is the only filled flag, so a list that has been emptied is filled again
            // on the next read.
            if (_biaoEnemys.Count == 0) InitBiaoEnemys();
            // This is the live list, not a copy, so removing an entry shrinks the pool for later
            // readers.
            return _biaoEnemys;
        }
    }

    /// <summary>
    /// Also appends, so it must run once per empty list: 9 entries after one call, 18 after two.
    /// </summary>
    public void InitYongBings() => _yongbings.AddRange(s_yongBingRows);
}
