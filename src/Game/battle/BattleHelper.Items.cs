using System.Collections;
using Game.Platform;
using Game.State;
using Game.Techniques;
using ItemSkill = Game.State.BattleUseItem.SkillType;
using ItemTarget = Game.State.BattleUseItem.TargetType;
using ItemType = Game.State.BattleUseItem.BattleUseItemType;
using StatusType = Game.Battle.BattleStatusMessage.StatusType;

namespace Game.Battle;

// Battle items: the medicines a hero takes from the bag, and hidden weapons thrown by a hero (from the
// bag) or by an enemy technique (its own item). An item whose effect picture is missing still acts:
// only the picture is left out.
public sealed partial class BattleHelper
{
    /// <summary>A hero uses an item: a hidden weapon at the living enemies, a medicine on the player's side.</summary>
    public IEnumerator UseBattleItem(CharControl self, BattleUseItem item)
    {
        var friends = new List<CharControl>();
        var enemies = new List<CharControl>();
        foreach (var slot in Battle.Placed)
        {
            if (slot.GetCharacter().IsPlayerSide()) friends.Add(slot);
            else if (!slot.IsDead()) enemies.Add(slot);
        }
        yield return item.IsAnqi() ? CheckAnqi(item, self, enemies) : CheckYaoPin(item, self, friends);
    }

    /// <summary>A medicine: its effect plays, then it serves its targets.</summary>
    public IEnumerator CheckYaoPin(BattleUseItem item, CharControl self, List<CharControl> allFriend)
    {
        bool toParty = item._targetType is ItemTarget.Friend_all or ItemTarget.Friend_one_dead;
        var (wait, hitSound) = PlayItemEffect(item, self, toParty ? null : self, toParty ? SlotPlace.HeroCenter : SlotPlace.Target);
        if (wait is float w) yield return Wait.Seconds(w);
        Battle.World.PlaySound(hitSound);
        switch (item._targetType)
        {
            case ItemTarget.Friend_all:
                foreach (var friend in allFriend) CheckYaoPin(item, self, friend);
                break;
            case ItemTarget.Friend_one_dead:
                if (FindOneDeadTarget(allFriend) is { } one) CheckYaoPin(item, self, one);
                break;
            default:
                CheckYaoPin(item, self, self);
                break;
        }
        yield return null;
    }

    /// <summary>
    /// A medicine on one fighter, at once. Health and inner force go through the slot's own setters,
    /// so no-heal does not stop a medicine; a dead fighter gets nothing but a revive.
    /// </summary>
    public void CheckYaoPin(BattleUseItem item, CharControl self, CharControl target)
    {
        float v = item.GetValue();
        if (item._skillType == ItemSkill.Fuhuo)
        {
            CheckFuhuo(null, target, v * 10f);
            return;
        }
        if (target.IsDead()) return;
        switch (item._skillType)
        {
            case ItemSkill.Addhp: MedicineHp(target, v); break;
            case ItemSkill.Addmp: MedicineMp(target, v); break;
            case ItemSkill.Addall:
                MedicineHp(target, v);
                MedicineMp(target, v);
                break;
            case ItemSkill.Addqi: CheckAddEp(target, (int)v); break;
            case ItemSkill.Shield: CheckAbsAllDamageTimes(self, target, item._battleUseItemType == ItemType.Jingangwan ? 2f : 3f); break;
            case ItemSkill.RmDebuff: CheckRemoveDebuff(self, target); break;
        }
    }

    private static void MedicineHp(CharControl target, float v)
    {
        float amount = target._battleAttribute.GetMaxHp() * v / 10f;
        target.SetHp(target.Hp + amount);
        target.AddBattleStatusMessage(StatusType.Heal, "+" + Number(amount), true);
    }

    private static void MedicineMp(CharControl target, float v)
    {
        float amount = target._battleAttribute.GetMaxMp() * v / 10f;
        target.SetMp(target.Mp + amount);
        target.AddBattleStatusMessage(StatusType.Add_mana, "+" + Number(amount), true);
    }

    /// <summary>A hero throws a hidden weapon from the bag: at every enemy by its sheet's chance, else at the weakest.</summary>
    public IEnumerator CheckAnqi(BattleUseItem item, CharControl self, List<CharControl> allEnemy)
        => Throw(item, self, allEnemy, self.Sheet._anqi_all_damage, 0.9f);

    /// <summary>
    /// An enemy's hidden-weapon technique: its own item at the living opponents, nothing used up. A
    /// technique left without an item (a random draw that found none) throws nothing.
    /// </summary>
    public IEnumerator CheckAnqiWugong(CharControl self, Wugong_use_anqi wugong)
    {
        if (wugong._anqi == null) yield break;
        var enemies = new List<CharControl>();
        foreach (var slot in Battle.Placed)
            if (isOpposite(self, slot) && !slot.IsDead()) enemies.Add(slot);
        yield return Throw(wugong._anqi, self, enemies, wugong._anqi_all_damage, 1f);
    }

