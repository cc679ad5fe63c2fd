namespace Valdrun.Content;

/// <summary>One page of the map.</summary>
/// <param name="Scenery">The folder of the zone's pictures.</param>
/// <param name="Stops">Where its ten levels stand, from the picture's middle.</param>
/// <param name="Bridge">Where the road crosses the river.</param>
/// <param name="StopsBeforeBridge">How many levels lie on the near bank.</param>
public sealed record MapZone(
    string Title,
    Tone Tone,
    string Scenery,
    Color Road,
    Vector2 Wind,
    float Motes,
    (float X, float Y)[] Stops,
    Vector2 Bridge,
    int StopsBeforeBridge
)
{
    // csharpier-ignore
    public static readonly MapZone[] All =
    [
        new("Green Hills", Tone.Green, "hills", Color.Hex(0xe9c583), Wind: new(-90, -50), Motes: 2,
            [(-560, -290), (-590, -30), (-430, 190), (-170, 180), (-150, -70), (-130, -310), (310, -300), (560, -250), (380, -80), (520, 160)],
            Bridge: new(92, -310), StopsBeforeBridge: 6),
        new("Frozen Canyon", Tone.Blue, "canyon", Color.Hex(0xaab4e6), Wind: new(-40, -100), Motes: 12,
            [(-600, -290), (-440, -110), (-540, 150), (-130, 190), (30, -70), (50, -330), (300, -290), (560, -250), (580, 10), (360, 170)],
            Bridge: new(-305, 160), StopsBeforeBridge: 3),
        new("Ember Peak", Tone.Red, "volcano", Color.Hex(0x4e3350), Wind: new(30, 80), Motes: 8,
            [(-330, -310), (-570, -180), (-610, 90), (-390, 240), (-130, 200), (-180, -50), (80, -70), (70, -310), (480, -280), (560, 20)],
            Bridge: new(268, -305), StopsBeforeBridge: 8),
    ];
}
