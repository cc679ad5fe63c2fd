/*
 * Covers the window with a poster and a countdown and passes clicks on to LocalAds, which holds
 * the state of the ad. Build makes the layer hidden; each time it is enabled, OnEnable picks the
 * next poster and forces a refresh, and from then on OnLateUpdate polls the time left.
 * BuildPlaceholder makes a plainer layer without this component, which reports to OruAdsManager
 * instead.
 */
namespace Valdrun.Content;

/// <summary>The full-window poster that stands for an ad, with its countdown. It lies over every other screen.</summary>
public sealed class AdPanel : Component
{
    private const int AboveEverything = 10_000;

    private static readonly (string Art, string Slogan)[] Posters =
    [
        ("scenes/ad-1", "Five tanks. Five special shots. Collect them all!"),
        ("scenes/ad-2", "Four bosses stand in your way. Gear up!"),
    ];

    private readonly LocalAds ads;
    private readonly Image poster;
    private readonly Text slogan;
    private readonly Text status;
    private readonly Image progress;
    private readonly Button close;
    private readonly SceneObject claim;
    private int shownCount;
    /// <summary>
    /// The whole second last written out, by which OnLateUpdate tells whether its texts are stale;
    /// -1 forces a rewrite.
    /// </summary>
    private int shownSeconds;

    private AdPanel(SceneObject root, LocalAds ads)
    {
        this.ads = ads;
        poster = root.Backdrop(Posters[0].Art);
        poster.With(new Button { OnClick = { ads.Click } }).Named("Poster");

        var badge = root.Picture("ui/pill", 120, 60).At(Align.TopLeft, 100, -70);
        badge.Label("AD", 34).Tinted(Palette.Gold);
        root.Picture("scenes/logo", 440, 200).At(Align.TopLeft, 420, -125).Swaying(2, 3);
        close = root.RoundButton("Close ad", "close", Tone.Red, 96).At(Align.TopRight, -80, -80).Does(ads.Close);

        var strip = root.Panel(1500, 170).At(Align.Bottom, 0, 96);
        slogan = strip.Label("", 44).Sized(960, 70).Aligned(Align.Left).At(Align.Left, 540, 4);
        status = strip.Label("", 32).Sized(380, 44).At(Align.Right, -240, 32);
        progress = strip.Bar(380, 40, Tone.Gold);
        progress.Frame().At(Align.Right, -240, -22);
        // Shares its place with the status text and the bar, so OnLateUpdate shows either this or
        // those two.
        claim = strip.Group("Reward").At(Align.Right, -240, 2).Hidden().PoppingIn();
        claim.Button("Claim reward", Tone.Green, 400).Does(ads.Close);

        // Escape must neither reach the screens below nor throw a reward away.
        root.Add(new BackAction(CloseIfOver, AboveEverything));
    }

    public static SceneObject Build(SceneObject parent, LocalAds ads)
    {
        var root = Layer(parent, "Ad");
        return root.With(new AdPanel(root, ads));
    }

    /// <summary>What test mode shows in place of a video.</summary>
    public static SceneObject BuildPlaceholder(SceneObject parent, OruAdsManager manager)
    {
        var root = Layer(parent, "Test ad");
        root.Backdrop(Posters[0].Art);
        root.Button("Finish test ad", Tone.Green, 460)
            .At(Align.Bottom, 0, 115)
            .Does(() => root.SetActive(false))
            .Does(manager.FakeSuccess);
        return root;
    }

    protected override void OnEnable()
    {
        // The count outlives a showing, as the panel is reused: with two posters the index runs 0,
        // 1, 0, 1.
        var (art, words) = Posters[shownCount++ % Posters.Length];
        (poster.Sprite, slogan.Value, shownSeconds) = (Art.Get(art), words, -1);
        // Refreshes at once, so that nothing left from the last ad is seen first.
        OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        // Rounded up, so 0.2 s left still counts as 1 and a reward is not offered early.
        var seconds = (int)MathF.Ceiling(ads.SecondsLeft);
        var earned = ads.IsVideo && seconds == 0;
        // Set ahead of the early return, so that the bar also moves between whole seconds; with a
        // quarter of the time left it stands at 0.75.
        progress.FillAmount =
            1 - ads.SecondsLeft / (ads.IsVideo ? LocalAds.VideoSeconds : LocalAds.InterstitialSeconds);
        // What follows is read again only when the whole second changes, not each frame.
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        close.SceneObject.Active = ads.CanClose;
        claim.Active = earned;
        status.SceneObject.Active = progress.Frame().Active = !earned;
        status.Value =
            ads.IsVideo ? $"Reward in {seconds} s"
            : seconds > 0 ? $"Close in {seconds} s"
            : "You can close this now";
    }

    private static SceneObject Layer(SceneObject parent, string name) =>
        parent
            .Child(name)
            .Hidden()
            .With(new Canvas { SortingLayer = SortingLayer.Overlay, SortingOrder = AboveEverything });

    private void CloseIfOver()
    {
        // An exact test, so it relies on the countdown coming to rest at 0; until then Escape does
        // nothing.
        if (ads.SecondsLeft == 0)
            ads.Close();
    }
}
