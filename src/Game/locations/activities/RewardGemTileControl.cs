using Game.State;

namespace Game.Locations;

/// <summary>A gem chest of one colour (0 red, 1 green, 2 yellow, 3 purple, 4 blue): 20, 10, 5, 2 and 1 gems of levels 1 to 5, once for good.</summary>
public class RewardGemTileControl : BaseTileController, IKindArgument
{
    /// <summary>The key of the line the chest is found with.</summary>
    public const string c_found_line = "fuben_RewardGem_1";

    private static readonly int[] s_counts = [20, 10, 5, 2, 1];

    public int _gemType;

    public RewardGemTileControl() { }

    public RewardGemTileControl(int type) => _gemType = type;

    public void SetKindArgument(int argument) => _gemType = argument;

    public override bool OnEnter()
    {
        if (base.OnEnter()) return true;
        if (_tileData == null || Registry.IsOnceRewardTile(TileId) || _hasEnter) return true;
        _hasEnter = true;
        Speak("Hero_mingyue", c_found_line);
        for (int level = 0; level < s_counts.Length; level++)
            GetReward(new MaterialItem((int)MaterialItem.MaterialItemType.GemRed1 + 5 * level + _gemType, s_counts[level]));
        Registry.SaveOnceRewardTile(TileId);
        ShowEvent();
        return true;
    }
}
