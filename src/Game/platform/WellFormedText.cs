namespace Game.Platform;

/// <summary>
/// Text that survives any store: every UTF-16 surrogate is half of a pair. A lone surrogate comes
/// back from a UTF-8 store as U+FFFD, so two keys differing only in one would become one.
/// </summary>
public static class WellFormedText
{
    public static bool IsWellFormed(string text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])) i++;
            else if (char.IsSurrogate(c)) return false;
        }
        return true;
    }

    /// <summary>The text as a UTF-8 store gives it back: every lone surrogate replaced by U+FFFD.</summary>
    public static string Repair(string text)
    {
        if (IsWellFormed(text)) return text;
        var chars = text.ToCharArray();
        for (int i = 0; i < chars.Length; i++)
        {
            if (char.IsHighSurrogate(chars[i]) && i + 1 < chars.Length && char.IsLowSurrogate(chars[i + 1])) i++;
            else if (char.IsSurrogate(chars[i])) chars[i] = '\uFFFD';
        }
        return new string(chars);
    }
}
