/*
 * Puts enemies, hazards and moving ground into a small arena and checks what they do to a player
 * and to the list of characters in the battle. The arena base class supplies the player, the
 * controls and the running of time. Build turns a feature into objects on flat ground and enters
 * its characters in Vars.Characters, which several tests then count or index.
 */
using Oru.Valdrun;
using Valdrun.Content;
using Valdrun.Kit;

namespace Valdrun.Tests;

public sealed class EnemyTests : ArenaTest
{
    /// <summary>
    /// Tests ask for a threat by name, so a failing case is shown by that name. Each is built to
    /// hurt by 0.1, the share that the damage check below relies on.
    /// </summary>
    private static readonly Dictionary<string, Feature> Threats = new()
    {
        ["turret"] = Features.Turret(10, 1, 0.1f),
        ["carrier"] = Features.Carrier(10, 1, 0.1f),
        ["crawler"] = Features.Crawler(10, 1, 0.1f),
        ["mine layer"] = Features.MineLayer(10, 1, 0.1f),
        ["helicopter"] = Features.Helicopter(10, 1, 0.1f),
        ["sonic bug"] = Features.SonicBug(10, 1, 0.1f),
        ["shark"] = Features.Shark(10, 1, 0.1f),
        ["bee"] = Features.Bee(10, 1, 0.1f),
        ["zombies"] = Features.Horde(5, 0.1f, Features.Brutes(1)),
        ["fighters"] = Features.Squadron(3, 0.1f),
        ["rockets"] = Features.SkyRockets(-6, -5, 3, 0.1f),
        ["laser"] = Features.SkyLaser(-5.5f, -5, 4, 0.1f),
        ["meteors"] = Features.Meteors(-6, -5, 3, 0.1f),
        ["magma"] = Features.MagmaDrops(-6, -5, 3, 0.1f),
        ["icicles"] = Features.Icicles(3, 0.1f, (2, 6)),
    };

    /// <summary>
    /// Taken from the table's keys, so a new entry is tested without further work.
    /// </summary>
    public static TheoryData<string> ThreatNames => [.. Threats.Keys];

    [Theory]
    [MemberData(nameof(ThreatNames))]
    public void Each_threat_hurts_a_standing_tank_but_only_during_play(string name)
    {
        var health = Player(-5).Health!;
        // The large health lets the tank outlive all that comes, and makes any loss easy to
        // measure.
        health.SetFullHealth(10_000);
        // In any state but play the threat gets 20 seconds and may not take a single point.
        Vars.LevelState.Value = StateLevelGame.NEXT_WAVE;
        Build(Threats[name]);
        Run(20);
        Assert.Equal(10_000, health.CurrentHealth);

        Vars.LevelState.Value = StateLevelGame.PLAY;
        // The loss must reach what a hurt of 0.1 means at level 1, so a mere scratch does not
        // pass.
        RunUntil(() => health.CurrentHealth <= 10_000 - Par.At(1).DamageFor(0.1f));
    }

    [Fact]
    public void A_splitters_young_count_from_the_moment_it_dies_and_land_alive()
    {
        var splitter = Enter(GroundEnemies.Splitter, 0);
        splitter.Health!.SetFullHealth(400);
        var leftAtDeath = 0;
        // The team's health is read inside the event of the death, before another frame can run.
        // Of the splitter's 400, the young must already supply 200; if they came later, the team
        // would look beaten for a moment.
        new SceneObject("Judge").Add(
            new BusHook<StateChangeEvent<CharacterConditions>>(_ =>
                leftAtDeath = TeamHealth.Of(Vars.Characters, splitter.TeamID).Current
            )
        );

        splitter.Health.Kill();
        Assert.Equal(200, leftAtDeath);
        RunUntil(() => Vars.Characters.Count(unit => unit.IsOnField() && unit.IsGrounded) == 2);
    }

    [Fact]
    public void A_carrier_keeps_two_young_in_the_field_also_in_its_next_life()
    {
        Player(-10).Health!.Invulnerable = true;
        var carrier = Enter(GroundEnemies.Carrier, 10);
        var brood = carrier.SceneObject.Require<SpawnCharacterOnBullet>();
        Run(40);
        // Two young, the carrier and the player make four characters.
        Assert.Equal((2, 4), (brood.CountSpawned, Vars.Characters.Count));
        // The player is at index 0 and the carrier at 1, so index 2 is the first of the young.
        Vars.Characters[2].Health!.Kill();
        Assert.Equal(1, brood.CountSpawned);

        // Switching the object off and on starts the next life. Five characters are more than the
        // first life ever reached, so the brood must have begun a new count.
        carrier.SceneObject.Active = false;
        carrier.SceneObject.Active = true;
        RunUntil(() => Vars.Characters.Count == 5);
    }

