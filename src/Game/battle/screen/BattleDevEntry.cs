using System.Globalization;
using System.Numerics;
using Game.Platform;
using Game.Screens;

namespace Game.Battle.Screen;

/// <summary>
/// The developer's way into a battle before the tile maps have fights of their own: the setting
/// "dev_battle" (in settings.json of the data folder) or the environment variable GAME_DEV_BATTLE
/// names an enemy line-up, "Enemy_a,Enemy_b,,Enemy_c@level;Friend_x,Friend_y" (an empty name leaves
/// its place empty; the level defaults to 10; up to two allies after ";"; "1" alone picks a small
/// default line-up). When it is set, the hub shows a button that opens that battle of the party.
/// </summary>
public static class BattleDevEntry
{
    public const string c_setting = "dev_battle";
    public const string c_environment = "GAME_DEV_BATTLE";
    public const string c_default_lineup = "Enemy_xiaoloulou,Enemy_xiaoloulou@1";

    /// <summary>The line-up asked for, or null when the entry is off.</summary>
    public static string? Lineup()
    {
        var services = PlatformServices.Current;
        string value = services.Settings.Get(c_setting);
        if (string.IsNullOrEmpty(value)) value = Environment.GetEnvironmentVariable(c_environment) ?? "";
        if (string.IsNullOrWhiteSpace(value) || value == "0") return null;
        return value == "1" ? c_default_lineup : value;
    }

    /// <summary>The stage of a line-up text: up to five names, a level (bad levels read as 10) and up to two allies.</summary>
    public static ScriptedStage Stage(string lineup)
    {
        var (foes, friends) = lineup.Split(';') is [var f, var a] ? (f, a) : (lineup, "");
        var (names, level) = foes.Split('@') is [var n, var l] ? (n, l) : (foes, "");
        if (!float.TryParse(level, NumberStyles.Float, CultureInfo.InvariantCulture, out float lv) || !(lv > 0f)) lv = 10f;
        return new ScriptedStage
        {
            Enemys = names.Split(',').Select(s => s.Trim()).Take(BattleController.c_enemy_slots).ToList(),
            Level = lv,
            Friends = friends.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Take(BattleController.c_friend_slots).ToList(),
        };
    }

    /// <summary>Adds the hub's button when the entry is on.</summary>
    public static void AddTo(Widget hub)
    {
        if (Lineup() is not { } lineup) return;
        ScreenKit.Button(hub, "hub_dev_battle", ScreenKit.L("battle_ui_dev"), -360, 298, () => Open(lineup), 150, 46, 20);
    }

    public static void Open(string lineup) => BattleScreen.Instance?.Show(Stage(lineup));
}
