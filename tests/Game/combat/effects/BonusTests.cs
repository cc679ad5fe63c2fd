/*
 * Checks what pickups do to the hero, to enemies and to the level clock, and how crates and supply
 * planes deliver them. Most tests start a bonus through Pick or a PickItemEvent, move time on with
 * Run or RunOutBonuses, and compare the state during the bonus with the state after it. Lists from
 * Record and ShotsOf have to be made before the action that they are to catch. The plane tests set
 * up their own pool through SendPlanes, because the controller sends planes from that pool.
 */
using Oru.Valdrun;
using Valdrun.Content;
using Valdrun.Kit;

namespace Valdrun.Tests;

public sealed class BonusTests : SpecialsTest
{
    /// <summary>
    /// Looked up at each use, since bonuses swap the weapon. The cast throws if the hero holds
    /// something other than a projectile weapon.
    /// </summary>
    private OruProjectileWeapon Gun => (OruProjectileWeapon)Hero.CurentWeapon!;

    [Theory]
    [InlineData(nameof(ShieldBuff), "Shield", 1)]
    [InlineData(nameof(SpeedBuff), "Speed", 2)]
    [InlineData(nameof(DamageBuff), "Damage", 175)]
    [InlineData(nameof(DoubleShot), "DoubleShot", 2)]
    [InlineData(nameof(TripleShot), "TripleShot", 3)]
    public void A_timed_bonus_acts_once_however_often_it_is_picked_and_then_undoes_itself(
        string id,
        string visual,
        float boosted
    )
    {
        // The plain value is taken before the first pick, so the end of each round is compared
        // with what the hero really had.
        var (plain, ended) = (Measure(), Record<RemoveItemBonus>());
        for (var round = 1; round <= 2; round++)
        {
            // One pick comes over the event bus and two directly. Together they must give a single
            // boost, a single visual and a single RemoveItemBonus, and the second round shows that
            // nothing is left over from the first.
            GlobalEventBus.TriggerEvent(new PickItemEvent(null, id, Hero, default));
            Pick(id);
            Pick(id);
            Assert.Equal((boosted, 1), (Measure(), Showing(visual)));
            RunOutBonuses();
            Assert.Equal((plain, 0, round), (Measure(), Showing(visual), ended.Count));
        }

        // The two shot bonuses are measured by firing, which also moves the game on by 1.5
        // seconds, so they must outlast that. The others are just read.
        float Measure() =>
            id switch
            {
                nameof(ShieldBuff) => Hero.Health!.Invulnerable ? 1 : 0,
                nameof(SpeedBuff) => Hand.timeScaleBooster,
                nameof(DamageBuff) => Hand.CurrentDamage,
                _ => ShellsOfOnePress(),
            };
    }

    [Fact]
    public void A_heal_stops_at_full_health_and_needs_neither_visual_nor_time()
    {
        // This replaces the controller's items with one that sets neither a visual nor a duration.
        // A quarter of 10000 is 2500, so 6000 becomes 8500, and the second heal would reach 11000
        // but stops at full.
        Controller.items =
        [
            new()
            {
                id = "Heal",
                machine = new HealBuff { percent = 0.25f },
            },
        ];
        var reports = Record<CountTimeBonusEvent>();
        Hero.Health!.CurrentHealth = 6000;
        Pick("Heal");
        Assert.Equal(8500, Hero.Health.CurrentHealth);
        Pick("Heal");
        Assert.Equal(Full, Hero.Health.CurrentHealth);
        Assert.Equal([0, 0], reports.Select(report => report.value));
    }

    /// <summary>
    /// The fan is set to unusual values first, so a bonus that restored fixed defaults instead of
    /// what it found would fail.
    /// </summary>
    [Fact]
    public void Triple_shot_restores_the_fan_that_it_found_and_leaves_a_blade_alone()
    {
        (Gun.ProjectilesPerShot, Gun.Spread) = (2, new(0, 0, 9));
        Pick(nameof(TripleShot));
        RunOutBonuses();
        Assert.Equal((2, 9), (Gun.ProjectilesPerShot, Gun.Spread.Z));

        // A blade has no shells to multiply, so the bonus must leave even its trigger mode alone.
        Hand.ChangeWeapon(
            new Template("Blade", blade => blade.Add(new OruMeleeWeapon { TriggerMode = TriggerModes.Auto }))
        );
        Pick(nameof(TripleShot));
        Assert.Equal(TriggerModes.Auto, Hero.CurentWeapon!.TriggerMode);
    }

