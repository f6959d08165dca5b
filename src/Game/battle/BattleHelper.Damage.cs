/*
 * Decides whether a blow lands and how much health it takes. Hit makes the critical roll for a
 * target and hands the result to OnSkillHit, which for a damage cell runs CheckProtect, CheckDodge
 * and CheckDamage in that order. CheckDamage builds a physical and a force part, gathers the
 * shared bonuses in one factor, lets shields take their share and passes the rest to Deal, which
 * applies it and starts infection, thorns and recovery. These steps read the caster's sheet while
 * the technique's temporary attributes are on it, so they must run before the sheet guard restores
 * it.
 */
using Game.Characters;
using Game.State;
using Game.Techniques;
using static Game.Battle.BattleBuff;
using StatusType = Game.Battle.BattleStatusMessage.StatusType;

namespace Game.Battle;

// The arithmetic of a blow: protection, dodge, parry, the critical roll and the damage itself.
public sealed partial class BattleHelper
{
    private static string Number(float value) => Utils.GetBattleNumberStr(value);

    private static bool Holds(CharControl slot, string key) => slot._buffManager.Has(key);

    /// <summary>The world-map blessing Protect may turn a damage cell away from a hero.</summary>
    public bool CheckProtect(CharControl self, CharControl target)
    {
        float protect = BattleController.MapBuff(BuffType.Protect);
        if (!target.GetCharacter().IsPlayer() || protect <= 0f) return false;
        // A protected cell is skipped and the walk in OnSkillHit goes on to the next one, whereas
        // a dodge ends the walk.
        if (!(protect > Roll())) return false;
        RiseBuffIcon(BuffType.Protect, JHGlobalBuff.Instance.GetBuffIcon(BuffType.Protect), target, SlotPlace.Home);
        target.AddBattleStatusMessage(StatusType.Buffer, "battle_protect", false);
        return true;
    }

    /// <summary>True when the target dodges: hit chance rate / dodge × 100 within 30 and 100.</summary>
    public bool CheckDodge(CharControl self, CharControl target)
    {
        var a = self.Sheet;
        // The sure hits come first and return without a roll: attacker bonuses, then a burning
        // target.
        if (a._ignore_all_dodge > 0) return false;
        if (a._ignore_dodge_with_shield >= 1 && Holds(self, BF_Abs_All_Damage)) return false;
        if (Holds(target, BF_Burn)) return false;
        float hit = HitChance(self, target, 100f, 30f);
        if (hit > Roll()) return false;
        target.AddBattleStatusMessage(StatusType.Buffer, "battle_dodge", false);
        float ep = target.Sheet._add_ep_when_dodge;
        // The dodger's bonus is itself a percent chance, and success gives a fixed 1 qi whatever
        // its size.
        if (ep > 0f && ep > Roll()) CheckAddEp(target, 1);
        return true;
    }

    /// <summary>The dodge roll of a thrown hidden weapon: rate / dodge × 70 within 25 and 100.</summary>
    public bool CheckAnqiDodge(CharControl self, CharControl target)
    {
        if (self.Sheet._anqi_ignore_dodge > Roll()) return false;
        if (Holds(target, BF_Burn)) return false;
        if (HitChance(self, target, 70f, 25f) > Roll()) return false;
        target.AddBattleStatusMessage(StatusType.Buffer, "battle_dodge", false);
        return true;
    }

    // A dodge of 0 (or less) lets every blow land; 0 / 0 must not become a miss.
    private static float HitChance(CharControl self, CharControl target, float scale, float floor)
    {
        float dodge = target._battleAttribute.GetDodge();
        if (!(dodge > 0f)) return 100f;
        // Blindness halves the rate before the clamp, so it cannot push the chance under the
        // floor. With scale 100 and floor 30, rate 80 against dodge 100 gives 80, or 40 when
        // blind; rate 20 gives 30.
        float rate = self._battleAttribute.GetRate();
        if (Holds(self, BF_Blind)) rate /= 2f;
        return Math.Max(Math.Min(rate / dodge * scale, 100f), floor);
    }

    public bool CheckParry(CharControl self, CharControl target)
    {
        if (self.Sheet._ignore_all_parry > 0) return false;
        // The attacker's ignore value is taken off the chance in points: parry 30 against ignore
        // 10 leaves 20. CheckDamage lets a parry cancel the physical part alone.
        if (!(target._battleAttribute.GetParry() - self._battleAttribute.GetIgnoreParry() > Roll())) return false;
        target.AddBattleStatusMessage(StatusType.Buffer, "battle_parry", false);
        Battle.World.PlaySound("招架");
        return true;
    }

