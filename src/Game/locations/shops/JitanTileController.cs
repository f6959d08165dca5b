using Game.Characters;
using Game.Map;

namespace Game.Locations;

/// <summary>The altar: one of up to three random world-map buffs, once a visit (and once an escort run).</summary>
public class JitanTileController : OnceServiceTileController
{
    public const int c_tries = 3;

    public readonly List<GlobalBuff> _buffs = new();

    public override void OnInit(JHTileData tileData)
    {
        base.OnInit(tileData);
        _buffs.Clear();
        _selections.Clear();
        for (int i = 0; i < c_tries; i++)
        {
            if (JHGlobalBuff.Instance.RandomBuff() is not { } buff) continue;
            _buffs.Add(buff);
            _selections.Add(new Tile_Selection(buff.GetName() ?? "", this, i, buff));
        }
    }

    protected override bool Refused() => _hasEnter || (Registry.IsZouBiao() && Registry.IsBiaoOnceRewardTile(TileId));

    protected override void Greet() => Narrate(L("fuben_Jitan_1"));

    protected override string UsedKey => "fuben_Jitan_used";

    public override bool OnSelectionClicked(Tile_Selection selection)
    {
        base.OnSelectionClicked(selection);
        _curIndex = selection._index;
        if (selection._dataParam is not GlobalBuff buff) return true;
        Prompts.OfferBuff(buff, () => OnSelect(buff));
        return true;
    }

    /// <summary>The buff was chosen: it is active, and the altar is used for the visit or run.</summary>
    public void OnSelect(GlobalBuff buff)
    {
        JHGlobalBuff.Instance.AddBuff(buff);
        ClosePanel();
        MarkUsed();
        ShowEvent();
    }
}
