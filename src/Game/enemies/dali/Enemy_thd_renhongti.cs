/*
 * Takes its behaviour from ShutongEnemy and adds only a distinct type.
 */
namespace Game.Enemies;

public class Enemy_thd_renhongti : ShutongEnemy
{
}
