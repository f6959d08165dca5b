using Game.Characters;
using Game.Map;

namespace Game.Locations;

/// <summary>
/// A tournament platform: one opponent drawn when the platform is set up, stronger as the wins grow.
/// A lost duel with a hero still standing keeps the tournament (the opponent keeps its wounds); with
/// nobody left the tournament pays its prize and the party goes home.
/// </summary>
public class LunjiantaiTileController : SelectionTileController
{
    public string _enemy = "";

    public override void OnInit(JHTileData tileData)
    {
        base.OnInit(tileData);
        SetOptions(L("fuben_Lunjiantai_1"), L("fuben_Lunjiantai_2"));
        _enemy = Registry.GetLunjianRandomEnemy(tileData._isCenter);
    }

    public override void OnNear() => _near = true;

    public override void RefreshTileType() => _tileType = _hasEnter ? TileType.None : TileType.Enemy;

    public override bool OnEnter()
    {
        if (base.OnEnter() || _hasEnter) return true;
        // A platform set up before the tournament began (beside the entrance) draws its opponent now.
        if (_enemy.Length == 0 && Data.GetLunjianCount() >= 0) _enemy = Registry.GetLunjianRandomEnemy(_tileData?._isCenter ?? false);
        if (_enemy.Length > 0) Speak(_enemy, "fuben_Lunjiantai_3");
        ShowSelectionAfterEvent();
        return true;
    }

    public override bool OnSelectionClicked(Tile_Selection selection)
    {
        base.OnSelectionClicked(selection);
        ClosePanel();
        if (selection._index == 0 && _enemy.Length > 0)
        {
            AddEnemy(_enemy);
            BattleAfterEvent();
        }
        else ShowEvent();
        return true;
    }

    public override void OnStageWin(CharIdentity charIdentity)
    {
        _hasEnter = true;
        Registry.OnLunjianWin();
        GetBattleReward(charIdentity);
        ShowEvent();
        RefreshTileType();
    }

    public override void OnStageLoss(float hpRatio, float mpRatio)
    {
        if (_enemy.Length > 0) Speak(_enemy, "fuben_Lunjiantai_4");
        if (Data._heros.Any(h => !h._isLocked && !h.IsDead()))
        {
            JiangHuTileController.Instance.RefreshHeroAvatar();
            _hpRatio = hpRatio;
            _mpRatio = mpRatio;
            ShowEvent();
        }
        else
        {
            GetLunjianReward();
            GoHomeAfterEvent(true);
        }
        RefreshTileType();
    }
}
