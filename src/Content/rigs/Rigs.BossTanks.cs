/*
 * Builds the three boss tanks, each once, on the first read of its property. The builders are
 * methods so that a pose can be a local array given to two clips: Into takes the wind-up to the
 * full pose, and OutOf starts the blow from the same full pose. Changing the array therefore moves
 * both ends of that joint together, while editing only one clip would make the tank jump. Recoil
 * and Drilling supply the shared starts of clips, and events such as "fire" and "swap" mark
 * moments within them.
 */
using static Valdrun.Engine.Channel;

namespace Valdrun.Content;

// A boss's "x-windup" ends in the pose that its "x" starts from. "attack" is its plainest shot, with no wind-up.
public static partial class Rigs
{
    public static Rig BossDrill => field ??= DrillTank();

    public static Rig BossBlue => field ??= BlueTank();

    public static Rig BossOrange => field ??= OrangeTank();

    private static Rig DrillTank()
    {
        // A Bend without a channel is a turn in degrees; the others are offsets or changes of
        // size. The barrel slides back 0.2 and thickens to 1.2, and "bomb" lets go of all this in
        // the first 0.15 of its length, or 0.09 seconds.
        Bend[] loaded =
        [
            new("hull", -2),
            new("launcher", 0.14f, Y),
            new("barrel", -0.2f, X),
            new("barrel", 0.2f, Height),
        ];
        Bend[] reared = [new("hull", 6), new("root", -0.35f, X), new("claw", 40), new("jaw", -12), new("helmet", 10)];
        // In "drill" this pose takes over just as the reared one ends, both at 0.15 of the clip.
        // The root thus goes from -0.35 to 0.7, a lunge of 1.05 units in 0.165 seconds, and "fire"
        // is keyed to the moment it arrives. Keep those three times equal when changing one. The
        // ram is held until 0.7 and is back at rest by the end.
        Bend[] ramming =
        [
            new("hull", -3),
            new("root", 0.7f, X),
            new("drill", 0.22f, Width),
            new("jaw", 8),
            new("claw", 14),
        ];
        // In "die" the parts leave one after another, at 0.15, 0.3 and 0.45, each taking the rest
        // of the clip to fly and fading over its last 0.15. The glow is hidden at 0.3, the moment
        // its weak point comes off.
        return new("BossDrill", OneSkin("boss-drill"), ("rage", Art.Get("units/boss-drill-rage")))
        {
            WheelRadius = 0.31f,
            Clips =
            [
                Drilling(new("idle", 1.6f), 2)
                    .Wave("hull", Y, 0.02f, 2)
                    .Wave("jaw", Turn, 3)
                    .Wave("stacks", Height, 0.04f, 6)
                    .Throb("weak-glow", 0.18f, 2),
                Drilling(new("move", 0.7f), 4)
                    .Wave("hull", Y, 0.025f, 2)
                    .Wave("hull", Turn, 0.8f)
                    .Keys("claw", Turn, (0.5f, 24), (1, 0))
                    .Wave("helmet", Turn, 3, 2)
                    .Throb("weak-glow", 0.18f, 1),
                Recoil("attack", 0.35f).Kick("helmet", Y, 0.15f),
                new Clip("bomb-windup", 0.8f).Into(loaded).Gather("charge").Shudder("launcher", 0.025f),
                Recoil("bomb", 0.35f).OutOf(loaded).Kick("helmet", Y, 0.2f),
                Drilling(new("drill-windup", 0.9f), 6).Into(reared).Shudder("hull", 0.03f),
                Drilling(new("drill", 1.1f), 7)
                    .OutOf(reared)
                    .Through(ramming, 0.15f, 0.7f)
                    .Shudder("head", 0.04f, Y)
                    .Event(0.15f, "fire"),
                new Clip("hit", 0.35f)
                    .Kick("hull", Turn, 2)
                    .Kick("helmet", Y, 0.22f)
                    .Kick("jaw", Turn, -10)
                    .Kick("weak-glow", Width, 0.5f),
                new Clip("die", 2)
                    .Shudder("hull", 0.06f)
                    .Into(
                        [
                            new("hull", -5),
                            new("hull", -0.15f, Y),
                            new("head", -10),
                            new("jaw", -12),
                            new("claw", 28),
                            new("launcher", 40),
                        ],
                        0.8f,
                        0.4f
                    )
                    .Hide("weak-glow", 0.3f)
                    .BlowOff("helmet", 0.15f, 1.2f, 2)
                    .BlowOff("weak-point", 0.3f, -0.6f, 2.6f)
                    .BlowOff("stacks", 0.45f, -1.2f, 1.2f),
            ],
        };
    }

