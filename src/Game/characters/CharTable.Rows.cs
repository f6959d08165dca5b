/*
 * Fills the character table with its fixed rows, through one long run of Rows calls made by a
 * single method. Each call carries one identity and one portrait folder that hold for the entries
 * listed in it, so a change of either starts a new call. The order of the calls and of the entries
 * inside them is the table order; that is why some folders come up again later instead of being
 * gathered in one place. Identity comes from the call and not from the key: keys beginning with
 * Enemy_ stand under Enemy, Elite, Boss and None alike. A new row therefore needs the right call,
 * the right position, and the counts in the comments raised with it.
 */
namespace Game.Characters;

// The rows of the character table, per identity in table order. Each entry is the key (the class
// name), the portrait name inside the folder, and the row name when it differs from the key.
public sealed partial class CharTable
{
    /// <summary>Adds the 289 rows in table order. Run once, by <see cref="Instance"/>.</summary>
    private void Init()
    {
        // Hero, 13 rows
        Rows(CharIdentity.Hero, "",
            ("Hero_zhujue", "白子轩", null),
            ("Hero_yingxueer", "应雪儿", null),
            ("Hero_mingyue", "小魔女", null),
            ("Hero_xieruyi", "洛帮主", null),
            ("Hero_pengziyan", "彭紫烟", null),
            ("Hero_wangxiaoxian", "王小闲", null),
            ("Hero_wushiseng", "悟石僧", null),
            ("Hero_songyuzhi", "寇佟", null),
            ("Hero_tangbiyao", "唐碧瑶", null),
            ("Hero_xuanyuanpo", "夏侯", null),
            ("Hero_xiahongzhuang", "夏红妆", null),
            ("Hero_yetaoer", "叶桃儿", null),
            ("Hero_ruanqingwu", "阮轻舞", null));

        // Friend, 18 rows
        Rows(CharIdentity.Friend, "",
            ("Friend_wushiseng", "悟石僧", null),
            ("Friend_tangbiyao", "唐碧瑶", null),
            ("Friend_xuanyuanpo", "夏侯", null));
        // The folder argument ends in its own slash, so folder and portrait name read together as
        // one relative path, here 丐帮/丐帮总舵污衣派简长老. The three friends above have an empty folder, and
        // their portrait names stand alone.
        Rows(CharIdentity.Friend, "丐帮/",
            ("Friend_jianzhanglao", "丐帮总舵污衣派简长老", null));
        // Both portraits are used again by Enemy_zuohufa and Enemy_youhufa in the Elite group, so
        // replacing either picture changes a friend and an elite together.
        Rows(CharIdentity.Friend, "洛水帮/",
            ("Friend_lsb_zuo", "洛水帮左护法", null),
            ("Friend_lsb_you", "洛水帮右护法", null));
        Rows(CharIdentity.Friend, "中原镖局/",
            ("Friend_wubiaotou", "中原镖局吴镖头", null));
        // The same two portraits serve the Elite rows Friend_yelan_zuohufa and
        // Friend_yelan_youhufa. The keys differ, so these are four rows over two pictures.
        Rows(CharIdentity.Friend, "楼兰/",
            ("Friend_ll_zuo", "沙漠楼兰城主左护法", null),
            ("Friend_ll_you", "沙漠楼兰城主右护法", null));
        // NPC_miujinwei in the None group names this same folder and portrait; a renamed picture
        // has to be changed in both rows.
        Rows(CharIdentity.Friend, "决战匈奴/",
            ("Friend_miujinwei", "决战匈奴缪近卫", null));
        // Shares its portrait with the Elite row Enemy_xiaoyiqing: one figure listed as friend and
        // as opponent needs two keys, because a row carries one identity.
        Rows(CharIdentity.Friend, "大理/",
            ("Friend_xiaoyiqing", "大理天听雪楼萧逸情", null));
        // The first portrait is also that of Elite's Enemy_guanhaiseng; the second is named by
        // this row alone.
        Rows(CharIdentity.Friend, "少林寺/",
            ("Friend_guanhaiseng", "少林寺观海僧", null),
            ("Friend_damozhanglao", "少林寺达摩院长老", null));
        // This folder is not tied to one place and is used under Friend, Enemy and None. 书生 is
        // named here and again by NPC_shusheng in the None group.
        Rows(CharIdentity.Friend, "通用/",
            ("Friend_shusheng", "书生", null),
            ("Friend_anwei", "朝廷暗卫", null),
            ("Friend_shaolinshengren", "少林僧人", null),
            ("Friend_qingbao", "情报人员", null),
            ("Friend_biaoshi", "镖师", null));

        // Enemy, 39 rows
        Rows(CharIdentity.Enemy, "通用/",
            ("NPC_ty_weibing", "士兵", null));
        // An identity change forces a new call even for an unchanged folder: 唐门/ is passed four
        // times, once each under Enemy, Elite, Boss and None.
        Rows(CharIdentity.Enemy, "唐门/",
            ("Enemy_tm_huwei", "唐门护卫", null),
            ("Enemy_tm_gaojihuwei", "唐门高级护卫", null));
        Rows(CharIdentity.Enemy, "吴郡/",
            ("Enemy_xiaoloulou", "吴郡黑虎帮小喽啰", null),
            ("Enemy_xiaotoumu", "吴郡黑虎帮小头目", null));
        Rows(CharIdentity.Enemy, "藏剑山庄/",
            ("Enemy_caihuadadao", "藏剑山庄采花大盗", null),
            ("Enemy_shanzhuanghuwei", "藏剑山庄护卫", null),
            ("Enemy_nvgaojihuwei", "藏剑山庄女护卫", null),
            ("Enemy_shougegaoshou", "藏剑山庄守阁高手", null));
        // Portrait names cannot be worked out from keys: Enemy_luoshuixiaotoumu has the picture
        // 洛水帮田老大, whose text does not follow the key. Each entry has to spell out both.
        Rows(CharIdentity.Enemy, "洛水帮/",
            ("Enemy_luoshuixiaoloulou", "洛水帮小帮众", null),
            ("Enemy_luoshuixiaotoumu", "洛水帮田老大", null),
            ("Enemy_xunluoduiyuan", "洛水帮巡逻队员", null),
            ("Enemy_xunluoduizhang", "洛水帮巡逻队长", null),
            ("Enemy_qinwei", "洛水帮亲卫", null),
            ("Enemy_qinweishouling", "洛水帮亲卫首领", null),
            ("Enemy_qianfengdajiang", "洛水帮朝廷前锋大将", null));
        Rows(CharIdentity.Enemy, "丐帮/",
            ("Enemy_gaibangloulou", "丐帮总舵净衣乞丐", null),
            ("Enemy_liangshoucheng", "丐帮总舵净衣梁守成", null),
            ("Enemy_wangfuanwei", "丐帮总舵王府暗卫", null));
        Rows(CharIdentity.Enemy, "决战匈奴/",
            ("Enemy_jiangjunweidui", "决战匈奴将军卫队", null));
        // This portrait name starts with the whole name used by Elite's Enemy_ninggongzi,
        // 大理天龙寺宁公子, so a text search for the shorter one finds both rows.
        Rows(CharIdentity.Enemy, "大理/",
            ("Enemy_ningshouxia", "大理天龙寺宁公子手下", null));
        // The 5 in the last portrait name is part of the name, not a number of rows; the entry
        // adds one row.
        Rows(CharIdentity.Enemy, "悬空寺/",
            ("Enemy_sengwei", "悬空寺僧卫", null),
            ("Enemy_jielvsengzhong", "悬空寺戒律院僧众", null),
            ("Enemy_wudizi", "悬空寺5弟子", null));
        Rows(CharIdentity.Enemy, "少林寺/",
            ("Enemy_chaotingbuwei", "少林寺朝廷步卫", null),
            ("Enemy_shiweishouling", "少林寺侍卫首领", null));
        // Key spelling is not uniform: the first key has no underscore after kuangsha, the next
        // two have one. Copy keys exactly instead of building them from a pattern.
        Rows(CharIdentity.Enemy, "楼兰/",
            ("Enemy_kuangshaxiaoloulou", "沙漠楼兰狂沙帮小喽喽", null),
            ("Enemy_kuangsha_shouwei", "沙漠楼兰狂沙帮守卫", null),
            ("Enemy_kuangsha_toumu", "沙漠楼兰狂沙帮小头目", null));
        Rows(CharIdentity.Enemy, "中原镖局/",
            ("Enemy_shouxiaqinglong", "中原镖局青龙", null),
            ("Enemy_hfl_daofei", "中原镖局黑风岭小匪", null));
        // These eight rows bring the group from 31 to the 39 stated at its head.
        // Enemy_changanjiumenshiwei is also the beginning of the longer key that follows it, so
        // the two are told apart only by comparing whole keys.
        Rows(CharIdentity.Enemy, "长安/",
            ("Enemy_qinwangfugaoshou", "亲王府供奉高守", null),
            ("Enemy_daneianweigaoqiu", "宫廷暗卫高俅", null),
            ("Enemy_changanheipao", "长安黑袍大人", null),
            ("Enemy_changanjiumenshiwei", "长安九门侍卫", null),
            ("Enemy_changanjiumenshiweizhangqingdai", "长安九门侍卫长青黛", null),
            ("Enemy_changanxuanyiwei", "长安玄衣卫", null),
            ("Enemy_changanjinhongwei", "长安锦红卫", null),
            ("Enemy_changanlvyiwei", "长安绿蚁卫", null));

        // Elite, 59 rows
        Rows(CharIdentity.Elite, "唐门/",
            ("Enemy_tm_tanglingfeng", "唐凌峰练武场老大", null),
            ("Enemy_tm_tangshu", "唐蜀唐门供奉", null),
            ("Enemy_tm_tangxuanyi", "唐玄衣核心弟子", null),
            ("Enemy_tm_tangzhan", "唐绽核心弟子", null),
            ("Enemy_tm_tangqingrong", "唐青容", null),
            ("Enemy_tm_tangxiaosun", "唐三十六堡主小孙", null));
        Rows(CharIdentity.Elite, "吴郡/",
            ("Enemy_heihutangzhu", "吴郡黑虎帮堂主", null));
        Rows(CharIdentity.Elite, "藏剑山庄/",
            ("Enemy_mengmiancike", "藏剑山庄蒙面刺客", null));
        // The two 护法 rows reuse the portraits of Friend_lsb_zuo and Friend_lsb_you; the other two
        // portraits belong to this call alone.
        Rows(CharIdentity.Elite, "洛水帮/",
            ("Enemy_xuzhanglao", "洛水帮徐长老", null),
            ("Enemy_zuohufa", "洛水帮左护法", null),
            ("Enemy_youhufa", "洛水帮右护法", null),
            ("Enemy_gongfeng", "洛水帮朝廷供奉", null));
        Rows(CharIdentity.Elite, "丐帮/",
            ("Enemy_liangzhanglao", "丐帮总舵净衣梁长老", null),
            ("Enemy_luzhanglao", "丐帮总舵净衣鲁长老", null));
        // The digits closing the last two keys and portraits keep two otherwise equal names apart,
        // so they must stay matched: 1 with 1, 2 with 2.
        Rows(CharIdentity.Elite, "决战匈奴/",
            ("Enemy_tuobahan", "决战匈奴拓跋汉", null),
            ("Enemy_tuobanu", "决战匈奴拓跋努", null),
            ("Enemy_chenglaoguai", "决战匈奴血刀门程老怪", null),
            ("Enemy_zuoyouxian", "决战匈奴左游仙", null),
            ("Enemy_huleimeng", "决战匈奴呼雷猛", null),
            ("Enemy_zhufaxin", "决战匈奴竺法信", null),
            ("Enemy_xuannv1", "决战匈奴曼妙夫人玄女1", null),
            ("Enemy_xuannv2", "决战匈奴曼妙夫人玄女2", null));
        Rows(CharIdentity.Elite, "大理/",
            ("Enemy_ninggongzi", "大理天龙寺宁公子", null),
            ("Enemy_duanxiaochun", "大理天龙寺段小纯", null),
            ("Enemy_xiaoyiqing", "大理天听雪楼萧逸情", null),
            ("Enemy_niewuhuan", "大理天两河帮聂无环", null),
            ("Enemy_linfeixue", "大理天古墓派林飞雪", null),
            ("Enemy_beizhanglao", "大理北塔长老", null),
            ("Enemy_nanzhanglao", "大理南塔长老", null));
        // Enemy_banlv shows that a portrait name need not repeat the folder's name: 双修伴侣 is found
        // through the folder argument alone.
        Rows(CharIdentity.Elite, "悬空寺/",
            ("Enemy_wunian", "悬空寺无念大师", null),
            ("Enemy_wunchen", "悬空寺无嗔", null),
            ("Enemy_wue", "悬空寺无恶", null),
            ("Enemy_wukong", "悬空寺无空", null),
            ("Enemy_wuse", "悬空寺无色", null),
            ("Enemy_banlv", "双修伴侣", null),
            ("Enemy_jielvshouzuo", "悬空寺戒律院首座", null));
        Rows(CharIdentity.Elite, "少林寺/",
            ("Enemy_guanhaiseng", "少林寺观海僧", null),
            ("Enemy_jinluohan", "少林寺金罗汉", null),
            ("Enemy_muluohan", "少林寺木罗汉", null),
            ("Enemy_shuiluohan", "少林寺水罗汉", null),
            ("Enemy_huoluohan", "少林寺火罗汉", null),
            ("Enemy_tuluohan", "少林寺土罗汉", null));
        // Two keys here begin with Friend_, yet the rows are Elite, because the identity argument
        // decides. Moving them by their prefix would change their identity and their place in the
        // table.
        Rows(CharIdentity.Elite, "楼兰/",
            ("Enemy_kuangsha_tangzhu", "沙漠楼兰狂沙帮堂主纱百鸣", null),
            ("Friend_yelan_zuohufa", "沙漠楼兰城主左护法", null),
            ("Friend_yelan_youhufa", "沙漠楼兰城主右护法", null),
            ("Enemy_kuangsha_zhanglao", "沙漠楼兰狂沙帮刑堂长老", null),
            ("Enemy_kuangsha_tian", "沙漠楼兰狂沙帮天护法", null),
            ("Enemy_kuangsha_di", "沙漠楼兰狂沙帮地护法", null),
            ("Enemy_kuangsha_ren", "沙漠楼兰狂沙帮人护法", null));
        // Ten rows complete the group: 49 before this call, 59 after it. The 3 in
        // Enemy_bj_mengmianren3 belongs to the key and its portrait; the table has no matching
        // rows numbered 1 or 2.
        Rows(CharIdentity.Elite, "中原镖局/",
            ("Enemy_ligongzi", "中原镖局河阳太守李公子", null),
            ("Enemy_wangdaozhang", "中原镖局太守府王道长", null),
            ("Enemy_jinwuji", "中原镖局太守府金无极老魔头", null),
            ("Enemy_hfl_junshi", "中原镖局黑风岭军师墨子剑", null),
            ("Enemy_hfl_sandangjia", "中原镖局黑风岭判官笔", null),
            ("Enemy_hfl_juhan", "中原镖局黑风岭巨汉关刀信", null),
            ("Enemy_laoshan1", "中原镖局崂山三雄1", null),
            ("Enemy_laoshan2", "中原镖局崂山三雄2", null),
            ("Enemy_laoshan3", "中原镖局崂山三雄3", null),
            ("Enemy_bj_mengmianren3", "中原镖局蒙面人3", null));

        // Boss, 12 rows
        Rows(CharIdentity.Boss, "唐门/",
            ("Enemy_tm_tanghanjun", "唐寒君金蛇滩老大", null));
        Rows(CharIdentity.Boss, "吴郡/",
            ("Enemy_xueshanshaozhu", "吴郡雪山派少主", null));
        Rows(CharIdentity.Boss, "藏剑山庄/",
            ("Enemy_zhuangzhu", "藏剑山庄庄主", null));
        Rows(CharIdentity.Boss, "丐帮/",
            ("Enemy_mowuxin", "丐帮总舵王府莫无心", null));
        Rows(CharIdentity.Boss, "决战匈奴/",
            ("Enemy_manmiaofuren", "决战匈奴曼妙夫人", null),
            ("Enemy_murongtu", "决战匈奴慕容图", null));
        // The elders of the north and south towers stand under Elite with this same folder; this
        // one needs its own call because its identity is Boss.
        Rows(CharIdentity.Boss, "大理/",
            ("Enemy_zhutazhanglao", "大理主塔长老", null));
        Rows(CharIdentity.Boss, "悬空寺/",
            ("Enemy_xuankongzhuchi", "悬空寺主持", null));
        // Keys with kuangsha_ are spread over three identities: Enemy holds the guard and the
        // minor leader, Elite holds six more, and Boss holds Enemy_kuangsha_bangzhu.
        Rows(CharIdentity.Boss, "楼兰/",
            ("Enemy_renyao", "沙漠楼兰逍遥魔教任遥", null),
            ("Enemy_kuangsha_bangzhu", "沙漠楼兰狂沙帮主", null),
            ("Enemy_heiyiren", "沙漠楼兰神秘黑衣人", null));
        // Easily confused with Elite's Enemy_bj_mengmianren3, which has the same folder but
        // another key and another portrait.
        Rows(CharIdentity.Boss, "中原镖局/",
            ("Enemy_mengmianren", "中原镖局黑风岭魔教蒙面人", null));

        // None, 148 rows
        Rows(CharIdentity.None, "通用/",
            ("Enemy_tz_qigai", "乞丐", null),
            ("Enemy_tz_daoke", "蒙面刀客", null),
            ("Enemy_tz_jianke", "蒙面剑客", null),
            ("Enemy_tz_quanshi", "神拳无敌燕南山", null),
            ("Enemy_ty_daosheng", "小偷", null),
            ("NPC_ty_chengyipu", "卷帘人", null),
            ("NPC_ty_chengzhu", "吴郡城主", null),
            ("Enemy_ty_shusheng", "路人甲", null),
            ("Enemy_ty_qigai", "乞丐", null),
            ("Enemy_ty_xiaotou", "小偷", null),
            ("NPC_kezhanzhanggui", "客栈掌柜", null),
            ("NPC_chaguan", "茶馆掌柜", null),
            ("NPC_huadianzhanggui", "花店掌柜", null),
            ("NPC_tiejiangpu", "铁匠铺掌柜", null),
            ("NPC_tiejiang", "铁匠铺掌柜", null),
            ("NPC_shusheng", "书生", null),
            ("NPC_shipindian", "饰品店老板", null),
            ("NPC_yaopu", "药铺掌柜", null),
            ("NPC_zahuopu", "杂货铺掌柜", null),
            ("NPC_biaoju", "镖局掌柜", null),
            ("NPC_tianjige", "天机阁掌柜", null),
            ("NPC_dianxiaoer", "店小二", null),
            ("NPC_lurenjia", "路人甲", null),
            ("NPC_baixiaosheng", "百晓生", null),
            ("NPC_jishishi", "集市商人", null),
            ("NPC_heishi", "黑市商人", null),
            ("NPC_wuguanlaoban", "盗匪", null),
            ("Enemy_huashanjieyinren", "华山接引人", null),
            ("NPC_zhenbaozhai", "珍宝斋掌柜", null),
            ("NPC_xiexuan", "龙坑谢玄", null),
            ("NPC_xuetu", "欧冶子学徒", null),
            ("NPC_ouyezi", "欧冶子", null),
            ("Enemy_muzhuang", "木桩", null),
            ("Enemy_muzhuang_boss", "木桩boss", null),
            ("NPC_chanshi", "禅师", null),
            ("NPC_laoseng", "扫地老僧", null),
            ("NPC_yuwen", "渔翁", null),
            ("NPC_yangcannv", "养蚕少女", null),
            ("NPC_xiejiazhu", "谢家家主", null));
        // The five groups before None hold 13 + 18 + 39 + 59 + 12 = 141 rows and the call above
        // adds 39, so these three are rows 181 to 183, counting from 1.
        Rows(CharIdentity.None, "雷光/",
            ("Enemy_lg_guard1", "雷光塔守卫1", null),
            ("Enemy_lg_guard2", "雷光塔守卫2", null),
            ("Enemy_lg_boss", "雷光塔镇魂人", null));
        // Returns to the folder of the group's first call. Merging the two calls would put
        // NPC_yayi and NPC_bukuai, now rows 184 and 185, ahead of the three 雷光 rows and shift the
        // order.
        Rows(CharIdentity.None, "通用/",
            ("NPC_yayi", "衙役", null),
            ("NPC_bukuai", "捕快", null));
        Rows(CharIdentity.None, "唐门/",
            ("Enemy_tm_tangxiaotian", "唐啸天堡主胞兄", null),
            ("Enemy_tm_tangfeng", "唐枫蛇窟被关绝世高手", null));
        Rows(CharIdentity.None, "藏剑山庄/",
            ("Enemy_shenmmiren", "藏剑山庄卖剑神秘人", null));
        // Enemy_xieruyi and Friend_xieruyi share one portrait in this folder. Hero_xieruyi uses
        // the same portrait name with an empty folder, so its path is a different one.
        Rows(CharIdentity.None, "洛水帮/",
            ("NPC_shangzhe", "洛水帮受伤信使", null),
            ("NPC_yufu", "洛水帮渔翁", null),
            ("Enemy_xieruyi", "洛帮主", null),
            ("Friend_xieruyi", "洛帮主", null));
        Rows(CharIdentity.None, "丐帮/",
            ("Friend_wangxiaoxian", "丐帮总舵王小闲", null));
        // The last row repeats the portrait of Friend_miujinwei, under another key and identity.
        Rows(CharIdentity.None, "决战匈奴/",
            ("NPC_liufufeng", "决战匈奴刘扶风", null),
            ("NPC_dajiangjun", "决战匈奴锦红大将军", null),
            ("NPC_miujinwei", "决战匈奴缪近卫", null));
        Rows(CharIdentity.None, "大理/",
            ("NPC_tl_zhikeseng", "大理天龙寺知客僧", null),
            ("NPC_tl_zhuchi", "天龙寺主持", null));
        Rows(CharIdentity.None, "悬空寺/",
            ("NPC_tianjianlaozhang", "田间老丈", null));
        // Names the same folder and portrait as NPC_tl_zhikeseng above, but under its own key. It
        // stays a separate call because the 悬空寺 row lies between them in table order.
        Rows(CharIdentity.None, "大理/",
            ("NPC_sl_zhikeseng", "大理天龙寺知客僧", null));
        Rows(CharIdentity.None, "少林寺/",
            ("Enemy_sl_fangzhang", "少林寺方丈", null));
        // NPC_chengzhu is a different row from NPC_ty_chengzhu in the first call of this group;
        // the ty_ part is all that separates the two keys.
        Rows(CharIdentity.None, "楼兰/",
            ("NPC_laodao", "沙漠楼兰领队老刀", null),
            ("NPC_chengzhu", "楼兰城主夏暮秋", null),
            ("NPC_gongzhu", "沙漠楼兰城主女儿夏红妆", null));
        Rows(CharIdentity.None, "中原镖局/",
            ("NPC_pengbiaotou", "中原镖局彭老镖头", null),
            ("NPC_ziyan", "中原镖局彭紫烟", null));
        // The last entry is the one row of the 289 that fills the third value: key Friend_sy_3,
        // row name Enemy_shuyuansanshijieyuqin. That name is the key of the fourth entry in this
        // call, and both use the same portrait, so renaming that key means changing it here too.
        Rows(CharIdentity.None, "长安/",
            ("Enemy_changanjinqingshan", "靖安司锦青山", null),
            ("Enemy_jiaoxishangrou", "学宫教习商柔", null),
            ("Enemy_shuyuandashixiongyeliuyun", "书院大师兄叶流云", null),
            ("Enemy_shuyuansanshijieyuqin", "书院三师姐雨琴", null),
            ("Enemy_shuyuanershixiongmuqingliu", "书院二师兄慕清流", null),
            ("Enemy_shuyuanqishixiongwangshuchi", "书院七师兄王书痴", null),
            ("Enemy_shuyuanliushixiongmoxinjjian", "书院六师兄墨心剑", null),
            ("Enemy_shuyuanjiushimeiruanqingwu", "书院九师妹阮轻舞", null),
            ("Enemy_shuyuansishixiongfenghan", "书院四师兄封寒", null),
            ("Enemy_shuyuanwushixionggujian", "书院五师兄顾剑", null),
            ("Enemy_shuyuanbashixiongyingqingtang", "书院八师兄应青檀", null),
            ("Enemy_shuyuanxiaoshutong", "书院小书童", null),
            ("Friend_sy_3", "书院三师姐雨琴", "Enemy_shuyuansanshijieyuqin"));
        // 叶桃儿 is also the portrait name of Hero_yetaoer, but that row has an empty folder, so the
        // two paths differ.
        Rows(CharIdentity.None, "桃花渡/",
            ("Enemy_thd_huadengyu", "花等雨", null),
            ("Enemy_thd_huaxiaojiu", "花小九", null),
            ("Enemy_thd_liuruqi", "柳如期", null),
            ("Enemy_thd_renhongti", "桃花仙子任红提", null),
            ("Enemy_thd_wuming", "吴溟", null),
            ("Enemy_thd_zhouchengbei", "药老周乘北", null),
            ("Enemy_thd_yefengyin", "叶凤音", null),
            ("Enemy_thd_yetaoer", "叶桃儿", null));
        Rows(CharIdentity.None, "雪山/",
            ("Enemy_xs_1", "雪山大师姐", null),
            ("Enemy_xs_2", "雪山二师姐", null),
            ("Enemy_xs_3", "雪山三师姐", null),
            ("Enemy_xs_4", "雪山四师姐", null),
            ("Enemy_xs_5", "雪山五师姐", null),
            ("Enemy_xs_6", "雪山六师姐", null),
            ("Enemy_xs_7", "雪山七师姐", null),
            ("Enemy_xs_xiaoloulou", "雪山外门弟子", null),
            ("Enemy_xs_nvdizi", "雪山派女弟子", null),
            ("Enemy_xs_nandizi", "雪山男弟子", null),
            ("Enemy_xs_zhangmen", "雪山掌门", null));
        // Same portrait as Enemy_shuyuanjiushimeiruanqingwu in the earlier 长安 call. Unlike
        // Friend_sy_3, the third value is null, so the row name is its own key. It follows the 雪山
        // rows to keep its place in the order.
        Rows(CharIdentity.None, "长安/",
            ("Friend_ruanqingwu", "书院九师妹阮轻舞", null));
        Rows(CharIdentity.None, "神机门/",
            ("Enemy_sjm_1", "战吼机关兽", null),
            ("Enemy_sjm_2", "夔牛机关兽", null),
            ("Enemy_sjm_3", "山神机关兽", null),
            ("Enemy_sjm_4", "木辛机关兽", null),
            ("Enemy_sjm_waimendizi", "外门守卫", null),
            ("Enemy_sjm_waimentangzhu", "外门沈堂主", null),
            ("Enemy_sjm_neimen", "内门弟子", null));
        // The numbers inside the portrait names do not follow the keys: Enemy_daomen_1 goes with
        // 0001, but Enemy_daomen_2 with 0003 and Enemy_daomen_5 with 0000. Computing one from the
        // other would show the wrong picture.
        Rows(CharIdentity.None, "刀门/",
            ("Enemy_daomen_1", "刀门512_0001_战伍", null),
            ("Enemy_daomen_2", "刀门512_0003_战秋风", null),
            ("Enemy_daomen_3", "刀门512_0005_战兰雪", null),
            ("Enemy_daomen_4", "刀门512_0002_战无缺", null),
            ("Enemy_daomen_5", "刀门512_0000_战盈盈", null),
            ("Enemy_daomen_6", "刀门512_0004_战轻柳", null),
            ("Enemy_daomen_7", "刀门512_0006_战东来", null),
            ("Enemy_daomen_8", "刀门512_0010_东冥夫人", null),
            ("Enemy_daomen_toumu1", "刀门512_0009_红衣执事", null),
            ("Enemy_daomen_toumu2", "刀门512_0008_黄衣执事", null),
            ("Enemy_daomen_loulou", "刀门512_0007_小喽啰", null));
        // Portraits here are named in Latin letters, equal to the key's last part. Three of them,
        // shenqingjiao, beiyiguang and wuwuchao, serve both an NPC_ and an Enemy_ row, so the 22
        // rows use 19 portraits.
        Rows(CharIdentity.None, "沉剑溟渊/",
            ("NPC_chenjian_tantaiying", "tantaiying", null),
            ("NPC_chenjian_puyangcha", "puyangcha", null),
            ("NPC_chenjian_shenqingjiao", "shenqingjiao", null),
            ("Enemy_chenjian_shenqingjiao", "shenqingjiao", null),
            ("NPC_chenjian_beiyiguang", "beiyiguang", null),
            ("Enemy_chenjian_beiyiguang", "beiyiguang", null),
            ("NPC_chenjian_gouhaigou", "gouhaigou", null),
            ("NPC_chenjian_wuwuchao", "wuwuchao", null),
            ("Enemy_chenjian_wuwuchao", "wuwuchao", null),
            ("Enemy_chenjian_tuhuan", "tuhuan", null),
            ("Enemy_chenjian_shaqianfan", "shaqianfan", null),
            ("Enemy_chenjian_qiuwuying", "qiuwuying", null),
            ("Enemy_chenjian_lingbo", "lingbo", null),
            ("Enemy_chenjian_tieaonu", "tieaonu", null),
            ("Enemy_chenjian_zhoubudu", "zhoubudu", null),
            ("Enemy_chenjian_cangfeng", "cangfeng", null),
            ("Enemy_chenjian_jiankui", "jiankui", null),
            ("Enemy_chenjian_gujing", "gujing", null),
            ("Enemy_chenjian_jianling", "jianling", null),
            ("Enemy_chenjian_zhuoyuan", "zhuoyuan", null),
            ("Enemy_chenjian_shuikou", "shuikou", null),
            ("Enemy_chenjian_jianwei", "jianwei", null));
        // Portrait name and key are the same text here, so renaming a key alone breaks that match
        // but leaves the portrait path as it was. The ten rows raise the group from 138 to 148 and
        // the table from 279 to 289.
        Rows(CharIdentity.None, "桃夭塔/",
            ("Enemy_tyt_1", "Enemy_tyt_1", null),
            ("Enemy_tyt_2", "Enemy_tyt_2", null),
            ("Enemy_tyt_3", "Enemy_tyt_3", null),
            ("Enemy_tyt_4", "Enemy_tyt_4", null),
            ("Enemy_tyt_5", "Enemy_tyt_5", null),
            ("Enemy_tyt_6", "Enemy_tyt_6", null),
            ("Enemy_tyt_7", "Enemy_tyt_7", null),
            ("Enemy_tyt_8", "Enemy_tyt_8", null),
            ("Enemy_tyt_9", "Enemy_tyt_9", null),
            ("Enemy_tyt_10", "Enemy_tyt_10", null));
    }
}
