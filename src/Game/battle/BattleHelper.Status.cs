/*
 * Puts harmful statuses on a fighter as BattleBuff entries with a message over the target. Most
 * methods roll a chance, then pass the target's reduction and the caster's increase to LandStatus,
 * which either reports immunity or adds the entry. Poison and burn do their own arithmetic,
 * because their entry holds a pool of damage that must scale with the final duration. Chill and
 * freeze can also spread to close targets through Impl methods that skip the first chance. Where
 * the caster may be null, it simply brings no increase, spread or player-side bonus.
 */
using Game.Characters;
using Game.State;
using Game.Techniques;
using static Game.Battle.BattleBuff;
using StatusType = Game.Battle.BattleStatusMessage.StatusType;

namespace Game.Battle;

// Statuses: one pattern (chance, immunity by reduction against duration and increase, the merged
// entry), poison and burn pools, the cold spread and the attacker's innate on-hit statuses.
public sealed partial class BattleHelper
{
    /// <summary>
    /// The common status rule once its chance has passed: immune when reduction − duration − increase
    /// is 0 or more, else the entry lasts duration − reduction + increase actions. True when it landed.
    /// </summary>
    private bool LandStatus(CharControl target, string key, float reduction, float increase, float duration, string text, float value = 0f, float param = 0f)
    {
        // The stored duration is this sum negated, so an entry that lands lasts longer than 0.
        // With duration 3 and increase 1, a reduction of 2 gives -2 and the status lasts 2; a
        // reduction of 4 gives 0 and the target is immune.
        if (reduction - duration - increase >= 0f)
        {
            target.AddBattleStatusMessage(StatusType.Buffer, "battle_immune", false);
            return false;
        }
        target.AddBattleStatusMessage(StatusType.Debuffer, text, false);
        AddBuff(target, key, new BattleBuff { _duration = duration - reduction + increase, _value = value, _param = param }, false);
        return true;
    }

    /// <summary>
    /// Strictly greater, so a chance equal to the roll fails. Each call draws a new roll.
    /// </summary>
    private bool Chance(float chance) => chance > Roll();

    public void CheckStay(CharControl? self, CharControl target, float chance, float duration)
    {
        if (Chance(chance)) LandStatus(target, BF_Stay, target._battleAttribute.GetStayReduce(), self?.Sheet.GetIncreaseStay() ?? 0f, duration, "battle_stay");
    }

    public void CheckStun(CharControl? self, CharControl target, float chance, float duration)
    {
        if (Chance(chance)) LandStatus(target, BF_Stun, target._battleAttribute.GetStunReduce(), self?.Sheet.GetIncreaseStun() ?? 0f, duration, "battle_stun");
    }

    public void CheckSleep(CharControl? self, CharControl target, float chance, float duration)
    {
        if (Chance(chance)) LandStatus(target, BF_Sleep, target._battleAttribute.GetSleepReduce(), self?.Sheet.GetIncreaseSleep() ?? 0f, duration, "battle_sleep");
    }

    /// <summary>
    /// The caster's sheet is not consulted: only the target's reduction changes the duration.
    /// </summary>
    public void CheckBlind(CharControl? self, CharControl target, float chance, float duration)
    {
        if (Chance(chance)) LandStatus(target, BF_Blind, target._battleAttribute.GetBlindReduce(), 0f, duration, "battle_blind");
    }

    public void CheckNoForce(CharControl? self, CharControl target, float chance, float duration)
    {
        if (Chance(chance)) LandStatus(target, BF_NoForce, target._battleAttribute.GetNoForceReduce(), 0f, duration, "battle_noforce");
    }

    public void CheckNoheal(CharControl? self, CharControl target, float chance, float duration)
    {
        if (Chance(chance)) LandStatus(target, BF_Noheal, target._battleAttribute.GetNoHealReduce(), self?.Sheet.GetIncreaseNoheal() ?? 0f, duration, "battle_noheal");
    }

    /// <summary>
    /// The value goes into the entry's _value unchanged; reduction and increase alter only how long
    /// it lasts.
    /// </summary>
    public void CheckHurt(CharControl? self, CharControl target, float chance, float duration, float value)
    {
        if (Chance(chance)) LandStatus(target, BF_Hurt, target._battleAttribute.GetHurtReduce(), self?.Sheet.GetIncreaseHurt() ?? 0f, duration, "battle_hurt", value: value);
    }

    public void CheckHurtForce(CharControl? self, CharControl target, float chance, float duration, float value)
    {
        if (Chance(chance)) LandStatus(target, BF_Hurt_Force, target._battleAttribute.GetHurtForceReduce(), self?.Sheet.GetIncreaseHurtForce() ?? 0f, duration, "battle_hurt_force", value: value);
    }

    /// <summary>Chill on a hit, then perhaps on the target's neighbours (tried even when the target resisted).</summary>
    public void CheckChill(CharControl? self, CharControl target, float chance, float effect_value, float duration)
    {
        if (!Chance(chance)) return;
        // Worked out once from the caster, so neighbours reached by the spread get the same
        // strength as the target.
        float strength = (self?.Sheet._enhance_chill ?? 0f) + effect_value;
        CheckChillImpl(self, target, strength, duration);
        // One roll decides for all the neighbours together. Calling the Impl method gives them no
        // chance roll of their own and keeps the spread from going on to their neighbours, but
        // each one's own chill reduction still applies.
        if (self != null && self.Sheet._cold_infect > Roll())
            foreach (var near in FindCloseTargets(target)) CheckChillImpl(self, near, strength, duration);
    }

