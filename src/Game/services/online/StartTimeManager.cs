using Game.Platform;
using Game.State;

namespace Game.Services.Online;

/// <summary>
/// The title screen's part of the clock: the device-wide counts of cloud uploads and downloads
/// start again on a new day ("downloadpre"/"download", "uploadpre"/"upload").
/// </summary>
public sealed class StartTimeManager : Behaviour
{
    public static StartTimeManager? Instance => GameContext.Current.Find<StartTimeManager>();

    public StartTimeManager() => GameContext.Current.Set(this);

    protected internal override void Start() => ResetCloudCounts(TimeManager.DayNumber(TimeManager.CorrectedNow));

    protected internal override void OnDestroy()
    {
        if (Instance == this) GameContext.Current.Set<StartTimeManager>(null);
    }

    /// <summary>Forgets the transfer counts of an earlier day.</summary>
    public static void ResetCloudCounts(int day)
    {
        if (DataManager.GetLastDownloadDay() != day)
        {
            DataManager.SetLastDownloadDay(day);
            DataManager.SetDayDownload(0);
        }
        if (DataManager.GetLastUploadDay() != day)
        {
            DataManager.SetLastUploadDay(day);
            DataManager.SetDayUpload(0);
        }
    }
}
