using Game.Characters;
using Game.State;

namespace Game.Locations;

/// <summary>A tower floor: its line-up is drawn at the first entry by the floors won and kept; a won floor pays Shaolin merit and artifact materials.</summary>
public class LeiguangtaTileController : BaseTileController
{
    public string _enemy = "";

    public override void RefreshTileType() => _tileType = _hasEnter ? TileType.None : TileType.Enemy;

    public override bool OnEnter()
    {
        if (base.OnEnter() || _hasEnter) return true;
        if (_enemy.Length == 0) _enemy = Registry.GetLeiguangRandomEnemy();
        if (_enemy.Length == 0) return true;
        Speak("Hero_mingyue", "story_shaolinsi_546");
        _isLeiguang = true;
        AddEnemy(_enemy);
        AddFriend();
        BattleAfterEvent();
        return true;
    }

    public override void OnStageWin(CharIdentity charIdentity)
    {
        _hasEnter = true;
        Registry.OnLeiguangWin();
        AddGongxianSL(3);
        GetBattleReward(charIdentity);
        GetReward(FloorMaterial());
        ShowEvent();
        RefreshTileType();
    }

    /// <summary>One roll of 0 to 29: one orange crystal on 0, one to three purple on 1 to 5, else four to six blue.</summary>
    public static MaterialItem FloorMaterial()
    {
        int r = Random.Range(0, 30);
        if (r == 0) return new MaterialItem((int)MaterialItem.MaterialItemType.Artifact4, 1);
        if (r <= 5) return new MaterialItem((int)MaterialItem.MaterialItemType.Artifact3, Random.Range(1, 4));
        return new MaterialItem((int)MaterialItem.MaterialItemType.Artifact2, Random.Range(4, 7));
    }
}
