/*
 * Holds the tutorial's words as plain data and looks them up by step. Nothing here shows a line or
 * moves the step on. A line names its control by a Cue, which a screen attaches with Cued, and
 * CueMark.Reachable tells whether that control could be pressed at the moment. A new line
 * therefore needs a marked control as well as an entry here, or it can't be matched to anything on
 * the screen.
 */
using static Oru.Valdrun.StepTutorial;

namespace Valdrun.Content;

/// <summary>
/// The tutorial's lines. Those of a step run from its goal back to the way there, and the first whose control is
/// within reach is spoken: so a step can be taken up from any screen.
/// </summary>
public static class Script
{
    /// <summary>
    /// Places are measured from the middle of the canvas, with Y pointing up, and give the middle
    /// of the bubble. These fields must stay above Back and Steps: static fields are initialised in
    /// the order of the text, so a place read earlier would still be zero.
    /// </summary>
    private static readonly Vector2 AbovePopup = new(-60, 440);
    /// <summary>
    /// The bubble is 860 wide, so here it spans -870 to -10, left of the middle. A window that
    /// shows 720 to each side has no room for that, and Speech.StandAt moves such a place inward.
    /// </summary>
    private static readonly Vector2 AboveTank = new(-440, 300);
    /// <summary>
    /// Goes with the Collect lines that also set MostGrowth, as their screen is scaled up in a tall
    /// window.
    /// </summary>
    private static readonly Vector2 OverHeading = new(-60, 330);

    /// <summary>
    /// One immutable record serves several steps. It has to be declared before Steps, whose arrays
    /// would otherwise hold null in its place. A step that gives its own reason for leaving a
    /// screen has its own WayOut line instead.
    /// </summary>
    private static readonly Line Back = new(Cue.WayOut, "Back to the camp.", AbovePopup) { After = 0.6f };

    /// <summary>
    /// Order decides what is said. In FIRST_LUCKY, a player at the camp can reach none of the reel
    /// or spin controls, so the LuckySpin line is spoken; once the spin screen is open, FreeSpin or
    /// TicketSpin comes first. WayOut ends each list, because higher up it could send the player
    /// out of a popup whose button is still to be pressed. The TicketSpin lines rely on
    /// Provisions.Stock, which adds a ticket when none is left.
    /// </summary>
    private static readonly Dictionary<StepTutorial, Line[]> Steps = new()
    {
        [FIRST_PLAY] = [new(Cue.Play, "Welcome, commander! I'm Hadrik, and an enemy is near. Roll out!"), Back],
        [FIRS_SHOT] =
        [
            new(Cue.HomeFromWin, "Your first victory! A prize is waiting at the camp.") { After = 3.5f },
            new(Cue.Play, "That enemy tank is still out there. Let's finish the job!"),
            Back,
        ],
        [FIRST_LUCKY] =
        [
            new(Cue.MiddleReel, "You may keep one of the three. Take the Wildfire cards!"),
            new(Cue.FreeSpin, "One spin a day is free. Give it a go!", AbovePopup),
            new(Cue.TicketSpin, "Today's free spin is used, but a ticket buys another.", AbovePopup),
            new(Cue.LuckySpin, "Cards make tanks stronger. Let's win some in the lucky spin."),
            Back,
        ],
        [FIRST_UNLOCK_SKILL] =
        [
            new(Cue.UnlockSkill, "Unlock Wildfire: some of my shells will set the enemy ablaze.", AboveTank),
            new(Cue.Garage, "Bring those cards to the garage."),
            new(Cue.Collect, "Five cards: just enough to unlock my skill!", OverHeading)
            {
                After = 1,
                MostGrowth = Celebration.MostGrowth,
            },
            Back,
        ],
        [PLAY_LEVEL_2] =
        [
            new(Cue.HomeFromWin, "Well fought! There is a gift for you at the camp.") { After = 3.5f },
            new(Cue.Play, "On to level 2. Lob your shells high to clear the hill."),
            new(Cue.WayOut, "Wildfire is ready. Let's try it out!", AboveTank) { After = 1.2f },
        ],
        [FIRST_CLAIM_DAYLY] =
        [
            new(Cue.ClaimDay, "Claim today's gift. The timer counts down to the next one.", new(-50, -220)),
            new(Cue.CheckIn, "The calendar holds a gift for every day that you visit."),
            Back,
        ],
        [UPGRADE_STAT] =
        [
            new(Cue.UpgradeStat, "An upgrade costs cards and coins. Try it!", AbovePopup),
            new(Cue.StatPanel, "More damage means shorter fights. Open the upgrade.", AboveTank),
            new(Cue.Garage, "Tougher enemies lie ahead. Let's tune me up."),
            new(Cue.WayOut, "Come back tomorrow for more. Now to the garage!", AbovePopup) { After = 1.2f },
        ],
        [SECOND_LUCKY] =
        [
            new(Cue.MiddleReel, "Experience cards! Just what we need."),
            new(Cue.TicketSpin, "A ticket buys a spin at any time.", AbovePopup),
            new(Cue.LuckySpin, "Experience cards raise my level. The lucky spin has some."),
            new(Cue.WayOut, "A stat can't go past my own level. I have to reach level 2 first!", AbovePopup)
            {
                After = 1.5f,
            },
        ],
        [FIRST_UPGRADE_CHARACTER] =
        [
            new(Cue.SpendCards, "Now spend them!", AbovePopup),
            new(Cue.CardSlider, "Drag the slider all the way to the right to use every card.", AbovePopup),
            new(Cue.LevelPanel, "Battles and experience cards both fill this bar. Level me up!", AboveTank),
            new(Cue.Garage, "To the garage with them!"),
            new(Cue.Collect, "Five of these will lift me a level.", OverHeading)
            {
                After = 1,
                MostGrowth = Celebration.MostGrowth,
            },
            Back,
        ],
        [SECOND_UPGRADE_STAT] =
        [
            new(Cue.UpgradeStat, "This time it will work. Upgrade!", AbovePopup),
            new(Cue.StatPanel, "Now my damage has room to grow.", AboveTank),
            new(Cue.Garage, "I've gained a level, so my damage can be upgraded now."),
            new(Cue.Collect, "Level up! Each level lets every stat go one step further.", new(-490, -240))
            {
                After = 2,
            },
            new(Cue.WayOut, "Back to that upgrade.", AbovePopup) { After = 0.6f },
        ],
        [PLAY_LEVEL_3] =
        [
            new(Cue.Play, "That's all you need: fight, collect, upgrade. You're in command now!"),
            new(Cue.WayOut, "I feel stronger already. To battle!", AbovePopup) { After = 1.2f },
        ],
    };

    /// <summary>
    /// A step without an entry, such as END, gives an empty array and not null. Otherwise the
    /// caller gets the table's own array, so changing it would change the script for the rest of
    /// the run.
    /// </summary>
    public static Line[] Of(StepTutorial step) => Steps.GetValueOrDefault(step, []);
}
