using Game.State;

namespace Game.Battle;

/// <summary>
/// What the battle asks of the world map and the main scene around it: the background and music
/// names, the portrait folders of masked and tower enemies, the map effects and the top bar. The map
/// registry fills it in the game context; <see cref="StandInBattleWorld"/> answers until then.
/// </summary>
public interface IBattleWorld
{
    /// <summary>The stage's background name, else the current map's, else "城郊".</summary>
    string GetBattleBack(IBattleStage stage);

    /// <summary>The map now shown; "" when none.</summary>
    string CurrentMapName { get; }

    string GetMusicName(string mapName);

    string TransIconName2JieBiao(string iconName);

    string TransIconName2Leiguang(string iconName);

    /// <summary>Replaces the tile map's map effects with those of that map ("" clears them).</summary>
    void PlayEffect(string mapName);

    void ShowTopBar(bool shown);

    void PlayBackGround(string music);

    void PlaySound(string sound);

    /// <summary>The game's world, or the stand-in.</summary>
    public static IBattleWorld Current => GameContext.Current.Find<IBattleWorld>() ?? GameContext.Current.Single<StandInBattleWorld>();
}

/// <summary>The battle's world before the map registry exists: stage backgrounds only, no map, no effects.</summary>
public class StandInBattleWorld : IBattleWorld
{
    public const string c_default_back = "城郊";

    public virtual string GetBattleBack(IBattleStage stage)
        => string.IsNullOrEmpty(stage.BattleBack) ? c_default_back : stage.BattleBack;

    public virtual string CurrentMapName => "";

    public virtual string GetMusicName(string mapName) => "";

    public string TransIconName2JieBiao(string iconName) => TransIconName("劫镖/", iconName);

    public string TransIconName2Leiguang(string iconName) => TransIconName("雷光/", iconName);

    public virtual void PlayEffect(string mapName) { }

    public virtual void ShowTopBar(bool shown) { }

    public virtual void PlayBackGround(string music) => Notifications.Instance.PlayMusic(music);

    public virtual void PlaySound(string sound) => Notifications.Instance.PlaySound(sound);

    /// <summary>A name of exactly two parts around "/" with a non-empty second part moves to that folder; any other stays.</summary>
    public static string TransIconName(string folder, string iconName)
    {
        var parts = (iconName ?? "").Split('/');
        return parts.Length == 2 && parts[1].Length > 0 ? folder + parts[1] : iconName ?? "";
    }
}
