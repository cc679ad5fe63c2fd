using Oru.Valdrun;
using Valdrun.Content;
using Valdrun.Kit;

namespace Valdrun.Tests;

/// <summary>A battle in progress on a strip of ground, with the game's own tanks and no level around it.</summary>
public abstract class ArenaTest : EngineTest
{
    protected ArenaTest()
    {
        Vars.ViewBounds.Value = Vars.LevelBounds.Value = new(new(-30, -10), new(30, 20));
        Vars.InputTarget.Value = TankConstrant.PlayerID;
        Vars.LevelState.Value = StateLevelGame.PLAY;
        Controls = new SceneObject("Controls").Add(
            new OruInputManager
            {
                inputJoystickDirection = Vars.Aim,
                currentState = Vars.LevelState,
                OnShootPressed = { Vars.Fire.Raise },
            }
        );
        Ground = SceneObject
            .Create(
                "Terrain",
                ground =>
                {
                    ground.Layer = Layers.Platforms;
                    ground.Add(new PolygonCollider { Points = Outline([]) });
                }
            )
            .Require<PolygonCollider>();
    }

    protected OruInputManager Controls { get; }
    protected PolygonCollider Ground { get; }

    /// <summary>Replaces the middle of the flat ground by these points, from left to right.</summary>
    protected void Shape(params Vector2[] surface) => Ground.Points = Outline(surface);

    protected Character Player(float x = 0) => Enter(PlayerTanks.For("[Char]Hadrik"), x);

    /// <summary>An enemy tank without a brain.</summary>
    protected Character Dummy(float x, int health = 100) =>
        Enter(
            EnemyTanks
                .Patrol(1, health, damage: 10)
                .Variant("Dummy", tank => tank.Require<AIController>().Enabled = false),
            x
        );

    protected Character Enter(Template unit, float x)
    {
        var ground = Physics.Raycast(new(x, 50), Vec.Down, 100, Layers.Ground, triggers: false);
        var character = unit.Instantiate(ground.Point).Require<Character>();
        Vars.Characters.Add(character);
        Step(2);
        return character;
    }

    /// <summary>Everything of this type that is sent on the bus from now on.</summary>
    protected static List<T> Record<T>()
    {
        List<T> heard = [];
        new SceneObject("Recorder").Add(new BusHook<T>(heard.Add));
        return heard;
    }

    protected static List<Projectile> ShotsOf(Character shooter)
    {
        List<Projectile> shots = [];
        ((OruProjectileWeapon)shooter.CurentWeapon!).onSpawnBullet.Add(shell => shots.Add(shell.Require<Projectile>()));
        return shots;
    }

    protected void Hold(Keys keys) => Host.Input = Host.Input with { Held = keys };

    private static Vector2[] Outline(Vector2[] surface) =>
        [new(-60, 0), .. surface, new(60, 0), new(60, -20), new(-60, -20)];
}
