using System.Globalization;
using Game.Map;
using Game.NamedItems;
using Game.State;

namespace Game.Locations;

// The entry rule of a tile: its pass rule "kind#value" from the map, and the refusal shown when the
// party may not step on. Every rule falls away once the tile's own story is cleared.
public abstract partial class BaseTileController
{
    /// <summary>The key of the refusal of a tile that is closed for now.</summary>
    public const string c_closed_text = "fuben_Base_31";

    // The last refusal was the closed one: known by its rule, not by comparing shown texts.
    private bool _refusedClosed;

    /// <summary>
    /// May the party step onto the tile? A refusal with a message leaves it in
    /// <see cref="_cantEnterString"/>; the text is cleared first, so an old refusal never shows
    /// again. A malformed rule (no single "#", no value, an unknown kind) refuses without a message;
    /// a rule whose value should be a number and is not refuses with the rule's own message.
    /// </summary>
    public virtual bool CanEnter()
    {
        _cantEnterString = "";
        _refusedClosed = false;
        if (StoryName.Length > 0 && Registry.IsClearStory(StoryName)) return true;
        string rule = _tileData?._canpass ?? "";
        if (rule.Length == 0) return true;
        var parts = rule.Split('#');
        if (parts.Length != 2 || parts[1].Length == 0) return false;
        string value = parts[1];
        bool isNumber = int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n);
        switch (parts[0])
        {
            case "声望":
                return Pass(isNumber && Data.GetShengWang() >= n, ItemText.Format(L("fuben_Base_6"), value));
            case "剧情":
                return Pass(Registry.IsClearStory(value), ItemText.Format(L("fuben_Base_1"), Registry.GetStoryDesc(value)));
            case "雷光":
                return Pass(isNumber && Data.GetLeiguangCount() >= n, L(isNumber && n == 0 ? "fuben_Base_5" : "fuben_Base_4"));
            case "论剑":
                return Pass(isNumber && Data.GetLunjianCount() >= n, L(isNumber && n == 0 ? "fuben_Base_3" : "fuben_Base_4"));
            case "万劫令":
                var tokens = Data.FindLingpaiItemByType(LingpaiItem.LingpaiItemType.Luling);
                return Pass(isNumber && tokens != null && tokens._count > n, L("fuben_Base_2"));
            case "带镖":
                return Pass(!Registry.IsZouBiao(), L("fuben_Base_8"));
            case "宝物":
                bool known = MemberNames.TryParse(value, out ArtifactAttr.ArtifactAttrType kind);
                return Pass(known && ArtifactManager.Instance.GetValue(kind) > 0, L("fuben_Base_30"));
            case "关卡":
                return Registry.IsClearTile(value);
            case "悟性":
                string hero = "";
                return Pass(isNumber && Data.GetMaxAttr("悟性", ref hero) >= n, ItemText.Format(L("fuben_Base_7"), value));
            case "强制":
                _refusedClosed = true;
                return Pass(false, L(c_closed_text));
            default:
                return false;
        }
    }

    /// <summary>
    /// The guard of a way to another map (a teleport, the pagoda-forest gate): an escort only
    /// towards a cleared map, and not during a tournament or a tower climb.
    /// </summary>
    protected bool PassTransitGuard()
    {
        string target = _tileData?._transport ?? "";
        if (Registry.IsZouBiao() && !Registry.IsClearMap(target))
            return Pass(false, ItemText.Format(L("fuben_Trans_1"), Registry.GetMapDesc(target)));
        if (Data.GetLunjianCount() >= 0) return Pass(false, L("fuben_Trans_2"));
        if (Data.GetLeiguangCount() >= 0) return Pass(false, L("fuben_Trans_3"));
        return true;
    }

    private bool Pass(bool passes, string refusal)
    {
        if (!passes) _cantEnterString = refusal;
        return passes;
    }

    /// <summary>Explains a refused entry: the tile's Lose lines, then the refusal text (the closed text only when no line says more).</summary>
    public virtual void ShowCantEnterEvent()
    {
        AddChatEvent(JHTileDataAddition.JHAddType.Lose);
        if (_cantEnterString.Length > 0 && !(_events.Count > 0 && _refusedClosed)) Narrate(_cantEnterString);
        ShowEvent();
    }
}
