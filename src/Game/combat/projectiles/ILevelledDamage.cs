namespace Oru.Valdrun;

/// <summary>A part of a shot whose damage factor can follow its owner's weapon level.</summary>
public interface ILevelledDamage
{
    SceneObject? GetOwner();
    void SetDamageFactor(float factor);
}
