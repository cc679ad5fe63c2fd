/*
 * Gives each content sound group a constant whose text is its own identifier, through nameof. A
 * recipe registers under the name, SoundBank copies it into the audio database, and callers pass
 * the same constant to Sounds, so both ends must use the one member. The text also feeds the
 * random seed in SoundRecipe.Render, so renaming a member changes the noise in its clips as well
 * as its key.
 */
namespace Valdrun.Content;

/// <summary>The names of the sound groups that only content plays. The rest are in <see cref="AudioGroupConstrant"/>.</summary>
public static class Sfx
{
    // Special shots, beside the shells' own groups.
    public const string FireIgnite = nameof(FireIgnite);
    public const string FrostSpike = nameof(FrostSpike);
    public const string Freeze = nameof(Freeze);
    public const string BeamStrike = nameof(BeamStrike);
    public const string LightningChain = nameof(LightningChain);
    public const string RainbowBurst = nameof(RainbowBurst);

    // Guns.
    public const string EnemyGun = nameof(EnemyGun);
    public const string EnemyGunHeavy = nameof(EnemyGunHeavy);
    public const string TurretGun = nameof(TurretGun);
    public const string MachineGun = nameof(MachineGun);
    public const string RocketLaunch = nameof(RocketLaunch);
    public const string Reload = nameof(Reload);

    // Blows.
    public const string ExplosionSmall = nameof(ExplosionSmall);
    public const string ExplosionLarge = nameof(ExplosionLarge);
    /// <summary>
    /// The recipe already holds a run of five blasts and a larger last one, so one call plays the
    /// whole sequence.
    /// </summary>
    public const string ExplosionBoss = nameof(ExplosionBoss);
    public const string MetalHit = nameof(MetalHit);
    public const string CriticalHit = nameof(CriticalHit);
    public const string ShieldHit = nameof(ShieldHit);
    public const string PartBreak = nameof(PartBreak);
    public const string GroundCrumble = nameof(GroundCrumble);
    public const string CrateBreak = nameof(CrateBreak);
    public const string Land = nameof(Land);
    public const string MineDrop = nameof(MineDrop);
    /// <summary>
    /// One beep of 0.08 seconds, not a loop: a mine that goes on beeping has to ask for it again
    /// each time.
    /// </summary>
    public const string MineBeep = nameof(MineBeep);
    public const string Split = nameof(Split);

    // Creatures.
    public const string Roar = nameof(Roar);
    public const string ZombieGroan = nameof(ZombieGroan);
    public const string ZombieBite = nameof(ZombieBite);
    public const string ZombieDie = nameof(ZombieDie);
    public const string BruteGroan = nameof(BruteGroan);

    // Loops: play them with an owner, and stop them with the same one.
    public const string EngineLoop = nameof(EngineLoop);
    /// <summary>
    /// Sounds.Loop starts the group on enable and stops it on disable by this same name.
    /// Sounds.Play only starts a group and sets up no matching stop.
    /// </summary>
    public const string HeavyEngineLoop = nameof(HeavyEngineLoop);
    public const string PlaneLoop = nameof(PlaneLoop);
    public const string BuzzLoop = nameof(BuzzLoop);
    public const string LaserLoop = nameof(LaserLoop);
    public const string DrillLoop = nameof(DrillLoop);

    // Bonuses, beside healing and the shield.
    public const string BonusPickup = nameof(BonusPickup);
    public const string BonusDamage = nameof(BonusDamage);
    public const string BonusSpeed = nameof(BonusSpeed);
    public const string BonusDrop = nameof(BonusDrop);

    // The course of a battle.
    public const string PlaneFlyBy = nameof(PlaneFlyBy);
    /// <summary>
    /// The recipe's closing clunk comes 0.8 seconds in, so a gate that takes much more or less time
    /// to open will drift from its sound.
    /// </summary>
    public const string GateOpen = nameof(GateOpen);

    // Menus and prizes.
    public const string Coin = nameof(Coin);
    public const string CoinShower = nameof(CoinShower);
    public const string Gem = nameof(Gem);
    public const string Star = nameof(Star);
    public const string LevelUp = nameof(LevelUp);
    public const string Evolve = nameof(Evolve);
    public const string Unlock = nameof(Unlock);
    public const string Purchase = nameof(Purchase);
    public const string Refusal = nameof(Refusal);
    public const string PopupOpen = nameof(PopupOpen);
    public const string PopupClose = nameof(PopupClose);
    public const string Toggle = nameof(Toggle);
    public const string Whoosh = nameof(Whoosh);
    public const string CardFlip = nameof(CardFlip);
    public const string ChestOpen = nameof(ChestOpen);
    public const string CountTick = nameof(CountTick);
    public const string ReelStop = nameof(ReelStop);
    public const string WheelTick = nameof(WheelTick);
    public const string Jackpot = nameof(Jackpot);
}
