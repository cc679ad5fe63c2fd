namespace Valdrun.Engine;

/// <summary>An ellipse, scaled with its object, that renderers show inside or outside of. One works at a time.</summary>
public sealed class SpriteMask : Component
{
    private static readonly PerRun<SpriteMask?> Latest = new();

    public Vector2 Size { get; set; } = Vector2.One;

    public Bounds Area => Bounds.Around(Position, Vector2.Abs(Size * SceneObject.Scale));

    internal static SpriteMask? Current => Latest.Value is { IsRunning: true } mask ? mask : null;

    protected override void OnEnable() => Latest.Value = this;
}
