/*
 * Inherits its setup from ShutongEnemy, contributing only its own type.
 */
namespace Game.Enemies;

public class Enemy_thd_yetaoer : ShutongEnemy
{
}
