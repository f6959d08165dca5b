using System.Collections;
using Game.Characters;
using Game.Platform;
using Game.Techniques;
using EffectPosType = Game.Techniques.ActiveSkill.EffectPosType;

namespace Game.Battle;

// Paying for a technique and casting it: strikes, targets, moves, effects, critical rolls, hits and
// the joint attacks they start.
public sealed partial class BattleHelper
{
    /// <summary>Armed by a cast that reaches its hits; the next critical damage gives the attacker its _add_ep_with_crit.</summary>
    public bool _canAddeqWithCrit;

    /// <summary>Armed with it; the next damaging hit gives the attacker its _hp_hit and _mp_hit.</summary>
    public bool _canHitRecover;

    /// <summary>Armed by every cast that is not a joint attack; the next joint-attack damage gives _add_ep_when_together.</summary>
    public bool _canAddeqWhenTogether;

    /// <summary>
    /// Pays a cast: inner force of force grade × ratio, lowered to what the caster has (the ratio
    /// follows), and for the player's heroes the qi cost. Returns the qi cost (also when the map's
    /// FirstWithoutQi made the first technique free).
    /// </summary>
    public int SkillCost(CharControl charControl, Wugong wugong, ref float mpRatio)
    {
        float g = charControl._battleAttribute.GetForceGrade();
        float spent = Math.Min(g * mpRatio, charControl.Mp);
        if (!(spent > 0f)) spent = 0f;
        mpRatio = g > 0f ? spent / g : 0f;
        charControl.SetMp(charControl.Mp - spent);

        var c = charControl.GetCharacter();
        if (wugong == null || !c.IsPlayer() || wugong._activeSkill == null) return 0;
        int cost = wugong._activeSkill.GetEpCost();
        if (cost >= 100) cost = charControl.Ep;
        if (Switches._debug_no_cd) cost = 1;
        if (cost <= 0) return cost;
        if (Battle._bFirstSkill && BattleController.MapBuff(BuffType.FirstWithoutQi) > 0f) Battle._bFirstSkill = false;
        else charControl.SetEp(charControl.Ep - cost);
        return cost;
    }

    /// <summary>The cast routine. It always runs every strike, even when the caster dies on the way.</summary>
    public IEnumerator CastSkill(CharControl self, Wugong wugong, float mpRatio, int ep, bool isTogetherDamage, bool move)
    {
        var skill = wugong?._activeSkill;
        if (wugong == null || skill == null)
        {
            yield return null;
            yield break;
        }
        if (!isTogetherDamage) _canAddeqWhenTogether = true;

        for (int strike = 0; strike < wugong.GetActionCount(ep); strike++)
        {
            var targets = GetSkillTarget(self, wugong);
            if (targets.Count == 0) continue;
            if (move) yield return self.AttackMove(targets[0], skill._moveType);

            string hitSound = "";
            bool shakeEach = true;
            switch (skill._effectPosType)
            {
                case EffectPosType.SingleTarget:
                case EffectPosType.MultiTarget_Delay:
                    continue; // paid for, hits nobody

                case EffectPosType.MultiTarget:
                {
                    float? wait = null;
                    if (!string.IsNullOrEmpty(skill._skill_effect))
                    {
                        foreach (var target in targets)
                        {
                            var shot = Battle.Effects.Play("SkillEffectsPrefab/" + skill._skill_effect, self, target, SlotPlace.Target);
                            if (shot == null) break;
                            wait ??= 0.1f;
                            hitSound = shot.HitSound;
                            if (shot.CostTime is float cost) wait = cost;
                        }
                    }
                    if (wait is float w) yield return Wait.Seconds(w);
                    _canAddeqWithCrit = true;
                    _canHitRecover = true;
                    foreach (var target in targets) yield return Hit(self, target, wugong, mpRatio, isTogetherDamage, true, hitSound);
                    yield return self.AttackMoveBack(skill._moveType);
                    break;
                }

                default: // the fixed-position effects
                {
                    var anchor = skill._effectPosType switch
                    {
                        EffectPosType.FixPos_EnemyFront => SlotPlace.EnemyFront,
                        EffectPosType.FixPos_EnemyAll => SlotPlace.EnemyCenter,
                        _ => SlotPlace.HeroCenter,
                    };
                    var shot = string.IsNullOrEmpty(skill._skill_effect) ? null
                        : Battle.Effects.Play("SkillEffectsPrefab/" + skill._skill_effect, self, null, anchor);
                    if (shot != null)
                    {
                        hitSound = shot.HitSound;
                        if (skill._effectPosType == EffectPosType.FixPos_EnemyFront)
                        {
                            foreach (var target in targets) Battle.Scheduler.Start(BeHit(target));
                            shakeEach = false;
                        }
                        yield return Wait.Seconds(shot.CostTime ?? 0.1f);
                    }
                    foreach (var target in targets) yield return Hit(self, target, wugong, mpRatio, isTogetherDamage, shakeEach, hitSound);
                    break;
                }
            }
            if (move) yield return self.AttackMoveBack(skill._moveType);
        }
        yield return null;
    }

    // The hit sequence on one target: shake, sound, the critical roll inside its hooks, the cells, joint attacks.
    private IEnumerator Hit(CharControl self, CharControl target, Wugong wugong, float mpRatio, bool isTogetherDamage, bool shake, string hitSound)
    {
        if (shake && wugong._activeSkill!.IsDamage()) Battle.Scheduler.Start(BeHit(target));
        Battle.World.PlaySound(hitSound);
        var caster = self.GetCharacter();
        var sheet = self.Sheet;
        _sheetGuard.Save(sheet);
        wugong.TempAttrBeforeCrit(caster);
        bool crit = CheckCritChance(self, target);
        wugong.TempAttrAfterCrit(caster);
        _sheetGuard.Restore(sheet);
        float chance = OnSkillHit(self, target, wugong, mpRatio, crit, isTogetherDamage);
        if (chance > 0f) yield return Battle.CheckHelpAttack(self, chance);
    }

    /// <summary>The hit shake: the hit pose for 0.2 s.</summary>
    public IEnumerator BeHit(CharControl target)
    {
        target.BeHit(true);
        yield return Wait.Seconds(0.2f);
        target.BeHit(false);
    }
}
