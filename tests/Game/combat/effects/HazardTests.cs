/*
 * Checks the hazards that lie in the arena: rows of frost, fires, dynamite and mines, with the
 * hint that goes with a charge. The tests spawn a hazard from its template, place units inside and
 * outside its reach, and compare their losses after a set time. Several spawn it a second time,
 * because the pool hands back the same object and its earlier life must leave no trace.
 */
using Oru.Valdrun;
using Valdrun.Content;
using Valdrun.Kit;

namespace Valdrun.Tests;

public sealed class HazardTests : SpecialsTest
{
    /// <summary>
    /// The row is 6.4 long and listed from left to right in each case. Facing right it covers -1.6
    /// to 4.8, facing left the mirror image, -4.8 to 1.6, and from the steep shot it lies evenly
    /// about the middle.
    /// </summary>
    [Theory]
    [InlineData(0, 1, -1.6f)]
    [InlineData(0, -1, -4.8f)]
    [InlineData(-70, 1, -3.2f)]
    public void Frost_runs_on_the_way_that_its_shot_faced(float rotation, float facing, float firstX)
    {
        var shot = new SceneObject("Shot") { Rotation = rotation, LocalScale = new(facing, 1) };
        var frost = TankUltis.SpawnSceneObject(FrostSpikes.Row)!;
        shot.Add(new Projectile()).SpawnChild(frost);

        var spikes = frost.Require<FrostIceEnvironment>().Effects;
        Assert.Equal(firstX, spikes[0].Position.X, 0.01f);
        Assert.Equal(firstX + 6.4f, spikes[^1].Position.X, 0.01f);
    }

    [Fact]
    public void A_fire_is_laid_once_burns_once_a_second_and_is_not_laid_in_the_air()
    {
        var (inside, outside) = (Target(2), Target(6));
        var fire = TankUltis.SpawnSceneObject(Wildfire.Strip)!.Require<FireEnvironment>();
        fire.SetOwner(Hero.SceneObject);
        // A second call must not lay the flames again, so the number of blazes stays at one
        // strip's worth.
        fire.SetOwner(Hero.SceneObject);
        Assert.Equal(fire.info.range.countFX, Showing("Blaze"));
        Run(3.5f);
        Assert.Equal([36, 0], Losses(inside, outside));
        Run(1);
        Assert.Equal(0, Showing("Blaze"));

        // It touches a unit there, but one that stands on nothing.
        outside.Controller!.GravityActive = false;
        outside.Position = new(2, 6);
        Step();
        // The pool returns the spent fire, so the checks on it below are about this new spawn.
        Assert.Same(fire.SceneObject, TankUltis.SpawnSceneObject(Wildfire.Strip, outside.Position));
        fire.SetOwner(Hero.SceneObject);
        Assert.False(fire.IsRunning);
    }

    [Fact]
    public void Dynamite_goes_off_once_it_is_armed_and_takes_its_neighbours_with_it()
    {
        var (near, shielded, far) = (Dummy(-2.5f, Full), Dummy(2, Full), Target(8));
        shielded.Health!.Invulnerable = true;
        var (first, second) = (Lay(Explosives.Dynamite, 0), Lay(Explosives.Dynamite, 3.3f));
        // A damage of 7 tells the second charge from the first, which deals 10. The unit at 6.5
        // must lose exactly 7, so the second has to be set off by the first and the first must not
        // reach that far.
        second.SetDamage(7);
        far.Position = new(6.5f, 0);

        Run(0.5f);
        // Half a second after being laid the charge is not armed yet, so this hit does nothing.
        // The two hits at 1.2 seconds must still give one blast, or the near unit would lose 20.
        first.Damage(1, null);
        Assert.Equal([0], Losses(near));
        Run(0.7f);
        first.Damage(1, null);
        first.Damage(1, null);
        Run(1);

        Assert.Equal([10, 0, 7], Losses(near, shielded, far));
        Assert.True(near.Position.X < -4);
        Assert.Equal(2, shielded.Position.X, 0.01f);
        Assert.False(first.IsRunning || second.IsRunning);
    }

    /// <summary>
    /// The charge is taken away after 2 seconds and laid again. It must hold for 3.9 seconds and go
    /// off by 4.1; a fuse that kept the first 2 seconds would burst too soon.
    /// </summary>
    [Fact]
    public void A_timed_charge_forgets_the_fuse_of_its_last_life_and_may_cast_without_being_a_shot()
    {
        var target = Target(2);
        var timed = Explosives.Dynamite.Variant(
            "Timed",
            bundle =>
            {
                (bundle.Require<Dynamite>().autoExploding, bundle.Require<Dynamite>().timeAutoExploding) = (true, 3);
                bundle.Add(
                    new ProjectileCastEffect
                    {
                        effects =
                        [
                            Wildfire.Burn,
                            FrostSpikes.Freeze,
                            new SpawnEffectObject { objectTemplate = ChainLightning.Chain },
                        ],
                    }
                );
            }
        );
        var charge = Lay(timed, 0);
        Run(2);
        charge.DestroyNow();
        Assert.Same(charge, Lay(timed, 0));

        Run(3.9f);
        Assert.Equal([0], Losses(target));
        Run(0.2f);
        Assert.Equal([10], Losses(target));
        // The weapon being blocked shows that the charge cast its effects, though it is no
        // projectile.
        Assert.False(target.HandleWeapon!.AbilityPermitted);
    }

    /// <summary>
    /// The layer stands right on the mine without setting it off and is not hurt by the blast
    /// either. The hero is moved away before each laying, so that his approach is the trigger.
    /// </summary>
    [Fact]
    public void A_mine_waits_for_the_player()
    {
        var layer = Target(0);
        for (var life = 0; life < 2; life++)
        {
            Hero.Position = new(-20, 0);
            var mine = Lay(Explosives.Mine, 0);
            Run(2);
            Assert.True(mine.IsRunning);
            Hero.Position = new(-1.2f, 0);
            Run(0.2f);
            Assert.Equal([10, 0], Losses(Hero, layer));
        }
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void The_hint_shows_on_level_three_while_the_player_is_near_even_one_that_came_later(int level, bool shows)
    {
        Vars.LevelChosen.Value = level;
        // The hero is missing while the charge is laid, so a hint that looked for the player just
        // once at its start would not show.
        Vars.Characters.Remove(Hero);
        var hint = Lay(Explosives.Dynamite, -10).tutorialLayer!;
        Step();
        Vars.Characters.Add(Hero);
        Step();
        Assert.Equal(shows, hint.IsRunning);
        Hero.Position = new(-25, 0);
        Step();
        Assert.False(hint.IsRunning);
    }

    private static Dynamite Lay(Template charge, float x) =>
        TankUltis.SpawnSceneObject(charge, new(x, 0))!.Require<Dynamite>();
}
