using System.Numerics;
using Game.Characters;
using Game.Platform;
using Game.State;
using Game.Techniques;

namespace Game.Screens;

/// <summary>A screen that shows the party's avatars and redraws them when the party changes (the tile-map screen).</summary>
public interface IHeroAvatarScreen
{
    void RefreshHeroAvatar();
}

/// <summary>
/// The party screen: the three party places above the roster of all thirteen heroes, locked ones
/// dimmed. Won heroes are dragged between the roster and the places; a tap opens a hero. As the
/// picker of a technique book it lists only the won heroes who may use its kind, and the chosen
/// hero learns it.
/// </summary>
public sealed class TeamController : ScreenController
{
    private readonly List<HeroSlotController> _slots = new();
    private readonly List<HeroSelectDragDropItem> _cards = new();
    private Grid? _grid;
    private Widget? _team;
    private Label? _title;
    private Wugong? _forWugong;
    private IHeroAvatarScreen? _jhController;

    public static TeamController? Instance => ScreenRegistry.Get<TeamController>();

    public IReadOnlyList<HeroSlotController> Slots => _slots;

    /// <summary>The roster cards shown, in roster order.</summary>
    public IReadOnlyList<HeroSelectDragDropItem> Cards => _cards.Where(c => c.IsActive).ToList();

    /// <summary>The technique being handed to a hero; null on the formation screen.</summary>
    public Wugong? PickingFor => _forWugong;

    protected override void BuildUi(Panel root)
    {
        var frame = ScreenKit.Frame(root, "frame", 1180, 660);
        _title = ScreenKit.Text(frame, "title", L("ui_hero"), 34, 0, 292);
        ScreenKit.CloseButton(frame, Hide);
        _team = frame.Add(new Widget("team") { LocalPosition = new Vector2(0, 150) });
        for (int p = 0; p < HeroBase.c_party_size; p++)
        {
            var slot = _team.Add(new HeroSlotController("slot" + p, p) { LocalPosition = new Vector2((p - 1) * 230f, 0) });
            slot.Dropped += (target, dragged) => OnDroppedOnSlot((HeroSlotController)target, dragged);
            slot.Item.Clicked += _ => { if (slot.Hero != null) OpenHero(slot.Hero); };
            _slots.Add(slot);
        }
        // The roster's area also takes drops: a party hero dropped there goes to the reserve.
        var reserve = frame.Add(new Sprite("reserve") { Color = UiColor.Hex("241E1A"), AcceptsDrop = true, Interactive = true, LocalPosition = new Vector2(0, -150) });
        reserve.SetSize(1130, 340);
        reserve.Dropped += (_, dragged) => OnDroppedOnReserve(dragged);
        _grid = reserve.Add(new Grid("grid", 156, 164, 7) { ContentPivot = new Vector2(0.5f, 0.5f) });
    }

    /// <summary>
    /// The formation screen. Opened from the tile-map screen (<paramref name="jhController"/> set),
    /// that screen redraws its party avatars when this one closes; the hub passes none.
    /// </summary>
    public void Show(IHeroAvatarScreen? jhController = null)
    {
        _jhController = jhController;
        _forWugong = null;
        _title!.Text = L("ui_hero");
        _team!.SetActive(true);
        RefreshGrid();
        Open();
    }

    /// <summary>The hero picker for a technique book of the bag.</summary>
    public void ShowForWugong(Wugong wugong)
    {
        _jhController = null;
        _forWugong = wugong;
        _title!.Text = ScreenKit.F("ui_hero_pick_for", wugong.GetName() ?? "");
        _team!.SetActive(false);
        RefreshGrid();
        Open();
    }

    /// <summary>Redraws the places and the roster; the picker lists only won heroes who may use the technique's kind.</summary>
    public void RefreshGrid()
    {
        foreach (var slot in _slots) slot.Refresh();
        var heroes = DataManager.Instance._heros.Where(h => _forWugong == null || h.CanLearnWugong(_forWugong)).ToList();
        ScreenKit.ShowPool(_cards, _grid!, heroes.Count, i =>
        {
            var card = new HeroSelectDragDropItem("hero" + i);
            card.Clicked += w => OnCardClicked((HeroSelectDragDropItem)w);
            return card;
        }, (card, i) =>
        {
            card.Setup(heroes[i]);
            card.Draggable &= _forWugong == null;
        });
        _grid!.Reposition();
    }

    private void OnCardClicked(HeroSelectDragDropItem card)
    {
        if (card.Hero is not { } hero) return;
        if (_forWugong != null) Learn(hero, _forWugong);
        else if (hero._isLocked) ScreenRegistry.Get<SingleHeroController>()?.Show(hero);
        else OpenHero(hero);
    }

    private static void OpenHero(HeroBase hero) => ScreenRegistry.Get<HeroController>()?.Show(hero);

    /// <summary>The hero learns the book, which leaves the bag; a technique the hero knows already stays in the bag.</summary>
    private void Learn(HeroBase hero, Wugong wugong)
    {
        if (hero.LearnWugong(wugong)) Hide();
    }

    protected override void OnHidden()
    {
        var map = _jhController;
        _jhController = null;
        map?.RefreshHeroAvatar();
    }

    private void OnDroppedOnSlot(HeroSlotController slot, Widget dragged)
    {
        var hero = (dragged as HeroCard)?.Hero;
        if (hero != null && HeroSlotController.MoveToPosition(hero, slot.Position)) RefreshGrid();
    }

    private void OnDroppedOnReserve(Widget dragged)
    {
        if (dragged is TeamHeroItem { Hero: { } hero } && HeroSlotController.MoveToPosition(hero, -1)) RunAfterDrag(RefreshGrid);
    }

    // The dragged card springs back after the drop handlers; redraw once it is back in place.
    private void RunAfterDrag(Action action)
    {
        if (IsInScene) Runtime.RunAtEndOfFrame(action);
        else action();
    }
}
