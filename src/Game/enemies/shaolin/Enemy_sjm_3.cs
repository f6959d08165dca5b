/*
 * Defines the beast that uses EW_jiguang_3, with the lower hp bonus of 600.
 */
using Game.Enemies.Techniques;

namespace Game.Enemies;

public class Enemy_sjm_3 : MechanicalBeastEnemy
{
    public Enemy_sjm_3() : base(new EW_jiguang_3(), 600) { }
}
