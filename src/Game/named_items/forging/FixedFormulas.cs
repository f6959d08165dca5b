/*
 * Implements thirteen forging recipes, each a FormulaBase whose Make receives the placed items in
 * a FormulaSource. Make first matches the number of filled slots and the kind of each input, and
 * returns null at the first mismatch. Only when the product is certain does it take the inputs out
 * and store the result through Data or ArtifactManager. Order between recipes matters: three equal
 * named pieces of one star satisfy both Formula2 and Formula1, so Formula2 must be tried first.
 * Stack recipes convert as many whole groups as fit and leave the remainder in the bag.
 */
using Game.Equipments;
using Game.State;
using Game.Techniques;
using static Game.State.BattleUseItem.BattleUseItemType;
using static Game.State.MaterialItem.MaterialItemType;
using BattleItem = Game.State.BattleUseItem.BattleUseItemType;
using Xiulian = Game.State.XiulianItem.XiulianItemType;

namespace Game.NamedItems;

// The fixed recipes, tried after the legend recipes from Formula13 down to Formula1.

/// <summary>Two techniques into a random one whose star lies between theirs.</summary>
public sealed class Formula13 : FormulaBase
{
    public override ItemBase? Make(FormulaSource s)
    {
        if (s._count != 2 || s._wugongs.Count != 2) return null;
        int a = s._wugongs[0]._star, b = s._wugongs[1]._star;
        // The upper bound of Range is exclusive, hence the + 1: stars 2 and 4 give Range(2, 5), so
        // 2, 3 or 4, and two books of star 3 can only give 3.
        int star = Platform.PlatformServices.Current.Random.Range(Math.Min(a, b), Math.Max(a, b) + 1);
        var product = WugongManager.Instance.GeneratorWugongByStarForRonglian(star, "");
        if (product == null) return null;
        // Two books leave before one arrives, so the number held falls by one and no
        // CheckWugongFull test is made here. ToList lets the loop run over a copy while books are
        // being removed.
        foreach (var w in s._wugongs.ToList()) Data.RemoveWugong(w);
        Data.AddWugong(product, false);
        return product;
    }
}

/// <summary>Four runes and a moonlight dart into the artifact A4_135.</summary>
public sealed class Formula12 : FormulaBase
{
    public override ItemBase? Make(FormulaSource s)
    {
        if (s._count != 5 || s._materials.Count != 4 || s._battleItems.Count != 1) return null;
        // An artifact already owned ends the recipe here, before any rune or dart is spent.
        if (ArtifactManager.Instance.IsContain(ArtifactType.A4_135)) return null;
        // Four placed stacks must cover four different rune types, so there is no room for a stray
        // stack that UseMaterials would also charge.
        if (!HasMaterials(s, 1, Fuwen3, Fuwen5, Fuwen7, Fuwen8) || !s.HasBattleItem(Cuigongyueguangbiao, 1)) return null;
        UseBattleItems(s, 1);
        UseMaterials(s, 1);
        var artifact = new Artifact(ArtifactType.A4_135);
        ArtifactManager.Instance.Add(artifact);
        return artifact;
    }
}

/// <summary>Five runes and the legend Legend_head8 into the technique CangHaiQinJue.</summary>
public sealed class Formula11 : FormulaBase
{
    public override ItemBase? Make(FormulaSource s)
    {
        if (s._count != 6 || s._materials.Count != 5 || s._equipments.Count != 1 || s._equipments[0]._legendEquipName != "Legend_head8") return null;
        if (!HasMaterials(s, 1, Fuwen6, Fuwen5, Fuwen3, Fuwen2, Fuwen1)) return null;
        // Both tests run only after the inputs match. The legend is equipment, so consuming it
        // frees no place among the techniques, and a full list has to stop the recipe.
        if (s.RefuseToConsume(s._equipments) || Data.CheckWugongFull()) return null;
        // Created before anything is removed, so an id that yields no technique costs the player
        // nothing.
        var product = WugongClassTable.Create("CangHaiQinJue");
        if (product == null) return null;
        UseMaterials(s, 1);
        Data.RemoveEquipment(s._equipments[0]);
        Data.AddWugong(product, false);
        return product;
    }
}

