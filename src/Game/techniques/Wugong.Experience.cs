using Game.State;

namespace Game.Techniques;

// Experience, cultivation and the level cap.
public partial class Wugong
{
    /// <summary>Star factor of the experience curve: 1, 1.5, 2, 2.5, 3 for stars 1 to 5.</summary>
    private float ExpStarFactor() => (_star - 1) * 0.5f + 1f;

    /// <summary>Experience needed to finish the current own level.</summary>
    public float Get_Max_Xiulian_exp() => EconomicSystem.GetWugongLevelupExp(_level) * ExpStarFactor();

    /// <summary>Experience from the current own level up to the cap (0 at or above it); the experience already gained is not subtracted.</summary>
    public float Get_All_Max_Xiulian_exp()
    {
        float sum = 0f;
        for (int l = _level; l < _maxLevel; l++) sum += EconomicSystem.GetWugongLevelupExp(l) * ExpStarFactor();
        return sum;
    }

    /// <summary>Adds to the running preview experience; true when it has reached the experience of a level. Nothing else changes.</summary>
    public bool XiulianTemp(float progress)
    {
        _exptemp += progress;
        return _exptemp >= Get_Max_Xiulian_exp();
    }

    /// <summary>
    /// Commits cultivation: adds progress to the experience (progress becomes 0) and takes every
    /// level it pays for. A technique never levels at or above its cap: once the own level is at the
    /// cap, whatever experience is left is handed back in progress and the experience becomes 0, also
    /// when the technique was capped before the call. Returns true when at least one level was gained.
    /// </summary>
    public bool Xiulian(ref float progress)
    {
        _exp += progress;
        progress = 0f;
        bool gained = false;
        while (_level < _maxLevel)
        {
            float need = Get_Max_Xiulian_exp();
            if (!(_exp >= need)) break;
            _exp -= need;
            _level++;
            gained = true;
        }
        if (_level >= _maxLevel)
        {
            progress = _exp;
            _exp = 0f;
        }
        _exptemp = _exp;
        return gained;
    }

    /// <summary>Pages needed to raise the cap once, by the current cap; 100000 from cap 90 on means it cannot rise further.</summary>
    public int GetLevelUpPageCount() => _maxLevel switch
    {
        < 30 => 1,
        < 40 => 3,
        < 50 => 10,
        < 60 => 20,
        < 70 => 50,
        < 80 => 100,
        < 90 => 150,
        _ => 100000,
    };

    /// <summary>Raises the cap to the next multiple of ten above it.</summary>
    public void LevelUpWithPage() => _maxLevel = _maxLevel / 10 * 10 + 10;
}
