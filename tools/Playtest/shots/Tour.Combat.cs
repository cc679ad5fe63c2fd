/*
 * Photographs special shots, crate weapons, supplies and bonuses, each set up by hand so that
 * nothing waits on luck in a fight. Shots enters a fresh firing range for each weapon and passes
 * the middle tank to SeeShot, which aims, fires and takes one picture in flight and one after the
 * hit. Supplies enters levels that show the thing wanted, and hands out bonuses through Pick.
 */
using Valdrun.Kit;

namespace Valdrun.Playtest;

public sealed partial class Tour
{
    /// <summary>The skill level at which every shell is a special.</summary>
    private const int CertainSkill = 21;

    private static Character Hero => Vars.Characters.MainCharacter()!;

    /// <summary>Each tank's special shot, and each crate's weapon.</summary>
    private void Shots()
    {
        game.Reached(4).Start();
        foreach (var tank in Items.Tanks)
        {
            Vars.ChosenCharacter.Value = tank.ID;
            // Set before the range is entered, so that the battle starts with the raised skill.
            Vars.SavedCharacters.Complete(tank, Tables.Game).mainWeaponSaved!.level = CertainSkill;
            var target = EnterFiringRange();
            // A battle's first shell is always a plain one.
            Hero.CurentWeapon!.Get<ObjectPooler>()!.GetPooledSceneObject();
            SeeShot($"special-{tank.mainWeapon.Name}", target);
        }
        foreach (var drop in CrateWeapons.All)
        {
            var target = EnterFiringRange();
            Pick(nameof(ChangeWeapon), drop);
            game.Run(1.5f);
            SeeShot($"crate-{drop.weapon.Name}", target);
        }
    }

    /// <summary>What brings bonuses, each bonus at work, dynamite and mines.</summary>
    private void Supplies()
    {
        game.Reached(8).Start();
        EnterPlay(2);
        // The plane keeps moving, so it is caught while its x is between -3 and 3 and photographed
        // without delay.
        game.RunUntil(() => Scenes.Find<SupplementItemTransfer>() is { Position.X: > -3 and < 3 }, limit: 60);
        See("supply-plane", after: 0);
        EnterPlay(8);
        game.RunUntil(() => Scenes.Find<BoxCollectibleWeapon>()?.Get<Settling>() is { HasLanded: true }, limit: 60);
        See("weapon-crate", after: 0.2f);
        EnterPlay(3);
        See("dynamite", after: 1.5f);
        Scenes.Find<Dynamite>()!.ManualDestroy();
        See("dynamite-blast", after: 0.25f);
        EnterPlay(13);
        Scenes.Find<Dynamite>()!.ManualDestroy();
        See("mines", after: 0.2f);

        // Union drops repeats, so an id in both lists is shown once, on level 1.
        foreach (var id in Content.Bonuses.OfGround.Union(Content.Bonuses.OfAir))
        {
            EnterPlay(Content.Bonuses.OfGround.Contains(id) ? 1 : 6);
            // Half the health is taken first, so that a bonus which restores it has something to
            // show.
            Hero.Health!.Damage(Hero.Health.MaximumHealth / 2, null, 0, 0);
            game.Run(4);
            Pick(id);
            See($"bonus-{id}", after: id == nameof(ExplosionAllInRange) ? 0.3f : 0.9f);
        }
    }

    /// <summary>The first level with a row of sturdy tanks that stand still; gives the middle one.</summary>
    private Character EnterFiringRange()
    {
        EnterPlay(1);
        var target = Vars.Characters.Value.Find(unit => unit.IsFoeOf(Hero))!;
        // With the target at x = 10, the others appear at 6 and 14, each 2 higher; the run below
        // gives them time to settle.
        Character[] row = [target, Beside(-4), Beside(4)];
        foreach (var tank in row)
        {
            tank.Get<AIController>()!.Enabled = false;
            // Switching the AI off does not take back its last order to move, so that is cleared
            // too.
            tank.Get<OruCharacterMovement>()!.SetHorizontalMove(0);
            tank.Health!.SetFullHealth(3000);
        }
        game.Run(1.5f);
        return target;

        Character Beside(float x)
        {
            var tank = EnemyTanks.Patrol(2, 1, 1).Instantiate(target.Position + new Vector2(x, 2)).Require<Character>();
            // SeeShot adds up health from this list, so a hit on an unlisted tank would go
            // unnoticed.
            Vars.Characters.Add(tank);
            return tank;
        }
    }

    /// <summary>
    /// Raises the pickup event directly with the hero as the one who picks, so no crate has to be
    /// reached.
    /// </summary>
    private static void Pick(string id, params object[] extra) =>
        GlobalEventBus.TriggerEvent(new PickItemEvent(null, id, Hero, new(0, 5), extra));

    private void SeeShot(string name, Character target)
    {
        name = name.Replace(' ', '-');
        var (goal, gun) = (target.BoundsAnimator.Center, Hero.CurentWeapon!);
        var lobs = Hero.TrajectorPath!.poolerDot is not null;
        // The muzzle moves as the gun turns, so the last aim is the true one.
        for (var pass = 0; pass < 3; pass++)
        {
            // A lobbed shot is aimed with its velocity as a share of the gun's power: a speed of
            // 15 at a power of 20 gives a stick of length 0.75. A flat shot takes the bare
            // direction, at length 1.
            Vars.Aim.Value = lobs
                ? ActionSetupAngleToShoot.calcBallisticVelocityVector(gun.Position, goal, 42)
                    / Hero.HandleWeapon!.PowerShoot.Value
                : (goal - gun.Position).Normalized();
            game.Step();
        }

        // Read before firing, so a hit that lands while the flight is being photographed still
        // counts as a drop. The sum covers the whole opposing side, so hitting a neighbour of the
        // target will do.
        var health = TeamHealth.Against(Vars.Characters, Hero.TeamID).Current;
        game.Click("Fire");
        See($"{name}-1-flight", after: lobs ? 1 : 0.05f);
        game.RunUntil(() => TeamHealth.Against(Vars.Characters, Hero.TeamID).Current < health);
        See($"{name}-2-hit", after: 0.4f);
    }
}
