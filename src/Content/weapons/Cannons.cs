namespace Valdrun.Content;

/// <summary>Guns that lob shells. A weapon's object is the muzzle; the barrel belongs to the unit's rig.</summary>
public static partial class Cannons
{
    /// <summary>Lower than this, a shell would burst on the tank's own nose.</summary>
    public const float LowestElevation = -25;

    public static Template Enemy { get; } = new("EnemyCannon", gun => gun.Holds(Shells.Enemy).Fires(Sfx.EnemyGun));

    private static Template AimDot { get; } =
        new(
            "AimDot",
            dot =>
                dot.Add(
                    new SpriteRenderer
                    {
                        Sprite = Art.Get("hud/aim-dot"),
                        SortingLayer = SortingLayer.Shots,
                        SortingOrder = -1,
                    }
                )
        );

    /// <summary>One kind of shell. For a choice of several, add an <c>OruPooler</c> instead.</summary>
    public static SceneObject Holds(this SceneObject gun, Template shell)
    {
        gun.Add(new SimpleObjectPooler { SceneObjectToPool = shell, PoolSize = 2 });
        return gun;
    }

    /// <summary>Makes it a cannon, with a flash, a bang and its owner's recoil.</summary>
    public static SceneObject Fires(this SceneObject gun, string sound, float shake = 0)
    {
        var weapon = gun.Add(new OruProjectileWeapon { WeaponID = gun.Name });
        weapon.WeaponUsedFeedback = gun.Feedback(
            "Shot",
            [
                Feedbacks.AtMuzzle(weapon, Effects.MuzzleFlash),
                Sounds.Feedback(sound),
                new AnimationFeedback("attack"),
                .. shake > 0 ? [Feedbacks.Shake(shake)] : Array.Empty<FeedbackItem>(),
            ]
        );
        gun.Add(new OruWeaponAim());
        gun.Add(new CannonScript());
        return gun;
    }

    /// <summary>For the player's hands: the dotted arc.</summary>
    public static SceneObject Previews(this SceneObject gun)
    {
        var cannon = gun.Require<CannonScript>();
        cannon.deltaTime = 0.065f;
        cannon.poolerDot = gun.Child("Dots")
            .Add(new SimpleObjectPooler { SceneObjectToPool = AimDot, PoolSize = cannon.numOfTrajectoryPoints });
        gun.Require<WeaponAim>().MinimumAngle = LowestElevation;
        return gun;
    }
}