/// <summary>Five runes into the technique HeTu with its level cap at 90.</summary>
public sealed class Formula10 : FormulaBase
{
    public override ItemBase? Make(FormulaSource s)
    {
        if (s._count != 5 || s._materials.Count != 5 || !HasMaterials(s, 1, Fuwen2, Fuwen3, Fuwen5, Fuwen6, Fuwen9)) return null;
        if (Data.CheckWugongFull()) return null;
        var product = WugongClassTable.Create("HeTu");
        if (product == null) return null;
        // The cap is set before AddWugong, so the technique is already complete when it is stored.
        product._maxLevel = 90;
        UseMaterials(s, 1);
        Data.AddWugong(product, false);
        return product;
    }
}

/// <summary>Two first-level gems of each colour into a five-colour stone token.</summary>
public sealed class Formula9 : FormulaBase
{
    public override ItemBase? Make(FormulaSource s)
    {
        // Five stacks for five colours means one stack of each, holding at least two. UseMaterials
        // then takes two from each, so a stack of seven keeps five.
        if (s._count != 5 || s._materials.Count != 5 || !HasMaterials(s, 2, GemRed1, GemBlue1, GemYellow1, GemGreen1, GemPurple1)) return null;
        UseMaterials(s, 2);
        var token = new LingpaiItem((int)LingpaiItem.LingpaiItemType.Reset_tianji, 1);
        Data.AddLingpaiItem(token);
        return token;
    }
}

/// <summary>Ten each of five medicines and darts into the artifact A4_129.</summary>
public sealed class Formula8 : FormulaBase
{
    public override ItemBase? Make(FormulaSource s)
    {
        if (s._count != 5 || s._battleItems.Count != 5 || ArtifactManager.Instance.IsContain(ArtifactType.A4_129)) return null;
        // Each of the five stacks needs ten and loses exactly ten; a larger stack keeps the rest.
        if (!HasBattleItems(s, 10, Baihuduomingdan, Qinglongjuqidan, Zhuqueliuyundan, Xuanwushewangdan, Kongqueling)) return null;
        UseBattleItems(s, 10);
        var artifact = new Artifact(ArtifactType.A4_129);
        ArtifactManager.Instance.Add(artifact);
        return artifact;
    }
}

/// <summary>Two cultivation items into one of the next kind, as many as the stack gives.</summary>
public sealed class Formula7 : FormulaBase
{
    /// <summary>
    /// List order is the upgrade order: each kind becomes the one after it, and the last, Six, has
    /// no successor.
    /// </summary>
    public readonly List<Xiulian> _xiulianType = new() { Xiulian.Zilong, Xiulian.Hundun, Xiulian.Juqi, Xiulian.Five, Xiulian.Six };

    public Xiulian GetNext(Xiulian itemType) => Next(_xiulianType, itemType);

    public override ItemBase? Make(FormulaSource s)
    {
        if (s._count != 1 || s._xiulianItems.Count != 1) return null;
        var stack = s._xiulianItems[0];
        var next = GetNext(stack._itemType);
        // Next returns the enum's default for the last kind or one outside the list, so this test
        // relies on None being the zero value.
        if (stack._count < 2 || next == Xiulian.None) return null;
        // Integer division drops the odd item: a stack of 7 gives n = 3, loses 6, keeps 1 and
        // yields 3 of the next kind.
        int n = stack._count / 2;
        Data.RemoveXiulianItem(stack, n * 2);
        var product = new XiulianItem((int)next, n);
        Data.AddXiulianItem(product);
        return product;
    }
}

/// <summary>A stack of heroines' gift tokens into fifty grade stones each.</summary>
public sealed class Formula6 : FormulaBase
{
    public override ItemBase? Make(FormulaSource s)
    {
        if (s._count != 1 || s._lingpaiItems.Count != 1) return null;
        var token = s._lingpaiItems[0];
        // Any other token type maps to None and is refused, so a new gift token needs its own arm
        // here.
        var stone = token._itemType switch
        {
            LingpaiItem.LingpaiItemType.Gift_Ziyan => AttrItem.AttrItemType.Sword_grade,
            LingpaiItem.LingpaiItemType.Gift_Xieruyi => AttrItem.AttrItemType.Pike_grade,
            LingpaiItem.LingpaiItemType.Gift_Xiahongzhuang => AttrItem.AttrItemType.Blade_grade,
            _ => AttrItem.AttrItemType.None,
        };
        if (stone == AttrItem.AttrItemType.None) return null;
        // The product is sized before the tokens are removed, so it cannot depend on what removal
        // does to token._count. Three tokens give 150 stones.
        var product = new AttrItem((int)stone, 50 * token._count);
        Data.RemoveLingpaiItem(token, token._count);
        Data.AddAttrItem(product);
        return product;
    }
}

