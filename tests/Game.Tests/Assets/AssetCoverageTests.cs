using AssetGen;
using AssetGen.Audio;
using Desktop.Platform;
using Game.Platform;
using Game.Screens;
using Game.State;
using Game.Tests.Support;

namespace Game.Tests.Assets;

/// <summary>
/// The pictures and sounds under assets/: every name the game's tables and screens ask for is a file
/// made by the generator (none falls back to the default icon or stays silent), names that share a
/// picture or sound reach its one file through the alias list, and the files on disk are what the
/// generator makes today.
/// </summary>
public class AssetCoverageTests : GameTest
{
    private static readonly Lazy<IReadOnlyList<AssetSpec>> s_catalogue = new(() => Catalogue.All());

    private static IReadOnlyList<AssetSpec> Specs => s_catalogue.Value;

    private static string Root => FolderResources.FindAssetsFolder();

    public static TheoryData<string> Groups => new()
    {
        "Hero/", "HeroClassic/", "HeroHead/", "HeroFrame/", "HeroShadow/", "HeroBackground/", "Enemy/", "Enemy/劫镖/", "Enemy/雷光/",
        "Wugong/", "AttrItem/", "XiulianItem/", "TaskItem/", "LingpaiItem/", "MaterialItem/", "BattleUseItem/",
        "Velkor/", "GlobalBuff/", "BuffIcon/", "SkillEffects/", "Equipments/", "Formula/", "Artifact/", "BattleBackGround/",
        "MapBackGround/", "ui/", "sounds/", "sounds/back/",
    };

