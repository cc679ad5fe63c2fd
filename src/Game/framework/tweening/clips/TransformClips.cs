namespace Ambrel.Tween;

/// <summary>Moves an object within its parent or, if it has a layout rectangle, from its anchors.</summary>
public sealed class TweenPosition : TweenVector<SceneObject>
{
    protected override Vector2 Read(SceneObject o) => o.HasRect ? o.Rect.AnchoredPosition : o.LocalPosition;

    protected override void Write(SceneObject o, Vector2 value)
    {
        if (o.HasRect)
            o.Rect.AnchoredPosition = value;
        else
            o.LocalPosition = value;
    }
}

/// <summary>Changes an object's local scale.</summary>
public sealed class TweenScale : TweenVector<SceneObject>
{
    protected override Vector2 Read(SceneObject o) => o.LocalScale;

    protected override void Write(SceneObject o, Vector2 value) => o.LocalScale = value;
}

/// <summary>Changes an object's local rotation, in degrees.</summary>
public sealed class TweenRotation : TweenFloat<SceneObject>
{
    protected override float Read(SceneObject o) => o.LocalRotation;

    protected override void Write(SceneObject o, float value) => o.LocalRotation = value;
}
