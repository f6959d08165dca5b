using Game.Platform;

namespace Game.Map;

/// <summary>One story row of the map registry: the map it is played on, its name, music, backgrounds and level.</summary>
public sealed class StoryInfo
{
    public readonly string _mapID;
    public readonly string _storyID;

    /// <summary>The shown map name, localised once when the row is built.</summary>
    public readonly string _mapDesc;

    public readonly string _storyDesc;
    public readonly float _storyLevel;
    public readonly string _battleBack;
    public readonly string _mapFileName;
    public readonly string _musicName;
    public readonly string _mapBack;

    public StoryInfo(string mapID, string storyID, string mapNameKey, string storyDesc, string battleBack,
        string mapFileName, string musicName, float storyLevel, string mapBack)
    {
        _mapID = mapID;
        _storyID = storyID;
        _mapDesc = PlatformServices.Current.Localization.Get(mapNameKey);
        _storyDesc = storyDesc;
        _battleBack = battleBack;
        _mapFileName = mapFileName;
        _musicName = musicName;
        _storyLevel = storyLevel;
        _mapBack = mapBack;
    }
}
