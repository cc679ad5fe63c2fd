using static Valdrun.Engine.Behave;

namespace Valdrun.Content;

// A zombie level: Horde(x: 13, hurts: 0.05f, Walkers(3), Runners(2), Brutes(1)).
public static partial class Features
{
    public static Pack Walkers(int count, float pace = 4) =>
        new(Zombies.Walker, "units/zombie-walker", Hits: 1, Might: 1, count, pace);

    public static Pack Runners(int count, float pace = 4) =>
        new(Zombies.Runner, "units/zombie-runner", Hits: 1, Might: 0.7f, count, pace);

    public static Pack Brutes(int count, float pace = 7) =>
        new(Zombies.Brute, "units/zombie-brute", Hits: 3, Might: 2.5f, count, pace);

    /// <summary>The packs climb out of the ground around <paramref name="x"/>, in order. The last one to fall wins the level.</summary>
    /// <param name="hurts">The share of the player's health that a walker's blow takes.</param>
    public static Feature Horde(float x, float hurts, params Pack[] packs) => Horde([x], hurts, packs);

    /// <summary>Each zombie rises at one of the places, by chance.</summary>
    public static Feature Horde(float[] places, float hurts, params Pack[] packs) =>
        new(
            site =>
            {
                List<BehaviourNode> steps = [Delay(0.5f)];
                var horde = site.Root.Child("Horde");
                var graves = horde.Add(new SpawnerPicker { collection = [.. packs.Select(GravesOf)] });
                foreach (var (index, pack) in packs.Index())
                {
                    for (var i = 0; i < pack.Count; i++)
                        steps.AddRange(Do(() => graves.pickSpawnerFromCollection(index)!.Spawn()), Delay(pack.Pace));
                }

                // Announced as the last one rises, so that a death is still to come.
                steps[^1] = new SendEndZombieEvent();
                horde.Follows(InOrder([.. steps]), repeats: false);

                SpawnCharacterCollection GravesOf(Pack pack) =>
                    new([.. places.Select(x => new SpawnCharacterElementRandom(Grave(site, x, pack, hurts)))]);
            },
            [.. packs.Select(pack => pack.Picture)]
        );

    private static SpawnCharacter Grave(Site site, float x, Pack pack, float hurts)
    {
        var grave = Sender(site, site.Land.At(x), [pack.Kind], MovementTypeSetup.FACE, pack.Hits, hurts * pack.Might);
        (grave.offsetSpeed, grave.spawner.Scatter) = (new(-0.08f, 0.12f), new(1.2f, 0));
        grave.onSpawnerSpawnObj += zombie =>
        {
            zombie.Position = site.Land.At(zombie.Position.X);
            TankUltis.SpawnSceneObject(Effects.DirtBurst, zombie.Position);
            Sounds.Play(Sfx.GroundCrumble);
        };
        return grave;
    }
}
