using System.Collections;
using Game.Characters;
using Game.Platform;
using Game.State;

namespace Game.Battle;

// The timeline: slide-in, start-of-battle casting, one tick a frame, and the result routines that
// report to the stage exactly once.
public sealed partial class BattleController
{
    private readonly List<CharControl> _turnOrder = new();
    private readonly List<CharControl> _sortBuffer = new();

    // Most points first; equal points keep the placement order, so the order never depends on the sort.
    private static readonly Comparison<CharControl> s_byPoints = (a, b) =>
    {
        int c = b._currentAct.CompareTo(a._currentAct);
        return c != 0 ? c : a.PlaceOrder.CompareTo(b.PlaceOrder);
    };

    private static readonly Comparison<CharControl> s_byActTime = (a, b) =>
    {
        int c = a.GetActTime().CompareTo(b.GetActTime());
        return c != 0 ? c : a.PlaceOrder.CompareTo(b.PlaceOrder);
    };

    // A fighter's turn is under way; a result started meanwhile lets it finish before the battle leaves.
    private bool _turnRunning;

    /// <summary>Ticks run so far (one a frame once the start phase is over).</summary>
    public int TickCount { get; private set; }

    /// <summary>The whole battle: slide-in, start techniques, then one tick a frame until a result starts.</summary>
    public IEnumerator DoBattle()
    {
        _round = 0;
        TickCount = 0;
        _turnRunning = false;
        yield return BattleMove(true);
        yield return CastStartSkill();
        if (!_inBattle) yield break;
        while (true)
        {
            TickCount++;
            foreach (var slot in _allCharControl)
                if (!slot.IsDead()) slot.AddActBySpeed();
            _allCharControl.Sort(s_byPoints);
            _turnOrder.Clear();
            _turnOrder.AddRange(_allCharControl);
            foreach (var slot in _turnOrder)
            {
                if (slot.IsDead() || !slot.CheckAct()) continue;
                _turnRunning = true;
                yield return Turn(slot);
                _turnRunning = false;
                RefreshCharSortLabel();
                CheckBattleResult();
                if (!_inBattle) yield break;
            }
            yield return null;
        }
    }

    private IEnumerator Turn(CharControl slot)
    {
        var c = slot.GetCharacter();
        slot.RestoreBeforeAction();
        if (c.IsPlayer())
        {
            if (slot.CanAction()) yield return PlayerTurn.WaitChooseAction(slot);
            else slot.Stay();
            yield break;
        }
        if (slot.CanAction())
        {
            yield return slot.ReadyAction(true);
            yield return slot.DoActionEnemyAuto();
            yield return slot.ReadyAction(false);
        }
        else slot.Stay();
        if (c._check_round)
        {
            _round++;
            if (RoundLabel != null) RoundLabel = (_max_round - _round).ToString();
            if (_round >= _max_round) FullRound();
        }
    }

    /// <summary>Start-of-battle techniques in placement order, then the start-of-battle map effects.</summary>
    public IEnumerator CastStartSkill()
    {
        foreach (var slot in _allCharControl.ToArray())
        {
            if (slot.IsDead()) continue;
            foreach (var wugong in slot.GetCharacter().SeekStartWugongs())
            {
                yield return slot.DoAction(wugong, true);
                yield return Wait.Seconds(0.05f);
                CheckBattleResult();
                if (!_inBattle) yield break;
            }
        }
        yield return Helper.CastStartItem();
        yield return Wait.Seconds(0.05f);
        CheckBattleResult();
    }

    /// <summary>Slide-in 0.1 s apart, or slide-out all at once followed by 0.5 s.</summary>
    public IEnumerator BattleMove(bool begin)
    {
        var slots = _allCharControl.ToArray();
        for (int i = 0; i < slots.Length; i++)
        {
            Scheduler.Start(slots[i].BattleMove(begin));
            if (begin && i < slots.Length - 1) yield return Wait.Seconds(0.1f);
        }
        if (!begin) yield return Wait.Seconds(0.5f);
    }

    /// <summary>The living fighters numbered by the expected time to their next turn.</summary>
    public void RefreshCharSortLabel()
    {
        _sortBuffer.Clear();
        foreach (var slot in _allCharControl)
            if (!slot.IsDead()) _sortBuffer.Add(slot);
        _sortBuffer.Sort(s_byActTime);
        for (int i = 0; i < _sortBuffer.Count; i++) _sortBuffer[i].RefreshSortLabel(i + 1);
    }

    /// <summary>No living fighter on the player's side loses (also when both sides are empty); none on the other side wins.</summary>
    public void CheckBattleResult()
    {
        if (!_inBattle) return;
        bool player = false, other = false;
        foreach (var slot in _allCharControl)
        {
            if (slot.IsDead()) continue;
            if (slot.GetCharacter().IsPlayerSide()) player = true;
            else other = true;
        }
        if (!player) StartResult(LoseImpl());
        else if (!other) StartResult(WinImpl());
    }

    /// <summary>The round limit: the result carries the damage the other side took, dead or alive.</summary>
    public void FullRound()
    {
        float damage = 0f;
        foreach (var slot in _allCharControl)
            if (!slot.GetCharacter().IsPlayerSide()) damage += slot.GetTotalDamage();
        StartResult(FullRoundImpl(damage));
    }

