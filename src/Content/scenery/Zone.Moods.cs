/*
 * Builds the places where a level can be fought: three base zones, one for each picture folder,
 * and variants copied from them through Under and with. The drifts are the weathers that zones
 * take as their Motes, and two zones may share one. A variant keeps whatever it doesn't set, so a
 * change to a base zone also reaches the zones built on it. Static initialisers run from top to
 * bottom, so a drift or zone must stand above its first use, or the copy would start from null.
 */
namespace Valdrun.Content;

// Each zone under its skies and weathers, one a line: zenith, horizon, and the light on the backdrop and on the ground.
public sealed partial record Zone
{
    // csharpier-ignore-start
    private static readonly Drift Leaves    = new(new(-0.9f, -0.5f), Count: 14,  Size: 0.75f);
    /// <summary>
    /// Without a Picture it shows the mote of the zone that uses it, so LakeAutumn gets the hills'
    /// own mote, tinted orange.
    /// </summary>
    private static readonly Drift Gale      = new(new(-3.2f, -0.9f), Count: 40,  Size: 0.9f) { Tint = Color.Hex(0xff9050) };
    private static readonly Drift Petals    = new(new(-1.2f, -0.6f), Count: 36,  Size: 0.3f) { Picture = "fx/star", Tint = Color.Hex(0xffc4e0) };
    /// <summary>
    /// Streaks turns the picture along the velocity, here 5 to the left for 20 down, so changing
    /// the wind also changes the slant.
    /// </summary>
    private static readonly Drift Rain      = new(new(-5, -20),      Count: 110, Size: 0.5f) { Picture = "fx/streak", Tint = Color.Hex(0xdcecff, 0.55f), Streaks = true };
    /// <summary>
    /// A positive second number in the velocity makes them rise, as it does for Embers, Firestorm
    /// and Fumes.
    /// </summary>
    private static readonly Drift Fireflies = new(new(0.2f, 0.15f),  Count: 30,  Size: 0.3f, Glows: true) { Picture = "fx/glow", Tint = Color.Hex(0xc8ff70) };
    private static readonly Drift Snow      = new(new(-0.5f, -1.1f), Count: 60,  Size: 0.5f);
    private static readonly Drift Squall    = new(new(-9, -3.5f),    Count: 170, Size: 0.6f);
    private static readonly Drift Glitter   = new(new(0.1f, -0.25f), Count: 40,  Size: 0.3f, Glows: true) { Picture = "fx/star", Tint = Color.Hex(0xb0f0ff) };
    private static readonly Drift Embers    = new(new(0.4f, 0.9f),   Count: 36,  Size: 0.55f, Glows: true);
    private static readonly Drift Firestorm = new(new(4, 2.5f),      Count: 90,  Size: 0.65f, Glows: true);
    /// <summary>
    /// Picture is looked up from the root of the art and not from the zone's folder, so a volcano
    /// zone can borrow the canyon's mote.
    /// </summary>
    private static readonly Drift Ash       = new(new(-0.6f, -0.9f), Count: 90,  Size: 0.5f) { Picture = "zones/canyon/mote", Tint = Color.Hex(0xb0a8b0) };
    private static readonly Drift Fumes     = new(new(0.2f, 0.7f),   Count: 36,  Size: 0.3f, Glows: true) { Picture = "fx/glow", Tint = Color.Hex(0xa0ff60) };

