using Game.Characters;
using Game.Platform;
using Game.State;

namespace Game.Screens;

/// <summary>
/// A hero of the roster on the formation screen: a won hero can be dragged onto a party place
/// (it springs back to the roster either way) and a tap opens it.
/// </summary>
public sealed class HeroSelectDragDropItem : HeroCard
{
    public HeroSelectDragDropItem(string name) : base(name, 146, 156)
    {
        ReturnAfterDrag = true;
    }

    public override void Setup(HeroBase hero)
    {
        base.Setup(hero);
        Draggable = !hero._isLocked;
        if (!hero._isLocked && hero._battlePositionIndex >= 0) Line = ScreenKit.F("ui_hero_in_team", hero._battlePositionIndex + 1);
    }
}

/// <summary>The hero on a party place; dragging it onto the roster sends it to the reserve, onto another place swaps.</summary>
public sealed class TeamHeroItem : HeroCard
{
    public TeamHeroItem(string name) : base(name, 160, 170)
    {
        Draggable = true;
        ReturnAfterDrag = true;
    }
}

/// <summary>
/// One of the three party places. A hero dropped on it takes the place; the hero who held it
/// takes the newcomer's old place (the reserve when the newcomer came from there).
/// </summary>
public sealed class HeroSlotController : Sprite
{
    public const string c_tip_team_empty = "tip_team_need_one";

    private readonly TeamHeroItem _item;
    private readonly Label _empty;

    public HeroSlotController(string name, int position) : base(name)
    {
        Position = position;
        Color = UiColor.Hex("2A2420");
        BorderWidth = 2;
        BorderColor = ScreenKit.Border;
        AcceptsDrop = true;
        Interactive = true;
        SetSize(180, 190);
        _empty = Add(new Label("empty", ScreenKit.F("ui_team_place", position + 1), 22) { Color = ScreenKit.Muted });
        _item = Add(new TeamHeroItem("hero"));
    }

    public int Position { get; }

    public TeamHeroItem Item => _item;

    public HeroBase? Hero => _item.IsActive ? _item.Hero : null;

    public void Refresh()
    {
        var hero = DataManager.Instance.GetHeroByBattleIndex(Position);
        _item.SetActive(hero != null);
        _empty.SetActive(hero == null);
        if (hero != null) _item.Setup(hero);
    }

    /// <summary>Moves the hero to the place: true when the party changed.</summary>
    public static bool MoveToPosition(HeroBase hero, int position)
    {
        if (hero._isLocked || hero._battlePositionIndex == position) return false;
        if (position < 0)
        {
            // The party never goes into a fight empty.
            if (PartyCount() <= 1)
            {
                Notifications.Instance.ShowTip(c_tip_team_empty);
                return false;
            }
            hero.SetBattlePositionIndex(-1);
            return true;
        }
        var holder = DataManager.Instance.GetHeroByBattleIndex(position);
        holder?.SetBattlePositionIndex(hero._battlePositionIndex);
        hero.SetBattlePositionIndex(position);
        return true;
    }

    private static int PartyCount()
    {
        int n = 0;
        for (int p = 0; p < HeroBase.c_party_size; p++)
            if (DataManager.Instance.GetHeroByBattleIndex(p) != null) n++;
        return n;
    }
}
