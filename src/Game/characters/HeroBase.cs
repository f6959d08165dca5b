namespace Game.Characters;

/// <summary>One of the thirteen playable heroes, addressed by its hero index 0 to 12.</summary>
public abstract partial class HeroBase : Character
{
    // What every rebuild gives a hero on top of its sources; the hidden-weapon grade gets nothing.
    private const float c_bonus_hp = 20f;
    private const float c_bonus_mp = 50f;
    private const float c_bonus_grade = 5f;

    protected HeroBase()
    {
        _identity = CharIdentity.Hero;
        _iconPath = "Hero/";
        _currentWugong_liangongs.Clear();
        for (int i = 0; i < c_max_liangong_count; i++) _currentWugong_liangongs.Add(null);
    }

    /// <summary>Rebuilds both sheets with the hero bonus on the fresh final sheet, then recalculates.</summary>
    public override void ResetAttribute()
    {
        _basicAttribute = new CharAttribute(this);
        var sheet = new CharAttribute(this);
        sheet._maxHp += c_bonus_hp;
        sheet._maxMp += c_bonus_mp;
        sheet._book_grade += c_bonus_grade;
        sheet._blade_grade += c_bonus_grade;
        sheet._sword_grade += c_bonus_grade;
        sheet._strike_grade += c_bonus_grade;
        sheet._pike_grade += c_bonus_grade;
        sheet._force_grade += c_bonus_grade;
        sheet._dodge_grade += c_bonus_grade;
        _charAttribute = sheet;
        CalculationAttribute();
    }
}
