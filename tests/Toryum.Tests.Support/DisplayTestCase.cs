/*
 * Runs the test through a SkippingBus, which swaps the failure message for a skip message when the
 * window couldn't open. RunAsync then corrects the summary by the number of swaps, so that
 * messages and totals agree.
 */
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Toryum.Tests.Support;

/// <summary>A test case whose failure by <see cref="WindowUnavailableException"/> is reported as a skip.</summary>
public sealed class DisplayTestCase : XunitTestCase
{
    [Obsolete("Used by the test framework when it reads a case back.", error: true)]
    public DisplayTestCase()
    {
    }

    public DisplayTestCase(IMessageSink diagnosticMessageSink, TestMethodDisplay display, TestMethodDisplayOptions displayOptions, ITestMethod testMethod)
        : base(diagnosticMessageSink, display, displayOptions, testMethod)
    {
    }

    public override async Task<RunSummary> RunAsync(
        IMessageSink diagnosticMessageSink,
        IMessageBus messageBus,
        object[] constructorArguments,
        ExceptionAggregator aggregator,
        CancellationTokenSource cancellationTokenSource)
    {
        var bus = new SkippingBus(messageBus);
        var summary = await base.RunAsync(diagnosticMessageSink, bus, constructorArguments, aggregator, cancellationTokenSource);
        if (bus.Skipped > 0)
        {
            // The base class has already counted the failure, since the bus changes only the
            // message. One swap turns 1 failed and 0 skipped into 0 and 1.
            summary.Failed -= bus.Skipped;
            summary.Skipped += bus.Skipped;
        }
        return summary;
    }

    private sealed class SkippingBus(IMessageBus inner) : IMessageBus
    {
        public int Skipped { get; private set; }

        public bool QueueMessage(IMessageSinkMessage message)
        {
            // The message carries exception types as names, so the full name is compared. Only the
            // first entry, the outermost exception, counts.
            if (message is ITestFailed failed
                && failed.ExceptionTypes.Length > 0
                && string.Equals(failed.ExceptionTypes[0], typeof(WindowUnavailableException).FullName, StringComparison.Ordinal))
            {
                Skipped++;
                return inner.QueueMessage(new TestSkipped(failed.Test, failed.Messages[0]));
            }
            return inner.QueueMessage(message);
        }

        /// <summary>
        /// The inner bus belongs to the caller, so it isn't disposed here.
        /// </summary>
        public void Dispose()
        {
        }
    }
}
