/*
 * Checks how damage, healing, death and reuse change the health of tanks, of tank parts and of
 * plain props. The tests build their units and call Damage or Kill directly instead of firing
 * shots, so the numbers depend on the health code and not on aim. Where a bar, a revival or a pool
 * needs time, Run or Step moves the game on before the next check.
 */
using Oru.Valdrun;
using Valdrun.Content;
using Valdrun.Kit;

namespace Valdrun.Tests;

public sealed class HealthTests : ArenaTest
{
    [Fact]
    public void Health_clamps_heals_through_a_shield_and_dies_once_after_its_callbacks()
    {
        var tank = Player();
        var health = tank.Get<OruHealth>()!;
        var (hits, conditions) = (Record<DamageTakenEvent>(), Record<StateChangeEvent<CharacterConditions>>());
        var deaths = 0;
        // A death adds 1 if no state change has been recorded yet and 100 otherwise, so a final
        // total of 1 proves both that it fired once and that it came before the state event.
        health.OnDeath.Add(() => deaths += conditions.Count == 0 ? 1 : 100);

        // The zero hit and the hit on the invulnerable tank record nothing. The 5 gets through by
        // its flag, and the heal of 500 works despite the shield, stops at 100 and is still
        // reported as -500.
        health.Damage(0, null);
        health.Damage(30, null);
        health.Invulnerable = true;
        health.Damage(30, null);
        health.Damage(5, null, 0, 0, ignoreInvurable: true);
        health.Damage(-500, null);
        Assert.Equal([(30, 70), (5, 65), (-500, 100)], hits.Select(hit => (hit.DamageCaused, hit.CurrentHealth)));

        health.Kill();
        health.Kill();
        health.Damage(-10, null);
        Assert.Equal((1, 0), (deaths, health.CurrentHealth));
        Assert.Equal(CharacterConditions.Dead, Assert.Single(conditions).NewState);

        Run(3);
        health.Revive();
        Assert.Equal((100, true, 1f), (health.CurrentHealth, tank.CanAct, tank.Position.Y));
    }

    /// <summary>
    /// Level 25 with no waves left still counts and so does level 20 with one left, but level 20
    /// with none left does not. The plain counter loses its 10 in each case, from 50 to 40.
    /// </summary>
    [Theory]
    [InlineData(StateLevelGame.PLAY, 25, 0, 90)]
    [InlineData(StateLevelGame.NEXT_WAVE, 20, 1, 90)]
    [InlineData(StateLevelGame.PLAY, 20, 0, 100)]
    [InlineData(StateLevelGame.INTRO, 1, 0, 100)]
    [InlineData(StateLevelGame.WIN_GAME, 1, 0, 100)]
    public void Damage_counts_only_in_play_and_not_after_a_tenth_level_is_cleared(
        StateLevelGame state,
        int level,
        int waves,
        int left
    )
    {
        var tank = Player();
        var counter = tank.SceneObject.Add(new OruSimpleHealth { MaxiumHealth = 50 });
        Dummy(10).Health!.Kill();
        (Vars.LevelState.Value, Vars.LevelChosen.Value, Vars.WavesLeft.Value) = (state, level, waves);

        tank.Get<OruHealth>()!.Damage(10, null);

        Assert.Equal((left, 40), (tank.Health!.CurrentHealth, counter.CurrentHealth));
    }

    /// <summary>
    /// A full bar is 1.4 wide, so 37 health of 100 gives 1.4 × 0.37 = 0.518.
    /// </summary>
    [Fact]
    public void The_back_bar_follows_the_front_bar_half_a_second_later()
    {
        var health = Dummy(0).Get<OruHealth>()!;
        health.Damage(63, null);
        Run(0.5f);
        Assert.Equal(0.518f, health.fillHpBar!.Size!.Value.X, 0.002f);
        Assert.Equal(1.4f, health.fillHpBarBG!.Size!.Value.X, 0.002f);
        Run(0.55f);
        Assert.Equal(0.518f, health.fillHpBarBG.Size.Value.X, 0.002f);
    }

    [Fact]
    public void A_part_passes_on_only_what_it_has_left_and_a_pooled_unit_comes_back_whole()
    {
        var template = EnemyTanks
            .Patrol(1, 500, 10)
            .Variant(
                "Boss",
                boss =>
                    boss.Child("Part")
                        .Add(
                            new SubHealth
                            {
                                mainHealth = boss.Require<Health>(),
                                factorTakenDamage = 0.5f,
                                overrideColorDamage = true,
                            }
                        )
            );
        var unit = TankUltis.SpawnSceneObject(template)!;
        var (health, part) = (unit.Require<Health>(), unit.GetInChildren<SubHealth>()!);
        Step();
        // Hits on the part must reach the main health although it is invulnerable, and must leave
        // that flag and the static colour override as they were.
        health.Invulnerable = true;

        // The part starts with 100. A hit of 30 passes on half, 15. A hit of 400 would pass on
        // 200, but the part has just 70 left, so 485 falls to 415. The last hit finds it empty.
        foreach (var (damage, left) in new[] { (30, 485), (400, 415), (50, 415) })
        {
            part.Damage(damage, null);
            Assert.Equal(
                (left, true, false),
                (health.CurrentHealth, health.Invulnerable, GUIManager.overrideColorText)
            );
        }

        health.Kill();
        Run(2);
        Assert.Same(unit, Pools.For(template).Spawn(template, new(12, 0)));
        Assert.Equal(
            (500, 100, 12f, true),
            (health.CurrentHealth, part.currentHealth, unit.Position.X, unit.Require<Collider>().Enabled)
        );
    }

    [Fact]
    public void A_reused_prop_can_be_hit_again()
    {
        var prop = new SceneObject("Missile");
        var collider = prop.Add(new CircleCollider { Radius = 1 });
        var health = prop.Add(
            new OruSimpleHealth
            {
                MaxiumHealth = 2,
                convertDamageToOne = true,
                autoDestroy = true,
            }
        );
        // Any damage counts as one here, so 500 leaves the prop with 1 of its 2 and the second hit
        // puts it out.
        health.Damage(500, null);
        Assert.True(prop.Active);
        health.Damage(1, null);
        Assert.False(prop.Active);

        prop.Active = true;
        Assert.Equal((2, true), (health.CurrentHealth, collider.Enabled));
    }
}
