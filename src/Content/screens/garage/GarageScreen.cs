/*
 * Builds the garage: the backdrop, the tank carousel, a PanelCharacter bound to the shared
 * variables, and the sheet of the chosen tank. The order matters, since PanelCharacter needs the
 * carousel's pages and view, and the sheet needs PanelCharacter for its buttons. Closing the popup
 * goes through HidePanelUpdateCharacter.
 */
namespace Valdrun.Content;

/// <summary>The garage: the carousel under the lamps, and the chosen tank's sheet beside it.</summary>
public static class GarageScreen
{
    /// <summary>
    /// Shared by the carousel and the backdrop, so the lamp stays over the tank when this is
    /// changed.
    /// </summary>
    private const float StandX = -430;

    public static void Build(SceneObject screen)
    {
        var popup = Staging
            .FullScreen(screen, "GarageScreen", "Garage", "garage")
            .Known(GameState.PANEL_CHARACTER_OPEN);
        Hall(popup.Veil);
        var carousel = new TankCarousel(popup);
        carousel.Root.Scaled(0.95f).At(new Vector2(0.5f, 0.28f), StandX, 0);
        var garage = screen.Add(
            new PanelCharacter
            {
                listCardCharacterVariable = Vars.CardList,
                characterSaved = Vars.SavedCharacters,
                ParentCardCharacter = carousel.Pages,
                CardCharacterTemplate = TankCarousel.Card,
                ScrollviewCardCharacter = carousel.View,
                chooseCharacter = Vars.ChosenCharacter,
                clickItemCard = Vars.CardRequested,
                indexChooseCard = Vars.CardIndex,
                showPanelUpdateCharacter = Vars.ShowGarage,
                showPanelUpdateDetail = Vars.ShowStatPanel,
                showPanelUpdateDetailCardSkill = Vars.ShowSkillPanel,
                showPanelEvol = Vars.ShowEvolution,
                showPanelUpdateLevel = Vars.ShowLevelPanel,
                backHome = Vars.GarageClosed,
                panelCharacter = popup.Root,
                isUnlockCharacter = new(),
            }
        );
        TankSheet.Build(popup, garage, CardListPanel.Build(screen), carousel).At(510, -72);
        popup.Closable(garage.HidePanelUpdateCharacter);
    }

    /// <summary>Large enough to cover any window with its middle lamp over the tank, and standing on the window's foot.</summary>
    private static void Hall(ISceneNode parent)
    {
        const float Closeness = 1.3f;
        var hall = parent.Picture("scenes/garage").Pivoted(Align.Bottom).At(Align.Bottom, StandX, 0);
        hall.With(new Hooks { WhenEnabled = Cover, EachFrame = Cover });

        void Cover()
        {
            // The picture is centred 430 left of the middle, so its half width must be half the
            // canvas plus 430 to reach the right edge. A canvas of 1920 by 1080 asks for 2780 by
            // 1404. The larger of the two ratios is used for both axes, which covers the canvas
            // without distorting the picture.
            var stretch = new Vector2(Canvas.Size.X - 2 * StandX, Canvas.Size.Y * Closeness) / hall.Sprite!.Size;
            hall.Scaled(MathF.Max(stretch.X, stretch.Y));
        }
    }
}
