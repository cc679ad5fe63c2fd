namespace Quillet.Timer;

/// <summary>Whose time something follows.</summary>
public enum DependTime
{
    Global,
    Group,
}
