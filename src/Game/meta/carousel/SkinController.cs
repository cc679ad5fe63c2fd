namespace Oru.Valdrun;

/// <summary>Tells a preview's effects which skin it wears.</summary>
public sealed class SkinController : Component
{
    /// <summary>Called with the skin's place counted from the second one; -2 for an unknown skin.</summary>
    public readonly Callbacks<int> onChooseSkinEvent = [];

    public void SetSkin(string skinName)
    {
        var skins = GetInChildren<Skeleton>(includeInactive: true)?.Rig.Skins ?? [];
        onChooseSkinEvent.Invoke(skins.ToList().FindIndex(skin => skin.Name == skinName) - 1);
    }
}
