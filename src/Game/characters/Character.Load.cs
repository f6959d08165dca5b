using System.Globalization;
using System.Text.Json;
using Game.Equipments;
using Game.State;
using Game.Techniques;

namespace Game.Characters;

// Reading a hero back from its keys, and the whole-state write of a new hero. Every key that is
// empty, absent or damaged (a number or flag that does not parse, a technique of no class, an
// index out of range) keeps what the constructor set, and the rest of the hero still loads.
public partial class Character
{
    /// <summary>Writes the class name, the basic state, the party position and the three locks.</summary>
    public void SaveAll()
    {
        SaveString("_classname", GetType().Name);
        SaveBasicState();
        SaveInt("_battlePositionIndex", _battlePositionIndex);
        SaveBool("_isLocked", _isLocked);
        SaveBool("_isLockedForStore", _isLockedForStore);
        SaveBool("_isLockedForLike", _isLockedForLike);
    }

    protected void SaveHeroInt(string key, int value) => SaveInt(key, value);
    protected void SaveHeroBool(string key, bool value) => SaveBool(key, value);

    /// <summary>
    /// Reads the hero's saved state; false, changing nothing, when the slot holds no key of its
    /// index at all (or it is not one of the player's heroes). The roster place says which hero it
    /// is: a damaged class name does not make a saved hero new, it is written back.
    /// </summary>
    public bool Load()
    {
        if (!IsPlayer() || !DataManager.HasHeroKeys(_char_index)) return false;
        if (LoadString("_classname") != GetType().Name)
        {
            Game.Platform.PlatformServices.Current.Log.Warn("load: hero " + Num(_char_index) + " had a damaged class name; written again");
            SaveString("_classname", GetType().Name);
        }

        LoadInt("_battlePositionIndex", ref _battlePositionIndex);
        LoadBool("_isLocked", ref _isLocked);
        LoadBool("_isLockedForLike", ref _isLockedForLike);
        LoadInt("_like", ref _like);
        LoadBool("_isLockedForStore", ref _isLockedForStore);
        LoadBool("_isDead", ref _isDead);
        LoadFloat("_hp", ref _hp);
        LoadFloat("_mp", ref _mp);

        var queued = new string[c_max_liangong_count];
        for (int i = 0; i < queued.Length; i++) queued[i] = LoadString("_currentWugong_liangong_" + Num(i));

        LoadWugongs(queued);
        LoadWugongGrid();
        LoadEquipmentGrid();
        LoadAttrItems();
        LoadXiulianItem();

        ResetAttribute();
        return true;
    }

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The learned techniques: the classes the list names and any other technique whose own key is
    /// intact (a damaged list loses none of them; the next change of the list saves them all).
    /// </summary>
    private void LoadWugongs(string[] queued)
    {
        foreach (var name in DataManager.HeroWugongClasses(_char_index))
        {
            string text = LoadString("_" + name);
            if (text.Length == 0 || GetWugongByClassName(name) != null) continue;
            var w = WugongClassTable.Create(name);
            if (w == null) continue;
            w.Load(text);
            _wugongList.Add(w);
            if (!_isLocked && name != c_unregistered_wugong) WugongManager.Instance.UpdateWugongInfo(name);
            for (int q = 0; q < queued.Length && q < _currentWugong_liangongs.Count; q++)
                if (queued[q] == name) _currentWugong_liangongs[q] = w;
        }
    }

    // The key suffixes of the two grids, "_equip_wugong_" or "_equip_" + suit + "_" + slot + "_".
    private const string c_wugong_grid = "_equip_wugong_";
    private const string c_equip_grid = "_equip_";
    private static readonly string[,] s_wugongGridKeys = GridKeys(c_wugong_grid, c_suit_count, c_equip_wugong_count);
    private static readonly string[,] s_equipGridKeys = GridKeys(c_equip_grid, c_suit_count, c_equip_count);

