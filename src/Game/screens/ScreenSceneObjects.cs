using System.Numerics;
using Game.Platform;
using Game.Services;

namespace Game.Screens;

/// <summary>
/// The screens of the main scene: one layer above the hub (below the floating tips) holding every
/// screen, built hidden, and the hub's buttons that open them.
/// </summary>
public static class ScreenSceneObjects
{
    public const int c_screens_sort_order = 100;

    /// <summary>Adds the screens to the scene and the hub's buttons to <paramref name="hubUi"/>.</summary>
    public static UiRoot AddToMain(SceneRuntime runtime, UiRoot hubUi)
    {
        var layer = runtime.Add(new UiRoot("ScreensUi", c_screens_sort_order));
        // Full screens first, then their pop-ups: a screen shown later is drawn above anyway.
        foreach (var screen in new ScreenController[]
        {
            new Map.JiangHuTileScreen(), new Battle.Screen.BattleScreen(), new TeamController(), new HeroController(), new BagController(), new XiuLianController(), new SettingController(),
            new SingleHeroController(), new SingleEquipController(), new SingleWugongController(), new SinglePageController(),
            new SingleAttrItemController(), new SingleBattleItemController(), new SingleMaterialItemController(),
            new SingleXiulianItemController(), new SingleLingpaiItemController(), new SingleWugongLevelController(),
            new SingleTenvikController(), new SingleVelkorController(), new SingleGlobalBuffController(),
            new SelectHeroItem(), new SelectEquipController(), new SelectWugongController(), new XiulianSelectWugongController(),
            new SingleArtifactController(), new UpgradeController(), new MakeAllController(), new SelectMakeController(),
            new Store.StoreController(), new Store.GX_StoreController(),
            new SingleSelectionController(), new SingleEquipScrollController(), new FenjieSelectWugongController(), new SelectFuwenController(),
            new HelpController(),
            new SelectionPanelController(), new NormalDlgController(),
        })
            Add(runtime, layer, screen);
        AccountScreens.AddTo(runtime, layer.Canvas);
        runtime.Add(new Battle.BattleDriver());
        Battle.Screen.BattleDevEntry.AddTo(hubUi.Canvas);
        runtime.Add(new ChatEventController());
        // From here on the tiles ask the player through these screens.
        Locations.TilePrompts.Current = new ScreenTilePrompts();
        runtime.Add(new GuideController());
        TestBedController.AddTo(runtime, layer);
        AddHubButtons(hubUi.Canvas);
        return layer;
    }

    private static void Add(SceneRuntime runtime, UiRoot layer, ScreenController screen)
    {
        runtime.Add(screen);
        screen.Build(layer.Canvas);
    }

    // The hub's row of buttons at the bottom of its frame.
    private static readonly (string Name, string Key, Action Open)[] s_hubButtons =
    {
        ("hub_hero", "ui_hero", () => TeamController.Instance?.Show()),
        ("hub_bag", "ui_bag", () => BagController.Instance?.Show()),
        ("hub_xiulian", "ui_xiulian", () => XiuLianController.Instance?.Show()),
        ("hub_setting", "ui_setting", () => SettingController.Instance?.Show()),
        ("hub_help", "ui_help", () => HelpController.Instance?.Show()),
    };

    private static void AddHubButtons(Widget hub)
    {
        var row = hub.Add(new Widget("hub_buttons") { LocalPosition = new Vector2(0, -280) });
        float x = -(s_hubButtons.Length - 1) * 100f;
        foreach (var (name, key, open) in s_hubButtons)
        {
            ScreenKit.Button(row, name, ScreenKit.L(key), x, 0, open, 180, 60, 28);
            x += 200f;
        }
    }
}
