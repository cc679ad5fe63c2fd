namespace Valdrun.Content;

/// <summary>
/// The controls along the bottom of the screen: driving on the left, aiming on the whole right half, and the fire
/// button in the corner. What is left over pans the camera.
/// </summary>
public sealed class Controls
{
    private const float RowY = 150;

    /// <summary>How far the aim knob is drawn from the middle of its base at full power.</summary>
    private const float StickTravel = 85;

    public Controls(SceneObject screen, OruInputManager input)
    {
        var layer = screen.Group("Controls").Stretched().Hidden();
        Element = layer.Fading(0.25f);
        AddAimStick(layer, input);
        Drive = AddDriveControl(layer, input);

        var corner = layer.Group("Trigger").At(Align.BottomRight, -160, RowY + 6);
        Reload = AddReloadArc(corner);
        ReadyMark = corner.Picture("fx/glow", 400, 400).Tinted(Palette.Gold.Faded(0.75f)).Pulsing(0.06f, 0.8f);
        FireFace = corner.Picture("hud/fire-button", 216, 216).Named("Fire");
        FireFace.RaycastTarget = true;
        FireFace.With(new QuButton()).With(new OnPress(input.ShootButtonDown));
        KeyCap(corner, "Space", 132).At(0, -118);
    }

    public UIElement Element { get; }
    public JoystckTwoSide Drive { get; }
    public Image Reload { get; }
    public Image FireFace { get; }
    public Image ReadyMark { get; }

    /// <summary>A quarter ring on the button's upper left, which fills clockwise.</summary>
    private static Image AddReloadArc(SceneObject corner)
    {
        Arc(Palette.Ink.Faded(0.8f), 300).FillAmount = 0.25f;
        return Arc(Palette.Gold, 300);

        Image Arc(Color color, float size)
        {
            var arc = corner.Picture("hud/reload-ring", size, size).Tinted(color).Turned(75);
            arc.FillMethod = FillMethod.Radial;
            return arc;
        }
    }

    private static void AddAimStick(SceneObject layer, OruInputManager input)
    {
        var zone = Zone(layer, "AimZone", new(0.5f, 0), Vector2.One);
        var stick = zone.Picture("hud/stick-base", 300, 300)
            .Named("AimStick")
            .Scaled(0.78f)
            .At(Align.BottomRight, -470, RowY + 18);
        var knob = stick.Picture("hud/stick-knob", 124, 124);
        var hint = zone.Group("Hint").At(Align.BottomRight, -470, 34);
        hint.Picture("hud/mouse", 50, 50).At(-88, 2);
        hint.Label("Drag to aim", 26).At(18, 0);

        // The drag is long, for fine aim with a mouse; the knob that is drawn shows the aim itself.
        var joystick = zone.Add(
            new OruJoystick
            {
                inputDirection = Vars.Aim,
                JoystickBG = stick.SceneObject,
                knobBack = zone.Group("Pointer"),
                MaxRange = 480,
            }
        );
        joystick.JoystickEvent.Add(input.setAimDirection);
        zone.Add(new Hooks { EachFrame = () => knob.Rect.AnchoredPosition = Vars.Aim.Value * StickTravel });
    }

    private static JoystckTwoSide AddDriveControl(SceneObject layer, OruInputManager input)
    {
        const float X = 250;
        const float Y = RowY - 20;
        var zone = Zone(layer, "DriveZone", Vector2.Zero, new(0.36f, 0.3f));
        KeyCap(zone, "A", 54).At(Align.BottomLeft, X - 120, 34);
        KeyCap(zone, "D", 54).At(Align.BottomLeft, X + 120, 34);
        zone.Label("Drive", 26).At(Align.BottomLeft, X, 34);
        AddFuelGauge(zone).At(Align.BottomLeft, X + 16, Y + 104);

        var track = zone.Picture("hud/drive-base").Scaled(0.86f).At(Align.BottomLeft, X, Y);
        var knob = zone.Picture("hud/drive-knob").Named("DriveKnob").Scaled(0.86f).At(Align.BottomLeft, X, Y);
        var drive = zone.Add(
            new JoystckTwoSide
            {
                backGround = track.SceneObject,
                knob = knob.SceneObject,
                maxSize = 107,
                currentState = Vars.LevelState,
                OnClickSide = { input.SetHorizontalMovement },
            }
        );
        zone.Group("DrivePad", 2 * X, 2 * Y)
            .At(Align.BottomLeft, X, Y)
            .With(new Image { Color = Color.Clear })
            .With(new DrivePad(drive));
        return drive;
    }

    /// <summary>Drains in gold, and creeps back in blue while an empty tank refills.</summary>
    private static SceneObject AddFuelGauge(SceneObject parent)
    {
        var fuel = parent.Bar(270, 28, Tone.Gold);
        var refill = fuel.Frame().Picture("ui/bar-blue", 0, 0).Stretched(3);
        refill.FillMethod = FillMethod.Horizontal;
        fuel.Frame().Picture("hud/fuel", 60, 60).At(Align.Left, -14, 4);
        return fuel.Frame()
            .With(
                new Hooks
                {
                    EachFrame = () =>
                    {
                        fuel.FillAmount = Vars.CurrentFuel.Value / Vars.Fuel.Value;
                        refill.FillAmount = Vars.FuelCooldown.Value > 0 ? 1 - Vars.FuelCooldown.Value : 0;
                    },
                }
            );
    }

    /// <summary>A share of the window that takes the pointer.</summary>
    private static SceneObject Zone(SceneObject layer, string name, Vector2 from, Vector2 to)
    {
        var zone = layer.Group(name).With(new Image { Color = Color.Clear });
        (zone.Rect.AnchorMin, zone.Rect.AnchorMax) = (from, to);
        return zone;
    }

    private static Image KeyCap(SceneObject parent, string key, float width)
    {
        var cap = parent.Picture("hud/key-cap", width, 54);
        cap.PixelSize = 0.65f;
        cap.Label(key, 24).At(0, 5);
        return cap;
    }

    /// <summary>Fires on the way down: waiting for the release would feel late.</summary>
    private sealed class OnPress(Action action) : Component, IPressHandler, IDragHandler
    {
        public void OnPointerDown(PointerEvent pointer) => action();

        public void OnDrag(PointerEvent pointer) { }
    }
}
