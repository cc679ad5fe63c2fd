using static Valdrun.Engine.Channel;

namespace Valdrun.Content;

/// <summary>How one of the player's tanks behaves, from which its battle, carousel and result clips are made.</summary>
internal sealed class TankActing
{
    /// <summary>The event with which a tank starts to show off.</summary>
    public const string Flourish = "flourish";

    /// <summary>Adds the looping motion of tails, ears and wings, at a strength and with a number of swings.</summary>
    public required Func<Clip, float, int, Clip> Fidget { get; init; }

    /// <summary>Adds a shot that leaves at a moment of the clip.</summary>
    public required Func<Clip, float, Clip> Shoot { get; init; }

    public required Func<Clip, Clip> Drive { get; init; }
    public required Func<Clip, Clip> Hurt { get; init; }
    public required Func<Clip, Clip> Die { get; init; }
    public required Func<Clip, Clip> Greet { get; init; }
    public required Func<Clip, Clip> ShowOff { get; init; }

    public List<Clip> Clips() =>
        [
            Idle("idle"),
            Move("move"),
            Shoot(new("attack", 0.45f), 0),
            Hurt(new Clip("hit", 0.35f).Wince()),
            Die(new Clip("die", 1.2f).FallApart()),
            Idle("tank_stand"),
            Move("tank_run").Spin("wheel*", -1),
            Salute(),
            Fidget(Greet(new("tank_show", 1.6f)), 1.5f, 3),
            // The carousel asks for the second show under either spelling.
            Fidget(ShowOff(new("tank_show2", 2)).Event(0, Flourish), 2, 4),
            Fidget(ShowOff(new("tank_show_2", 2)).Event(0, Flourish), 2, 4),
            Cheer(),
            Sulk(),
            .. TankMoves.Taunts(),
        ];

    private Clip Idle(string name) => Fidget(new Clip(name, 3).TickOver(4), 1, 2);

    private Clip Move(string name) => Fidget(Drive(new(name, 0.6f)), 1.8f, 1);

    private Clip Salute()
    {
        const float Shot = 0.42f;
        return Shoot(new("tank_attack", 1.1f), Shot)
            .Keys("barrel", Turn, (0.25f, 24), (0.7f, 24), (1, 0))
            .Keys("hull", Height, (0.36f, -0.07f), (0.46f, 0))
            .Show("flash", Shot, Shot + 0.2f)
            .Keys("flash", Width, (Shot, -0.6f), (Shot + 0.06f, 0.15f), (Shot + 0.2f, 0))
            .Keys("flash", Height, (Shot + 0.1f, 0.1f), (Shot + 0.2f, -0.6f), (1, 0))
            .Event(Shot, "radan");
    }

    private Clip Cheer() =>
        Fidget(new("level_up", 1.5f), 2.2f, 3)
            .Leap(0.45f, 0.14f, 0.46f)
            .Leap(0.2f, 0.64f, 0.86f)
            .Wheelie(9, 0.12f, 0.48f)
            .Smile(0.1f, 0.9f)
            .HoldPose("barrel", Turn, 35, 0, 1)
            .Spin("wheel*", -2);

    private Clip Sulk() =>
        Fidget(new("defeat", 2.4f), 0.4f, 1)
            .Hide("eyes")
            .Show("eyes-out")
            .Keys("hull", Y, (0, -0.05f))
            .Keys("mouth", Height, (0, -1.8f))
            .Keys("turret", Turn, (0, -3))
            .Keys("barrel", Turn, (0, -9))
            .Wave("turret", Turn, 3)
            .Wave("hull", Height, 0.02f, 2);
}
