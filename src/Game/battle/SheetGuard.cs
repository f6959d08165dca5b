using Game.Characters;

namespace Game.Battle;

/// <summary>
/// Keeps a technique's before/after hook pair from leaving anything behind on the caster's sheet:
/// the sheet's numbers are saved before the pair and put back after it (float sums like
/// x + a − a need not give x again). Only the once-a-battle save flag, which a blow during the hit
/// may use up, is kept as the hit left it.
/// </summary>
internal sealed class SheetGuard
{
    private readonly CharAttribute _saved = new(null);

    public void Save(CharAttribute sheet) => sheet.CopyNumbersTo(_saved);

    public void Restore(CharAttribute sheet)
    {
        bool used = sheet._hasBihu;
        _saved.CopyNumbersTo(sheet);
        sheet._hasBihu = used;
    }
}