    private static string GridKey(string head, int suit, int slot) => head + Num(suit) + "_" + Num(slot) + "_";

    private static string[,] GridKeys(string head, int suits, int slots)
    {
        var keys = new string[suits, slots];
        for (int suit = 0; suit < suits; suit++)
            for (int slot = 0; slot < slots; slot++) keys[suit, slot] = GridKey(head, suit, slot);
        return keys;
    }

    private void LoadWugongGrid()
    {
        LoadSuitIndex("_equip_wugong_suit_index", ref _current_equip_wugong_suit);
        for (int set = 0; set < c_suit_count; set++)
            for (int slot = 0; slot < c_equip_wugong_count; slot++)
            {
                string name = LoadString(s_wugongGridKeys[set, slot]);
                if (name.Length > 0) _equip_wugongs[set, slot] = GetWugongByClassName(name);
            }
    }

    /// <summary>
    /// The worn items. An item whose id the bag or another worn item already uses (or that never had
    /// one, or one the game never hands out) gets a fresh id, written at once, so two items never share an id, a bag removal never
    /// deletes a worn item's text, and the next load finds nothing to renumber.
    /// </summary>
    private void LoadEquipmentGrid()
    {
        LoadSuitIndex("_equip_suit_index", ref _current_equip_suit);
        var inUse = DataManager.Instance.GetEquipIdsInUse(this);
        for (int suit = 0; suit < c_suit_count; suit++)
            for (int slot = 0; slot < c_equip_count; slot++)
            {
                if (EquipmentGenerator.Instance.TryLoadEquipment(LoadString(s_equipGridKeys[suit, slot])) is not Equipment equip) continue;
                if (!Equipment.IsSoundIndex(equip._indexID) || inUse.Contains(equip._indexID))
                {
                    equip._indexID = Equipment.GeneratorIndex();
                    SaveEquip(equip, suit, slot);
                }
                else DataManager.RaiseEquipIndex(equip._indexID);
                inUse.Add(equip._indexID);
                _equipments[suit, slot] = equip;
            }
    }

    private void LoadAttrItems()
    {
        _atrItemList.Clear();
        foreach (var element in ItemJson.Objects(LoadString("attritem_list")))
            if (ItemJson.TryGetInt(element, "type", out int type) && ItemJson.TryGetInt(element, "count", out int count))
                _atrItemList.Add(new AttrItem(type, count));
    }

    private void LoadXiulianItem()
    {
        if (ItemJson.Parse(LoadString("xiulianitem"), JsonValueKind.Object) is not JsonElement root) return;
        if (!ItemJson.TryGetInt(root, "type", out int type) || !ItemJson.TryGetFloat(root, "second", out float second)) return;
        // Type 0 is no booster. A kind the game does not have would multiply time by 0, and seconds
        // that are not above 0 would shorten every cultivation: the game writes neither, so both are
        // damage and leave the hero without a booster.
        if (type == 0 || !Enum.IsDefined((XiulianItem.XiulianItemType)type) || !(second > 0f) || !float.IsFinite(second)) return;
        _currentXiulianItem = new XiulianItem(type);
        _xiulianItemSecond = second;
        _xiulianItemSecondTemp = second;
    }

    // ---- values of damaged saves keep their defaults ------------------------------------------

    private void LoadInt(string key, ref int field)
    {
        if (int.TryParse(LoadString(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out int v)) field = v;
    }

    private void LoadFloat(string key, ref float field)
    {
        if (float.TryParse(LoadString(key), NumberStyles.Float, CultureInfo.InvariantCulture, out float v) && float.IsFinite(v)) field = v;
    }

    /// <summary>"True" and "False" in any case.</summary>
    private void LoadBool(string key, ref bool field)
    {
        if (bool.TryParse(LoadString(key), out bool v)) field = v;
    }

    private void LoadSuitIndex(string key, ref int field)
    {
        int index = field;
        LoadInt(key, ref index);
        if (InRange(index, c_suit_count)) field = index;
    }
}
