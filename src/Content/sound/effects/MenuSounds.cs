/*
 * Lists the recipes for menu clicks, popups, small ticks and the slot machine. Most layer a Foley
 * knock or swish, and many add a short phrase played by a Band instrument through Play. A phrase
 * that opens with a rest, such as r:1, starts one step late so that the knock is heard first. Reel
 * is the only looped sound and is handed to Loop as a method.
 */
using Valdrun.Engine.Synth;
using static AudioGroupConstrant;
using static Valdrun.Content.Blasts;
using static Valdrun.Content.Foley;
using static Valdrun.Content.SoundRecipe;
using static Valdrun.Engine.Synth.Phrase;

namespace Valdrun.Content;

/// <summary>Buttons, popups and the machines of chance. Their notes are in the home music's key.</summary>
internal static class MenuSounds
{
    /// <summary>
    /// PopupOpen and PopupClose mirror each other: the swish and pops rise on opening, while on
    /// closing both fall. Refusal uses two chords of six semitones, the tritone, to sound wrong
    /// beside the other phrases.
    /// </summary>
    public static SoundRecipe[] All =>
        [
            new(ButtonClick, 0.6, () => Pop(380, 880), Takes: 3),
            new(ui_click_back, 0.55, () => Pop(820, 390) + Pop(560, 290).At(0.06) * 0.6),
            new(ui_setting_click, 0.55, () => Ratchet(3, 0.035) + Pop(400, 660).At(0.09)),
            new(ui_shop_click, 0.5, () => Pop(380, 780) + Play(Band.Bell, 0.06, "r:1 G6 E6:2") * 0.7),
            new(ui_daily_gift_click, 0.5, () => Pop(380, 780) + Play(Band.Marimba, 0.05, "r:1 E5 G5 C6")),
            new(ui_adventure_click, 0.55, () => Pop(380, 780) + Play(Band.Horn, 0.07, "C4:1 G4:3").Reverb(0.3)),
            new(ui_character_select, 0.6, () => Clunk(330) + Play(Band.Pluck, 0.06, "r:1 G4 C5+E5:3")),
            new(ui_lucky_spin_click, 0.55, () => Ratchet(7, 0.03) * 0.8 + Swish(500, 3500, 0.35)),
            new(ui_level_select, 0.5, () => Play(Band.Marimba, 0.06, "G5:1 C6") + Tick(900) * 0.4),
            new(ui_map_select, 0.5, () => Swish(2600, 900, 0.16) * 0.6 + Play(Band.Marimba, 0.06, "r:2 C5+G5")),
            new(
                ui_battle_click,
                0.7,
                () => Clunk(260) + Cannon(0.8).At(0.08) * 0.7 + Play(Band.Brass, 0.08, "G4:1 C4+G4+C5:4")
            ),
            new(NextCharacter, 0.5, () => Swish(500, 2600, 0.2) + Pop(330, 620).At(0.14) * 0.8, Takes: 2),
            new(
                Sfx.PopupOpen,
                0.45,
                () => Swish(600, 3000, 0.14) * 0.5 + Pop(300, 523).At(0.06) + Pop(450, 784).At(0.12)
            ),
            new(Sfx.PopupClose, 0.4, () => Swish(2600, 500, 0.16) * 0.7 + Pop(620, 262).At(0.07)),
            new(Sfx.Toggle, 0.5, () => Tick(800) + Tick(1250).At(0.05)),
            new(Sfx.Whoosh, 0.4, () => Swish(350, 2800, 0.32), Takes: 2),
            new(Sfx.CardFlip, 0.45, () => Swish(1500, 5000, 0.09) + Tick(620).At(0.07), Takes: 3),
            new(Sfx.Refusal, 0.45, () => Play(Band.Chip, 0.07, "Eb3+A3:1 r C3+F#3:3").LowPass(1800)),
            new(Sfx.CountTick, 0.25, () => Play(Band.Chip, 0.025, "C6:1"), Takes: 2),
            new(Sfx.ReelStop, 0.65, () => Clunk(300) + Play(Band.Bell, 0.1, "G5:1") * 0.5),
            new(Sfx.WheelTick, 0.45, () => Tick(1500) + Tick(520) * 0.6, Takes: 3),
            Loop(AudioGroupConstrant.SlotMachine, 0.22, Reel),
        ];

    /// <summary>
    /// Sixteen ticks a second alternate between 1100 and 850. The cast drops any part tick, so 2.1
    /// seconds gives 33. The tune does not depend on seconds: eight notes of an eighth fill one
    /// second, played three times. The .0 divisors keep the steps from becoming zero in
    /// whole-number division.
    /// </summary>
    private static Signal Reel(double seconds) =>
        Signal.Series((int)(seconds * 16), 1 / 16.0, i => Tick(i % 2 == 0 ? 1100 : 850))
        + Signal.Series(3, 1, _ => Play(Band.Chip, 1 / 8.0, "C5:1 E5 G5 C6 D5 G5 A5 G5")) * 0.3;
}
