namespace Valdrun.Kit;

/// <summary>Asks the camera, over the bus, to shake by so many world units for so many seconds.</summary>
public readonly record struct CameraShakeEvent(float Amplitude, float Duration);
