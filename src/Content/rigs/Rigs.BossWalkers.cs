/*
 * Builds the animated figures of the two bosses, a tyrannosaur and a mech, each made on first read
 * and kept in its property. Each builder first names a few poses as Bend arrays, then layers them
 * with waves, kicks and shakes into named clips. Most big attacks come as a pair: a "-windup" clip
 * moves into a pose and the attack clip starts out of that same array, so the two must be played
 * in that order to join without a jump. Times inside a clip are fractions of its length, and the
 * "fire" events mark the moment of the shot.
 */
using static Valdrun.Engine.Channel;

namespace Valdrun.Content;

public static partial class Rigs
{
    /// <summary>
    /// The first read builds the rig and loads its art through Tyrannosaur; later reads return the
    /// same object, so a change made to it would show wherever it is used.
    /// </summary>
    public static Rig BossRex => field ??= Tyrannosaur();

    public static Rig BossOrangeMech => field ??= OrangeMech();

    /// <summary>
    /// Poses are locals because several clips share them: editing one moves the end of a windup and
    /// the start of its attack together. Bends that name no channel hold angles, and a trailing
    /// star lets one entry reach several bones, as "tail*" does for the tail segments.
    /// </summary>
    private static Rig Tyrannosaur()
    {
        // Ends "flame-windup" and opens "flame", and also serves the roar and the death. The roar
        // spreads it into a new array with further jaw and head bends, so this one stays
        // unchanged. In "die" its weight of 1.4 takes the body's 12 to 16.8.
        Bend[] reared =
        [
            new("body", 12),
            new("neck", 12),
            new("head", 8),
            new("jaw", -12),
            new("tail*", 7),
            new("arm-*", 30),
        ];
        // Reached at 0.1 of "flame", just as the reared pose has gone and "fire" is raised, and
        // held until 0.85, when the charge is hidden too. Move these times together.
        Bend[] breathing = [new("body", -12), new("neck", -12), new("head", 16), new("jaw", -17), new("tail*", -9)];
        Bend[] gulping = [new("neck", 20), new("head", -18), new("jaw", 12), new("body", 0.06f, Width)];
        // Shared by the plain attack and the fireball. In "attack" the jaw keys add 28 at 0.42
        // against the -20 here, so the open mouth snaps shut after the shot at 0.2.
        Bend[] spitting = [new("body", -6), new("neck", -14), new("head", 26), new("jaw", -20), new("tail*", -6)];
        // The head turns back by 8 while body and pod tip over; the pod has two entries because
        // one Bend moves one channel only.
        Bend[] bowed =
        [
            new("body", -16),
            new("head", 8),
            new("rocket-pod", 44),
            new("rocket-pod", 0.2f, Y),
            new("tail*", -12),
        ];
        // The second, named picture is fetched along with the normal skin when the rig is built,
        // so it is ready before "rage" is first wanted.
        return new("BossRex", OneSkin("boss-rex"), ("rage", Art.Get("units/boss-rex-rage")))
        {
            // Idle and move use whole numbers of swings, so the last pose meets the first when
            // they repeat. In "die" the reared pose fades from 0.4 to 0.7 while the fallen pose
            // comes in from 0.4 to 0.75; the overlap stops the boss from standing upright between
            // them.
            Clips =
            [
                new Clip("idle", 2.4f)
                    .Wave("body", Turn, 1.8f)
                    .Wave("head", Turn, 3, 1, 0.7f)
                    .Wave("jaw", Turn, 5, 1, 0.2f)
                    .Wave("arm-*", Turn, 8, 2)
                    .Lashing(4),
                new Clip("move", 1.3f)
                    .Stride(17, 34, 0.06f, feet: true)
                    .Wave("body", Turn, 2, 2)
                    .Wave("head", Turn, 3, 2, 0.6f)
                    .Wave("jaw", Turn, 4, 2)
                    .Wave("arm-*", Turn, 12)
                    .Lashing(6),
                new Clip("attack", 0.7f)
                    .Through(spitting, 0.2f, 0.3f)
                    .Keys("jaw", Turn, (0.3f, 0), (0.42f, 28), (1, 0))
                    .Event(0.2f, "fire"),
                new Clip("flame-windup", 1).Into(reared).Gather("charge").Shudder("head", 0.02f),
                new Clip("flame", 2)
                    .OutOf(reared, 0.1f)
                    .Through(breathing, 0.1f, 0.85f)
                    .Shudder("head", 0.025f)
                    .Show("charge", 0, 0.85f)
                    .Throb("charge", 0.2f, 16)
                    .Event(0.1f, "fire"),
                new Clip("fireball-windup", 0.7f).Into(gulping).Gather("charge"),
                new Clip("fireball", 0.7f)
                    .OutOf(gulping)
                    .Through(spitting)
                    .Show("charge", 0, 0.2f)
                    .Event(0.15f, "fire"),
                new Clip("rockets-windup", 0.8f).Into(bowed),
                new Clip("rockets", 1.2f).OutOf(bowed, 1, 0.7f).Shudder("rocket-pod", 0.08f, Y).Event(0, "fire"),
                new Clip("roar", 1.6f)
                    .Through([.. reared, new("jaw", -10), new("head", 10)], 0.2f, 0.75f)
                    .Shudder("head", 2.5f, Turn),
                new Clip("hit", 0.35f).Kick("neck", Turn, 8).Kick("jaw", Turn, -10).Kick("tail*", Turn, -6),
                new Clip("die", 2.2f)
                    .Blend(reared, (0.15f, 1.4f), (0.4f, 1.4f), (0.7f, 0))
                    .Shudder("body", 0.05f)
                    .Into(
                        [
                            new("hips", -1.15f, Y),
                            new("leg-*", 48),
                            new("shin-*", -82),
                            new("foot-*", 34),
                            new("body", -32),
                            new("neck", -28),
                            new("head", 42),
                            new("jaw", 8),
                            new("tail1", 14),
                        ],
                        0.75f,
                        0.4f
                    )
                    .BlowOff("rocket-pod", 0.2f, -1.6f, 1.8f)
                    .BlowOff("plate-back plate-leg", 0.35f, -1.2f, 1.4f)
                    .BlowOff("plate-chest plate-head", 0.45f, 1.3f, 1.2f),
            ],
        };
    }

