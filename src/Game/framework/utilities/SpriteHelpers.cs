/// <summary>Finds cameras by name.</summary>
public static class CameraExtension
{
    public static Camera? getCameraByName(string name) => Camera.All.FirstOrDefault(camera => camera.Name == name);
}

/// <summary>Finds a picture in a folder of the game's art.</summary>
public static class ResourceExtension
{
    /// <summary>Gives the pictures of a folder. The content sets it, since the rules know no art.</summary>
    public static Func<string, IEnumerable<Sprite>> Atlases { get; set; } = _ => [];

    public static Sprite LoadAtlas(string atlasPath, string spriteName) =>
        Atlases(atlasPath).First(sprite => Path.GetFileName(sprite.Name) == spriteName);
}

/// <summary>Pictures have no loader by bare name.</summary>
public static class SpriteExtends
{
    public static Sprite? loadSprite(string name) => null;
}
