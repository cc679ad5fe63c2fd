namespace Quillet.Timer;

/// <summary>Lists the time-scale groups. Their indexes start at 1; 0 is the engine's own time.</summary>
public sealed class TimeKeeper : PersistentSingleton<TimeKeeper>
{
    public const string GlobalGroup = "Global";

    public readonly List<TimeController> timerGroup = [];

    public string[] getAllTimerName() => ["Root", .. timerGroup.Select(group => group.nameGroup)];

    /// <summary>The first group's index for a name that no group has.</summary>
    public int getTimeLineIndex(string name) => Math.Max(0, timerGroup.FindIndex(group => group.nameGroup == name)) + 1;

    public TimeController? getTimeController(int index) =>
        index >= 1 && index <= timerGroup.Count ? timerGroup[index - 1] : null;

    public TimeController? getTimer(string name) => timerGroup.Find(group => group.nameGroup == name);

    public void addTimerGroup(TimeController group)
    {
        if (!timerGroup.Contains(group))
            timerGroup.Add(group);
    }

    public void removeTimerGroup(TimeController group) => timerGroup.Remove(group);

    internal static float DeltaOf(int index) => InstanceRaw?.getTimeController(index)?.getDeltaTime() ?? Time.Delta;
}
