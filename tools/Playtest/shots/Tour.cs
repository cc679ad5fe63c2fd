namespace Valdrun.Playtest;

/// <summary>Walks by clicks to every screen, popup and HUD mode, and takes a named picture of each.</summary>
/// <param name="look">Called at each sight with its name.</param>
public sealed partial class Tour(GameDriver game, Action<string> look)
{
    /// <summary>Each leg starts the game afresh.</summary>
    public static readonly OrderedDictionary<string, Action<Tour>> Legs = new()
    {
        ["start"] = tour => tour.Start(),
        ["tutorial"] = tour => tour.Tutorial(),
        ["guides"] = tour => tour.Guides(),
        ["home"] = tour => tour.Home(),
        ["map"] = tour => tour.Map(),
        ["results"] = tour => tour.Results(),
        ["garage"] = tour => tour.Garage(),
        ["garage-spent"] = tour => tour.GarageSpent(),
        ["shop"] = tour => tour.Shopping(),
        ["daily"] = tour => tour.Daily(),
        ["luck"] = tour => tour.Luck(),
        ["ads"] = tour => tour.Ads(),
        ["battle"] = tour => tour.Battle(),
        ["bosses"] = tour => tour.Bosses(),
        ["modes"] = tour => tour.Modes(),
        ["shots"] = tour => tour.Shots(),
        ["supplies"] = tour => tour.Supplies(),
        ["saves"] = tour => tour.Saves(),
    };

    private void Start()
    {
        ValdrunGame.Start(game.Host, seed: 1);
        See("loading", after: 0);
        game.WaitForScene(SceneNames.Home);
        See("first-start");
    }

    private void EnterPlay(int level)
    {
        game.Enter(level);
        game.WaitForPlay();
    }

    private void See(string name, float after = 0.8f)
    {
        game.Run(after);
        look(name);
    }
}
