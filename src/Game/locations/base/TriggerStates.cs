namespace Game.Locations;

/// <summary>The states of a hidden spot as the tiles read and write them.</summary>
public static class TriggerStates
{
    public const int Untried = 0;
    public const int Failed = 1;
    public const int HintBought = 2;
    public const int Done = 3;
}
