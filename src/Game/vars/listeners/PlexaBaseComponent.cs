namespace Plexa;

/// <summary>The base of the components that serve shared assets.</summary>
public abstract class PlexaBaseComponent : Component;
