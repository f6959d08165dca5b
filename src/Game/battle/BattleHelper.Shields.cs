using static Game.Battle.BattleBuff;
using StatusType = Game.Battle.BattleStatusMessage.StatusType;

namespace Game.Battle;

// Shields, heals and revives.
public sealed partial class BattleHelper
{
    private void Shield(CharControl self, CharControl target, string key, float value, float param, DurationType type, float duration)
        => AddBuff(target, key, new BattleBuff { _value = value, _param = param, _durationType = type, _duration = duration, _owner = self }, false);

    /// <summary>Absorbs up to the amount of the physical part of blows, counted per hit.</summary>
    public void CheckPhyShield(CharControl self, CharControl target, float damageRatio, float mpRatio, float duration)
        => Shield(self, target, BF_Abs_Phy_Damage, GetAbsDamage(self, target, damageRatio, mpRatio), 0f, DurationType.OnHit, duration);

    public void CheckAllShield(CharControl self, CharControl target, float damageRatio, float mpRatio, float duration)
        => Shield(self, target, BF_Abs_Damage, GetAbsDamage(self, target, damageRatio, mpRatio), 0f, DurationType.OnHit, duration);

    /// <summary>Absorbs like the all-damage shield and returns what it took × the thorn factor to the attacker.</summary>
    public void CheckAllShield_thorn(CharControl self, CharControl target, float damageRatio, float effect_value, float mpRatio, float duration)
        => Shield(self, target, BF_Abs_Damage_thorn, GetAbsDamage(self, target, damageRatio, mpRatio), effect_value, DurationType.OnHit, duration);

    /// <summary>Takes whole blows, paid from the caster's inner force at effect/100 a point. A value of 0 absorbs nothing.</summary>
    public void CheckMagicShield(CharControl self, CharControl target, float effect, float duration)
        => Shield(self, target, BF_Magic_Shield, effect, 0f, DurationType.Action, duration);

    /// <summary>Takes the next damaging blow whole.</summary>
    public void CheckAbsAllDamage(CharControl self, CharControl target, float duration)
        => Shield(self, target, BF_Abs_All_Damage, 0f, 0f, DurationType.Action, duration);

    /// <summary>Takes every blow while it lasts, counting hits (trap techniques pierce it).</summary>
    public void CheckAbsAllDamageTimes(CharControl? self, CharControl target, float duration)
        => AddBuff(target, Abs_All_damage_times, new BattleBuff { _durationType = DurationType.OnHit, _duration = duration, _owner = self }, false);

    /// <summary>A heal of the caster's force amount, raised by its heal bonuses; it can be critical only with an effect value.</summary>
    public void CheckHeal(CharControl self, CharControl target, float damageRatio, float effect_value, float mpRatio)
    {
        var a = self.Sheet;
        float amount = GetAbsDamage(self, target, damageRatio, mpRatio) * (1f + a._enhance_heal_equip / 100f) * (1f + a._enhance_heal / 100f);
        var type = StatusType.Heal;
        if (effect_value > 0f && (Switches._debug_always_crit || self._battleAttribute.GetCritChance() > Roll()))
        {
            amount *= self._battleAttribute.GetCritDamage() / 100f;
            type = StatusType.Heal_Double;
        }
        if (SetHp(target, target.Hp + amount, self)) target.AddBattleStatusMessage(type, "+" + Number(amount), true);
    }

    /// <summary>
    /// Revives a dead fighter with percent of its health (at most the caster's inner force × 5), or
    /// heals a living one past no-heal. A revive of nothing is no revive: the fighter stays dead.
    /// </summary>
    public void CheckFuhuo(CharControl? self, CharControl target, float percent)
    {
        float amount = target._battleAttribute.GetMaxHp() * percent / 100f;
        if (self != null) amount = Math.Min(amount, self.Mp * 5f);
        if (target.IsDead())
        {
            if (target.GetCharacter()._real_dead || !(amount > 0f)) return;
            target.SetDead(false);
            target.SetHp(amount);
            target.AddBattleStatusMessage(StatusType.Buffer, "battle_recover", true);
            return;
        }
        target.SetHp(target.Hp + amount);
        target.AddBattleStatusMessage(StatusType.Heal, "+" + Number(amount), true);
    }

    /// <summary>Life steal of the hidden weapons.</summary>
    public void CheckStealHp(CharControl self, CharControl target, float damage, float effectValue)
    {
        float g = damage * effectValue / 100f;
        if (SetHp(self, self.Hp + g, null)) self.AddBattleStatusMessage(StatusType.Heal, "+" + Number(g), true);
    }
}
