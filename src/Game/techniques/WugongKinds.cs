using Game.Characters;
using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

// The nine kind classes. A kind fixes _wugongType, gives the technique its kind-grade global
// passive (scaled by r) and sets the active skill's costs from the star. A concrete technique derives
// from one of them and calls the kind's ConfigureGlobalPassive and (unless it has no cost step)
// ConfigureMpRatioWithStar from its constructor; neither is virtual.

public class Wugong_strike : Wugong
{
    public Wugong_strike() => _wugongType = WugongType.Strike;
    public void ConfigureGlobalPassive() => AddKindPassive(PType.Strike_grade, 1f);
    public void ConfigureMpRatioWithStar() => SetKindCosts(1f);
}

public class Wugong_sword : Wugong
{
    public Wugong_sword() => _wugongType = WugongType.Sword;
    public void ConfigureGlobalPassive() => AddKindPassive(PType.Sword_grade, 1f);
    public void ConfigureMpRatioWithStar() => SetKindCosts(0.6f);
}

public class Wugong_blade : Wugong
{
    public Wugong_blade() => _wugongType = WugongType.Blade;
    public void ConfigureGlobalPassive() => AddKindPassive(PType.Blade_grade, 1f);
    public void ConfigureMpRatioWithStar() => SetKindCosts(0.4f);
}

public class Wugong_pike : Wugong
{
    public Wugong_pike() => _wugongType = WugongType.Pike;
    public void ConfigureGlobalPassive() => AddKindPassive(PType.Pike_grade, 1f);
    public void ConfigureMpRatioWithStar() => SetKindCosts(0.2f);
}

public class Wugong_dodge : Wugong
{
    public Wugong_dodge() => _wugongType = WugongType.Dodge;
    public void ConfigureGlobalPassive() => AddKindPassive(PType.Dodge_grade, 1f);
    public void ConfigureMpRatioWithStar() => SetKindCosts(0.3f);
}

public class Wugong_force : Wugong
{
    public Wugong_force() => _wugongType = WugongType.Force;
    public void ConfigureGlobalPassive() => AddKindPassive(PType.Force_grade, 1f);
    public void ConfigureMpRatioWithStar() => SetKindCosts(1f);
}

public class Wugong_other : Wugong
{
    public Wugong_other() => _wugongType = WugongType.Other;
    public void ConfigureGlobalPassive() => AddKindPassive(PType.Hp, 30f);
    public void ConfigureMpRatioWithStar() => SetKindCosts(1f);
}

/// <summary>Book techniques: passive only; an active skill would keep qi cost 0 and ratio 0.</summary>
public class Wugong_book : Wugong
{
    public Wugong_book() => _wugongType = WugongType.Book;
    public void ConfigureGlobalPassive() => AddKindPassive(PType.Book_grade, 1f);

    /// <summary>Changes nothing: book skills cost nothing.</summary>
    public void ConfigureMpRatioWithStar()
    {
    }
}

/// <summary>Hidden-weapon techniques; their active skills keep qi cost 0 and ratio 0.</summary>
public class Wugong_anqi : Wugong
{
    public Wugong_anqi() => _wugongType = WugongType.Anqi;
    public void ConfigureGlobalPassive() => AddKindPassive(PType.Anqi_grade, 1f);

    /// <summary>Changes nothing: hidden-weapon skills cost nothing.</summary>
    public void ConfigureMpRatioWithStar()
    {
    }
}

public partial class Wugong
{
    /// <summary>
    /// The kind step of the constructor: appends the kind-grade global passive of valueRatio
    /// r x factor (r at this moment, so the star must already be set), then sets the name keys.
    /// </summary>
    protected void AddKindPassive(PType gradeType, float factor)
    {
        _global_passiveSkills.Add(new PassiveSkill(gradeType, GetRatioWithStar() * factor));
        ConfigureNameDesc();
    }

    /// <summary>The cost step: qi cost = the star, inner-force ratio = the star's ratio x the kind's factor. Needs the active skill.</summary>
    protected void SetKindCosts(float mpFactor)
    {
        var skill = _activeSkill ?? throw new InvalidOperationException(GetType().Name + ": the cost step needs an active skill");
        skill._ep_cost = GetEpCostWithStar();
        skill._mp_cost_ratio = GetMpRatioWithStar() * mpFactor;
    }
}

/// <summary>
/// The kinds by class ancestry, in the order the type text tests them: blade, dodge, force, other,
/// pike, strike, sword, anqi, book. A technique is of a kind when its class derives from the kind
/// class; a <see cref="Wugong_use_anqi"/> or a class deriving from <see cref="Wugong"/> directly has none.
/// </summary>
internal static class WugongKinds
{
    internal sealed record Kind(Type KindClass, string ClassType, Func<CharAttribute, float> BonusLevel)
    {
        /// <summary>The localisation key of the kind's name.</summary>
        public string TypeKey => "wugong_kind_" + ClassType;
    }

    /// <summary>The localisation key of the name of a technique of no kind.</summary>
    internal const string c_no_kind_key = "wugong_kind_none";

    internal static readonly IReadOnlyList<Kind> All = new Kind[]
    {
        new(typeof(Wugong_blade), "blade", s => s.GetWugongLevelBlade()),
        new(typeof(Wugong_dodge), "dodge", s => s.GetWugongLeveldodge()),
        new(typeof(Wugong_force), "force", s => s.GetWugongLevelForce()),
        new(typeof(Wugong_other), "other", s => s.GetWugongLevelOther()),
        new(typeof(Wugong_pike), "pike", s => s.GetWugongLevelPike()),
        new(typeof(Wugong_strike), "strike", s => s.GetWugongLevelStrike()),
        new(typeof(Wugong_sword), "sword", s => s.GetWugongLevelSword()),
        new(typeof(Wugong_anqi), "anqi", s => s.GetWugongLevelAnqi()),
        new(typeof(Wugong_book), "book", s => s.GetWugongLevelBook()),
    };

    internal static Kind? Of(Wugong wugong) => All.FirstOrDefault(k => k.KindClass.IsInstanceOfType(wugong));
}
