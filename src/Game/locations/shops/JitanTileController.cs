using Game.Characters;
using Game.Map;
using Game.Screens;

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

    public override bool OnSelectionClicked(Tile_Selection selection)
    {
        base.OnSelectionClicked(selection);
        _curIndex = selection._index;
        if (selection._dataParam is not GlobalBuff buff || ScreenRegistry.Get<SingleGlobalBuffController>() is not { } popup) return true;
        popup._SelectEvent += OnSelect;
        popup.Show(buff, true);
        return true;
    }

    /// <summary>The pop-up added the buff: the altar is used for the visit or run.</summary>
    public void OnSelect(object? sender, EventArgs e)
    {
        ClosePanel();
        MarkUsed();
        ShowEvent();
    }
}
