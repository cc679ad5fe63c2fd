/// <summary>A camera with the glow effect has drawn its first frame.</summary>
public readonly record struct FirstRenderGlowEvent(SceneObject target);
