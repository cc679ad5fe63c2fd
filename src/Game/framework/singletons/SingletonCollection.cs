namespace Quillet.Core;

/// <summary>A collection asset that is reached through its type from the moment it is loaded.</summary>
public abstract class SingletonCollection<T, T1> : Collection<T1>
    where T : SingletonCollection<T, T1>
{
    private static readonly PerRun<T?> instance = new();

    public static T? Instance => instance.Value;

    protected override void OnLoaded()
    {
        base.OnLoaded();
        instance.Value = (T)this;
    }
}
