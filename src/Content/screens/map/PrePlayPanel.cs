/*
 * Lays out the briefing popup and binds it to a PanelChooseCharacter, which receives the level,
 * the saved data and the empty shelves with templates for their cells. The objective rows fill
 * their own icon and headline, while the panel is given their descriptions and stars. The Battle
 * button runs the action passed in by the Hud, and closing the popup goes through the panel's
 * Back.
 */
namespace Valdrun.Content;

/// <summary>The briefing before a battle, on the left, and the choice of a tank for it, on the right.</summary>
public static class PrePlayPanel
{
    private const float Left = -385;
    private const float LeftWidth = 830;

    /// <summary>
    /// The tooltip is only the backing; ItemEnemyPrePlay gets the smaller picture inside it, which
    /// starts without a sprite.
    /// </summary>
    private static readonly Template Enemy = new(
        "Enemy",
        cell =>
            cell.Sized(190, 144)
                .Add(
                    new ItemEnemyPrePlay
                    {
                        icon = cell.Picture("ui/tooltip", 190, 144).Picture(null, 170, 122).At(0, 4),
                    }
                )
    );

    public static PanelChooseCharacter Build(SceneObject screen, Action startBattle)
    {
        // The panel is given only the popup's root object, so the popup is set to open when that
        // object becomes active. The title starts empty because the panel receives its label as
        // levelText.
        var popup = new Popup(screen, "PrePlay", 1720, 960).Framed("", Tone.Blue).OpeningWhenActive().At(0, -14);
        popup.Known(GameState.PRE_PLAY_POPUP_OPEN);

        // A row's index is also the index of the mission it shows, so the arrays of descriptions
        // and stars made from these rows keep the mission order.
        ObjectiveRow[] objectives =
        [
            .. Enumerable.Range(0, 3).Select(index => new ObjectiveRow(popup, index, LeftWidth)),
        ];
        foreach (var (index, row) in objectives.Index())
            row.Frame.At(Left, 338 - index * 122);
        var enemies = Shelf(popup, "Enemies", y: -105);
        var rewards = Shelf(popup, "Rewards", y: -325);

        var stage = popup.Panel(740, 680, "panel-inset").At(430, 56);
        stage.Picture("fx/glow", 720, 660).Tinted(Color.Hex(0x3768dc));
        stage.Rays(660, Palette.Ice.Faded(0.3f)).At(0, 10);
        var carousel = new TankCarousel(stage);
        carousel.Root.Scaled(0.7f).At(0, -84);
        var battle = popup.Group("Start").At(430, -360).Pulsing(0.02f).Button("Battle", Tone.Green, 460, 128, "battle");
        battle.Does(startBattle).Sounding(AudioGroupConstrant.ui_battle_click);

        var panel = screen.Add(
            new PanelChooseCharacter
            {
                prePlay = Vars.PrePlay,
                textMission = [.. objectives.Select(row => row.Description)],
                starIcons = [.. objectives.Select(row => row.Star)],
                levelText = popup.SceneObject.Find("Title")!.Caption(),
                itemEnemyTemplate = Enemy,
                itemRewardTemplate = RewardCell.Template,
                parentItemEnemy = enemies,
                parentItemReward = rewards,
                databaseItem = Items.Catalogue,
                showPrePlay = Vars.ShowPrePlay,
                choosingLevel = Vars.LevelChosen,
                levelSaved = Vars.SavedLevels,
                levelData = Levels.Table,
                bg = popup.Root,
                btnBattle = battle,
                listCardCharacterVariable = Vars.CardList,
                saveChar = Vars.SavedCharacters,
                ParentCardCharacter = carousel.Pages,
                CardCharacterTemplate = TankCarousel.Card,
                ScrollviewCardCharacter = carousel.View,
                indexChooseCard = Vars.CardIndex,
                choosedCharacter = Vars.ChosenCharacter,
            }
        );
        // Set after the panel is made, because closing calls the panel's own method.
        popup.Closable(() => panel.Back(fromButtonBack: true));
        return panel;
    }

    /// <summary>
    /// Returns the inner row rather than the framed shelf, so that cells added by the panel are
    /// laid out beside each other below the heading. The row is kept to 790, 20 short of the shelf
    /// on either side.
    /// </summary>
    private static SceneObject Shelf(Popup popup, string heading, float y)
    {
        var shelf = popup.Panel(LeftWidth, 172, "panel-inset").At(Left, y);
        shelf.Label(heading, 34).Tinted(Palette.Gold).At(Align.Top, 0, 14);
        return shelf.Row(14).Named(heading).Within(LeftWidth - 40).SceneObject;
    }
}
