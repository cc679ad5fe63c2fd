namespace Oru.Valdrun;

// The player's hand on the camera: the wheel zooms, and a drag outside the HUD pans.
public sealed partial class CameraController
{
    /// <summary>How much of the wheel's axis one notch is.</summary>
    private const float WheelNotch = 0.1f;
    private const float PanPerPixel = 0.03f;

    public float MouseZoomSpeed = 15;

    /// <summary>The player has moved the view, so the camera keeps still until the followed object leaves it.</summary>
    public bool cancelAllMotionCam;

    private bool pressed;
    private Vector2 posTouch;

    public bool IsTocuh => Input.PointerHeld;
    public bool IsBegan => Input.PointerPressed;
    public Vector2 TouchPos => Input.Pointer;

    public void Zoom(float difference, float speed)
    {
        if (difference != 0)
        {
            StopZooming();
            cancelAllMotionCam = true;
        }
        _camera.Size = MathF.Max(sizeFocusTurn, MathF.Min(maxSizeCam, _camera.Size + difference * speed));
    }

    /// <summary>Whether the pointer is on the HUD.</summary>
    public bool PointUI() => PointerEvents.IsOverUi;

    private void ReadPointer()
    {
        if (Input.Wheel != 0 && Time.Scale > 0)
            Zoom(-Input.Wheel * WheelNotch, MouseZoomSpeed);

        if (!IsTocuh)
            pressed = false;
        else if (IsBegan)
            (pressed, posTouch) = (!PointUI(), TouchPos);
        else if (pressed && TouchPos != posTouch)
        {
            cancelAllMotionCam = true;
            Rig += (posTouch - TouchPos) * PanPerPixel;
            posTouch = TouchPos;
        }
    }
}