    /// <summary>The critical roll of one target of a cast; the sure cases draw no roll.</summary>
    public bool CheckCritChance(CharControl self, CharControl target)
    {
        // Runs between the technique's before-crit and after-crit hooks, so their temporary
        // attributes count. The one result serves the whole walk over the cells for this target.
        var a = self.Sheet;
        if (Switches._debug_always_crit || a._must_crit > 0) return true;
        if (a.GetMustCritStayTarget() > 0 && (Holds(target, BF_Stay) || Holds(target, BF_Stun))) return true;
        if (a.GetMustCritChillTarget() > 0 && (Holds(target, BF_Chill) || Holds(target, BF_Freeze))) return true;
        if (a.GetMustCritLowHp() > 0 && target.Hp <= 0.3f * target._battleAttribute.GetMaxHp()) return true;
        // Resistance is subtracted in points, and the two situational bonuses are added in points
        // too: 25 - 10 + 20 against a target with BF_Mie gives 35. The low-health bonus looks at
        // the caster, at 20 % of maximum or less.
        float c = self._battleAttribute.GetCritChance() - target._battleAttribute.GetCritRes();
        if (Holds(target, BF_Mie)) c += 20f;
        if (self.Hp / self._battleAttribute.GetMaxHp() <= 0.2f) c += BattleController.MapBuff(BuffType.CritWithLowHp);
        return c > Roll();
    }

    /// <summary>
    /// Takes the thrower's own chance as it is; the target's critical resistance plays no part.
    /// </summary>
    public bool CheckAnqiCritChance(CharControl self, CharControl target)
        => Switches._debug_always_crit || self.Sheet._anqi_crit_chance > Roll();

    /// <summary>The force-based amount of shields and heals: attack force × paid ratio × the cell's ratio.</summary>
    public float GetAbsDamage(CharControl self, CharControl? target, float damageRatio, float mpRatio)
        => self._battleAttribute.GetAttackForce() * mpRatio * damageRatio;

