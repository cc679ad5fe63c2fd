namespace Valdrun.Engine;

/// <summary>A value chosen by dragging along its rectangle's width; when not interactable, a plain gauge.</summary>
public class Slider : Selectable, IDragHandler
{
    private float value;

    public Image? Fill { get; set; }

    /// <summary>A child that is moved along the width.</summary>
    public SceneObject? Handle { get; set; }

    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1;
    public bool WholeNumbers { get; set; }
    public Callbacks<float> OnValueChanged { get; } = [];

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetWithoutNotice(value);
            if (this.value != before)
                OnValueChanged.Invoke(this.value);
        }
    }

    public void SetWithoutNotice(float wanted) =>
        value = MathF.Max(MinValue, MathF.Min(MaxValue, WholeNumbers ? MathF.Round(wanted) : wanted));

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = SceneObject.Rect.Local;
        var share = Num.InverseLerp(track.Min.X, track.Max.X, SceneObject.ToLocal(pointer.OnCanvas).X);
        if (Interactable)
            Value = float.Lerp(MinValue, MaxValue, share);
    }

    protected override void OnLateUpdate()
    {
        var share = Num.InverseLerp(MinValue, MaxValue, value);
        Fill?.FillAmount = share;
        if (Handle is not null)
            Handle.Rect.AnchorMin = Handle.Rect.AnchorMax = new(share, 0.5f);
    }
}
