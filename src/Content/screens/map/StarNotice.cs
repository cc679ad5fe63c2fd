/*
 * Lays out the notice about a boss's star gate, for both the map and the win popup. The advice
 * counts the player's stars afresh each time the popup is enabled, while the number needed is left
 * in Target for the owner to write. The owner must also call ClosesBy, which is what adds the OK
 * button.
 */
namespace Valdrun.Content;

/// <summary>Tells the player how many stars a boss asks for, and how to get them.</summary>
public sealed class StarNotice
{
    public StarNotice(ISceneNode parent)
    {
        Popup = new Popup(parent, "StarNotice", 860, 680).Framed("Boss gate", Tone.Red);
        Popup.Rays(380, Palette.Red.Faded(0.5f)).At(-210, 130);
        Popup.Icon("boss", 210).At(-210, 130).Pulsing();
        Popup.Label("Stars needed", 40).At(130, 200);
        Popup.Picture("ui/star-big", 130, 130).At(50, 104);
        Target = Popup.Label("", 100).Tinted(Palette.Gold).Aligned(Align.Left).At(125, 100);
        var advice = Popup.Label("", 36).Wrapped(740, 110).At(0, -66);
        Popup.Root.Add(
            new Hooks
            {
                WhenEnabled = () =>
                    advice.Value =
                        $"You have <color=#FFD84A>{Vars.SavedLevels.Value.TotalStars()}</color>. Replay earlier levels and meet their objectives to earn more.",
            }
        );
    }

    public Popup Popup { get; }
    public Text Target { get; }

    /// <summary>
    /// The popup's own way of closing and the OK button run the same action, so the owner's state
    /// is updated whichever the player uses.
    /// </summary>
    public void ClosesBy(Action close) => Popup.Closable(close).Button("OK").At(Align.Bottom, 0, 124).Does(close);
}
