using Game.State;
namespace Game.Characters;

/// <summary>
/// The fixed table of every character the game can show: class name to shown-name key, portrait
/// and identity. Built in code on first use and never changed. The character constructor takes
/// its name and portrait from here, conversations their speakers, the ally buffs their allies'
/// names, and the tournament and boss activities draw their opponents from the identity lists.
/// </summary>
public sealed partial class CharTable
{

    /// <summary>One row: the row name (the shown-name key), the portrait and the identity it is listed under.</summary>
    public sealed class CharInfo : DataBase
    {
        /// <summary>A player-side character drawn with a hero portrait (shown on the left in conversations).</summary>
        public readonly bool _isPlayer;

        /// <summary>Selects the row for the opponent lists; a character's own identity comes from its class.</summary>
        public readonly CharIdentity _charIdentity;

        public CharInfo(string name, string iconName, bool isPlayer, CharIdentity charIdentity)
        {
            _charIdentity = charIdentity;
            _iconName = iconName;
            _name = name;
            _isPlayer = isPlayer;
            _iconPath = isPlayer ? "Hero/" : "Enemy/";
        }
    }

    // Insertion order is the table order, which the opponent lists keep.
    private readonly Dictionary<string, CharInfo> _table = new();
    private readonly List<string> _order = new();

    public static CharTable Instance
    {
        get => GameContext.Current.Single(static () =>
        {
            var table = new CharTable();
            table.Init();
            return table;
        });
    }

    public int Count => _order.Count;

    /// <summary>The row of exactly that class name (case matters), or null.</summary>
    public CharInfo? FindCharInfo(string? className)
        => className != null && _table.TryGetValue(className, out var info) ? info : null;

    /// <summary>A new list of the keys of every row of that identity, in table order; the caller owns it.</summary>
    public List<string> GetNameList(CharIdentity charIdentity)
        => _order.Where(key => _table[key]._charIdentity == charIdentity).ToList();

    /// <summary>Every key in table order.</summary>
    public IEnumerable<string> Keys => _order;

    // Rows of one identity from one portrait folder. Playable rows have no folder: their portraits
    // are hero portraits. A row name, when given, differs from the key.
    private void Rows(CharIdentity identity, string folder, params (string Key, string Icon, string? RowName)[] rows)
    {
        foreach (var (key, icon, rowName) in rows)
        {
            _table.Add(key, new CharInfo(rowName ?? key, folder + icon, folder.Length == 0, identity));
            _order.Add(key);
        }
    }
}
