namespace Valdrun.Engine;

/// <summary>
/// Moves a child larger than its own rectangle along one axis by drag or wheel, with inertia and a soft stop at
/// each end. It runs on real time.
/// </summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float Friction = 4;
    private const float Spring = 14;
    private const float WheelSpeed = 600;
    private const float OverhangGrip = 0.35f;

    public SceneObject Content { get; set; } = null!;
    public bool Horizontal { get; set; }
    public bool IsDragging { get; private set; }

    /// <summary>Layout pixels a second, in the sense of <see cref="Scrolled"/>.</summary>
    public float Velocity { get; set; }

    /// <summary>Called with <see cref="Progress"/> whenever the content has moved.</summary>
    public Callbacks<float> OnValueChanged { get; } = [];

    /// <summary>How far the content's left or top edge lies beyond the view's, from 0 to <see cref="Range"/>.</summary>
    public float Scrolled
    {
        get
        {
            var (view, content) = (SceneObject.Rect.Local, Content.Rect.Local.Moved(Content.LocalPosition));
            return Horizontal ? view.Min.X - content.Min.X : content.Max.Y - view.Max.Y;
        }
        set
        {
            var change = value - Scrolled;
            if (MathF.Abs(change) < 0.01f)
                return;
            Content.Rect.AnchoredPosition += Axis * change;
            OnValueChanged.Invoke(Progress);
        }
    }

    public float Range => MathF.Max(0, Vector2.Dot(Content.Rect.Size - SceneObject.Rect.Size, Vector2.Abs(Axis)));

    /// <summary>0 at the left or the top, 1 at the other end.</summary>
    public float Progress => Range > 0 ? Scrolled / Range : 0;

    private Vector2 Axis => Horizontal ? Vec.Left : Vec.Up;

    private float Overhang => Scrolled - Math.Clamp(Scrolled, 0, Range);

    public virtual void OnBeginDrag(PointerEvent pointer) => (IsDragging, Velocity) = (true, 0);

    public virtual void OnDrag(PointerEvent pointer) =>
        DragBy(Vector2.Dot(pointer.CanvasDelta, Axis) * (Overhang == 0 ? 1 : OverhangGrip));

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public virtual void OnWheel(float notches) => Velocity -= notches * WheelSpeed;

    protected override void OnDisable() => (IsDragging, Velocity) = (false, 0);

    protected override void OnLateUpdate()
    {
        var delta = Time.UnscaledDelta;
        if (IsDragging)
            Velocity *= 1 - Num.Damp(Spring, delta);
        else
            Settle(delta);
    }

    protected void DragBy(float distance)
    {
        Scrolled += distance;
        Velocity = float.Lerp(Velocity, distance / MathF.Max(Time.UnscaledDelta, Time.FixedDelta / 4), 0.5f);
    }

    /// <summary>Moves the content in a frame without a drag.</summary>
    protected virtual void Settle(float delta)
    {
        Velocity *= 1 - Num.Damp(Overhang == 0 ? Friction : Spring * 2, delta);
        Scrolled += Velocity * delta - Overhang * Num.Damp(Spring, delta);
    }
}
