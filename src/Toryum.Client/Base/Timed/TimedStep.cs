using Toryum.Client.Shared;

namespace Toryum.Client.Base.Timed;

/// <summary>One step of the timed level code: how long it takes and what the column holds after it.</summary>
public static class TimedStep
{
    /// <summary>The base duration times the code's value (a + 4 × b), carried into larger units.</summary>
    public static CountdownDuration Duration(CountdownDuration baseDuration, LevelCodePair code) =>
        baseDuration.Times(code.Value).Carried();

    /// <summary>
    /// The column after the step: the raised code followed by the rest of the column unchanged; null when
    /// the code is at the top of its digit range (no write, so every reader can still read it) or the
    /// column holds no code.
    /// </summary>
    public static string? Raised(string column)
    {
        if (!LevelCodePair.TryParse(column, out var code))
        {
            return null;
        }

        var raised = code.Raised();
        return raised == code ? null : raised.Text + column[2..];
    }
}
