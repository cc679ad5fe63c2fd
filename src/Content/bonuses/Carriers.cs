/*
 * Builds the two carriers that bring bonuses into a battle. SupplyPlane makes a template for a
 * given set of bonus ids: a flying target with one point of health and its cargo in a bubble.
 * Crate is a single cached template that starts high above its spawn point, floats down under a
 * parachute and waits to be shot. In both, the visible parts hang under child objects, so they can
 * be mirrored, swayed or scaled without touching the root, which carries the health, weapon and
 * despawn logic.
 */
using static Valdrun.Content.Bursts;

namespace Valdrun.Content;

/// <summary>What brings bonuses into a battle: supply planes and weapon crates.</summary>
public static class Carriers
{
    /// <summary>Seconds for which a crate waits to be shot.</summary>
    public const float CrateSeconds = 18;

    /// <summary>
    /// At the crate's fall speed of 3.2, coming down from 12 takes about 3.75 seconds.
    /// </summary>
    private const float DropHeight = 12;

    /// <summary>It floats down onto the place where it is spawned.</summary>
    public static Template Crate => field ??= new("WeaponCrate", BuildCrate);

    private static Template Splinters =>
        field ??= Effects.Stack(
            "Splinters",
            0.9f,
            () =>
                [Smoke(Effects.Dust, 7), Auras.Spray("fx/confetti", 14, 0.4f, Color.Hex(0xb5763c), Color.Hex(0x7a4a28))]
        );

    /// <param name="cargo">The ids of the bonuses that it may carry.</param>
    public static Template SupplyPlane(params string[] cargo) => new("SupplyPlane", plane => BuildPlane(plane, cargo));

    /// <summary>
    /// The cargo ids are matched against the bonus list when a plane is built. An id that is not in
    /// the list is dropped without an error, and an empty cargo gives an empty list.
    /// </summary>
    private static void BuildPlane(SceneObject plane, string[] cargo)
    {
        plane.Layer = Layers.Props;
        var model = plane.Child("Model");
        var facingLeft = model.Child("Rig");
        // Mirrors the rig on its own child, so that the model object above it keeps a plain scale
        // for SupplementItemTransfer, which is given that object.
        facingLeft.LocalScale = new(-1, 1);
        var hook = facingLeft.Add(new Skeleton(Rigs.SupplyPlane) { StartClip = "move" }).Bone("cargo");
        facingLeft.Child("Wake", new Vector2(-1.3f, 0)).Add(Puffs(Color.White.Faded(0.8f), 10, 0.45f));

        // Not on the rig, which would mirror the picture.
        var load = plane.Child("Cargo").With(Auras.Halo(Palette.Gold, 2.4f)).With(new Light { Range = 4 });
        // Since the load is not a child of the rig, it has to copy the bone's world position again
        // and again to swing along with the hook.
        load.Add(new Aging(_ => load.Position = hook.Position));
        load.Decal("props/bubble", new(1.45f), -2);

        // The box is shifted down so that it covers the hanging cargo as well as the plane: it
        // reaches from 1.75 below the centre to 0.65 above.
        plane.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Size = new(2.4f, 2.4f),
                Offset = new(0, -0.55f),
            }
        );
        // One point of health means that a hit for one point is enough to bring the plane down.
        plane.Add(
            new OruHealth
            {
                InitialHealth = 1,
                MaximumHealth = 1,
                currentStateGame = Vars.LevelState,
                DeathFeedbacks = plane.Blast(Effects.HitBlast, AudioGroupConstrant.BoosterHit, 0.1f),
            }
        );
        plane.With(new Despawner()).With(Sounds.OnEnable(Sfx.PlaneFlyBy));
        // The icon is drawn one order above the bubble behind it, and its renderer is handed over
        // here so that the transfer can show the bonus on board.
        plane.Add(
            new SupplementItemTransfer
            {
                bonusItems = new(
                    new() { items = Vars.BonusItems.Value.items.FindAll(item => cargo.Contains(item.ID)) }
                ),
                itemIcon = load.Decal("props/bubble", new(1.05f), -1),
                model = model,
                factorSpeed = 0.8f,
                startRevive = Vars.StartRevive,
                endRevive = Vars.EndRevive,
                aidplaneEvent = Vars.SupplyPlaneDown,
                tutorialLayer = plane.Hint(new(0, -0.45f), 2, "Shoot it for a bonus!"),
            }
        );
        plane.Add(
            new Introduction(plane, Novelty.SupplyPlane, "Supply planes carry repairs, shields and better shots.")
            {
                Offset = new(0, -3.8f),
            }
        );
    }

    private static void BuildCrate(SceneObject crate)
    {
        // Sway and rattle turn Look and not the crate itself, so the parachute, box and icon tilt
        // together while the root stays upright.
        var look = crate.Prop(new(1.4f, 1.4f)).Child("Look");
        var chute = look.Child("Parachute", new Vector2(0, 1.15f));
        chute.Add(new SpriteRenderer { Sprite = Art.Get("props/parachute"), SortingOrder = 3 });
        look.Add(new SpriteRenderer { Sprite = Art.Get("props/weapon-crate"), SortingOrder = 4 });
        var face = look.Child("Icon", new Vector2(0, 0.61f))
            .With(Auras.Motes("fx/spark", Palette.Gold, 5, 0.5f, 0.9f))
            .With(new Light { Color = Palette.Gold, Range = 3 });
        // The renderer gets a size and an order but no sprite; BoxCollectibleWeapon holds it as
        // its weapon icon.
        crate.Add(
            new BoxCollectibleWeapon
            {
                iconWeapon = face.Add(new SpriteRenderer { Size = new(0.8f), SortingOrder = 5 }),
            }
        );

        // Both components must already be on the crate at this point, because their settings are
        // changed and the callbacks below keep hold of them.
        var (settling, despawner) = (crate.Require<Settling>(), crate.Require<Despawner>());
        var breaking = crate.Blast(Splinters, Sfx.CrateBreak, 0);
        (settling.FallSpeed, despawner.AfterSeconds) = (3.2f, CrateSeconds);
        // The splinters are tied to the despawning and not to a hit, so a crate whose time runs
        // out breaks apart too. They appear at the icon, which is near the middle of the box.
        despawner.Despawned.Add(_ => breaking.Play(face.Position));
        // The lift is relative and happens on each enabling, so the crate must already stand at
        // its landing place when it is enabled; otherwise it starts 12 above the wrong spot.
        crate.Add(new Hooks { WhenEnabled = () => crate.Position += Vec.Up * DropHeight });
        crate.With(Sounds.OnEnable(Sfx.BonusDrop)).Scaled(1.15f);
        // While the crate falls, the parachute's scale is set to full in every step, which also
        // restores it on a crate that is used again; after landing it folds to nothing. The age
        // includes the fall, so with 18 seconds the rattle starts at 16, and only once the crate
        // has landed.
        crate.Add(
            new Aging(age =>
            {
                chute.LocalScale = settling.HasLanded
                    ? chute.LocalScale.MoveTowards(default, 6 * Time.Delta)
                    : Vector2.One;
                // It sways as it floats, and rattles when its time is nearly up.
                look.LocalRotation =
                    !settling.HasLanded ? 8 * Num.Sin(age * 170)
                    : age > CrateSeconds - 2 ? 4 * Num.Sin(age * 2200)
                    : 0;
            })
        );
    }
}
