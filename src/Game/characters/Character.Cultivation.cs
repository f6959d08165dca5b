using System.Globalization;
using Game.Services;
using Game.State;
using Game.Techniques;
using XiulianItemType = Game.State.XiulianItem.XiulianItemType;

namespace Game.Characters;

// Cultivation: real time trains the head of a three-entry queue, sped up by the book grade and by
// a booster that multiplies time for a limited number of real seconds. The time service's
// cultivation clock previews it once a second without saving; the time service commits elapsed
// time, which is saved at once.
public partial class Character
{
    /// <summary>Real seconds of boosting one booster item gives.</summary>
    public const float c_xiulian_item_seconds = 86400f;

    /// <summary>Book factor k: 1 + the final sheet's stored book grade / 3000 (world-map buffs do not count).</summary>
    private float BookFactor() => 1f + (_charAttribute?._book_grade ?? 0f) / 3000f;

    /// <summary>The booster's time multiplier; 1 without a booster.</summary>
    private float BoosterFactor() => _currentXiulianItem?._value ?? 1f;

    private Wugong? LiangongHead() => _currentWugong_liangongs.Count > 0 ? _currentWugong_liangongs[0] : null;

    /// <summary>
    /// The time that passed so far belongs to the queue and booster as they were: it is settled
    /// before either changes, for the player's heroes of the loaded slot.
    /// </summary>
    protected void SettleBeforeChange()
    {
        if (IsPlayer() && DataManager.Loaded is { } data && data._heros.Contains(this)) TimeService.Current.SettleElapsed();
    }

    /// <summary>Puts a technique into queue entry index (0 to 2) and saves the queue.</summary>
    public void Liangong(Wugong? wugong, int index)
    {
        if (!InRange(index, _currentWugong_liangongs.Count)) return;
        SettleBeforeChange();
        _currentWugong_liangongs[index] = wugong;
        SaveLianGong();
    }

    public void SaveLianGong()
    {
        for (int i = 0; i < c_max_liangong_count; i++)
            SaveString("_currentWugong_liangong_" + i.ToString(CultureInfo.InvariantCulture),
                i < _currentWugong_liangongs.Count ? _currentWugong_liangongs[i]?._name ?? "" : "");
    }

    /// <summary>Moves every entry one place toward the head and empties the last; saves the queue.</summary>
    public void LianGongNext()
    {
        int n = _currentWugong_liangongs.Count;
        if (n == 0) return;
        for (int i = 0; i < n - 1; i++) _currentWugong_liangongs[i] = _currentWugong_liangongs[i + 1];
        _currentWugong_liangongs[n - 1] = null;
        SaveLianGong();
    }

    /// <summary>
    /// Uses one booster: the same kind as the running one adds its seconds; another kind replaces it
    /// (the seconds left of the old one are lost).
    /// </summary>
    public void UseXiulianItem(XiulianItemType type)
    {
        // A stack of a kind the game does not have (a damaged bag) would speed nothing and make
        // every time-to-level endless: it is not a booster.
        if (type == XiulianItemType.None || !Enum.IsDefined(type)) return;
        SettleBeforeChange();
        if (_currentXiulianItem != null && _currentXiulianItem._itemType == type) _xiulianItemSecond += c_xiulian_item_seconds;
        else
        {
            _currentXiulianItem = new XiulianItem((int)type);
            _xiulianItemSecond = c_xiulian_item_seconds;
        }
        SaveXiulianItem();
    }

    /// <summary>{"type": booster kind or 0, "second": real seconds left}; the preview counter restarts from it.</summary>
    public void SaveXiulianItem()
    {
        _xiulianItemSecondTemp = _xiulianItemSecond;
        var inv = CultureInfo.InvariantCulture;
        int type = (int)(_currentXiulianItem?._itemType ?? XiulianItemType.None);
        float second = float.IsFinite(_xiulianItemSecond) ? _xiulianItemSecond : 0f;
        SaveString("xiulianitem", "{\"type\":" + type.ToString(inv) + ",\"second\":" + DataManager.ExactFloat(second) + "}");
    }

    /// <summary>Real seconds to gain exp cultivation experience at the current speed; never below 0.</summary>
    public float GetXiuLianSecond(float exp)
    {
        float seconds = exp / BookFactor() / BoosterFactor();
        return seconds > 0f ? seconds : 0f;
    }

    /// <summary>
    /// Real seconds until the head technique's next level, its previewed experience counted; null
    /// when nothing trains (an empty head, or a head at its cap).
    /// </summary>
    public float? XiulianSecondsToLevel()
    {
        if (LiangongHead() is not { } head || !head.CanXiulian()) return null;
        float need = head.Get_Max_Xiulian_exp();
        return GetXiuLianSecond(need - Math.Min(head._exptemp, need));
    }

    /// <summary>
    /// The boosted seconds a of s real seconds, the book factor k and the experience t they give.
    /// k is read once: a level gained on the way rebuilds the sheet and may raise the book grade.
    /// </summary>
    private (float Boosted, float Exp, float K) BoostedTime(float seconds)
    {
        float boosted = 0f;
        float t = seconds;
        if (_currentXiulianItem != null)
        {
            boosted = Math.Min(seconds, _xiulianItemSecond);
            t = seconds + boosted * (BoosterFactor() - 1f);
        }
        float k = BookFactor();
        return (boosted, t * k, k);
    }

    /// <summary>
    /// The preview of s real seconds: the head technique's preview experience grows and nothing is
    /// saved. When the preview reaches a level, the time service is asked to commit. True when
    /// something was previewed (the screens redraw).
    /// </summary>
    public bool XiulianLocalTemp(float seconds)
    {
        var (boosted, t, _) = BoostedTime(seconds);
        if (!(t > 0f)) return false;
        var head = LiangongHead();
        if (head == null) return false;
        if (head.XiulianTemp(t)) TimeService.Current.CheckServerTime(true);
        if (boosted > 0f && _currentXiulianItem != null) _xiulianItemSecondTemp -= boosted;
        return true;
    }

    /// <summary>
    /// Commits s real seconds: the experience trains the queue from its head, a technique that
    /// reaches its cap hands the rest to the next, each trained technique is saved, and the booster
    /// is charged only for the boosted seconds that were used. True when any technique was trained.
    /// </summary>
    public bool XiulianForSeconds(float seconds)
    {
        var (boosted, t, k) = BoostedTime(seconds);
        bool result = false;
        while (t > 0f)
        {
            if (_currentWugong_liangongs.All(w => w == null)) break;
            var head = LiangongHead();
            if (head == null)
            {
                LianGongNext();
                continue;
            }
            bool levelled = head.Xiulian(ref t);
            SaveWugong(head);
            result = true;
            if (levelled) ResetAttribute();
            // A capped head cannot take the rest: the next one does. (Without this a head that was
            // capped already would hand everything back and be offered it again forever.)
            if (!head.CanXiulian()) LianGongNext();
        }
        if (_currentXiulianItem == null) return result;

        float charge = boosted;
        if (t > 0f)
        {
            float leftReal = t / k;
            float beyondUnboosted = leftReal - (seconds - boosted);
            if (beyondUnboosted > 0f) charge = boosted - beyondUnboosted / BoosterFactor();
        }
        if (charge > 0f)
        {
            _xiulianItemSecond -= charge;
            if (!(_xiulianItemSecond > 0f))
            {
                _xiulianItemSecond = 0f;
                _currentXiulianItem = null;
            }
            SaveXiulianItem();
        }
        return result;
    }
}
