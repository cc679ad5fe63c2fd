namespace Oru.Valdrun;

/// <summary>A slot for a weapon that a character carries besides the one in its hand.</summary>
public sealed class WeaponInstanceInfo
{
    public string key = "";
    public required Template weaponTemplate;

    /// <summary>Where it hangs; the character's usual attachment if unset.</summary>
    public SceneObject? attachment;

    /// <summary>The pivot that its aim turns.</summary>
    public SceneObject? rotateGun;
    public bool copyLocalRotation = true;
}
