namespace Quillet.Core;

/// <summary>A configuration asset that is reached through its type from the moment it is loaded.</summary>
public abstract class GlobalConfigSerialized<T> : Asset
    where T : GlobalConfigSerialized<T>
{
    private static readonly PerRun<T> instance = new();

    /// <summary>The asset loaded last. The start scene loads each one before anything reads it.</summary>
    public static T Instance => instance.Value;

    protected override void OnLoaded() => instance.Value = (T)this;

    protected virtual void OnConfigAutoCreated() { }
}
