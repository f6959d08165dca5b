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

    /// <summary>
    /// True when every text of a JSON value, member names included, is well-formed: no invalid
    /// UTF-8 bytes and no escape of a lone surrogate, so no reader of a member meets one.
    /// </summary>
    public static bool IsWellFormed(System.Text.Json.JsonElement value)
    {
        try
        {
            switch (value.ValueKind)
            {
                case System.Text.Json.JsonValueKind.String:
                    return IsWellFormed(value.GetString()!);
                case System.Text.Json.JsonValueKind.Array:
                    foreach (var item in value.EnumerateArray())
                        if (!IsWellFormed(item)) return false;
                    return true;
                case System.Text.Json.JsonValueKind.Object:
                    foreach (var member in value.EnumerateObject())
                        if (!IsWellFormed(member.Name) || !IsWellFormed(member.Value)) return false;
                    return true;
                default:
                    return true;
            }
        }
        catch (InvalidOperationException)
        {
            return false; // the reader refuses to transcode the text
        }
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
