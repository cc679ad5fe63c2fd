/*
 * Builds the templates that show a bonus: a burst on the unit, an aura worn while the bonus lasts,
 * the parcel that brings it and the callout where it is picked. Once and Lasting hold what the
 * unit effects have in common, and the properties add their own layers and keep the finished
 * template in their backing field. AirBurst, Delivery and Callout depend on arguments, so each
 * call makes a new template. Snow differs from the rest: it adds a particle system straight to a
 * holder and leaves it for the caller to start.
 */
using static Valdrun.Content.Bursts;

namespace Valdrun.Content;

/// <summary>How each bonus shows on its way and on whoever has it.</summary>
public static class BonusLooks
{
    /// <summary>
    /// Used both by the despawner and by the card's scaling, so that the card has shrunk to nothing
    /// just as it is removed.
    /// </summary>
    private const float CalloutSeconds = 1.4f;

    /// <summary>
    /// Where effects sit relative to the unit's own origin; Once and Lasting both hang their layers
    /// here, so a change moves them together.
    /// </summary>
    private static readonly Vector2 Middle = new(0, 0.95f);

    /// <summary>
    /// The template is made at the first read and kept. The layers are given as a function, so they
    /// are created when an effect is built, not when the property is read.
    /// </summary>
    public static Template Heal =>
        field ??= Once(
            "Heal",
            AudioGroupConstrant.BoosterHeal,
            () =>
                [
                    Glow(Palette.Green),
                    Ring(Palette.Green, 4.5f),
                    Rising("fx/plus", Color.Hex(0x3cff6a), Color.White),
                    Twinkles(Palette.Green, 8),
                ]
        );

    public static Template NewWeapon =>
        field ??= Once(
            "NewWeapon",
            Sfx.Reload,
            () =>
                [
                    Glow(Palette.Gold),
                    Ring(Palette.Gold, 4.5f),
                    Auras.Spray("fx/star", 14, 0.5f, Palette.Gold, Color.White),
                ]
        );

    /// <summary>
    /// The spring and the pulse sit on separate nested objects, so the bubble has one for its
    /// entrance and one for its steady throb.
    /// </summary>
    public static Template Shield =>
        field ??= Lasting(
            "Shield",
            AudioGroupConstrant.BoosterShield,
            aura => aura.Child("Spring").Springs(1.12f).Child("Bubble").Pulsing(0.03f).Decal("props/shield-bubble")
        );

    public static Template Speed =>
        field ??= Lasting(
            "Speed",
            Sfx.BonusSpeed,
            aura =>
            {
                Backlight(aura, Palette.Gold, spin: -260);
                // Motes returns the system, and the next line then replaces its direction and
                // lifetime; streaks last from 0.25 to 0.4 seconds.
                var wind = aura.Add(Auras.Motes("fx/streak", Color.White, 20, 2.2f, 1.3f, 6));
                (wind.Direction, wind.Lifetime) = (180, (0.25f, 0.4f));
                aura.Child("Bolts", Vec.Up * 0.7f).Add(Auras.Motes("fx/bolt", Color.White, 7, 0.85f, 1.3f, 1.5f));
            }
        );

    public static Template Damage =>
        field ??= Lasting(
            "Damage",
            Sfx.BonusDamage,
            aura =>
            {
                var red = Color.Hex(0xff3a2a);
                Backlight(aura, red, spin: 50);
                aura.Child("Arrows", Vec.Up * 0.8f).Add(Auras.Motes("fx/arrow-up", red, 9, 0.9f, 1.2f, 3));
            }
        );

    public static Template DoubleShot =>
        field ??= Lasting(
            "DoubleShot",
            AudioGroupConstrant.announcer_received_booster_double_shot,
            aura => Orbit(aura, 2, Palette.Orange)
        );

    public static Template TripleShot =>
        field ??= Lasting(
            "TripleShot",
            AudioGroupConstrant.announcer_received_booster_triple_shot,
            aura => Orbit(aura, 3, Palette.Violet)
        );

    public static Template Chains =>
        field ??= Lasting(
            "Chains",
            Sfx.MetalHit,
            aura => aura.Child("Chains", new Vector2(0, -0.1f)).Springs().Decal("props/chains")
        );

    /// <summary>The blast of the explosion bonus, whose ring shows how far it reaches.</summary>
    public static Template AirBurst(float range) =>
        Effects.Stack(
            "AirBurst",
            2.6f,
            () =>
            {
                // The rings are made from the range, so the picture follows a change of reach: for
                // a range of 11 they get 6.05 and 8.8. These three layers are held in variables
                // because their settings are changed before they join the stack.
                var (inner, outer, flames) = (
                    Ring(Effects.Ember, range * 0.55f),
                    Ring(Color.White, range * 0.8f),
                    Fireball(26)
                );
                (inner.Lifetime, outer.Lifetime, flames.Direction, flames.Speed) = (0.7f, 0.5f, (0, 360), (2, 11));
                return
                [
                    Smoke(Effects.Soot, 12),
                    Glow(Effects.Ember, 8),
                    flames,
                    inner,
                    outer,
                    Sparks(Effects.Ember, 24),
                    Flash(),
                ];
            }
        );

    /// <summary>The item in a bubble, flying to its target.</summary>
    public static Template Delivery(ItemBonus item, Color color) =>
        new(
            $"{item.ID}Delivery",
            parcel =>
            {
                parcel
                    .With(SpecialShells.Ribbon(color, 1))
                    .With(Auras.Motes("fx/spark", color, 50, 0.6f, 0.4f))
                    .Decal("props/bubble", new(1.5f), 4);
                // The decal is made with the bubble picture and at once given the item's icon
                // instead. Being smaller and one order higher, it shows inside the bubble.
                parcel.Decal("props/bubble", new(1.05f), 5).Sprite = item.Icon;
            }
        );