    [Fact]
    public void A_mine_layer_leaves_a_mine_between_itself_and_the_player()
    {
        Player(-10).Health!.Invulnerable = true;
        Build(Threats["mine layer"]);
        RunUntil(() => Scenes.Find<Dynamite>() is not null);
        Run(3);
        // The mine must lie at least one unit to the left of the layer, which is character 1, and
        // at least two units short of the player at -10.
        Assert.InRange(Scenes.Find<Dynamite>()!.Position.X, -8, Vars.Characters[1].Position.X - 1);
    }

    [Fact]
    public void A_bee_shot_in_its_dive_does_not_blow_up()
    {
        var player = Player();
        Build(Threats["bee"]);
        var bee = Scenes.Find<Suicide>()!;
        // The kill waits for the dive to begin, since before that there would be no explosion to
        // prevent.
        RunUntil(() => bee.startsuicide);
        bee.Get<Health>()!.Kill();
        RunUntil(() => !bee.SceneObject.Active);
        Assert.Equal(player.Health!.MaximumHealth, player.Health.CurrentHealth);
    }

    [Fact]
    public void A_zombie_that_is_biting_can_still_be_shot()
    {
        var player = Player();
        var zombie = Enter(Zombies.Runner, 6);
        // The first loss of health shows that the zombie has come close enough to bite, which is
        // the case where a shot could miss it.
        RunUntil(() => player.Health!.CurrentHealth < player.Health.MaximumHealth);
        Controls.setAimDirection(new(0.5f, 0));
        Step(2);
        Controls.ShootButtonDown();
        RunUntil(() => zombie.IsDead, limit: 1);
    }

    [Fact]
    public void Fighters_that_fly_off_leave_the_battle()
    {
        Build(Features.Squadron(every: 2, hurts: 0));
        Run(60);
        // A new squadron comes every 2 seconds for a minute, so planes that stayed in the list
        // would soon be more than 12.
        Assert.InRange(Vars.Characters.Count, 3, 12);
        Assert.All(Vars.Characters, plane => Assert.True(plane.IsOnField()));
    }

    [Fact]
    public void Darkness_covers_the_map_and_every_enemy_that_comes_but_not_the_player()
    {
        // One enemy stands there before the darkness and one comes after it, as the two are
        // reached at different moments. Both must share the very same material.
        var (player, early) = (Player(-10), Dummy(5));
        Build(Features.Darkness(braziers: 3));
        var late = Dummy(10);

        var lit = early.SceneObject.Skeleton().Material;
        Assert.True(lit is { Lit: true });
        Assert.Same(lit, late.SceneObject.Skeleton().Material);
        Assert.Equal(0.3f, late.GetInChildren<SpriteRenderer>()!.Material!.GetFloat(Material.AmbientShare));
        Assert.True(Scenes.Find<DarkMode>()!.GetInChildren<SpriteRenderer>()!.Material is { Lit: true });
        Assert.Null(player.SceneObject.Skeleton().Material);
    }

    [Fact]
    public void A_lift_carries_a_tank_that_drives_onto_and_sinks_when_it_has_left()
    {
        var player = Player(-4);
        Build(Features.Lift(x: 0, rise: 3));
        Hold(Keys.D);
        // The key is let go just short of the lift's middle, so the tank comes to rest on it and
        // does not drive across.
        RunUntil(() => player.Position.X > -0.7f);
        Hold(Keys.None);
        RunUntil(() => player.Position.Y > 3.2f);

        // Driving off must let the lift sink again, here to below 0.31.
        Hold(Keys.D);
        RunUntil(() => Scenes.Find<OruMovingPlatform>()!.Position.Y < 0.31f);
    }

    private void Build(Feature feature)
    {
        var land = new Landscape(Zone.Hills, Relief.Flat(32));
        // The ground takes its shape from the same landscape that the feature is given, so what is
        // placed on the land also stands on the collider.
        Ground.Points = land.Profile.Outline().Flatten();
        SceneObject.Create("Wave", root => feature.Build(new(new(1) { Waves = [], Stars = [] }, root, land, Ground)));
        // Characters made by the feature are not in the battle's list by themselves, so all in the
        // scene are added here.
        foreach (var character in Scenes.FindAll<Character>())
            Vars.Characters.Add(character);
    }
}
