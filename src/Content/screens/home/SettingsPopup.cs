/*
 * Builds the settings popup and opens it when Vars.ShowSettings is raised. The community button
 * goes through the menu, and a listener on Vars.ShowSocialPage opens the page.
 */
namespace Valdrun.Content;

/// <summary>The three switches and, where its address is set, the way to the game's page.</summary>
public static class SettingsPopup
{
    public static void Build(SceneObject screen, UIManager menu)
    {
        // Read once while building: an empty address leaves the button out and shortens the popup
        // from 640 to 520.
        var hasPage = LinkSettings.Get(LinkSettings.Fanpage).Length > 0;
        var popup = new Popup(screen, "SettingsPopup", 760, hasPage ? 640 : 520).Framed("Settings").Closable();
        popup.SoundSwitches().At(Align.Top, 0, -272);
        if (hasPage)
            popup
                .Button("Community", Tone.Violet, 420, icon: "social")
                .At(Align.Bottom, 0, 118)
                .Does(menu.ShowSocialPage);

        screen.Add(new GameEventListener { _event = Vars.ShowSettings, _response = { popup.Element.show } });
        screen.Add(
            new GameEventListener
            {
                _event = Vars.ShowSocialPage,
                _response = { () => OruGameManager.Instance.OpenFanpage() },
            }
        );
    }
}
