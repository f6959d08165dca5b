using Game.Techniques;
using StatusType = Game.Battle.BattleStatusMessage.StatusType;

namespace Game.Battle;

// Recoveries after blows, and the action-point and qi gains they and the cells give.
public sealed partial class BattleHelper
{
    /// <summary>A fighter that just took damage regains its on-hit health and inner force.</summary>
    public void CheckOnHitRecover(CharControl target)
    {
        if (target.IsDead()) return;
        var t = target.Sheet;
        float h = t._hp_restore_onhit > 0f ? t._hp_restore_onhit * target._battleAttribute.GetMaxHp() / 100f : 0f;
        float m = t._mp_restore_onhit > 0f ? t._mp_restore_onhit * target._battleAttribute.GetMaxMp() / 100f : 0f;
        Regain(target, h, m);
    }

    /// <summary>The attacker after a damaging blow: life steal, per-hit and per-kill gains, and the kill effects.</summary>
    public void CheckHitRecover(CharControl self, CharControl target, Wugong? wugong, float damage)
    {
        var a = self.Sheet;
        float h = a.GetStealLife() > 0f ? a.GetStealLife() * damage / 100f : 0f;
        float m = 0f;
        if (_canHitRecover)
        {
            _canHitRecover = false;
            h += a._hp_hit;
            m = a._mp_hit;
        }
        if (target.IsDead())
        {
            h += a._hp_kill;
            m += a._mp_kill;
            if (a._add_act_with_kill > 0) CheckAddAct(self, self, 100f);
            if (a._no_fuhuo > 0f) target.GetCharacter()._real_dead = true;
            if (a._add_ep_when_kill > 0f && a._add_ep_when_kill > Roll()) CheckAddEp(self, 1);
        }
        Regain(self, h, m);
    }

    // Health then inner force, each shown as it is gained (a refused heal shows no gain).
    private void Regain(CharControl fighter, float hp, float mp)
    {
        if (hp > 0f && SetHp(fighter, fighter.Hp + hp, null)) fighter.AddBattleStatusMessage(StatusType.Heal, "+" + Number(hp), true);
        if (mp > 0f)
        {
            fighter.AddBattleStatusMessage(StatusType.Add_mana, "+" + Number(mp), true);
            fighter.SetMp(fighter.Mp + mp);
        }
    }

    /// <summary>Action points: value is a percent of one action (100 is a whole extra action).</summary>
    public void CheckAddAct(CharControl? self, CharControl target, float value)
    {
        target.AddBattleStatusMessage(StatusType.Act, value.ToString("f0", System.Globalization.CultureInfo.InvariantCulture), true);
        target.SetAp(target.GetAct() + value * CharControl.c_maxAct / 100f);
    }

    public void CheckAddEp(CharControl target, int ep)
    {
        target.AddBattleStatusMessage(StatusType.Buffer, "battle_addqi", false);
        target.SetEp(target.Ep + ep);
    }
}
