/*
 * Builds the popup in which cards alone pay for upgrades: a framed window with an empty column,
 * and a BoxUpgrade on the screen that gets the column, a row template and the shared
 * configuration. Build returns that component so the caller can open the list, as TankSheet does
 * by binding Show to a button. BuildRow lays out a single row and hands its labels, bar and button
 * to a CardUpgradeUI, whose Upgrade method the button calls.
 */
namespace Valdrun.Content;

/// <summary>The list that raises stats and the skill with cards alone.</summary>
public static class CardListPanel
{
    private static readonly Template Row = new("Row", BuildRow);

    public static BoxUpgrade Build(SceneObject screen)
    {
        var popup = new Popup(screen, "CardListPanel", 1180, 820).Framed("CARD UPGRADES").Closable().At(0, -30);
        popup.Label("Pay with more cards instead of coins, with no level limit", 34).Tinted(Palette.Cream).At(0, 300);
        return screen.Add(
            new BoxUpgrade
            {
                attachMent = popup.Column(12).At(0, -44).SceneObject,
                templateItem = Row,
                container = popup.Element,
                choosedCharacter = Vars.ChosenCharacter,
                DatabaseItem = Items.Catalogue,
                config = Tables.Upgrades,
            }
        );
    }

    private static void BuildRow(SceneObject row)
    {
        var plate = row.Sized(1080, 142).Panel(1080, 142, "panel-light");
        var slot = plate.Picture("ui/slot", 116, 116).At(Align.Left, 76, 4);
        var icon = slot.Icon(null, 88).At(0, 2);
        var fill = plate.Bar(560, 48);
        fill.Sprite = Art.Get("ui/bar-white");
        // Frame() steps from the fill to the plate around it, so the whole bar moves and the label
        // and card icon hang on the plate, not on the fill.
        var bar = fill.Frame().At(-80, -22);
        var button = plate.Button("UPGRADE", Tone.Green, 280, 96).Named("Raise").At(Align.Right, -162, 3);
        var cell = row.Add(
            new CardUpgradeUI
            {
                characterCollection = Vars.CardList,
                savedData = Vars.SavedCharacters,
                choosedCharacter = Vars.ChosenCharacter,
                inventory = Vars.Inventory,
                config = Tables.Upgrades,
                database = Items.Catalogue,
                icon = icon,
                processCraft = fill,
                textProcess = bar.Label("", 32),
                nameItem = plate.Label("", 40).Aligned(Align.Left).At(-384, 34),
                textButton = button.Caption(),
                textLevel = plate.Label("", 38).Tinted(Palette.Gold).Aligned(Align.Right).At(196, 34),
                btnUpgrade = button,
                dotObject = bar.Icon("cards", 64).At(Align.Left, 0, 2).SceneObject,
                upgradeAction = slot.Cheer(Sfx.LevelUp, "+1"),
            }
        );
        // Wired last, because the handler belongs to the component, and the component needs the
        // button when it is created.
        button.Does(cell.Upgrade);
    }
}
