/*
 * Shows or hides one image and recolours it at each tint event heard while enabled; the image's
 * object needs a Graphic, which is fetched anew each time.
 */
namespace Oru.Valdrun;

/// <summary>Shows the screen tint that feedbacks ask for.</summary>
public sealed class UIElementImageController : Component, EventListener<UIElementEvent>
{
    public required UIElement iamge;

    public void OnBusEvent(UIElementEvent flash)
    {
        iamge.ShowBool(flash.active);
        iamge.SceneObject.Require<Graphic>().Color = flash.color;
    }

    protected override void OnEnable() => GlobalEventBus.AddListener<UIElementEvent>(this);

    protected override void OnDisable() => GlobalEventBus.RemoveListener<UIElementEvent>(this);
}
