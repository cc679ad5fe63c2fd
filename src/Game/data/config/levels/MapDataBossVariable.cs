namespace Plexa;

/// <summary>Shares the boss levels of the map.</summary>
public sealed class MapDataBossVariable : RecordVariable<MapDataBoss, MapDataBossEvent>;

public sealed class MapDataBossEvent : Callbacks<MapDataBoss>;