    [Theory]
    [MemberData(nameof(Groups))]
    public void Every_name_of_the_group_resolves_to_a_file(string group)
    {
        var specs = Specs.Where(s => s.Path.StartsWith(group, StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(specs);
        var resources = new FolderResources(Root);
        var audio = new RaylibAudio(Root);
        var missing = specs.Where(s => s.IsSound
                ? !audio.HasClip(s.Path)
                : resources.LoadTexture(s.Path) is not FileTexture { Width: > 0 })
            .Select(s => s.Path).ToList();
        Assert.True(missing.Count == 0, "no picture or sound yet (make them: dotnet run -c Release --project tools/AssetGen): " + string.Join(", ", missing.Take(20)));
    }

    [Fact]
    public void The_tables_of_the_game_all_have_their_pictures()
    {
        // Every character row and every technique: the generator's list must not leave one out.
        var paths = Specs.Select(s => s.Path).ToHashSet(StringComparer.Ordinal);
        var rows = Game.Characters.CharTable.Instance;
        var characters = rows.Keys.Select(k => rows.FindCharInfo(k)!).Select(r => r._iconPath + r._iconName);
        var techniques = Game.Techniques.WugongClassTable.ClassNames
            .Select(n => Game.Techniques.WugongClassTable.Create(n)!).Select(w => w._iconPath + w._iconName);
        var heroes = DataManager.CreateRoster().SelectMany(h => new[] { "HeroHead/" + h._headImage, "HeroFrame/" + h._frameImage, "HeroBackground/" + h._background });

        var left = characters.Concat(techniques).Concat(heroes).Where(p => !paths.Contains(p)).ToList();
        Assert.True(left.Count == 0, "not in the generator's list: " + string.Join(", ", left.Take(20)));
    }

    [Fact]
    public void The_map_registry_names_only_backgrounds_and_music_the_generator_makes()
    {
        // A new row's names go into tools/AssetGen/names (backgrounds.txt, sounds.txt) with the landscape or tune to make.
        var paths = Specs.Select(s => s.Path).ToHashSet(StringComparer.Ordinal);
        var registry = Game.Map.JH_TileMap_Manager.Instance;
        var music = registry._storyInfos.Select(r => "sounds/back/" + r._musicName).Append("sounds/back/battle").Distinct().ToList();
        var named = registry._storyInfos
            .SelectMany(r => new[] { "BattleBackGround/" + r._battleBack, "MapBackGround/" + r._mapBack })
            .Append("BattleBackGround/" + Game.Map.JH_TileMap_Manager.c_default_battle_back)
            .Concat(music)
            .Distinct().ToList();
        Assert.True(named.Count > 20, "the registry has its rows");
        var left = named.Where(p => !paths.Contains(p)).ToList();
        Assert.True(left.Count == 0, "not in the generator's names: " + string.Join(", ", left));

        // Every map's music plays: the desktop's audio finds a clip for the name, most through the alias list.
        var audio = new RaylibAudio(Root);
        Assert.True(music.Count > 10, "the maps have their music");
        Assert.All(music, m => Assert.True(audio.HasClip(m), m + " has no clip"));
        var files = music.Select(m => AssetAliases.Read(Root).Resolve(m)).Distinct().ToList();
        Assert.True(files.Count < music.Count, "names of one tune share its file");
    }

    [Fact]
    public void The_alias_list_is_what_the_generator_writes_and_sends_every_name_to_a_stored_file()
    {
        // A painter or name list changed without running the generator leaves the list stale: run tools/AssetGen.
        var text = File.ReadAllText(Path.Combine(Root, AssetAliases.c_file_name));
        Assert.Equal(AssetAliases.Format(Catalogue.Aliases(Specs)), text.Replace("\r\n", "\n"));
        var aliases = AssetAliases.Parse(text);
        Assert.True(aliases.Count > 500, "the masked and tower sets, the towns' music and the alike icons share files");
        var stored = Catalogue.Stored(Specs).Select(s => s.Path).ToHashSet(StringComparer.Ordinal);
        var sent = Specs.Select(s => aliases.Resolve(s.Path)).Distinct().ToList();
        Assert.All(sent, p => Assert.Contains(p, stored));
        Assert.All(sent, p => Assert.True(File.Exists(Path.Combine(Root, p + (p.StartsWith("sounds/", StringComparison.Ordinal) ? ".qoa" : ".png"))), p));
    }

    [Fact]
    public void Names_that_make_the_same_file_share_it_and_different_ones_do_not()
        => InChildProcess.Run(typeof(AssetCoverageTests), nameof(SharedKeysMakeTheSameBytes)); // the seals' glyphs are rasterised by native code

    internal static void SharedKeysMakeTheSameBytes()
    {
        // The key that decides sharing must follow the painters: a shared key makes the same bytes, and
        // the names a painter seeds from their own path keep pictures of their own.
        var aliases = Catalogue.Aliases(Specs);
        var byPath = Specs.ToDictionary(s => s.Path, StringComparer.Ordinal);
        var onePerPainter = aliases.GroupBy(a => a.Value).GroupBy(g => byPath[g.Key].Painter.Split(' ')[0]).Select(k => k.First());
        foreach (var group in onePerPainter)
        {
            var first = Maker.Make(byPath[group.Key]);
            Assert.Equal(first, Maker.Make(byPath[group.First().Key]));
        }
        // The masked ambushers and the tower's figures are one picture a rank.
        foreach (var set in new[] { " seed=masked:", " seed=tower:" })
        {
            var names = Specs.Where(s => s.Painter.Contains(set, StringComparison.Ordinal)).Select(s => s.Path).ToList();
            Assert.True(names.Count > 100, set);
            Assert.InRange(names.Select(n => aliases.GetValueOrDefault(n, n)).Distinct().Count(), 1, 3);
        }
        var portraits = Specs.Where(s => s.Path.StartsWith("Enemy/", StringComparison.Ordinal) && !s.Painter.Contains(" seed=", StringComparison.Ordinal)).ToList();
        Assert.True(portraits.Count(p => !aliases.ContainsKey(p.Path)) > portraits.Count * 9 / 10, "the enemies keep faces of their own");
    }

    [Theory]
    [InlineData(Utils.c_sound_tip)]
    [InlineData(Utils.c_sound_tip_buff)]
    [InlineData(DataManager.c_sound_getgold)]
    [InlineData(DataManager.c_sound_usegold)]
    [InlineData(ScreenController.c_sound_open)]
    [InlineData(ScreenController.c_sound_close)]
    [InlineData("back/" + MapController.c_music)]
    public void The_sounds_the_screens_play_exist(string name)
        => Assert.True(new RaylibAudio(Root).HasClip("sounds/" + name), name);

    [Theory]
    [InlineData(Game.Screens.StartSceneController.c_back_picture)]
    [InlineData(MapController.c_world_picture)]
    public void The_pictures_the_screens_show_exist(string path)
        => Assert.NotEqual(ResourcesExtensions.c_default_texture, Utils.LoadTexture(path)?.Path);

    [Fact]
    public void Every_battle_buff_shown_as_an_icon_has_its_picture()
    {
        var keys = typeof(Game.Battle.BattleBuff).GetFields()
            .Where(f => f.IsLiteral && f.FieldType == typeof(string)).Select(f => (string)f.GetRawConstantValue()!);
        var icons = keys.Select(Game.Battle.BuffKeys.Find).Where(r => r is { IsIcon: true }).Select(r => r!.Display).Distinct().ToList();
        Assert.NotEmpty(icons);
        Assert.DoesNotContain(icons, d => Utils.LoadTexture(c_buff_icon_folder + d)?.Path == ResourcesExtensions.c_default_texture);
    }

    /// <summary>Where the battle's buff icons are, by their sprite names.</summary>
    private const string c_buff_icon_folder = "BuffIcon/";

    [Fact]
    public void The_faction_currency_icons_are_their_own_pictures()
    {
        for (int faction = 1; faction <= 6; faction++)
            Assert.NotEqual(ResourcesExtensions.c_default_texture, Utils.GetGongxianIcon(faction)?.Path);
    }

    [Fact]
    public void Every_picture_and_sound_on_disk_is_what_the_generator_makes_today()
        => InChildProcess.Run(typeof(AssetCoverageTests), nameof(GeneratorRemakesEveryFile)); // the seals' glyphs are rasterised by native code

    internal static void GeneratorRemakesEveryFile()
    {
        // A painter or name changed without running the generator leaves stale files, a renamed or dropped
        // name an old file: run tools/AssetGen (with --prune for the old ones). Everything is made afresh,
        // in parallel and under another language than the files were made with.
        var made = TestPaths.NewTempFolder();
        try
        {
            var run = InCulture.Run(InCulture.c_turkish, () => Generator.Write(made, Specs));
            Assert.True(run.Files > 1000 && run.Written == run.Files, $"{run.Files} files made, {run.Written} written");
            var differences = Generator.Compare(made, Root);
            Assert.True(differences.None, differences.ToString());
        }
        finally
        {
            Directory.Delete(made, recursive: true);
        }
    }

    [Fact]
    public void The_comparison_names_each_changed_missing_and_left_over_file_and_skips_the_hand_kept_ones()
    {
        var made = TestPaths.NewTempFolder();
        var assets = TestPaths.NewTempFolder();
        static void Put(string root, string file, string text)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(root, file))!);
            File.WriteAllText(Path.Combine(root, file), text);
        }
        foreach (var (file, text) in new[] { ("Enemy/a.png", "a"), ("Enemy/b.png", "b"), ("sounds/c.qoa", "c"), ("Hero/new.png", "n"), (AssetAliases.c_file_name, "x\ty\n") })
            Put(made, file, text);
        foreach (var (file, text) in new[] { ("Enemy/a.png", "a"), ("Enemy/b.png", "B"), ("sounds/c.qoa", "c"), ("Enemy/old.png", "o"), ("sounds/back/old.qoa", "o"), (AssetAliases.c_file_name, "x\tz\n") })
            Put(assets, file, text);
        // Kept by hand beside the generator's files: never reported.
        foreach (var file in new[] { "noicon.png", "settings.json", "localization/Localization/map.txt", "maps/wujun.json", "maps/README.md", "Store/DailyLibao.txt" })
            Put(assets, file, "by hand");