    [Fact]
    public void A_lock_releases_exactly_those_that_it_held()
    {
        var (held, immune) = (Target(0), Target(5));
        // The mask keeps this unit out of the lock, so its speed factor stays 1.
        immune.EffectController!.bonusMask = new(new BonusType(nameof(LockMove)));
        Pick(nameof(LockMove));
        var late = Target(10);
        Pick(nameof(LockMove));
        // The unit at 15 is created after both picks and therefore stays free, while the late one
        // is caught by the second pick. The held one is locked twice, so the final zero in
        // lockMovedirty shows that its locks and releases balance.
        Character[] all = [held, immune, late, Target(15), Hero];

        Assert.Equal([0, 1, 0, 1, 1], all.Select(unit => unit.Controller!.SpeedFactor));
        Assert.Equal(2, Showing("Chains"));
        RunOutBonuses();
        Assert.All(all, unit => Assert.Equal((1, 0), (unit.Controller!.SpeedFactor, unit.Controller.lockMovedirty)));
    }

    /// <summary>
    /// The two foes pin the range between 6 and 15 units, and the hero at its centre must survive.
    /// </summary>
    [Fact]
    public void An_explosion_kills_the_foes_in_its_range()
    {
        Hero.Position = default;
        var (near, far) = (Target(6), Target(15));
        Pick(nameof(ExplosionAllInRange));
        Assert.Equal([true, false, false], new[] { near, far, Hero }.Select(unit => unit.IsDead));
    }

    [Fact]
    public void Two_freezes_hold_the_clock_once_and_only_in_play_until_the_last_ends()
    {
        var (clock, told) = (Vars.LevelClock, Record<FreezeTimeEvent>());
        Pick(nameof(ExtraTime));
        Assert.Equal(10, clock.Value);
        // Stands in for the level's countdown by taking time off in play alone. Nothing is taken
        // off during NEXT_WAVE, so a freeze that made up for time there would leave the clock
        // above 10.
        new SceneObject("Clock").Add(
            new Hooks { EachFrame = () => clock.Value -= Vars.LevelState.Value == StateLevelGame.PLAY ? Time.Delta : 0 }
        );

        Pick(nameof(FreezeTime));
        Run(2);
        Pick(nameof(FreezeTime));
        Vars.LevelState.Value = StateLevelGame.NEXT_WAVE;
        Run(1);
        Vars.LevelState.Value = StateLevelGame.PLAY;
        Run(4);
        Assert.Equal(10, clock.Value, 0.02f);
        Assert.Equal(0.3f, Vars.CustomTimeScale.Value);

        // Both picks announce a freeze, but there is one announcement of the end: the first freeze
        // running out must not let time go while the second still holds it.
        Run(1);
        Assert.Equal(1, Vars.CustomTimeScale.Value);
        Assert.Equal([true, true, false], told.Select(freeze => freeze.active));
    }

    [Fact]
    public void A_crate_lands_and_gives_its_weapon_once_to_whoever_shoots_it()
    {
        var picks = Record<PickItemEvent>();
        for (var life = 1; life <= 2; life++)
        {
            var crate = TankUltis.SpawnSceneObject(Carriers.Crate)!.Require<BoxCollectibleWeapon>();
            crate.SetWeapon(CrateWeapons.Heavy);
            Run(5);
            // Damage that comes from the ground must not open the crate, which has landed at
            // height 0 by now.
            crate.Damage(1, Ground.SceneObject);
            Assert.Equal((true, 0), (crate.IsRunning, MathF.Round(crate.Position.Y, 2)));

            // Two shells hit the same crate, yet the pick count may rise by just one in each life.
            Drop(Shells.Enemy, 0);
            Drop(Shells.Enemy, 0);
            Run(1.5f);
            Assert.Equal((false, life), (crate.IsRunning, picks.Count));
            Assert.Same(CrateWeapons.Heavy.weapon, Hero.CurentWeapon!.SceneObject.Template);
            RunOutBonuses();
            Assert.Same(HeroCannons.Hadrik, Hero.CurentWeapon!.SceneObject.Template);
        }
    }

    /// <summary>
    /// The plane has to appear within 0.2 seconds of the period either way: at 6500 health there is
    /// none after 15.8 seconds and one after 16.2.
    /// </summary>
    [Theory]
    [InlineData(10_000, 20)]
    [InlineData(6_500, 16)]
    [InlineData(1_000, 12)]
    public void Planes_come_sooner_as_somebody_weakens(int health, float period)
    {
        Hero.Health!.CurrentHealth = health;
        SendPlanes(nameof(HealBuff));
        Run(period - 0.2f);
        Assert.Empty(Planes());
        Run(0.4f);
        Assert.Single(Planes());
    }

