namespace Valdrun.Engine;

/// <summary>Lights the renderers whose material is lit: around its object or, as the ambient light, everywhere.</summary>
public sealed class Light : Component
{
    private static readonly PerRun<List<Light>> Running = new(() => []);

    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    /// <summary>In units; the light has faded out at this distance.</summary>
    public float Range { get; set; } = 6;

    /// <summary>A scene without an ambient light is fully lit.</summary>
    public bool IsAmbient { get; set; }

    /// <summary>Lists the point lights that reach the window, and gives the ambient light.</summary>
    internal static Color Gather(in Matrix3x2 view, Bounds window, List<DrawnLight> into)
    {
        var ambient = Color.White;
        foreach (var light in Running.Value)
        {
            var color = light.Color * new Color(light.Intensity, light.Intensity, light.Intensity);
            var (center, radius) = (Vector2.Transform(light.Position, view), light.Range * view.M11);
            if (light.IsAmbient)
                ambient = color;
            else if (light.Intensity > 0 && window.Grown(radius).Contains(center))
                into.Add(new(center, radius, color));
        }
        return ambient;
    }

    protected override void OnEnable() => Running.Value.Add(this);

    protected override void OnDisable() => Running.Value.Remove(this);
}