    /// <summary>
    /// The sun, the 5 clouds, the landmarks, the trees and the white light come from the defaults
    /// in Zone.
    /// </summary>
    public static Zone Hills { get; }        = new("hills", Color.Hex(0x3d9bf0), Color.Hex(0xd4f3ff), Leaves);
    /// <summary>
    /// Under replaces all four colours, so a light that is left out turns white instead of staying
    /// as it was. Here the backdrop is tinted and the soil is white.
    /// </summary>
    public static Zone HillsMorning { get; } = Hills.Under(0x58b4f0, 0xfff2cc, 0xfffaea) with { Sun = new(0.16f, 0.72f), Landmarks = [3, 1] };
    public static Zone HillsEvening { get; } = Hills.Under(0x5a74d0, 0xffc896, 0xffdcc0) with { Sun = new(0.74f, 0.7f), Landmarks = [2, 4] };
    public static Zone Orchard { get; }      = Hills.Under(0x8c9cf4, 0xffdcec, 0xffecf4) with { Sun = new(0.4f, 0.74f), Landmarks = [4, 3], Trees = [8], Motes = Petals };
    /// <summary>
    /// A null Sun leaves the disc out of the sky. The 12 clouds share the same round as the usual
    /// 5, so their slots are about 0.27 window heights wide instead of 0.64.
    /// </summary>
    public static Zone Downpour { get; }     = Hills.Under(0x4c5c7c, 0xb4c4d0, 0xa8b8cc, 0xd0dce8) with { Sun = null, Clouds = 12, Landmarks = [1, 2], Trees = [9], Motes = Rain };
    public static Zone Barrows { get; }      = Hills.Under(0x241c58, 0x9c78b8, 0x8478c0, 0xb0b0e4) with { Sun = null, Clouds = 3, Landmarks = [2, 1], Trees = [9, 10], Motes = Fireflies };
    /// <summary>
    /// Copied without Under, so it keeps the sky colours and light of Hills.
    /// </summary>
    public static Zone Lake { get; }         = Hills with { SecondSet = true, Sun = new(0.7f, 0.83f), Landmarks = [2, 4] };
    /// <summary>
    /// Starts from HillsMorning and not from Lake, so it takes that sky and sun but must set
    /// SecondSet itself.
    /// </summary>
    public static Zone LakeMorning { get; }  = HillsMorning with { SecondSet = true, Landmarks = [4, 3], Trees = [10] };
    public static Zone LakeEvening { get; }  = HillsEvening with { SecondSet = true, Landmarks = [1, 2] };
    public static Zone LakeAutumn { get; }   = Lake.Under(0xe8884c, 0xffe8a8, 0xffd098, 0xffd8a0) with { Sun = new(0.5f, 0.68f), Landmarks = [3, 2], Trees = [10, 9], Motes = Gale };
    public static Zone LakeFair { get; }     = Lake.Under(0x20bcd8, 0xe8fff0) with { Sun = new(0.3f, 0.76f), Clouds = 8, Landmarks = [1, 3], Trees = [8, 10], Motes = Petals };

    /// <summary>
    /// No canyon variant sets Swaying again, so decorations 1, 3 and 8 bend in each of them, down
    /// to Starlight.
    /// </summary>
    public static Zone Canyon { get; }       = new("canyon", Color.Hex(0x4a48a0), Color.Hex(0xffc0b0), Snow) { Sun = new(0.3f, 0.74f), Swaying = [1, 3, 8] };
    public static Zone CanyonClear { get; }  = Canyon.Under(0x3c8ce0, 0xd8f4ff, 0xe0f8ff) with { Sun = new(0.56f, 0.78f), Clouds = 3, Landmarks = [3, 1], Trees = [8] };
    public static Zone CanyonGold { get; }   = Canyon.Under(0xc86070, 0xffdc88, 0xffd8a8, 0xffe4c8) with { Sun = new(0.52f, 0.66f), Landmarks = [1, 4], Trees = [8, 10] };
    public static Zone CanyonRed { get; }    = Canyon.Under(0x50205c, 0xff8468, 0xf0a0a0, 0xffd0d4) with { Sun = new(0.8f, 0.68f), Clouds = 9, Landmarks = [2, 3], Trees = [10, 8] };
    public static Zone Blizzard { get; }     = Canyon.Under(0x6c7c98, 0xd8e4ec, 0xc4dcdc, 0xe4f0f4) with { Sun = null, Clouds = 12, Landmarks = [4, 1], Trees = [8], Motes = Squall };
    /// <summary>
    /// SecondSet and the missing sun pass on to Glacier, Amethyst, Aurora and Starlight, so a sun
    /// given here would appear in all four.
    /// </summary>
    public static Zone IceCaves { get; }     = Canyon.Under(0x3458b4, 0xc0dcff) with { SecondSet = true, Sun = null, Landmarks = [2, 3] };
    public static Zone Glacier { get; }      = IceCaves.Under(0x10708c, 0xb8fff0, 0xb8f8ec, 0xd0fcf8) with { Clouds = 2, Landmarks = [1, 2], Trees = [9], Motes = Glitter };
    /// <summary>
    /// With 0 clouds the scatter runs over an empty range, so its division by the count is never
    /// reached.
    /// </summary>
    public static Zone Amethyst { get; }     = IceCaves.Under(0x40187c, 0xe8a8f8, 0xecb8ff, 0xf0d8ff) with { Clouds = 0, Landmarks = [2, 4], Trees = [9, 10], Motes = Glitter };
    public static Zone Aurora { get; }       = IceCaves.Under(0x141c54, 0x7c8cd8, 0xd0d8f8) with { Clouds = 0, Landmarks = [4, 1] };
    public static Zone Starlight { get; }    = IceCaves.Under(0x081438, 0x38a8a8, 0x88c0d8, 0xc0dcf8) with { Clouds = 0, Landmarks = [3, 2], Trees = [10, 8], Motes = Glitter };

