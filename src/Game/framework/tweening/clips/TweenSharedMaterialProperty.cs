namespace Ambrel.Tween;

/// <summary>Changes a named number of a material, for every renderer that shares it.</summary>
public sealed class TweenSharedMaterialProperty : TweenFloat<Material>
{
    public string PropertyFieldName = "";

    protected override float Read(Material material) => material.GetFloat(PropertyFieldName);

    protected override void Write(Material material, float value) => material.SetFloat(PropertyFieldName, value);
}
