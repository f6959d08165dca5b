using Game.Platform;

namespace Game.Map;

/// <summary>One story row of the map registry: the map it is played on, its name, music, backgrounds and level.</summary>
public sealed class StoryInfo
{
    public readonly string _mapID;
    public readonly string _storyID;

    private readonly string _mapNameKey, _storyNameKey;

    /// <summary>The shown map name, in the language in use.</summary>
    public string _mapDesc => PlatformServices.Current.Localization.Get(_mapNameKey);

    /// <summary>The shown story name, in the language in use.</summary>
    public string _storyDesc => PlatformServices.Current.Localization.Get(_storyNameKey);

    public readonly float _storyLevel;
    public readonly string _battleBack;
    public readonly string _mapFileName;
    public readonly string _musicName;
    public readonly string _mapBack;

    /// <param name="mapNameKey">The localisation key of the map's shown name.</param>
    /// <param name="storyNameKey">The localisation key of the story's shown name.</param>
    public StoryInfo(string mapID, string storyID, string mapNameKey, string storyNameKey, string battleBack,
        string mapFileName, string musicName, float storyLevel, string mapBack)
    {
        _mapID = mapID;
        _storyID = storyID;
        _mapNameKey = mapNameKey;
        _storyNameKey = storyNameKey;
        _battleBack = battleBack;
        _mapFileName = mapFileName;
        _musicName = musicName;
        _storyLevel = storyLevel;
        _mapBack = mapBack;
    }
}
