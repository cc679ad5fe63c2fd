namespace Oru.Audio;

/// <summary>A scene has finished loading.</summary>
public sealed class LoadNewSceneEvent;
