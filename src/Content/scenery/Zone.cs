namespace Valdrun.Content;

/// <summary>The look of a place: a zone's pictures under one sky. Vary one further with <c>with</c>.</summary>
/// <param name="Folder">Under <c>art/zones/</c>.</param>
public sealed partial record Zone(string Folder, Color Zenith, Color Horizon, Drift Motes)
{
    /// <summary>Shows the zone's other three backdrop layers.</summary>
    public bool SecondSet { get; init; }

    /// <summary>The colour of the light on the backdrop.</summary>
    public Color Daylight { get; init; } = Color.White;

    /// <summary>The colour of the light on the ground and on what grows there.</summary>
    public Color Soil { get; init; } = Color.White;

    /// <summary>Which of the zone's tall decorations, 8 to 10, stand here.</summary>
    public int[] Trees { get; init; } = [8, 9, 10];

    /// <summary>Where the sun or the moon stands, as shares of the window from its lower left.</summary>
    public Vector2? Sun { get; init; } = new(0.24f, 0.82f);

    public int Clouds { get; init; } = 5;

    /// <summary>Which of the zone's four landmarks stand in the distance, from the left.</summary>
    public int[] Landmarks { get; init; } = [1, 2];

    /// <summary>Which of the zone's decorations bend in the wind.</summary>
    public int[] Swaying { get; init; } = [1, 2, 5, 8, 9, 10];

    public Sprite Picture(string name) => Art.Get($"zones/{Folder}/{name}");

    private Zone Under(int zenith, int horizon, int daylight = 0xffffff, int soil = 0xffffff) =>
        this with
        {
            Zenith = Color.Hex(zenith),
            Horizon = Color.Hex(horizon),
            Daylight = Color.Hex(daylight),
            Soil = Color.Hex(soil),
        };
}
