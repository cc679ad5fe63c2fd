/*
 * Builds the rating popup and connects it to a BoxRate, which gets the stars, the popup's element,
 * the opening event and the pack coins. A tap on a star passes its index, from 0 to 4, to
 * ChooseStar, and the Rate button calls ConfirmVote.
 */
namespace Valdrun.Content;

/// <summary>Five stars to choose from, and what a full vote pays.</summary>
public static class RatingPopup
{
    public static void Build(SceneObject screen)
    {
        var popup = new Popup(screen, "RatingPopup", 920, 700).Framed("Enjoying Valdrun?", Tone.Gold).Closable();
        var well = popup.Panel(800, 190, "panel-inset").At(0, 150);
        // Kept as an array because the same buttons are used twice, and their order is the vote.
        QuButton[] stars = [.. Enumerable.Range(0, 5).Select(index => Star(well, index))];

        var gift = popup.Group("Gift").At(0, -50);
        gift.Rays(280, Palette.Gold.Faded(0.5f)).At(-240, 0);
        gift.Icon("pack-coin", 150).At(-240, 0).Swaying();
        gift.Label("Five stars earn you", 36).At(100, 34);
        gift.Label($"{BoxRate.Reward} pack coins", 50).Tinted(Palette.Gold).At(100, -26);
        var thanks = popup.Label("Thank you for playing!", 50).Tinted(Palette.Gold).At(0, -50);
        // The inner assignment shows the thanks if the reward was paid, and the gift gets the
        // opposite, so just one of them is visible. This is checked at each opening.
        popup.Root.Add(
            new Hooks { WhenEnabled = () => gift.Active = !(thanks.SceneObject.Active = BoxRate.WasRewarded) }
        );

        var box = screen.Add(
            new BoxRate
            {
                listStar = [.. stars.Select(star => star.SceneObject)],
                ShowBoxRateGameEvent = Vars.ShowRating,
                coinVariable = Vars.PackCoins,
                uIElement = popup.Element,
            }
        );
        foreach (var (index, star) in stars.Index())
            star.Does(() => box.ChooseStar(index));
        popup.Button("Rate", icon: "check").At(Align.Bottom, 0, 124).Does(box.ConfirmVote);
    }

    /// <summary>
    /// Positions run from -300 to 300 in steps of 150 around the middle star. The filled star lies
    /// hidden over the empty one.
    /// </summary>
    private static QuButton Star(ISceneNode well, int index)
    {
        var star = well.Picture("ui/star-big-empty", 146, 146).Named($"Star {index + 1}").At((index - 2) * 150, 4);
        star.Picture("ui/star-big", 146, 146).Hidden().PoppingIn(index * 0.04f);
        return star.Pressable(Sfx.Star);
    }
}
