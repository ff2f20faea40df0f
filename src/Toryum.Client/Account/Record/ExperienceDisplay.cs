using Toryum.Client.Shared;

namespace Toryum.Client.Account.Record;

/// <summary>What one level check shows: the level, the two experience texts and the bar.</summary>
/// <param name="Level">The level after the check.</param>
/// <param name="Raised">True when the check raised the level by one (slot 0 and the "seviye" write follow).</param>
/// <param name="Within">Experience within the level.</param>
/// <param name="Needed">Experience needed to leave the level.</param>
public readonly record struct ExperienceDisplay(int Level, bool Raised, long Within, long Needed)
{
    /// <summary>The text of the experience within the level.</summary>
    public string WithinText => NumberText.Whole(Within);

    /// <summary>The text of the experience needed.</summary>
    public string NeededText => NumberText.Whole(Needed);

    /// <summary>
    /// The bar's size: within divided by needed, limited to 0..1 as the bar shows it
    /// (a negative experience gives an empty bar, a division by 0 too).
    /// </summary>
    public float Fill
    {
        get
        {
            var ratio = (float)Within / Needed;
            return float.IsNaN(ratio) ? 0f : Math.Clamp(ratio, 0f, 1f);
        }
    }
}