    /// <summary>
    /// Resolves one damage cell on the target and returns the joint-attack chance (0 for a joint attack).
    /// </summary>
    public float CheckDamage(CharControl self, CharControl target, float damageRatio, Wugong wugong, ActiveSkillCell? skillCell, float mpRatio, bool bCrit, bool isTogetherDamage)
    {
        // The factor r collects what applies to both parts, while phys and force stay apart until
        // their own shields have been met.
        var a = self.Sheet;
        var t = target.Sheet;
        var av = self._battleAttribute;
        var tv = target._battleAttribute;
        float r = damageRatio;

        // 1-4. The physical and force parts.
        float atk = av.GetAttack(), fatk = av.GetAttackForce(), def = tv.GetDefence(), fdef = tv.GetDefenceForce();
        // Rolled up front but applied further down to phys only, so a parried blow still deals its
        // force part and a critical one can still give qi.
        bool parried = CheckParry(self, target);
        if (bCrit)
        {
            float cd = av.GetCritDamage(), cr = tv.GetCritReduce();
            if (_canAddeqWithCrit && a._add_ep_with_crit > 0f)
            {
                // Disarmed on use, so a cast with several critical targets pays the bonus once.
                _canAddeqWithCrit = false;
                CheckAddEp(self, (int)a._add_ep_with_crit);
            }
            // The floor of 100 keeps a critical from being weaker than a plain hit: 180 against a
            // reduction of 30 gives × 1.5, while 120 against 50 gives × 1.
            r = Math.Max(cd - cr, 100f) / 100f * r;
        }
        // Defence dampens rather than subtracts: attack 100 against defence 100 gives 50, against
        // 300 gives 25, and ignored defence gives the full 100. The test for a positive sum avoids
        // dividing by zero.
        float dP = atk + (a.GetIgnorePhyDef() < 1 ? def : 0f);
        float phys = dP > 0f ? atk * atk / dP : 0f;
        phys *= 1f + a._enhance_phy_damage / 100f;
        if (parried) phys = 0f;
        // The paid ratio goes in before squaring, so underpaying costs more than its share. Force
        // 100 against defence 50 gives about 67 at ratio 1 but 25 at ratio 0.5.
        float f = fatk * mpRatio;
        float dF = f + (a.GetIgnoreForceDef() < 1 ? fdef : 0f);
        float force = dF > 0f ? f * f / dF : 0f;

        // 5. A joint attack deals a percent of the full damage.
        if (isTogetherDamage)
        {
            r *= a.GetTogetherDamage() / 100f;
            if (_canAddeqWhenTogether && a._add_ep_when_together > 0f)
            {
                // Spent like the critical bonus: one payment, until a cast that is not a joint
                // attack arms it again.
                _canAddeqWhenTogether = false;
                CheckAddEp(self, (int)a._add_ep_when_together);
            }
        }

        // 6. Shatter.
        if (a._crash_freeze > 0f && Holds(target, BF_Freeze))
        {
            target.AddBattleStatusMessage(StatusType.Debuffer, "battle_crash", false);
            // The freeze is used up here, so a later damage cell of the same walk gets no shatter
            // bonus from it.
            target._buffManager.RemoveBattleBuff(BF_Freeze);
            r *= 1f + a._crash_freeze / 100f;
        }

        // 7. Boss.
        if (target.GetCharacter()._identity == CharIdentity.Boss)
        {
            // Bonus and reduction multiply instead of cancelling: + 50 % and - 20 % give 1.5 × 0.8
            // = 1.2. The weapon kinds below follow the same pattern.
            r *= 1f + a._enhance_boss / 100f;
            r *= 1f - t.GetReduceBossDamage() / 100f;
        }

        // 8. Weapon kind.
        if (wugong is Wugong_strike)
        {
            r *= 1f + a._enhance_strike / 100f;
            r *= 1f - t.GetReduceStrikeDamage() / 100f;
            if (self._buffManager.Find(BF_Add_Strike) is { } strike) r *= 1f + strike._value / 100f;
        }
        if (wugong is Wugong_sword)
        {
            r *= 1f + a._enhance_sword / 100f;
            r *= 1f - t.GetReduceSwordDamage() / 100f;
        }
        if (wugong is Wugong_blade)
        {
            r *= 1f + a._enhance_blade / 100f;
            r *= 1f - t.GetReduceBladeDamage() / 100f;
        }
        if (wugong is Wugong_pike)
        {
            r *= 1f + a._enhance_pike / 100f;
            r *= 1f - t.GetReducePikeDamage() / 100f;
            if (self._buffManager.Find(BF_Add_Pike) is { } pike) r *= 1f + pike._value / 100f;
        }

        // 9. Named techniques.
        if (wugong._name is "TaiJiQuan" or "TaiJiJian") r *= 1f + a._eanhance_taiji / 100f;
        if (wugong._name == "XueDaoDaoFa") r *= 1f + a._eanhance_xuedao / 100f;

        // 10. Health.
        float tMax = tv.GetMaxHp(), aMax = av.GetMaxHp();
        // Grows with the health the target has lost: a bonus of 50 on a target at 40 % health
        // gives 1 + 0.5 × 0.6 = 1.3. The next line does this for the caster's lost health, the one
        // after for the health the caster still has.
        if (a._add_damage_low_hp_target > 0f) r *= 1f + a._add_damage_low_hp_target / 100f * (tMax - target.Hp) / tMax;
        if (a._add_damage_low_hp > 0f) r *= 1f + a._add_damage_low_hp / 100f * (aMax - self.Hp) / aMax;
        if (a._add_damage_high_hp > 0f) r *= 1f + a._add_damage_high_hp / 100f * self.Hp / aMax;

        // 11. Statuses.
        if (a._double_damage_with_shield > 0 && Holds(self, BF_Abs_All_Damage)) r *= 2f;
        if (Holds(target, BF_Jue))
        {
            r *= 1.2f;
            r *= 1f + a._add_damage_with_jue / 100f;
        }
        if (Holds(target, BF_Mie)) r *= 1f + a._add_damage_with_mie / 100f;
        if (a._double_damage_stun_target > 0 && Holds(target, BF_Stun)) r *= 2f;
        // Counted after the shatter step, so a freeze just broken is not included.
        int debuffs = target._buffManager.GetDebuffCount();
        // Each debuff adds 40 %, so three give × 2.2; the bonus on the next line is the same for
        // any number of debuffs.
        if (a._double_damage_debuff_target > 0 && debuffs > 0) r *= 1f + 0.4f * debuffs;
        if (a._add_damage_debuff_target > 0f && debuffs > 0) r *= 1f + a._add_damage_debuff_target / 100f;

        // 12. Reductions.
        if (t.GetReduceDamage() is var rd and > 0f) r *= 1f - rd / 100f;
        // From here phys and force take reductions of their own, which must not go into r or they
        // would lower the other part as well.
        if (t.GetReducePhyDamage() is var rp and > 0f) phys *= 1f - rp / 100f;
        force *= 1f + a._enhance_force_damage / 100f;
        if (t.GetReduceForceDamage() is var rf and > 0f) force *= 1f - rf / 100f;
        if (target._buffManager.Find(BF_Reduce_all_damage) is { } reduce) r *= 1f - reduce._value / 100f;

        // 13-14. Shields.
        phys = AbsorbPart(target, BF_Abs_Phy_Damage, phys * r);
        // The shared factor is applied before the shields, so they are worn down by the real
        // damage. Each part meets its own shield before the sum meets those that guard against
        // both.
        force = AbsorbPart(target, BF_Abs_Force_Damage, force * r);
        float total = phys + force;
        if (total > 0f) total = AbsorbWhole(self, target, wugong, total);

        // 15. Buffs counted per hit.
        target._buffManager.RefreshBuffStatus(DurationType.OnHit);

        // 16. The blow.
        if (total > 0f) Deal(self, target, total, bCrit);
        // Returning 0 for a joint attack keeps it from starting further joint attacks through Hit.
        return isTogetherDamage ? 0f : wugong.GetTogetherPercent(bCrit);
    }

