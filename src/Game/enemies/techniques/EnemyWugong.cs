using Game.Techniques;

namespace Game.Enemies.Techniques;

/// <summary>A technique of no kind, without a name or an active skill; the base of <see cref="EW_damage_1"/>.</summary>
public class EnemyWugong : Wugong
{
}
