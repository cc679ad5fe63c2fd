/*
 * Builds the win, lose and briefing popups and connects their exits: the result boxes hold the
 * exit events, and a listener here answers each with the matching GUIManager method.
 */
namespace Valdrun.Content;

public sealed partial class Hud
{
    partial void AddResults(SceneObject win, SceneObject lose, GUIManager gui)
    {
        WinPopup.Build(win);
        LosePopup.Build(lose);
        PrePlayPanel.Build(screen, gui.PlayGame);

        Answer(Vars.GoHome, gui.HomeButton);
        Answer(Vars.GoToMap, gui.GoToMap);
        Answer(Vars.GoToNextLevel, gui.NextLevel);
        Answer(Vars.GoToBonusMap, gui.BonusMap);
        Answer(Vars.Replay, gui.Replay);

        void Answer(GameEvent request, Action leave) =>
            screen.Add(new GameEventListener { _event = request, _response = { leave } });
    }
}
