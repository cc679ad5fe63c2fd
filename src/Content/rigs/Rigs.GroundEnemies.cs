/*
 * Defines the rigs of the common ground enemies, each built on first read and then kept. Nearly
 * all the motion comes from shared tank moves such as TickOver, Trundle, FireGun, Wince and
 * FallApart, and each rig adds tracks for the parts that set it apart, like a hat, pods or a
 * brood. Calls chain on one clip and layer their tracks, so a shared move and an extra kick can
 * act on the same shot. Every rig offers idle, move, attack, hit and die under the same names, and
 * code that plays a clip by name relies on that. Each death throws its parts off and finishes with
 * Vanish. The crawler walks without Trundle: its two sets of three legs turn by 22 and -22, with
 * the lift a quarter swing apart from the turn.
 */
using static Valdrun.Engine.Channel;

namespace Valdrun.Content;

public static partial class Rigs
{
    /// <summary>The patrolling tank: grunt, punk, skull, boar and warlord.</summary>
    public static Rig EnemyTank =>
        field ??= new("EnemyTank", Skins("enemy-tank", "1", "2", "3", "4", "5"))
        {
            Clips =
            [
                new Clip("idle", 2.4f).TickOver(4).Wave("hat", Turn, 3, 2).Wave("eyes", X, 0.015f),
                new Clip("move", 0.5f).Trundle(0.02f, 1.4f).Wave("hat", Y, 0.02f, 2, -0.4f),
                new Clip("attack", 0.5f).FireGun(1).Kick("hat", Y, 0.1f).Kick("hat", Turn, 9),
                new Clip("hit", 0.35f).Wince().Kick("hat", Y, 0.16f),
                .. TankMoves.Taunts(),
                new Clip("die", 1)
                    .FallApart()
                    .Toss("turret", new(-0.35f, 0), 1.2f, 30)
                    .Toss("hat", new(-0.8f, 0.1f), 0.7f, 300)
                    .Vanish(),
            ],
        };

    /// <summary>
    /// A gun that sits on its base, so "move" sways the turret, eyes and radar and leaves out the
    /// Trundle that tracked enemies use. Its attack is also spelled out instead of calling FireGun:
    /// the barrel is kicked by 0.2 and the turret by only 0.07, so the barrel slides into the
    /// turret, while the radar shakes from the shock. On death the turret gets 420 degrees, one
    /// full turn and 60 more, and the radar turns the other way.
    /// </summary>
    public static Rig Turret =>
        field ??= new("Turret", OneSkin("turret"))
        {
            Clips =
            [
                new Clip("idle", 2.6f).TickOver(2, 0).Wave("eyes", X, 0.03f).Wave("radar", Turn, 7, 2),
                new Clip("move", 0.8f).Wave("turret", Y, 0.015f, 2).Wave("eyes", X, 0.04f).Wave("radar", Turn, 14, 2),
                new Clip("attack", 0.3f)
                    .Kick("barrel", X, -0.2f)
                    .Kick("turret", X, -0.07f)
                    .Rattle("barrel", Height, 0.2f)
                    .Rattle("radar", Turn, 22),
                new Clip("hit", 0.35f).Wince(0.7f).Rattle("radar", Turn, 30),
                new Clip("die", 1)
                    .FallApart(0)
                    .Toss("turret", new(-1.2f, -0.3f), 1.3f, 420)
                    .Toss("radar", new(0, 0.5f), 0.4f, -200)
                    .Vanish(),
            ],
        };

    /// <summary>An egg on tracks whose lid lifts on the brood inside.</summary>
    public static Rig Splitter =>
        field ??= new("Splitter", OneSkin("splitter"))
        {
            Clips =
            [
                new Clip("idle", 2.2f).TickOver(2).Wave("turret", Turn, 1.5f, 2).Wave("brood", X, 0.03f, 3),
                new Clip("move", 0.7f).Trundle(0.018f, 3).Wave("brood", Y, 0.025f, 2, 0.3f),
                new Clip("attack", 0.5f).FireGun(1).Kick("turret", Turn, 7),
                new Clip("hit", 0.4f).Wince(0.8f).Kick("turret", Y, 0.12f).Kick("brood", Y, 0.08f),
                new Clip("die", 0.9f)
                    .FallApart()
                    .Toss("turret", new(-0.5f, -0.7f), 1.2f, 130)
                    .Keys("brood", Y, (0.2f, 0.6f))
                    .Keys("brood", Alpha, (0.05f, 0), (0.15f, -1))
                    .Vanish(),
            ],
        };

