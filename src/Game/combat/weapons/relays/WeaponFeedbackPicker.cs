namespace Oru.Valdrun;

/// <summary>The feedback that goes with firing one kind of shell.</summary>
public sealed record FeedBackFilter(Template template, FeedbackPlayer feedback);

/// <summary>Chooses what the weapon on its object plays on each use, by the shell that is loaded.</summary>
public sealed class WeaponFeedbackPicker : Component
{
    public FeedBackFilter[] feedBackFilter = [];

    private Weapon? _weapon;

    public Weapon Weapon => _weapon ??= SceneObject.Require<Weapon>();

    public void SetPoolObject(Template? shell) =>
        Weapon.WeaponUsedFeedback = feedBackFilter.Find(filter => filter.template == shell)?.feedback;
}
