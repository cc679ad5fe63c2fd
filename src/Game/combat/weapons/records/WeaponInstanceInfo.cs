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

    /// <summary>A note for the rig's author; no rule reads it.</summary>
    public bool useIK;
    public bool copyLocalRotation = true;

    /// <summary>Faces as its owner does from the start, not only once that has turned round or taken it in hand.</summary>
    public bool flipFollowMainCharacter;
}
