namespace Valdrun.Content;

// Supply planes, crates and charges.
public static partial class Features
{
    /// <summary>Planes with a bonus each, through all the waves.</summary>
    /// <param name="every">Seconds between planes at full health; they come a third sooner when somebody is badly hurt.</param>
    /// <param name="cargo">The ids of the bonuses that they carry; by default, those that suit the level's mode.</param>
    public static Feature SupplyPlanes(float every = 24, bool bothSides = false, params string[] cargo) =>
        new(site =>
        {
            var (bonuses, area) = (Scenes.Find<BonusItemController>(includeInactive: true)!, site.Level.Area);
            var againstAircraft =
                site.Level.Mode is ModeLevelGame.AIR_PLANE_SHOOT or ModeLevelGame.AIR_PLANE_SHOOT_BONUS;
            var plane = Carriers.SupplyPlane(
                cargo.Length > 0 ? cargo
                : againstAircraft ? Bonuses.OfAir
                : Bonuses.OfGround
            );
            bonuses.poolMaybay =
                bonuses.poolMaybayAireplaneMode =
                bonuses.poolMaybayAireplaneBonusMode =
                    bonuses
                        .SceneObject.Child("Planes")
                        .Hidden()
                        .Add(
                            new OruSimplePooler
                            {
                                SceneObjectToPool = plane,
                                PoolSize = 2,
                                usePoolPackage = true,
                            }
                        );
            (bonuses.DurationGreaterHP, bonuses.DurationLowerHP) = (new(every), new(every * 2 / 3));
            bonuses.CountSideAble = new(bothSides ? 2 : 1);
            // Below the gauges, and above the hills.
            (bonuses.heightPlaneFrom, bonuses.heightPlaneTo) = (
                area.Max.Y - area.Size.Y * 0.32f,
                area.Max.Y - area.Size.Y * 0.24f
            );
        });

    /// <summary>Crates of the level's weapons, which float down somewhere on a stretch of this wave's ground.</summary>
    /// <param name="every">Seconds between crates.</param>
    public static Feature Crates(float from = -3, float to = 3, float every = Carriers.CrateSeconds) =>
        new(site =>
        {
            var drop = site.Root.Child("Crates");
            var spawner = drop.Add(
                new Spawner
                {
                    Templates = [Carriers.Crate],
                    FirstDelay = 3,
                    Interval = new(every),
                }
            );
            drop.Add(
                new SpawnCollectibleWeapon
                {
                    spawner = spawner,
                    container = Levels.Table,
                    currentLevelPlaying = Vars.LevelChosen,
                }
            );
            drop.Add(
                new SpawnOnEdge
                {
                    spawnTemplate = spawner,
                    terrainCollider = site.Ground,
                    startLength = site.Land.LengthAt(from),
                    endLength = site.Land.LengthAt(to),
                    currentState = Vars.LevelState,
                    rotationFollowTerrain = false,
                }
            );
        })
        {
            DropsCrates = true,
        };

    /// <summary>Hurts everyone within three units. Its hint shows on level 3 while the player is within twelve.</summary>
    /// <param name="hits">The plain hits of the expected tank that it is worth.</param>
    public static Feature Dynamite(float x, float hits = 3) =>
        new(site => site.Place(Explosives.Dynamite, x).Require<ICauseDamageAble>().SetDamage(site.Par.HealthFor(hits)));

    /// <param name="hurts">The share of the expected tank's health that it takes.</param>
    public static Feature Mine(float x, float hurts = 0.15f) =>
        new(site => site.Place(Explosives.Mine, x).Require<ICauseDamageAble>().SetDamage(site.Par.DamageFor(hurts)));
}
