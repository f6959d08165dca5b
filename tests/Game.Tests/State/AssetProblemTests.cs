/*
 * Runs the game over deliberately damaged assets and settings and checks what is reported and what
 * is shown in their place. DamagedAssets stands between the game and the real asset folder,
 * replacing chosen texts or emptying chosen folders. Tests that need it restart the program with
 * it first, then open the title or enter a slot and run frames so that waiting problems become
 * tips. The log and the tips are then searched for the path of the damaged asset.
 */
using Game.Map;
using Game.Platform;
using Game.Services;
using Game.State;
using Game.Tests.Screens;
using Game.Tests.Support;

namespace Game.Tests.State;

/// <summary>The game's own assets with some texts replaced (null: missing) and some table folders emptied.</summary>
internal sealed class DamagedAssets(Dictionary<string, string?> texts, params string[] emptyFolders) : IResources
{
    private readonly FolderResources _real = new(FolderResources.FindAssetsFolder());

    /// <summary>
    /// A path listed with null reads as missing, while a path not listed at all is read from the
    /// real folder.
    /// </summary>
    public string? LoadText(string path) => texts.TryGetValue(path, out var text) ? text : _real.LoadText(path);
    public ITexture? LoadTexture(string path) => _real.LoadTexture(path);

    /// <summary>
    /// An emptied folder wins over any replaced texts in it. Otherwise the replaced paths are added
    /// to the real ones, and Distinct drops those that exist in both. The "/" after the folder
    /// keeps "localization/Localization_en/zz_test" out of the listing for
    /// "localization/Localization".
    /// </summary>
    public IReadOnlyList<string> ListTexts(string folder)
        => emptyFolders.Contains(folder) ? Array.Empty<string>() : _real.ListTexts(folder).Concat(texts.Keys.Where(k => k.StartsWith(folder + "/", StringComparison.Ordinal))).Distinct().ToList();
}

/// <summary>A damaged or missing asset is named in the log, and told in a tip where the player would otherwise see nothing.</summary>
public class AssetProblemTests : ScreenTest
{
    private const string c_world = MapTemplates.c_folder + JH_TileMap_Manager.c_world_map;

    /// <summary>
    /// Gives an empty list while no Utils exists, so a test fails on its assertion instead of on a
    /// null reference.
    /// </summary>
    private static List<string> Tips() => Utils.Instance?._tips ?? new List<string>();

    /// <summary>
    /// The three cases are a missing file, JSON that breaks off, and complete JSON whose string
    /// holds half a surrogate pair, which is no valid text.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{\"tiles\": [")]
    [InlineData("{\"tiles\": [{\"id\": 1, \"name\": \"\\udc00\"}]}")]
    public void A_damaged_or_missing_world_map_is_named_in_the_log_and_in_a_tip_on_the_hub(string? text)
    {
        Restart(resources: new DamagedAssets(new() { [c_world] = text }));

        EnterSlot();
        Host.RunFrames(2);

        Assert.Contains(Host.Log.Lines, l => l.Contains(c_world, StringComparison.Ordinal));
        Assert.Contains(Tips(), t => t.Contains(c_world, StringComparison.Ordinal));
    }

    [Fact]
    public void A_sound_world_map_gives_no_tip()
    {
        EnterSlot();
        Host.RunFrames(2);
        // Guards the test above: a tip shown whatever the state of the map would pass there and
        // fail here.
        Assert.DoesNotContain(Tips(), t => t.Contains(c_world, StringComparison.Ordinal));
    }

    [Fact]
    public void A_missing_English_entry_reads_from_the_Chinese_table_never_as_a_bare_key()
    {
        // Each line of a table is a key, a tab and the text. One key is only in the Chinese table
        // and one is in both; a key in neither comes back as itself.
        Restart(resources: new DamagedAssets(new()
        {
            ["localization/Localization/zz_test"] = "only_zh\t只有中文\nboth\t两者",
            ["localization/Localization_en/zz_test"] = "both\tBoth",
        }));
        var loc = PlatformServices.Current.Localization;
        loc.Load(Localization.c_table_en);

        Assert.Equal(("只有中文", "Both", "no_such_key"), (loc.Get("only_zh"), loc.Get("both"), loc.Get("no_such_key")));
        // Falling back for a single entry isn't a problem to report, unlike a whole missing table.
        Assert.Empty(loc.TakeProblems());
    }

    [Theory]
    [InlineData(Localization.c_table_en)]
    [InlineData(Localization.c_table_zh)]
    public void A_missing_table_is_named_in_the_log_and_in_a_tip_on_the_title(string table)
    {
        Restart(resources: new DamagedAssets(new(), "localization/" + table));
        // The table is loaded by name before the title opens, so the problem is already waiting
        // when the title can show it.
        PlatformServices.Current.Localization.Load(table);

        OpenTitle();
        Host.RunFrames(2);

        Assert.Contains(Host.Log.Lines, l => l.Contains("localization/" + table, StringComparison.Ordinal));
        Assert.Contains(Tips(), t => t.Contains("localization/" + table, StringComparison.Ordinal));
        if (table == Localization.c_table_en) Assert.Equal("空存档", L("start_slot_empty")); // the Chinese text, not the key
    }

    /// <summary>
    /// The texts are JSON cut short, an array in place of an object, and a string holding a lone
    /// high surrogate.
    /// </summary>
    [Theory]
    [InlineData("{\"server\": ")]
    [InlineData("[1]")]
    [InlineData("{\"server\": \"\\ud800\"}")]
    public void A_damaged_settings_file_is_logged_by_name_and_told_in_a_tip(string text)
    {
        Assert.False(PlatformServices.Current.Settings.Merge(text, Host.Log, "/data/settings.json"));

        OpenTitle();
        Host.RunFrames(2);

        Assert.Contains(Host.Log.Lines, l => l.Contains("/data/settings.json", StringComparison.Ordinal));
        Assert.Contains(Tips(), t => t.Contains("/data/settings.json", StringComparison.Ordinal));
        // A refused file sets nothing, even where the name "server" could still be read from it.
        Assert.False(PlatformServices.Current.Settings.IsSet("server"));
    }

    [Fact]
    public void A_damaged_picture_is_named_in_the_log_and_drawn_as_missing()
    {
        string folder = TestPaths.NewTempFolder();
        Directory.CreateDirectory(Path.Combine(folder, "ui"));
        File.WriteAllText(Path.Combine(folder, "ui", "broken.png"), "not a picture");
        var resources = new FolderResources(folder);

        Assert.Null(resources.LoadTexture("ui/broken"));
        Assert.Null(resources.LoadTexture("ui/absent"));

        // Both pictures come back as null, but the log must name the damaged one exactly once.
        Assert.Single(Host.Log.Lines, l => l.Contains("broken.png", StringComparison.Ordinal));
    }
}
