/*
 * Guards the character table against accidental edits: how many rows each identity has and in what
 * order, what single rows hold, and which names are shown. Rows are reached by key through
 * FindCharInfo or by identity through GetNameList. Shown names additionally depend on the current
 * platform's localisation table, so changing a row's name can break its text as well.
 */
using Game.Characters;
using Game.Platform;
using Game.Tests.Support;

namespace Game.Tests.Characters;

public class CharTableTests : GameTest
{
    private static CharTable Table => CharTable.Instance;

    /// <summary>
    /// The counts add up to the whole table: 13 + 18 + 39 + 59 + 12 + 148 = 289. Adding a row
    /// therefore means changing one count here and the total in the next test, and perhaps a first
    /// or last name.
    /// </summary>
    [Theory]
    [InlineData(CharIdentity.Hero, 13, "Hero_zhujue", "Hero_ruanqingwu")]
    [InlineData(CharIdentity.Friend, 18, "Friend_wushiseng", "Friend_biaoshi")]
    [InlineData(CharIdentity.Enemy, 39, "NPC_ty_weibing", "Enemy_changanlvyiwei")]
    [InlineData(CharIdentity.Elite, 59, "Enemy_tm_tanglingfeng", "Enemy_bj_mengmianren3")]
    [InlineData(CharIdentity.Boss, 12, "Enemy_tm_tanghanjun", "Enemy_mengmianren")]
    [InlineData(CharIdentity.None, 148, "Enemy_tz_qigai", "Enemy_tyt_10")]
    public void Each_identity_lists_its_rows_in_table_order(CharIdentity identity, int count, string first, string last)
    {
        var list = Table.GetNameList(identity);

        Assert.Equal(count, list.Count);
        Assert.Equal(first, list[0]);
        Assert.Equal(last, list[^1]);
        Assert.Equal(list.Count, list.Distinct().Count());
    }

    [Fact]
    public void The_table_holds_289_unique_rows_sixteen_of_them_playable_and_none_main_hero()
    {
        Assert.Equal(289, Table.Count);
        Assert.Equal(289, Table.Keys.Distinct().Count());
        Assert.Empty(Table.GetNameList(CharIdentity.MainHero));
        var playable = Table.Keys.Where(k => Table.FindCharInfo(k)!._isPlayer).ToList();
        Assert.Equal(16, playable.Count);
        // Compared as a sequence, so the order of these three rows in the table counts too.
        Assert.Equal(new[] { "Friend_wushiseng", "Friend_tangbiyao", "Friend_xuanyuanpo" }, playable.Where(k => k.StartsWith("Friend_", StringComparison.Ordinal)));
        // Only playable rows have bare portrait names; every other portrait sits in a region folder.
        Assert.All(Table.Keys.Select(Table.FindCharInfo), r => Assert.Equal(r!._isPlayer, !r._iconName!.Contains('/')));
        // The prefix of a key does not settle the identity: an Enemy_ row may be None and a
        // Friend_ row may be Elite.
        Assert.Contains("Enemy_sjm_1", Table.GetNameList(CharIdentity.None));
        Assert.Contains("Friend_yelan_zuohufa", Table.GetNameList(CharIdentity.Elite));
    }

    /// <summary>
    /// Key and name may differ, as for Friend_sy_3, whose row carries another name. Bare portrait
    /// names go with the Hero/ path, and those with a region folder go with Enemy/.
    /// </summary>
    [Theory]
    [InlineData("Hero_zhujue", "Hero_zhujue", "白子轩", "Hero/", CharIdentity.Hero)]
    [InlineData("Friend_tangbiyao", "Friend_tangbiyao", "唐碧瑶", "Hero/", CharIdentity.Friend)]
    [InlineData("Enemy_tm_huwei", "Enemy_tm_huwei", "唐门/唐门护卫", "Enemy/", CharIdentity.Enemy)]
    [InlineData("Friend_sy_3", "Enemy_shuyuansanshijieyuqin", "长安/书院三师姐雨琴", "Enemy/", CharIdentity.None)]
    [InlineData("NPC_chenjian_tantaiying", "NPC_chenjian_tantaiying", "沉剑溟渊/tantaiying", "Enemy/", CharIdentity.None)]
    [InlineData("Enemy_tyt_3", "Enemy_tyt_3", "桃夭塔/Enemy_tyt_3", "Enemy/", CharIdentity.None)]
    public void Rows_carry_name_portrait_and_identity(string key, string name, string icon, string path, CharIdentity identity)
    {
        var row = Table.FindCharInfo(key)!;

        Assert.Equal((name, icon, path, identity), (row._name, row._iconName, row._iconPath, row._charIdentity));
    }

    /// <summary>
    /// Lookup is case-sensitive, so hero_zhujue misses Hero_zhujue, and an empty or null key gives
    /// null instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("Enemy_baidao")]
    [InlineData("hero_zhujue")]
    [InlineData("")]
    [InlineData(null)]
    public void Unknown_names_find_no_row(string? key) => Assert.Null(Table.FindCharInfo(key));

    [Fact]
    public void A_returned_list_belongs_to_the_caller()
    {
        // Clearing the returned list must leave the table intact, so a list handed out may not be
        // the one the table keeps.
        var list = Table.GetNameList(CharIdentity.Boss);
        list.Clear();

        Assert.Equal(12, Table.GetNameList(CharIdentity.Boss).Count);
    }

    [Fact]
    public void Shown_names_come_from_the_localisation_table_or_fall_back_to_the_row_name()
    {
        Assert.Equal("白子轩", Table.FindCharInfo("Hero_zhujue")!.GetName());
        Assert.Equal("书院三师姐雨琴", Table.FindCharInfo("Friend_sy_3")!.GetName());
        Assert.Equal("战伍", Table.FindCharInfo("Enemy_daomen_1")!.GetName());
        Assert.Equal("桃夭塔守卫丙", Table.FindCharInfo("Enemy_tyt_3")!.GetName());
        // Without a text the row's name is shown, not its portrait name.
        Assert.Equal("Enemy_unnamed", new CharTable.CharInfo("Enemy_unnamed", "通用/x", false, CharIdentity.None).GetName());
        // Every row with a Chinese portrait name has its shown name.
        var loc = PlatformServices.Current.Localization;
        // Only the part after the last slash is judged. One made up of ASCII characters, such as
        // tantaiying, is exempt; any other needs a text under the row's name. Collecting the names
        // first lets a failure list all the gaps at once.
        var missing = Table.Keys.Select(Table.FindCharInfo)
            .Where(r => !r!._iconName!.Split('/')[^1].All(c => c < 128) && !loc.Has(r._name!)).Select(r => r!._name).ToList();
        Assert.Empty(missing);
    }
}