    private static Rig BlueTank()
    {
        // Shared by "split-windup" and "split". The barrel's -0.3 is where the shot begins, and
        // Recoil's own kick comes on top as this pose fades.
        Bend[] inhaled =
        [
            new("turret", 5),
            new("turret", 0.07f, Height),
            new("moustache", 0.2f, Width),
            new("barrel", -0.3f, X),
            new("helmet", -0.08f, Y),
        ];
        // The shields make one whole turn in "split", so they finish where they began. In "die"
        // the far horn is given the same fade keys as a blown-off part, from 0.85 to 1, so that it
        // disappears together with the helmet. Two shields fly one way and the third the other;
        // the sign of the distance also sets the tumble, which is 270 degrees either way.
        return new("BossBlue", OneSkin("boss-blue"), ("rage", Art.Get("units/boss-blue-rage")))
        {
            WheelRadius = 0.3f,
            Clips =
            [
                new Clip("idle", 2.4f)
                    .Wave("hull", Turn, 0.8f)
                    .Wave("turret", Y, 0.025f, 2)
                    .Wave("moustache", Width, 0.05f, 2)
                    .Wave("pennant", Turn, 5, 3)
                    .Wave("pennant", Width, 0.08f, 4),
                new Clip("move", 0.9f)
                    .Wave("hull", Turn, 1.8f)
                    .Wave("hull", Y, 0.025f, 2)
                    .Wave("helmet", Turn, 2, 1, 0.7f)
                    .Wave("flag", Turn, 4, 1, 0.6f)
                    .Wave("pennant", Width, 0.14f, 3)
                    .Wave("shield*", Turn, 10),
                Recoil("attack", 0.45f).Kick("helmet", Y, 0.14f),
                new Clip("split-windup", 0.9f).Into(inhaled).Gather("charge").Shudder("tusks moustache", 0.02f),
                Recoil("split", 0.6f)
                    .OutOf(inhaled)
                    .Kick("helmet", Y, 0.4f)
                    .Kick("moustache", Height, -0.3f)
                    .Kick("flag", Turn, -12)
                    .Spin("shield*", 1),
                new Clip("hit", 0.35f)
                    .Kick("helmet", Turn, 8)
                    .Kick("turret", Height, -0.06f)
                    .Kick("moustache", Turn, -9),
                new Clip("die", 2)
                    .Shudder("hull", 0.06f)
                    .Into(
                        [
                            new("hull", 6),
                            new("turret", -0.45f, Y),
                            new("turret", -14),
                            new("flag", 65),
                            new("moustache", 0.25f, Height),
                        ],
                        0.85f,
                        0.4f
                    )
                    .BlowOff("helmet", 0.2f, -0.6f, 2.2f)
                    .Keys("horn-far", Alpha, (0.85f, 0), (1, -1))
                    .BlowOff("shield1 shield2", 0.35f, -1.8f, 1.2f)
                    .BlowOff("shield3", 0.5f, 1.8f, 1.2f),
            ],
        };
    }

