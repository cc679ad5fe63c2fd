namespace Valdrun.Content;

// The places where a hit counts for more.
public sealed partial class Boss
{
    /// <summary>As a share of its health: more than any fight can use up.</summary>
    private const float Unbreakable = 10;

    /// <summary>The parts that can be hit only during one attack.</summary>
    private readonly List<SceneObject> openings = [];

    /// <summary>Something that sticks out of its box, and is hit as the rest of it is.</summary>
    public SubHealth Limb(SceneObject bone, float radius, Vector2 offset = default)
    {
        var area = bone.Child($"{bone.Name} area", offset);
        area.Layer = Layers.Enemies;
        area.Add(new CircleCollider { Radius = radius });
        self.partBody.Add(area);
        return area.Add(
            new SubHealth
            {
                mainHealth = self.Health!,
                ignoreInvurable = false,
                factorHealth = Unbreakable,
                overridePosText = true,
            }
        );
    }

    /// <summary>A part whose hits hurt on top of the blast's own, until it is shot off and the boss reels.</summary>
    /// <param name="strength">As a share of the boss's health.</param>
    public SubHealth Breakable(string bone, float radius, float strength, Action? broken = null)
    {
        var part = Tender(Figure.Bone(bone), radius);
        part.factorHealth = strength;
        part.onDeathFeedBack = SceneObject.Feedback(
            "Broken",
            new CallFeedback(_ =>
            {
                part.SceneObject.Active = false;
                Shed(bone);
                Stagger();
                broken?.Invoke();
            })
        );
        return part;
    }

    /// <summary>Points out a part when the fight begins and after three misses.</summary>
    public void Hints(SubHealth part)
    {
        var guide = Marker(part.SceneObject).Child("Guide", new Vector2(0, 1.7f)).Hidden();
        guide
            .Child("Arrow")
            .Turned(-90)
            .Scaled(0.6f)
            .Pulsing(0.12f, 0.6f)
            .Add(new SpriteRenderer { Sprite = Art.Get("hud/go-arrow"), SortingLayer = SortingLayer.Hud });
        guide.Add(
            new Introduction(SceneObject, Novelty.WeakPoint, "Every boss has a weak point.")
            {
                Delay = 3.5f,
                Offset = new(0, 3.6f),
            }
        );
        var marker = guide.Parent!.Hidden().Add<UIElement>();
        var hint = part.SceneObject.Add(
            new WeakPoint
            {
                fx = marker,
                tutorialLayer = guide.Add<UIElement>(),
                stateGame = Vars.LevelState,
                mainCharacter = self,
                lifeTime = 4,
            }
        );
        part.onDeathFeedBack!.SceneObject.Add(new CallFeedback(_ => hint.BreakWeakPoint()));
    }

    /// <summary>A step that bares a marked spot until the attack ends. One hit on it breaks the attack off.</summary>
    public BehaviourNode Bares(SceneObject bone, float radius)
    {
        var spot = Tender(bone, radius);
        Marker(spot.SceneObject.Hidden());
        spot.onDamageFeedBack!.SceneObject.Add(new CallFeedback(_ => Stagger()));
        openings.Add(spot.SceneObject);
        return Behave.Do(() => spot.SceneObject.Active = true);
    }

    /// <summary>Blows a piece of the picture off the body.</summary>
    public void Shed(string bone)
    {
        var place = Figure.Bone(bone).Position;
        Figure.Conceal(bone);
        Pools.For(Effects.BigBlast).Spawn(Effects.BigBlast, place);
        Sounds.Play(Sfx.PartBreak);
        var wound = Figure.Bone(bone).Child("Wound").Add(BossEffects.Wound());
        if (Figure.Skin.Parts.FirstOrDefault(part => part.Bone == bone) is { Sprite: { } picture } piece)
            Wreckage.Throw(picture, piece.Pivot, place, self.FacingSign);
        wound.Play();
    }

    private static SceneObject Marker(SceneObject spot)
    {
        var marker = spot.Child("Marker");
        marker
            .Child("Sight")
            .Scaled(1.2f)
            .Pulsing(0.12f, 0.5f)
            .Spinning(60)
            .Add(new SpriteRenderer { Sprite = Art.Get("hud/weak-point"), SortingLayer = SortingLayer.Effects });
        return marker;
    }

    private SubHealth Tender(SceneObject bone, float radius)
    {
        var part = Limb(bone, radius);
        (part.factorTakenDamage, part.overrideColorDamage, part.overrideColor) = (1.25f, true, Palette.Gold);
        part.onDamageFeedBack = SceneObject.Blast(BossEffects.Critical, Sfx.CriticalHit, 0.1f);
        return part;
    }
}
