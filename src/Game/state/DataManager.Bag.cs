using System.Buffers;
using System.Globalization;
using System.Text.Json;
using Game.Equipments;
using Game.NamedItems;
using Game.Platform;

namespace Game.State;

// The bag: equipment, technique books and pages, five kinds of stacks and the equipment scrolls.
// Every change rewrites its collection's slot key at once. Equipment is kept as a list of ids plus
// one key per item; techniques in DataManager.Bag.Techniques.cs; the rest as JSON arrays.
public sealed partial class DataManager
{
    public const string c_key_bag_equipment_list = "bag_equiment_list";
    public const string c_key_bag_equipment = "bag_equiment_";
    public const string c_key_bag_wugong = "bag_wugong_list";
    public const string c_key_bag_wugong_page = "bag_wugong_page_list";
    public const string c_key_bag_battleuseitem = "bag_battleuseitem_list";
    public const string c_key_bag_attritem = "bag_attritem_list";
    public const string c_key_bag_xiulianitem = "bag_xiulianitem_list";
    public const string c_key_bag_lingpaiitem = "bag_lingpaiitem_list";
    public const string c_key_bag_materialitem = "bag_materialitem_list";
    public const string c_key_bag_equipscroll = "bag_equipscroll_list";

    public const string c_tip_full_bag = "tip_full_bag";

    /// <summary>The fixed culture-aware order of names in the bag's sorts.</summary>
    private static readonly StringComparer s_nameOrder = StringComparer.Create(CultureInfo.InvariantCulture, ignoreCase: false);

    private static void ShowBagTip(string tip) => Notifications.Instance.ShowTip(tip);

    /// <summary>Tells the screens that show the bag to redraw it.</summary>
    internal void RaiseBagChanged() => BagChangedEvent?.Invoke(this, EventArgs.Empty);

    /// <summary>Refills every collection of the bag from the slot.</summary>
    public void LoadBag()
    {
        LoadEquipments();
        LoadWugongs();
        LoadWugongPages();
        foreach (var stacks in StackKinds()) stacks.Load();
        LoadEquipScrolls();
    }

    // ---- equipment ---------------------------------------------------------------------------

    /// <summary>True when count more pieces do not fit; then the full-bag tip shows.</summary>
    public bool CheckEquipFull(int count)
    {
        if (HasEquipRoom(count)) return false;
        ShowBagTip(c_tip_full_bag);
        return true;
    }

    /// <summary>The bag has room for that many more pieces (nothing is said either way).</summary>
    public bool HasEquipRoom(int count) => _bagitems_equipment.Count + count <= _max_equip;

    /// <summary>The stored id list, in order of arrival.</summary>
    private static List<string> ReadEquipIds() => ReadList(c_key_bag_equipment_list);

    private static void WriteEquipIds(List<string> ids) => WriteList(c_key_bag_equipment_list, ids);

    /// <summary>
    /// The ids the bag has pieces under: those the id list names, in its order, then every other
    /// "bag_equiment_" + number key the slot holds (a damaged list must not hide an intact piece).
    /// A caller that has read the list already passes it in.
    /// </summary>
    private static List<string> BagEquipmentIds(List<string>? listedIds = null) => BagEquipmentIds(listedIds, out _);

    /// <summary>The same, with how many of the ids come from the list (the others follow them).</summary>
    private static List<string> BagEquipmentIds(List<string>? listedIds, out int listedCount)
    {
        var source = listedIds ?? ReadEquipIds();
        var ids = new List<string>(source.Count);
        var listed = new HashSet<string>(source.Count, StringComparer.Ordinal);
        foreach (var id in source)
            if (id.Length > 0 && listed.Add(id)) ids.Add(id);
        listedCount = ids.Count;
        // Only the keys the list does not name become texts of their own (then in ordinal order).
        string full = _slotIndexPre + c_key_bag_equipment;
        var byText = listed.GetAlternateLookup<ReadOnlySpan<char>>();
        var unlisted = new List<string>();
        foreach (var key in Store.Keys)
        {
            if (key.Length <= full.Length || !key.StartsWith(full, StringComparison.Ordinal)) continue;
            var rest = key.AsSpan(full.Length);
            if (!rest.ContainsAnyExceptInRange('0', '9') && !byText.Contains(rest)) unlisted.Add(rest.ToString());
        }
        unlisted.Sort(StringComparer.Ordinal);
        ids.AddRange(unlisted);
        return ids;
    }

