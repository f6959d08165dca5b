using Game.State;
using static Game.Techniques.TechniqueText;

namespace Game.Techniques;

/// <summary>
/// A stack of pages of one technique's manual, kept in the bag; pages raise the technique's level
/// cap (<see cref="Wugong.GetLevelUpPageCount"/>). Its name is already a display text, not a key.
/// </summary>
public partial class Wugong_page : ItemBase
{
    /// <summary>The technique whose cap the pages raise.</summary>
    public Wugong _wugong;

    public Wugong_page(Wugong wugong, int count)
    {
        // A page shows the picture of its technique.
        _iconPath = wugong._iconPath ?? "Wugong/";
        _iconName = wugong._iconName;
        _name = Loc(wugong._name ?? "") + Loc("Wugong_page");
        _wugong = wugong;
        _count = count;
        _star = wugong._star;
    }
}
