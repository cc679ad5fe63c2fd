namespace Valdrun.Content;

/// <summary>Every unit's rig with its clips. All have "idle", "move", "attack", "hit" and "die".</summary>
public static partial class Rigs
{
    /// <summary>The files <c>units/name-1</c> and up as the skins <paramref name="names"/>.</summary>
    private static (string, Sprite)[] Skins(string name, params string[] names) =>
        [.. names.Zip(Art.Series($"units/{name}", names.Length))];

    private static (string, Sprite) OneSkin(string name) => ("default", Art.Get($"units/{name}"));
}