    private static string EquipId(Equipment equipment) => Num(equipment._indexID);

    /// <summary>
    /// Puts a piece into the bag and saves it; false when the bag is full or its id is listed
    /// already. A piece that never got an id gets one, so it cannot share another piece's key.
    /// </summary>
    public bool AddEquipment(Equipment equipment)
    {
        if (CheckEquipFull(1)) return false;
        if (!Equipment.IsSoundIndex(equipment._indexID)) equipment._indexID = Equipment.GeneratorIndex();
        var ids = ReadEquipIds();
        string id = EquipId(equipment);
        if (ids.Contains(id)) return false;
        ids.Add(id);
        _bagitems_equipment.Add(equipment);
        WriteEquipIds(ids);
        WriteEquipText(equipment);
        SortEquip();
        RaiseBagChanged();
        return true;
    }

    /// <summary>
    /// Takes a piece out of the bag and deletes its saved text. A piece that is not in the bag
    /// (one being worn) changes nothing: its id could be the key of the bag's own piece.
    /// </summary>
    public void RemoveEquipment(Equipment equipment)
    {
        var ids = ReadEquipIds();
        if (!RemoveEquipmentFrom(ids, equipment)) return;
        WriteEquipIds(ids);
        RaiseBagChanged();
    }

    /// <summary>The same for several pieces; the id list is written once.</summary>
    public void RemoveEquipments(IEnumerable<Equipment> equipments)
    {
        var ids = ReadEquipIds();
        bool changed = false;
        foreach (var equipment in equipments.ToList()) changed |= RemoveEquipmentFrom(ids, equipment);
        if (!changed) return;
        WriteEquipIds(ids);
        RaiseBagChanged();
    }

    private bool RemoveEquipmentFrom(List<string> ids, Equipment equipment)
    {
        if (!_bagitems_equipment.Remove(equipment)) return false;
        string id = EquipId(equipment);
        ids.RemoveAll(i => i == id);
        DeleteKey(c_key_bag_equipment + id);
        return true;
    }

    /// <summary>The piece's id is in the stored list.</summary>
    public bool IsBagContainEquip(Equipment equipment) => ReadEquipIds().Contains(EquipId(equipment));

    /// <summary>Unlocked pieces of the star, in bag order.</summary>
    public List<Equipment> GetEquipments(int star)
        => _bagitems_equipment.Where(e => e._star == star && !e._locked).ToList();

    public void LockEquipment(Equipment equipment, bool locked)
    {
        equipment._locked = locked;
        equipment._isnew = false;
        SaveEquip(equipment);
        RaiseBagChanged();
    }

    public void SetEquipmentNew(Equipment equipment, bool isnew)
    {
        equipment._isnew = isnew;
        SaveEquip(equipment);
        RaiseBagChanged();
    }

    /// <summary>Rewrites the piece's text. Only pieces in the bag have a bag key; a worn piece is saved with its hero.</summary>
    public void SaveEquip(Equipment equipment)
    {
        if (_bagitems_equipment.Contains(equipment)) WriteEquipText(equipment);
    }

    private static void WriteEquipText(Equipment equipment)
        => WriteString(c_key_bag_equipment + EquipId(equipment), EquipmentGenerator.Instance.SaveEquipment(equipment));

