namespace Toryum.Client.Account.Device;

/// <summary>The loading spinner's turn: per frame, not per second, so it follows the frame rate.</summary>
public static class SpinnerStep
{
    /// <summary>The z angle after one frame: down by the step plus the frame time, kept within one turn.</summary>
    public static float Next(float angle, float step, float frameSeconds)
    {
        var next = angle - (step + frameSeconds);
        next %= 360f;
        return float.IsFinite(next) ? next : 0f;
    }
}
