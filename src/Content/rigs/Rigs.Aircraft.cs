/*
 * Describes the flying units as rigs with the same five clips: idle, move, attack, hit and die. A
 * property builds its rig on the first read and keeps it in its backing field, so later readers
 * share one object. Powered runs the engine function over each clip separately, because Beats
 * needs that clip's own duration to find a whole number of cycles. Times inside a clip are shares
 * of its length, not seconds; turns are in degrees, and Width, Height and Alpha are changes from a
 * rest value of 1.
 */
using static Valdrun.Engine.Channel;

namespace Valdrun.Content;

public static partial class Rigs
{
    /// <summary>
    /// The rotor is seen edge on and so changes width, while the tail rotor really spins: 1.8
    /// seconds of idle at 4 turns a second gives 7 whole turns. In "attack" the bomb vanishes with
    /// the "fire" event at 0, reappears after 0.35 seconds and is back in place at 0.7. In "die"
    /// the rotor climbs about 1.13 units near the middle of the clip and ends 0.78 below its start.
    /// </summary>
    public static Rig Helicopter =>
        field ??= new("Helicopter", OneSkin("helicopter"))
        {
            Clips = Powered(
                clip => clip.Whirl("rotor", Width).Spin("tail-rotor", -clip.Beats(4)),
                new Clip("idle", 1.8f).Wave("body", Y, 0.07f).Wave("body", Turn, 2, 1, 0.25f).Wave("bomb", Turn, 4),
                new Clip("move", 0.9f).Into([new("body", -10)], 0).Wave("body", Y, 0.04f).Wave("tail", Turn, 2, 2),
                new Clip("attack", 0.7f).Kick("body", Y, 0.22f).Kick("skids", Y, -0.08f).Reloading().Event(0, "fire"),
                new Clip("hit", 0.35f).Kick("body", Turn, 13).Kick("tail", Turn, -12),
                new Clip("die", 1)
                    .Into([new("body", -55), new("tail", 35)], 0.9f)
                    .Shudder("body", 0.06f)
                    .BlowOff("rotor rotor-hub", 0.1f, -0.8f, 1.3f)
                    .BlowOff("skids", 0.2f, 0.6f, -0.4f)
            ),
        };

    /// <summary>
    /// The "fire" event comes at 0.07 seconds, just before Through completes the attack pose at
    /// 0.105. The legs' shudder names Turn because the default channel is X, where 14 would mean
    /// units instead of degrees. Turning the body by 170 leaves the dying bug almost on its back.
    /// </summary>
    public static Rig SonicBug =>
        field ??= new("SonicBug", OneSkin("sonic-bug"))
        {
            Clips = Powered(
                clip => Buzz(clip, 16),
                new Clip("idle", 1.4f)
                    .Wave("body", Y, 0.08f)
                    .Wave("legs", Turn, 6, 1, 0.3f)
                    .Wave("antenna", Turn, 8, 2)
                    .Throb("woofer", 0.08f, 4),
                new Clip("move", 0.7f)
                    .Into([new("body", -8), new("legs", -14), new("antenna", 18)], 0)
                    .Wave("body", Y, 0.05f),
                new Clip("attack", 0.7f)
                    .Through([
                        new("shell", -16),
                        new("barrel", 0.4f, Height),
                        new("body", -0.2f, X),
                        new("antenna", 30),
                    ])
                    .Throb("woofer barrel", 0.14f, 6)
                    .Event(0.1f, "fire"),
                new Clip("hit", 0.35f).Kick("head", Turn, 20).Kick("shell", Turn, -14).Kick("body", X, -0.12f),
                new Clip("die", 1)
                    .Into([new("body", 170), new("shell", -35)])
                    .Shudder("legs", 14, Turn)
                    .BlowOff("woofer", 0.1f, -1, 0.5f)
            ),
        };

