/*
 * Pins the numeric codes of the item enums, so that a change which would give old saves a
 * different meaning fails a test. Most enums are listed in Tables as one "name number" string
 * each, and a single theory rebuilds that string by reflection and compares it whole. Material
 * codes are regular enough to be computed from their numbering rule instead, and the attribute
 * kinds are checked by their count and a few fixed codes.
 */
using Game.Equipments;
using Game.State;

namespace Game.Tests.Items;

// Kind codes are stored in saves: any renumbering, removal or addition must show up here.
public class KindCodeTests
{
    /// <summary>
    /// Members are listed in ascending order of value, since Enum.GetValues returns them that way;
    /// a new entry must be written in that place. The equipment types are bit flags, and some are
    /// sums: Weapon is 1 + 2 + 4 + 256 = 263, Armor is 2048 + 4096 + 8192 = 14336, and All adds
    /// Misc to both for 145671.
    /// </summary>
    public static TheoryData<Type, string> Tables => new()
    {
        { typeof(AttrItem.AttrItemType), "None 0, Strike_grade 1, Sword_grade 2, Blade_grade 3, Pike_grade 4, Force_grade 5, Dodge_grade 6, Anqi_grade 7, Book_grade 8" },
        { typeof(LingpaiItem.LingpaiItemType), "None 0, Chengzhufu 1, Luling 2, Gift_Ziyan 101, Gift_Xieruyi 102, Gift_Xiahongzhuang 103, Gift_Biaoju 201, Gift_Shaolin 202, Gift_Shuyuan 203, Gift_Tianjige 204, Gift_Chaoting 205, Reset_longkeng 301, Reset_huashan 302, Reset_leiguang 303, Reset_tianji 304" },
        { typeof(XiulianItem.XiulianItemType), "None 0, Zilong 1, Hundun 2, Juqi 3, Five 4, Six 5" },
        { typeof(TaskItem.TaskItemType), "None 0, OrvaneGe 1, CangBaoTu 2, HuangCun_ZhiTiao 3, HuangBang 4, TangMen_ZhiTiao 5, EMei_ZhiTiao 6, ZhangMenRen_ZhiTiao 7, TaoHuaAn_ZhiTiao 8, XuanKongSi_ZhiTiao 9, ShaMo_ZhiTiao 10, XueShan_ZhiTiao 11, HuoShan_ZhiTiao 12, ShenLongDao_ZhiTiao 13, ShaBu 14, BuShouJia 15, QianXingCao 16, PiLiDan 17, YanWuDan 18, JieDuDan 19, YuHanDan 20, YuWang 21, ShenMuWangDing 22, AnQi 23, DuYao 24, ShuiKao 25, QianJiSan 26, DiaoPiDaYi 27, HuoNaYi 28, ShenLongFeiZhua 29, QianXingXue 30" },
        { typeof(BattleUseItem.TargetType), "None 0, Self 1, Friend_all 2, Friend_one_dead 3, Enemy 4" },
        { typeof(BattleUseItem.SkillType), "None 0, Addhp 1, Addmp 2, Addall 3, Fuhuo 4, Addqi 5, Shield 6, RmDebuff 7" },
        { typeof(BattleUseItem.BattleUseItemType), "None 0, Biyeningxinlu 1, Zhuqueliuyundan 2, Tianlonghuitianshui 3, Xiaohuandan 4, Jiuhuayuluwan 5, Biyuduanxulu 6, Xuanwushewangdan 7, Qinglongjuqidan 8, Leihuoyaoxingwan 9, Fulinshouwuwan 10, Tianpinxuerunjiu 11, Beiminxuanbingjiu 12, Dilongxumingdan 13, Baihuduomingdan 14, Biekongyuye 15, Jingangwan 16, Biruishexinbiao 17, Bingxinxueposhi 18, Cuimofeisuo 19, Cuigongsanyebiao 20, Cuigongyueguangbiao 21, Emeici 22, Huangjinsuo 23, Jinggangbiao 24, Kongqueling 25, Liniaozhuifengbiao 26, Miaoshankuishebiao 27, Pilidan 28, Shengsifu 29, Tangmenshanren 30, Tangmenyanjiachong 31, Tianjingbingpo 32, Tielizi 33, Xuanminpiliqiu 34, Xuanfengbiao 35, Xuanguangren 36, Yuenvzhen 37, Zimubiao 38" },
        { typeof(Velkor.VelkorType), "Zong 0, Feng 1, Yan 2, Tong 3, Di 4, Zhou 5, Xing 6, Xiang 7, Zheng 8, Tian 9, Shu 10" },
        { typeof(Ship.ShipType), "None 0, basic 1" },
        { typeof(Cannon.CannonType), "None 0, basic 1" },
        { typeof(Equipment.EquipmentStyle), "Normal 0, Unique 1, Set 2, DarkGold 3, Legend 4" },
        { typeof(Equipment.EquipmentQuality), "Normal 0, Excellent 1, Ancient 2" },
        { typeof(Equipment.EquipmentType), "None 0, Weapon_Sword 1, Weapon_Pike 2, Weapon_Blade 4, Weapon_phy 7, Weapon_Force 256, Weapon 263, Head 2048, Body 4096, Foot 8192, Armor 14336, Misc 131072, All 145671" },
        { typeof(EquipmentAtt.AttGroup), "None 0, Mandatory 1, Random 2, Unique 3, Special 4, Set 5" },
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void Codes_are_exactly_the_stored_ones(Type enumType, string expected)
    {
        // The type is known only at run time, so the values come as an untyped array and need the
        // cast before Select. Converting to a 64-bit integer works whatever integer type lies
        // under the enum.
        var actual = Enum.GetValues(enumType).Cast<object>()
            .Select(v => Enum.GetName(enumType, v) + " " + Convert.ToInt64(v, System.Globalization.CultureInfo.InvariantCulture));
        // Comparing the joined text makes an added, removed, renamed or renumbered member fail
        // alike, and the message shows where the two lists part.
        Assert.Equal(expected, string.Join(", ", actual));
    }

    [Fact]
    public void Material_codes_are_crystals_sixteen_runes_and_sixty_gems_by_level_and_colour()
    {
        // The digit in an Artifact name is one higher than its code, so Artifact2 is 1. With 16
        // runes and 60 gems this makes 80 entries.
        var expected = new Dictionary<string, int> { ["None"] = 0, ["Artifact2"] = 1, ["Artifact3"] = 2, ["Artifact4"] = 3 };
        for (int i = 1; i <= 16; i++) expected["Fuwen" + i] = 100 + i;
        // The order of the colours is part of the code: the index is added to the start of the
        // level. Blue at level 3 is 200 + 5 x 2 + 4 = 214, and Blue at level 12 is 259, the
        // highest.
        string[] colours = { "Red", "Green", "Yellow", "Purple", "Blue" };
        for (int level = 1; level <= 12; level++)
            for (int c = 0; c < 5; c++) expected["Gem" + colours[c] + level] = 200 + 5 * (level - 1) + c;

        // Two members sharing one number would give the same name twice, and ToDictionary throws
        // on a repeated key, so duplicates fail here too.
        var actual = Enum.GetValues<MaterialItem.MaterialItemType>().ToDictionary(v => v.ToString(), v => (int)v);
        // Both sides are sorted by name because the expected entries are added in a different
        // order from the enum values.
        Assert.Equal(expected.OrderBy(p => p.Key), actual.OrderBy(p => p.Key));
    }

    /// <summary>
    /// The count notices an added or removed kind, and the fixed codes notice a shift in the
    /// numbering around them.
    /// </summary>
    [Fact]
    public void Attribute_kinds_keep_their_eighty_nine_numbers()
    {
        var values = Enum.GetValues<EquipmentAtt.EquipmentAttType>().Select(v => (int)v).ToArray();
        Assert.Equal(89, values.Length);
        Assert.Equal(303, (int)EquipmentAtt.EquipmentAttType.Gold_sell);
        Assert.Equal(1015, (int)EquipmentAtt.EquipmentAttType.Level_anqi);
        Assert.Equal(178, (int)EquipmentAtt.EquipmentAttType.Reduce_noheal);
    }
}
