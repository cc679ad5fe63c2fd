/*
 * Describes how each player tank acts, leaving the common clips to TankActing. A property gives
 * PlayerTank a name, a wheel radius and a set of functions, each of which takes a clip and returns
 * it with that tank's own tracks added. Fidget multiplies the swings it is given by whole numbers
 * only, so loops still close, and Shoot passes its "at" on to every kick so that all parts react
 * to the same shot. In Greet and ShowOff the times must nest: Brena's somersault, 0.2 to 0.6, lies
 * inside her leap, 0.18 to 0.62, so she turns only in the air.
 */
using static Valdrun.Engine.Channel;

namespace Valdrun.Content;

public static partial class Rigs
{
    /// <summary>The dragon: snaps, roars and flares its tail.</summary>
    public static Rig Hadrik =>
        field ??= PlayerTank(
            "Hadrik",
            0.22f,
            new()
            {
                Fidget = (clip, force, swings) =>
                    clip.Wave("tail", Turn, 4 * force, swings)
                        .Wave("wing", Turn, 5 * force, swings, 0.3f)
                        .Wave("jaw", Turn, 1.5f * force, swings)
                        .Wave("flame", Height, 0.14f, swings * 3)
                        .Wave("flame", Turn, 7, swings * 2),
                Drive = clip => clip.Trundle(0.02f, 1.2f),
                Shoot = (clip, at) => clip.FireGun(1.1f, at).Kick("jaw", Turn, -13, at).Kick("flame", Height, 0.7f, at),
                Hurt = clip => clip.Kick("jaw", Turn, 8).Kick("flame", Height, -0.7f),
                Die = clip =>
                    clip.Toss("turret", new(-0.3f, 0.02f), 1.3f, 378)
                        .Toss("jaw", new(0.5f, -0.04f), 0.3f, 8)
                        .Toss("tail", new(-0.2f, -0.1f), 0.5f, 50)
                        .Keys("flame", Alpha, (0.4f, -1)),
                Greet = clip =>
                    clip.Wheelie(13, 0.05f, 0.75f)
                        .HoldPose("jaw", Turn, -20, 0.1f, 0.7f)
                        .HoldPose("flame", Height, 0.9f, 0.1f, 0.8f)
                        .HoldPose("flame", Width, 0.4f, 0.1f, 0.8f)
                        .HoldPose("barrel", Turn, 22, 0, 0.8f)
                        .Rattle("turret", Turn, 5, 0.25f, 0.7f)
                        .Rattle("hull", Y, -0.06f, 0.72f),
                ShowOff = clip =>
                    clip.Leap(0.3f, 0.12f, 0.34f)
                        .Leap(0.45f, 0.54f, 0.82f)
                        .HoldPose("jaw", Turn, -22, 0.08f, 0.36f)
                        .HoldPose("jaw", Turn, -22, 0.5f, 0.84f)
                        .Wheelie(10, 0.52f, 0.82f)
                        .Smile(0.52f, 0.95f),
            }
        );

    /// <summary>The walrus: slow, heavy and jolly.</summary>
    public static Rig Tovrik =>
        field ??= PlayerTank(
            "Tovrik",
            0.26f,
            new()
            {
                Fidget = (clip, force, swings) =>
                    clip.Wave("tusks", Turn, 2.5f * force, swings)
                        .Wave("jaw", Y, 0.015f * force, swings)
                        .Wave("crystals", Height, 0.035f * force, swings, 0.25f),
                Drive = clip => clip.Trundle(0.012f, 1.8f),
                Shoot = (clip, at) =>
                    clip.FireGun(1.25f, at).Kick("tusks", Width, 0.2f, at).Kick("crystals", Height, 0.25f, at),
                Hurt = clip => clip.Rattle("tusks", Turn, 12).Rattle("crystals", Turn, 8),
                Die = clip =>
                    clip.Toss("turret", new(0.25f, -0.1f), 0.8f, -14)
                        .Toss("crystals", new(-0.6f, -0.4f), 1.1f, 410)
                        .Toss("tusks", new(0.05f, 0), 0.3f, 20),
                Greet = clip =>
                    clip.Leap(0.35f, 0.2f, 0.48f)
                        .Keys("crystals", Height, (0.46f, -0.25f), (0.54f, 0.45f), (1, 0))
                        .Rattle("turret", Y, -0.12f, 0.48f)
                        .Rattle("tusks", Turn, 14, 0.48f)
                        .Smile(0.5f, 0.92f),
                ShowOff = clip =>
                    clip.Wheelie(8, 0.02f, 0.32f)
                        .Wheelie(-8, 0.32f, 0.62f)
                        .Wheelie(8, 0.62f, 0.92f)
                        .Wave("turret", Turn, 5, 3)
                        .HoldPose("jaw", Y, -0.07f, 0, 1)
                        .HoldPose("barrel", Turn, 30, 0, 1)
                        .Smile(0.08f, 0.92f),
            }
        );

