namespace Oru.Valdrun;

/// <summary>An area that sets off every bomb that enters it.</summary>
public sealed class Blocker : Component, ITriggerEnter
{
    public LayerMask maskBlock;
    public FeedbackPlayer? onBlockFeedBack;

    public void OnTriggerEnter(Collider other)
    {
        if (!maskBlock.Contains(other.SceneObject.Layer) || other.Get<Bomb>() is not { } bomb)
            return;
        bomb.ManualActive();
        onBlockFeedBack?.Play(bomb.Position);
    }
}
