/*
 * Routes a cell that is not damage to the rule for its type, choosing who receives it and which of
 * the cell's numbers count. OnSkillHit builds the EffectCell with the values for the technique's
 * current level and calls in cell order, so an effect placed after a dodged damage cell does not
 * get here. The walk is repeated for each target of a strike, so a cell that serves the caster
 * runs again with every target hit.
 */
using SkillType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Battle;

// Every cell but damage, handed to its rule.
public sealed partial class BattleHelper
{
    private void ApplyEffectCell(EffectCell c)
    {
        // Raised before the rule runs, so listeners see the fighters as they were, and also for
        // types that have no rule below.
        EffectCellReached?.Invoke(c);
        var (a, t) = (c.Self, c.Target);
        switch (c.Type)
        {
            case SkillType.Blood_damage: CheckBloodDamage(a, t, c.Effect); break;
            case SkillType.Heal: CheckHeal(a, t, c.Value, c.Effect, c.MpRatio); break;
            // Shields sized by force need the paid ratio; the wards further down take just a
            // duration, so paying less does not weaken them.
            case SkillType.Abs_All_Shield: CheckAllShield(a, t, c.Value, c.MpRatio, c.Duration); break;
            case SkillType.Abs_Phy_Shield: CheckPhyShield(a, t, c.Value, c.MpRatio, c.Duration); break;
            case SkillType.Abs_All_Shield_Thorn: CheckAllShield_thorn(a, t, c.Value, c.Effect, c.MpRatio, c.Duration); break;
            case SkillType.Abs_All_damage: CheckAbsAllDamage(a, t, c.Duration); break;
            case SkillType.Abs_All_damage_times: CheckAbsAllDamageTimes(a, t, c.Duration); break;
            case SkillType.Magic_Shield: CheckMagicShield(a, t, c.Effect, c.Duration); break;
            case SkillType.Stun: CheckStun(a, t, c.Chance, c.Duration); break;
            case SkillType.Stay: CheckStay(a, t, c.Chance, c.Duration); break;
            case SkillType.Sleep: CheckSleep(a, t, c.Chance, c.Duration); break;
            // Argument order differs between rules: here effect comes before duration, in
            // CheckHurt after it. All are floats, so a swap would compile unnoticed.
            case SkillType.Chill: CheckChill(a, t, c.Chance, c.Effect, c.Duration); break;
            case SkillType.Freeze: CheckFreeze(a, t, c.Chance, c.Duration); break;
            case SkillType.Noheal: CheckNoheal(a, t, c.Chance, c.Duration); break;
            case SkillType.NoForce: CheckNoForce(a, t, c.Chance, c.Duration); break;
            case SkillType.Blind: CheckBlind(a, t, c.Chance, c.Duration); break;
            case SkillType.Poison: CheckPoison(c.Wugong, a, t, c.MpRatio, c.Chance, c.Duration); break;
            case SkillType.Hurt: CheckHurt(a, t, c.Chance, c.Duration, c.Effect); break;
            case SkillType.Hurt_Force: CheckHurtForce(a, t, c.Chance, c.Duration, c.Effect); break;
            // The caster is passed as its own target, which reuses the rule of the line above.
            case SkillType.Hurt_Force_self: CheckHurtForce(a, a, c.Chance, c.Duration, c.Effect); break;
            case SkillType.Burn: CheckBurn(c.Wugong, a, t, c.MpRatio, c.Chance, c.Duration); break;
            case SkillType.Add_max_hp_buff: CheckAddMaxHpBuff(t, c.Duration, c.Effect); break;
            case SkillType.Add_rate_buff: CheckAddRateBuff(t, c.Duration, c.Effect); break;
            case SkillType.Add_dodge_buff: CheckAddDodgeBuff(t, c.Duration, c.Effect); break;
            case SkillType.Add_speed_buff: CheckAddSpeedBuff(t, c.Duration, c.Effect); break;
            // Same rule as the line before, but the caster gets the buff; the damage-reduction
            // buff below goes to the caster too.
            case SkillType.Add_self_speed_buff: CheckAddSpeedBuff(a, c.Duration, c.Effect); break;
            case SkillType.Reduce_all_damage_buff: CheckReduceDamageBuff(a, c.Duration, c.Effect); break;
            case SkillType.Add_attack_buff: CheckAddAttackBuff(t, c.Duration, c.Effect); break;
            case SkillType.Add_def_buff: CheckAddDefBuff(t, c.Duration, c.Effect); break;
            case SkillType.Add_pike_buff: CheckAddPikeBuff(t, c.Duration, c.Effect); break;
            case SkillType.Add_strike_buff: CheckAddStrikeBuff(t, c.Duration, c.Effect); break;
            case SkillType.Add_act: CheckAddAct(a, t, c.Effect); break;
            case SkillType.Sub_act: CheckSubAct(a, t, c.Chance); break;
            case SkillType.Mie: CheckMie(a, t, c.Duration); break;
            case SkillType.Jue: CheckJue(a, t, c.Duration); break;
            case SkillType.Remove_debuff: CheckRemoveDebuff(a, t); break;
            // The cast drops the fraction, so an effect that has grown to 2.9 still counts as 2.
            case SkillType.Remove_buff: CheckRemoveBuff(a, t, (int)c.Effect); break;
            // The burst is critical only when the cell has a chance above 0 and this target's
            // critical roll succeeded; the chance is a switch here and is not rolled.
            case SkillType.Explode_dot: CheckExplodeDot(a, t, c.Effect, c.Chance > 0f && c.Crit); break;
            case SkillType.Escape: CheckEscape(t, c.Chance); break;
            case SkillType.Add_ep: CheckAddEp(a, (int)c.Effect); break;
            case SkillType.Anger: CheckAnger(a, t, c.Chance, c.Duration); break;
            case SkillType.Sub_hp_add_mp: CheckSubHpAddMp(a, t, c.Effect); break;
            case SkillType.Steal_Mp: CheckStealMp(a, t, c.Effect); break;
            case SkillType.Fuhuo: CheckFuhuo(a, t, c.Effect); break;
            // These cells do nothing beyond raising the event, and the walk carries on with the
            // next cell.
            default: break; // no rule: Heal_dot, Abs_Force_Shield, Add_mp, Add_mp_dot, Sub_mp, Refresh_buff, Reduce_all_cd
        }
    }
}
