/*
 * Turns the pointer's place along the rectangle into Value from the moment of the press, and
 * copies the value to Fill and Handle late in each frame, so the setters touch neither.
 */
namespace Valdrun.Engine;

/// <summary>A share from 0 to 1, chosen by dragging along its rectangle's width; when not interactable, a plain gauge.</summary>
public class Slider : Selectable, IDragHandler
{
    private float value;

    public Image? Fill { get; set; }

    /// <summary>A child that is moved along the width.</summary>
    public SceneObject? Handle { get; set; }

    public Callbacks<float> OnValueChanged { get; } = [];

    public float Value
    {
        get => value;
        set
        {
            // Compared after clamping: dragging on past the end, from 1 to a wanted 1.2, gives no
            // further notice.
            var before = this.value;
            SetWithoutNotice(value);
            if (this.value != before)
                OnValueChanged.Invoke(this.value);
        }
    }

    public void SetWithoutNotice(float wanted) => value = float.IsNaN(wanted) ? 0 : Num.Clamp01(wanted);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = SceneObject.Rect.Local;
        // On a track from -100 to 100, a local x of 50 gives 0.75.
        var share = Num.InverseLerp(track.Min.X, track.Max.X, SceneObject.ToLocal(pointer.OnCanvas).X);
        if (Interactable)
            Value = share;
    }

    protected override void OnLateUpdate()
    {
        Fill?.FillAmount = value;
        if (Handle is not null)
            Handle.Rect.AnchorMin = Handle.Rect.AnchorMax = new(value, 0.5f);
    }
}
