/*
 * Maps each artifact row kind that affects a hero onto the one CharAttribute field it raises.
 * Artifact.CalculationBasicAttribute skips inactive rows and works out each value; the row's own
 * CalculationBasicAttribute then checks that the sheet exists and calls AddTo here.
 * IsCharacterKind answers by number range which kinds belong to this group, separately from the
 * switch, so the two must be kept in step. Additions accumulate, so applying the same artifact
 * twice to one sheet counts it twice.
 */
using Game.Characters;
using K = Game.NamedItems.ArtifactAttr.ArtifactAttrType;

namespace Game.NamedItems;

// Where each character kind adds into the attribute sheet. Map and talent kinds add nothing there.
public partial class ArtifactAttr
{
    /// <summary>True for the kinds that add into a hero's sheet.</summary>
    public static bool IsCharacterKind(ArtifactAttrType type) => type is > K.None and < K.Leiguang_guanhai
        || type is >= K.Level_all and <= K.Level_all_dodge || type == K.EquipScroll_Speed;

    /// <summary>
    /// The value arrives already scaled by level and is added as it is: a linear row with base 5,
    /// active from level 2, on a level 4 artifact gives 5 * (1 + 2) = 15. The sheet must not be
    /// null; the caller tests that.
    /// </summary>
    private static void AddTo(CharAttribute s, ArtifactAttrType type, float v)
    {
        // There is no default case, so a map or talent kind leaves the sheet unchanged and raises
        // no error. A new hero kind without a case here would be lost just as silently, even if
        // IsCharacterKind accepts its number.
        switch (type)
        {
            case K.Attack: s._attack += v; break;
            case K.Attack_Force: s._attack_force += v; break;
            case K.Defence: s._defence += v; break;
            case K.Defence_Force: s._defence_force += v; break;
            case K.Hp: s._maxHp += v; break;
            case K.Mp: s._maxMp += v; break;
            case K.Rate: s._rate += v; break;
            case K.Dodge: s._dodge += v; break;
            case K.Parry: s._parry += v; break;
            case K.Ignore_Parry: s._ignore_parry += v; break;
            case K.Crit_chance: s._crit_chance += v; break;
            case K.Crit_damage: s._crit_damage += v; break;
            case K.Crit_res: s._crit_res += v; break;
            case K.Crit_reduce: s._crit_reduce += v; break;
            case K.Together_damage: s._together_damage += v; break;
            case K.Speed: s._speed += v; break;
            case K.Strike_grade: s._strike_grade += v; break;
            case K.Sword_grade: s._sword_grade += v; break;
            case K.Blade_grade: s._blade_grade += v; break;
            case K.Pike_grade: s._pike_grade += v; break;
            case K.Force_grade: s._force_grade += v; break;
            case K.Dodge_grade: s._dodge_grade += v; break;
            case K.Anqi_grade: s._anqi_grade += v; break;
            case K.Book_grade: s._book_grade += v; break;
            case K.Enhance_boss: s._enhance_boss += v; break;
            case K.Enhance_Strike: s._enhance_strike += v; break;
            case K.Enhance_Sword: s._enhance_sword += v; break;
            case K.Enhance_Blade: s._enhance_blade += v; break;
            case K.Enhance_Pike: s._enhance_pike += v; break;
            // Goes to _anqi_add_damage, which does not follow the _enhance_ naming of the
            // neighbouring fields.
            case K.Enhance_Anqi: s._anqi_add_damage += v; break;
            case K.Reduce_Thorns: s._thorn_res += v; break;
            case K.Reduce_phy_damage: s._reduce_phy_damage += v; break;
            case K.Reduce_force_damage: s._reduce_force_damage += v; break;
            case K.Reduce_blade_damage: s._reduce_blade_damage += v; break;
            case K.Reduce_strike_damage: s._reduce_strike_damage += v; break;
            case K.Reduce_sword_damage: s._reduce_sword_damage += v; break;
            case K.Reduce_pike_damage: s._reduce_pike_damage += v; break;
            // Percent kinds only add to their own percent fields; _maxHp and the other flat totals
            // are not scaled here.
            case K.Hp_percent: s._hp_percent += v; break;
            case K.Mp_percent: s._mp_percent += v; break;
            case K.Attack_percent: s._attack_percent += v; break;
            case K.Attack_Force_percent: s._force_attack_percent += v; break;
            case K.Defence_percent: s._phy_defence_percent += v; break;
            case K.Defence_Force_percent: s._force_defence_percent += v; break;
            case K.Heal_percent: s._enhance_heal_equip += v; break;
            case K.Lucky: s._luck += v; break;
            case K.Gold: s._gold += v; break;
            case K.Increase_stay: s._increase_stay += v; break;
            case K.Increase_stun: s._increase_stun += v; break;
            case K.Increase_chill: s._increase_chill += v; break;
            case K.Increase_sleep: s._increase_sleep += v; break;
            case K.Increase_hurt: s._increase_hurt += v; break;
            case K.Increase_hurt_force: s._increase_hurt_force += v; break;
            case K.Increase_poison: s._increase_poison += v; break;
            case K.Reduce_stun: s._stun_reduce += v; break;
            case K.Reduce_stay: s._stay_reduce += v; break;
            case K.Reduce_chill: s._chill_reduce += v; break;
            case K.Reduce_sleep: s._sleep_reduce += v; break;
            case K.Reduce_hurt: s._hurt_reduce += v; break;
            case K.Reduce_hurt_force: s._hurt_force_reduce += v; break;
            case K.Reduce_poison: s._poison_reduce += v; break;
            // Raises only the shared _wugong_level_all; the eight narrower level fields below are
            // not touched by this kind.
            case K.Level_all: s._wugong_level_all += v; break;
            case K.Level_all_strike: s._wugong_level_strike += v; break;
            case K.Level_all_sword: s._wugong_level_sword += v; break;
            case K.Level_all_blade: s._wugong_level_blade += v; break;
            case K.Level_all_pike: s._wugong_level_pike += v; break;
            case K.Level_all_anqi: s._wugong_level_anqi += v; break;
            case K.Level_all_other: s._wugong_level_other += v; break;
            case K.Level_all_force: s._wugong_level_force += v; break;
            case K.Level_all_dodge: s._wugong_level_dodge += v; break;
            // Shares _speed with the Speed kind, so both sum. With growth rule 3 the value is base
            // times held legend scrolls: base 2 with 3 scrolls adds 6, and with none adds 0.
            case K.EquipScroll_Speed: s._speed += v; break;
        }
    }
}
