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
    private readonly string _greeting;
    private readonly string _offer;

    protected GuifangTileController(int heroIndex, LingpaiItem.LingpaiItemType token, string greeting, string offer)
    {
        _heroIndex = heroIndex;
        _token = token;
        _greeting = greeting;
        _offer = offer;
    }

    /// <summary>What the gift adds besides the affection (the escort agency's thanks in one room).</summary>
    protected virtual void OnGift() { }

    public override void OnInit(JHTileData tileData)
    {
        base.OnInit(tileData);
        _hasEnter = false;
    }

    public override bool OnEnter()
    {
        if (base.OnEnter()) return true;
        var data = Data;
        var hero = data.GetHeroByIndex(_heroIndex);
        if (hero == null || !hero._isLocked || hero._isLockedForLike) return true;
        if (_events.Count == 0) _events.Add(new ChatEvent(hero.GetFriendName(), _greeting));
        if (data.FindLingpaiItemByType(_token) is { } token)
        {
            _events.Add(new ChatEvent("Hero_zhujue", _offer));
            data.RemoveLingpaiItem(token, 1);
            Narrate(hero.GetName() + "的好感度+25 (" + Math.Min(hero._like + 25, hero._maxlike) + "/" + hero._maxlike + ")");
            OnGift();
            if (hero.AddLike(25) && data.UnLockHero(_heroIndex) != null)
                Narrate(c_white + hero.GetName() + c_line_end + L("fuben_Base_16"));
        }
        else _events.Add(new ChatEvent("Hero_zhujue", "呵呵，没事，只是路过此地打声招呼。"));
        ShowEvent();
        return true;
    }

    public override void OnChatOver() { }
}

public class Guifang_ziyan : GuifangTileController
{
    public Guifang_ziyan() : base(5, LingpaiItem.LingpaiItemType.Gift_Ziyan,
        "当日多谢公子仗义相助，不知今日公子来此所为何事？",
        "今日偶得一物，想来紫烟姑娘应该有兴趣，特来赠予姑娘。") { }

    protected override void OnGift() => AddGongxianBJ(25);
}

public class Guifang_ruyi : GuifangTileController
{
    public Guifang_ruyi() : base(3, LingpaiItem.LingpaiItemType.Gift_Xieruyi,
        "当日多亏了少侠仁肝义胆，我洛水帮上下永感大德。今日少侠来此所谓何事？",
        "当日蒙谢帮主相赠墨川诀，在下也是感激不尽，近日偶得一物，特来赠予谢帮主。") { }
}

public class Guifang_hongzhuang : GuifangTileController
{
    public Guifang_hongzhuang() : base(8, LingpaiItem.LingpaiItemType.Gift_Xiahongzhuang,
        "当初多谢诸位帮忙解决狂沙帮一事，今日诸位来此所谓何事？",
        "区区小事不足挂齿。只是在下等人近日偶得一物，特来赠予姑娘。") { }
}
