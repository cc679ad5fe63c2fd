namespace Valdrun.Content;

/// <summary>The plain way in which a part of the HUD comes and goes.</summary>
public static class Fades
{
    /// <summary>Makes the object an element that fades in when shown and out when closed.</summary>
    public static UIElement Fading(this SceneObject part, float seconds)
    {
        var player = part.Add(new TweenPlayer { duration = seconds });
        player._animations.Add(new TweenGroupAlpha { target = part.Add<CanvasGroup>(), to = 1 });
        return part.Add(new UIElement { localTweenShow = player });
    }
}
