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

    /// <summary>Adds the screens and the cultivation updater to the scene and the hub's buttons to <paramref name="hubUi"/>.</summary>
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
            new Map.SelectionPanelController(), new NormalDlgController(),
        })
            Add(runtime, layer, screen);
        Services.Online.AccountScreens.AddTo(runtime, layer.Canvas);
        runtime.Add(new XiulianManager());
        runtime.Add(new Battle.BattleDriver());
        Battle.Screen.BattleDevEntry.AddTo(hubUi.Canvas);
        runtime.Add(new Map.ChatEventController());
        runtime.Add(new GuideController());
        DevTools.TestBedController.AddTo(runtime, layer);
        AddHubButtons(hubUi.Canvas);
        ScreenKit.Button(hubUi.Canvas, "hub_help", ScreenKit.L("ui_help"), -220, 295, () => HelpController.Instance?.Show(), 120, 50, 24);
        ScreenKit.Button(hubUi.Canvas, "hub_store", ScreenKit.L("ui_store"), -530, 295, () => Store.StoreController.Instance?.Show(), 150, 50, 24);
        // The way onto the world: until the hub shows its places, one button opens the map visited last.
        ScreenKit.Button(hubUi.Canvas, "hub_map", ScreenKit.L("ui_hub_jianghu"), 0, 170, Map.JiangHuTileController.OpenFromHub, 320, 80, 32);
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
