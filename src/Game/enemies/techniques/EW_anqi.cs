using Game.State;
using Game.Techniques;

namespace Game.Enemies.Techniques;

/// <summary>
/// The hidden-weapon throw of enemies: each use throws <see cref="Wugong_use_anqi._anqi"/>, at every
/// opponent with the chance <see cref="Wugong_use_anqi._anqi_all_damage"/> in percent, else at the one
/// with the lowest health. It has an empty active skill so that it counts as an active technique; the
/// battle throws it instead of casting it. Build it with <see cref="Enemies.EnemyBase.AddOrderAnqi"/>.
/// </summary>
public class EW_anqi : Wugong_use_anqi
{
    public EW_anqi(BattleUseItem anqi, float anqi_all_damage) : base(anqi, anqi_all_damage)
    {
        _name = "基本刀法";
        _star = 1;
        _activeSkill = new ActiveSkill();
    }
}
