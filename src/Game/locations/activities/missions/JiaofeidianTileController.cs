using Game.State;

namespace Game.Locations;

/// <summary>The bandit camp: with the notice board's mission open, a short scene among the heroes, the mission's reward, and the mission closed.</summary>
public class JiaofeidianTileController : BaseTileController
{
    public override bool OnEnter()
    {
        if (base.OnEnter()) return true;
        var data = Data;
        if (data.GetJiaofeiIndex() < 0) return true;
        Speak("Hero_zhujue", "fuben_Jiaofei_1");
        Speak("Hero_mingyue", "fuben_Jiaofei_2");
        Speak("Hero_yingxueer", "fuben_Jiaofei_3");
        Speak("Hero_zhujue", "fuben_Jiaofei_4");
        GetReward(BattleUseItem.GeneratorRandomItem((int)data.GetShengWang(), 10, true, true));
        AddShengWang(1);
        AddGongxianCT(5);
        GetReward(Equipments.EquipmentGenerator.Instance.GeneratorWithStar((int)_level, 3, false, false));
        data.SetJiaofeiIndex(-1);
        ShowEvent();
        return true;
    }
}
