using Game.Characters;
using Game.Map;

namespace Game.Locations;

/// <summary>The mercenary camp: lends a temporary ally once per build of the map, or once per escort run.</summary>
public class YongBingTileController : BaseTileController
{
    public string _friend = "";

    public override void OnInit(JHTileData tileData)
    {
        base.OnInit(tileData);
        _friend = Registry.GetRandomYongBing();
    }

    /// <summary>Its greeting and service wait until the party stops here.</summary>
    public override void OnPass() { }

    public override bool OnEnter()
    {
        if (base.OnEnter()) return true;
        bool escort = Registry.IsZouBiao();
        if (escort ? Registry.IsBiaoOnceRewardTile(TileId) : _hasEnter) return true;
        if (_friend.Length > 0)
        {
            if (_events.Count == 0) Speak(_friend, "fuben_YongBing_1");
            if (JHGlobalBuff.Instance.AddFriend(_friend))
            {
                if (escort) Registry.AddBiaoOnceRewardTile(TileId);
                else _hasEnter = true;
            }
            else Narrate(L("fuben_YongBing_2"));
        }
        ShowEvent();
        return true;
    }
}
