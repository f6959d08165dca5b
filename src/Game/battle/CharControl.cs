using Game.Characters;
using Game.State;

namespace Game.Battle;

/// <summary>
/// One fighter's place in a battle: binds a character for the battle and holds what only the battle
/// needs (action points, damage taken, buffs, the battle attribute view, the queue of floating texts).
/// Every battle rule reads and changes fighters through it. Its picture is an
/// <see cref="ICharControlView"/>; the slot only tells the view what to show.
///
/// A player's hero fights as a battle copy (<see cref="Character.CopyForBattle"/>): health, inner force, qi, death
/// and the sheet the technique hooks change are the copy's, and reach the saved hero only when the
/// battle's result is applied (<see cref="ApplyToHero"/>).
/// </summary>
public sealed partial class CharControl
{
    public const float c_maxAct = 20000f;
    public const float c_maxApClamp = 40000f;
    public const int c_maxEp = 8;

    private const float c_slide_in = 0.2f;
    private const float c_slide_out = 0.5f;
    private const float c_message_gap = 0.2f;

    public Character _character = null!;

    /// <summary>The saved hero the bound copy stands for; null for allies and enemies, which live for one battle.</summary>
    public Character? _hero;

    public float _currentAct;
    public float _totalDamage;
    public readonly BuffManager _buffManager;
    public BattleAttribute _battleAttribute = null!;
    public readonly List<BattleStatusMessage> _battleStatusMessage = new();
    public double _lastUpdateTime = double.NegativeInfinity;

    public CharControl(BattleController battle, ICharControlView? view = null)
    {
        Battle = battle;
        View = view ?? SilentCharControlView.Shared;
        _buffManager = new BuffManager(this);
    }

    /// <summary>The battle this slot belongs to.</summary>
    public BattleController Battle { get; }

    public ICharControlView View { get; set; }

    /// <summary>The slot object is on: set-up turns on exactly the slots it fills.</summary>
    public bool IsShown { get; set; }

    /// <summary>The list position this slot was placed at (heroes, allies, enemies); the stable tie-break of every ordering.</summary>
    public int PlaceOrder { get; internal set; }

    public float Hp => _character._hp;
    public float Mp => _character._mp;
    public int Ep => _character._ep;
    public CharAttribute Sheet => _battleAttribute.Sheet;

    /// <summary>Binds the fighter; a player's hero is bound as its battle copy.</summary>
    public void SetCharacter(Character character)
    {
        _hero = character.IsPlayer() ? character : null;
        _character = _hero != null ? character.CopyForBattle() : character;
        View.SetPortrait("Hero/" + character._iconName);
        _battleAttribute = new BattleAttribute(_character, _buffManager);
    }

    public Character GetCharacter() => _character;

    public bool IsDead() => _character.IsDead();

    /// <summary>Writes the copy's health, inner force, qi and death back to the saved hero (nothing for others).</summary>
    public void ApplyToHero()
    {
        if (_hero == null) return;
        _hero._hp = _character._hp;
        _hero._mp = _character._mp;
        _hero._ep = _character._ep;
        _hero._isDead = _character._isDead;
        if (_hero.IsPlayer()) _hero.SaveBasicState();
    }

    public void SetDead(bool dead)
    {
        // The copy of a hero is not saved; the hero hears of its death when the result is applied.
        if (_hero != null) _character._isDead = dead;
        else _character.SetDead(dead);
        if (dead)
        {
            View.FadePortrait(0.2f, 0.1f);
            View.ShowBars(false);
            _battleStatusMessage.Clear();
            _buffManager.RemoveAllBattleBuff();
        }
        else
        {
            View.FadePortrait(1f, 0.1f);
            View.ShowBars(true);
        }
    }

    public void ClearBattleMessageObj() => View.ClearMessages();

    // ---- action points --------------------------------------------------------------------------

    public float GetAct() => _currentAct;

    public void SetAp(float ap)
    {
        _currentAct = float.IsNaN(ap) ? 0f : Math.Clamp(ap, 0f, c_maxApClamp);
        RefreshBars();
    }

    /// <summary>The per-tick gain: no upper bound.</summary>
    public void AddActBySpeed()
    {
        _currentAct += _battleAttribute.GetSpeed();
        RefreshBars();
    }

    public bool CheckAct() => _currentAct >= c_maxAct;

    /// <summary>Expected time to the next turn; negative past the threshold, the most advanced first.</summary>
    public float GetActTime()
    {
        float p = _currentAct, s = _battleAttribute.GetSpeed();
        if (p <= c_maxAct) return s == 0f ? (c_maxAct - p) * 1000f : (c_maxAct - p) / s;
        return c_maxAct - (p + s);
    }

    public void RefreshSortLabel(int index) => View.ShowSortLabel(index);

    // ---- health, inner force, qi ----------------------------------------------------------------

    /// <summary>Health within 0 and the battle maximum; 0 kills. A value that is not a number is refused.</summary>
    public void SetHp(float hp)
    {
        if (!float.IsFinite(hp)) return;
        _character._hp = Math.Clamp(hp, 0f, _battleAttribute.GetMaxHp());
        RefreshBars();
        if (_character._hp <= 0f) SetDead(true);
        View.ShowTestLabel(Battle.Switches._showbattlehp
            ? Utils.GetBattleNumberStr(_battleAttribute.GetMaxHp()) + "::" + _battleAttribute.GetSpeed().ToString("f0")
            : null);
    }

