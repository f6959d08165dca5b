using Game.State;

namespace Game.Techniques;

/// <summary>
/// The hidden-weapon throwing technique of enemies. The battle takes none of the cast steps with it:
/// it draws a whole number from 0 to 99 and throws <see cref="_anqi"/> at every enemy when
/// <see cref="_anqi_all_damage"/> is greater, else at one enemy of low health. It has no active
/// skill, no passives and no kind.
/// </summary>
public class Wugong_use_anqi : Wugong
{
    /// <summary>The hidden-weapon battle item it throws.</summary>
    public BattleUseItem _anqi;

    /// <summary>Percent chance that one throw hits every enemy instead of one.</summary>
    public float _anqi_all_damage;

    public Wugong_use_anqi(BattleUseItem anqi, float anqi_all_damage)
    {
        _anqi = anqi;
        _anqi_all_damage = anqi_all_damage;
        _wugongType = WugongType.UseAnqi;
    }
}
