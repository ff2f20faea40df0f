/*
 * Checks how long the client waits after a given number of failures.
 */
using Toryum.Client.Net;

namespace Toryum.Client.Tests.Net;

public class RetryPauseTests
{
    /// <summary>
    /// From one failure on the pause is 2^(failures-1): 5 gives 16, while 6 would give 32 and is
    /// held at 30.
    /// </summary>
    [Theory]
    [InlineData(0, 1f)]
    [InlineData(1, 1f)]
    [InlineData(2, 2f)]
    [InlineData(5, 16f)]
    [InlineData(6, 30f)]
    [InlineData(40, 30f)]
    public void The_pause_doubles_from_one_second_up_to_thirty(int failures, float pause) =>
        Assert.Equal(pause, RetryPause.After(failures));
}