    public void SetMp(float mp)
    {
        if (!float.IsFinite(mp)) return;
        _character._mp = Math.Clamp(mp, 0f, Math.Max(_battleAttribute.GetMaxMp(), 0f));
        RefreshBars();
    }

    public void SetEp(int ep)
    {
        _character._ep = Math.Clamp(ep, 0, c_maxEp);
        Battle.RefreshEpShow(this);
    }

    public void AddDamage(float damage) => _totalDamage += damage;

    public float GetTotalDamage() => _totalDamage;

    private void RefreshBars()
    {
        float maxHp = _battleAttribute.GetMaxHp(), maxMp = _battleAttribute.GetMaxMp();
        View.SetBars(_character._hp / maxHp, maxMp > 0f ? _character._mp / maxMp : 0f, Math.Min(_currentAct / c_maxAct, 1f));
    }

    // ---- battle preparation and turns -----------------------------------------------------------

    /// <summary>Resets the slot for a new battle; <paramref name="recover"/> starts the fighter at full health and inner force.</summary>
    public void PrepareBattle(bool recover)
    {
        _buffManager.RemoveAllBattleBuff();
        View.Move(SlotPlace.Home, 0f);
        _character.ResetAttribute();
        _totalDamage = 0f;
        SetAp(0f);
        SetEp((int)JHGlobalBuff.Instance.GetBuffValue(BuffType.JuqiIncrease) + 1);
        if (IsDead())
        {
            View.FadePortrait(0.2f, 0f);
            View.ShowBars(false);
            SetHp(0f);
            SetMp(0f);
        }
        else
        {
            View.FadePortrait(1f, 0f);
            View.ShowBars(true);
            SetHp(recover ? _battleAttribute.GetMaxHp() : _character._hp);
            SetMp(recover ? _battleAttribute.GetMaxMp() : _character._mp);
        }
        View.Move(SlotPlace.Outside, 0f);
    }

    /// <summary>Regeneration at the start of each of the fighter's turns.</summary>
    public void RestoreBeforeAction()
    {
        if (IsDead()) return;
        var sheet = Sheet;
        float maxHp = _battleAttribute.GetMaxHp();
        if (sheet._hp_restore > 0f && Hp < maxHp)
        {
            float h = sheet._hp_restore * maxHp / 100f;
            Battle.Helper.SetHp(this, Hp + h, null);
            AddBattleStatusMessage(BattleStatusMessage.StatusType.Heal, "+" + Utils.GetBattleNumberStr(h), true);
        }
        float maxMp = _battleAttribute.GetMaxMp();
        if (sheet._mp_restore > 0f && Mp < maxMp)
        {
            float m = sheet._mp_restore * maxMp / 100f;
            SetMp(Mp + m);
            AddBattleStatusMessage(BattleStatusMessage.StatusType.Add_mana, "+" + Utils.GetBattleNumberStr(m), true);
        }
        maxHp = _battleAttribute.GetMaxHp();
        if (_buffManager.Has(BattleBuff.BF_Add_Life) && Hp < maxHp)
        {
            float percent = sheet._expandWugong.TryGetValue("ZhanYi", out int z) ? (z / 100 + 1) * 4f : 4f;
            float h = percent * maxHp / 100f;
            Battle.Helper.SetHp(this, Hp + h, null);
            AddBattleStatusMessage(BattleStatusMessage.StatusType.Heal, "+" + Utils.GetBattleNumberStr(h), true);
        }
    }

    /// <summary>False while stunned, frozen or asleep.</summary>
    public bool CanAction()
        => !_buffManager.Has(BattleBuff.BF_Stun) && !_buffManager.Has(BattleBuff.BF_Freeze) && !_buffManager.Has(BattleBuff.BF_Sleep);

    /// <summary>Passes a turn: the turn's price is paid and the Action buffs tick.</summary>
    public void Stay()
    {
        SetAp(_currentAct - c_maxAct);
        _buffManager.RefreshBuffStatus(BattleBuff.DurationType.Action);
    }

    // ---- floating texts -------------------------------------------------------------------------

    /// <summary>Queues a floating text; a high-priority one is shown next.</summary>
    public void AddBattleStatusMessage(BattleStatusMessage.StatusType type, string text, bool highPriority)
    {
        var message = new BattleStatusMessage(type, text);
        if (highPriority) _battleStatusMessage.Insert(0, message);
        else _battleStatusMessage.Add(message);
        View.MessageQueued(message);
    }

    /// <summary>The pump: at most one new text per 0.2 s of battle time unless forced.</summary>
    public void ShowBattleStatusMessage(bool bForceShow)
    {
        double now = Battle.Scheduler.Time;
        if (!bForceShow && now - _lastUpdateTime <= c_message_gap) return;
        _lastUpdateTime = now;
        if (_battleStatusMessage.Count == 0) return;
        var first = _battleStatusMessage[0];
        _battleStatusMessage.RemoveAt(0);
        View.ShowMessage(first);
    }

    // ---- portrait -------------------------------------------------------------------------------

    public void BeDark(bool isdark)
    {
        if (!IsDead()) View.FadePortrait(isdark ? 0.5f : 1f, 0.1f);
    }

    public void BeHit(bool ishit) => View.ScalePortrait(ishit ? 0.8f : 1f, 0.1f);
}
