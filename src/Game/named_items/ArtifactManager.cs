using Game.State;
using Game.Characters;

namespace Game.NamedItems;

/// <summary>One row kind of an artifact. Only the kinds the characters read are listed so far.</summary>
public partial class ArtifactAttr
{
    public enum ArtifactAttrType
    {
        Equip_suit = 305,
        Talent_wushiseng_strike = 310,
        Talent_wushiseng_force = 311,
        Talent_mingyue_sword = 312,
        Talent_xieruyi_debuff = 313,
        Talent_xiahongzhuang_blade = 314,
        Talent_tangbiyao_anqi = 315,
        Talent_wangxiaoxian_pike = 316,
        Talent_zhujue_speed = 317,
        Talent_yingxueer_heal = 318,
        Talent_xuayuanpo_hp = 319,
        Talent_guqingcheng_def = 320,
        Talent_xiahongzhuang_lowhp = 321,
        Talent_mingyue_rate = 322,
        Talent_xie_xuan_crit = 323,
        Talent_tangbiyao_dodge = 324,
        Talent_ziyan_reduce_debuff = 325,
        Talent_taoer_TogetherPercent = 326,
        Talent_qingwu_force = 327,
        Talent_qingwu_mp = 328,
    }
}

/// <summary>What the rest of the game asks of the player's artifacts.</summary>
public interface IArtifactManager
{
    /// <summary>Loads the owned artifacts of the current slot.</summary>
    void Init();

    /// <summary>The sum over the owned artifacts of their value of that kind; 0 when none.</summary>
    float GetValue(ArtifactAttr.ArtifactAttrType type);

    /// <summary>Adds the active rows of every owned artifact to the character's final sheet.</summary>
    void CalculationBasicAttribute(Character character);
}

/// <summary>The single owner of the player's artifacts.</summary>
public static class ArtifactManager
{
    public static IArtifactManager Instance
    {
        get => GameContext.Current.Single<IArtifactManager>(static () => new MemoryArtifactManager());
        set => GameContext.Current.Set(value);
    }
}

/// <summary>
/// Artifacts held in memory: talent values by kind and attribute rows applied to the final sheet.
/// It owns nothing until something is put in; it stands in until the artifact catalogue exists.
/// </summary>
public sealed class MemoryArtifactManager : IArtifactManager
{
    public readonly Dictionary<ArtifactAttr.ArtifactAttrType, float> _values = new();

    /// <summary>Rows applied in order to the final sheet of a hero on every recalculation.</summary>
    public readonly List<Action<CharAttribute>> _rows = new();

    public void Init()
    {
    }

    public float GetValue(ArtifactAttr.ArtifactAttrType type) => _values.GetValueOrDefault(type);

    public void CalculationBasicAttribute(Character character)
    {
        var sheet = character._charAttribute;
        if (sheet == null) return;
        foreach (var row in _rows) row(sheet);
    }
}