    /// <summary>The escape button, and a successful escape effect.</summary>
    public void OnEscapeClicked() => StartResult(EscapeImpl());

    public void OnWinClicked() => StartResult(WinImpl());

    public void OnLoseClicked() => StartResult(LoseImpl());

    // A result starts once: whatever comes second finds the battle over.
    private void StartResult(IEnumerator routine)
    {
        if (!_inBattle) return;
        _inBattle = false;
        Scheduler.Start(routine);
    }

    public IEnumerator WinImpl()
    {
        yield return RecoverAfterWin();
        yield return StopBattle();
        Report(BattleResult.Win, s => s.OnStageWin(_identity));
        yield return null;
    }

    public IEnumerator FullRoundImpl(float damage)
    {
        yield return RecoverAfterWin();
        yield return StopBattle();
        Report(BattleResult.FullRound, s => s.OnStageFullRound(damage));
        yield return null;
    }

    public IEnumerator LoseImpl()
    {
        yield return StopBattle();
        float hpRatio = 0.01f, mpRatio = 0.01f;
        foreach (var slot in _allCharControl)
        {
            if (slot.IsDead() || slot.GetCharacter().IsPlayerSide()) continue;
            var sheet = slot.Sheet;
            hpRatio = Fraction(slot.Hp, sheet.GetMaxHp());
            mpRatio = Fraction(slot.Mp, sheet.GetMaxMp());
            break;
        }
        Report(BattleResult.Loss, s => s.OnStageLoss(hpRatio, mpRatio));
        yield return null;
    }

    public IEnumerator EscapeImpl()
    {
        yield return StopBattle();
        Report(BattleResult.Escape, s => s.OnStageEscape());
        yield return null;
    }

    // A sheet maximum of 0 counts as full, never as a division by 0.
    private static float Fraction(float value, float max) => max > 0f ? value / max : 1f;

    // Hides the battle and reports: the stage sees the heroes as the battle left them. The stage
    // hears the result when the battle is decided and the store commits it at once, so quitting on
    // a result screen loses nothing. With a screen that presents the result, what the stage shows
    // waits until the player has left that screen, so the stage's lines follow the result instead
    // of covering it.
    private void Report(BattleResult result, Action<IBattleStage> tell)
    {
        Hide();
        Result = result;
        if (_jhStage == null) return;
        ReportsToStage++;
        var stage = _jhStage;
        var present = ResultPresenter;
        if (present != null) stage.OnStageDecided();
        tell(stage);
        DataManager.FlushStore();
        present?.Invoke(result, stage.OnResultClosed);
    }

    /// <summary>Shows a result and calls back when the player has left it; with none, the stage shows what it shows at once (headless).</summary>
    public Action<BattleResult, Action>? ResultPresenter { get; set; }

    /// <summary>The map buffs RecoverHp and RecoverMp heal the living heroes after a won battle.</summary>
    public IEnumerator RecoverAfterWin()
    {
        float hpPercent = MapBuff(BuffType.RecoverHp), mpPercent = MapBuff(BuffType.RecoverMp);
        if (hpPercent > 0f || mpPercent > 0f)
        {
            foreach (var slot in _allCharControl)
            {
                if (slot.IsDead() || !slot.GetCharacter().IsPlayer()) continue;
                float h = hpPercent * slot._battleAttribute.GetMaxHp() / 100f;
                if (h > 0f)
                {
                    slot.AddBattleStatusMessage(BattleStatusMessage.StatusType.Heal, "+" + Utils.GetBattleNumberStr(h), true);
                    slot.SetHp(slot.Hp + h);
                }
                float m = mpPercent * slot._battleAttribute.GetMaxMp() / 100f;
                if (m > 0f)
                {
                    slot.AddBattleStatusMessage(BattleStatusMessage.StatusType.Add_mana, "+" + Utils.GetBattleNumberStr(m), true);
                    slot.SetMp(slot.Mp + m);
                }
            }
        }
        yield return Wait.Seconds(0.5f);
    }

    /// <summary>The running turn (an escape or a button may start a result inside one) finishes; then slide-out and the game speed back to 1.</summary>
    public IEnumerator StopBattle()
    {
        if (_turnRunning) yield return Wait.Until(() => !_turnRunning);
        yield return BattleMove(false);
        Scheduler.Speed = 1f;
        yield return null;
    }
}

// Joint attacks.
public sealed partial class BattleController
{
    /// <summary>
    /// After a hit: every fighter draws a roll, and each one of the attacker's side (not the attacker)
    /// whose chance plus its sheet's joint percent beats it strikes along with its basic technique.
    /// </summary>
    public IEnumerator CheckHelpAttack(CharControl self, float percent)
    {
        if (self.GetCharacter().IsPlayerSide()) percent += MapBuff(BuffType.TogetherChance);
        foreach (var slot in _allCharControl.ToArray())
        {
            int roll = Random.Range(0, 100);
            if (percent + slot.Sheet.GetTogetherPercent() > roll && !Helper.isOpposite(self, slot) && slot != self)
                yield return slot.HelpOtherAttack();
        }
    }
}
