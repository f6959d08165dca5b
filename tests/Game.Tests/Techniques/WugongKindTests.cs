/*
 * Fixes what a technique gets from its kind: costs by star, the grade passive, type text, icon
 * path and names. KindProbe.Create supplies a minimal technique per kind, whose constructor sets
 * the star first and then runs the kind's passive and cost steps, so the tests need only read the
 * result. The last tests cover a technique without a kind, the kind flags and the pages made from
 * a technique.
 */
using Game.Techniques;
using Game.Tests.Support;
using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Tests.Techniques;

public class WugongKindTests : GameTest
{
    /// <summary>
    /// Yields 45 cases, nine kinds by five stars. In each paying kind the ratios follow the steps
    /// 1.5, 2, 2.5, 3, 4 times a factor of the kind; for blade it is 0.4, so star 4 costs 0.4 x 3 =
    /// 1.2.
    /// </summary>
    public static TheoryData<string, int, float> CostsByStar()
    {
        var data = new TheoryData<string, int, float>();
        var table = new Dictionary<string, float[]>
        {
            ["blade"] = new[] { 0.6f, 0.8f, 1.0f, 1.2f, 1.6f },
            ["dodge"] = new[] { 0.45f, 0.6f, 0.75f, 0.9f, 1.2f },
            ["pike"] = new[] { 0.3f, 0.4f, 0.5f, 0.6f, 0.8f },
            ["sword"] = new[] { 0.9f, 1.2f, 1.5f, 1.8f, 2.4f },
            ["force"] = new[] { 1.5f, 2.0f, 2.5f, 3.0f, 4.0f },
            ["other"] = new[] { 1.5f, 2.0f, 2.5f, 3.0f, 4.0f },
            ["strike"] = new[] { 1.5f, 2.0f, 2.5f, 3.0f, 4.0f },
            ["book"] = new[] { 0f, 0f, 0f, 0f, 0f },
            ["anqi"] = new[] { 0f, 0f, 0f, 0f, 0f },
        };
        foreach (var (kind, ratios) in table)
            for (int star = 1; star <= 5; star++) data.Add(kind, star, ratios[star - 1]);
        return data;
    }

    [Theory]
    [MemberData(nameof(CostsByStar))]
    public void KindCostsByStar(string kind, int star, float mpRatio)
    {
        var skill = KindProbe.Create(kind, star)._activeSkill!;
        // Book and anqi cost nothing at any star; for the other kinds the EP cost is the star
        // itself.
        bool costs = kind is not ("book" or "anqi");
        Assert.Equal(costs ? star : 0, skill._ep_cost);
        Assert.Equal(mpRatio, skill._mp_cost_ratio, 5);
    }

    /// <summary>
    /// The ratio grows unevenly with the star: 1, 1.5, 2, 3, 4 for stars 1 to 5. The kind "other"
    /// has no grade and raises Hp instead, 45 at star 2.
    /// </summary>
    [Theory]
    [InlineData("strike", 4, PType.Strike_grade, 3f, Wugong.WugongType.Strike, "拳掌")]
    [InlineData("sword", 1, PType.Sword_grade, 1f, Wugong.WugongType.Sword, "剑法")]
    [InlineData("blade", 3, PType.Blade_grade, 2f, Wugong.WugongType.Blade, "刀法")]
    [InlineData("pike", 2, PType.Pike_grade, 1.5f, Wugong.WugongType.Pike, "枪棒")]
    [InlineData("dodge", 5, PType.Dodge_grade, 4f, Wugong.WugongType.Dodge, "轻功")]
    [InlineData("force", 4, PType.Force_grade, 3f, Wugong.WugongType.Force, "内功")]
    [InlineData("other", 2, PType.Hp, 45f, Wugong.WugongType.Other, "辅助")]
    [InlineData("book", 3, PType.Book_grade, 2f, Wugong.WugongType.Book, "悟性")]
    [InlineData("anqi", 1, PType.Anqi_grade, 1f, Wugong.WugongType.Anqi, "暗器")]
    public void KindGradePassiveIsTheFirstGlobalPassive(string kind, int star, PType type, float ratio, Wugong.WugongType wugongType, string typeText)
    {
        var w = KindProbe.Create(kind, star);
        var first = Assert.Single(w._global_passiveSkills);
        Assert.Equal((type, ratio), (first._skillType, first._valueRatio));
        Assert.Equal(wugongType, w._wugongType);
        Assert.Equal(typeText, w.GetTypeString());
    }

    [Fact]
    public void TheKindStepReplacesTheNameWithTheClassKeys()
    {
        // The key is the simple type name, so the nested class gives "Force" without its outer
        // class.
        var w = new KindProbe.Force(1);
        Assert.Equal(("Force", "Force_desc", "Wugong/"), (w._name, w._desc, w._iconPath));
    }

    [Fact]
    public void AClassOfNoKindIsOther()
    {
        // The fallback text differs from that of the kind "other", which reads "辅助".
        var w = new NoKindProbe();
        Assert.Equal((Wugong.WugongType.None, "其他"), (w._wugongType, w.GetTypeString()));
    }

    [Fact]
    public void FlagUnionsHoldTheirKinds()
    {
        // The unions share no bits, so All is their plain sum: 15 + 100096 = 100111. UseAnqi stays
        // outside All, so a filter on All does not include it.
        Assert.Equal(15, (int)Wugong.WugongType.Attack);
        Assert.Equal(100096, (int)Wugong.WugongType.Normal);
        Assert.Equal(100111, (int)Wugong.WugongType.All);
        Assert.False(Wugong.WugongType.All.HasFlag(Wugong.WugongType.UseAnqi));
    }

    [Fact]
    public void APageCarriesTheStarAndADisplayName()
    {
        var technique = new CatalogueProbe(star: 3);
        var page = new Wugong_page(technique, 7);
        // CatalogueProbe has no translation, so its page shows the class key before the suffix;
        // JiBenZhangFa below shows its translated name.
        Assert.Equal((3, 7, "Wugong/", "CatalogueProbe残页"), (page._star, page._count, page._iconPath, page._name));
        Assert.Same(technique, page._wugong);
        Assert.Equal("基本掌法残页", new Wugong_page(new JiBenZhangFa(), 1).GetName());
    }
}
