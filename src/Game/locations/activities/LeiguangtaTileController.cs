using Game.Characters;
using Game.State;

namespace Game.Locations;

/// <summary>
/// A tower floor: its line-up is drawn at the first entry by the floors won and kept, so an escape
/// retries the same fight. A won floor pays Shaolin contribution and artifact crystals.
/// </summary>
public class LeiguangtaTileController : BaseTileController
{
    public const string c_speaker = "Hero_mingyue";

    public string _enemy = "";

    public override void RefreshTileType() => _tileType = _hasEnter ? TileType.None : TileType.Enemy;

    public override bool OnEnter()
    {
        if (base.OnEnter() || _hasEnter) return true;
        if (_enemy.Length == 0) _enemy = Registry.GetLeiguangRandomEnemy();
        if (_enemy.Length == 0) return true;
        Speak(c_speaker, "story_shaolinsi_546");
        _isLeiguang = true;
        AddEnemy(_enemy);
        AddFriend();
        BattleAfterEvent();
        return true;
    }

    /// <summary>The floor's crystals from a roll of 0 to 29: one orange at 0, 1-3 purple at 1-5, else 4-6 blue.</summary>
    public static MaterialItem FloorMaterial(int roll, Func<int, int, int> range)
        => roll == 0 ? new MaterialItem((int)MaterialItem.MaterialItemType.Artifact4, 1)
            : roll <= 5 ? new MaterialItem((int)MaterialItem.MaterialItemType.Artifact3, range(1, 4))
            : new MaterialItem((int)MaterialItem.MaterialItemType.Artifact2, range(4, 7));

    public override void OnStageWin(CharIdentity charIdentity)
    {
        _hasEnter = true;
        Registry.OnLeiguangWin();
        AddGongxianSL(3);
        GetBattleReward(charIdentity);
        GetReward(FloorMaterial(Random.Range(0, 30), Random.Range));
        ShowEvent();
        RefreshTileType();
    }
}
