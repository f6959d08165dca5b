using Game.Characters;
using Game.Platform;
using Game.State;
using Game.Techniques;

namespace Game.Screens;

/// <summary>
/// Raising a technique's level cap with pages of its class from the bag: the pages owned and
/// needed, and the raise itself.
/// </summary>
public sealed class SingleWugongLevelController : ScreenController
{
    /// <summary>A need above this means the cap is as high as it goes.</summary>
    public const int c_max_page_need = 1000;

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

    /// <summary>Pages of the technique's class in the bag; 0 when there are none.</summary>
    public static int OwnedPages(Wugong wugong)
        => DataManager.Instance._bagitems_wugong_page.TryGetValue(wugong.GetType().Name, out var page) ? page._count : 0;

    public void Show(Wugong wugong, HeroBase hero)
    {
        _wugong = wugong;
        _hero = hero;
        Fill();
        Open();
    }

    private void Fill()
    {
        var w = _wugong!;
        _title!.Text = Utils.GetColorByStar(w._star, false) + (w.GetName() ?? "") + "[-]";
        _level!.Text = w.GetLevelDesc();
        int need = w.GetLevelUpPageCount();
        _pages!.Text = need > c_max_page_need ? L("tip_max_level_tupo") : ScreenKit.F("ui_pages_need", OwnedPages(w), need);
    }

    public void OnLevelUpClicked()
    {
        if (_wugong is not { } w || _hero is not { } hero) return;
        switch (SingleWugongController.CanLevelUp(w))
        {
            case 0:
                Utils.Instance?.ShowTip("tip_max_level_tupo");
                return;
            case 1:
                Utils.Instance?.ShowTip("tip_notenough_canjuan");
                return;
        }
        // The need is read before the raise, which makes the next step dearer.
        int need = w.GetLevelUpPageCount();
        hero.LevelUpWugong(w);
        DataManager.Instance.RemoveWugongPage(w.GetType().Name, need);
        Fill();
    }
}
