/*
 * Show keeps the technique and hero, has Fill write the labels from them, then opens the dialog. A
 * press of the button passes both to WugongLevelUp.TryLevelUp, and on success Fill runs again, so
 * the dialog stays open with the new level and page counts.
 */
using Game.Characters;
using Game.Platform;
using Game.State;
using Game.Techniques;

namespace Game.Screens;

/// <summary>
/// Raising a technique's level cap with pages of its class from the bag: the pages owned and
/// needed, and the raise, which the model pays.
/// </summary>
public sealed class SingleWugongLevelController : ScreenController
{
    public const int c_max_page_need = WugongLevelUp.c_max_page_need;

    private Wugong? _wugong;
    private HeroBase? _hero;
    private Label? _title, _level, _pages;

    protected override bool IsDialog => true;

    public string PagesText => _pages?.Text ?? "";

    protected override void BuildUi(Panel root)
    {
        var frame = ScreenKit.Frame(root, "frame", 560, 360);
        ScreenKit.CloseButton(frame, Hide);
        _title = ScreenKit.Text(frame, "name", "", 30, 0, 120);
        _level = ScreenKit.Text(frame, "level", "", 24, 0, 50);
        _pages = ScreenKit.Text(frame, "pages", "", 24, 0, -10);
        ScreenKit.Button(frame, "levelup", L("ui_tupo"), 0, -110, OnLevelUpClicked, 200);
    }

    public static int OwnedPages(Wugong wugong) => WugongLevelUp.OwnedPages(wugong);

    public void Show(Wugong wugong, HeroBase hero)
    {
        _wugong = wugong;
        _hero = hero;
        Fill();
        Open();
    }

    /// <summary>
    /// Needs _wugong and the labels set: Show assigns the technique first, and the click handler
    /// returns early without one.
    /// </summary>
    private void Fill()
    {
        var w = _wugong!;
        _title!.Text = Utils.GetColorByStar(w._star, false) + (w.GetName() ?? "") + "[-]";
        _level!.Text = w.GetLevelDesc();
        int need = w.GetLevelUpPageCount();
        // A need above c_max_page_need means the cap is at its maximum; a need equal to it still
        // shows owned and needed pages.
        _pages!.Text = need > c_max_page_need ? L("tip_max_level_tupo") : ScreenKit.F("ui_pages_need", OwnedPages(w), need);
    }

    public void OnLevelUpClicked()
    {
        if (_wugong is not { } w || _hero is not { } hero) return;
        // Null means the raise went through; otherwise the result is the tip to show, and the
        // labels stay as they were.
        if (WugongLevelUp.TryLevelUp(hero, w) is { } refusal) Notifications.Instance.ShowTip(refusal);
        else Fill();
    }
}
