/*
 * Pictures five battle modes, restarting at each one's level and letting play run for its own
 * time, from 4 to 14, before the picture.
 */
namespace Valdrun.Playtest;

public sealed partial class Tour
{
    private void Modes()
    {
        (string Name, int Level, float After)[] sights =
        [
            ("mode-zombies", 5, 14),
            ("mode-aircraft", 6, 8),
            ("mode-three-waves", 14, 6),
            ("mode-dark", 21, 4),
            ("mode-bonus", 10000, 8),
        ];
        foreach (var (name, level, after) in sights)
        {
            game.Reached(level).Start();
            EnterPlay(level);
            See(name, after);
        }
    }
}
