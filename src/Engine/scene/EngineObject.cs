using System.Diagnostics.CodeAnalysis;

namespace Valdrun.Engine;

/// <summary>Anything the engine owns: scene objects, components and assets. Copies of records share these.</summary>
public abstract class EngineObject
{
    public virtual string Name { get; set; } = "";

    internal bool Gone { get; set; }

    public override string ToString() => Name;
}

public static class Liveness
{
    /// <summary>False for none and for a destroyed object: the test for a reference that may outlive its object.</summary>
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? target) => target is { Gone: false };

    /// <summary>The object itself, or none once it is destroyed.</summary>
    public static T? OrNone<T>(this T? target)
        where T : EngineObject => target.IsAlive() ? target : null;
}