    /// <summary>
    /// The attack drops its bomb at once, while the jaw clenches at 0.2 seconds, gapes by 0.3 and
    /// stays open until 0.44. In "die" the body's height changes by -2, from 1 to -1, which flips
    /// the shark belly up by 0.45 of the clip rather than turning it round.
    /// </summary>
    public static Rig Shark =>
        field ??= new("Shark", OneSkin("shark"))
        {
            Clips = Powered(
                clip => clip.Throb("jet", 0.16f, clip.Beats(10)),
                new Clip("idle", 2)
                    .Wave("body", Y, 0.08f)
                    .Wave("tail", Turn, 9, 2)
                    .Wave("fin", Turn, 8, 2, 0.3f)
                    .Wave("jaw", Turn, 5),
                new Clip("move", 0.8f)
                    .Wave("body", Turn, 2.5f)
                    .Wave("tail", Turn, 15, 1, 0.3f)
                    .Wave("tail", Width, 0.12f, 2)
                    .Wave("fin", Turn, 12)
                    .Wave("jaw", Turn, 6, 1, 0.5f),
                new Clip("attack", 0.8f)
                    .Keys("jaw", Turn, (0.25f, -16), (0.38f, 20), (0.55f, 20), (1, 0))
                    .Kick("body", Turn, 10)
                    .Kick("body", Y, 0.25f)
                    .Kick("tail", Turn, -20)
                    .Reloading()
                    .Event(0, "fire"),
                new Clip("hit", 0.35f).Kick("body", Width, -0.1f).Kick("jaw", Turn, 18).Kick("tail", Turn, 22),
                new Clip("die", 1.2f)
                    .Into([new("body", -2, Height), new("body", -18), new("jaw", -14)], 0.45f)
                    .Shudder("tail", 16, Turn)
                    .Hide("jet bomb", 0.1f)
            ),
        };

    /// <summary>
    /// The attack holds its pose to the end instead of springing back, and carries no "fire" event,
    /// so nothing can be timed from one. In "die" the abdomen swells to 1.6 times its width and 1.8
    /// times its height by 0.9, and only then, at 0.95, does "*" hide the whole bee.
    /// </summary>
    public static Rig Bee =>
        field ??= new("Bee", OneSkin("bee"))
        {
            Clips = Powered(
                clip => Buzz(clip, 22).Spin("spark", clip.Beats(2)).Throb("spark", 0.25f, clip.Beats(7)),
                new Clip("idle", 1.2f)
                    .Wave("body", X, 0.06f)
                    .Wave("body", Y, 0.06f, 2)
                    .Wave("abdomen", Turn, 7, 2, 0.3f)
                    .Wave("antenna", Turn, 9, 2),
                new Clip("move", 0.5f)
                    .Into([new("body", -10), new("legs", -25)], 0)
                    .Wave("body", Y, 0.05f)
                    .Wave("abdomen", Turn, 6),
                new Clip("attack", 0.6f)
                    .Into(
                        [
                            new("body", -30),
                            new("antenna", 40),
                            new("legs", -40),
                            new("abdomen", 0.25f, Height),
                            new("spark", 0.8f, Width),
                            new("spark", 0.8f, Height),
                        ],
                        0.3f
                    )
                    .Throb("abdomen", 0.07f, 5),
                new Clip("hit", 0.3f).Kick("abdomen", Turn, 28).Kick("head", Turn, 18),
                new Clip("die", 0.5f)
                    .Into([new("abdomen", 0.6f, Width), new("abdomen", 0.8f, Height), new("head", 30)], 0.9f)
                    .Shudder("body", 0.05f)
                    .Hide("*", 0.95f)
            ),
        };

    /// <summary>
    /// One set of clips serves the three skins, so a bone named here has to suit them all. Whirl on
    /// the body's height makes the falling plane seem to roll, flattening it to 0.16 of its height
    /// nine times in the one second.
    /// </summary>
    public static Rig Fighter =>
        field ??= new("Fighter", Skins("fighter", "1", "2", "3"))
        {
            Clips = Powered(
                clip => clip.Wave("exhaust", Width, 0.22f, clip.Beats(11)),
                new Clip("idle", 1.6f).Wave("body", Y, 0.05f).Wave("body", Turn, 2, 1, 0.25f),
                new Clip("move", 1)
                    .Into([new("exhaust", 0.5f, Width)], 0)
                    .Wave("body", Turn, 2.5f)
                    .Wave("body", Height, 0.03f, 2),
                new Clip("attack", 0.3f).Kick("body", X, -0.16f).Kick("body", Width, -0.07f).Event(0, "fire"),
                new Clip("hit", 0.35f).Kick("body", Height, -0.3f).Kick("body", Turn, 9),
                new Clip("die", 1).Into([new("body", -50)], 0.9f).Whirl("body", Height).Hide("exhaust", 0.2f)
            ),
        };

