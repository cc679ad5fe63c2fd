namespace Valdrun.Content;

/// <summary>What is shared by the things on nobody's side that can be shot.</summary>
public static class Props
{
    /// <summary>Lies on the ground and feels every kind of hit, which its health passes on without being harmed.</summary>
    public static SceneObject Prop(this SceneObject prop, Vector2 size)
    {
        prop.Layer = Layers.Props;
        return prop.With(
                new BoxCollider
                {
                    IsTrigger = true,
                    Size = size,
                    Offset = new(0, size.Y / 2),
                }
            )
            .With(new OruHealth { Invulnerable = true, currentStateGame = Vars.LevelState })
            .With(new Settling())
            .With(new Despawner());
    }

    /// <summary>A hidden first-time hint: a pulsing sight on the thing to shoot, and some words over it.</summary>
    public static UIElement Hint(this SceneObject target, Vector2 centre, float radius, string words)
    {
        var hint = target.Child("Hint", centre).Hidden();
        hint.Child("Sight").Pulsing(0.1f, 0.7f).Decal("fx/ring", new(radius * 2)).Tinted(Palette.Gold);
        var label = hint.Child("Words", Vec.Up * (radius + 0.35f));
        label.Add(
            new Text
            {
                Value = words,
                FontSize = 0.55f,
                Color = Palette.Gold,
                SortingLayer = SortingLayer.Effects,
            }
        );
        return hint.With(new Hooks { EachFrame = () => hint.Rotation = 0 }).Add(new UIElement());
    }
}
