/*
 * Defines the beast that uses EW_jiguang_4, sharing the hp bonus of 600 with Enemy_sjm_3.
 */
using Game.Enemies.Techniques;

namespace Game.Enemies;

public class Enemy_sjm_4 : MechanicalBeastEnemy
{
    public Enemy_sjm_4() : base(new EW_jiguang_4(), 600) { }
}
