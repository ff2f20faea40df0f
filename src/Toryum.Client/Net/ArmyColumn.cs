using Toryum.Client.Net;
using Toryum.Client.Shared;
using Toryum.Platform.Core;

namespace Toryum.Client.Net;

/// <summary>What one read or change of the column "asker" came to.</summary>
/// <param name="Read">The text read, or null when the read gave no army text (nothing was written then).</param>
/// <param name="Written">The text sent back, or null when the change wrote nothing.</param>
/// <param name="Stored">The server answered the write with "Başarılı".</param>
public readonly record struct ArmyChange(ArmyString? Read, ArmyString? Written, bool Stored);

/// <summary>
/// The one way this client reads and changes the column "asker". The column has no lock on the
/// server, so every change is a read, change and write of the text just read, and only one is in
/// flight at a time: the next read leaves once the write before it has its reply. Two completions
/// in the same second thus both survive. It sits on the scene's main camera.
/// </summary>
public sealed class ArmyColumn : Component
{
    public const string Column = "asker";

    private readonly Queue<(Func<ArmyString, ArmyString?>? Change, TaskCompletionSource<ArmyChange> Done)> waiting = new();
    private bool busy;

    /// <summary>The scene's one army column, made on its main camera when first asked for.</summary>
    public static ArmyColumn Of(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var host = scene.MainCameraObject ?? throw new InvalidOperationException("The scene has no main camera.");
        return host.GetComponent<ArmyColumn>() ?? host.AddComponent<ArmyColumn>();
    }

    /// <summary>Reads the text after every change asked for before; null when the read gave none.</summary>
    public async Task<ArmyString?> Read() => (await Enqueue(null)).Read;

    /// <summary>
    /// Reads the text, applies <paramref name="change"/> to it and writes the result back, after every
    /// change asked for before has its reply. A change that gives null writes nothing.
    /// </summary>
    public Task<ArmyChange> Change(Func<ArmyString, ArmyString?> change)
    {
        ArgumentNullException.ThrowIfNull(change);
        return Enqueue(change);
    }

    private Task<ArmyChange> Enqueue(Func<ArmyString, ArmyString?>? change)
    {
        var done = new TaskCompletionSource<ArmyChange>(TaskCreationOptions.RunContinuationsAsynchronously);
        waiting.Enqueue((change, done));
        RunOwned(Pump);
        return done.Task;
    }

    private async void Pump()
    {
        if (busy)
        {
            return;
        }

        busy = true;
        try
        {
            while (waiting.TryDequeue(out var work))
            {
                work.Done.SetResult(await Run(work.Change));
            }
        }
        finally
        {
            busy = false;
        }
    }

    private async Task<ArmyChange> Run(Func<ArmyString, ArmyString?>? change)
    {
        var services = Engine.Services;
        var text = await services.Send(new FieldReadRequest(Column));
        if (!ArmyString.TryParse(text, out var army))
        {
            services.Log($"{Column}: no army text in the reply ({text.Length} characters), nothing changed");
            return new ArmyChange(null, null, false);
        }

        if (change?.Invoke(army) is not { } next)
        {
            return new ArmyChange(army, null, false);
        }

        var stored = await services.Send(new FieldWriteRequest(Column, next.Text));
        if (!stored)
        {
            services.Log($"{Column}: the write was not taken");
        }

        return new ArmyChange(army, next, stored);
    }
}
