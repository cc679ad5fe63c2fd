namespace Valdrun.Engine;

/// <summary>A way of shading that several renderers can share.</summary>
public sealed class Material : Asset
{
    /// <summary>The share of the ambient light that reaches a lit material; 1 unless set.</summary>
    public const string AmbientShare = "_Alpha";

    private Dictionary<string, float> floats = new() { [AmbientShare] = 1 };

    /// <summary>Shown as bright as the scene's lights make it.</summary>
    public bool Lit { get; set; }

    /// <summary>How much colour is drained, from 0 to 1.</summary>
    public float Grey { get; set; }

    /// <summary>Slides a tiled picture, in tiles.</summary>
    public Vector2 TextureOffset { get; set; }

    public float GetFloat(string property) => floats.GetValueOrDefault(property);

    public void SetFloat(string property, float value) => floats[property] = value;

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.floats = new(floats);
        return copy;
    }
}
