namespace GameFramework;

/// <summary>What a timer queue holds: a small value that can be found again by its id.</summary>
public interface ITimerEntry
{
    uint Id { get; }
}
