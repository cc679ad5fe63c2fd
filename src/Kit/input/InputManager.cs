namespace Valdrun.Kit;

/// <summary>
/// What the player asks of their character: the on-screen controls call it, and it reads A/D, the arrows and Space.
/// </summary>
public class InputManager : Component
{
    private static readonly PerRun<InputManager?> Latest = new();

    public string PlayerID = "Player1";

    private int keyDirection;
    private int shootFrame = -1;

    public static InputManager? Current => Latest.Value.OrNone();

    public Vector2 PrimaryMovement { get; protected set; }

    /// <summary>Run at each press of the shoot button or its key.</summary>
    public Callbacks OnShootPressed { get; } = [];

    /// <summary>True for the rest of the frame in which the shoot button went down.</summary>
    public bool ShootPressed => shootFrame == Time.Frame;

    /// <summary>Keys are read before the characters act.</summary>
    protected override int ExecutionOrder => -10;

    protected virtual bool AcceptsKeys => Time.Scale > 0;

    public virtual void SetHorizontalMovement(float value) => PrimaryMovement = PrimaryMovement with { X = value };

    public virtual void ShootButtonDown()
    {
        shootFrame = Time.Frame;
        OnShootPressed.Invoke();
    }

    protected override void OnWake() => Latest.Value = this;

    protected override void OnUpdate()
    {
        var direction = AcceptsKeys ? Axis(Keys.D | Keys.Right) - Axis(Keys.A | Keys.Left) : 0;
        // Idle keys say nothing, or they would cancel the on-screen control.
        if (direction != 0 || keyDirection != 0)
            SetHorizontalMovement(direction);
        keyDirection = direction;
        if (AcceptsKeys && Input.Pressed(Keys.Space))
            ShootButtonDown();

        static int Axis(Keys keys) => Input.Held(keys) ? 1 : 0;
    }
}