    /// <summary>
    /// Propellers seen from the side change height, where the helicopter's rotor changes width. In
    /// "die" the rope turns 48 degrees against the body's 48, so a rope carried by the body would
    /// still hang straight down. The attack has no "fire" event.
    /// </summary>
    public static Rig SupplyPlane =>
        field ??= new("SupplyPlane", Skins("supply-plane", "mb_1", "mb_2", "mb_3"))
        {
            Clips = Powered(
                clip =>
                    clip.Whirl("propeller wing-propeller stern-propeller", Height)
                        .Wave("scarf", Turn, 12, clip.Beats(4)),
                new Clip("idle", 2).Wave("body", Y, 0.06f).Wave("body", Turn, 2, 1, 0.25f).Wave("rope", Turn, 7),
                new Clip("move", 1.4f).Into([new("rope", -10)], 0).Wave("body", Turn, 3).Wave("rope", Turn, 6, 1, 0.3f),
                new Clip("attack", 0.5f).Kick("body", Y, 0.2f).Kick("rope", Turn, 25),
                new Clip("hit", 0.4f).Kick("body", Turn, 14).Kick("rope", Turn, -30),
                new Clip("die", 1).Into([new("body", -48), new("rope", 48)], 0.8f).Shudder("body", 6, Turn)
            ),
        };

    /// <summary>
    /// The attack is a full loop: 360 degrees looks the same as 0, so the next clip starts without
    /// a jump. In "die" the balloons rise 2.5 units while their alpha falls by 1, to nothing. Beats
    /// never gives less than one cycle, which matters in "hit": 0.4 seconds at 2 a second is 0.8,
    /// and becomes 1.
    /// </summary>
    public static Rig RewardPlane =>
        field ??= new("RewardPlane", OneSkin("reward-plane"))
        {
            Clips = Powered(
                clip =>
                    clip.Whirl("propeller", Height)
                        .Wave("banner", Turn, 7, clip.Beats(2))
                        .Throb("sparkles", 0.08f, clip.Beats(2)),
                new Clip("idle", 2).Wave("body", Y, 0.09f).Wave("balloons", Turn, 7).Wave("rope", Turn, 7, 1, 0.3f),
                new Clip("move", 1.2f)
                    .Into([new("balloons", 16), new("rope", -10)], 0)
                    .Wave("body", Turn, 5)
                    .Wave("balloons", Turn, 6, 2),
                new Clip("attack", 0.9f).Keys("body", Turn, (1, 360)),
                new Clip("hit", 0.4f)
                    .Kick("body", Height, 0.15f)
                    .Kick("balloons", Turn, 28)
                    .Kick("sparkles", Width, 0.5f),
                new Clip("die", 1.1f)
                    .Into([new("body", -40), new("balloons", 2.5f, Y), new("balloons", -1, Alpha)], 1)
                    .BlowOff("banner", 0.1f, -0.8f, 0.4f)
                    .Hide("sparkles", 0.2f)
            ),
        };

    /// <summary>Adds what keeps a flyer up to each of its clips, so that it never stalls whichever one plays.</summary>
    private static List<Clip> Powered(Func<Clip, Clip> engine, params Clip[] clips) => [.. clips.Select(engine)];

    /// <summary>
    /// The wings get opposite angles and so beat as mirror images. In a clip of 1.4 seconds, 15.4
    /// beats become 15, which lets it loop without a jerk.
    /// </summary>
    private static Clip Buzz(Clip clip, float degrees) =>
        clip.Wave("wing-near", Turn, degrees, clip.Beats(11)).Wave("wing-far", Turn, -degrees, clip.Beats(11));

    /// <summary>The slung bomb is gone, and the next one is lowered from the belly.</summary>
    private static Clip Reloading(this Clip clip) => clip.Hide("bomb", 0, 0.5f).OutOf([new("bomb", 0.6f, Y)], 1, 0.5f);
}
