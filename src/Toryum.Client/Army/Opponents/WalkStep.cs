namespace Toryum.Client.Army.Opponents;

/// <summary>What the next-opponent walk does with a page reply.</summary>
public enum WalkStep
{
    /// <summary>The walk stops here without a new opponent; the next press goes on.</summary>
    Stop,

    /// <summary>Ask for the page again with the walk's new place.</summary>
    Resend,

    /// <summary>The entry at the walk's place becomes the opponent.</summary>
    Choose,
}
