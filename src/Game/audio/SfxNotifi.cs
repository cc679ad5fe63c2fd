namespace Oru.Audio;

/// <summary>A sound, music or vibration switch has changed. The value is its new state.</summary>
public readonly record struct SfxNotifi(TypeNotifySfx type, object value);
