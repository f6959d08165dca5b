using Game.Characters;
using Game.Platform;
using Game.State;

namespace Game.Map;

/// <summary>
/// One line of a dialogue: who speaks (name and portrait from <see cref="Speakers"/>), what is said
/// (already localised, behind the text colour tag) and on which side of the box it is shown.
/// </summary>
public sealed class ChatEvent
{
    public const string c_color_tag = "[F6E9D2FF]";

    /// <summary>Two ideographic spaces indent a spoken line in Chinese.</summary>
    public const string c_indent = ItemText.c_indent;

    /// <summary>The localisation key of the indent of a spoken line: the Chinese indent, none in English.</summary>
    public const string c_indent_key = ItemText.c_indent_key;

    /// <summary>The indent of a spoken line in the language in use (a paragraph's indent).</summary>
    public static string Indent => ItemText.Indent;

    public enum ChatEventType
    {
        Left = 0,
        Right = 1,
        Center = 2,
    }

    public readonly ITexture? _chat_icon;

    /// <summary>The speaker's key as the line was written (empty for narration).</summary>
    public readonly string _speaker;
    public readonly string _chat_char;
    public readonly string _chat_content;
    public readonly ChatEventType _chatEventType = ChatEventType.Center;

    /// <summary>The portrait's resource path (folder and icon name); empty for a line without portrait.</summary>
    public readonly string _iconPath = "";

    /// <summary>A narration line of what was gained or lost: consecutive ones share a page of the box.</summary>
    public bool _isGain { get; init; }

    /// <summary>How many gain lines one page of the box shows.</summary>
    public const int c_gains_per_page = 4;

    /// <summary>
    /// The lines as the box pages them: each run of gain lines (the rewards of one event) is joined
    /// into pages of up to <see cref="c_gains_per_page"/> lines, one line below the other; every other line keeps its own page.
    /// </summary>
    public static List<ChatEvent> Pages(IEnumerable<ChatEvent> lines)
    {
        var pages = new List<ChatEvent>();
        var run = new List<ChatEvent>();
        void Flush()
        {
            for (int i = 0; i < run.Count; i += c_gains_per_page)
            {
                var part = run.Skip(i).Take(c_gains_per_page).ToList();
                pages.Add(part.Count == 1 ? part[0] : new ChatEvent("", string.Join("\n", part.Select(Text))) { _isGain = true });
            }
            run.Clear();
        }
        foreach (var line in lines)
        {
            if (line._isGain) run.Add(line);
            else
            {
                Flush();
                pages.Add(line);
            }
        }
        Flush();
        return pages;
    }

    // A narration line's text without the colour tag the line begins with.
    private static string Text(ChatEvent line)
        => line._chat_content.StartsWith(c_color_tag, StringComparison.Ordinal) ? line._chat_content[c_color_tag.Length..] : line._chat_content;

    /// <param name="className">The speaker's class name, or empty for narration.</param>
    /// <param name="chat_content">The text, localised by the caller.</param>
    /// <param name="chat_name">A name shown in place of the table's name (speakers of the table only).</param>
    /// <param name="isJieBiao">The speaker wears the masked ambusher's portrait.</param>
    public ChatEvent(string? className, string chat_content, string? chat_name = "", bool isJieBiao = false)
    {
        _speaker = className ?? "";
        if (string.IsNullOrEmpty(className))
        {
            _chat_content = c_color_tag + chat_content;
            _chat_char = PlatformServices.Current.Localization.Get("ui_tips");
            return;
        }
        _chat_content = c_color_tag + Indent + chat_content;
        var speaker = Speakers.Find(className);
        if (speaker == null)
        {
            _chat_char = className;
            return;
        }
        _chat_char = PlatformServices.Current.Localization.Get(speaker.NameKey);
        string icon = speaker.IconName;
        if (isJieBiao) icon = JH_TileMap_Manager.TransIconName2JieBiao(icon);
        _iconPath = speaker.IconFolder + icon;
        _chat_icon = Utils.LoadTexture(_iconPath);
        _chatEventType = speaker.IsPlayer ? ChatEventType.Left : ChatEventType.Right;
        if (!string.IsNullOrEmpty(chat_name)) _chat_char = chat_name;
    }

    public override string ToString() => _chatEventType + " " + _chat_char + ": " + _chat_content;
}
