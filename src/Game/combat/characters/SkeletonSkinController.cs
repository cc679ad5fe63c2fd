namespace Oru.Valdrun;

/// <summary>A skin of a rig, under the key by which authored events ask for it.</summary>
public sealed record KeyValueSkin(string key, string skinName);

/// <summary>Dresses the skeleton on its object in a base skin and whatever skins are added to it.</summary>
public sealed class SkeletonSkinController : Component
{
    private const string CombinedName = "combine";

    public string baseSkin = "";
    public KeyValueSkin[] skins = [];

    private Skin cacheSkin = new(CombinedName);

    private Skeleton skeletonView => field ??= SceneObject.Require<Skeleton>();

    public void ClearSkin()
    {
        cacheSkin = new(CombinedName);
        PutOn(baseSkin);
    }

    public void AddSkin(string key)
    {
        if (Array.Find(skins, skin => skin.key == key) is { } entry)
            PutOn(entry.skinName);
    }

    public void AddSingleSkin(string key)
    {
        ClearSkin();
        AddSkin(key);
    }

    protected override void OnWake() => ClearSkin();

    private void PutOn(string skinName)
    {
        if (skeletonView.Rig.FindSkin(skinName) is { } skin)
            cacheSkin.Add(skin);
        skeletonView.Wear(cacheSkin);
    }
}
