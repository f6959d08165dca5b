using System.Numerics;

namespace Game.Map;

/// <summary>
/// What the tile-map screen's rules ask of its drawing: the widget screen in the window, a fake in
/// tests. Positions are interface units with y up, as the screen computes them.
/// </summary>
public interface IJiangHuView
{
    /// <summary>The screen opens or closes.</summary>
    void SetShown(bool shown);

    /// <summary>The tile items and link lines were built anew (or cleared): the widgets follow them.</summary>
    void Rebuild();

    /// <summary>Moves the tile container there over that many seconds (ease-out), then calls <paramref name="arrived"/> once.</summary>
    void MoveContainer(Vector2 to, float seconds, Action arrived);

    /// <summary>Puts the tile container there at once.</summary>
    void SetContainer(Vector2 to);

    /// <summary>Redraws texts, switches, avatars, buffs and tiles from the rules' state.</summary>
    void Redraw();

    /// <summary>Shows the map's background picture ("MapBackGround/" + name); empty keeps the one shown.</summary>
    void SetBackground(string name);
}
