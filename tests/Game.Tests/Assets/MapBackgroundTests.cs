using AssetGen;
using Game.Map;
using Game.Tests.Support;

namespace Game.Tests.Assets;

/// <summary>
/// The pictures behind the tile maps: each map's is its own (no two maps look alike) and light, so
/// the dark tile buttons read against it.
/// </summary>
public class MapBackgroundTests : GameTest
{
    /// <summary>The mean lightness a map's picture keeps at least (0 black, 1 white).</summary>
    private const float c_min_lightness = 0.58f;

    private static float Lightness(float r, float g, float b) => 0.2126f * r + 0.7152f * g + 0.0722f * b;

    [Fact]
    public void Every_map_has_a_light_picture_of_its_own()
    {
        var specs = Catalogue.All().ToDictionary(s => s.Path, StringComparer.Ordinal);
        var backs = JH_TileMap_Manager.Instance._storyInfos.GroupBy(r => r._mapBack).ToList();
        var seen = new Dictionary<string, string>(StringComparer.Ordinal);
        var tile = JiangHuTileScreen.c_tile_normal;
        float tileLight = Lightness(tile.R / 255f, tile.G / 255f, tile.B / 255f);
        var findings = new List<string>();
        foreach (var group in backs)
        {
            var maps = string.Join(", ", group.Select(r => r._mapID).Distinct());
            Assert.True(specs.TryGetValue("MapBackGround/" + group.Key, out var spec), maps + ": no picture " + group.Key);
            if (seen.TryGetValue(Maker.Key(spec!), out var other)) findings.Add(maps + " shows the same picture as " + other);
            else seen[Maker.Key(spec!)] = maps;
            var canvas = Maker.Paint(spec!);
            float sum = 0;
            for (int i = 0; i < canvas.R.Length; i++) sum += Lightness(canvas.R[i], canvas.G[i], canvas.B[i]);
            float mean = sum / canvas.R.Length;
            if (mean < c_min_lightness || mean - tileLight < 0.2f) findings.Add(maps + ": " + group.Key + " is too dark (" + mean.ToString("0.00") + ")");
        }
        Assert.True(findings.Count == 0, string.Join("\n", findings));
    }
}
