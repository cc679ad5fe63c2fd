/// <summary>Hands the keyboard's directions and presses to the input behaviours on its object, in every frame.</summary>
public sealed class CharacterInput : Component
{
    private static readonly Keys[] KeyCodes = Enum.GetValues<Keys>();

    private IInputBehavior[] inputBehaviors = [];

    protected override void OnStart() => inputBehaviors = [.. SceneObject.GetAll<IInputBehavior>()];

    protected override void OnUpdate()
    {
        // Left and up win over right and down.
        var horizontal = Axis(Keys.Left | Keys.A, Keys.Right | Keys.D);
        var vertical = Axis(Keys.Up | Keys.W, Keys.Down | Keys.S);
        if (PressedThisFrame() is { } key)
        {
            foreach (var behavior in inputBehaviors)
                behavior.PressButton(key);
        }
        foreach (var behavior in inputBehaviors)
        {
            behavior.HorizontalInput(horizontal);
            behavior.VerticalInput(vertical);
        }
    }

    private static sbyte Axis(Keys negative, Keys positive) =>
        Input.Held(negative) ? (sbyte)-1
        : Input.Held(positive) ? (sbyte)1
        : (sbyte)0;

    /// <summary>The last held key in the order of the key codes, if any key went down in this frame.</summary>
    private static Keys? PressedThisFrame()
    {
        var (pressed, last) = (false, Keys.None);
        foreach (var key in KeyCodes)
        {
            pressed |= Input.Pressed(key);
            if (Input.Held(key))
                last = key;
        }
        return pressed ? last : null;
    }
}
