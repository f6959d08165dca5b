/*
 * Defines the beast that uses EW_jiguang_2, with the same 1000 hp bonus as Enemy_sjm_1.
 */
using Game.Enemies.Techniques;

namespace Game.Enemies;

public class Enemy_sjm_2 : MechanicalBeastEnemy
{
    public Enemy_sjm_2() : base(new EW_jiguang_2(), 1000) { }
}
