using static Game.Techniques.TechniqueText;

namespace Game.Techniques;

// Names, kinds, target names and level texts of a technique.
public partial class Wugong
{
    /// <summary>The localised description (key: class name + "_desc").</summary>
    public string GetDesc() => Loc(_desc ?? "");

    /// <summary>The localised name of the kind, by class ancestry; "wugong_kind_none" for a class of no kind.</summary>
    public string GetTypeString() => Loc(WugongKinds.Of(this)?.TypeKey ?? WugongKinds.c_no_kind_key);

    /// <summary>The localised name of the target rule of <see cref="GetTargetType"/>; "" for rules without a text.</summary>
    public string GetTargetTypeString()
    {
        var target = GetTargetType();
        return target switch
        {
            ActiveSkill.TargetType.Self or ActiveSkill.TargetType.Friend_all or ActiveSkill.TargetType.Friend_one_low_hp
                or ActiveSkill.TargetType.Enemy_one_front or ActiveSkill.TargetType.Enemy_all
                or ActiveSkill.TargetType.Enemy_left_3 or ActiveSkill.TargetType.Enemy_right_3
                or ActiveSkill.TargetType.Enemy_center_3 or ActiveSkill.TargetType.Enemy_front
                or ActiveSkill.TargetType.Enemy_back or ActiveSkill.TargetType.Enemy_back_center
                or ActiveSkill.TargetType.Enemy_one_random or ActiveSkill.TargetType.Enemy_low_hp
                or ActiveSkill.TargetType.Enemy_high_hp => Loc("skill_desc_" + target),
            _ => "",
        };
    }

    /// <summary>A number as text: one decimal (short form) or whole, optionally wrapped in the value colour.</summary>
    public static string ValueString(float value, bool valueColor, bool isString1)
    {
        string text = isString1 ? ToString1(value) : ToString0(value);
        return valueColor ? c_value_color + text + c_value_color : text;
    }

    /// <summary>Level inside the tier and the tier: at L 0 "1" + level word + "零" + tier word.</summary>
    public string GetLevelDescWithoutMax()
    {
        int l = GetLevel();
        return (l % 10 + 1).ToString(System.Globalization.CultureInfo.InvariantCulture)
            + Loc("ui_level") + ChineseNumber(l / 10) + Loc("ui_chong");
    }

    /// <summary><see cref="GetLevelDescWithoutMax"/> followed by "ui_level_max" and the tier of the cap.</summary>
    public string GetLevelDesc()
        => GetLevelDescWithoutMax() + Loc("ui_level_max") + ChineseNumber(_maxLevel / 10) + Loc("ui_chong");

    public string GetMaxLevelDesc() => "Max";
}