        var differences = Generator.Compare(made, assets);
        Assert.Equal(new[] { "Enemy/b.png", AssetAliases.c_file_name }, differences.Differ);
        Assert.Equal(new[] { "Hero/new.png" }, differences.Missing);
        Assert.Equal(new[] { "Enemy/old.png", "sounds/back/old.qoa" }, differences.NotMade);
        Assert.Contains("Enemy/b.png", differences.ToString());
        Assert.True(Generator.Compare(made, made).None);
    }

    [Fact]
    public void Every_sound_file_reads_back_in_the_audio_library_as_written()
        => InChildProcess.Run(typeof(AssetCoverageTests), nameof(RaylibDecodesEverySoundAsWeDo)); // the audio library's decoder is native code

    internal static unsafe void RaylibDecodesEverySoundAsWeDo()
    {
        // The desktop plays what raylib decodes: it must read each file whole, sample for sample as our decoder does.
        var files = Directory.EnumerateFiles(Path.Combine(Root, "sounds"), "*.qoa", SearchOption.AllDirectories).ToList();
        Assert.NotEmpty(files);
        foreach (var file in files)
        {
            var ours = AudioFiles.DecodeQoa(File.ReadAllBytes(file));
            var wave = Raylib_cs.Raylib.LoadWave(file);
            try
            {
                Assert.True(wave.Data != null && wave.SampleSize == 16 && wave.Channels == 1, file);
                Assert.Equal(ours.Length, (int)wave.SampleCount);
                Assert.True(new ReadOnlySpan<short>(wave.Data, ours.Length).SequenceEqual(ours), file + " decodes differently");
            }
            finally
            {
                Raylib_cs.Raylib.UnloadWave(wave);
            }
        }
    }

    [Theory]
    [InlineData("sounds/back/main")]
    [InlineData("sounds/back/battle")]
    public void A_tune_loops_without_a_click(string path)
    {
        var samples = AudioFiles.DecodeQoa(File.ReadAllBytes(Path.Combine(Root, AssetAliases.Read(Root).Resolve(path) + ".qoa")));
        Assert.True(samples.Length > 16000 * 10, "a tune of at least ten seconds");
        var steps = new int[samples.Length - 1];
        for (int i = 1; i < samples.Length; i++) steps[i - 1] = Math.Abs(samples[i] - samples[i - 1]);
        Array.Sort(steps);
        int usual = steps[(int)(steps.Length * 0.99)];
        // From the last sample back to the first is one more step of the wave, not a jump.
        int seam = Math.Abs(samples[0] - samples[^1]);
        Assert.True(seam <= usual * 2, $"the seam jumps by {seam}, steps inside the tune stay under {usual}");
    }
}