    /// <summary>
    /// Two planes at a time and a pause of 2 seconds bring enough of them within 20 seconds to show
    /// the three skins.
    /// </summary>
    [Fact]
    public void Planes_cross_from_both_sides_in_all_their_skins_and_leave()
    {
        SendPlanes(nameof(HealBuff));
        (Controller.CountSideAble, Controller.DurationGreaterHP) = (new(2), new(2));
        RunUntil(() => Planes().Count > 0);
        Assert.Equal([-31, 31], Planes().Select(plane => MathF.Round(plane.Position.X)).Order());
        Run(20);
        Assert.Equal(
            ["mb_1", "mb_2", "mb_3"],
            Planes().Select(plane => plane.GetInChildren<Skeleton>()!.SkinName).Distinct().Order()
        );
        // Without a pool no new planes are sent, so the sky must be empty once those on their way
        // have crossed.
        Controller.poolMaybay = null;
        Run(27);
        Assert.Empty(Planes());
    }

    [Fact]
    public void A_plane_gives_its_cargo_only_when_a_shot_brings_it_down()
    {
        SendPlanes(nameof(ShieldBuff));
        var (picks, downed) = (Record<PickItemEvent>(), 0);
        Vars.SupplyPlaneDown.AddListener(() => downed++);
        // The first plane is brought down by the ground. It counts as downed but gives no cargo,
        // hence three downed and two picks.
        foreach (var shot in new[] { false, true, true })
        {
            RunUntil(() => Planes().Count > 0);
            var plane = Planes()[0];
            // The hint is still there on the second plane, because the first gave nothing, and is
            // gone on the third.
            Assert.Equal(picks.Count == 0, plane.tutorialLayer!.IsRunning);
            plane.Get<OruHealth>()!.Damage(1, shot ? Drop(Shells.Enemy, 0) : Ground.SceneObject);
            Run(1);
            Assert.Equal(shot, Hero.Health!.Invulnerable);
        }
        Assert.Equal((3, 2, 2), (downed, picks.Count, BonusItemController.countHitMaybay));
        // The fallback passed to Load is true, so a false result proves that the value was saved.
        Assert.False(Storage.SaveFile.Load("FIRST_SUP", true));
    }

    [Fact]
    public void An_enemy_that_breaks_a_crate_gains_nothing_and_nothing_is_announced()
    {
        var enemy = Target(0);
        var own = enemy.CurentWeapon;
        GlobalEventBus.TriggerEvent(
            new PickItemEvent(null, nameof(ChangeWeapon), enemy, default, [CrateWeapons.Heavy])
        );
        Run(0.55f);
        Assert.Equal((own, 0), (enemy.CurentWeapon, Showing("ChangeWeaponCallout")));

        // The hero's own pick shows that the callout can appear, which gives the zero for the
        // enemy its meaning.
        Pick(nameof(ChangeWeapon), CrateWeapons.Heavy);
        Assert.Equal(1, Showing("ChangeWeaponCallout"));
    }

    [Theory]
    [InlineData(nameof(DoubleShot))]
    [InlineData(nameof(TripleShot))]
    public void A_turret_that_downs_a_supply_plane_goes_on_firing_in_bursts(string cargo)
    {
        var turret = Enter(GroundEnemies.Turret, 0);
        // With its AI off the turret fires on command alone, so the three shells counted below are
        // one burst.
        turret.Get<AIController>()!.Enabled = false;
        GlobalEventBus.TriggerEvent(new PickItemEvent(null, cargo, turret, default));
        Run(2);
        RunOutBonuses();

        var shots = ShotsOf(turret);
        turret.FireAt(Hero.SceneObject);
        Run(3);
        Assert.Equal(3, shots.Count);
    }

    /// <summary>
    /// The presses come at 0, 0.9 and 1.4 seconds, and four shells make two double shots. If the
    /// press at 0.9 were refused and yet began the 0.8 second cooldown, the one at 1.4 would fail
    /// as well and just two would fly.
    /// </summary>
    [Fact]
    public void A_press_while_a_double_shot_refills_costs_no_cooldown()
    {
        Hand.CoolDownDuration = new(0.8f);
        Pick(nameof(DoubleShot));
        var shots = ShotsOf(Hero);
        foreach (var pause in new[] { 0.9f, 0.5f, 0.5f })
        {
            Controls.ShootButtonDown();
            Run(pause);
        }
        Assert.Equal(4, shots.Count);
    }

    private static List<SupplementItemTransfer> Planes() => Scenes.FindAll<SupplementItemTransfer>();

    private void SendPlanes(string cargo) =>
        Controller.poolMaybay = Controller.SceneObject.Add(
            new OruSimplePooler
            {
                SceneObjectToPool = Carriers.SupplyPlane(cargo),
                PoolSize = 1,
                usePoolPackage = true,
            }
        );

    /// <summary>
    /// Counting has to begin before the press, or the first shell would be missed.
    /// </summary>
    private int ShellsOfOnePress()
    {
        var shots = ShotsOf(Hero);
        Hand.ShootStart();
        Run(1.5f);
        return shots.Count;
    }
}
