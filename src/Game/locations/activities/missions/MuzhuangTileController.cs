using Game.Characters;
using Game.Enemies;
using Game.Map;

namespace Game.Locations;

/// <summary>The training dummies: one, three or five posts, fought for ten turns of the leading post; the tile reports the damage dealt. No reward, no limit.</summary>
public class MuzhuangTileController : SelectionTileController
{
    private static readonly int[] s_posts = [1, 3, 5];

    private int Posts => s_posts[Math.Clamp(_selectIndex, 0, s_posts.Length - 1)];

    public override void OnInit(JHTileData tileData)
    {
        base.OnInit(tileData);
        SetOptions(L("fuben_Muzhuang_1"), L("fuben_Muzhuang_2"), L("fuben_Muzhuang_3"));
    }

    public override void RefreshTileType() => _tileType = TileType.Enemy;

    public override bool CanEnter() => RefuseDuringEscort(base.CanEnter(), "fuben_Muzhuang_4");

    public override bool OnEnter()
    {
        if (base.OnEnter()) return true;
        // The options are answers: the question says what the fight is and what it gives.
        Narrate(L("fuben_Muzhuang_ask"));
        ShowSelectionAfterEvent();
        return true;
    }

    public override bool OnSelectionClicked(Tile_Selection selection)
    {
        base.OnSelectionClicked(selection);
        ClosePanel();
        AddEnemy(TrainingDummy.LineUp(Posts));
        BattleAfterEvent();
        return true;
    }

    public override void OnStageFullRound(float damage)
    {
        Narrate(TrainingDummy.DamageReport(Posts, damage));
        ShowEvent();
    }

    public override void OnStageWin(CharIdentity charIdentity)
    {
        _hasEnter = true;
        Narrate((GetSelection(_selectIndex)?._desc ?? "") + L("fuben_Muzhuang_5"));
        ShowEvent();
        RefreshTileType();
    }
}
