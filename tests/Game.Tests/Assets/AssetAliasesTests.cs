/*
 * Checks the alias list alone and then through the folder loader that uses it. The first test
 * parses text held in memory; the others write real files under temporary folders, because a
 * picture loads only if its alias target exists there.
 */
using Game.Platform;
using Game.Tests.Support;

namespace Game.Tests.Assets;

/// <summary>The alias list read by the resource and audio layers: shared files found, a damaged list harmless.</summary>
public class AssetAliasesTests
{
    [Fact]
    public void A_damaged_list_keeps_its_good_lines_and_sends_nobody_in_a_circle()
    {
        // Two lines survive, which is the Count below: Enemy/a, whose line end must lose its \r,
        // and chain/2. Dropped are the lines with no tab, an empty side, a second tab, or a name
        // sent to itself. A dropped name resolves to itself.
        var aliases = AssetAliases.Parse(
            "# a comment\r\n\nEnemy/a\tEnemy/shared\r\nno tab here\nEnemy/b\t\n\tEnemy/c\nx\ty\tz\nself\tself\n" +
            "chain/1\tchain/2\nchain/2\tchain/3\n");
        Assert.Equal("Enemy/shared", aliases.Resolve("Enemy/a"));
        Assert.Equal("Enemy/b", aliases.Resolve("Enemy/b"));
        Assert.Equal("x", aliases.Resolve("x"));
        Assert.Equal("self", aliases.Resolve("self"));
        // A line that points at another alias is dropped: one step, never a loop.
        Assert.Equal("chain/1", aliases.Resolve("chain/1"));
        Assert.Equal("chain/3", aliases.Resolve("chain/2"));
        Assert.Equal(2, aliases.Count);
    }

    [Fact]
    public void The_folder_finds_a_shared_picture_under_each_name_and_keeps_aliases_inside_the_folder()
    {
        var root = TestPaths.NewTempFolder();
        var outside = TestPaths.NewTempFolder();
        Directory.CreateDirectory(Path.Combine(root, "Enemy"));
        var png = File.ReadAllBytes(Path.Combine(FolderResources.FindAssetsFolder(), "noicon.png"));
        File.WriteAllBytes(Path.Combine(root, "Enemy", "shared.png"), png);
        File.WriteAllBytes(Path.Combine(outside, "secret.png"), png);
        // The ../ target reaches a picture that exists, provided both temporary folders share a
        // parent, so the null for Enemy/out comes from its place, not from a missing file.
        File.WriteAllText(Path.Combine(root, AssetAliases.c_file_name),
            "Enemy/a\tEnemy/shared\nEnemy/out\t../" + Path.GetFileName(outside) + "/secret\nEnemy/gone\tEnemy/missing\n");

        var resources = new FolderResources(root);
        var a = Assert.IsType<FileTexture>(resources.LoadTexture("Enemy/a"));
        Assert.Equal("Enemy/a", a.Path);
        Assert.Equal(Path.Combine(resources.Root, "Enemy", "shared.png"), a.File);
        Assert.NotNull(resources.LoadTexture("Enemy/shared"));
        Assert.Null(resources.LoadTexture("Enemy/out"));
        Assert.Null(resources.LoadTexture("Enemy/gone"));
    }

    [Fact]
    public void Without_a_list_every_name_is_its_own_file()
    {
        var root = TestPaths.NewTempFolder();
        Assert.Equal(0, AssetAliases.Read(root).Count);
        Assert.Null(new FolderResources(root).LoadTexture("Enemy/a"));
    }
}
