/*
 * Builds the evolution window: two stages for the present and the next form, a price in the tank's
 * own cards, evolution items and coins, and a status line. Build makes the widgets first and then
 * passes them to a PanelEvol, which also gets the shared saves and variables and whose UpgradeEvol
 * both pay buttons call. The feedback given to that panel shows the EvolutionReveal popup, and
 * leaving the popup runs the panel's two flashes. A hook decides each frame which of price, status
 * and promise can be seen.
 */
namespace Valdrun.Content;

/// <summary>The tank as it is beside the tank as it will be, over the price of the step.</summary>
public static class EvolutionPanel
{
    public static void Build(SceneObject screen)
    {
        var popup = new Popup(screen, "EvolutionPanel", 1400, 860)
            .Framed("EVOLUTION", Tone.Red)
            .OpeningWhenActive()
            .WithPurse()
            .At(0, -76);
        var (before, after) = (new Stage(popup, -360, shining: false), new Stage(popup, 360, shining: true));
        popup.Arrow(120).At(0, 110).Pulsing();

        var price = popup.Group("Cost").At(0, -312);
        var ownCards = price.Cost(out var ownCard, 290);
        ownCards.Frame().At(-470, 4);
        var cores = price.Cost(out var core, 290);
        cores.Frame().At(-100, 4);
        core.Sprite = Items.EvoItem.Icon;
        var (button, coin, coins) = price.PayButton("Evolve");
        button.At(390, 0);
        var plate = popup.Picture("ui/tooltip", 1000, 76).At(0, -204);
        // Both sprites are taken once, before the hook starts to swap them: paper is the plate's
        // first look, and would be lost if it were read after a swap to ink.
        var (paper, ink) = (plate.Sprite, Art.Get("ui/pill"));
        var status = plate.Label("", 36).Stretched(24, 0, 24, 6).LegibleInRed();
        var promise = popup
            .Label("Evolving gives a new look and raises the level limit", 34)
            .Tinted(Palette.Cream)
            .At(0, -202);
        // Polled each frame because PanelEvol receives the status label and the button, but not
        // the plate, the price group or the promise that must follow them.
        popup.With(new Hooks { EachFrame = HideWhatIsEmpty });

        var panel = screen.Add(
            new PanelEvol
            {
                chooseCharacter = Vars.ChosenCharacter,
                savedData = Vars.SavedCharacters,
                gameConfig = Tables.Game,
                databaseItem = Items.Catalogue,
                inventory = Vars.Inventory,
                cardEvol = Items.EvoItem,
                coinItem = Items.Coin,
                showPanelEvol = Vars.ShowEvolution,
                upgradeEvol = Vars.CharacterEvolved,
                bg = popup.Root,
                groupStar1 = before.Stars,
                groupStar2 = after.Stars,
                textCurrent = before.Cap,
                textNext = after.Cap,
                parentChar1 = before.Stand,
                parentChar2 = after.Stand,
                textCoin = coins,
                textStatus = status,
                textQualityCardCharacter = ownCards,
                textQualityCardEvol = cores,
                imgCardCharacter = ownCard,
                imgCardEvol = core,
                btnUpdate = button,
                btnCoin = coin,
            }
        );
        // Panel and reveal refer to each other: seen calls the panel, and the panel's feedback
        // shows the reveal. So the panel is created first, and feedbackEvo is assigned afterwards
        // instead of in the initialiser.
        var reveal = EvolutionReveal.Build(
            screen,
            seen: () =>
            {
                panel.Flash1();
                panel.Flash2();
            }
        );
        panel.feedbackEvo = FeedbackPlayer.Under(
            popup.Root,
            "Evolved",
            Sounds.Feedback(Sfx.Evolve),
            new CallFeedback(_ => reveal.show())
        );
        button.Does(panel.UpgradeEvol);
        coin.Does(panel.UpgradeEvol);
        popup.Closable(panel.OnClickBack);

        // The button lies inside the price group, so its Active must be read as its own switch. A
        // reading that counted hidden parents would keep the group off once it had been hidden.
        void HideWhatIsEmpty()
        {
            // The last step has no price, and then its yellow line takes the price's place, on a dark plate.
            price.Active = button.SceneObject.Active;
            // With a price the plate keeps its place at -204, above the price group at -312;
            // without one it drops to -270. An empty status hides it, and the promise appears at
            // almost the same spot, so the two texts do not overlap.
            plate.At(0, price.Active ? -204 : -270).SceneObject.Active = status.Value != "";
            plate.Sprite = price.Active ? paper : ink;
            promise.SceneObject.Active = status.Value == "";
        }
    }

    /// <summary>One form of the tank, with its stars and its highest level.</summary>
    private sealed class Stage
    {
        /// <summary>
        /// The shining stage is the next form, with a showcase window and a green level cap. The
        /// other one gets a plain inset panel, its own faint glow and a white cap.
        /// </summary>
        public Stage(ISceneNode parent, float x, bool shining)
        {
            var window = (shining ? parent.Showcase(580, 500) : parent.Panel(580, 500, "panel-inset")).At(x, 96);
            if (!shining)
                window.Picture("fx/glow", 560, 460).Tinted(Palette.Ice.Faded(0.3f));
            window.Picture("scenes/podium").Scaled(0.55f).At(0, -128);
            Stand = window.Group("Stand").At(0, -108).Scaled(1.15f);
            // Gives the full stars, while the empty ones beneath stay on screen. Size 60 around x
            // 0 puts them at -60, 0 and 60, in that order in the array.
            Stars = window.StarRow(60, 0, 206);
            window.Label("Max level", 34).Tinted(Palette.Cream).At(-40, -214);
            Cap = window.Label("", 48).Tinted(shining ? Palette.Green : Color.White).At(96, -212);
        }

        public SceneObject Stand { get; }
        public SceneObject[] Stars { get; }
        public Text Cap { get; }
    }
}
