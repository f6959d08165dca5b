namespace Game.Map;

// The journey through the registry: every story has an exit on its map, and clearing it opens the
// place of the next story (unless that place is open already, as the capital is for its academy).
public static partial class MapTemplateValidator
{
    /// <summary>The journey's problems over the templates <paramref name="load"/> gives (the assets' when null).</summary>
    public static List<string> CheckJourney(Func<string, JHTileMapData?>? load = null)
    {
        load ??= MapTemplates.Load;
        var errors = new List<string>();
        var rows = JH_TileMap_Manager.Instance._storyInfos;
        var opened = new HashSet<string> { rows[0]._mapID };
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var map = load(row._mapID);
            if (map == null)
            {
                errors.Add("the story " + row._storyID + " has no template " + row._mapID);
                continue;
            }
            var exits = map._tiles.Where(t => t._isExit && t._storyName == row._storyID).ToList();
            if (exits.Count == 0) errors.Add("the story " + row._storyID + " has no exit tile on " + row._mapID);
            if (i + 1 == rows.Count) break;
            string next = rows[i + 1]._mapID;
            bool opens = exits.Select(t => t.GetAddtion(JHTileDataAddition.JHAddType.Reward)?._rewardUnlockFeature).Contains(next);
            if (exits.Count > 0 && !opened.Contains(next) && !opens)
                errors.Add("clearing the story " + row._storyID + " does not open " + next);
            opened.Add(next);
        }
        return errors;
    }
}
