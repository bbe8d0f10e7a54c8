namespace GameFramework;

/// <summary>A timer entry that is nothing but its callback.</summary>
public readonly record struct CallbackEntry(uint Id, Action CallBack) : ITimerEntry;
