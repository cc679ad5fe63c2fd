/*
 * Defines three zombies that walk on legs, each built on first read and kept. Unlike an attack
 * split into two clips, each "attack" here holds both the drawing back and the blow, so "fire"
 * comes well into the clip, at 0.45, 0.4 and 0.55, where the blow lands. Retiming a blow means
 * moving its event as well. The deaths end in a fallen pose and add no Vanish, so the body is left
 * lying when the clip is over.
 */
using static Valdrun.Engine.Channel;

namespace Valdrun.Content;

public static partial class Rigs
{
    /// <summary>
    /// The two attack poses cross over between 0.3 and 0.45: one falls from 1 to 0 while the other
    /// rises from 0 to 1, and "fire" marks the moment the second is complete, 0.36 into a clip of
    /// 0.8. In "move", Into with a time of 0 keeps the body leaning by -7 throughout, and the waves
    /// swing around that lean. Near and far arms get opposite signs so that they swing against each
    /// other.
    /// </summary>
    public static Rig ZombieWalker =>
        field ??= new("ZombieWalker", OneSkin("zombie-walker"))
        {
            Clips =
            [
                new Clip("idle", 2.2f)
                    .Wave("body", Turn, 4)
                    .Wave("head", Turn, 6, 1, 0.8f)
                    .Wave("arm-*", Turn, 6, 1, 0.3f)
                    .Wave("jaw", Turn, 5, 2),
                new Clip("move", 1.1f)
                    .Stride(24, 36, 0.04f)
                    .Into([new("body", -7)], 0)
                    .Wave("body", Turn, 5)
                    .Wave("head", Turn, 7, 2, 0.3f)
                    .Wave("hat", Turn, 6, 2)
                    .Wave("arm-near", Turn, 10)
                    .Wave("arm-far", Turn, -10)
                    .Wave("hand-*", Turn, 10, 2)
                    .Wave("jaw", Turn, 7, 2),
                new Clip("attack", 0.8f)
                    .Blend([new("body", 14), new("arm-*", 60), new("head", 14), new("jaw", -20)], (0.3f, 1), (0.45f, 0))
                    .Blend(
                        [new("body", -24), new("arm-*", -10), new("jaw", 14), new("hips", 0.14f, X)],
                        (0.3f, 0),
                        (0.45f, 1),
                        (0.6f, 1),
                        (1, 0)
                    )
                    .Event(0.45f, "fire"),
                new Clip("hit", 0.35f)
                    .Kick("body", Turn, 15)
                    .Kick("head", Turn, 18)
                    .Kick("hat", Y, 0.25f)
                    .Kick("arm-*", Turn, 30),
                new Clip("die", 1.1f)
                    .Into([new("hips", 88), new("hips", -0.32f, Y), new("leg-near", 35), new("jaw", -18)], 0.45f)
                    .Keys("arm-*", Turn, (0.4f, 40), (0.6f, 0), (0.9f, -80))
                    .BlowOff("hat", 0.05f, 0.6f, 0.8f),
            ],
        };

    /// <summary>
    /// While running, the body leans by -12 and the head by 12, so the face stays level. The attack
    /// is a leap: the hips are highest at 0.3 and down at 0.7, and "fire" at 0.4 falls inside the
    /// 0.35 to 0.55 in which the lunge is held. In death the hips turn 440 degrees, one whole
    /// somersault and 80 more to lie flat; the turn and the drop to -0.36 both end at 0.65, so it
    /// lands as it stops turning.
    /// </summary>
    public static Rig ZombieRunner =>
        field ??= new("ZombieRunner", OneSkin("zombie-runner"))
        {
            Clips =
            [
                new Clip("idle", 0.7f)
                    .Wave("body", Turn, 4)
                    .Wave("head", Turn, -5)
                    .Wave("jaw", Turn, 6, 2)
                    .Wave("tongue", Turn, 14, 2)
                    .Wave("ribbon", Turn, 8),
                new Clip("move", 0.46f)
                    .Stride(46, 75, -0.08f)
                    .Into([new("body", -12), new("head", 12)], 0)
                    .Wave("arm-near", Turn, -42)
                    .Wave("arm-far", Turn, 42)
                    .Wave("head", Turn, 4, 2)
                    .Wave("tongue ribbon", Turn, 18, 2),
                new Clip("attack", 0.55f)
                    .Through(
                        [
                            new("hips", 0.35f, X),
                            new("body", -18),
                            new("head", 16),
                            new("arm-near", 150),
                            new("arm-far", 30),
                            new("leg-*", -30),
                        ],
                        0.35f,
                        0.55f
                    )
                    .Keys("hips", Y, (0.3f, 0.3f), (0.7f, 0))
                    .Wave("jaw", Turn, 16, 2, 0.5f)
                    .Event(0.4f, "fire"),
                new Clip("hit", 0.3f).Kick("head", Turn, 32).Kick("hips", X, -0.14f).Kick("tongue", Turn, 70),
                new Clip("die", 0.9f)
                    .Keys("hips", Y, (0.3f, 0.5f), (0.65f, -0.36f))
                    .Into(
                        [
                            new("hips", 440),
                            new("body", -6),
                            new("leg-near", 50),
                            new("shin-near", -60),
                            new("arm-near", 80),
                            new("tongue", 110),
                        ],
                        0.65f
                    ),
            ],
        };

    /// <summary>
    /// The raised arms wait from 0.35 to 0.43 to give weight and warning, then change to the smash
    /// by 0.55, when "fire" is raised. In "die" the fall runs from 0.25 to 0.65, and the hips then
    /// rise by 0.12 and settle by 0.85 as a bounce. The key of 0 at 0.65 is needed, as without it
    /// the rise would start during the fall.
    /// </summary>
    public static Rig ZombieBrute =>
        field ??= new("ZombieBrute", OneSkin("zombie-brute"))
        {
            Clips =
            [
                new Clip("idle", 2.4f)
                    .Wave("body", Height, 0.025f)
                    .Wave("arm-*", Turn, 3, 1, 0.2f)
                    .Wave("jaw", Turn, 4, 3),
                new Clip("move", 1.4f)
                    .Stride(20, 26, 0.05f)
                    .Wave("body", Turn, 4)
                    .Wave("arm-near", Turn, -18)
                    .Wave("arm-far", Turn, 18)
                    .Wave("hand-*", Turn, 7, 2)
                    .Wave("head", Turn, 4, 2),
                new Clip("attack", 1.1f)
                    .Blend(
                        [new("body", 14), new("arm-*", 150), new("hand-*", 30), new("jaw", -14)],
                        (0.35f, 1),
                        (0.43f, 1),
                        (0.55f, 0)
                    )
                    .Blend(
                        [new("body", -32), new("arm-near", 72), new("arm-far", 48), new("head", 20)],
                        (0.43f, 0),
                        (0.55f, 1),
                        (0.72f, 1),
                        (1, 0)
                    )
                    .Event(0.55f, "fire"),
                new Clip("hit", 0.35f).Kick("body", Turn, 5).Kick("head", X, -0.12f).Kick("jaw", Turn, -14),
                new Clip("die", 1.4f)
                    .Keys("body", Turn, (0.25f, 14), (0.65f, 0))
                    .Into([new("hips", -72), new("arm-*", 150), new("head", 55), new("shin-near", -60)], 0.65f, 0.25f)
                    .Keys("hips", Y, (0.65f, 0), (0.75f, 0.12f), (0.85f, 0)),
            ],
        };
}
