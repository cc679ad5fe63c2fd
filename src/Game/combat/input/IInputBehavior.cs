/// <summary>Something that takes the keyboard straight from a <see cref="CharacterInput"/> on its object.</summary>
public interface IInputBehavior
{
    /// <param name="value">-1 for left, 1 for right, 0 for neither.</param>
    void HorizontalInput(sbyte value);

    /// <param name="value">-1 for up, 1 for down, 0 for neither.</param>
    void VerticalInput(sbyte value);

    /// <summary>In a frame in which a key went down, with the last of the keys then held.</summary>
    void PressButton(Keys key);
}
