/*
 * Makes templates for showing a tank outside battle: OnCard for the carousel, with sounds, gun
 * smoke and sparkles, and Posing for a plain cheering model. Both look the tank up in CastOf,
 * which ties a name to its rig, glow and sounds. On a card, the effects wait for signals: the
 * "Shot" feedback, named animation events and the choice of a skin.
 */
using static AudioGroupConstrant;

namespace Valdrun.Content;

/// <summary>The tanks as screens show them, with their feet at the object's position.</summary>
public static class TankPreviews
{
    /// <summary>
    /// Applies to cards only; Posing leaves the model at its own scale.
    /// </summary>
    private const float CardZoom = 1.75f;

    /// <summary>The tank of a carousel's card, with its voice, its gun smoke and the sparkle of its evolution.</summary>
    public static Template OnCard(string tank) =>
        new(
            tank,
            preview =>
            {
                // Looked up when the template is built, so an unknown name throws then and not
                // when OnCard is called.
                var cast = CastOf(tank);
                var skeleton = preview.Model(cast.Rig, CardZoom);
                skeleton.StartClip = TankShow.Stand;
                // Hung from the muzzle bone so that the smoke follows the gun through the
                // animation.
                var smoke = skeleton.Bone("muzzle").Child("Smoke").Add(Smoke());
                // One feedback for the smoke and one for each shot sound, which makes three for
                // Tovrik and two for the others.
                FeedbackPlayer.Under(
                    preview,
                    "Shot",
                    [new CallFeedback(_ => smoke.Play()), .. cast.Shot.Select(Sounds.Feedback)]
                );
                AddVoice(preview, cast);

                var sparkles = preview.Child("Sparkles", new Vector2(0, 170)).Add(Sparkles(cast.Glow));
                // The rate is set before playing: skin 0 gives 5 and skin 2 gives 15, so a higher
                // skin sparkles more.
                preview.Add(
                    new SkinController
                    {
                        onChooseSkinEvent = { skin => sparkles.Rate = 5 * (skin + 1), _ => sparkles.Play() },
                    }
                );
            }
        );

    /// <summary>The cheering tank of the result and evolution panels, at the size of its art.</summary>
    public static Template Posing(string tank) =>
        new(tank, model => model.Model(CastOf(tank).Rig).StartClip = "level_up");

    /// <summary>
    /// Greeting and idle loop hang on a hidden child, so switching it on starts both and switching
    /// it off ends the loop. Each new focus therefore greets again.
    /// </summary>
    private static void AddVoice(SceneObject preview, Cast cast)
    {
        var engine = preview.Child("Engine").Hidden();
        engine.With(Sounds.OnEnable(cast.Greeting)).With(Sounds.Loop(cast.Idle));
        // The flourish is played directly and does not depend on the engine being on. The event
        // names must match those sent to the preview exactly.
        preview.Add(
            new AnimationGraphicListenTrigger
            {
                actions =
                [
                    new() { eventName = "Focus", action = { () => engine.Active = true } },
                    new() { eventName = "LoseFocus", action = { () => engine.Active = false } },
                    new() { eventName = TankActing.Flourish, action = { () => Sounds.Play(cast.Flourish) } },
                ],
            }
        );
    }

    /// <summary>
    /// The sounds are positional: greeting, flourish, idle, then one or more shots. All are
    /// strings, so a mix-up compiles and is only heard. A new tank needs an arm here, or both
    /// templates throw for it.
    /// </summary>
    private static Cast CastOf(string tank) =>
        tank switch
        {
            "Hadrik" => new(Rigs.Hadrik, Palette.Gold, UI_Fire_Intro, UI_Fire_Intro2, FireIdle, UI_Fire_Shoot),
            "Tovrik" => new(Rigs.Tovrik, Palette.Ice, UI_Ice_Intro, UI_Ice_Intro2, IceIdle, UI_Ice_Shoot, UI_Smoke_Ice),
            "Brena" => new(Rigs.Brena, Palette.Teal, UI_Laser_Intro, UI_Laser_Intro2, LaserIdle, UI_Laser_Shoot),
            "Zolva" => new(
                Rigs.Zolva,
                Palette.Violet,
                green_tank_intro1,
                green_tank_intro2,
                ui_greentank_idle,
                green_tank_impact_ui
            ),
            "Pimm" => new(
                Rigs.Pimm,
                Palette.Pink,
                ui_fishtank_intro,
                ui_fishtank_intro2,
                ui_fishtank_ilde,
                fishtank_bullet_fire
            ),
            _ => throw new ArgumentException($"There is no tank \"{tank}\"."),
        };

    /// <summary>
    /// Silent until played, then 7 puffs at once. Drag slows them and the negative gravity lets
    /// them rise.
    /// </summary>
    private static ParticleSystem Smoke() =>
        new()
        {
            Sprites = Art.Series("fx/smoke", 3),
            PlayOnEnable = false,
            Burst = 7,
            Direction = (-30, 30),
            Speed = (0.6f, 3),
            Drag = 3,
            Gravity = -0.8f,
            Lifetime = (0.5f, 0.9f),
            Size = (0.3f, 0.55f),
            Rotation = (0, 360),
        };

    /// <summary>
    /// In local space, so the sparkles travel with the tank as the carousel rolls. Each grows from
    /// nothing and shrinks back to nothing.
    /// </summary>
    private static ParticleSystem Sparkles(Color glow) =>
        new()
        {
            Sprites = Art.All("fx/spark", "fx/star"),
            Colors = [glow, Color.White],
            LocalSpace = true,
            Area = new(560, 320),
            Direction = 90,
            Speed = (30, 90),
            Lifetime = (0.9f, 1.5f),
            Size = (22, 42),
            Spin = (-90, 90),
            SizeOverLife = Curve.Keys((0, 0), (0.3f, 1), (1, 0)),
        };

    private sealed record Cast(
        Rig Rig,
        Color Glow,
        string Greeting,
        string Flourish,
        string Idle,
        params string[] Shot
    );
}
