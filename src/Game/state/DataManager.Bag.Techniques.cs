using System.Globalization;
using Game.Techniques;

namespace Game.State;

// Technique books and pages in the bag. Books are saved as class name + "_" + level cap, pages as a
// JSON array of {"wugongid", "count"}. Both are created again by class name through the full class
// table, so a technique that is no registry row (one named by a reward) loads back as well.
public sealed partial class DataManager
{
    /// <summary>True when the technique bag is full; then the full-bag tip shows.</summary>
    public bool CheckWugongFull()
    {
        if (_bagitems_wugong.Count < _max_wugong) return false;
        ShowBagTip(c_tip_full_bag);
        return true;
    }

    /// <summary>
    /// Puts a technique book into the bag and saves the list; false when the bag is full. With
    /// newWugong a fresh technique of the same class and level cap is stored instead of the one given.
    /// </summary>
    public bool AddWugong(Wugong wugong, bool newWugong)
    {
        if (CheckWugongFull()) return false;
        var stored = wugong;
        if (newWugong)
        {
            stored = WugongClassTable.Create(wugong.GetType().Name) ?? wugong;
            if (!ReferenceEquals(stored, wugong)) stored.SetMaxLevel(wugong._maxLevel);
        }
        _bagitems_wugong.Add(stored);
        SortWugong();
        SaveWugongBag();
        RaiseBagChanged();
        return true;
    }

    public void RemoveWugong(Wugong wugong)
    {
        if (!_bagitems_wugong.Remove(wugong)) return;
        SaveWugongBag();
        RaiseBagChanged();
    }

    /// <summary>
    /// Sorts the books as <see cref="CompareWugong"/> orders them. Each book's star and place in the
    /// name order are taken once, and the same sort is run over them: the same answer for every
    /// pair gives the same order, equal books included.
    /// </summary>
    internal void SortWugong()
    {
        var order = s_wugongClassOrder.Value;
        // Numbers only are moved while sorting, as for the equipment.
        var keyed = new (int Star, int Name, int Place)[_bagitems_wugong.Count];
        for (int i = 0; i < keyed.Length; i++)
        {
            var book = _bagitems_wugong[i];
            if (!order.TryGetValue(book.GetType().Name, out int name))
            {
                _bagitems_wugong.Sort(CompareWugong);
                return;
            }
            keyed[i] = (book._star, name, i);
        }
        Array.Sort(keyed, static (a, b) => a.Star != b.Star ? b.Star.CompareTo(a.Star) : a.Name.CompareTo(b.Name));
        PutInOrder(_bagitems_wugong, keyed, static k => k.Place);
    }

    /// <summary>Star highest first, then class name.</summary>
    public static int CompareWugong(Wugong a, Wugong b)
    {
        int c = b._star.CompareTo(a._star);
        if (c != 0) return c;
        string x = a.GetType().Name, y = b.GetType().Name;
        var order = s_wugongClassOrder.Value;
        return order.TryGetValue(x, out int px) && order.TryGetValue(y, out int py) ? px.CompareTo(py) : s_nameOrder.Compare(x, y);
    }

    /// <summary>
    /// Each registered technique class name's place in the name order, names that compare equal
    /// sharing one: comparing places gives what comparing the names gives, without a culture-aware
    /// comparison for every pair of a bag of hundreds of books.
    /// </summary>
    private static readonly Lazy<IReadOnlyDictionary<string, int>> s_wugongClassOrder = new(() =>
    {
        var names = WugongClassTable.ClassNames.ToList();
        names.Sort(s_nameOrder);
        var places = new Dictionary<string, int>(StringComparer.Ordinal);
        for (int i = 0, place = 0; i < names.Count; i++)
        {
            if (i > 0 && s_nameOrder.Compare(names[i - 1], names[i]) != 0) place = i;
            places[names[i]] = place;
        }
        return places;
    });

    private void SaveWugongBag()
        => WriteList(c_key_bag_wugong, _bagitems_wugong.Select(w => w.GetType().Name + "_" + Num(w._maxLevel)));

    // Below this many techniques a worker's start costs more than making them saves.
    private const int c_min_techniques_a_worker = 512;

    /// <summary>
    /// Reads the books. The class is the text before the entry's last "_" when only digits follow
    /// it (the level cap); otherwise the whole entry is a bare class name that keeps its class's
    /// own cap. Names of no class are skipped. Each entry is read where it stands in the list: a
    /// bag of thousands of books makes no text of its own for any of them, and is made by several
    /// workers at once.
    /// </summary>
    private void LoadWugongs()
    {
        _bagitems_wugong.Clear();
        string list = ReadString(c_key_bag_wugong, "");
        var makers = new List<(Func<Wugong> Make, int? MaxLevel)>();
        foreach (var part in list.AsSpan().Split(','))
        {
            var entry = list.AsSpan(part);
            if (entry.Length == 0) continue;
            var className = entry;
            int? maxLevel = null;
            int cut = entry.LastIndexOf('_');
            if (cut > 0 && cut < entry.Length - 1 && !entry[(cut + 1)..].ContainsAnyExceptInRange('0', '9'))
            {
                className = entry[..cut];
                // A cap no technique can reach (too many digits for an int, or beyond any saved
                // level) is damage: the book keeps its class's own cap rather than being dropped.
                if (int.TryParse(entry[(cut + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out int level)
                    && level <= Wugong.c_max_saved_level)
                    maxLevel = level;
            }
            if (WugongClassTable.Table.TryGetMaker(className, out var make)) makers.Add((make, maxLevel));
        }
        var made = new Wugong[makers.Count];
        Workers.Share(made.Length, Workers.For(made.Length, c_min_techniques_a_worker), (_, from, to) =>
        {
            for (int i = from; i < to; i++) made[i] = makers[i].Make();
        });
        for (int i = 0; i < made.Length; i++)
        {
            if (makers[i].MaxLevel is int max) made[i].SetMaxLevel(max);
            _bagitems_wugong.Add(made[i]);
        }
        SortWugong();
    }

    // ---- pages -------------------------------------------------------------------------------

    /// <summary>Adds pages of the technique's class: to its entry, or as a new entry holding that technique.</summary>
    public void AddWugong_page(Wugong wugong, int count)
    {
        string key = wugong.GetType().Name;
        if (_bagitems_wugong_page.TryGetValue(key, out var page)) page._count = AddCount(page._count, count);
        else _bagitems_wugong_page[key] = new Wugong_page(wugong, count);
        SaveWugongPages();
    }

    /// <summary>Takes pages of the class; the entry goes at 0 or less. A class without pages changes nothing.</summary>
    public void RemoveWugongPage(string className, int count)
    {
        if (!_bagitems_wugong_page.TryGetValue(className, out var page)) return;
        page._count -= count;
        if (page._count <= 0) _bagitems_wugong_page.Remove(className);
        SaveWugongPages();
    }

    private void SaveWugongPages()
    {
        WriteJsonArray(c_key_bag_wugong_page, _bagitems_wugong_page, (w, entry) =>
        {
            w.WriteString("wugongid", entry.Key);
            w.WriteNumber("count", entry.Value._count);
        });
        RaiseBagChanged();
    }

    private void LoadWugongPages()
    {
        _bagitems_wugong_page.Clear();
        foreach (var element in ReadJsonObjects(c_key_bag_wugong_page))
        {
            if (!ItemJson.TryGetString(element, "wugongid", out var className) || !ItemJson.TryGetInt(element, "count", out int count)) continue;
            if (WugongClassTable.Create(className) is Wugong wugong) _bagitems_wugong_page[className] = new Wugong_page(wugong, count);
        }
    }
}
