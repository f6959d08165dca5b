using Game.Characters;

namespace Game.Techniques;

// What the attribute recalculation does with a technique: its derived state (bonus levels, cost
// reduction, enhance percent, extension value) comes from the sheet, and its passives go into it.
public partial class Wugong
{
    /// <summary>
    /// For a technique the character knows: sets the bonus levels (all-technique and kind bonus
    /// levels, whole numbers, plus the per-technique table entries under the class name and under the
    /// Chinese name, whatever the language in use), the active skill's qi reduction (active skills only), the enhance percent and the
    /// extension value (reset to 0, then the grant under the class name), then adds every global
    /// passive at L into the sheet.
    /// </summary>
    public void CalculateKnownAttribute(CharAttribute sheet)
    {
        var kind = WugongKinds.Of(this);
        _tempLevel = (int)sheet.GetWugongLevelAll() + (kind == null ? 0 : (int)kind.BonusLevel(sheet))
            + TableEntries(sheet._levelWugong);
        if (IsActive()) _activeSkill!._reduce_ep_cost = TableEntries(sheet._reducecdWugong);
        _enhanceValue = TableEntries(sheet._enhanceWugong);
        SetExpandValue(0f);
        if (_name != null && sheet._expandWugong.TryGetValue(_name, out int expand)) SetExpandValue(expand);
        int l = GetLevel();
        foreach (var passive in _global_passiveSkills) passive.CalculateAttribute(sheet, l, true);
    }

    /// <summary>For a technique in the current technique set: adds every own passive at L into the sheet.</summary>
    public void CalculateEquippedAttribute(CharAttribute sheet)
    {
        int l = GetLevel();
        foreach (var passive in _passiveSkills) passive.CalculateAttribute(sheet, l, false);
    }

    /// <summary>
    /// The entries of a per-technique table under the class name and under the technique's Chinese
    /// name (records name a technique either way). When the Chinese table has no name for it the
    /// Chinese name is the class name itself; that entry counts once, not twice.
    /// </summary>
    private int TableEntries(Dictionary<string, int> table)
    {
        int sum = 0;
        if (_name != null && table.TryGetValue(_name, out int byClass)) sum += byClass;
        string chinese = GetChineseName();
        if (chinese != _name && table.TryGetValue(chinese, out int byChinese)) sum += byChinese;
        return sum;
    }
}
