namespace Valdrun.Content;

/// <summary>The look of a place: a zone's pictures under one sky. Vary one further with <c>with</c>.</summary>
/// <param name="Folder">Under <c>art/zones/</c>.</param>
public sealed record Zone(string Folder, Color Zenith, Color Horizon, Drift Motes)
{
    public static Zone Hills { get; } =
        new("hills", Color.Hex(0x3d9bf0), Color.Hex(0xd4f3ff), new(new(-0.9f, -0.5f), Count: 14, Size: 0.75f));
    public static Zone HillsMorning { get; } =
        Hills.Under(0x58b4f0, 0xfff2cc, 0xfffaea) with
        {
            Sun = new(0.16f, 0.72f),
            Landmarks = [3, 1],
        };
    public static Zone HillsEvening { get; } =
        Hills.Under(0x5a74d0, 0xffc896, 0xffdcc0) with
        {
            Sun = new(0.74f, 0.7f),
            Landmarks = [2, 4],
        };
    public static Zone Lake { get; } = Hills with { SecondSet = true, Sun = new(0.7f, 0.83f), Landmarks = [2, 4] };
    public static Zone LakeMorning { get; } = HillsMorning with { SecondSet = true, Landmarks = [4, 3] };
    public static Zone LakeEvening { get; } = HillsEvening with { SecondSet = true, Landmarks = [1, 2] };

    public static Zone Canyon { get; } =
        new("canyon", Color.Hex(0x4a48a0), Color.Hex(0xffc0b0), new(new(-0.5f, -1.1f), Count: 60, Size: 0.5f))
        {
            Sun = new(0.3f, 0.74f),
            Swaying = [1, 3, 8],
        };
    public static Zone CanyonRose { get; } =
        Canyon.Under(0x6a5cb8, 0xffd8c8, 0xfff0f0) with
        {
            Sun = new(0.72f, 0.76f),
            Landmarks = [3, 4],
        };
    public static Zone IceCaves { get; } =
        Canyon.Under(0x3458b4, 0xc0dcff) with
        {
            SecondSet = true,
            Sun = null,
            Landmarks = [2, 3],
        };
    public static Zone Aurora { get; } =
        IceCaves.Under(0x141c54, 0x7c8cd8, 0xd0d8f8) with
        {
            Sun = null,
            Clouds = 0,
            Landmarks = [4, 1],
        };

    public static Zone Volcano { get; } =
        new(
            "volcano",
            Color.Hex(0x170f30),
            Color.Hex(0xb8484c),
            new(new(0.4f, 0.9f), Count: 36, Size: 0.55f, Glows: true)
        )
        {
            Swaying = [1],
        };
    public static Zone Eruption { get; } =
        Volcano.Under(0x2a1030, 0xe0683c, 0xffe8d8) with
        {
            Sun = null,
            Landmarks = [4, 2],
        };
    public static Zone Foundry { get; } =
        Volcano with
        {
            SecondSet = true,
            Sun = new(0.72f, 0.82f),
            Landmarks = [3, 1],
        };
    public static Zone FoundryNight { get; } = Foundry.Under(0x0e0c28, 0x8c3c5c, 0xd0c8ec) with { Landmarks = [2, 3] };

    /// <summary>Shows the zone's other three backdrop layers.</summary>
    public bool SecondSet { get; init; }

    /// <summary>The colour of the light on the backdrop.</summary>
    public Color Daylight { get; init; } = Color.White;

    /// <summary>Where the sun or the moon stands, as shares of the window from its lower left.</summary>
    public Vector2? Sun { get; init; } = new(0.24f, 0.82f);

    public int Clouds { get; init; } = 5;

    /// <summary>Which of the zone's four landmarks stand in the distance, from the left.</summary>
    public int[] Landmarks { get; init; } = [1, 2];

    /// <summary>Which of the zone's decorations bend in the wind.</summary>
    public int[] Swaying { get; init; } = [1, 2, 5, 8, 9, 10];

    public Sprite Picture(string name) => Art.Get($"zones/{Folder}/{name}");

    private Zone Under(int zenith, int horizon, int daylight = 0xffffff) =>
        this with
        {
            Zenith = Color.Hex(zenith),
            Horizon = Color.Hex(horizon),
            Daylight = Color.Hex(daylight),
        };
}
