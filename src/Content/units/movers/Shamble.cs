namespace Valdrun.Content;

/// <summary>Climbs out of the ground, walks at the player and stands while it is near enough to strike.</summary>
public sealed class Shamble(string groan) : Component
{
    private const float RiseSeconds = 0.7f;
    private const float BuriedDepth = 2.2f;

    /// <summary>Nearer than this it has stopped even if a slope hides the tank from it.</summary>
    private const float Closest = 1.2f;

    private float age;
    private float untilGroan;

    private Character Unit => field ??= SceneObject.Require<Character>();

    private AIShootOnSight Eyes => field ??= SceneObject.Require<AIShootOnSight>();

    private OruCharacterMovement Legs => field ??= SceneObject.Require<OruCharacterMovement>();

    protected override void OnEnable()
    {
        (age, untilGroan) = (0, 0);
        Rise();
    }

    protected override void OnUpdate()
    {
        if (age < RiseSeconds)
        {
            age += Time.Delta;
            Rise();
        }
        if (
            Unit.IsDead
            || Vars.LevelState.Value != StateLevelGame.PLAY
            || Vars.Characters.MainCharacter() is not { } prey
        )
            return;

        Unit.FaceTowards(prey.Position.X);
        var busy = age < RiseSeconds || Eyes.SeesTarget || Unit.CurentWeapon is { IsIdle: false };
        Legs.SetHorizontalMove(busy || MathF.Abs(prey.Position.X - Position.X) < Closest ? 0 : Unit.FacingSign);
        if ((untilGroan -= Time.Delta) > 0)
            return;
        untilGroan = Rng.Looks.Range(5f, 10f);
        Sounds.Play(groan);
    }

    /// <summary>It is drawn behind the ground until it is all the way out.</summary>
    private void Rise()
    {
        Unit.Model!.LocalPosition = Vec.Down * BuriedDepth * (1 - Ease.OutQuad.At(age / RiseSeconds));
        Unit.Animator!.Skeleton.SortingLayer = age < RiseSeconds ? SortingLayer.Scenery : SortingLayer.Default;
    }
}
