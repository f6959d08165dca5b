using System.Collections;
using Game.Techniques;

namespace Game.Battle;

/// <summary>
/// The battle's rules: costs, casting, the cell dispatch, damage, statuses, shields and heals, the
/// health gate, targeting and items, split by concern over the partial files beside this one. One
/// helper per battle; <see cref="Instance"/> is the running battle's.
/// </summary>
public sealed partial class BattleHelper
{
    public BattleHelper(BattleController battle) => Battle = battle;

    public static BattleHelper Instance => BattleController.Instance.Helper;

    public BattleController Battle { get; }

    private Platform.IRandom Random => Battle.Random;

    private DevTools.TestBed Switches => Battle.Switches;

    /// <summary>A uniform integer roll 0 to 99; a chance succeeds when it is greater.</summary>
    public int Roll() => Random.Range(0, 100);

    /// <summary>
    /// The one gate every rule changes health through. A raise under BF_Noheal is refused (false);
    /// any blow wakes a sleeper; a lethal blow uses the once-a-battle save of the sheet's _bihu.
    /// A value that is not a number is refused, so it can never reach a hero's saved health.
    /// </summary>
    public bool SetHp(CharControl target, float hp, CharControl? self)
    {
        if (!float.IsFinite(hp)) return false;
        float h = hp;
        if (Switches._debug_never_dead && hp < 1f) h = 1f;
        if (h > target.Hp)
        {
            if (target._buffManager.Has(BattleBuff.BF_Noheal))
            {
                target.AddBattleStatusMessage(BattleStatusMessage.StatusType.Debuffer, "battle_healfailed", true);
                return false;
            }
        }
        else if (target._buffManager.Has(BattleBuff.BF_Sleep))
            target._buffManager.RemoveBattleBuff(BattleBuff.BF_Sleep);

        var sheet = target.Sheet;
        if (h <= 0f && !sheet._hasBihu && sheet._bihu > 0f)
        {
            sheet._hasBihu = true;
            target.AddBattleStatusMessage(BattleStatusMessage.StatusType.Buffer, "battle_bihu", true);
            h = target._battleAttribute.GetMaxHp() * sheet._bihu / 100f;
        }
        target.SetHp(h);
        return true;
    }

    /// <summary>
    /// The single way rules put a buff on a fighter. A positive buff counted per action gets one more
    /// action; an entry already under the key absorbs the new one (sum or larger value, larger duration).
    /// </summary>
    public void AddBuff(CharControl target, string key, BattleBuff buff, bool addValue)
    {
        if (target.IsDead()) return;
        buff.key = key;
        if (buff.IsBuff() && buff._durationType == BattleBuff.DurationType.Action) buff._duration += 1f;
        var existing = target._buffManager.Find(key);
        if (existing == null)
        {
            target._buffManager.AddBattleBuff(buff);
            return;
        }
        existing._value = addValue ? existing._value + buff._value : Math.Max(existing._value, buff._value);
        existing._duration = Math.Max(existing._duration, buff._duration);
    }

    /// <summary>True when exactly one of the two fighters is on the player's side.</summary>
    public bool isOpposite(CharControl self, CharControl target)
        => self.GetCharacter().IsPlayerSide() != target.GetCharacter().IsPlayerSide();
}
