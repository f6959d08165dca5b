using System.Globalization;
using Game.Characters;
using Game.Enemies.Techniques;
using Game.Platform;

namespace Game.Enemies;

/// <summary>
/// The wooden posts of the damage test: a sheet of their own, not the base scaling (a huge health,
/// attack and defence of 1, no grades, no weapon), never recalculated, so that the damage the party
/// deals is the damage they take. The leading post counts the turns: the test ends after ten of them.
/// </summary>
public abstract class TrainingDummy : EnemyBase
{
    public const float c_max_hp = 1e12f;

    private readonly bool _leading;

    protected TrainingDummy(bool leading)
    {
        _leading = leading;
        if (leading)
        {
            _identity = CharIdentity.Boss;
            _check_round = true;
        }
        AddOrderWugong(new EW_zhangfa());
    }

    /// <summary>The test's line-up of one, three or five posts, the leading post first; "" for any other count.</summary>
    public static string LineUp(int posts) => posts switch
    {
        1 => "Enemy_muzhuang_boss",
        3 => "Enemy_muzhuang_boss,Enemy_muzhuang,Enemy_muzhuang",
        5 => "Enemy_muzhuang_boss,Enemy_muzhuang,Enemy_muzhuang,Enemy_muzhuang,Enemy_muzhuang",
        _ => "",
    };

    /// <summary>The line that reports a test's damage: the posts of the line-up and the sum with no decimals.</summary>
    public static string DamageReport(int posts, float damage)
    {
        var loc = PlatformServices.Current.Localization;
        string format = loc.Get("muzhuang_report");
        string count = loc.Get("muzhuang_posts_" + posts.ToString(CultureInfo.InvariantCulture));
        return Game.State.TextFormat.Format(format, count, ((double)damage).ToString("F0", CultureInfo.InvariantCulture));
    }

    /// <summary>The post's own sheet; the ratio is not read and the base scaling is not made.</summary>
    public override void Configure(float level, float ratio)
    {
        var s = _charAttributeConfigure = new CharAttribute(this);
        s._rate = level + level;
        if (_leading) s._speed += level / 10f;
        s._maxMp = 10000f;
        s._maxHp = c_max_hp;
    }

    /// <summary>
    /// The configured sheet itself becomes the final sheet (no copy, no recalculation: percents,
    /// grades, passives and equipment stay without effect), with its fighting numbers fixed.
    /// </summary>
    public override void ResetAttribute()
    {
        var s = _charAttribute = Sheet;
        s._attack = 1;
        s._defence = 1;
        s._attack_force = 1;
        s._defence_force = 1;
        s._chill_reduce = 100;
        if (_leading) s._subact_reduce = 100;
    }
}

/// <summary>A plain wooden post.</summary>
public class Enemy_muzhuang : TrainingDummy
{
    public Enemy_muzhuang() : base(false) { }
}

/// <summary>The leading post: it counts the test's turns and shrugs off the loss of its action points.</summary>
public class Enemy_muzhuang_boss : TrainingDummy
{
    public Enemy_muzhuang_boss() : base(true) { }
}
