/*
 * Pays out an escort when the party enters the tile its run is bound for, and ignores entry
 * anywhere else. OnEnter matches the run's end point, GetEscortReward gathers fame, distance and
 * the day mark, and EscortPay turns them into amounts without touching any state. Clearing the run
 * comes last, after the distance has been read and the rewards given.
 */
using Game.Characters;
using Game.Equipments;
using Game.Map;
using Game.NamedItems;
using Game.State;

namespace Game.Locations;

/// <summary>The delivery point of the escort under way: the escort reward by distance (more on the day's first delivery), then the run ends.</summary>
public class JiebiaoTileController : BaseTileController
{
    public override void OnInit(JHTileData tileData)
    {
        base.OnInit(tileData);
        SelectionTileControllerClock.Check();
    }

    public override bool OnEnter()
    {
        if (base.OnEnter()) return true;
        if (!Registry.IsZouBiao()) return true;
        SelectionTileControllerClock.Check();
        var end = JHGlobalBuff.Instance.GetEndPoint();
        // Map name and tile id must both match the end point.
        if (end == null || end._mapName != Registry._currentTileMap?._mapName || end._tileid != TileId) return true;
        AddChatEvent(JHTileDataAddition.JHAddType.Before);
        // The stock greeting is used only when the tile's own data queued no lines.
        if (_events.Count == 0) Speak(end._npcName ?? "", "fuben_Jiebiao_1");
        GetEscortReward();
        ShowEvent();
        return true;
    }

    /// <summary>The escort's pay for fame f and distance d: gold, pieces and their star, diamonds (first delivery of the day only).</summary>
    public static (float Gold, int Pieces, int Star, float Diamonds) EscortPay(float fame, int d, bool firstToday, bool diamondArtifact)
    {
        float f = Math.Max(fame, 1);
        // Gold grows faster than distance: at d = 4 the power is 8, so the pay is 400 times the
        // enemy gold, or 1600 times on the day's first delivery.
        float gold = EconomicSystem.GetEnemyGold(f) * 5 * 10 * MathF.Pow(d, 1.5f);
        if (!firstToday) return (gold, 1, 3, 0);
        // At d = 4 this gives 5 pieces of 4 stars and 20 diamonds, or 40 with the artifact.
        return (gold * 4, d + 1, 4, (diamondArtifact ? 10 : 5) * d);
    }

    private void GetEscortReward()
    {
        var data = Data;
        var artifacts = ArtifactManager.Instance;
        int d = Registry.GetBiaoDis();
        // Must be read before the mark is saved below, or no delivery would count as the first.
        bool first = !data.IsDayRewardTile("zoubiao", 1);
        var pay = EscortPay(data.GetShengWang(), d, first, artifacts.GetValue(ArtifactAttr.ArtifactAttrType.Biaoju_diamond) > 0);
        if (first)
        {
            data.SaveDayRewardTile("zoubiao", 1);
            AddGongxianBJ(20);
            AddDiamond(pay.Diamonds);
        }
        int level = (int)Math.Max(Math.Max(data.GetShengWang(), 1), DataManager.GetMaxStoryLevel());
        for (int i = 0; i < pay.Pieces; i++) GetReward(EquipmentGenerator.Instance.GeneratorWithStar(level, pay.Star, false, false));
        AddGold(artifacts.GetValue(ArtifactAttr.ArtifactAttrType.Biaoju_gold) > 0 ? pay.Gold * 2 : pay.Gold);
        JHGlobalBuff.Instance.Clear();
        Registry.CheckBiaoPath();
    }
}