    /// <summary>
    /// Sorts the bag in the order of <see cref="CompareEquipment"/>. The names are put in order once,
    /// each distinct name given its place (names that compare equal share one), and each piece's
    /// ranks are taken once beside it, so a bag of thousands of pieces compares numbers held side
    /// by side instead of names culture-aware, or fields read out of every piece, for every pair.
    /// Every pair compares as it does by <see cref="CompareEquipment"/>, so the sort puts the
    /// pieces in the very same order.
    /// </summary>
    public void SortEquip()
    {
        var bag = _bagitems_equipment;
        if (bag.Count < 2) return;
        var names = new Dictionary<string, int>(StringComparer.Ordinal);
        var shown = ArrayPool<string>.Shared.Rent(bag.Count);
        for (int i = 0; i < bag.Count; i++) names.TryAdd(shown[i] = bag[i].GetName() ?? "", 0);
        var distinct = names.Keys.ToArray();
        Array.Sort(distinct, s_nameOrder);
        for (int i = 0, place = 0; i < distinct.Length; i++)
        {
            if (i > 0 && s_nameOrder.Compare(distinct[i - 1], distinct[i]) != 0) place = i;
            names[distinct[i]] = place;
        }
        // The sort moves each piece's ranks and place in the bag, numbers only: moving the pieces
        // themselves would have the collector note every move of a reference. The array is
        // borrowed: for a bag of thousands a new one every sort would count among the oldest objects.
        var rented = ArrayPool<(EquipmentRank Rank, int Place)>.Shared.Rent(bag.Count);
        var keyed = rented.AsSpan(0, bag.Count);
        for (int i = 0; i < keyed.Length; i++) keyed[i] = (new EquipmentRank(bag[i], names[shown[i]]), i);
        ArrayPool<string>.Shared.Return(shown, clearArray: true);
        keyed.Sort(static (x, y) => x.Rank.CompareTo(y.Rank));
        PutInOrder(bag, keyed, static k => k.Place);
        ArrayPool<(EquipmentRank, int)>.Shared.Return(rented);
    }

    /// <summary>The list's items put in the order of the places the sorted keys give (each place once).</summary>
    internal static void PutInOrder<T, TKey>(List<T> list, ReadOnlySpan<TKey> sorted, Func<TKey, int> place)
    {
        var items = list.ToArray();
        for (int i = 0; i < sorted.Length; i++) list[i] = items[place(sorted[i])];
    }

    /// <summary>Star, style, level and quality highest first, then type, then name.</summary>
    public static int CompareEquipment(Equipment a, Equipment b)
    {
        int c = new EquipmentRank(a, 0).CompareTo(new EquipmentRank(b, 0));
        if (c == 0) c = s_nameOrder.Compare(a.GetName() ?? "", b.GetName() ?? "");
        return c;
    }

    /// <summary>
    /// What the bag's order compares of a piece: star, style, level and quality highest first, then
    /// type, then the place of its name in the name order. The kinds are held as their numbers: an
    /// enum's own CompareTo takes an object, and would box both sides on every comparison of a sort.
    /// </summary>
    private readonly struct EquipmentRank(Equipment piece, int namePlace)
    {
        private readonly int _star = piece._star, _style = (int)piece._style, _level = piece._level,
            _quality = (int)piece._quality, _type = (int)piece._type, _name = namePlace;

        public int CompareTo(in EquipmentRank other)
        {
            int c = other._star.CompareTo(_star);
            if (c == 0) c = other._style.CompareTo(_style);
            if (c == 0) c = other._level.CompareTo(_level);
            if (c == 0) c = other._quality.CompareTo(_quality);
            if (c == 0) c = _type.CompareTo(other._type);
            if (c == 0) c = _name.CompareTo(other._name);
            return c;
        }
    }

