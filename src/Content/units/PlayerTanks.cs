/*
 * Builds the templates of the player's tanks and looks them up by character id; an id that ById
 * lacks throws. The entries differ only in name, rig, engine sound and cannon, and Tank puts each
 * through the same chain of steps. Commanded and Revives close that chain because they set up
 * components, such as Character, OruHealth and the weapon and movement handlers, that they take
 * with Require and don't add themselves. Input, reload and fuel go through the shared Vars, so
 * whichever tank is in play uses the same variables.
 */
using static AudioGroupConstrant;

namespace Valdrun.Content;

/// <summary>The player's five tanks as they fight. The level gives one its skin, health, damage and reload time.</summary>
public static class PlayerTanks
{
    /// <summary>
    /// Speed and Power go into every tank here, so a change to either moves the balance of all of
    /// them at once.
    /// </summary>
    private const float Speed = 3.4f;
    private const float Power = 20;

    // csharpier-ignore
    private static readonly Dictionary<string, Template> ById = new()
    {
        ["[Char]Hadrik"] = Tank("Hadrik", () => Rigs.Hadrik, WalkFire,       HeroCannons.Hadrik),
        ["[Char]Tovrik"] = Tank("Tovrik", () => Rigs.Tovrik, WalkIce,        HeroCannons.Tovrik),
        ["[Char]Brena"]  = Tank("Brena",  () => Rigs.Brena,  WalkLaser,      HeroCannons.Brena),
        ["[Char]Zolva"]  = Tank("Zolva",  () => Rigs.Zolva,  greentank_move, HeroCannons.Zolva),
        ["[Char]Pimm"]   = Tank("Pimm",   () => Rigs.Pimm,   fishtank_move,  HeroCannons.Pimm),
    };

    /// <summary>The model "Game" of a character.</summary>
    public static Template For(string characterId) => ById[characterId];

    /// <summary>
    /// The rig comes as a function and is called only inside the building lambda, so filling ById
    /// reads nothing from Rigs.
    /// </summary>
    private static Template Tank(string name, Func<Rig> rig, string engineSound, Template cannon) =>
        new(
            name,
            tank =>
                tank.Fighter(rig(), new(2.2f, 1.7f), health: 100, team: TankConstrant.PlayerTeam)
                    .Drives(Speed, engineSound)
                    .Armed(cannon, damage: 25, Power)
                    .Smokes()
                    .BlowsUp()
                    .Commanded()
                    .Revives()
        );

    /// <summary>Obeys the controls, and reports its reload and its fuel to the HUD.</summary>
    private static SceneObject Commanded(this SceneObject tank)
    {
        tank.Tag = "Player";
        var character = tank.Require<Character>();
        (character.PlayerID, character.currentTeamTurn) = (TankConstrant.PlayerID, Vars.TeamTurn);
        tank.Add(
            new OruCharacterHandleInput
            {
                inputDirection = Vars.Aim,
                _onFireEvent = Vars.Fire,
                _inputTarget = Vars.InputTarget,
            }
        );
        tank.Add(new Gunsight());
        tank.Add(new CharacterInput());
        // The "!" checks nothing at run time: DamageFeedbacks has to be set before this step.
        tank.Require<Health>().DamageFeedbacks!.With(Sounds.Feedback(GetHit));
        tank.Child("Light", new Vector2(0, 1))
            .Add(
                new Light
                {
                    Color = Color.Hex(0xfff0d0),
                    Range = 11,
                    Intensity = 1.7f,
                }
            );

        // The duration is a plain number of this tank's own, while the running cooldown is bound
        // to Vars.Cooldown, where code outside the tank can follow it.
        var weapons = tank.Require<OruCharacterHandleWeapon>();
        (weapons.CoolDownDuration, weapons.CurrentCoolDown) = (new(1.5f), new() { _variable = Vars.Cooldown });
        var movement = tank.Require<OruCharacterMovement>();
        (movement.Fuel, movement.CurrentFuel) = (
            new() { _variable = Vars.Fuel },
            new() { _variable = Vars.CurrentFuel }
        );
        movement.CurrentCooldownFuel = new() { _variable = Vars.FuelCooldown };

        var picked = tank.Child("PickedWeapon", new Vector2(0, 3.1f));
        // Starts hidden; only the feedback below shows it.
        picked.Active = false;
        weapons.weaponPicked = picked.Add(new SpriteRenderer { Size = new(1.1f), SortingLayer = SortingLayer.Shots });
        // The first action shows the sprite and the second hides it again, so stopping the
        // feedback is what clears the sprite.
        weapons.onWeaponPickedFeedBack = tank.Feedback(
            "WeaponPicked",
            new CallFeedback(_ => picked.Active = true, () => picked.Active = false)
        );
        // The picked weapon may also run out unfired.
        weapons.onChangeWeapon += weapons.onWeaponPickedFeedBack.Stop;
        return tank;
    }

    /// <summary>Stays as a wreck, from which it can be brought back.</summary>
    private static SceneObject Revives(this SceneObject tank)
    {
        // With DestroyOnDeath off, the object and the components set up above outlive a death, so
        // a revival needs no new tank.
        var health = tank.Require<OruHealth>();
        (health.DestroyOnDeath, health.MoveOnRevive) = (false, true);
        health.reviveFeedBack = tank.Feedback(
            "Revival",
            new SpawnFeedback(Effects.Revival) { Offset = Vec.Up * 0.5f },
            Sounds.Feedback(Revival)
        );
        return tank;
    }
}
