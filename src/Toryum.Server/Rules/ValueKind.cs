namespace Toryum.Server.Rules;

/// <summary>The grammar a stored value must match.</summary>
internal enum ValueKind
{
    Number,
    Coordinate,
    CoordinateList,
    TurretList,
    LevelPair,
    MissionColumn,
    Date,
    NameOrEmpty,
    ActiveOrEmpty,
    FriendList,
    Army,
    Flag,
    Inbox,
}
