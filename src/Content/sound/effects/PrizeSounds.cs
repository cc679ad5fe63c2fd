/*
 * Lists the recipes for coins, rewards, unlocks and boosters. Small gains are mixed directly,
 * while larger ones go through Till for the cash register, Prize for a bell and pluck melody, or
 * Fanfare for brass with a crash. In a melody, a number after the colon sets the note's steps, and
 * later notes keep it until another is given. Delays given to At are worked out by hand from those
 * steps.
 */
using Valdrun.Engine.Synth;
using static AudioGroupConstrant;
using static Valdrun.Content.Blasts;
using static Valdrun.Content.Foley;
using static Valdrun.Content.Machines;
using static Valdrun.Engine.Synth.Contour;
using static Valdrun.Engine.Synth.Phrase;
using static Valdrun.Engine.Synth.Sources;

namespace Valdrun.Content;

/// <summary>Everything that is won, bought or picked up.</summary>
internal static class PrizeSounds
{
    /// <summary>
    /// Climax times equal the steps before the last chord times the step length. LevelUp has six
    /// single steps at 0.075, hence 0.45. UnlockTank has 2 + 3 + 3 + 2 = 10 steps at 0.09, hence
    /// 0.9. Jackpot has twelve at 0.08, hence 0.96. Change a melody or its step and the climax must
    /// follow. Evolve holds its cannon and fanfare until 1, where its charge ends. In Coin, the
    /// second clink at 0.055 lands on the second chip note and is likewise a fifth higher.
    /// </summary>
    public static SoundRecipe[] All =>
        [
            new(
                Sfx.Coin,
                0.35,
                () => Clink(2093) * 0.7 + Clink(3136).At(0.055) + Play(Band.Chip, 0.055, "C6:1 G6:2") * 0.3,
                Takes: 3
            ),
            new(Sfx.CoinShower, 0.5, () => Coins(20).Reverb(0.2)),
            new(Sfx.Gem, 0.4, () => Play(Band.Bell, 0.04, "E6:1 B6 E7:3").Echo(0.11, 0.3).Reverb(0.4), Takes: 2),
            new(
                Sfx.Star,
                0.65,
                () => Thump(110, 0.05) * 0.7 + Play(Band.Bell, 0.035, "G5:1 C6 G6+C7:10") + Sparkle(0.5) * 0.3
            ),
            new(Sfx.Purchase, 0.6, Till),
            new(ui_shop_purchase, 0.6, () => Till() + Coins(9).At(0.25) * 0.5),
            new(Reward, 0.6, () => Prize("C5:1 E5 G5 C6+E6:5")),
            new(ui_daily_gift_claim, 0.6, () => Pop(250, 700) + Prize("r:1 G5 E5 G5 A5 C6+G6:5")),
            new(ui_lucky_spin_claim, 0.6, () => Prize("E5:1 G5 C6 G5 C6 E6+G6:5") + Coins(8).At(0.4) * 0.4),
            new(
                Upgrade,
                0.65,
                () => Signal.Series(2, 0.13, i => Clang(780 + i * 260, 0.07)) * 0.8 + Prize("r:4 G5:1 C6 E6:4")
            ),
            new(Sfx.LevelUp, 0.7, () => Fanfare(0.075, "C4:1 E4 G4 C5 E5 G5 E5+G5+C6:8", 0.45)),
            new(
                Sfx.Evolve,
                0.85,
                () =>
                    Charge(110, 880, 1) * 0.6
                    + (Cannon(1.4) + Fanfare(0.1, "Ab4+C5+Eb5:2 Bb4+D5+F5 C4+C5+E5+G5:9", 0.4)).At(1)
            ),
            new(Sfx.Unlock, 0.6, () => Ratchet(2, 0.07) + Clunk(420).At(0.14) + Prize("r:4 D5:1 G5 D6+G6:5")),
            new(
                UnlockTank,
                0.8,
                () => Clunk(240) + Fanfare(0.09, "r:2 G4:1 G4 G4 C5+E4:3 G4:1 C5 C4+G4+E5+G5:10", 0.9)
            ),
            new(
                Sfx.ChestOpen,
                0.6,
                () => Clunk(210) + Servo(70, 130, 0.25).At(0.08) * 0.4 + Sparkle(0.9).At(0.28) * 0.8
            ),
            new(
                Sfx.Jackpot,
                0.8,
                () =>
                    Fanfare(0.08, "C5:1 E5 G5 C6 D5 F5 A5 D6 E5 G5 B5 E6 C5+G5+C6+E6:10", 0.96)
                    + Coins(30).At(0.8) * 0.5
            ),
            new(BoosterHit, 0.65, () => Pop(260, 900) + Play(Band.Chip, 0.04, "r:1 A5 D6:3") * 0.5),
            new(BoosterHeal, 0.55, () => (Bubbles(5) * 0.4 + Play(Band.Whistle, 0.07, "F5:1 A5 C6 F6:4")).Reverb(0.5)),
            new(
                BoosterShield,
                0.55,
                () =>
                    Charge(150, 587, 0.25) * 0.7
                    + Fm(587, 1.5, Settle(2, 0.4, 0.2), 0.8).Tremolo(13, 0.5).Decay(0.25).At(0.22)
            ),
            new(Sfx.BonusPickup, 0.55, () => Play(Band.Chip, 0.045, "D5:1 F5 A5 D6:3").Echo(0.12, 0.3)),
            new(
                Sfx.BonusDamage,
                0.65,
                () => Clang(294, 0.12) * 0.7 + Play(Band.Guitar, 0.09, "D3:1 F3 A3:4").Reverb(0.3)
            ),
            new(
                Sfx.BonusSpeed,
                0.55,
                () => Signal.Series(3, 0.08, i => Zap(500 + i * 200, 1600 + i * 600, 0.13)) + Swish(600, 5000, 0.4)
            ),
            new(Sfx.BonusDrop, 0.45, () => Tick(500) + Swish(900, 300, 0.25) + Thump(130, 0.04).At(0.2) * 0.7),
        ];

    /// <summary>
    /// The rest holds the bell chord back to 0.1, after the three ratchet teeth at 0, 0.03 and
    /// 0.06.
    /// </summary>
    private static Signal Till() => Ratchet(3, 0.03) * 0.6 + Clunk(380) * 0.6 + Play(Band.Bell, 0.1, "r:1 C7+E7:6");

    /// <summary>
    /// Both instruments play the same notes at a fixed step of 0.07, so r:4 in a melody leaves 0.28
    /// seconds for the sounds in front. The sparkle enters at 0.3 whatever the melody, and it is
    /// added after Peak, so the sum may pass 1.
    /// </summary>
    private static Signal Prize(string melody) =>
        (Play(Band.Bell, 0.07, melody) + Play(Band.Pluck, 0.07, melody) * 0.5).Reverb(0.35).Peak(1)
        + Sparkle(0.6).At(0.3) * 0.2;

    /// <summary>
    /// The climax is in seconds from the start, not in steps, and nothing here checks it against
    /// the melody. Crash and sparkle are added after the reverb and Peak, so they stay dry and do
    /// not lower the melody.
    /// </summary>
    private static Signal Fanfare(double step, string melody, double climax) =>
        (Play(Band.Brass, step, melody) + Play(Band.Bell, step, melody) * 0.4).Reverb(0.35, 1.2).Peak(1)
        + (Drums.Crash() * 0.25 + Sparkle(0.9) * 0.2).At(climax);
}