    // The throw: a step forward, the throws (every enemy 0.1 s apart, or the weakest), a step back and
    // the closing pause. Throws in flight land before the routine ends, so no other action overlaps them.
    private IEnumerator Throw(BattleUseItem item, CharControl self, List<CharControl> allEnemy, float allChance, float closingWait)
    {
        if (allEnemy.Count == 0) yield break;
        yield return self.AttackMove(allEnemy[0], ActiveSkill.MoveType.NoMove);
        var throws = new List<Coroutine>();
        if (allChance > Roll())
        {
            foreach (var enemy in allEnemy)
            {
                throws.Add(Battle.Scheduler.Start(CheckAnqiSkill(item, self, enemy)));
                yield return Wait.Seconds(0.1f);
            }
        }
        else
        {
            if (FindOneLowHpTarget(allEnemy) is { } weakest) throws.Add(Battle.Scheduler.Start(CheckAnqiSkill(item, self, weakest)));
            yield return null;
        }
        yield return Wait.Seconds(0.1f);
        yield return self.AttackMoveBack(ActiveSkill.MoveType.NoMove);
        yield return Wait.Seconds(closingWait);
        if (throws.Exists(t => !t.IsDone)) yield return Wait.Until(() => throws.TrueForAll(t => t.IsDone));
    }

    /// <summary>One throw at one enemy: the flight, the hit sound, the damage.</summary>
    public IEnumerator CheckAnqiSkill(BattleUseItem item, CharControl self, CharControl enemy)
    {
        var (wait, hitSound) = PlayItemEffect(item, self, enemy, SlotPlace.Target);
        if (wait is float w) yield return Wait.Seconds(w);
        Battle.World.PlaySound(hitSound);
        CheckAnqiDamage(item, self, enemy);
        yield return null;
    }

    // Plays an item's effect: the time to wait for it (null when it does not load) and its hit sound.
    private (float? Wait, string HitSound) PlayItemEffect(BattleUseItem item, CharControl self, CharControl? target, SlotPlace anchor)
    {
        if (string.IsNullOrEmpty(item._skill_effect)) return (null, "");
        var shot = Battle.Effects.Play("SkillEffectsPrefab/" + item._skill_effect, self, target, anchor);
        return shot == null ? (null, "") : (shot.CostTime ?? 0.1f, shot.HitSound);
    }

    /// <summary>
    /// The blow of one thrown hidden weapon, at once: its own dodge roll, value × 200 raised by the
    /// thrower's grade and bonus and lowered by the target's reduction, a critical roll, maybe a second
    /// hit, the hit-counting ward, then the weapon's extra effect once. No other shield, parry or
    /// damage reduction meets it.
    /// </summary>
    public void CheckAnqiDamage(BattleUseItem item, CharControl self, CharControl enemy)
    {
        if (CheckAnqiDodge(self, enemy)) return;
        var a = self.Sheet;
        float baseDamage = item.GetValue() * 200f * (1f + a.GetAnqiGrade() / 50f) * (1f + a._anqi_add_damage / 100f)
            * (1f - enemy.Sheet._anqi_reduce_damage / 100f);
        bool crit = CheckAnqiCritChance(self, enemy);
        float final = crit
            ? baseDamage * Math.Max(100f, self._battleAttribute.GetCritDamage() - enemy._battleAttribute.GetCritReduce()) / 100f
            : baseDamage;
        bool twice = a._anqi_2_times > Roll();
        if (!(final > 0f)) return;
        if (enemy._buffManager.Has(BattleBuff.Abs_All_damage_times))
        {
            enemy.AddBattleStatusMessage(StatusType.Abs_damage, "battle_absort", false);
            enemy._buffManager.RefreshBuffStatus(BattleBuff.DurationType.OnHit);
            return;
        }
        for (int hit = 0; hit < (twice ? 2 : 1); hit++)
        {
            enemy.AddDamage(final);
            SetHp(enemy, enemy.Hp - final, self);
        }
        enemy.AddBattleStatusMessage(crit ? StatusType.Damage_Double : StatusType.Damage, "-" + Number(final) + (twice ? " x2" : ""), true);
        AnqiExtra(item._battleUseItemType, self, enemy, baseDamage, final);
    }

    // The extra effect of a hidden weapon, by its kind; always offered (chance 100), the target's resistances still count.
    private void AnqiExtra(ItemType type, CharControl self, CharControl enemy, float baseDamage, float final)
    {
        switch (type)
        {
            case ItemType.Biruishexinbiao: CheckSleep(self, enemy, 100f, 3f); break;
            case ItemType.Bingxinxueposhi: CheckFreeze(self, enemy, 100f, 2f); break;
            case ItemType.Cuimofeisuo:
            case ItemType.Cuigongsanyebiao: CheckPoison(self, enemy, 2f * baseDamage, 100f, 5f); break;
            case ItemType.Kongqueling: CheckBurn(self, enemy, 4f * final, 100f, 5f); break;
            case ItemType.Miaoshankuishebiao: CheckStealHp(self, enemy, final, 10f); break;
            case ItemType.Pilidan: CheckHurt(self, enemy, 100f, 3f, 50f); break;
            case ItemType.Shengsifu: CheckNoheal(self, enemy, 100f, 3f); break;
            case ItemType.Tangmenyanjiachong: CheckBurn(self, enemy, 2f * final, 100f, 5f); break;
            case ItemType.Tianjingbingpo: CheckChill(self, enemy, 100f, 0f, 3f); break;
            case ItemType.Xuanminpiliqiu: CheckStun(self, enemy, 100f, 2f); break;
        }
    }
}
