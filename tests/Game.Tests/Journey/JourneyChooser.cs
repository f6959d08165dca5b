using Game.Battle;
using Game.State;
using Game.Techniques;

namespace Game.Tests.Journey;

/// <summary>
/// A sensible player's turn: of the technique buttons it can pay for now, the dearest in qi (the
/// strongest move) of those that strike, never one that runs from the fight; a hidden-weapon technique only with its weapon in the bag; the basic technique
/// when nothing else can be paid for. Badly hurt, it takes a medicine first.
/// </summary>
public sealed class JourneyChooser : IBattleChooser
{
    /// <summary>Turns answered, and of them the turns that cast more than the basic technique.</summary>
    public int Turns { get; private set; }
    public int StrongTurns { get; private set; }

    /// <summary>Medicines taken.</summary>
    public int Medicines { get; private set; }

    /// <summary>A medicine of the bag that restores health, for the hero alone or the whole side; null when there is none.</summary>
    public static BattleUseItem? Medicine(BattleController battle)
        => battle.BagItems.FirstOrDefault(i => !i.IsAnqi() && i._count > 0
            && i._skillType is BattleUseItem.SkillType.Addhp or BattleUseItem.SkillType.Addall
            && i._targetType is BattleUseItem.TargetType.Self or BattleUseItem.TargetType.Friend_all);

    public void ChooseAction(BattleController battle, CharControl hero)
    {
        Turns++;
        // Below a third of its health the hero takes a medicine when the bag holds one.
        if (hero.Hp < hero.Sheet.GetMaxHp() / 3 && Medicine(battle) is { } medicine)
        {
            Medicines++;
            battle.UseBattleItem(medicine);
            if (!battle._waiting_action) return;
        }
        SkillControl? best = null;
        int bestCost = -1;
        for (int i = 1; i < BattleController.c_skill_buttons; i++)
        {
            var button = battle._skillControls[i];
            if (!button.HasSkill || button.CheckCanUse().Length > 0) continue;
            var skill = button._wugong!._activeSkill;
            if (button._wugong._isUseAnqi && !button.CanUseAnqi()) continue;
            // A move that runs from the fight or does no harm is no attack.
            if (skill == null || skill._cells.Any(c => c._skillType == ActiveSkillCell.SkillType.Escape)
                || !skill._cells.Any(c => c._skillType == ActiveSkillCell.SkillType.Damage_main)) continue;
            int cost = skill.GetEpCost();
            if (cost > bestCost)
            {
                best = button;
                bestCost = cost;
            }
        }
        if (best != null) StrongTurns++;
        (best ?? battle._skillControls[0]).OnSkillClicked();
    }
}