    // A shield of one part takes what it can of that part.
    private static float AbsorbPart(CharControl target, string key, float amount)
    {
        var shield = target._buffManager.Find(key);
        if (shield == null) return amount;
        // A shield of 30 against 50 takes 30, is removed and lets 20 through; against 10 it stays
        // with 20.
        float taken = Math.Min(amount, shield._value);
        shield._value -= taken;
        if (shield._value <= 0f) target._buffManager.RemoveBattleBuff(key);
        target.AddBattleStatusMessage(StatusType.Abs_damage, "battle_absort", false);
        return amount - taken;
    }

    /// <summary>
    /// Called for a total above 0 only, so a blow already stopped does not spend a ward. The full
    /// wards come first and end the matter; the limited shields then each work on what the one
    /// before let through.
    /// </summary>
    private float AbsorbWhole(CharControl self, CharControl target, Wugong wugong, float total)
    {
        var store = target._buffManager;
        if (store.Has(BF_Abs_All_Damage))
        {
            store.RemoveBattleBuff(BF_Abs_All_Damage);
            target.AddBattleStatusMessage(StatusType.Abs_damage, "battle_absort", false);
            return 0f;
        }
        // Nothing is removed here: the on-hit refresh in CheckDamage follows and does the
        // counting. Techniques marked _isJiguang pass this ward.
        if (store.Has(Abs_All_damage_times) && !wugong._isJiguang)
        {
            target.AddBattleStatusMessage(StatusType.Abs_damage, "battle_absort", false);
            return 0f;
        }
        total = AbsorbPart(target, BF_Abs_Damage, total);
        if (store.Find(BF_Abs_Damage_thorn) is { } thorn)
        {
            float taken = Math.Min(total, thorn._value);
            thorn._value -= taken;
            float ratio = thorn._param;
            if (thorn._value <= 0f) store.RemoveBattleBuff(BF_Abs_Damage_thorn);
            target.AddBattleStatusMessage(StatusType.Abs_damage, "battle_absort", false);
            // The attacker loses a share of what the shield took, at least 1. With 40 left and a
            // _param of 0.5, a blow of 100 loses 40, returns 20 and goes on with 60.
            float back = Math.Max(taken * ratio, 1f);
            self.AddDamage(back);
            SetHp(self, self.Hp - back, null);
            self.AddBattleStatusMessage(StatusType.Damage, "-" + Number(back), true);
            total -= taken;
        }
        if (store.Find(BF_Magic_Shield) is { _owner: { } owner } magic && !owner.IsDead() && magic._value > 0f)
        {
            // A shield of value 0 would absorb without end for nothing: it absorbs nothing.
            float v = magic._value, m = owner.Mp;
            // The shield's value is the inner force paid per 100 damage, and its owner pays, who
            // need not be the target. At value 50 an owner with 20 left can stop 20 × 100 / 50 =
            // 40 damage, so a blow of 100 goes on with 60.
            float x = Math.Min(total, m * 100f / v);
            owner.SetMp(m - v * x / 100f);
            owner.AddBattleStatusMessage(StatusType.Damage_mana, "-" + Number(v * x / 100f), true);
            total -= x;
        }
        return total;
    }

