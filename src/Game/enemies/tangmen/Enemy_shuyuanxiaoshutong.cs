/*
 * Gives ShutongEnemy a concrete class to instantiate; techniques, random choice and bonuses are
 * inherited.
 */
namespace Game.Enemies;

public class Enemy_shuyuanxiaoshutong : ShutongEnemy
{
}
