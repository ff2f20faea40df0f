namespace Toryum.Client.Account.Record;

/// <summary>The colour of a resource label as the over-capacity marking sees it.</summary>
public enum CapacityMark
{
    /// <summary>Plain white: within the capacity.</summary>
    White,

    /// <summary>Plain red: over the capacity.</summary>
    Red,

    /// <summary>Any other colour the scene gave the label; never changed.</summary>
    Other,
}