    /// <summary>The item's picture and name, which pop up where it was picked.</summary>
    public static Template Callout(ItemBonus item, Color color) =>
        new(
            $"{item.ID}Callout",
            callout =>
            {
                // The timer and the sound stay on the root, while all that is drawn hangs under
                // Card, so scaling that one object resizes the rays, icon and name together.
                // Orders 20 to 22 stack them from back to front.
                var card = callout
                    .With(new Despawner { AfterSeconds = CalloutSeconds })
                    .With(Sounds.OnEnable(Sfx.BonusPickup))
                    .Child("Card");
                card.Child("Rays").Spinning(70).Decal("fx/rays", new(4.4f), 20).Tinted(color);
                card.Decal("props/bubble", new(1.5f), 21).Sprite = item.Icon;
                card.Child("Name", new Vector2(0, -1.2f))
                    .Add(
                        new Text
                        {
                            Value = item.Name,
                            FontSize = 0.7f,
                            Color = color,
                            SortingLayer = SortingLayer.Effects,
                            SortingOrder = 22,
                        }
                    );
                // The smaller of the time since the start and the time to the end drives the
                // scale. With 1.4 seconds, the card grows during the first 0.25, stays at full
                // size until 1.15 and shrinks to zero at 1.4; at age 0.1 the easing gets 0.4.
                // OutBack overshoots a little before it settles.
                card.Add(
                    new Aging(age =>
                        card.LocalScale = new(Ease.OutBack.At(Num.Clamp01(MathF.Min(age, CalloutSeconds - age) * 4)))
                    )
                );
            }
        );

    /// <summary>Snow over the whole level, for as long as it plays.</summary>
    public static ParticleSystem Snow(SceneObject holder, Bounds area)
    {
        // The negative rise makes the flakes sink. The emitting area is the size of the level and
        // centred on it, and PlayOnEnable is off so that the snow waits until it is played.
        var snow = holder
            .Child("Snow", area.Center)
            .Add(Auras.Motes("fx/snowflake", Color.White, 70, 0.95f, rise: -1.2f));
        (snow.Area, snow.Lifetime, snow.Spin, snow.PlayOnEnable) = (area.Size, (1.2f, 2), (-90, 90), false);
        return snow;
    }

    /// <summary>
    /// For effects that play through and go: the despawner on the root ends them after 1.5 seconds,
    /// so a layer that should be seen to its end has to fit within that time.
    /// </summary>
    private static Template Once(string name, string sound, Func<ParticleSystem[]> layers) =>
        new(
            name,
            effect =>
            {
                var body = effect
                    .With(new Despawner { AfterSeconds = 1.5f })
                    .With(Sounds.OnEnable(sound))
                    .Child("Middle", Middle);
                foreach (var layer in layers())
                    body.Add(layer);
            }
        );

    /// <summary>
    /// For effects that stay with the unit: there is no timer here, and Auras.Worn supplies the
    /// frame. The dress callback receives the Middle child, so its offsets count from there and not
    /// from the unit's origin.
    /// </summary>
    private static Template Lasting(string name, string sound, Action<SceneObject> dress) =>
        Auras.Worn(name, fit => dress(fit.With(Sounds.OnEnable(sound)).Child("Middle", Middle)));

    /// <summary>
    /// At least one colour is needed, since the first is used to create the motes; the whole array
    /// then replaces it.
    /// </summary>
    private static ParticleSystem Rising(string art, params Color[] colors)
    {
        var motes = Auras.Motes(art, colors[0], 22, 0.8f, 1.3f, 3);
        (motes.Burst, motes.Duration, motes.Colors) = (6, 0.65f, colors);
        return motes;
    }

    /// <summary>A turning sunburst behind the unit.</summary>
    private static void Backlight(SceneObject aura, Color color, float spin)
    {
        // Both decals hang on the turning object, so the glow and the rays spin as one, while the
        // spring above them handles their entrance.
        var rays = aura.Child("Spring").Springs().Child("Rays").Spinning(spin);
        rays.Decal("fx/glow", new(6), 5).Tinted(color).SortingLayer = SortingLayer.Scenery;
        rays.Decal("fx/rays", new(6.5f), 6).Tinted(color).SortingLayer = SortingLayer.Scenery;
    }

    /// <summary>So many shells circle the turret, passing behind it and in front.</summary>
    private static void Orbit(SceneObject aura, int shells, Color color)
    {
        var wheel = aura.Child("Wheel", Vec.Up * 0.6f).Springs();
        for (var i = 0; i < shells; i++)
        {
            // Spreads the shells evenly: two start at 0 and 180 degrees, three at 0, 120 and 240.
            // The variables are declared inside the loop, so each shell's callback keeps its own
            // shell and phase.
            var (shell, phase) = (wheel.Child("Shell").Turned(90).Scaled(1.6f), 360f * i / shells);
            var (glow, picture) = (
                shell.Decal("fx/glow", new(1.7f), -2).Tinted(color),
                shell.Decal("shots/shell", order: -1)
            );
            shell.Add(
                new Aging(age =>
                {
                    // At 150 degrees a second, a round takes 2.4 seconds. The circle is then
                    // flattened to 1.9 by 0.7, which makes it look like an orbit seen from the
                    // side.
                    var around = Vec.FromHeading(phase + age * 150);
                    shell.LocalPosition = around * new Vector2(1.9f, 0.7f);
                    // The upper half of the orbit counts as the far side, so there the shell and
                    // its glow move to the layer behind; at a height of exactly 0 they are in
                    // front.
                    glow.SortingLayer = picture.SortingLayer =
                        around.Y > 0 ? SortingLayer.Default : SortingLayer.Effects;
                })
            );
        }
    }
}
