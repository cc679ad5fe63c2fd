/*
 * Lays out the home screen from back to front: camera, music, backdrop, logo, then the settings
 * popup. The popup is made before the round button, because the button's click is bound to its
 * show method.
 */
namespace Valdrun.Content;

/// <summary>The home screen.</summary>
public static partial class HomeScene
{
    public static void Build(Scene scene)
    {
        scene.Root("Camera").Add<Camera>();
        var screen = scene.Screen("Home");
        screen.Add(Sounds.Music(AudioGroupConstrant.MusicRegion.HomeMusic));
        screen.Backdrop("scenes/home");
        screen.Picture("scenes/logo").At(Align.Top, 0, -260);

        var settings = new Popup(screen, "SettingsPopup", 760, 520).Framed("Settings").Closable();
        settings.SoundSwitches().At(0, -20);
        screen.RoundButton("Settings", "settings", Tone.Blue, 110).At(Align.TopRight, -90, -90).Does(settings.Element.show);
    }
}