    /// <summary>
    /// This is the one rig here that sets its own WheelRadius, to suit its small wheels. The key's
    /// Height goes to -2 at the middle of the clip and back to 0 at the end; taken from a resting
    /// height of 1, that is -1, a mirror image, so the flat picture seems to turn over as a wound
    /// key does. The last key must be 0 or the loop would jump. The move clip is only 0.36 long yet
    /// has keys at 0.5 and 1, which shows that key times are fractions of the clip.
    /// </summary>
    public static Rig MiniTank =>
        field ??= new("MiniTank", OneSkin("mini-tank"))
        {
            WheelRadius = 0.18f,
            Clips =
            [
                new Clip("idle", 1.6f)
                    .TickOver(4, 0.01f)
                    .Wave("hat", Turn, 5, 2)
                    .Keys("key", Height, (0.5f, -2), (1, 0)),
                new Clip("move", 0.36f)
                    .Trundle(0.02f, 4)
                    .Wave("hat", Y, 0.025f, 2, 0.4f)
                    .Keys("key", Height, (0.5f, -2), (1, 0)),
                new Clip("attack", 0.4f).FireGun(0.6f).Kick("hull", Turn, 12).Kick("hat", Y, 0.14f),
                new Clip("hit", 0.3f).Wince(1.4f).Kick("hat", Y, 0.2f),
                new Clip("die", 0.8f)
                    .FallApart(0.12f)
                    .Toss("turret", new(0.2f, 0), 0.7f, -25)
                    .Toss("hat", new(-0.5f, 0), 0.6f, 260)
                    .Toss("key", new(-0.6f, -0.25f), 0.9f, 540)
                    .Vanish(),
            ],
        };

    /// <summary>
    /// The pods carry the character of each clip. In "move" they both turn and bob, the bob twice
    /// per loop and shifted by 0.3, so the two motions don't peak together. In "attack" the pods
    /// are pushed down by 0.3 and the hull by 0.07, so the load seems to press on the tracks. On
    /// death turret and pods are thrown to opposite sides, with 400 and 450 degrees: a full turn,
    /// then 40 and 90 more.
    /// </summary>
    public static Rig Carrier =>
        field ??= new("Carrier", OneSkin("carrier"))
        {
            Clips =
            [
                new Clip("idle", 2.8f).TickOver(3).Wave("pods", Y, 0.03f, 4),
                new Clip("move", 0.7f).Trundle(0.022f, 1).Wave("pods", Turn, 5).Wave("pods", Y, 0.03f, 2, 0.3f),
                new Clip("attack", 0.7f).FireGun(1.4f).Kick("hull", Y, -0.07f).Kick("pods", Y, -0.3f),
                new Clip("hit", 0.35f).Wince(0.7f).Kick("pods", Y, 0.12f),
                new Clip("die", 1.1f)
                    .FallApart()
                    .Toss("turret", new(0.2f, -0.1f), 1.1f, 400)
                    .Toss("pods", new(-0.9f, -0.45f), 1.4f, 450)
                    .Vanish(),
            ],
        };

    /// <summary>A beetle that steps with three legs at a time and dies on its back.</summary>
    public static Rig Crawler =>
        field ??= new("Crawler", OneSkin("crawler"))
        {
            Clips =
            [
                new Clip("idle", 1.8f).TickOver(2).Wave("head", Turn, 4).Wave("jaw", Turn, 9, 3),
                new Clip("move", 0.32f)
                    .Wave("leg1 leg3 leg5", Turn, 22)
                    .Wave("leg2 leg4 leg6", Turn, -22)
                    .Wave("leg1 leg3 leg5", Y, 0.035f, 1, 0.25f)
                    .Wave("leg2 leg4 leg6", Y, -0.035f, 1, 0.25f)
                    .Wave("hull", Y, 0.012f, 2)
                    .Wave("jaw", Turn, 10),
                new Clip("attack", 0.45f).FireGun(0.6f).Kick("head", X, 0.14f).Rattle("jaw", Turn, -35),
                new Clip("hit", 0.3f).Wince().Kick("head", X, -0.12f).Rattle("leg*", Turn, 18),
                new Clip("die", 1)
                    .Hide("eyes")
                    .Show("eyes-out")
                    .Toss("hull", new(0, 0.12f), 0.9f, 180)
                    .Toss("turret", new(0.9f, -0.2f), 0.3f, 200)
                    .Wave("leg1 leg3 leg5", Turn, 25, 6)
                    .Wave("leg2 leg4 leg6", Turn, -25, 6)
                    .Vanish(),
            ],
        };

    /// <summary>A mole with a hopper; mines leave from the bone "drop".</summary>
    public static Rig MineLayer =>
        field ??= new("MineLayer", OneSkin("mine-layer"))
        {
            Clips =
            [
                new Clip("idle", 2.4f).TickOver(3).Wave("mines", Turn, 3, 2).Wave("chute", Turn, 3),
                new Clip("move", 0.55f).Trundle(0.016f, 1.2f).Wave("mines", Y, 0.035f, 2, 0.3f).Wave("chute", Turn, 6),
                new Clip("attack", 0.55f)
                    .FireGun(0.7f)
                    .Kick("mines", Y, -0.2f)
                    .Kick("chute", Turn, 20)
                    .Kick("chute", Height, 0.25f),
                new Clip("hit", 0.35f).Wince(0.8f).Kick("mines", Y, 0.18f),
                new Clip("die", 1)
                    .FallApart()
                    .Toss("turret", new(0.9f, -0.3f), 1.2f, -380)
                    .Toss("mines", new(-0.9f, -0.7f), 1.5f, 400)
                    .Toss("chute", new(-0.5f, -0.2f), 0.4f, 150)
                    .Vanish(),
            ],
        };
}
