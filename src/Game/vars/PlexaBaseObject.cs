namespace Plexa;

/// <summary>The base of every shared event, variable and collection asset.</summary>
public abstract class PlexaBaseObject : Asset;
