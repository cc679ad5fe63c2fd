using static Valdrun.Engine.Channel;

namespace Valdrun.Content;

public static partial class Rigs
{
    public static Rig Hadrik =>
        field ??= new("Hadrik", Skins("hadrik", "1", "2", "3"))
        {
            Clips =
            [
                new Clip("idle", 1.6f).Wave("hull", Y, 0.015f, 2).Wave("tail", Turn, 4),
                new Clip("move", 0.4f).Wave("hull", Y, 0.025f).Wave("tail", Turn, 8),
                new Clip("attack", 0.45f).Kick("barrel", X, -0.25f).Kick("hull", Turn, 4).Show("flash", 0, 0.2f),
                new Clip("hit", 0.3f).Kick("hull", Height, -0.12f),
                new Clip("die", 1).Keys("turret", Y, (0.3f, 1.2f), (0.8f, -0.2f)).Keys("turret", Turn, (1, 200)),
            ],
        };
}
