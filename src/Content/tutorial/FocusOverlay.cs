/*
 * Stacks the tutorial's layer over a scene and hands its pieces to the Coach that is returned: a
 * cut-out with the hand inside it, a touch blocker, a speech bubble and, for a guarded scene, a
 * guard. Cut-out, container and blocker start hidden, while the guard is up from the start.
 */
namespace Valdrun.Content;

/// <summary>The layer over a scene on which the tutorial points at controls.</summary>
public static class FocusOverlay
{
    /// <param name="guarded">Also keeps the pointer and Escape from the scene between one control and the next.</param>
    public static Coach Build(SceneObject screen, bool guarded)
    {
        var layer = screen.Group("Tutorial").Stretched().With(new Canvas { SortingLayer = SortingLayer.Tutorial });
        var guard = guarded ? layer.Veil(Color.Clear).Named("Guard").SceneObject : null;

        var overlay = layer.Group("Overlay").Stretched();
        var container = overlay.Veil(Color.Clear).Hidden().SceneObject.Add<UIElement>();
        var circle = overlay.Group("CutOut").Hidden().With(new CutOut()).Fading(0.2f);
        var hand = Hand.Under(circle);
        var blocker = overlay.Veil(Color.Clear).Named("Block").Hidden();
        // Order 1 raises the blocker over the rest of the tutorial, whose own canvas shares this
        // sorting layer.
        blocker.With(new Canvas { SortingLayer = SortingLayer.Tutorial, SortingOrder = 1 });
        var box = overlay.Add(
            new BoxTutorial
            {
                defaultMask = Art.Get("ui/disc"),
                container = container,
                circle = circle,
                blockTouch = blocker.SceneObject,
            }
        );

        // Escape then gets only the refusal sound and can't close a screen behind the lesson.
        if (guarded)
            layer.Add(new BackAction(() => Sounds.Play(Sfx.Refusal), layer: int.MaxValue));
        return layer.Add(
            new Coach
            {
                Overlay = box,
                Pointing = layer.Add(new TutorialElement { stepTutorial = Vars.TutorialStep }),
                Hand = hand,
                Speech = new(layer),
                Guard = guard,
            }
        );
    }
}
