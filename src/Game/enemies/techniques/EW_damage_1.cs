using static Game.Techniques.ActiveSkill;

namespace Game.Enemies.Techniques;

/// <summary>A plain hit of no kind and with an empty name; no kind uses it.</summary>
public class EW_damage_1 : EnemyWugong
{
    public EW_damage_1()
    {
        EnemySkill("", 1, TargetType.Enemy_one_front, "DarkHit");
        AddDamage(1);
    }
}
