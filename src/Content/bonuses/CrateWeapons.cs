/*
 * Builds the weapon drops that crates hold. Four of them lob a shell and go through Lobbing, which
 * turns the shell's build action into a template and has Drop make the gun around it; the laser
 * fires a beam, so it calls Drop itself. Drop pairs an icon with a gun template under one name.
 * The drops and the bomblet are built when first read and kept in the property's own field, so
 * later reads return the same object.
 */
namespace Valdrun.Content;

/// <summary>The weapons that crates hold. Each is good for one shot.</summary>
public static class CrateWeapons
{
    private const float SightLength = 30;

    /// <summary>One great blast, which leaves a crater even under a tank.</summary>
    public static WeaponDropInfo Heavy =>
        field ??= Lobbing(
            "heavy",
            Sfx.EnemyGunHeavy,
            shell =>
                shell
                    .Flies("shots/bomb-heavy")
                    .Trails(Palette.Red, 0.7f)
                    .Explodes(2.4f, 1.7f, Sfx.ExplosionLarge, Effects.BigBlast)
                    .Deals(3)
                    .Casts(new EffectBreakGround { radius = new(1.3f), maskExploding = Layers.Ground })
        );

    /// <summary>
    /// The shell breaks into five bomblets over a fan of 50. They come from their own template, so
    /// their damage of 0.8 is set apart from the shell's 2.5.
    /// </summary>
    public static WeaponDropInfo Cluster =>
        field ??= Lobbing(
            "cluster",
            Sfx.TurretGun,
            shell =>
                shell
                    .Flies("shots/shell-split")
                    .Trails(Palette.Teal, 0.55f)
                    .Explodes()
                    .Deals(2.5f)
                    .Splits(Bomblet, pieces: 5, fan: 50)
        );

    public static WeaponDropInfo Missile =>
        field ??= Lobbing(
            "missile",
            Sfx.EnemyGun,
            shell =>
                shell
                    .Flies("shots/rocket")
                    .Enlarged()
                    .Trails(Effects.Ember, 0.7f)
                    .Explodes(1.6f, hitEffect: Effects.BigBlast)
                    .Deals(2.2f)
                    .Homes(speed: 13, turning: 240)
        );

    public static WeaponDropInfo Bounce =>
        field ??= Lobbing(
            "bounce",
            Sfx.EnemyGun,
            shell =>
                shell
                    .Flies("shots/grenade")
                    .Enlarged()
                    .Trails(Palette.Green)
                    .Explodes(1.4f, crater: 0)
                    .Deals(0.9f)
                    .Hops(bursts: 4)
        );

    /// <summary>Shoots straight, so it shows a sight line in place of the arc.</summary>
    public static WeaponDropInfo Laser =>
        field ??= Drop(
            "laser",
            gun =>
            {
                gun.Holds(new("RayBeam", beam => beam.Shines(Palette.Teal, 0.6f).Deals(2.5f)))
                    .Fires(Sfx.BeamStrike, shake: 0.2f);
                // The line is 30 long and its middle lies 15 ahead, so it begins at the gun. The
                // hook below sits on the gun, not on the line, and shows the line just while this
                // gun is the character's current weapon. With no character above it, or no weapon
                // in hand, the comparison is with null and the line stays hidden.
                var sight = gun.Child("Sight", new Vector2(SightLength / 2, 0))
                    .Decal("fx/beam", new(SightLength, 0.2f));
                (sight.Color, sight.SortingLayer) = (Palette.Teal, SortingLayer.Scenery);
                // A stored weapon is active too.
                gun.Add(
                    new Hooks
                    {
                        EachFrame = () =>
                            sight.Enabled = gun.GetInParents<Character>()?.CurentWeapon?.SceneObject == gun,
                    }
                );
                gun.Require<WeaponAim>().MinimumAngle = Cannons.LowestElevation;
            }
        );

    /// <summary>
    /// Makes a new array on each read, though the drops in it are the same objects. A new weapon
    /// has to be added here by hand to be listed.
    /// </summary>
    public static WeaponDropInfo[] All => [Heavy, Cluster, Missile, Bounce, Laser];

    private static Template Bomblet =>
        field ??= new(
            "Bomblet",
            shell =>
                shell
                    .Flies("shots/bomb")
                    .Enlarged(0.7f)
                    .Trails(Palette.Teal, 0.3f)
                    .Explodes(1.2f, crater: 0.6f)
                    .Deals(0.8f)
        );

    private static WeaponDropInfo Lobbing(string name, string sound, Action<SceneObject> build)
    {
        var shell = new Template($"{name}-shell", build);
        return Drop(name, gun => gun.Holds(shell).Fires(sound, shake: 0.12f).Previews());
    }

    /// <summary>
    /// The name is also a key to the art: "heavy" gives the gun "heavy-gun" and needs the picture
    /// "icons/weapon-heavy".
    /// </summary>
    private static WeaponDropInfo Drop(string name, Action<SceneObject> build) =>
        new() { iconWeapon = Art.Get($"icons/weapon-{name}"), weapon = new($"{name}-gun", build) };
}
