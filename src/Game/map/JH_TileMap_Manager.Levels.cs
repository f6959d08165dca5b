using Game.State;

namespace Game.Map;

// The level and strength of a tile's enemies, from its story, the activity under way and the pit floor.
public sealed partial class JH_TileMap_Manager
{
    /// <summary>
    /// A fixed level above 1 wins; in the dragon pit 200 per floor (8000 from floor 40); otherwise
    /// the story's level, or the related story's level and the fame (at least 1) when the story
    /// has none, raised by the percent.
    /// </summary>
    public float GetTileLevel(string? storyName, float levelPercent, string? storyRelation, float fixedLevel)
    {
        if (fixedLevel > 1f) return fixedLevel;
        var data = DataManager.Instance;
        int floor = data.GetLongkengFloor();
        if (floor >= 0) return floor < 40 ? 200f * (floor + 1) : 8000f;
        float level = GetStoryLevel(storyName);
        if (level <= 0f) level = Math.Max(Math.Max(GetStoryLevel(storyRelation), data.GetShengWang()), 1f);
        return level * (1f + levelPercent / 100f);
    }

    /// <summary>The tile's ratio, strengthened by the escort path, tournament and tower wins and the pit floor.</summary>
    public float GetEnemyRatio(string? storyName, float enemyRatio)
    {
        var data = DataManager.Instance;
        float ratio = enemyRatio;
        if (IsZouBiao()) ratio *= 1f + 0.05f * _biaoPath.Count;
        if (data.GetLunjianCount() > 0) ratio *= 1f + 0.03f * data.GetLunjianCount();
        if (data.GetLeiguangCount() > 0) ratio *= 1f + 0.1f * data.GetLeiguangCount();
        int floor = data.GetLongkengFloor();
        if (floor < 0)
        {
            if (GetStoryLevel(storyName) <= 0f) ratio *= 0.8f;
        }
        else ratio *= floor <= 39 ? 1f + 0.01f * (floor + 1) : 1.4f + 0.1f * (floor - 39);
        return ratio;
    }
    /// <summary>
    /// The base ratio of a roaming fight (a help request, a bounty, an escort ambush) on a tile at
    /// that level. A tile that holds no fight of its own (a road, a shop) carries no ratio, so it
    /// takes the median ratio of its map's fights; 1 on a map without any. A map's ratios are set for
    /// the level of its story: where the roaming fight stands above that level (an ambush at the
    /// fame, which early on outruns the road), the ratio is lowered by the same factor, so its
    /// enemies' grades are no higher than the map's own fights'.
    /// </summary>
    public float GetRoamingRatio(JHTileData tile, float level)
    {
        float ratio = tile._enemyRatio > 0f ? tile._enemyRatio : MapFightRatio();
        float story = TileStoryLevel(tile);
        return story > 0f && level > story ? ratio * story / level : ratio;
    }

    /// <summary>The level of the story the tile belongs to, else of the one it relates to, else of the current map's story; 0 for none.</summary>
    public float TileStoryLevel(JHTileData tile)
    {
        float level = GetStoryLevel(tile._storyName);
        if (level <= 0f) level = GetStoryLevel(tile._storyRelation);
        if (level <= 0f) level = GetStoryLevel(ByMap(_currentTileMap?._mapName)?._storyID);
        return level;
    }

    /// <summary>The median ratio of the current map's story fights (no fixed level); 1 when it has none.</summary>
    private float MapFightRatio()
    {
        var ratios = (_currentTileMap?._tiles ?? new List<JHTileData>())
            .Where(t => !string.IsNullOrEmpty(t._enemy) && t._enemyRatio > 0f && t._fixedLevel <= 1f)
            .Select(t => t._enemyRatio).OrderBy(r => r).ToList();
        return ratios.Count == 0 ? 1f : ratios[ratios.Count / 2];
    }
}