/// <summary>A first rune and a fifth-level gem open one more socket on a piece.</summary>
public sealed class Formula5 : FormulaBase
{
    public override ItemBase? Make(FormulaSource s)
    {
        if (s._count != 3 || s._equipments.Count != 1 || s._materials.Count != 2) return null;
        var item = s._equipments[0];
        if (!item.CanOpenSlot()) return null;
        var types = s._materials.Select(m => m._materialItemType).ToList();
        bool rune = types.Contains(Fuwen1);
        // The range test accepts every enum value from GemRed5 to GemBlue5, so it depends on the
        // fifth-level gems lying together between those two.
        bool gem = types.Exists(t => t is >= GemRed5 and <= GemBlue5);
        if (!rune || !gem) return null;
        // The piece is changed in place and saved, not replaced. It is never removed, which is why
        // RefuseToConsume is not asked; only the rune and the gem lose one each.
        item.OpenSlot();
        Data.SaveEquip(item);
        UseMaterials(s, 1);
        return item;
    }
}

/// <summary>Two hidden weapons into one of the next kind, as many as the stack gives.</summary>
public sealed class Formula4 : FormulaBase
{
    public readonly List<BattleItem> _anqiType = new()
    {
        Jinggangbiao, Xuanfengbiao, Xuanguangren, Zimubiao, Yuenvzhen, Liniaozhuifengbiao, Tangmenshanren, Emeici, Huangjinsuo, Cuigongyueguangbiao,
    };

    /// <summary>
    /// Tielizi is not in the chain but joins it at Tangmenshanren, which therefore has two sources:
    /// Tielizi and Liniaozhuifengbiao.
    /// </summary>
    public BattleItem GetNext(BattleItem itemType)
        => itemType == Tielizi ? Tangmenshanren : Next(_anqiType, itemType);

    public override ItemBase? Make(FormulaSource s)
    {
        if (s._count != 1 || s._battleItems.Count != 1) return null;
        var stack = s._battleItems[0];
        var next = GetNext(stack._battleUseItemType);
        // GetNext gives None for Cuigongyueguangbiao, the end of the chain, so that stack is
        // refused rather than turned into an invalid item.
        if (!stack.IsAnqi() || stack._count < 2 || next == BattleItem.None) return null;
        int n = stack._count / 2;
        Data.RemoveBattleTaskItem(stack, n * 2);
        var product = new BattleUseItem((int)next, n);
        Data.AddBattleUseItem(product);
        return product;
    }
}

/// <summary>Five runes into one four grades higher, or three gems into one of the next level.</summary>
public sealed class Formula3 : FormulaBase
{
    public override ItemBase? Make(FormulaSource s)
    {
        if (s._count != 1 || s._materials.Count != 1) return null;
        var stack = s._materials[0];
        int type = (int)stack._materialItemType;
        int per, step;
        if (type is >= (int)Fuwen1 and <= (int)Fuwen16 && stack._count >= 5)
        {
            // Adding four to anything above Fuwen12 would pass Fuwen16, the last rune; Fuwen12
            // itself still becomes Fuwen16.
            if (type > (int)Fuwen12) return null;
            (per, step) = (5, 4);
        }
        else if (type is >= (int)GemRed1 and <= 259 && stack._count >= 3 && type <= 229) (per, step) = (3, 5);
        else return null;
        // Only whole groups convert: 11 runes give 2 and leave 1, and 7 gems give 2 and leave 1.
        // The product type is the old enum value plus step, so the numbering of runes and gems
        // must keep these distances. ForgeHints repeats the same limits and must change with them.
        int n = stack._count / per;
        Data.RemoveMaterialItem(stack, n * per);
        var product = new MaterialItem(type + step, n);
        Data.AddMaterialItem(product);
        return product;
    }
}