    /// <summary>
    /// The strength is stored in _param, not in _value, which stays 0.
    /// </summary>
    public void CheckChillImpl(CharControl? self, CharControl target, float effect_value, float duration)
        => LandStatus(target, BF_Chill, target._battleAttribute.GetChillReduce(), self?.Sheet.GetIncreaseChill() ?? 0f, duration, "battle_chill", param: effect_value);

    public void CheckFreeze(CharControl? self, CharControl target, float chance, float duration)
    {
        if (!Chance(chance)) return;
        CheckFreezeImpl(target, duration);
        if (self != null && self.Sheet._cold_infect > Roll())
            foreach (var near in FindCloseTargets(target)) CheckFreezeImpl(near, duration);
    }

    /// <summary>
    /// Takes no caster, so nothing lengthens a freeze beyond the duration given.
    /// </summary>
    public void CheckFreezeImpl(CharControl target, float duration)
        => LandStatus(target, BF_Freeze, target._battleAttribute.GetFreezeReduce(), 0f, duration, "battle_freeze");

    /// <summary>The strength of a poison or burn cell: attack force × the paid ratio + attack.</summary>
    private static float DotDamage(CharControl self, float mpRatio)
        => self._battleAttribute.GetAttackForce() * mpRatio + self._battleAttribute.GetAttack();

    public void CheckPoison(Wugong wugong, CharControl self, CharControl target, float mpRatio, float chance, float duration)
        => CheckPoison(self, target, DotDamage(self, mpRatio), chance, duration);

    /// <summary>
    /// A poison pool of the whole damage over its duration, summed into a poison already there. A
    /// duration of 0 (or less) is refused: the pool divides by it.
    /// </summary>
    public void CheckPoison(CharControl? self, CharControl target, float damage, float chance, float duration)
    {
        // Damage is tested first, so a fighter with no poison damage leaves without drawing a
        // roll.
        if (damage <= 0f || !Chance(chance)) return;
        // Written as a negation so that NaN is refused too.
        if (!(duration > 0f)) return;
        float i = self?.Sheet.GetIncreasePoison() ?? 0f;
        if (self != null && self.GetCharacter().IsPlayerSide())
        {
            // This bonus lengthens the poison, while the next line raises its damage by a percent:
            // 20 turns 100 into 120.
            i += BattleController.MapBuff(BuffType.DotIncrease);
            damage *= 1f + VelkorYan() / 100f;
        }
        float reduction = target._battleAttribute.GetPoisonReduce();
        if (reduction - duration - i >= 0f)
        {
            target.AddBattleStatusMessage(StatusType.Buffer, "battle_immune", false);
            return;
        }
        target.AddBattleStatusMessage(StatusType.Poison, "battle_poison", false);
        float d = i + (duration - reduction);
        // Scaling by d / duration keeps the damage rate and changes the total. Damage 100 over 5
        // with reduction 1 and increase 2 lasts 6 and holds 120, still 20 per unit of duration.
        AddBuff(target, BF_Poison, new BattleBuff { _duration = d, _value = damage * d / duration }, true);
    }

    public void CheckBurn(Wugong wugong, CharControl self, CharControl target, float mpRatio, float chance, float duration)
        => CheckBurn(self, target, DotDamage(self, mpRatio), chance, duration);

    /// <summary>A burn pool: no immunity. A duration of 0 (or less) is refused.</summary>
    public void CheckBurn(CharControl? self, CharControl target, float damage, float chance, float duration)
    {
        if (damage <= 0f || !Chance(chance)) return;
        if (!(duration > 0f)) return;
        // Only the map buff can lengthen a burn; there is no increase from the caster's sheet.
        float bonus = 0f;
        if (self != null && self.GetCharacter().IsPlayerSide())
        {
            bonus = BattleController.MapBuff(BuffType.DotIncrease);
            damage *= 1f + VelkorYan() / 100f;
        }
        target.AddBattleStatusMessage(StatusType.Burn, "battle_burn", false);
        float d = bonus + duration;
        // Damage 60 over 3 with a bonus of 1 lasts 4 and holds 80.
        AddBuff(target, BF_Burn, new BattleBuff { _duration = d, _value = damage * d / duration }, true);
    }

    private static float VelkorYan() => VelkorManager.Instance.GetValue((int)Velkor.VelkorType.Yan);

    /// <summary>The attacker's innate statuses on every blow that deals damage: chill, no-heal, poison.</summary>
    public void CheckBasicBuffer(CharControl self, CharControl target)
    {
        var a = self.Sheet;
        // With an effect value of 0, the chill's strength is the caster's _enhance_chill alone.
        CheckChill(self, target, a._chill_chance, 0f, 3f);
        CheckNoheal(self, target, a._noheal_chance, 3f);
        // The sheet's flat damage is used in place of DotDamage, at a chance of 50 over 5;
        // player-side bonuses still apply.
        CheckPoison(self, target, a._poison_damage, 50f, 5f);
    }
}
