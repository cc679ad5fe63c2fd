/*
 * Builds the pieces that stay hidden or pooled until the battle calls for them. EnemyArrow,
 * NumberPool and AddBossWarning return what they make, and Assemble stores it in the GUI manager.
 * The screen tint and the icon flights return nothing, because a controller component on the
 * screen holds what each of them needs. The tint and the boss warning both draw on Vignette.
 */
namespace Valdrun.Content;

// What comes and goes: the boss warning, screen tints, flying icons, damage numbers and the arrow to the enemy.
public sealed partial class Hud
{
    /// <summary>
    /// The coin sound hangs on disabling, so whatever switches an icon off plays it, including a
    /// return to the pool that deactivates it.
    /// </summary>
    private static readonly Template FlyingIcon = new(
        "FlyingIcon",
        icon =>
            icon.Sized(150, 150)
                .With(new Hooks { WhenDisabled = () => Sounds.Play(Sfx.Coin) })
                .Add(new Image { PreserveAspect = true, RaycastTarget = false })
    );

    private static SceneObject EnemyArrow(SceneObject world)
    {
        var marker = world.Child("EnemyArrow").Hidden();
        // Offset, scale and pulse sit on this child, so code that moves the marker itself does not
        // have to allow for them.
        marker
            .Child("Arrow", new Vector2(-0.8f, 0.8f))
            .Scaled(0.8f)
            .Pulsing(0.08f, 0.6f)
            .Add(new SpriteRenderer { Sprite = Art.Get("hud/enemy-arrow"), SortingLayer = SortingLayer.Hud });
        return marker;
    }

    private static SimpleObjectPooler NumberPool(SceneObject world, string name, Color color) =>
        world
            .Child(name)
            .Add(
                new SimpleObjectPooler
                {
                    SceneObjectToPool = new(
                        name,
                        number =>
                            number.Add(
                                new Text
                                {
                                    FontSize = 0.72f,
                                    Color = color,
                                    SortingLayer = SortingLayer.Hud,
                                    SortingOrder = -1,
                                }
                            )
                    ),
                }
            );

    private void AddIconFlights()
    {
        var flights = screen.Group("IconFlights");
        // The inner Add runs first, so the pooler is already on the same object when the homing
        // component receives it.
        flights.Add(
            new IconHomming
            {
                rewardTemplatePooler = flights.Add(new SimpleObjectPooler { SceneObjectToPool = FlyingIcon }),
            }
        );
    }

    private void AddScreenTint()
    {
        var tint = Vignette(screen).Hidden();
        screen.Add(new UIElementImageController { iamge = tint.SceneObject.Fading(0.25f) });
    }

    private UIElement AddBossWarning()
    {
        var layer = screen.Group("BossWarning").Stretched().Hidden();
        var alarm = Vignette(layer).Tinted(Color.Hex(0xff2a1a));
        // Both stripes share this one material, so moving its offset once a frame scrolls the two
        // together.
        var scroll = new Material();
        layer.Add(
            new Hooks
            {
                EachFrame = () =>
                {
                    // A sine between -1 and 1 keeps the alpha between 0.2 and 0.9, so the red glow
                    // swells and sinks but never goes out.
                    alarm.Alpha = 0.55f + 0.35f * Num.Sin(Time.Elapsed * 540);
                    scroll.TextureOffset = new(Time.Elapsed * 1.5f, 0);
                },
            }
        );

        // Wider than any window.
        var band = layer
            .Group("Band", 4096, 220)
            .At(0, 170)
            .With(new Image { Color = Color.Hex(0x5c0a18, 0.85f), RaycastTarget = false });
        foreach (var edge in new[] { Align.Top, Align.Bottom })
        {
            var stripe = band.Picture("hud/warning-stripe", 4096, 48).At(edge, 0, 0);
            (stripe.Tiled, stripe.PreserveAspect, stripe.PixelSize, stripe.Material) = (true, false, 0.75f, scroll);
        }
        band.Label("WARNING", 120).Tinted(Palette.Gold).Pulsing(0.05f, 0.66f);
        band.Icon("boss", 150).At(-450, 0);
        band.Icon("boss", 150).At(450, 0);
        layer.Add(Sounds.OnEnable(AudioGroupConstrant.boss_spawn_warning));
        return layer.Fading(0.3f);
    }

    /// <summary>
    /// RaycastTarget is off so that a picture over the whole window lets touches through to the
    /// controls.
    /// </summary>
    private static Image Vignette(SceneObject parent) =>
        parent.Group("Vignette").Stretched().Add(new Image { Sprite = Art.Get("ui/vignette"), RaycastTarget = false });
}