    /// <summary>
    /// Reads the bag's pieces. A listed id that is not a number, is listed twice or has no saved
    /// text is skipped; a piece always carries the id it is listed under, and the id counter is
    /// raised past every listed id so a new piece never takes one of theirs. A piece whose text is
    /// intact but whose id the (damaged) list lost is read too, and the list is written again with it.
    /// </summary>
    private void LoadEquipments()
    {
        _bagitems_equipment.Clear();
        var listed = ReadEquipIds();
        var entries = BagEquipmentIds(listed, out int listedCount);
        _bagitems_equipment.EnsureCapacity(entries.Count);
        var seen = new HashSet<int>(entries.Count);
        var outOfRange = new List<string>();
        // Pieces read under ids the list does not name: the list had lost them.
        var lost = new List<string>();
        var texts = new List<string>(entries.Count);
        var ids = new List<int>(entries.Count);
        string prefix = _slotIndexPre + c_key_bag_equipment;
        for (int e = 0; e < entries.Count; e++)
        {
            string entry = entries[e];
            string text = Store.GetString(prefix + entry, "");
            bool number = int.TryParse(entry, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id);
            if (number ? !Equipment.IsSoundIndex(id) : IsNumberText(entry))
            {
                if (text.Length > 0 && !outOfRange.Contains(entry)) outOfRange.Add(entry);
                continue;
            }
            if (!number || !seen.Add(id) || text.Length == 0) continue;
            texts.Add(text);
            ids.Add(id);
            if (e >= listedCount) lost.Add(entry);
        }
        // The texts are read all at once: a bag of thousands is read by several workers.
        var pieces = EquipmentGenerator.Instance.LoadEquipments(texts);
        for (int i = 0; i < pieces.Length; i++)
        {
            pieces[i]._indexID = ids[i];
            _bagitems_equipment.Add(pieces[i]);
        }
        if (seen.Count > 0) RaiseEquipIndex(seen.Max());
        var renamed = RenumberOutOfRange(outOfRange);
        // Only pieces the list had lost add to it: the list as read is kept, its damage included.
        if (lost.Count > 0 || renamed.Count > 0)
        {
            if (lost.Count > 0) PlatformServices.Current.Log.Warn("load: " + lost.Count + " bag pieces were missing from the id list; listed again");
            var known = new HashSet<string>(listed, StringComparer.Ordinal);
            var list = listed.Select(e => renamed.TryGetValue(e, out var fresh) ? fresh : e).Concat(lost).ToList();
            list.AddRange(renamed.Where(r => !known.Contains(r.Key)).Select(r => r.Value));
            WriteEquipIds(list);
        }
        SortEquip();
    }

    private static bool IsNumberText(string entry)
        => entry.Length > 0 && !entry.AsSpan(entry[0] == '-' ? 1 : 0).ContainsAnyExceptInRange('0', '9') && entry != "-";

