using Game.Equipments;
using Game.NamedItems;
using Game.State;
using Game.Techniques;

namespace Game.Map;

// The rewards of a tile name kinds and classes by text; a misspelt name pays nothing, so every
// name must be one the game knows: enumeration members exactly, classes of their catalogues.
public static partial class MapTemplateValidator
{
    private static readonly Lazy<HashSet<int>> s_heroIndices = new(() => DataManager.CreateRoster().Select(h => h._char_index).Where(i => i > 0).ToHashSet());

    // The heroes who travel the map in an ally form while locked: only they have affection events (help requests, a gift room).
    private static readonly Lazy<HashSet<int>> s_courtedIndices = new(() => DataManager.CreateRoster()
        .Where(h => h._char_index > 0 && h.GetFriendName().Length > 0).Select(h => h._char_index).ToHashSet());

    private static readonly string[] s_factions = { "Shaolin", "Shuyuan", "Tianjige", "Chaoting", "Biaoju", "Longkeng" };

    /// <summary>The controller of the chests: a tile that exists to hand out its reward.</summary>
    public const string c_chest_class = "RewardTileController";

    private static void CheckRewards(JHTileData tile, List<string> errors)
    {
        void Known(string? value, string field, Func<string, bool> known)
        {
            if (!string.IsNullOrEmpty(value) && !known(value)) errors.Add(tile + ": the " + field + " \"" + value + "\" names nothing the game knows");
        }
        static Func<string, bool> Member<T>() where T : struct, Enum => name => Enum.GetNames<T>().Contains(name, StringComparer.Ordinal);
        bool Technique(string name) => WugongClassTable.Contains(name);
        bool Unique(string name) => UniqueEquipmentManager.Instance.FindByName(name) != null;
        var registry = JH_TileMap_Manager.Instance;

        // A chest is opened once for its reward: one that carries none says "something is here" and hands out nothing.
        if (tile._type != null && TileKinds.All.TryGetValue(tile._type, out var kind) && kind.ClassName == c_chest_class
            && !tile._additions.Any(a => a.Grants()))
            errors.Add(tile + ": a chest (kind \"" + tile._type + "\") carries no reward");

        Known(tile._rewardWugong, "rare technique", Technique);
        Known(tile._rewardEquipName, "rare piece", Unique);
        foreach (var a in tile._additions.Where(a => a._type == JHTileDataAddition.JHAddType.Reward))
        {
            Known(a._rewardUnlockFeature, "map to unlock", id => registry.MapIds.Contains(id));
            Known(a._rewardUnlockStory, "story", id => registry._storyInfos.Any(s => s._storyID == id));
            Known(a._rewardWugong, "technique", Technique);
            Known(a._rewardWugong_equip, "technique", Technique);
            Known(a._rewardWugong_page, "technique", Technique);
            Known(a._rewardBattleItem, "battle item", Member<BattleUseItem.BattleUseItemType>());
            Known(a._rewardAttrItem, "stone", Member<AttrItem.AttrItemType>());
            Known(a._rewardMaterialItem, "material", Member<MaterialItem.MaterialItemType>());
            Known(a._rewardArtifact, "artifact", Member<ArtifactType>());
            Known(a._rewardVelkor, "velkor", Member<Velkor.VelkorType>());
            Known(a._rewardEquipType, "equipment type", Member<Equipment.EquipmentType>());
            Known(a._rewardEquipName, "named piece", Unique);
            Known(a._rewardGongxian, "faction", name => s_factions.Contains(name, StringComparer.Ordinal));
            // A hero given here joins the party: any hero of the roster but the main hero, who is there from the start.
            if (a._rewardHero != 0 && !s_heroIndices.Value.Contains(a._rewardHero))
                errors.Add(tile + ": the hero " + a._rewardHero + " names no hero the story can give");
            if (a._storeHero != 0 && !s_heroIndices.Value.Contains(a._storeHero))
                errors.Add(tile + ": the hero " + a._storeHero + " names no hero the store can offer");
            if (a._likeHero != 0 && !s_courtedIndices.Value.Contains(a._likeHero))
                errors.Add(tile + ": the hero " + a._likeHero + " has no affection route to open (no ally form)");
        }
    }
}
