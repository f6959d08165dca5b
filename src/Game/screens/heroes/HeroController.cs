using System.Numerics;
using Game.Characters;
using Game.Platform;
using Game.State;

namespace Game.Screens;

/// <summary>
/// One hero's screen: the won heroes' heads down the left to switch between them, the hero's
/// portrait (background, shadow and frame pictures) and the detail with sheet, equipment and techniques.
/// </summary>
public sealed class HeroController : ScreenController
{
    private readonly List<HeroCard> _heads = new();
    private Grid? _list;
    private UiTexture? _background, _shadow, _frame;
    private HeroDetailItem? _detail;

    public static HeroController? Instance => ScreenRegistry.Get<HeroController>();

    public HeroDetailItem Detail => _detail!;

    public HeroBase? Hero => _detail?.Hero;

    public IReadOnlyList<HeroCard> Heads => _heads.Where(h => h.IsActive).ToList();

    protected override void BuildUi(Panel root)
    {
        var frame = ScreenKit.Frame(root, "frame", 1240, 680);
        ScreenKit.CloseButton(frame, Hide);
        _list = ScreenKit.ScrollGrid(frame, "heads", 124, 640, -550, 0, 118, 140, 1);
        var portrait = frame.Add(new Panel("portrait", 180, 620, clip: true) { LocalPosition = new Vector2(-390, 0) });
        _background = portrait.Add(new UiTexture("background"));
        _background.SetSize(180, 620);
        _shadow = portrait.Add(new UiTexture("shadow") { Alpha = 0.5f });
        _shadow.SetSize(170, 300);
        _frame = portrait.Add(new UiTexture("frame"));
        _frame.SetSize(170, 300);
        _detail = frame.Add(new HeroDetailItem { LocalPosition = new Vector2(200, 0) });
    }

    /// <summary>Opens on the won hero of that roster index; an index of no won hero opens nothing.</summary>
    public void Show(int index)
    {
        if (DataManager.Instance.GetHeroByIndex(index) is { _isLocked: false } hero) Show(hero);
    }

    public void Show(HeroBase hero)
    {
        RefreshGrid();
        Select(hero);
        Open();
    }

    /// <summary>The heads of the won heroes, and the current hero's pictures.</summary>
    public void RefreshGrid()
    {
        var heroes = DataManager.Instance._heros.Where(h => !h._isLocked).ToList();
        ScreenKit.ShowPool(_heads, _list!, heroes.Count, i =>
        {
            var card = new HeroCard("head" + i, 112, 134);
            card.Clicked += w => { if (((HeroCard)w).Hero is { } h) Select(h); };
            return card;
        }, (card, i) => card.Setup(heroes[i]));
        Utils.RefreshUIGridSync(_list!);
    }

    public void Select(HeroBase hero)
    {
        // A picture the game does not have is left out; without a portrait the head stands in.
        _background!.Texture = HeroAppearance.Load("HeroBackground/" + hero._background);
        _shadow!.Texture = HeroAppearance.Load("HeroShadow/" + hero._shadowImage);
        _frame!.Texture = HeroAppearance.Load("HeroFrame/" + hero._frameImage) ?? HeroAppearance.Head(hero);
        foreach (var head in _heads) head.BorderColor = head.Hero == hero ? ScreenKit.Paper : ScreenKit.Border;
        _detail!.Setup(hero);
    }

    protected override void OnHidden()
    {
        _detail?.Close();
        // The roster behind shows the party as this screen left it.
        if (TeamController.Instance is { IsShowing: true } roster) roster.RefreshGrid();
    }
}
