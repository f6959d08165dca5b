using static Game.Battle.BattleBuff;
using StatusType = Game.Battle.BattleStatusMessage.StatusType;

namespace Game.Battle;

// The other cells: action points, positive buffs, marks and taunt, dispels, poison detonation,
// health for inner force, inner-force theft and escape.
public sealed partial class BattleHelper
{
    /// <summary>Loses all its action points unless immune to it.</summary>
    public void CheckSubAct(CharControl? self, CharControl target, float chance)
    {
        if (!Chance(chance)) return;
        if (target.Sheet.GetSubactReduce() > 0f)
        {
            target.AddBattleStatusMessage(StatusType.Buffer, "battle_immune", false);
            return;
        }
        target.AddBattleStatusMessage(StatusType.Debuffer, "battle_subact", false);
        target.SetAp(0f);
    }

    private void PositiveBuff(CharControl target, string key, string text, float duration, float value)
    {
        target.AddBattleStatusMessage(StatusType.Buffer, text, false);
        AddBuff(target, key, new BattleBuff { _value = value, _duration = duration }, false);
    }

    public void CheckAddAttackBuff(CharControl target, float duration, float effect_value) => PositiveBuff(target, BF_Add_Attack, "battle_add_attack", duration, effect_value);
    public void CheckAddDefBuff(CharControl target, float duration, float effect_value) => PositiveBuff(target, BF_Add_Def, "battle_add_def", duration, effect_value);
    public void CheckAddPikeBuff(CharControl target, float duration, float effect_value) => PositiveBuff(target, BF_Add_Pike, "battle_add_pike", duration, effect_value);
    public void CheckAddStrikeBuff(CharControl target, float duration, float effect_value) => PositiveBuff(target, BF_Add_Strike, "battle_add_strike", duration, effect_value);
    public void CheckAddDodgeBuff(CharControl target, float duration, float effect_value) => PositiveBuff(target, BF_Add_Dodge, "battle_add_dodge", duration, effect_value);
    public void CheckAddRateBuff(CharControl target, float duration, float effect_value) => PositiveBuff(target, BF_Add_Rate, "battle_add_rate", duration, effect_value);
    public void CheckAddSpeedBuff(CharControl target, float duration, float effect_value) => PositiveBuff(target, BF_Add_Speed, "battle_add_speed", duration, effect_value);
    public void CheckReduceDamageBuff(CharControl target, float duration, float effect_value) => PositiveBuff(target, BF_Reduce_all_damage, "battle_reduce_damage", duration, effect_value);

    /// <summary>Raises maximum health; health is set again so that the bar follows the new maximum.</summary>
    public void CheckAddMaxHpBuff(CharControl target, float duration, float effect_value)
    {
        PositiveBuff(target, BF_Add_Life, "battle_add_hp", duration, effect_value);
        target.SetHp(target.Hp);
    }

    public void CheckMie(CharControl self, CharControl target, float duration)
        => AddBuff(target, BF_Mie, new BattleBuff { _duration = duration, _owner = self }, false);

    public void CheckJue(CharControl self, CharControl target, float duration)
        => AddBuff(target, BF_Jue, new BattleBuff { _duration = duration, _owner = self }, false);

    /// <summary>A taunt: the target's casts at the other side go to the caster.</summary>
    public void CheckAnger(CharControl self, CharControl target, float chance, float duration)
    {
        if (!Chance(chance)) return;
        target.AddBattleStatusMessage(StatusType.Debuffer, "battle_angry", false);
        AddBuff(target, BF_Anger, new BattleBuff { _duration = duration, _owner = self }, false);
    }

    public void CheckRemoveBuff(CharControl? self, CharControl target, int count)
    {
        target.AddBattleStatusMessage(StatusType.Buffer, "battle_remove", false);
        target._buffManager.RemoveBuff(count);
    }

    public void CheckRemoveDebuff(CharControl? self, CharControl target)
    {
        target.AddBattleStatusMessage(StatusType.Buffer, "battle_remove_debuff", false);
        target._buffManager.RemoveDebuff(false);
    }

    /// <summary>Turns what a poison has still to deal, raised by percent, into one blow.</summary>
    public void CheckExplodeDot(CharControl self, CharControl target, float percent, bool bCrit)
    {
        var poison = target._buffManager.Find(BF_Poison);
        if (poison == null) return;
        float d = (1f + percent / 100f) * poison._value;
        if (bCrit) d *= Math.Max(self._battleAttribute.GetCritDamage() - target._battleAttribute.GetCritReduce(), 100f) / 100f;
        target.AddDamage(d);
        SetHp(target, target.Hp - d, self);
        target.AddBattleStatusMessage(bCrit ? StatusType.Poison_Double : StatusType.Poison, "- " + Number(d), false);
        target._buffManager.RemoveBattleBuff(BF_Poison);
    }

    /// <summary>
    /// The caster pays health (never its last point, never a negative amount) and the target gains
    /// inner force. A caster already dead pays nothing and gives nothing: the trade cannot raise it.
    /// </summary>
    public void CheckSubHpAddMp(CharControl self, CharControl target, float effectValue)
    {
        if (self.IsDead()) return;
        float cost = Math.Max(0f, Math.Min(self.Hp - 1f, 0.4f * self._battleAttribute.GetMaxHp()));
        self.AddDamage(cost);
        SetHp(self, self.Hp - cost, null);
        self.AddBattleStatusMessage(StatusType.Damage, "-" + Number(cost), false);
        float gain = target._battleAttribute.GetMaxMp() * effectValue / 100f;
        target.AddBattleStatusMessage(StatusType.Add_mana, "+" + Number(gain), false);
        target.SetMp(target.Mp + gain);
    }

    public void CheckStealMp(CharControl self, CharControl target, float effectValue)
    {
        float v = target.Mp * effectValue / 100f;
        target.AddBattleStatusMessage(StatusType.Damage_mana, "-" + Number(v), true);
        target.SetMp(target.Mp - v);
        self.AddBattleStatusMessage(StatusType.Add_mana, "+" + Number(v), true);
        self.SetMp(self.Mp + v);
    }

    /// <summary>The battle ends as an escape, whichever side cast it.</summary>
    public void CheckEscape(CharControl target, float chance)
    {
        if (Chance(chance)) Battle.OnEscapeClicked();
        else target.AddBattleStatusMessage(StatusType.Debuffer, "battle_escape_failed", false);
    }
}
