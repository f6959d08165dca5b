namespace Game.Platform;

/// <summary>The device's local clock and calendar.</summary>
public interface IClock
{
    DateTime Now { get; }
}

public sealed class SystemClock : IClock
{
    public DateTime Now => DateTime.Now;
}

/// <summary>A clock that moves only when told: the headless host advances it one step per frame.</summary>
public sealed class ManualClock : IClock
{
    public ManualClock(DateTime start) => Now = start;
    public ManualClock() : this(new DateTime(2026, 6, 1, 12, 0, 0, DateTimeKind.Local)) { }

    public DateTime Now { get; set; }

    public void Advance(double seconds) => Now = Now.AddSeconds(seconds);
}
