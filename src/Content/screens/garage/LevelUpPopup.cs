/*
 * Defines the template for the level-up popup, which LevelPanel hands to its CharacterUpdateLevel.
 * Build fills the root it is given with a stand for the tank and a table of four lines, made by
 * Line, that compare a limit before and after. The empty labels then go to a PanelLevelUp on the
 * same root, together with the saves, the catalogue and the cards it needs. Continue and Escape
 * both end in DestroyPanel.
 */
namespace Valdrun.Content;

/// <summary>The cheering tank beside the limits that its new level opens.</summary>
public static class LevelUpPopup
{
    public static readonly Template Template = new("Level up", Build);

    private static void Build(SceneObject root)
    {
        var popup = new Popup(root.Stretched(), "LevelUpPopup", 1500, 900)
            .OpeningWhenActive()
            .Spotlit(Color.Hex(0x4a8cff));
        // PanelLevelUp gets no background object to switch on, unlike the other panels here, so
        // the popup is made active as part of its construction.
        popup.Root.Active = true;
        popup.Rays(1150, Palette.Cream.Faded(0.55f)).At(-400, 0);
        popup.Picture("scenes/podium").Scaled(0.75f).At(-400, -200);
        var stand = popup.Group("Stand").At(-400, -172).Scaled(1.75f).PoppingIn(0.1f);
        popup.Ribbon("LEVEL UP!", 560, Tone.Gold).Scaled(1.35f).At(0, 390).PoppingIn();

        var table = popup.Panel(740, 620).At(390, -20);
        table.Arrow(64).At(0, 232);
        table.Label("Upgrades can now reach", 30).Tinted(Palette.Cream).At(0, 170);
        var health = Line(table, 0, "stat-health", "Health");
        var damage = Line(table, 1, "stat-damage", "Damage");
        var speed = Line(table, 2, "stat-speed", "Reload");
        var skill = Line(table, 3, "medal", "Skill");
        // choosedCharacter and chooseCharacter are separate members that must hold the same shared
        // variable, or the panel would work with two different tanks.
        var panel = root.Add(
            new PanelLevelUp
            {
                textLevelCurrent = table.Label("", 52).Sized(270, 70).At(-182, 232),
                textLevelNext = table.Label("", 52).Tinted(Palette.Gold).Sized(270, 70).At(182, 232).Pulsing(),
                textHealhCurrent = health.Before,
                textHealthNext = health.After,
                textDameCurrent = damage.Before,
                textDameNext = damage.After,
                textSpeedCurrent = speed.Before,
                textSpeedNext = speed.After,
                textSkillCurrent = skill.Before,
                textSkillNext = skill.After,
                choosedCharacter = Vars.ChosenCharacter,
                chooseCharacter = Vars.ChosenCharacter,
                databaseItem = Items.Catalogue,
                parentCharacter = stand,
                gameConfig = Tables.Game,
                cardHelth = Items.HealthCard,
                cardDame = Items.AttackCard,
                cardSpeed = Items.SpeedCard,
                savedData = Vars.SavedCharacters,
            }
        );
        popup.Button("Continue", Tone.Green, 400, 112).At(0, -410).Does(panel.DestroyPanel).Cued(Cue.Collect);
        // Escape takes the same way out as Continue, so the panel is dismissed alike in both
        // cases.
        popup.OnEscape = panel.DestroyPanel;
        popup.Confetti(120).At(-400, 60);
    }

    /// <summary>
    /// Gives two empty labels for the panel to fill. Lines are 88 high and 98 apart, so indexes 0
    /// to 3 lie at 92, -6, -104 and -202 with gaps of 10. The PoppingIn value rises from 0.25 to
    /// 0.55 in the same order, which brings the lines in one after another.
    /// </summary>
    private static (Text Before, Text After) Line(ISceneNode table, int index, string icon, string name)
    {
        var line = table.Panel(652, 88, "panel-inset").At(0, 92 - index * 98).PoppingIn(0.25f + index * 0.1f);
        line.Icon(icon, 68).At(Align.Left, 50, 0);
        line.Label(name, 34).Aligned(Align.Left).At(Align.Left, 98, 0);
        line.Arrow(44).At(122, 0);
        return (
            line.Label("", 38).Sized(140, 50).At(20, 0),
            line.Label("", 42).Tinted(Palette.Green).Sized(150, 54).At(232, 0)
        );
    }
}
