using System.Runtime.CompilerServices;

namespace Valdrun.Engine;

/// <summary>Authored data that lives outside scenes, for the whole run.</summary>
public abstract class Asset : EngineObject
{
    private static readonly PerRun<Dictionary<Delegate, Asset>> Loaded = new(() =>
        new(ReferenceEqualityComparer.Instance)
    );

    /// <summary>
    /// The run's one instance of an asset, made on first use and named after the calling property:
    /// <c>static IntVariable Coins => Asset.Shared(static () => new IntVariable());</c>
    /// The function is the asset's identity, so it must capture nothing.
    /// </summary>
    public static T Shared<T>(Func<T> author, [CallerMemberName] string name = "")
        where T : Asset
    {
        if (Loaded.Value.TryGetValue(author, out var known))
            return (T)known;
        var asset = Load(author(), name);
        Loaded.Value[author] = asset;
        return asset;
    }

    /// <summary>Readies an asset whose authored fields are filled in.</summary>
    public static T Load<T>(T asset, string name = "")
        where T : Asset
    {
        if (asset.Name.Length == 0)
            asset.Name = name;
        asset.OnLoaded();
        return asset;
    }

    /// <summary>Runs once the authored fields are filled in.</summary>
    protected virtual void OnLoaded() { }

    /// <summary>Ends a copy that was made while playing.</summary>
    public void Destroy() => Gone = true;
}
