using Game.Characters;
using Game.Equipments;
using Game.Map;
using Game.NamedItems;
using Game.Services.Online;
using Game.State;

namespace Game.Locations;

/// <summary>
/// The escort's destination: while the run is bound for this tile it pays the delivery (gold by
/// distance, pieces, and on the day's first delivery diamonds, contribution and more) and ends the run.
/// </summary>
public class JiebiaoTileController : BaseTileController
{
    public const string c_day_mark = "zoubiao";

    public override void OnInit(JHTileData tileData)
    {
        base.OnInit(tileData);
        TimeManager.Instance.CheckServerTime(true);
    }

    public override bool OnEnter()
    {
        if (base.OnEnter()) return true;
        if (!Registry.IsZouBiao()) return true;
        TimeManager.Instance.CheckServerTime(true);
        var end = JHGlobalBuff.Instance.GetEndPoint();
        if (end == null || end._mapName != Registry._currentTileMap?._mapName || end._tileid != TileId) return true;
        AddChatEvent(JHTileDataAddition.JHAddType.Before);
        if (_events.Count == 0) Speak(end._npcName ?? "", "fuben_Jiebiao_1");
        GetReward();
        ShowEvent();
        return true;
    }

    /// <summary>The delivery's gold before the artifact bonus: enemy gold of the fame x 50 x distance^1.5, four times on the day's first.</summary>
    public static float DeliveryGold(float fame, int distance, bool firstOfDay)
        => EconomicSystem.GetEnemyGold(Math.Max(fame, 1f)) * 5 * 10 * MathF.Pow(distance, 1.5f) * (firstOfDay ? 4 : 1);

    /// <summary>Pays the delivery and ends the run.</summary>
    public void GetReward()
    {
        var data = Data;
        float fame = Math.Max(data.GetShengWang(), 1f);
        int distance = Registry.GetBiaoDis();
        bool first = !data.IsDayRewardTile(c_day_mark, 1);
        int pieces = 1, star = 3;
        if (first)
        {
            data.SaveDayRewardTile(c_day_mark, 1);
            AddGongxianBJ(20);
            bool doubled = ArtifactManager.Instance.GetValue(ArtifactAttr.ArtifactAttrType.Biaoju_diamond) > 0;
            AddDiamond((doubled ? 10 : 5) * distance);
            pieces = distance + 1;
            star = 4;
        }
        int level = (int)Math.Max(fame, DataManager.GetMaxStoryLevel());
        for (int i = 0; i < pieces; i++) GetReward(EquipmentGenerator.Instance.GeneratorWithStar(level, star, false, false));
        float gold = DeliveryGold(fame, distance, first);
        if (ArtifactManager.Instance.GetValue(ArtifactAttr.ArtifactAttrType.Biaoju_gold) > 0) gold *= 2;
        AddGold(gold);
        JHGlobalBuff.Instance.Clear();
        Registry.CheckBiaoPath();
    }
}
