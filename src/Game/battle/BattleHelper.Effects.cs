using SkillType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Battle;

// The cells of statuses, shields, heals and the other effects.
public sealed partial class BattleHelper
{
    private void ApplyOtherCell(EffectCell cell)
    {
        switch (cell.Type)
        {
            default:
                break; // no rule yet: the cell was reached and does nothing
        }
    }
}
