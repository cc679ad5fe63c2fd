/*
 * Builds the garage's two upgrade panels, one for a stat and one for the skill. Each build method
 * makes an UpgradeLayout for the visible frame, then adds to the screen the component that runs
 * the upgrade, handing it the layout's labels and feedback along with the shared variables and
 * tables. The layout is wired to that component's click handler last. Both components get the same
 * inventory, saved characters and upgrade variables, so they work on the same state.
 */
namespace Valdrun.Content;

/// <summary>The panels that raise a stat and the skill for cards and coins.</summary>
public static class UpgradePanels
{
    /// <summary>In the order of <see cref="Items.StatCards"/>.</summary>
    private static readonly string[] Units = ["hit points", "damage a shot", "seconds to reload"];

    /// <summary>
    /// One panel serves the three stats. Its title and number labels start empty and are handed to
    /// the component, while the units are filled in here from the value of Vars.ShowStatPanel.
    /// </summary>
    public static void BuildStat(SceneObject screen)
    {
        var layout = new UpgradeLayout(screen, "StatPanel", "");
        var panel = screen.Add(
            new CharacterUpdateDetail
            {
                cardItems = Items.StatCards,
                showPanelUpdateDetail = Vars.ShowStatPanel,
                upgradeStatCharacter = Vars.StatUpgraded,
                gameConfig = Tables.Game,
                stepTutorialVariable = Vars.TutorialStep,
                textTitile = layout.Title,
                textCurrentNumber = layout.Before.Label("", 88).Sized(300, 120).At(0, -10),
                textNextNumber = layout.After.Label("", 88).Tinted(Palette.Green).Sized(300, 120).At(0, -10),
                btnCoin = layout.Coin,
                UpgradeFeedBack = layout.Levelled,
                chooseCharacter = Vars.ChosenCharacter,
                savedData = Vars.SavedCharacters,
                upgradeConfig = Tables.Upgrades,
                inventory = Vars.Inventory,
                savedVariable = Vars.Upgrades,
                upgradeCharacter = Vars.CharacterUpgraded,
                view = layout.View,
            }
        );
        layout.Wire(panel, panel.OnclickUpgarde);
        // The plates for the present and the next value each get a unit label and a listener of
        // their own.
        foreach (var plate in (Image[])[layout.Before, layout.After])
        {
            // The event's value is an index into Units: 0 gives "hit points" and 2 gives "seconds
            // to reload". An index outside the array yields null, which becomes an empty label
            // instead of an exception.
            var unit = plate.Label("", 28).Tinted(Palette.Steel).At(Align.Bottom, 0, 42);
            screen.Add(
                new IntGameEventListener
                {
                    _event = Vars.ShowStatPanel,
                    _response = { stat => unit.Value = Units.ElementAtOrDefault(stat) ?? "" },
                }
            );
        }
    }

    /// <summary>
    /// A skill is compared by description and not by number, hence the wrapped labels and the fixed
    /// title.
    /// </summary>
    public static void BuildSkill(SceneObject screen)
    {
        var layout = new UpgradeLayout(screen, "SkillPanel", "UPGRADE SKILL");
        var panel = screen.Add(
            new CharacterUpdateDetailSkill
            {
                view = layout.View,
                showPanelUpdateDetailCardSkill = Vars.ShowSkillPanel,
                upgradeSkillCharacter = Vars.SkillUpgraded,
                databaseItem = Items.Catalogue,
                textCurrentDes = layout.Before.Label("", 32).Wrapped(300, 180).At(0, -24),
                textNextDes = layout.After.Label("", 32).Tinted(Palette.Green).Wrapped(300, 180).At(0, -24),
                upgradeFeedBack = layout.Levelled,
                chooseCharacter = Vars.ChosenCharacter,
                savedData = Vars.SavedCharacters,
                upgradeConfig = Tables.Upgrades,
                inventory = Vars.Inventory,
                savedVariable = Vars.Upgrades,
                upgradeCharacter = Vars.CharacterUpgraded,
            }
        );
        // This panel has no second button for its price: the well is only a picture.
        (layout.Coin.Enabled, layout.Coin.Face!.RaycastTarget) = (false, false);
        layout.Wire(panel, panel.OnClickUpgarde);
    }
}