    private static Rig OrangeTank()
    {
        Bend[] crouched = [new("hull", -2), new("hull", -0.08f, Y), new("barrel", -0.3f, X), new("jaw", -14)];
        // The racks stay up for the first 0.7 of "rockets" and sink during the rest, so they do
        // not drop while the salvo shudders at its strongest. "fire" is sent at 0, when they are
        // already raised.
        Bend[] racksUp = [new("rack rack-far", 0.25f, Y), new("rack", 16), new("head", 10)];
        // Only "transform" uses this pose. It is reached at 0.9, and no clip here eases out of it,
        // since the clip ends with "swap".
        Bend[] opened =
        [
            new("hull", 20),
            new("hull", 0.9f, Y),
            new("turret", 0.7f, Y),
            new("turret", -20),
            new("head", 0.9f, Y),
            new("jaw", -18),
            new("rack rack-far", 0.7f, Y),
            new("blade", 35),
            new("skirt", -0.35f, Y),
            new("track", -0.35f, Width),
        ];
        // In "transform" two motions of the glow overlap: Gather brings it from a tenth of its
        // size to full size by 0.9, and the second Into adds 2.5 between 0.6 and 1. It is
        // therefore at its largest, 3.5 times its size, exactly when "swap" is sent, which helps
        // to cover the change.
        return new("BossOrange", OneSkin("boss-orange"))
        {
            WheelRadius = 0.3f,
            Clips =
            [
                new Clip("idle", 1.8f)
                    .Wave("hull", Y, 0.018f, 3)
                    .Wave("head", Turn, 3)
                    .Wave("jaw", Turn, 4, 1, 0.3f)
                    .Throb("emitter", 0.04f, 3),
                new Clip("move", 0.5f)
                    .Wave("hull", Y, 0.03f)
                    .Wave("head", Turn, 3, 1, 0.3f)
                    .Wave("rack rack-far", Turn, 2, 1, 0.6f)
                    .Wave("stacks", Width, 0.06f, 2),
                Recoil("attack", 0.45f).Kick("jaw", Turn, -14),
                new Clip("cannon-windup", 0.8f).Into(crouched).Gather("charge"),
                Recoil("cannon", 0.6f).OutOf(crouched).Kick("head", Turn, 14),
                new Clip("rockets-windup", 0.7f).Into(racksUp),
                new Clip("rockets", 1).OutOf(racksUp, 1, 0.7f).Shudder("rack rack-far", 0.07f).Event(0, "fire"),
                new Clip("transform", 1.4f)
                    .Shudder("root", 0.05f)
                    .Into(opened, 0.9f, 0.3f)
                    .Gather("emitter-glow")
                    .Into([new("emitter-glow", 2.5f, Width), new("emitter-glow", 2.5f, Height)], 1, 0.6f)
                    .Event(1, "swap"),
                new Clip("hit", 0.3f).Kick("head", Turn, 12).Kick("turret", X, -0.1f),
                new Clip("die", 1.8f)
                    .Shudder("hull", 0.06f)
                    .Into([new("hull", -0.12f, Y), new("head", -18), new("turret", 16), new("blade", 6)], 0.8f, 0.4f)
                    .BlowOff("rack", 0.2f, -1.5f, 1.8f)
                    .BlowOff("rack-far", 0.4f, 0.8f, 2),
            ],
        };
    }

    /// <summary>
    /// Depth is in units for the barrel and is multiplied by 7 to give degrees for the hull: 0.35
    /// tips it 2.45 degrees, 0.6 tips it 4.2. Each clip made here sends "fire" at its first moment,
    /// so callers need not add it.
    /// </summary>
    private static Clip Recoil(string name, float depth) =>
        new Clip(name, 0.6f).Kick("barrel", X, -depth).Kick("hull", Turn, depth * 7).Event(0, "fire");

    /// <summary>The drill turns by showing its thread in three positions, each drawn over the one before.</summary>
    private static Clip Drilling(Clip clip, float turnsPerSecond)
    {
        // Three frames make a turn, and Beats keeps the turns whole. For "idle", 1.6 seconds at 2
        // a second gives 3 turns and 9 frames: at t = 0.5 the frame is 4, whose remainder 1 shows
        // thread-2. Remainder 0 shows neither overlay and leaves the bottom thread in view. At t =
        // 1 frame 9 also has remainder 0, which matches the start, so the loop has no jump.
        var frames = clip.Beats(turnsPerSecond) * 3;
        return clip.Drive("thread-2", Alpha, t => (int)(t * frames) % 3 == 1 ? 1 : 0)
            .Drive("thread-3", Alpha, t => (int)(t * frames) % 3 == 2 ? 1 : 0);
    }
}
