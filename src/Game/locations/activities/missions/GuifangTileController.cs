using Game.Map;
using Game.State;

namespace Game.Locations;

/// <summary>
/// A hero's room: a gift token of the room's kind raises the hero's affection by 25, and at the
/// maximum the hero joins. The line shows the affection reached, never past the maximum.
/// </summary>
public abstract class GuifangTileController : BaseTileController
{
    private readonly int _heroIndex;
    private readonly LingpaiItem.LingpaiItemType _token;
    private readonly string _lineKey;

    /// <param name="room">The room's part of its line keys: "fuben_Guifang_" + room + "_1" is the hero's greeting, "_2" the main hero's offer.</param>
    protected GuifangTileController(int heroIndex, LingpaiItem.LingpaiItemType token, string room)
    {
        _heroIndex = heroIndex;
        _token = token;
        _lineKey = "fuben_Guifang_" + room;
    }

    /// <summary>What the gift adds besides the affection (the escort agency's thanks in one room).</summary>
    protected virtual void OnGift() { }

    public override void OnInit(JHTileData tileData)
    {
        base.OnInit(tileData);
        _hasEnter = false;
    }

    /// <summary>Walking by, a gift token held is given; the hero's greeting waits for a party that stops here.</summary>
    public override void OnPass()
    {
        var hero = Data.GetHeroByIndex(_heroIndex);
        if (hero != null && hero._isLocked && !hero._isLockedForLike && Data.FindLingpaiItemByType(_token) != null) OnEnter();
    }

    public override bool OnEnter()
    {
        if (base.OnEnter()) return true;
        var data = Data;
        var hero = data.GetHeroByIndex(_heroIndex);
        if (hero == null || !hero._isLocked || hero._isLockedForLike) return true;
        if (_events.Count == 0) Speak(hero.GetFriendName(), _lineKey + "_1");
        if (data.FindLingpaiItemByType(_token) is { } token)
        {
            Speak("Hero_zhujue", _lineKey + "_2");
            data.RemoveLingpaiItem(token, 1);
            Narrate(ItemText.Format(L("fuben_Guifang_2"), hero.GetName() ?? "", Math.Min(hero._like + 25, hero._maxlike), hero._maxlike));
            OnGift();
            if (hero.AddLike(25) && data.UnLockHero(_heroIndex) != null)
                Narrate(c_white + hero.GetName() + c_line_end + L("fuben_Base_16"));
        }
        else Speak("Hero_zhujue", "fuben_Guifang_1");
        ShowEvent();
        return true;
    }

    public override void OnChatOver() { }
}

public class Guifang_ziyan : GuifangTileController
{
    public Guifang_ziyan() : base(5, LingpaiItem.LingpaiItemType.Gift_Ziyan, "ziyan") { }

    protected override void OnGift() => AddGongxianBJ(25);
}

public class Guifang_ruyi : GuifangTileController
{
    public Guifang_ruyi() : base(3, LingpaiItem.LingpaiItemType.Gift_Xieruyi, "ruyi") { }
}

public class Guifang_hongzhuang : GuifangTileController
{
    public Guifang_hongzhuang() : base(8, LingpaiItem.LingpaiItemType.Gift_Xiahongzhuang, "hongzhuang") { }
}
