using System.Collections;
using Game.Platform;
using Game.Techniques;

namespace Game.Battle;

// The fighter's timed routines: its action, the computer's turn, joint attacks and the moves.
public sealed partial class CharControl
{
    /// <summary>
    /// One action with a technique. Everything but a start-of-battle technique costs the turn's
    /// 20000 points, a missing technique too; a fighter dead by then does nothing more.
    /// </summary>
    public IEnumerator DoAction(Wugong? wugong, bool move)
    {
        if (wugong == null || !wugong.IsStart()) SetAp(_currentAct - c_maxAct);
        if (IsDead()) yield break;
        if (wugong != null)
        {
            var helper = Battle.Helper;
            if (wugong is Wugong_use_anqi anqi)
                yield return helper.CheckAnqiWugong(this, anqi);
            else
            {
                float ratio = wugong.IsActive() ? wugong.GetMpRatio() * (1f + Sheet.GetAddMpRatio() / 100f) : 0f;
                int ep = helper.SkillCost(this, wugong, ref ratio);
                yield return helper.CastSkill(this, wugong, ratio, ep, false, move);
            }
        }
        _buffManager.RefreshBuffStatus(BattleBuff.DurationType.Action);
        Battle.RefreshCharSortLabel();
    }

    /// <summary>The turn of a fighter the computer plays: the technique its own choice rule picks.</summary>
    public IEnumerator DoActionEnemyAuto()
    {
        if (_character is IBattleEnemy enemy) yield return DoAction(enemy.SeekCurrentWugong(), true);
    }

    /// <summary>A joint attack with the basic technique: no points, no qi, no cost.</summary>
    public IEnumerator HelpOtherAttack()
    {
        if (IsDead() || !CanAction()) yield break;
        var basic = _character.GetBasicWugong();
        if (basic == null) yield break;
        float ratio = basic.GetMpRatio() * (1f + Sheet.GetAddMpRatio() / 100f);
        yield return Battle.Helper.CastSkill(this, basic, ratio, 0, true, true);
    }

    /// <summary>The pause before and after a computer-played action.</summary>
    public IEnumerator ReadyAction(bool isready)
    {
        yield return Wait.Seconds(0.5f);
    }

    /// <summary>Slide in to its place (begin) or out of the panel; ends a frame later without waiting for the slide.</summary>
    public IEnumerator BattleMove(bool begin)
    {
        View.Move(begin ? SlotPlace.Home : SlotPlace.Outside, begin ? c_slide_in : c_slide_out);
        yield return null;
    }

    /// <summary>Moves toward the target before a hit, by the skill's move type.</summary>
    public IEnumerator AttackMove(CharControl? target, ActiveSkill.MoveType moveType)
    {
        var (place, seconds) = moveType switch
        {
            ActiveSkill.MoveType.MoveNormal => (target != null ? SlotPlace.Target : SlotPlace.StepForward, 0.15f),
            ActiveSkill.MoveType.MoveEnemyFront => (SlotPlace.EnemyFront, 0.15f),
            ActiveSkill.MoveType.MoveEnemyCenter => (SlotPlace.EnemyCenter, 0.15f),
            _ => (SlotPlace.StepForward, 0.1f),
        };
        if (place == SlotPlace.Target && target != null) View.MoveToward(target, seconds);
        else View.Move(place, seconds);
        yield return Wait.Seconds(seconds);
    }

    public IEnumerator AttackMoveBack(ActiveSkill.MoveType moveType)
    {
        View.Move(SlotPlace.Home, 0.1f);
        yield return Wait.Seconds(0.1f);
    }
}
