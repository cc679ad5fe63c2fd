namespace Valdrun.Content;

/// <summary>Makes one of a level's star objectives.</summary>
public delegate MissionLevel Objective(Level level);
