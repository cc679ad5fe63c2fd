/*
 * Builds one layer for each of four modes: normal, zombie, aircraft and the aircraft bonus. Each
 * method gets its full-screen group from ModeLayer, which leaves it active only if the level has
 * that mode, and then fills it with widgets bound to shared values from Vars. Goal makes the pill
 * with a picture that the zombie and aircraft layers share, while the normal layer takes its enemy
 * corner from TeamCorner.
 */
namespace Valdrun.Content;

// The top right of the screen, which says what the level's mode asks for.
public sealed partial class Hud
{
    private static readonly Template WaveNode = new(
        "Node",
        node =>
        {
            var image = node.Sized(52, 52).Add(new Image { PreserveAspect = true, RaycastTarget = false });
            var frames = Art.All("icons/check", "hud/wave-flag", "hud/skull");
            node.Add(new NodeWaveItem { picker = image.SceneObject.Add(new ImageSpritePicker { frames = frames }) });
        }
    );

    private static readonly Template RewardCounter = new(
        "Reward",
        cell =>
        {
            var amount = cell.Sized(230, 76).Counter("coin", 210);
            // Relies on Counter putting its coin image first in the frame. That image is handed
            // over as the icon, so that the cell can show other rewards; another child placed
            // before it would be taken instead.
            var icon = amount.Frame().Children[0].Require<Image>();
            cell.Add(
                new ItemWithQuantityUI
                {
                    icon = icon,
                    quantityText = amount,
                    registerHoming = true,
                }
            );
        }
    );

    private SceneObject NormalLayer()
    {
        var layer = ModeLayer("Normal", ModeLevelGame.NORMAL);
        TeamCorner(layer, TankConstrant.EnemyTeam, level.Portrait, level.EnemyName);
        AddWaveBar(layer);
        return layer;
    }

    /// <summary>
    /// The heading starts empty and is returned beside the layer, so that the caller can write it.
    /// </summary>
    private (SceneObject Layer, Text Title) ZombieLayer()
    {
        var layer = ModeLayer("Zombie", ModeLevelGame.ZOMBIE);
        Goal(layer, "hud/zombie-head", "Stop the horde!");
        return (layer, layer.Label("", 30).Tinted(Palette.Green).At(Align.Top, 0, -130));
    }

    private SceneObject AircraftLayer()
    {
        var layer = ModeLayer("Aircraft", ModeLevelGame.AIR_PLANE_SHOOT);
        // The pill's own text is left empty because it becomes the kill count, in a larger size
        // than Goal gives. The words that explain it are a second label on the same pill.
        var count = Goal(layer, "hud/plane", "").Named("PlanesShot");
        count.FontSize = 52;
        count.Frame().Label("Shoot down the planes", 30).Aligned(Align.Right).At(Align.TopRight, -96, 24);

        var guide = layer.Group("Guide").At(Align.TopRight, -350, -190).Hidden().Bobbing();
        guide
            .Picture("ui/tooltip", 660, 68)
            .Label("Shoot this many planes before time runs out!", 28)
            .Sized(610, 48)
            .Tinted(Palette.Ink)
            .OutlineColor = Color.Clear;
        guide.Picture("ui/tooltip-tail").Turned(180).At(60, 32);
        layer.Add(
            new AirPlaneKilledHud
            {
                textKillCount = count,
                countKill = Vars.PlanesShot,
                currentLevel = Vars.LevelChosen,
                LevelDataContainer = Levels.Table,
                tutorial = guide.Add<UIElement>(),
            }
        );
        return layer;
    }

    private SceneObject BonusLayer()
    {
        var layer = ModeLayer("Bonus", ModeLevelGame.AIR_PLANE_SHOOT_BONUS);
        layer.Label("BONUS", 30).Tinted(Palette.Gold).At(Align.Top, 0, -130);
        layer
            .Row(20)
            .Pivoted(Align.Right)
            .At(Align.TopRight, -24, -80)
            .With(new BoxItemQuantity { templateItem = RewardCounter, itemCollection = Vars.BattleRewards });
        return layer;
    }

    /// <summary>Another mode's layer starts inactive, so that its widgets never wake.</summary>
    private SceneObject ModeLayer(string name, ModeLevelGame mode)
    {
        var layer = screen.Group(name).Stretched();
        // This is set before the caller adds any widget, so the order matters: components added
        // under an active group could wake before it is switched off.
        layer.Active = level.Mode == mode;
        return layer;
    }

    /// <summary>
    /// Gives the label and not the pill, so a caller reaches the pill through the label's frame.
    /// The inset of 96 keeps the words clear of the picture at the pill's right end.
    /// </summary>
    private static Text Goal(SceneObject layer, string picture, string text)
    {
        var pill = layer.Picture("ui/pill", 440, 76).Pivoted(Align.Right).At(Align.TopRight, -70, -96);
        pill.Picture(picture, 140, 140).At(Align.Right, -22, 8).Swaying(4);
        return pill.Label(text, 38).Stretched(24, 0, 96, 0);
    }

    private void AddWaveBar(SceneObject layer)
    {
        const float Node = 52;
        const float Gap = 96;
        var container = layer.Group("Waves").At(Align.Top, 0, -186).Add<UIElement>();
        // The bar runs from the centre of the first node to that of the last: four waves give (52
        // + 96) * 3 = 444. With one wave or none the maximum keeps it at 148, where the plain
        // product would be zero or negative.
        var progress = container.Bar((Node + Gap) * Math.Max(1, level.Waves.Length - 1), 22, Tone.Gold);
        layer.Add(
            new BoxWaveInfo
            {
                container = container,
                attachMent = container.Row(Gap).SceneObject,
                templateItem = WaveNode,
                progressWave = progress,
                waveCollection = Vars.Waves,
                waveLeft = Vars.WavesLeft,
            }
        );
    }
}
