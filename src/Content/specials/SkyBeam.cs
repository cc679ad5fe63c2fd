/*
 * Defines the satellite special, in which the shell only marks a spot and a separate weapon
 * strikes it. When a gun starts, Equip creates a satellite for its tank, and this stays hidden
 * between visits. A marker shell calls the weapon by SatelliteId, on which SwoopIn shows the mark,
 * moves the satellite into place and restarts its visit. AimSeconds and VisitSeconds keep the
 * weapon, the mark and the craft's movement in step.
 */
using static Valdrun.Content.Bursts;

namespace Valdrun.Content;

/// <summary>Brena's special: a marker shell, on whose mark a satellite swoops in and fires.</summary>
public static class SkyBeam
{
    /// <summary>
    /// Links the shell to the satellite: the shell's WeaponIDActive and the weapon's WeaponID must
    /// be equal for the call to arrive.
    /// </summary>
    private const string SatelliteId = "Satellite";
    private const float AimSeconds = 0.32f;
    private const float VisitSeconds = 1.5f;

    /// <summary>From the mark, for a tank that stands to its left.</summary>
    private static readonly Vector2 Station = new(-3.6f, 5);

    /// <summary>How far behind its station the satellite is, over a visit.</summary>
    private static readonly Curve Approach = Curve.Keys(
        (0, 9),
        (0.1f, 2),
        (0.22f, 0),
        (AimSeconds, 0),
        (0.4f, 0.35f),
        (1, 0.1f),
        (1.15f, 1),
        (VisitSeconds, 16)
    );

    public static Special Special =>
        field ??= new(
            Palette.Pink,
            new("MarkerShell", BuildShell),
            "marks the spot for a piercing beam that deals {damage}% damage",
            () => [Special.Value("damage", Damage)]
        )
        {
            Equip = gun =>
                gun.Add(
                    new Hooks
                    {
                        WhenStarted = () =>
                            SceneObject.Create(
                                SatelliteId,
                                satellite => BuildSatellite(satellite, gun.GetInParents<Character>()!)
                            ),
                    }
                ),
        };

    public static FactorDamageConfig Damage =>
        Asset.Shared(static () => new FactorDamageConfig { factorDamage = new(1.5f, 0.1f) });

    private static Template Beam => field ??= new("SkyBeam", beam => beam.Shines(Palette.Pink, 0.9f).Deals(Damage));

    private static Template Mark =>
        field ??= new(
            "Mark",
            mark =>
                mark.With(new Despawner { AfterSeconds = AimSeconds + 0.1f })
                    .With(
                        new Aging(age =>
                            (mark.LocalScale, mark.Rotation) = (new(Num.Lerp(2.6f, 1.1f, age * 6)), age * 400)
                        )
                    )
                    .Decal("props/target-marker", order: 12)
        );

    private static Template Pop =>
        field ??= Effects.Stack(
            "MarkerPop",
            0.6f,
            () => [Glow(Palette.Pink), Ring(Palette.Pink), Sparks(Palette.Pink)]
        );

    private static void BuildShell(SceneObject shell)
    {
        shell
            .Flies("shots/shell-marker")
            .Streaks(Palette.Pink, Auras.Motes("fx/ring", Palette.Pink, 16, 1.1f, 0, 0))
            .Detonates(Pop, AudioGroupConstrant.purple_bullet_effect_impact, radius: 1.1f)
            .Deals(0.3f)
            .Add(
                new TargetActiveWeapon
                {
                    WeaponIDActive = SatelliteId,
                    maskActive = Layers.Ground | LayerMask.Of(Layers.Enemies, Layers.Props),
                }
            );
        // A push would carry the target off the mark.
        shell.Require<Bomb>().DamageCausedKnockbackForce = default;
    }

    private static void BuildSatellite(SceneObject satellite, Character tank)
    {
        // Holds everything that is seen, apart from the satellite itself, so the visuals can be
        // switched off and on while the weapon and its listener stay active.
        var visit = satellite.Child("Visit").Hidden().Turned(90);
        var craft = visit.Child("Craft");
        craft.Decal("props/laser-satellite", order: -1);
        craft.Child("Charge", new Vector2(0, -1.05f)).Add(Auras.Halo(Palette.Pink, 2.6f));
        visit.Add(new Despawner { AfterSeconds = VisitSeconds });
        // The 1.05 cancels the Charge child's offset of -1.05, so on station the glow sits exactly
        // at the satellite's position.
        visit.Add(new Aging(age => craft.LocalPosition = Vec.Up * (1.05f + Approach.Evaluate(age))));

        satellite.Holds(Beam).Add(new OruWeaponAim());
        var weapon = satellite.Add(
            new WeaponIndependent
            {
                manualOwner = tank,
                WeaponID = SatelliteId,
                DelayBeforeUse = AimSeconds,
                TimeBetweenUses = 0,
                WeaponUsedFeedback = satellite.Feedback(
                    "Fire",
                    Sounds.Feedback(Sfx.BeamStrike),
                    Feedbacks.Shake(0.25f)
                ),
            }
        );
        satellite.Add(new ActiveWeaponListener { OnCalled = { SwoopIn } });

        void SwoopIn(Vector2 mark)
        {
            TankUltis.SpawnSceneObject(Mark, mark);
            // While a shot is under way a further mark is still shown, but the satellite is not
            // pulled away from its current target.
            if (!weapon.IsIdle)
                return;
            // Mirrors the station so that the satellite hangs on the tank's side of the mark: for
            // a mark at (10, 0) and a tank at x = 2 it is (6.4, 5), and for a tank at x = 18 it is
            // (13.6, 5).
            satellite.Position = mark + Station with { X = Station.X * Num.Sign(mark.X - tank.Position.X) };
            // Switching off first makes sure that enabling counts as a fresh start, even if the
            // last visit is still showing, so its age and despawn time begin again.
            visit.Active = false;
            visit.Active = true;
        }
    }
}