    public static Zone Volcano { get; }      = new("volcano", Color.Hex(0x170f30), Color.Hex(0xb8484c), Embers) { Swaying = [1] };
    /// <summary>
    /// Sets neither Motes nor Trees, so the embers and all three tall decorations of Volcano stay.
    /// </summary>
    public static Zone Eruption { get; }     = Volcano.Under(0x2a1030, 0xe0683c, 0xffe8d8) with { Sun = null, Landmarks = [4, 2] };
    public static Zone Inferno { get; }      = Volcano.Under(0x781418, 0xffb040, 0xffe0b0, 0xffe0c8) with { Sun = null, Clouds = 8, Landmarks = [1, 4], Trees = [9], Motes = Firestorm };
    public static Zone Ashfall { get; }      = Volcano.Under(0x383848, 0xb09c98, 0xb8d8dc, 0xd8e8ec) with { Sun = new(0.62f, 0.76f), Clouds = 10, Landmarks = [4, 1], Trees = [8], Motes = Ash };
    public static Zone Brimstone { get; }    = Volcano.Under(0x10282c, 0x90b048, 0xb8ffb0, 0xd8f8c8) with { Sun = new(0.42f, 0.76f), Landmarks = [2, 1], Trees = [8, 9], Motes = Fumes };
    public static Zone Moonrise { get; }     = Volcano.Under(0x0c1448, 0x6858c0, 0xb0c0ff, 0xd0d4ff) with { Sun = new(0.5f, 0.74f), Clouds = 2, Landmarks = [1, 2], Trees = [9, 8] };
    public static Zone Foundry { get; }      = Volcano with { SecondSet = true, Sun = new(0.72f, 0.82f), Landmarks = [3, 1] };
    /// <summary>
    /// Keeps Foundry's second picture set, sun and embers, and changes only the colours and
    /// landmarks.
    /// </summary>
    public static Zone FoundryNight { get; } = Foundry.Under(0x0e0c28, 0x8c3c5c, 0xd0c8ec) with { Landmarks = [2, 3] };
    /// <summary>
    /// A landmark may be listed twice, since each entry gets its own place: two entries stand 625
    /// of the middle layer's pixels left and right of its centre.
    /// </summary>
    public static Zone Smelter { get; }      = Foundry.Under(0x103444, 0x58b0a8, 0xa8f0f8, 0xd0f0f8) with { Sun = null, Landmarks = [3, 3], Trees = [10, 9] };
    /// <summary>
    /// Foundry has a sun, so it must be taken out here.
    /// </summary>
    public static Zone Daybreak { get; }     = Foundry.Under(0x6048a8, 0xffc878, 0xfff4e0) with { Sun = null, Clouds = 3, Landmarks = [1, 4], Trees = [10] };
    // csharpier-ignore-end
}
