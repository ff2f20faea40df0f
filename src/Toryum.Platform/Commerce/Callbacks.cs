using Toryum.Platform.Core;
using Toryum.Platform.Tasks;

namespace Toryum.Platform.Commerce;

/// <summary>Where a service's callbacks go: the caller's main-loop context, so they arrive between steps and die with their component.</summary>
internal static class Callbacks
{
    public static OwnerContext Capture(Engine engine) =>
        SynchronizationContext.Current as OwnerContext ?? new OwnerContext(engine.Loop, static () => true);

    public static void Post(OwnerContext context, Action action) => context.Post(static s => ((Action)s!)(), action);
}