/// <summary>Three of one named piece into the technique it hides.</summary>
public sealed class Formula2 : FormulaBase
{
    /// <summary>
    /// Keys are Chinese names compared exactly, and values are ids for WugongClassTable. ForgeHints
    /// reads this table as well, so a new entry also shows up in the hints.
    /// </summary>
    public readonly Dictionary<string, string> _allitems = new()
    {
        ["狂沙劲装"] = "TieBuShan",
        ["狴犴穿云靴"] = "JinYanGong",
        ["丹凤八卦剑"] = "MieJian",
        ["龙牙佩"] = "BiXueGong",
        ["绿玉龙头杖"] = "LingSheZhangFa",
        ["佛门罗汉环"] = "BanRuoZhang",
        ["巫山夜行面具"] = "YuanYangDao",
        ["柳叶玄丝套"] = "ShiJiaZhiXiangGong",
        ["巨阙剑"] = "NiXingJingMai",
        ["雁翎刃"] = "SiXiangLiuHeDao",
        ["梵光戒"] = "HunGuangJian",
        ["红色宝刀"] = "XueDaoJing",
        ["狮皇黄金冠"] = "LuoShu",
    };

    /// <summary>
    /// The piece's key: the Chinese name of its name key, whatever the language in use; else (a piece
    /// saved without a name key) its stored name without a quality prefix, or the Chinese name its
    /// icon carries.
    /// </summary>
    public string? KeyOf(Equipment item)
    {
        string chinese = Game.Platform.PlatformServices.Current.Localization.Chinese(item._nameKey);
        if (_allitems.ContainsKey(chinese)) return chinese;
        string name = item._name ?? "";
        // Both quality words are three characters long, so name[3..] strips one from the front:
        // "绝世的龙牙佩" becomes "龙牙佩".
        if (name.Contains("绝世的") || name.Contains("卓越的")) name = name.Length >= 3 ? name[3..] : "";
        if (_allitems.ContainsKey(name)) return name;
        string icon = item._iconName ?? "";
        // The icon's name begins two characters after the start of "/_". Without that mark
        // iconName is empty, matches no key, and the method returns null.
        int cut = icon.IndexOf("/_", StringComparison.Ordinal);
        string iconName = cut >= 0 ? icon[(cut + 2)..] : "";
        return _allitems.ContainsKey(iconName) ? iconName : null;
    }

    public override ItemBase? Make(FormulaSource s)
    {
        if (s._count != 3 || s._equipments.Count != 3) return null;
        var keys = s._equipments.Select(KeyOf).ToList();
        // Once the first key is known to be non-null, comparing the rest with it also rejects
        // pieces that have no key. Pieces may reach the same key by different routes in KeyOf.
        if (keys[0] == null || keys.Any(k => k != keys[0])) return null;
        if (s.RefuseToConsume(s._equipments) || Data.CheckWugongFull()) return null;
        var product = WugongClassTable.Create(_allitems[keys[0]!]);
        if (product == null) return null;
        Data.RemoveEquipments(s._equipments);
        Data.AddWugong(product, false);
        return product;
    }
}

/// <summary>Three pieces of one star into a new random piece.</summary>
public sealed class Formula1 : FormulaBase
{
    public override ItemBase? Make(FormulaSource s)
    {
        if (s._count != 3 || s._equipments.Count != 3) return null;
        var items = s._equipments;
        int star = items[0]._star;
        if (items.Any(e => e._star != star)) return null;
        int darkgold = items.Count(e => e._style == Equipment.EquipmentStyle.DarkGold);
        // Star 5 splits on dark-gold pieces: three of them stay at 5, none rises to 6, and a mix
        // of one or two falls to 0 and is refused. Star 6 stays at 6.
        int productStar = star switch
        {
            >= 1 and <= 4 => star,
            5 when darkgold == 3 => 5,
            5 when darkgold == 0 => 6,
            6 => 6,
            _ => 0,
        };
        if (productStar == 0) return null;
        if (s.RefuseToConsume(items)) return null;
        // One piece below Ancient is enough to make this false for the product.
        bool diamond = items.All(e => e._quality == Equipment.EquipmentQuality.Ancient);
        // The generator may return null, so it runs before the three pieces are removed.
        var product = EquipmentGenerator.Instance.GeneratorWithStar((int)Data.GetMaxLevel(), productStar, diamond, false);
        if (product == null) return null;
        Data.RemoveEquipments(items);
        Data.AddEquipment(product);
        return product;
    }
}
