using Game.Characters;

namespace Game.Enemies;

/// <summary>A person of the world that is neither hero nor fighter; nothing creates one yet.</summary>
public class NPCBase : Character
{
}

/// <summary>The inn's waiter as an opponent, named by map data only: the base scaling and nothing else.</summary>
public class NPC_Dianxiaoer : EnemyBase
{
    public NPC_Dianxiaoer()
    {
        OwnPortrait();
        _name = "店小二";
    }
}
