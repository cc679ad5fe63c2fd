using static AudioGroupConstrant;

namespace Valdrun.Content;

public static partial class Cannons
{
    public static Template TurretGun { get; } =
        new(
            "TurretGun",
            gun =>
                gun.Holds(Shells.Bullet)
                    .Fires(Sfx.TurretGun)
                    .InBursts(windUp: 1.1f, pace: 0.16f)
                    .Sighted(Color.Hex(0xff3b30))
        );

    public static Template WingGun { get; } =
        new(
            "WingGun",
            gun =>
                gun.Holds(Shells.Bullet)
                    .Fires(Sfx.MachineGun)
                    .InBursts(windUp: 0.35f, pace: 0.1f)
                    .Sighted(Color.Hex(0xff3b30))
        );

    public static Template PopGun { get; } = new("PopGun", gun => gun.Holds(Shells.Pellet).Fires(Sfx.TurretGun));

    public static Template GrenadeThrower { get; } =
        new("GrenadeThrower", gun => gun.Holds(Shells.Grenade).Fires(Sfx.EnemyGun));

    public static Template PodLauncher { get; } =
        new("PodLauncher", gun => gun.Holds(Shells.DropPod).Fires(Sfx.EnemyGunHeavy));

    public static Template SonicHorn { get; } =
        new(
            "SonicHorn",
            horn =>
                horn.Holds(Shells.SonicRing)
                    .Releases(helicopter_bug_sonic_fire)
                    .InBursts(windUp: 0.9f, pace: 0.22f)
                    .Sighted(Color.Hex(0x19e6ff))
        );

    public static Template BombBay { get; } =
        new("BombBay", bay => bay.Holds(Shells.AirBomb).Releases(helicopter_red_drop));

    public static Template HeavyBombBay { get; } =
        new("HeavyBombBay", bay => bay.Holds(Shells.HeavyBomb).Releases(helicopter_shark_drop_bomb));

    /// <summary>A weapon without a flash or a charge: a bomb just drops from it.</summary>
    public static SceneObject Releases(this SceneObject bay, string sound)
    {
        bay.Fires(sound).Require<Weapon>().WeaponUsedFeedback = bay.Feedback(
            "Release",
            Sounds.Feedback(sound),
            new AnimationFeedback("attack")
        );
        return bay;
    }

    /// <summary>One pull of the trigger winds up and then fires three rounds, at the middle of a tank.</summary>
    public static SceneObject InBursts(this SceneObject gun, float windUp, float pace)
    {
        var weapon = gun.Require<Weapon>();
        (weapon.TriggerMode, weapon.DelayBeforeUse, weapon.TimeBetweenUses) = (TriggerModes.Auto, windUp, pace);
        (weapon.MagazineBased, weapon.MagazineSize, weapon.AutoReload, weapon.ReloadTime) = (true, 3, true, 0.1f);
        gun.Require<OruWeaponAim>().offsetTarget = new(0, 0.9f);
        return gun;
    }

    /// <summary>Shows its line of fire while it winds up.</summary>
    public static SceneObject Sighted(this SceneObject gun, Color color)
    {
        gun.Add(new LaserSight { Color = color, SortingLayer = SortingLayer.Shots });
        gun.Require<Weapon>().WeaponStartFeedback = gun.Feedback("LockOn", Sounds.Feedback(Sfx.MineBeep));
        return gun;
    }

    /// <summary>Aims straight at a target and pulls the trigger.</summary>
    public static void FireAt(this Character gunner, SceneObject target)
    {
        if (gunner.WeaponAim is not OruWeaponAim aim)
            return;

        // The muzzle moves as the gun turns, so the second aim is the true one.
        for (var pass = 0; pass < 2; pass++)
        {
            aim.SetAimTarget(target);
            aim.QuickUpdate();
        }
        gunner.HandleWeapon!.ShootStart();
        AIController.totalShootEnemy++;
    }
}
