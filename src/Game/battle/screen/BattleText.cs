using Game.Platform;
using Game.Screens;

namespace Game.Battle.Screen;

/// <summary>
/// The battle screen's short texts in boxes of their own (a fighter's name on its plate, a
/// technique's name on its button), and where the pictures under them carry their seal.
/// </summary>
public static class BattleText
{
    /// <summary>
    /// The text on one line when it fits at a readable size (down to three below <paramref name="size"/>);
    /// a longer one (English especially) on even lines, as large as the box's height allows.
    /// Nothing of the text is cut.
    /// </summary>
    public static void Fit(Label label, string text, float width, float height, int size, int minSize = 10)
    {
        minSize = Math.Max(minSize, ScreenKit.ReadableSize(text));
        size = Math.Max(size, minSize);
        int lineMin = Math.Max(minSize, size - 3);
        ScreenKit.FitText(label, text, width, size, lineMin);
        if (label.Overflow == LabelOverflow.AutoSize) return;
        for (int s = lineMin - 1; s >= minSize; s--)
        {
            label.FontSize = s;
            if (label.Layout.Height <= height && label.Layout.Width <= width) break;
        }
        // Even lines: the narrowest wrap that needs no more lines, so no glyph is left alone on the last.
        int lines = label.Layout.Lines.Count;
        float wrap = width;
        for (label.Width = wrap - 4; wrap > 24 && label.Layout.Lines.Count == lines; label.Width = wrap - 4) wrap -= 4;
        label.Width = wrap;
    }

    /// <summary>
    /// The seal in the lower right corner of a picture shown in <paramref name="picture"/> (y up): a
    /// square of <paramref name="size"/> of its width, <paramref name="margin"/> of its width in from
    /// the right and bottom edges.
    /// </summary>
    public static Bounds Seal(Bounds picture, float size, float margin) => SealCover.Area(picture, size, margin);
}
