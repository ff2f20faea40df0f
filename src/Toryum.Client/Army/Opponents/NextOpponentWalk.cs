namespace Toryum.Client.Army.Opponents;

/// <summary>
/// The raid scene's walk through the opponent pages for a base that is not the current one, with its
/// own paging from the first page: <see cref="Sayfa"/> is the page sent and <see cref="Ileri"/> the entry
/// tried on it. A press moves one entry on (a page on after the fifth); each reply chooses, asks again or stops.
/// An entry past the end of a short page starts again from the first page, once per press, so the walk
/// never sticks between the last two places of a short page nor asks forever when nothing else is there.
/// </summary>
public sealed class NextOpponentWalk
{
    private bool wrapped;

    public int Sayfa { get; private set; } = OpponentPaging.First;

    public int Ileri { get; private set; } = -1;

    /// <summary>A press of the next-opponent button: the place to ask for.</summary>
    public void Press()
    {
        wrapped = false;
        if (Ileri > 3)
        {
            Sayfa += OpponentPaging.Step;
            Ileri = 0;
        }
        else
        {
            Ileri++;
        }
    }

    /// <summary>Handles a reply against the current opponent <paramref name="target"/>.</summary>
    public WalkStep Reply(OpponentPage page, string target)
    {
        ArgumentNullException.ThrowIfNull(page);
        if (page.IsEmpty)
        {
            if (Sayfa > OpponentPaging.First)
            {
                Sayfa -= OpponentPaging.Step;
                return WalkStep.Resend;
            }

            return WalkStep.Stop;
        }

        var e = Math.Clamp(Ileri, 0, OpponentPage.Entries - 1);
        Ileri = e;
        var name = page.Name(e);
        if (name.Length > 0 && !string.Equals(name, target, StringComparison.Ordinal))
        {
            return WalkStep.Choose;
        }

        if (name.Length == 0)
        {
            // Past the end of a short page: go round to the first page, once per press.
            if (wrapped)
            {
                return WalkStep.Stop;
            }

            wrapped = true;
            Sayfa = OpponentPaging.First;
            Ileri = 0;
            return WalkStep.Resend;
        }

        switch (e)
        {
            case 0:
                Ileri = 1;
                return WalkStep.Resend;
            case 4:
                Ileri = 3;
                return WalkStep.Resend;
            default:
                return WalkStep.Stop;
        }
    }
}
