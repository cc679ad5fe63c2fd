using static Valdrun.Engine.Behave;

namespace Valdrun.Content;

// The rack of weapons, and the ways of using one.
public sealed partial class Boss
{
    /// <summary>The clip event at which a blow lands.</summary>
    private const string Blow = "fire";

    /// <summary>Adds a weapon to the rack. The first is the one that it holds at rest.</summary>
    /// <param name="pivot">What the aim turns; the mount itself if none is given.</param>
    public void Carries(string key, SceneObject mount, Action<SceneObject> build, SceneObject? pivot = null) =>
        Hand.storageWeapon.Add(
            new()
            {
                key = key,
                weaponTemplate = new(key, build),
                attachment = mount,
                rotateGun = pivot ?? mount,
                flipFollowMainCharacter = true,
            }
        );

    public BehaviourNode Trigger() => Do(() => Hand.ShootStart());

    /// <summary>Swings the gun up, so that it does not snap to its first shot.</summary>
    public BehaviourNode Raise(float elevation) =>
        Do(() => Hand.AnchorGun!.TweenRotation(elevation, 0.5f).Eased(Ease.OutBack));

    /// <summary>Lobs a row of shells, centred on the target and walking away from the boss or towards it.</summary>
    /// <param name="offset">How far beyond the target the row's middle lies.</param>
    public BehaviourNode Lob(int shells, float elevation, float spacing = 0, float offset = 0, float pace = 0.35f)
    {
        Parameter<List<Vector3>?> spots = new([]);
        var row = new GeneratePointAroundTarget
        {
            target = target,
            points = spots,
            countPoint = shells,
            distance = spacing / Math.Max(1, shells - 1),
            offset = offset,
        };
        var salvo = new ActionSetupAngleToShoot
        {
            aimTargetType = AimTargetType.ListPoint,
            target = target,
            points = spots,
            dedayBetweenShoot = pace,
            randomAngleFrom = elevation - 2,
            randomAngleTo = elevation + 2,
        };
        // No row is laid under a target that is in the air, and the search for an arc never gives up by itself.
        return Race(
            InOrder(
                Do(() => spots.Value!.Clear()),
                Until(InOrder(row, Is(() => spots.Value!.Count > 0))),
                Optional(salvo)
            ),
            Delay(1.5f + shells * pace)
        );
    }

    /// <summary>Fires rockets that steer by themselves, each up to so many degrees off the elevation.</summary>
    public BehaviourNode Launch(int rockets, float elevation, float spread, float pace) =>
        Repeat(
            rockets,
            InOrder(
                Do(() => Hand.AimDirection(Vec.FromHeading(elevation + Rng.Rules.Range(-spread, spread)))),
                Trigger(),
                Delay(pace)
            )
        );

    /// <summary>Paints the line of fire to where the target stands, and after the warning fires down it.</summary>
    public BehaviourNode Snipe(int shots, float pace, BehaviourNode warning)
    {
        Vector2 spot = default;
        return InOrder(
            Do(() =>
            {
                spot = GroundAt(TargetX);
                zone.Show(TargetX - self.FacingSign * Gap * 0.4f, TargetX + self.FacingSign * 1.5f);
            }),
            warning,
            Repeat(
                shots,
                InOrder(Do(() => self.WeaponAim!.SetCurrentAim(spot - self.WeaponAim.Position)), Trigger(), Delay(pace))
            )
        );
    }

    /// <summary>Holds when the target is within reach in front, and hands it to the weapon.</summary>
    public BehaviourNode Reaches(float reach)
    {
        var ray = new CheckRaycast2D { layerMask = LayerMask.Of(Layers.Player), distanceRaycast = reach };
        return InOrder(Do(() => ray.direction = new(self.FacingSign, 0.15f)), ray);
    }

    /// <summary>A step in which things fall from the sky around the target, one after another.</summary>
    public BehaviourNode BringsDown(Template debris, int pieces)
    {
        const float Altitude = 16;
        const float Spacing = 5.2f;
        var sky = SceneObject.Child("Sky").Holds(debris).Add(new WeaponIndependent { manualOwner = self });
        sky.SceneObject.Add(new CannonScript { power = 1, PowerFactor = 1 });
        var next = 0f;
        return InOrder(
            Do(() => next = TargetX - self.FacingSign * Spacing * (pieces / 2)),
            Repeat(pieces, InOrder(Do(Drop), Delay(0.22f)))
        );

        void Drop()
        {
            (sky.Position, sky.SceneObject.Rotation) = (new(next, Position.Y + Altitude), -90);
            sky.WeaponInputStart();
            next += self.FacingSign * Spacing;
        }
    }

    /// <summary>A step that throws two small tanks onto the field, unless some of the last are still about.</summary>
    public BehaviourNode Summons(Template kind, SceneObject from)
    {
        var young = SceneObject.Offspring(kind, health: 0.025f, damage: 0.35f);
        SpawnCharacter[] spots = [Spot(), Spot()];
        var thrower = from.Add(
            new DeliveryToSpawn
            {
                poolTrail = from.Add(new SimpleObjectPooler { SceneObjectToPool = BossEffects.Summons, PoolSize = 2 }),
                spawnTarget = spots,
            }
        );
        return Optional(
            InOrder(
                Is(() => !Vars.Characters.Value.Exists(IsMinion)),
                Do(() =>
                    (spots[0].Position, spots[1].Position) = (
                        GroundAt(Ahead(7.5f)) + Vec.Up,
                        GroundAt(Ahead(5)) + Vec.Up
                    )
                ),
                Repeat(spots.Length, InOrder(Do(thrower.Spawn), Sounds.Task(Sfx.Whoosh), Delay(0.35f))),
                Delay(0.4f)
            )
        );

        SpawnCharacter Spot()
        {
            var spot = SceneObject.Child("Landing");
            return spot.Add(
                new SpawnCharacter
                {
                    spawner = spot.Add(new Spawner { Templates = [young] }),
                    currentState = Vars.LevelState,
                    characterCollection = Vars.Characters,
                    autoPlayOnStartGame = false,
                    onSpawnFeedBack = spot.Blast(Effects.PodOpening, AudioGroupConstrant.EnemySummon, 0.05f),
                }
            );
        }
    }

    /// <summary>Without the last weapon's aim, which would jerk the gun round.</summary>
    private void TakeUp(string key)
    {
        Hand.ChangeWeapon(key);
        self.WeaponAim?.SetCurrentAim(default);
    }

    private bool IsMinion(Character other) => other != self && other.IsOnField() && !other.IsFoeOf(self);
}