    /// <summary>
    /// Bag pieces stored under an id the game never hands out (damage) load with a fresh id: their
    /// text moves to the new key. Gives each old id's new one.
    /// </summary>
    private Dictionary<string, string> RenumberOutOfRange(List<string> entries)
    {
        var renamed = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var entry in entries)
        {
            var equipment = EquipmentGenerator.Instance.LoadEquipment(ReadString(c_key_bag_equipment + entry, ""));
            equipment._indexID = Equipment.GeneratorIndex();
            PlatformServices.Current.Log.Warn("load: the bag piece " + entry + " had an id the game never hands out; it is now " + EquipId(equipment));
            WriteEquipText(equipment);
            DeleteKey(c_key_bag_equipment + entry);
            _bagitems_equipment.Add(equipment);
            renamed[entry] = EquipId(equipment);
        }
        return renamed;
    }

    /// <summary>Raises the id counter to index when it is lower; writes nothing otherwise, nor for an id the game never hands out.</summary>
    internal static void RaiseEquipIndex(int index)
    {
        if (Equipment.IsSoundIndex(index) && ReadInt(Equipment.c_max_index_key, 0) < index) WriteInt(Equipment.c_max_index_key, index);
    }

    /// <summary>
    /// Sets a damaged id counter to the highest sound id the slot holds (the bag's, and those worn by
    /// the heroes loaded so far) and gives it. Should a piece hold the top id itself, the counter
    /// starts below the lowest id free instead, so it still never leaves the range.
    /// </summary>
    internal static int RepairEquipIndex()
    {
        var ids = new HashSet<int>(BagEquipmentIds().Select(e => int.TryParse(e, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id) ? id : 0));
        if (Game.Instance is { } data) ids.UnionWith(data.GetEquipIdsInUse(null!));
        ids.RemoveWhere(id => !Equipment.IsSoundIndex(id));
        int counter = ids.DefaultIfEmpty(0).Max();
        if (counter >= Equipment.c_max_index) counter = Enumerable.Range(1, Equipment.c_max_index).First(id => !ids.Contains(id)) - 1;
        PlatformServices.Current.Log.Warn("the equipment id counter " + Num(ReadInt(Equipment.c_max_index_key, 0)) + " was damaged; set to " + Num(counter));
        WriteInt(Equipment.c_max_index_key, counter);
        return counter;
    }

    // ---- stacks ------------------------------------------------------------------------------

    /// <summary>
    /// One kind of stack: its collection, key, kind number, how a stack is made and how (if at all)
    /// the collection is sorted.
    /// </summary>
    private sealed class Stacks<T> : IStacks where T : ItemBase
    {
        private readonly List<ItemBase> _list;
        private readonly string _key;
        private readonly Func<T, int> _kind;
        private readonly Func<int, int, T> _make;
        private readonly Comparison<ItemBase>? _order;
        private readonly bool _sortEveryAdd;
        private readonly Func<int, bool> _known;
        private readonly Action _changed;

        public Stacks(List<ItemBase> list, string key, Func<T, int> kind, Func<int, int, T> make, Func<int, bool> known, Action changed, Comparison<ItemBase>? order = null, bool sortEveryAdd = false)
        {
            _changed = changed;
            _list = list;
            _key = key;
            _kind = kind;
            _make = make;
            _known = known;
            _order = order;
            _sortEveryAdd = sortEveryAdd;
        }

        public T? Find(int kind) => _list.OfType<T>().FirstOrDefault(s => _kind(s) == kind);

        public void Add(T item)
        {
            var stack = Find(_kind(item));
            bool created = stack == null;
            if (stack != null) stack._count = AddCount(stack._count, item._count);
            else _list.Add(_make(_kind(item), item._count));
            if (_order != null && (created || _sortEveryAdd)) _list.Sort(_order);
            Save();
        }

        /// <summary>Lowers the stack by count and drops it at 0; saves also when no stack was given.</summary>
        public void Remove(T? item, int count)
        {
            if (item != null)
            {
                item._count -= count;
                if (item._count <= 0) _list.Remove(item);
            }
            Save();
        }

        /// <summary>Takes count from the stack of the kind (none: nothing) and saves.</summary>
        public void Use(int kind, int count, Action<T>? use = null)
        {
            var stack = Find(kind);
            if (stack != null)
            {
                if (use != null) use(stack);
                else stack._count -= count;
                if (stack._count <= 0) _list.Remove(stack);
            }
            Save();
        }

        /// <summary>Removes the whole stack of the kind; saves only when there was one.</summary>
        public void Clear(int kind)
        {
            var stack = Find(kind);
            if (stack == null) return;
            _list.Remove(stack);
            Save();
        }

        /// <summary>Writes the collection and tells the bag's listeners.</summary>
        public void Save()
        {
            WriteJsonArray(_key, _list.OfType<T>(), (w, stack) =>
            {
                w.WriteNumber("type", _kind(stack));
                w.WriteNumber("count", stack._count);
            });
            _changed();
        }

        /// <summary>
        /// One stack per element holding both numbers, in file order: no merging, no sort. A stack of
        /// a kind the game does not have, or of no items, is damaged data and is skipped: it could
        /// only show as a nameless cell that sells or uses as something it is not.
        /// </summary>
        public void Load()
        {
            _list.Clear();
            foreach (var element in ReadJsonObjects(_key))
                if (ItemJson.TryGetInt(element, "type", out int kind) && ItemJson.TryGetInt(element, "count", out int count)
                    && count > 0 && _known(kind))
                    _list.Add(_make(kind, count));
        }
    }

    /// <summary>
    /// A count plus an amount, held at the int range: a huge stack from a damaged save must not wrap
    /// round to a negative count, which the next use would take for an empty stack and drop.
    /// </summary>
    private static int AddCount(int count, int amount) => (int)Math.Clamp((long)count + amount, int.MinValue, int.MaxValue);

    private interface IStacks
    {
        void Load();
    }

    private Stacks<BattleUseItem>? _battleStacks;
    private Stacks<AttrItem>? _attrStacks;
    private Stacks<XiulianItem>? _xiulianStacks;
    private Stacks<LingpaiItem>? _lingpaiStacks;
    private Stacks<MaterialItem>? _materialStacks;

    private Stacks<BattleUseItem> BattleStacks => _battleStacks ??= new(_bagitems_battleuseitem, c_key_bag_battleuseitem,
        s => (int)s._battleUseItemType, (k, c) => new BattleUseItem(k, c), Known<BattleUseItem.BattleUseItemType>, RaiseBagChanged, CompareBattleUseItem);
    private Stacks<AttrItem> AttrStacks => _attrStacks ??= new(_bagitems_attritem, c_key_bag_attritem,
        s => (int)s._attrItemType, (k, c) => new AttrItem(k, c), Known<AttrItem.AttrItemType>, RaiseBagChanged);
    private Stacks<XiulianItem> XiulianStacks => _xiulianStacks ??= new(_bagitems_xiulianitem, c_key_bag_xiulianitem,
        s => (int)s._itemType, (k, c) => new XiulianItem(k, c), Known<XiulianItem.XiulianItemType>, RaiseBagChanged);
    private Stacks<LingpaiItem> LingpaiStacks => _lingpaiStacks ??= new(_bagitems_lingpaiitem, c_key_bag_lingpaiitem,
        s => (int)s._itemType, (k, c) => new LingpaiItem(k, c), Known<LingpaiItem.LingpaiItemType>, RaiseBagChanged);
    private Stacks<MaterialItem> MaterialStacks => _materialStacks ??= new(_bagitems_materialitem, c_key_bag_materialitem,
        s => (int)s._materialItemType, (k, c) => new MaterialItem(k, c), Known<MaterialItem.MaterialItemType>, RaiseBagChanged, CompareMaterialItem, sortEveryAdd: true);

    /// <summary>A kind code of the enumeration other than None.</summary>
    private static bool Known<TKind>(int code) where TKind : struct, Enum
        => code != 0 && Enum.IsDefined(typeof(TKind), code);

    private IEnumerable<IStacks> StackKinds() => new IStacks[] { BattleStacks, AttrStacks, XiulianStacks, LingpaiStacks, MaterialStacks };

    /// <summary>Star, highest first. Equal stars compare equal, as a sort requires.</summary>
    public static int CompareBattleUseItem(ItemBase a, ItemBase b) => b._star.CompareTo(a._star);

    /// <summary>Material code, ascending; equal codes compare equal.</summary>
    public static int CompareMaterialItem(ItemBase a, ItemBase b)
        => ((int)((MaterialItem)a)._materialItemType).CompareTo((int)((MaterialItem)b)._materialItemType);

    public BattleUseItem? FindBattleUseItemByType(BattleUseItem.BattleUseItemType type) => BattleStacks.Find((int)type);
    public void AddBattleUseItem(BattleUseItem item) => BattleStacks.Add(item);
    public void SaveBattleUseItem() => BattleStacks.Save();
    public void RemoveBattleTaskItem(BattleUseItem? item, int count) => BattleStacks.Remove(item, count);
    public void UseBattleTaskItem(BattleUseItem.BattleUseItemType type) => BattleStacks.Use((int)type, 1, s => s.Use());

    public AttrItem? FindAttrItemByType(AttrItem.AttrItemType type) => AttrStacks.Find((int)type);
    public void AddAttrItem(AttrItem item) => AttrStacks.Add(item);
    public void SaveAttrItem() => AttrStacks.Save();
    public void RemoveAttrItem(AttrItem? item, int count) => AttrStacks.Remove(item, count);
    public void UseAttrItem(AttrItem.AttrItemType type) => AttrStacks.Use((int)type, 1);

    public XiulianItem? FindXiulianItemByType(XiulianItem.XiulianItemType type) => XiulianStacks.Find((int)type);
    public void AddXiulianItem(XiulianItem item) => XiulianStacks.Add(item);
    public void SaveXiulianItem() => XiulianStacks.Save();
    public void RemoveXiulianItem(XiulianItem? item, int count) => XiulianStacks.Remove(item, count);
    public void UseXiulianItem(XiulianItem.XiulianItemType type) => XiulianStacks.Use((int)type, 1);

    public LingpaiItem? FindLingpaiItemByType(LingpaiItem.LingpaiItemType type) => LingpaiStacks.Find((int)type);
    public void AddLingpaiItem(LingpaiItem item) => LingpaiStacks.Add(item);
    public void SaveLingpaiItem() => LingpaiStacks.Save();
    public void RemoveLingpaiItem(LingpaiItem? item, int count) => LingpaiStacks.Remove(item, count);
    public void ClearLingpaiItem(LingpaiItem.LingpaiItemType type) => LingpaiStacks.Clear((int)type);

    public MaterialItem? FindMaterialItemByType(MaterialItem.MaterialItemType type) => MaterialStacks.Find((int)type);
    public void AddMaterialItem(MaterialItem item) => MaterialStacks.Add(item);
    public void SaveMaterialItem() => MaterialStacks.Save();
    public void RemoveMaterialItem(MaterialItem? item, int count) => MaterialStacks.Remove(item, count);
    public void UseMaterialItem(MaterialItem.MaterialItemType type, int count) => MaterialStacks.Use((int)type, count);
    public int GetMaterialItemCount(MaterialItem.MaterialItemType type) => FindMaterialItemByType(type)?._count ?? 0;

    // ---- equipment scrolls -------------------------------------------------------------------

    public EquipScroll? FindEquipScroll(string name)
        => _bagitems_equipScroll.OfType<EquipScroll>().FirstOrDefault(s => s._legendEquipName == name);

    /// <summary>One scroll per legend name: a name already owned changes nothing.</summary>
    public void AddEquipScroll(EquipScroll scroll)
    {
        if (FindEquipScroll(scroll._legendEquipName) != null) return;
        _bagitems_equipScroll.Add(new EquipScroll(scroll._legendEquipName));
        SaveEquipScroll();
        RaiseBagChanged();
    }

    public void SaveEquipScroll()
        => WriteJsonArray(c_key_bag_equipscroll, _bagitems_equipScroll.OfType<EquipScroll>(), (w, scroll) => w.WriteString("name", scroll._legendEquipName));

    /// <summary>Writes the key as a JSON array of one flat object per element, in collection order.</summary>
    internal static void WriteJsonArray<T>(string key, IEnumerable<T> elements, Action<Utf8JsonWriter, T> fields)
    {
        WriteString(key, ItemJson.Write(w =>
        {
            w.WriteStartArray();
            foreach (var element in elements)
            {
                w.WriteStartObject();
                fields(w, element);
                w.WriteEndObject();
            }
            w.WriteEndArray();
        }));
    }

    /// <summary>The objects of the key's JSON array; none for an absent or damaged text.</summary>
    internal static IEnumerable<JsonElement> ReadJsonObjects(string key) => ItemJson.Objects(ReadString(key, ""));

    private void LoadEquipScrolls()
    {
        _bagitems_equipScroll.Clear();
        foreach (var element in ReadJsonObjects(c_key_bag_equipscroll))
            if (ItemJson.TryGetString(element, "name", out var name)) _bagitems_equipScroll.Add(new EquipScroll(name));
    }
}