    private static Rig OrangeMech()
    {
        // Ends "slash-windup" and opens "slash"; "transform" also passes through it, at full
        // weight from 0.6 to 0.8 and back to rest at 1.
        Bend[] raised =
        [
            new("body", 10),
            new("arm-near", 105),
            new("forearm", 35),
            new("arm-far", -30),
            new("head", 6),
            new("jaw", -14),
        ];
        // The root offset carries the whole mech forward, while the forearm goes from 35 to -62, a
        // swing of 97. "Fire" comes at 0.12, just before this pose is reached at 0.15.
        Bend[] slashed =
        [
            new("root", 0.6f, X),
            new("body", -20),
            new("arm-near", 72),
            new("forearm", -62),
            new("arm-far", -20),
            new("head", 12),
            .. Squat(0.3f),
        ];
        // Squat(0.5f) lowers the hips by 0.06 + 0.11 = 0.17. The near leg gets 22, -38 and 16,
        // which add up to 0, and so do the far leg's 9, -25 and 16; that is what keeps the feet
        // level at any depth.
        Bend[] braced = [new("body", -14), new("head", 10), new("rack rack-far", 0.3f, Y), .. Squat(0.5f)];
        // Width and Height grow by the same 0.22 so that the emitter keeps its shape.
        // "sonic-windup" reaches this pose halfway and holds it for the rest.
        Bend[] bared =
        [
            new("body", 9),
            new("head", 12),
            new("jaw", -16),
            new("arm-near", -26),
            new("forearm", -10),
            new("arm-far", 35),
            new("emitter", 0.22f, Width),
            new("emitter", 0.22f, Height),
        ];
        // Only "transform" uses this, as its starting point: it is held until 0.1 and gone by
        // 0.45, while the raised pose begins at 0.35. Full Squat puts the hips 0.56 down.
        Bend[] folded =
        [
            new("body", -24),
            new("head", -0.6f, Y),
            new("rack rack-far", -0.6f, Y),
            new("blade", -0.7f, Width),
            new("tail", -0.7f, Width),
            .. Squat(1),
        ];
        // Idle sinks into Squat(0.25f), only 0.0575 at the hips, by the middle and is back at 0 at
        // the end, so the loop closes. "rack rack-far" names two bones in one string; the death
        // blows them off separately, at 0.2 and 0.35.
        return new("BossOrangeMech", OneSkin("boss-orange-mech"))
        {
            Clips =
            [
                new Clip("idle", 2)
                    .Blend(Squat(0.25f), (0.5f, 1), (1, 0))
                    .Wave("arm-near", Turn, 3)
                    .Wave("head", Turn, 2, 1, 0.3f)
                    .Wave("tail", Turn, 8)
                    .Throb("emitter", 0.04f, 4),
                new Clip("move", 1.1f)
                    .Stride(15, 44, 0.02f, feet: true)
                    .Wave("body", Turn, 2, 2)
                    .Wave("arm-near", Turn, -10)
                    .Wave("tail", Turn, 10, 2)
                    .Wave("rack rack-far", Turn, 3, 2, 0.3f),
                new Clip("attack", 0.5f).Kick("barrel", X, -0.35f).Kick("body", Turn, 5).Event(0, "fire"),
                new Clip("slash-windup", 0.8f).Into(raised).Shudder("blade", 1.5f, Turn),
                new Clip("slash", 0.8f).OutOf(raised).Through(slashed, 0.15f, 0.5f).Event(0.12f, "fire"),
                new Clip("rockets-windup", 0.8f).Into(braced),
                new Clip("rockets", 1.3f).OutOf(braced, 1, 0.7f).Shudder("rack rack-far", 0.09f, Y).Event(0, "fire"),
                new Clip("sonic-windup", 1.4f).Into(bared, 0.5f).Gather("emitter-glow").Shudder("body", 0.03f),
                new Clip("sonic", 1)
                    .OutOf(bared, 1, 0.6f)
                    .Kick("root", X, -0.35f)
                    .Throb("emitter", 0.2f, 8)
                    .Show("emitter-glow", 0, 0.6f)
                    .Event(0, "fire"),
                new Clip("transform", 1.6f)
                    .OutOf(folded, 0.45f, 0.1f)
                    .Blend(raised, (0.35f, 0), (0.6f, 1), (0.8f, 1), (1, 0))
                    .OutOf(
                        [
                            new("emitter-glow", 1, Alpha),
                            new("emitter-glow", 2.5f, Width),
                            new("emitter-glow", 2.5f, Height),
                        ],
                        0.4f
                    ),
                new Clip("hit", 0.3f).Kick("body", Turn, 4).Kick("head", Turn, 10).Kick("tail", Turn, -16),
                new Clip("die", 2.2f)
                    .Blend(bared, (0.15f, 1), (0.4f, 1), (0.7f, 0))
                    .Shudder("body", 0.06f)
                    .Into(
                        [
                            new("body", -30),
                            new("head", -26),
                            new("arm-near", 25),
                            new("arm-far", -25),
                            new("tail", 45),
                            .. Squat(1),
                        ],
                        0.75f,
                        0.4f
                    )
                    .BlowOff("rack", 0.2f, -1.8f, 1.6f)
                    .BlowOff("rack-far", 0.35f, 1, 2)
                    .BlowOff("emitter", 0.5f, 1.8f, 0.8f),
            ],
        };
    }

    /// <summary>The mech bends its knees with its feet left where they stand; 1 is as low as it goes.</summary>
    private static Bend[] Squat(float depth) =>
        [
            new("hips", -0.12f * depth - 0.44f * depth * depth, Y),
            new("leg-near", 44 * depth),
            new("shin-near", -76 * depth),
            new("leg-far", 18 * depth),
            new("shin-far", -50 * depth),
            new("foot-*", 32 * depth),
        ];

    /// <summary>A wave runs down the tail to the saw at its tip.</summary>
    private static Clip Lashing(this Clip clip, float degrees) =>
        clip.Wave("tail1", Turn, degrees)
            .Wave("tail2", Turn, degrees, 1, -0.12f)
            .Wave("tail3", Turn, degrees * 1.5f, 1, -0.24f)
            .Spin("saw", 2);
}
