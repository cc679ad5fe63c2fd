/*
 * Builds one cannon template for each hero when the class is first used. Every property passes its
 * special, trail colour and three sounds to Cannon, which makes the plain shell and lets the
 * special load both shells into the gun.
 */
using static AudioGroupConstrant;

namespace Valdrun.Content;

/// <summary>The five tanks' own cannons: a plain shell in the tank's colour and, by chance, its special.</summary>
public static class HeroCannons
{
    // csharpier-ignore-start
    public static Template Hadrik { get; } = Cannon(Wildfire.Special,       0xff8c26, fire_bullet_fire,     fire_bullet_impact,      fire_bullet_impact_ground);
    public static Template Tovrik { get; } = Cannon(FrostSpikes.Special,    0x6fd8ff, ice_bullet_fire,      ice_bullet_impact,       ice_bullet_impact_ground);
    public static Template Brena  { get; } = Cannon(SkyBeam.Special,        0xff6fc0, purple_bullet_fire,   default_bullet_impact,   purple_bullet_impact_ground);
    public static Template Zolva  { get; } = Cannon(ChainLightning.Special, 0xb07cff, default_bullet_fire,  greentank_bullet_impact, greentank_bullet_impact_ground);
    public static Template Pimm   { get; } = Cannon(RainbowBall.Special,    0x5cf0c0, fishtank_bullet_fire, default_bullet_impact,   fishtank_bullet_impact_ground);
    // csharpier-ignore-end

    private static Template Cannon(Special special, int trail, string shot, string hit, string miss)
    {
        // Made outside the gun's builder, so all guns from one template share the same plain
        // shell.
        var plain = Shells.Plain(Color.Hex(trail), hit, miss);
        // Fires has to come first, because LoadInto looks up the gun's weapon and reuses its
        // firing feedback for plain shots.
        return new("Cannon", gun => special.LoadInto(gun.Fires(shot, shake: 0.04f).Previews(), plain));
    }
}
