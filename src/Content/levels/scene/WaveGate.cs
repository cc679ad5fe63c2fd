/*
 * Assembles one hidden object: its root holds the trigger, the wave change and the hooks, and its
 * child Look holds what is seen. Build wires everything once, and from then on tweens, per-frame
 * hooks and the bus event do the work. Look and the window inside it are scaled by separate
 * tweens, so their factors multiply. While the gate's hooks run, the camera is drawn back to its
 * largest size and the arrow follows the wave changer's enabled state; NextWaveEvent raises the
 * player's tank to the new ground.
 */
namespace Valdrun.Content;

/// <summary>The portal between two waves. The next landscape shows in its ring, and grows out of it over the old one.</summary>
public static class WaveGate
{
    private const float Size = 0.85f;
    private const float OpeningSeconds = 1.7f;
    private const float ZoomOutPerSecond = 6;

    /// <summary>How many times its own width the window into the next wave grows: enough to cover any view.</summary>
    private const float FullyOpen = 26;

    private static readonly Vector2 RingCentre = new(0, 2.7f);

    public static SceneObject Build(Scene scene, Level level, CameraController camera)
    {
        var gate = scene.Root("Gate").Hidden();
        var look = gate.Child("Look");
        var window = AddWindow(look);
        look.Child("Frame").Add(Part("fx/portal-frame", order: -2));
        var arrow = look.Child("Arrow", new Vector2(0, 6.1f)).Turned(-90).Child("Bob");
        arrow.Add(Part("hud/go-arrow", order: -2)).Scaled(0.7f);
        // Num.Sin takes degrees, so one bob lasts 360 / 400 = 0.9 seconds. The position is
        // overwritten each frame, which is why Bob is a child of Arrow: the height of 6.1 and the
        // quarter turn stay on the parent, and that turn makes this sideways motion vertical.
        arrow.Add(new Hooks { EachFrame = () => arrow.LocalPosition = Vec.Right * 0.2f * Num.Sin(Time.Elapsed * 400) });

        var appearing = look.Add(new TweenPlayer { duration = 0.6f, timeMode = TimeMode.Normal });
        appearing._animations.Add(
            new TweenScale
            {
                target = look,
                from = new(0.01f),
                to = new(Size),
                _interpolator = Ease.OutBack,
            }
        );

        // Only the window is the target, so the frame, swirl and sparks keep their size. The mask
        // ends 3.1 * 26 * 0.85, or about 68.5 units wide, because Look's own scale still applies.
        var opening = gate.Add(new TweenPlayer { duration = OpeningSeconds, timeMode = TimeMode.Normal });
        opening._animations.Add(
            new TweenScale
            {
                target = window,
                from = Vector2.One,
                to = new(FullyOpen),
                _interpolator = Ease.InQuad,
            }
        );

        gate.Add(new UIElement { localTweenShow = appearing });
        gate.Add(new BoxCollider { IsTrigger = true, Size = new(0.4f, 12) });
        var threshold = gate.Add(
            new HoleChangeWave
            {
                delayDuration = 1.2f,
                nextWaveFeedBack = gate.Feedback(
                    "Entered",
                    new SpawnFeedback(Effects.Revival) { Offset = Vec.Up },
                    Sounds.Feedback(Sfx.GateOpen)
                ),
            }
        );
        gate.Add(new Hooks { EachFrame = () => arrow.Active = threshold.Enabled });
        // WavesLeft counts from the end: with three waves and one left, ^2 picks the second. It
        // must stay below the number of waves, or the index fails.
        gate.Add(new BusHook<NextWaveEvent>(_ => LiftPlayerOnto(level.Waves[^(Vars.WavesLeft.Value + 1)].Land)));
        gate.Add(new Hooks { EachFrame = () => ShowWholeField(camera) });
        gate.Add(Sounds.OnEnable(AudioGroupConstrant.wave_portal_appear));
        return gate;
    }

    private static SceneObject AddWindow(SceneObject look)
    {
        var window = look.Child("Window", RingCentre).With(new SpriteMask { Size = new(3.1f) });
        // The rim sits on the mask's own object, so it grows with the opening.
        var rim = window.Add(Part("fx/ring", order: -3));
        (rim.Size, rim.Color, rim.Additive) = (new(3.3f), Palette.Violet.Faded(0.7f), true);

        var swirl = look.Child("Swirl", RingCentre).Spinning(-110).Add(Part("fx/portal-swirl", order: -4));
        (swirl.Alpha, swirl.Additive) = (0.28f, true);

        look.Child("Sparks", RingCentre)
            .Add(
                new ParticleSystem
                {
                    Sprites = Art.All("fx/star", "fx/spark"),
                    Colors = [Palette.Violet, Palette.Pink, Color.White],
                    Rate = 16,
                    Radius = 2.2f,
                    Speed = (0.2f, 0.8f),
                    Gravity = -1,
                    Size = (0.15f, 0.35f),
                    Lifetime = (0.6f, 1.2f),
                    Additive = true,
                }
            );
        return window;
    }

    /// <summary>Between waves the camera neither follows nor takes the wheel, so a close view could hide the gate.</summary>
    private static void ShowWholeField(CameraController camera) =>
        camera._camera.Size = Num.MoveTowards(camera._camera.Size, camera.maxSizeCam, ZoomOutPerSecond * Time.Delta);

    private static SpriteRenderer Part(string art, int order) => new() { Sprite = Art.Get(art), SortingOrder = order };

    /// <summary>A tank that enters from a crater would otherwise be inside the next wave's whole ground.</summary>
    private static void LiftPlayerOnto(Landscape land)
    {
        // Max works on each component, so the tank is raised but never lowered: at height 3 over
        // ground at 1 it stays put. Nothing happens when there is no main character.
        if (Vars.Characters.MainCharacter() is { } tank)
            tank.Position = Vector2.Max(tank.Position, land.At(tank.Position.X));
    }
}
