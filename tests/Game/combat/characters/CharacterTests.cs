/*
 * Checks what a unit shows of its state: turn marker and aiming arc, flash, respawn and skins.
 * Most of these play out over time, so tests run the arena to a chosen moment and read the value
 * there; the turn and the skins answer at once.
 */
using Oru.Valdrun;
using Valdrun.Content;
using Valdrun.Kit;

namespace Valdrun.Tests;

public sealed class CharacterTests : ArenaTest
{
    [Fact]
    public void The_marker_and_the_arc_show_on_a_side_s_own_turn_which_begins_at_no_power()
    {
        var tank = Player();
        var (marker, arc) = (tank.curentTurnLayer = tank.SceneObject.Child("Marker"), tank.TrajectorPath!);
        foreach (var (turn, shown) in new[] { ("Team2", false), ("Team1", true) })
        {
            // Raised before each change of turn, so the 0 expected below can only come from the
            // change itself.
            arc.PowerFactor = 1;
            Vars.TeamTurn.Value = turn;
            Assert.Equal((shown, shown, 0), (marker.Active, arc.IsShowTrajector, arc.PowerFactor));
        }
    }

    [Fact]
    public void A_flash_peaks_after_a_second_and_is_gone_after_two()
    {
        var tank = Dummy(0);
        tank.FlashModel();
        Run(1);
        Assert.Equal(3, tank.Animator!.Skeleton.FlashAmount, 0.2f);
        Run(1.1f);
        Assert.Equal(0, tank.Animator.Skeleton.FlashAmount);
    }

    [Fact]
    public void A_unit_that_respawns_is_hidden_for_its_delay_and_comes_back_whole()
    {
        var tank = Dummy(0);
        tank.SceneObject.Add(new AutoRespawn { RespawnDelay = 2 });
        tank.Health!.Kill();
        // Death takes time on top of the 2 s delay: the unit is still hidden at 3 s and back by
        // 3.5 s.
        Run(3);
        Assert.False(tank.SceneObject.Active);
        Run(0.5f);
        Assert.Equal((true, 100), (tank.IsOnField(), tank.Health.CurrentHealth));
    }

    [Fact]
    public void Added_skins_cover_the_base_skin_until_it_is_cleared()
    {
        var skeleton = new SceneObject("Model").Add(new Skeleton(Rigs.EnemyTank));
        // The name "boar" stands for rig skin "4", while base skin "1" is named directly. Unknown
        // names add nothing, but AddSingleSkin still removes those added before, which brings the
        // base back.
        var wardrobe = skeleton.SceneObject.Add(
            new SkeletonSkinController { baseSkin = "1", skins = [new("boar", "4")] }
        );
        wardrobe.AddSkin("unknown");
        Assert.Equal(Hull("1"), Worn());
        wardrobe.AddSkin("boar");
        Assert.Equal(Hull("4"), Worn());
        wardrobe.AddSingleSkin("unknown");
        Assert.Equal(Hull("1"), Worn());

        // Skins stack their parts, so the last one listed for a bone is the one that covers the
        // rest.
        RigPart Worn() => skeleton.Skin.Parts.Last(part => part.Bone == "hull");
        static RigPart Hull(string skin) => Rigs.EnemyTank.FindSkin(skin)!.Parts.Last(part => part.Bone == "hull");
    }
}
