namespace Valdrun.Content;

/// <summary>The tutorial's gloved hand. It taps where its object stands or, given a stroke, presses and drags.</summary>
public sealed class Hand : Component
{
    private const float TapSeconds = 0.9f;
    private const float DragSeconds = 1.7f;
    private const float Reach = 190;

    private SceneObject glove = null!;
    private Image ripple = null!;

    /// <summary>The drag that is shown, centred on the object.</summary>
    public Vector2 Stroke { get; set; }

    public bool FromLeft { get; set; }

    public static Hand Under(ISceneNode parent)
    {
        var holder = parent.Group("Hand");
        var hand = new Hand { ripple = holder.Picture("fx/ring", 170, 170), glove = holder.Group("Glove") };
        hand.glove.Picture("ui/hand").Pivoted(new(0.2f, 0.89f)).Scaled(0.8f);
        return holder.Add(hand);
    }

    protected override void OnLateUpdate()
    {
        var drags = Stroke != default;
        var beat = Time.UnscaledElapsed / (drags ? DragSeconds : TapSeconds) % 1;
        var lift = drags ? 1 - Num.InverseLerp(0, 0.12f, MathF.Min(beat, 1 - beat)) : Num.Sin(beat * 180);
        var along = Num.InverseLerp(0.15f, 0.8f, beat);
        var tip = Stroke * (along * along * (3 - 2 * along) - 0.5f);

        // At the window's lower or right edge the hand comes from the other side.
        var room = Canvas.Size / 2 + Position * new Vector2(-1, 1);
        var side = new Vector2(room.X < Reach || FromLeft ? -1 : 1, 1);
        glove.LocalRotation = room.Y < Reach ? 70 * side.X : 0;
        glove.LocalScale = side * (1 + 0.12f * lift);
        glove.LocalPosition = tip + (new Vector2(16, -22) * side * lift).Turned(glove.LocalRotation);
        ripple.SceneObject.LocalPosition = tip;
        ripple.Scaled(drags ? 0.45f : 0.2f + beat).Alpha = drags ? 1 - lift : 1 - beat;
    }
}
