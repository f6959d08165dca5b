using System.Collections;
using Game.Characters;
using Game.Platform;
using StatusType = Game.Battle.BattleStatusMessage.StatusType;

namespace Game.Battle;

// The start-of-battle world-map effects.
public sealed partial class BattleHelper
{
    private const float c_start_delay = 0.3f;

    /// <summary>A map buff's rising icon: the buff, its icon path, and the fighter it rises over (null: over a line's centre).</summary>
    public event Action<BuffType, string, CharControl?>? StartBuffShown;

    /// <summary>
    /// The six start-of-battle map effects, in order: AddAct, FullAct, Shield, Stun, Storm, Burn. Each
    /// active one shows its icon, waits 0.3 s and acts on the living fighters as they were at the start.
    /// </summary>
    public IEnumerator CastStartItem()
    {
        var party = new List<CharControl>();
        var enemies = new List<CharControl>();
        foreach (var slot in Battle.Placed)
        {
            if (slot.IsDead()) continue;
            (slot.GetCharacter().IsPlayerSide() ? party : enemies).Add(slot);
        }

        if (Active(BuffType.AddAct, party, out float v))
        {
            Show(BuffType.AddAct, null, SlotPlace.HeroCenter);
            yield return Wait.Seconds(c_start_delay);
            foreach (var slot in party) AddActPercent(slot, v);
        }
        if (Active(BuffType.FullAct, party, out v))
        {
            var chosen = party[Random.Range(0, party.Count)];
            Show(BuffType.FullAct, chosen, SlotPlace.EnemyCenter);
            yield return Wait.Seconds(c_start_delay);
            AddActPercent(chosen, v);
        }
        if (Active(BuffType.Shield, party, out v))
        {
            var first = party[0];
            Show(BuffType.Shield, first, SlotPlace.EnemyCenter);
            yield return Wait.Seconds(c_start_delay);
            CheckAbsAllDamageTimes(first, first, v);
        }
        if (Active(BuffType.Stun, enemies, out v))
        {
            var chosen = enemies[Random.Range(0, enemies.Count)];
            Show(BuffType.Stun, chosen, SlotPlace.EnemyCenter);
            yield return Wait.Seconds(c_start_delay);
            CheckStun(null, chosen, 100f, v);
        }
        if (Active(BuffType.Storm, enemies, out v))
        {
            Show(BuffType.Storm, null, SlotPlace.EnemyCenter);
            yield return Wait.Seconds(c_start_delay);
            foreach (var slot in enemies)
            {
                float damage = slot.Sheet.GetMaxHp() * v / 100f;
                slot.AddDamage(damage);
                SetHp(slot, slot.Hp - damage, null);
                slot.AddBattleStatusMessage(StatusType.Damage, "-" + Number(damage), true);
            }
        }
        if (Active(BuffType.Burn, enemies, out v))
        {
            Show(BuffType.Burn, null, SlotPlace.EnemyCenter);
            yield return Wait.Seconds(c_start_delay);
            foreach (var slot in enemies) CheckBurn(null, slot, slot.Sheet.GetMaxHp() * v / 100f, 100f, 5f);
        }
        yield return null;
    }

    private static bool Active(BuffType type, List<CharControl> list, out float value)
    {
        value = BattleController.MapBuff(type);
        return value > 0f && list.Count > 0;
    }

    // The buff's icon rises over the fighter it acts on, or over the centre of the line it acts on.
    private void Show(BuffType type, CharControl? over, SlotPlace anchor)
    {
        string icon = JHGlobalBuff.Instance.GetBuffIcon(type);
        RiseBuffIcon(type, icon, over, anchor);
        StartBuffShown?.Invoke(type, icon, over);
    }

    /// <summary>A world-map buff's rising icon (<see cref="BattleBuffItem"/>) over a fighter, or over a line's centre.</summary>
    internal void RiseBuffIcon(BuffType type, string icon, CharControl? over, SlotPlace anchor)
    {
        var item = new BattleBuffItem();
        item.Setup(type, icon);
        Battle.Effects.Rise(item.Start(), over, anchor);
    }

    private static void AddActPercent(CharControl slot, float v)
    {
        slot.SetAp(slot.GetAct() + v * CharControl.c_maxAct / 100f);
        slot.AddBattleStatusMessage(StatusType.Act, v.ToString("f0", System.Globalization.CultureInfo.InvariantCulture), true);
    }
}