    // Step 16: repeats, double hit, infection, the packet, thorns and the on-hit effects.
    private void Deal(CharControl self, CharControl target, float total, bool bCrit)
    {
        var a = self.Sheet;
        float dmg = Math.Max(total, 1f);
        bool twice = a._hit_2_times > Roll();
        // The value serves as chance and as strength, with at least 100 % on success: 30 adds a
        // hit equal to dmg, 150 one of 1.5 × dmg.
        float extra = a._double_hit > Roll() ? Math.Max(a._double_hit, 100f) : 0f;
        float e = dmg * extra / 100f;
        // Neighbours receive the finished numbers and the same rolls; their own defence and
        // shields are not consulted.
        if (a.GetInfectChance() > Roll())
            foreach (var near in FindCloseTargets(target)) Packet(near, dmg, e, twice, bCrit);
        Packet(target, dmg, e, twice, bCrit);

        float th = Switches._debug_no_cd ? 100f : target.Sheet.GetThorn() - a.GetThornRes();
        if (a._ignore_all_thorns < 1 && th > Roll())
        {
            // Thorns reflect the single blow, without the double hit or the repeat.
            float b = dmg;
            int floor = DataManager.Instance._leiguangCount;
            // With a count of 0 or more, an attacker outside the player's side takes only a
            // fraction: a quarter at 0, a tenth at 6.
            if (floor >= 0 && !self.GetCharacter().IsPlayerSide()) b = dmg / (floor + 4);
            b *= 1f - a._thorn_reduce / 100f;
            // A reflection worn down below 1 is dropped, not rounded up.
            if (b >= 1f)
            {
                self.AddDamage(b);
                SetHp(self, self.Hp - b, null);
                self.AddBattleStatusMessage(StatusType.Damage, Text("battle_thorn") + Number(b), true);
            }
        }
        // These follow the damage and concern the main target, not the infected neighbours;
        // recovery is given the single blow, dmg.
        CheckOnHitRecover(target);
        CheckHitRecover(self, target, null, dmg);
        CheckBasicBuffer(self, target);
    }

    // One blow's damage on a fighter: the double hit first, then the damage, each once more when twice.
    private void Packet(CharControl x, float dmg, float e, bool twice, bool bCrit)
    {
        var type = bCrit ? StatusType.Damage_Double : StatusType.Damage;
        string suffix = twice ? " x2" : "";
        if (e > 0f)
        {
            // Each repeat is its own health change, but one message covers both. With dmg and e at
            // 50 and twice set, the fighter loses 200 in four steps and shows "-50 x2" two times.
            for (int i = 0; i < (twice ? 2 : 1); i++)
            {
                x.AddDamage(e);
                SetHp(x, x.Hp - e, null);
            }
            x.AddBattleStatusMessage(type, "-" + Number(e) + suffix, true);
        }
        for (int i = 0; i < (twice ? 2 : 1); i++)
        {
            x.AddDamage(dmg);
            SetHp(x, x.Hp - dmg, null);
        }
        x.AddBattleStatusMessage(type, "-" + Number(dmg) + suffix, true);
    }

    /// <summary>A life-for-life cell: both lose the caster's hp × value %; nothing reduces it.</summary>
    public void CheckBloodDamage(CharControl self, CharControl target, float value)
    {
        // Fixed before either side loses health, so both lose the same: a caster at 1000 with
        // value 20 costs each 200. It is based on current health, not the maximum.
        float v = self.Hp * value / 100f;
        self.AddBattleStatusMessage(StatusType.Damage, "-" + Number(v), true);
        self.AddDamage(v);
        SetHp(self, self.Hp - v, null);
        target.AddBattleStatusMessage(StatusType.Damage, "-" + Number(v), true);
        target.AddDamage(v);
        SetHp(target, target.Hp - v, null);
    }

    /// <summary>
    /// For labels joined to a number, since such a message is passed as finished text; the plain
    /// messages here pass their key instead.
    /// </summary>
    private static string Text(string key) => Platform.PlatformServices.Current.Localization.Get(key);
}