    /// <summary>The fox: quick and light on its springs.</summary>
    public static Rig Brena =>
        field ??= PlayerTank(
            "Brena",
            0.28f,
            new()
            {
                Fidget = (clip, force, swings) =>
                    clip.Wave("tail", Turn, 6 * force, swings)
                        .Wave("ear", Turn, 3 * force, swings, 0.2f)
                        .Wave("ear-far", Turn, 3 * force, swings, 0.45f),
                Drive = clip => clip.Trundle(0.022f, 0.7f).Keys("ear*", Turn, (0, 9)),
                Shoot = (clip, at) => clip.FireGun(0.75f, at).Kick("ear*", Turn, 22, at).Kick("tail", Turn, -12, at),
                Hurt = clip => clip.Kick("ear*", Turn, 35).Kick("tail", Width, 0.3f),
                Die = clip =>
                    clip.Toss("turret", new(0.2f, -0.08f), 1.4f, -372)
                        .Toss("tail", new(-0.3f, 0.05f), 0.7f, 55)
                        .Keys("ear", Turn, (0.6f, 0), (0.8f, 50))
                        .Keys("ear-far", Turn, (0.6f, 0), (0.8f, -40)),
                Greet = clip =>
                    clip.Keys("root", X, (0.22f, -0.3f), (0.45f, 0.25f), (0.9f, 0))
                        .Keys("wheel*", Turn, (0.22f, 70), (0.45f, -410), (0.9f, -360))
                        .Wheelie(-9, 0.38f, 0.7f)
                        .Rattle("ear*", Turn, -20, 0.42f)
                        .Smile(0.62f, 0.92f),
                ShowOff = clip =>
                    clip.Leap(1, 0.18f, 0.62f)
                        .Somersault(1, 0.2f, 0.6f)
                        .HoldPose("ear*", Turn, 25, 0.15f, 0.7f)
                        .Spin("wheel*", -3)
                        .Smile(0.62f, 0.95f),
            }
        );

    /// <summary>The thunderbird: a dragster that can't keep still.</summary>
    public static Rig Zolva =>
        field ??= PlayerTank(
            "Zolva",
            0.35f,
            new()
            {
                Fidget = (clip, force, swings) =>
                    clip.Wave("wing", Turn, 4 * force, swings)
                        .Wave("crest", Height, 0.06f * force, swings * 3)
                        .Wave("tail", Turn, 2.5f * force, swings * 2),
                Drive = clip => clip.Trundle(0.016f, 0.8f).Keys("hull", Turn, (0, 2)).Wave("hull", X, 0.008f, 6),
                Shoot = (clip, at) =>
                    clip.FireGun(0.9f, at)
                        .Kick("crest", Height, 0.45f, at)
                        .Kick("wing", Turn, -30, at)
                        .Kick("jaw", Turn, -20, at),
                Hurt = clip => clip.Rattle("wing", Turn, 28).Kick("jaw", Turn, -24),
                Die = clip =>
                    clip.Toss("turret", new(0.15f, -0.08f), 1.1f, 345)
                        .Toss("wing", new(-0.7f, -0.3f), 1.4f, 380)
                        .Toss("tail", new(-0.2f, -0.25f), 0.4f, 15)
                        .Keys("crest", Height, (0.1f, 0.5f), (0.8f, -0.45f))
                        .Keys("jaw", Turn, (0.2f, -25)),
                Greet = clip =>
                    clip.Wheelie(22, 0.08f, 0.78f)
                        .Spin("wheel*", -4)
                        .HoldPose("jaw", Turn, -26, 0.15f, 0.7f)
                        .HoldPose("crest", Height, 0.35f, 0.1f, 0.8f)
                        .Rattle("hull", Y, -0.06f, 0.74f),
                ShowOff = clip =>
                    clip.HoldPose("root", Y, 0.45f, 0.05f, 0.88f)
                        .HoldPose("wing", Width, 0.35f, 0, 0.9f)
                        .Wave("wing", Turn, -32, 8)
                        .Wheelie(6, 0.05f, 0.85f)
                        .Rattle("hull", Y, -0.07f, 0.82f)
                        .Smile(0.25f, 0.8f),
            }
        );

    /// <summary>The unicorn: bounces like its shot.</summary>
    public static Rig Pimm =>
        field ??= PlayerTank(
            "Pimm",
            0.31f,
            new()
            {
                Fidget = (clip, force, swings) =>
                    clip.Wave("tail", Turn, 7 * force, swings)
                        .Wave("mane", Turn, 2.5f * force, swings, 0.2f)
                        .Wave("globe", Turn, 2.5f * force, swings, 0.4f)
                        .Wave("wing", Turn, 7 * force, swings * 2),
                Drive = clip => clip.Trundle(0.035f, 2.2f),
                Shoot = (clip, at) =>
                    clip.FireGun(0.9f, at)
                        .Kick("barrel", Height, 0.25f, at)
                        .Kick("globe", Height, -0.25f, at)
                        .Kick("tail", Turn, -25, at),
                Hurt = clip => clip.Rattle("globe", Turn, 16).Kick("mane", Width, 0.2f),
                Die = clip =>
                    clip.Toss("turret", new(0.1f, -0.05f), 1, 14)
                        .Toss("globe", new(-0.55f, -0.4f), 1.5f, 450)
                        .Toss("wing", new(0.3f, -0.2f), 0.9f, -330)
                        .Keys("tail", Turn, (0.7f, 20))
                        .Keys("mouth", Height, (0.1f, -1.8f)),
                Greet = clip =>
                    clip.Leap(0.22f, 0.12f, 0.34f)
                        .Leap(0.38f, 0.55f, 0.84f)
                        .Wheelie(10, 0.1f, 0.36f)
                        .Wheelie(-10, 0.54f, 0.86f)
                        .Smile(0.1f, 0.9f),
                ShowOff = clip =>
                    clip.Leap(0.15f, 0.1f, 0.24f)
                        .Leap(1, 0.42f, 0.84f)
                        .Somersault(-1, 0.44f, 0.82f)
                        .Rattle("globe", Turn, 18, 0.8f)
                        .Smile(0.4f, 0.96f),
            }
        );

    private static Rig PlayerTank(string name, float wheelRadius, TankActing acting) =>
        new(name, Skins(name.ToLowerInvariant(), "1", "2", "3")) { WheelRadius = wheelRadius, Clips = acting.Clips() };
}
