using Game.State;

namespace Game.Battle;

/// <summary>
/// A fighter slot's battle buffs: at most one entry per key, kept in the order they were filed
/// (icons and count-downs follow that order). Rules add entries only through
/// <see cref="BattleHelper.AddBuff"/>, which merges into an entry already filed under the key.
/// </summary>
public sealed class BuffManager
{
    public const int c_delta = 3;
    private const int c_icon_places = 4;

    public readonly CharControl _self;

    private readonly List<BattleBuff> _order = new();
    private readonly Dictionary<string, BattleBuff> _battleBuff = new(StringComparer.Ordinal);

    /// <summary>A second store of the same kind; no rule uses it.</summary>
    public readonly Dictionary<string, BattleBuff> _battleLightring = new(StringComparer.Ordinal);

    public BuffManager(CharControl charControl) => _self = charControl;

    /// <summary>The entries in store order.</summary>
    public IReadOnlyList<BattleBuff> Entries => _order;

    public int Count => _order.Count;

    public bool Has(string key) => _battleBuff.ContainsKey(key);

    public BattleBuff? Find(string key) => _battleBuff.TryGetValue(key, out var buff) ? buff : null;

    /// <summary>Files a new entry under its key (the caller made sure the key is absent).</summary>
    public void AddBattleBuff(BattleBuff buff)
    {
        var key = buff.key ?? "";
        buff.key = key;
        _battleBuff[key] = buff;
        _order.Add(buff);
        if (buff.IsShowIcon()) RefreshBuffIcon();
        else buff._effectObj = _self.View.AttachBuffEffect("SkillEffectsPrefab/buff/" + buff.GetEffectPath());
    }

    public void RemoveBattleBuff(string key)
    {
        if (!_battleBuff.Remove(key, out var buff)) return;
        _order.Remove(buff);
        if (buff._effectObj != null) _self.View.DetachBuffEffect(buff._effectObj);
        buff._effectObj = null;
        RefreshBuffIcon();
    }

    public void RemoveAllBattleBuff()
    {
        if (_order.Count == 0) return;
        foreach (var buff in _order.ToArray()) RemoveBattleBuff(buff.key!);
    }

    /// <summary>Removes every debuff in store order; with <paramref name="removeOne"/> only the first.</summary>
    public void RemoveDebuff(bool removeOne)
    {
        foreach (var buff in _order.ToArray())
        {
            if (!buff.IsDebuff()) continue;
            RemoveBattleBuff(buff.key!);
            if (removeOne) return;
        }
    }

    /// <summary>Removes buffs in store order; at least one when there is any, even for a count of 0 or less.</summary>
    public void RemoveBuff(int count)
    {
        foreach (var buff in _order.ToArray())
        {
            if (!buff.IsBuff()) continue;
            RemoveBattleBuff(buff.key!);
            if (--count <= 0) return;
        }
    }

    public int GetDebuffCount()
    {
        int n = 0;
        foreach (var buff in _order) if (buff.IsDebuff()) n++;
        return n;
    }

    /// <summary>Adds to the duration of every buff entry. No battle rule calls it.</summary>
    public void RefreshBuff(int duration)
    {
        foreach (var buff in _order) if (buff.IsBuff()) buff._duration += duration;
    }

    /// <summary>Shortens one entry, removing it at 0. No battle rule calls it.</summary>
    public void ReduceBattleBuffTime(string key, float frame)
    {
        var buff = Find(key);
        if (buff == null) return;
        buff._duration -= frame;
        if (buff._duration <= 0f) RemoveBattleBuff(key);
    }

    /// <summary>
    /// Counts down the entries of that type, paying out poison, burn and heal pools. Walks a copy, so
    /// entries removed on the way (a fighter killed by poison empties its store) are still visited.
    /// </summary>
    public void RefreshBuffStatus(BattleBuff.DurationType durationType)
    {
        if (_order.Count == 0) return;
        foreach (var buff in _order.ToArray())
        {
            if (buff._duration <= 0f || buff._durationType != durationType) continue;
            switch (buff.key)
            {
                case BattleBuff.BF_Poison:
                case BattleBuff.BF_Burn:
                {
                    float tick = PayPool(buff);
                    _self.AddDamage(tick);
                    _self.Battle.Helper.SetHp(_self, _self.Hp - tick, null);
                    var type = buff.key == BattleBuff.BF_Poison ? BattleStatusMessage.StatusType.Poison : BattleStatusMessage.StatusType.Burn;
                    _self.AddBattleStatusMessage(type, "- " + Utils.GetBattleNumberStr(tick), false);
                    break;
                }
                case BattleBuff.BF_Heal:
                {
                    float tick = PayPool(buff);
                    if (_self.Battle.Helper.SetHp(_self, _self.Hp + tick, null))
                        _self.AddBattleStatusMessage(BattleStatusMessage.StatusType.Heal, "+ " + Utils.GetBattleNumberStr(tick), false);
                    break;
                }
                default:
                    buff._duration -= 1f;
                    if (buff._duration <= 0f) RemoveBattleBuff(buff.key!);
                    break;
            }
        }
    }

    // What is left is spread evenly over the counts left, at least 1 a tick; the last tick may pay more than is left.
    private float PayPool(BattleBuff buff)
    {
        float tick = Math.Max(1f, Math.Min(buff._value, buff._value / buff._duration));
        buff._value -= tick;
        buff._duration -= 1f;
        if (buff._value <= 0f || buff._duration <= 0f) RemoveBattleBuff(buff.key!);
        return tick;
    }

    /// <summary>Shows the last four icon entries of each class on the slot.</summary>
    public void RefreshBuffIcon()
    {
        var buffs = new List<string>();
        var debuffs = new List<string>();
        foreach (var buff in _order)
        {
            if (!buff.IsShowIcon()) continue;
            (buff.IsDebuff() ? debuffs : buffs).Add(buff.GetEffectPath());
        }
        _self.View.ShowBuffIcons(LastFour(buffs), LastFour(debuffs));
    }

    private static IReadOnlyList<string> LastFour(List<string> list)
        => list.Count <= c_icon_places ? list : list.GetRange(list.Count - c_icon_places, c_icon_places);
}
