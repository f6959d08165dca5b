using Desktop.Rendering;
using Game.Platform;

namespace Desktop;

/// <summary>
/// What the game reads before its first frame that needs no window: the settings, the texts of the
/// starting language and the fonts. They are read on worker threads while the window opens (which
/// takes longer than all of them); the first use of each waits for it, and an error reading one
/// surfaces at that use as it would have without the threads.
/// </summary>
internal sealed class StartupReads
{
    private readonly Task<Localization> _localization;
    private readonly Task<GameSettings> _settings;
    private readonly Task<FontSet> _fonts;

    private StartupReads(FolderResources resources, string dataFolder, ILog log)
    {
        Resources = resources;
        _localization = Task.Run(() =>
        {
            var localization = new Localization(resources, log);
            localization.Load(Localization.c_table_zh);
            return localization;
        });
        _settings = Task.Run(() =>
        {
            var settings = new GameSettings();
            foreach (var file in new[] { Path.Combine(resources.Root, GameSettings.c_file_name), Path.Combine(dataFolder, GameSettings.c_file_name) })
                if (File.Exists(file)) settings.Merge(File.ReadAllText(file), log, file);
            return settings;
        });
        _fonts = Task.Run(() => FontSet.Find(log));
    }

    public static StartupReads Begin(string assets, string dataFolder, ILog log) => new(new FolderResources(assets), dataFolder, log);

    public FolderResources Resources { get; }
    public Localization Localization => _localization.GetAwaiter().GetResult();
    public GameSettings Settings => _settings.GetAwaiter().GetResult();
    public FontSet Fonts => _fonts.GetAwaiter().GetResult();
}
