namespace Toryum.Client.Account.Guide;

/// <summary>
/// The four steps of the first-login guide: the arrows of a step show once the steps before it are done
/// and hide once it is done; the guide runs only for a level-1 player on a device that has not finished it.
/// </summary>
public static class FirstLoginGuide
{
    public const string FinishedKey = "ilkgiriss";
    public const int Steps = 4;

    /// <summary>Whether the guide runs at all.</summary>
    public static bool Runs(bool finishedOnDevice, string? level) => !finishedOnDevice && level == "1";

    /// <summary>
    /// What each step's arrows do this frame, given the four step flags: true shows them, false hides
    /// them, null leaves them as they are (a step whose earlier steps are not all done).
    /// </summary>
    public static bool?[] Arrows(bool[] done)
    {
        ArgumentNullException.ThrowIfNull(done);
        var shown = new bool?[Steps];
        var before = true;
        for (var i = 0; i < Steps; i++)
        {
            if (i == 0)
            {
                shown[i] = !done[i];
            }
            else if (before)
            {
                shown[i] = !done[i];
            }

            before &= done[i];
        }

        return shown;
    }

    /// <summary>Whether the last step completes the guide: every step done.</summary>
    public static bool Finished(bool[] done)
    {
        ArgumentNullException.ThrowIfNull(done);
        return done.All(d => d);
    }
}
