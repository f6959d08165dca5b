using Game.Equipments;
using Game.NamedItems;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Characters;

// The attribute recalculation. Both sheets are thrown away and rebuilt from their sources in one
// fixed order, because later steps multiply what earlier steps added: techniques, stones,
// equipment, artifacts, technique bonuses, equipped techniques, grade traits, grade conversions,
// percent bonuses, the other traits.
public partial class Character
{
    /// <summary>Rebuilds both sheets from scratch. Heroes add their hero bonus first; enemies reuse their configured sheet.</summary>
    public virtual void ResetAttribute()
    {
        _charAttribute = new CharAttribute(this);
        _basicAttribute = new CharAttribute(this);
        CalculationAttribute();
    }

    public void CalculationAttribute()
    {
        var sheet = _charAttribute ??= new CharAttribute(this);

        // 1. The base sheet shows only what the techniques' cultivation gives at their own level.
        if (_basicAttribute != null)
        {
            foreach (var w in _wugongList)
            {
                w._tempLevel = 0;
                foreach (var p in w._global_passiveSkills) p.CalculateAttribute(_basicAttribute, w.GetLevel(), true);
            }
        }

        // 2-4. Stones, the active suit, and the artifacts (heroes only).
        CalculateAttributeItem(sheet);
        var equipments = GetEquipments();
        AddEquipmentAttributes(equipments, sheet);
        if (IsPlayer()) ArtifactManager.Instance.CalculationBasicAttribute(this);

        // 5. Bonus levels, cost reductions, enhancement and expansion of every learned technique, then its global passives.
        foreach (var w in _wugongList) w.CalculateKnownAttribute(sheet);

        // 6. Only equipped techniques give their own passives.
        foreach (var w in GetEquipWugongs()) w?.CalculateEquippedAttribute(sheet);

        // 7. Grade traits, before the grades are converted.
        foreach (var skill in _charSkillList) skill.CalculateAttributeBasic(sheet);

        // 8. The weapon turns its grade into attack and defence and one weapon-specific bonus.
        float g;
        switch (equipments[0]?._type)
        {
            case EquipmentType.Weapon_Sword:
                g = sheet.GetSwordGrade();
                sheet._double_hit += g / 60f;
                break;
            case EquipmentType.Weapon_Pike:
                g = sheet.GetPikeGrade();
                sheet._phy_attack_percent += g / 50f;
                break;
            case EquipmentType.Weapon_Blade:
                g = sheet.GetBladeGrade();
                sheet._crit_damage += g / 30f;
                break;
            default:
                g = sheet.GetStrikeGrade();
                sheet._force_attack_percent += g / 50f;
                break;
        }
        sheet._attack += g;
        sheet._defence += g;

        // 9. Inner force and light-foot grades.
        sheet._attack_force += sheet.GetForceGrade();
        sheet._defence_force += sheet.GetForceGrade();
        sheet._maxMp += 10f * sheet.GetForceGrade();
        sheet._maxHp += 5f * sheet.GetForceGrade();
        sheet._rate += sheet.GetDodgeGrade();
        sheet._dodge += sheet.GetDodgeGrade();
        sheet._speed += sheet.GetDodgeGrade() / 10f;

        // 10. Percent bonuses; a negative sum is ignored.
        sheet._maxHp = Percent(sheet._maxHp, sheet._hp_percent);
        sheet._maxMp = Percent(sheet._maxMp, sheet._mp_percent);
        sheet._attack = Percent(sheet._attack, sheet._phy_attack_percent + sheet._attack_percent);
        sheet._attack_force = Percent(sheet._attack_force, sheet._force_attack_percent + sheet._attack_percent);
        sheet._defence = Percent(sheet._defence, sheet._phy_defence_percent);
        sheet._defence_force = Percent(sheet._defence_force, sheet._force_defence_percent);
        sheet._dodge = Percent(sheet._dodge, sheet._dodge_percent);
        sheet._rate = Percent(sheet._rate, sheet._rate_percent);
        sheet._speed = Percent(sheet._speed, sheet._speed_percent);

        // 11. The other traits act on the finished numbers.
        foreach (var skill in _charSkillList) skill.CalculateAttributeAddition(sheet);

        // 12-14.
        if (sheet._hp_ratio > 1f) sheet._maxHp *= sheet._hp_ratio;
        sheet._hasBihu = false;
        RaiseResetAttributeEvent();
    }

    /// <summary>Adds what the worn items of the active suit give: their attributes, socketed stones and reached set bonuses.</summary>
    protected virtual void AddEquipmentAttributes(List<Equipment?> equipments, CharAttribute sheet)
        => EquipmentGenerator.Instance.CalculationBasicAttribute(equipments, sheet);

    private static float Percent(float value, float percent) => percent > 0f ? value * (1f + percent / 100f) : value;
}
