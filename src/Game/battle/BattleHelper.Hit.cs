using Game.Techniques;
using SkillType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Battle;

// The hit dispatch: one walk over the technique's cells against one target.
public sealed partial class BattleHelper
{
    /// <summary>A non-damage cell handed to its rule: the cell's type, caster, target and current numbers.</summary>
    public readonly record struct EffectCell(SkillType Type, CharControl Self, CharControl Target, float Value, float Effect, float Chance, float Duration, float MpRatio, bool Crit, Wugong Wugong);

    private readonly SheetGuard _sheetGuard = new();

    /// <summary>Raised for every cell the walk hands to a rule other than damage (the effect rules listen, and so can a test).</summary>
    public event Action<EffectCell>? EffectCellReached;

    /// <summary>
    /// Runs the cells the technique's level has unlocked, in order, against one target; a dodged damage
    /// cell ends the walk. Returns the joint-attack chance of the last damage cell that landed (0 when a
    /// dodge cut the walk short).
    /// </summary>
    public float OnSkillHit(CharControl self, CharControl target, Wugong wugong, float mpRatio, bool bCrit, bool isTogetherDamage)
    {
        var skill = wugong?._activeSkill;
        if (wugong == null || skill == null) return 0f;
        float result = 0f;
        var cells = skill._cells;
        for (int i = 0; i < cells.Count; i++)
        {
            var cell = cells[i];
            if (cell == null || wugong.GetLevel() < cell._active_level) continue;
            float value = wugong.GetCurrentValue(cell, bCrit);
            float effect = wugong.GetCurrentEffectValue(cell, bCrit);
            float chance = wugong.GetCurrentChance(cell, bCrit);
            float duration = wugong.GetCurrentDuration(cell, bCrit);

            if (cell._skillType == SkillType.Damage_main)
            {
                if (CheckProtect(self, target)) continue;
                var caster = self.GetCharacter();
                var sheet = self.Sheet;
                _sheetGuard.Save(sheet);
                wugong.TempAttrBeforeDamage(caster, bCrit);
                bool dodged = CheckDodge(self, target);
                if (!dodged) result = CheckDamage(self, target, value, wugong, cell, mpRatio, bCrit, isTogetherDamage);
                wugong.TempAttrAfterDamage(caster, bCrit);
                _sheetGuard.Restore(sheet);
                if (dodged) return i < cells.Count - 1 ? 0f : result;
                continue;
            }
            ApplyEffectCell(new EffectCell(cell._skillType, self, target, value, effect, chance, duration, mpRatio, bCrit, wugong));
        }
        return result;
    }
}
