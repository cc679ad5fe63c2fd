/*
 * Shows one objective of the level in Vars.LevelChosen. The constructor lays out the row, and Show
 * fills the icon and headline each time the row is enabled, so a newly chosen level is picked up.
 * Description and Star are left to the owner: PrePlayPanel passes them to its
 * PanelChooseCharacter.
 */
namespace Valdrun.Content;

/// <summary>One star objective of the chosen level: its icon, a plain English line above its own text, and its star.</summary>
public sealed class ObjectiveRow
{
    public ObjectiveRow(ISceneNode parent, int index, float width)
    {
        Frame = parent.Panel(width, 114, "panel-light").SceneObject;
        var icon = Frame.Icon(null, 84).At(Align.Left, 66, 4);
        var headline = Frame.Label("", 35).Aligned(Align.Left).Stretched(124, 10, 120, 56);
        Description = Frame.Label("", 26).Tinted(Palette.Cream).Aligned(Align.Left).Stretched(124, 56, 120, 20);
        // The full star is nested in the empty one, and Star refers to the full one, so the empty
        // socket is a separate picture behind it.
        Star = Frame.Icon("star-empty", 88).At(Align.Right, -68, 5).Icon("star", 88);
        Frame.Add(new Hooks { WhenEnabled = Show });

        void Show()
        {
            // The chosen level must be in the table, because its missions are read straight away.
            var level = Levels.Table.Find(Vars.LevelChosen.Value)!;
            var objective = level.missions.ElementAtOrDefault(index);
            // Gives the objective its level before Explain reads figures from it. A level with too
            // few missions yields null here, which Explain turns into the trophy line.
            objective?.InitLevelData(level);
            (var picture, headline.Value) = Explain(objective);
            icon.Sprite = Art.Get($"icons/{picture}");
        }
    }

    public SceneObject Frame { get; }
    public Text Description { get; }
    public Image Star { get; }

    /// <summary>
    /// A health objective of 0 percent falls through to the trophy line, as does null or an
    /// unlisted kind. Seconds round up, so 12.2 reads as 13.
    /// </summary>
    private static (string Icon, string Words) Explain(MissionLevel? objective) =>
        objective switch
        {
            MissionHP { hpPercent: > 0 } health => ("stat-health", $"Win with {health.WholePercent}% health left"),
            MisstionTime time => ("stopwatch", $"Win with {MathF.Ceiling(time.SecondsToSpare)} seconds to spare"),
            MissionVirgin => ("no-damage", "Win without taking damage"),
            MissionDoubleKill => ("target", "Destroy two enemies within a second"),
            _ => ("trophy", "Win before time runs out"),
        };
}
