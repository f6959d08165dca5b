using System.Globalization;
using System.Text;
using Game.Equipments;
using Game.State;
using Game.Techniques;

namespace Game.Characters;

// The writers of a hero's keys: "Hero_" + the hero index + a suffix, one value per fact, each
// written at once by the operation that changes it. Only the player's heroes are saved; the
// writers do nothing for enemies, allies and other characters, whose index would collide with a
// hero's. Reading a hero back belongs with the roster's load.
public partial class Character
{
    private string HeroKey(string suffix) => "Hero_" + _char_index.ToString(CultureInfo.InvariantCulture) + suffix;

    public void SaveString(string key, string value)
    {
        if (IsPlayer()) DataManager.WriteString(HeroKey(key), value);
    }

    /// <summary>The hero's value under the suffix; empty when absent.</summary>
    public string LoadString(string key) => DataManager.ReadString(HeroKey(key), "");

    private void SaveInt(string key, int value) => SaveString(key, value.ToString(CultureInfo.InvariantCulture));

    private void SaveFloat(string key, float value) => SaveString(key, DataManager.ExactFloat(value));

    private void SaveBool(string key, bool value) => SaveString(key, value ? "True" : "False");

    public void SaveBasicState()
    {
        SaveFloat("_hp", _hp);
        SaveFloat("_mp", _mp);
        SaveBool("_isDead", _isDead);
    }

    /// <summary>One technique's save text under "_" + its class name; nothing for none.</summary>
    public void SaveWugong(Wugong? w)
    {
        if (w != null) SaveString("_" + w._name, w.Save());
    }

    /// <summary>The learned techniques' class names, each followed by ",".</summary>
    public void SaveWugongIds()
    {
        var text = new StringBuilder();
        foreach (var w in _wugongList) text.Append(w._name).Append(',');
        SaveString("_wugongList", text.ToString());
    }

    public void SaveEquipWugong(Wugong? w, int set, int slot)
        => SaveString(GridKey(c_wugong_grid, set, slot), w?._name ?? "");

    public void SaveEquip(Equipment? equip, int suit, int slot)
        => SaveString(GridKey(c_equip_grid, suit, slot), EquipmentGenerator.Instance.SaveEquipment(equip));

    /// <summary>The used stones as a JSON array of {"type", "count"}, in list order.</summary>
    public void SaveAttrItem()
    {
        var text = new StringBuilder("[");
        foreach (var stone in _atrItemList)
        {
            if (text.Length > 1) text.Append(',');
            text.Append("{\"type\":").Append(((int)stone._attrItemType).ToString(CultureInfo.InvariantCulture))
                .Append(",\"count\":").Append(stone._count.ToString(CultureInfo.InvariantCulture)).Append('}');
        }
        SaveString("attritem_list", text.Append(']').ToString());
    }
}
