/*
 * Describes one stored column as immutable data: the constructor builds its SELECT and UPDATE
 * texts once, and Accepts tests a candidate value against the grammar its kind selects. Accepts
 * does not look at OwnWrite; PlayerColumns applies that flag when it builds the lookup for own
 * writes.
 */
namespace Toryum.Server.Rules;

/// <summary>One column of the player table: its grammar, its first value and its fixed SQL.</summary>
internal sealed class PlayerColumn
{
    public PlayerColumn(string name, ValueKind kind, string firstValue, long min = 0, long max = int.MaxValue, int maxEntries = 0, bool ownWrite = true)
    {
        // The name is joined straight into the SQL below, since a column name cannot be bound as a
        // parameter the way $v and $k are. Limiting it to a-z keeps quotes, blanks and punctuation
        // out of both statements.
        if (!name.All(char.IsAsciiLetterLower))
        {
            throw new ArgumentException("Column names are fixed lower-case words.", nameof(name));
        }
        Name = name;
        Kind = kind;
        FirstValue = firstValue;
        Min = min;
        Max = max;
        MaxEntries = maxEntries;
        OwnWrite = ownWrite;
        SelectSql = "SELECT " + name + " FROM uyebilgi WHERE kuladi = $k";
        UpdateSql = "UPDATE uyebilgi SET " + name + " = $v WHERE kuladi = $k";
    }

    public string Name { get; }

    public ValueKind Kind { get; }

    public string FirstValue { get; }

    public long Min { get; }

    public long Max { get; }

    /// <summary>
    /// Read only for the list kinds. A list column left at the default 0 accepts just the empty
    /// text, because splitting any other text yields at least one entry.
    /// </summary>
    public int MaxEntries { get; }

    /// <summary>The player may write it through the own-column write.</summary>
    public bool OwnWrite { get; }

    public string SelectSql { get; }

    public string UpdateSql { get; }

    /// <summary>Whether a value matches this column's grammar (no '%', no control characters, ranges and caps).</summary>
    public bool Accepts(string value, DateOnly today)
    {
        // Runs ahead of the grammars, so no kind, Inbox included, can let a '%' through and shift
        // the slots of a joined record.
        if (ValueGrammar.HasForbiddenCharacter(value))
        {
            return false;
        }
        return Kind switch
        {
            ValueKind.Number => ValueGrammar.IsNumber(value, Min, Max),
            ValueKind.Coordinate => ValueGrammar.IsCoordinate(value),
            ValueKind.CoordinateList => ValueGrammar.IsCoordinateList(value, MaxEntries),
            ValueKind.TurretList => ValueGrammar.IsTurretList(value, MaxEntries),
            ValueKind.LevelPair => ValueGrammar.IsLevelPair(value),
            ValueKind.MissionColumn => ValueGrammar.IsMissionColumn(value),
            ValueKind.Date => ValueGrammar.IsDate(value, today),
            ValueKind.NameOrEmpty => value.Length == 0 || NameRules.IsName(value),
            ValueKind.ActiveOrEmpty => value is "" or Membership.Active,
            ValueKind.FriendList => ValueGrammar.IsFriendList(value, MaxEntries),
            ValueKind.Army => ValueGrammar.IsArmy(value),
            ValueKind.Flag => ValueGrammar.IsFlag(value),
            ValueKind.Inbox => InboxRules.IsInbox(value),
            _ => false,
        };
    }
}
