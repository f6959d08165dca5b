using System.Numerics;
using Game.Characters;
using Game.Platform;
using Game.State;

namespace Game.Screens;

/// <summary>
/// A hero not yet won: portrait, name, traits and the techniques it brings (basic techniques
/// left out). As a store offer in diamonds it can be bought, which wins the hero.
/// </summary>
public sealed class SingleHeroController : ScreenController
{
    public const string c_tip_joined = "fuben_Base_16";

    private HeroBase? _hero;
    private UiTexture? _head;
    private Label? _name, _desc, _price;
    private Button? _buy;

    /// <summary>Raised after the hero was bought: the store marks its offer sold out.</summary>
    public event EventHandler<EventArgs_Data>? _BuyEvent;

    protected override bool IsDialog => true;

    public string DescText => _desc?.Text ?? "";

    protected override void BuildUi(Panel root)
    {
        var frame = ScreenKit.Frame(root, "frame", 640, 560);
        ScreenKit.CloseButton(frame, Hide);
        _head = frame.Add(new UiTexture("head") { LocalPosition = new Vector2(-220, 180) });
        _head.SetSize(130, 130);
        _name = ScreenKit.Text(frame, "name", "", 32, -130, 200, TextAlign.Left);
        _price = ScreenKit.Text(frame, "price", "", 24, -130, 150, TextAlign.Left, UiColor.Hex("9AD8F0"));
        _desc = ScreenKit.Paragraph(frame, "desc", -290, 90, 580, 22);
        _buy = ScreenKit.Button(frame, "buy", L("ui_buy"), 0, -230, OnBuyClicked, 200);
    }

    /// <summary>Shows the hero; with <paramref name="forSale"/> its price in diamonds and the buy button.</summary>
    public void Show(HeroBase hero, bool forSale = false)
    {
        _hero = hero;
        _head!.Texture = HeroAppearance.Head(hero);
        _name!.Text = HeroAppearance.Name(hero);
        bool buyable = forSale && hero._isLocked;
        _price!.SetActive(buyable);
        _price.Text = ScreenKit.F("ui_price_diamond", ScreenKit.Amount(hero.cost));
        _buy!.SetActive(buyable);
        var lines = new List<string>();
        if (hero._isLocked) lines.Add("[F6E9D2]" + UnlockHint(hero) + "[-]");
        foreach (var skill in hero._charSkillList) lines.Add("[C2B69C]" + skill.GetName() + "[-] " + skill.GetValueStr());
        var wugongs = hero._wugongList.Where(w => !w.isBasicWugong).Select(w => Utils.GetColorByStar(w._star, false) + w.GetName() + "[-]").ToList();
        if (wugongs.Count > 0) lines.Add(L("ui_hero_wugongs") + string.Join("  ", wugongs));
        _desc!.Text = string.Join("\n", lines);
        Open();
    }

    /// <summary>
    /// How a hero not yet won can be won, from where it stands: on sale in the store, on its
    /// affection route, one of the two the store offers after a story, or still to be met on the map.
    /// </summary>
    public static string UnlockHint(HeroBase hero)
    {
        if (!hero._isLockedForStore) return ScreenKit.F("ui_hero_unlock_store", ScreenKit.Amount(hero.cost));
        if (!hero._isLockedForLike) return ScreenKit.F("ui_hero_unlock_like", hero._like, hero._maxlike);
        if (hero._char_index is 11 or 12) return L("ui_hero_unlock_story_" + hero._char_index);
        return L("ui_hero_unlock_meet");
    }

    /// <summary>Buys the hero (refused: its tip, nothing else), then says so and reports the sale.</summary>
    public void OnBuyClicked()
    {
        if (_hero is not { } hero) return;
        if (HeroPurchase.TryBuy(hero) is { } refusal)
        {
            Notifications.Instance.ShowTip(refusal);
            return;
        }
        Notifications.Instance.ShowTip(HeroAppearance.Name(hero) + L(c_tip_joined));
        var handlers = _BuyEvent;
        Hide();
        handlers?.Invoke(this, new EventArgs_Data(hero, null));
        if (TeamController.Instance is { IsShowing: true } roster) roster.RefreshGrid();
    }

    protected override void ClearEvents() => _BuyEvent = null;
}
