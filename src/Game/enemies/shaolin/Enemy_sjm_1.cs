/*
 * Defines a mechanical beast that pairs EW_jiguang_1 with the higher hp bonus, 1000.
 */
using Game.Enemies.Techniques;

namespace Game.Enemies;

public class Enemy_sjm_1 : MechanicalBeastEnemy
{
    public Enemy_sjm_1() : base(new EW_jiguang_1(), 1000) { }
}
