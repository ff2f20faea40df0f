using Toryum.Platform.Commerce;
using Toryum.Platform.Input;
using Toryum.Platform.Scenes;
using Toryum.Platform.Tasks;

namespace Toryum.Platform.Core;

/// <summary>
/// The main loop. Each frame runs, in order: input events (widget presses, object events) → task
/// replies in arrival order → timers → start steps → every-frame steps in creation order → physics and
/// contacts → late steps → destroys and scene switch. The host draws after <see cref="RunFrame"/>.
/// </summary>
public sealed class Engine
{
    private readonly List<Component> components = [];
    private static readonly SendOrPostCallback StartStep = static c => ((Component)c!).Start();
    private static readonly SendOrPostCallback UpdateStep = static c => ((Component)c!).Update();
    private static readonly SendOrPostCallback LateStep = static c => ((Component)c!).LateUpdate();

    private readonly PointerRouter pointer;
    private readonly Action<Exception> logFailure;
    private long serial;

    public Engine(IReadOnlyDictionary<int, Action<Scene>> sceneBuilders, EngineServices services)
    {
        ArgumentNullException.ThrowIfNull(services);
        Services = services;
        logFailure = LogFailure;
        Loop = new MainLoopQueue(logFailure);
        Timers = new Timers(Time);
        Scenes = new SceneManager(this, sceneBuilders);
        pointer = new PointerRouter(this);
        Store = services.Store?.Invoke(this) ?? new SimulatedStore(this);
        Adverts = services.Adverts?.Invoke(this) ?? new SimulatedAdverts(this);
    }

    /// <summary>The store purchasing service.</summary>
    public IStore Store { get; }

    /// <summary>The interstitial advert service.</summary>
    public IAdverts Adverts { get; }

    public EngineServices Services { get; }

    public GameTime Time { get; } = new();

    public InputState Input { get; } = new();

    public ScreenInfo Screen { get; } = new();

    public Timers Timers { get; }

    public SceneManager Scenes { get; }

    public MainLoopQueue Loop { get; }

    /// <summary>The active scene.</summary>
    public Scene Scene => Scenes.Active ?? throw new InvalidOperationException("No scene is loaded yet.");

    public Ui.Widget? FocusedWidget
    {
        get => pointer.Focused;
        set => pointer.Focused = value;
    }

    /// <summary>Builds the first scene; its components start in the first frame.</summary>
    public void Start(int buildIndex) => Scenes.Switch(buildIndex);

    public void RunFrame(float frameSeconds, InputFrame input)
    {
        ArgumentNullException.ThrowIfNull(input);
        Time.Advance(frameSeconds);
        Scenes.AdvanceBackground();

        Input.Begin(input);
        pointer.Route(input);

        Loop.Drain();
        Timers.Run(Dispatch);
        RunStarts();
        RunSteps(UpdateStep);
        Scene.Physics.Step(Time.DeltaTime, Dispatch);
        RunSteps(LateStep);
        EndFrame();
    }

    /// <summary>Runs <paramref name="action"/> as a step of <paramref name="component"/>: under its context, a failure ending only this step.</summary>
    internal void Dispatch(Component component, Action action)
    {
        if (component.IsAlive)
        {
            component.Context.Run(action, logFailure);
        }
    }

    internal void Register(Component component)
    {
        component.AssignSerial(++serial);
        components.Add(component);
    }

    internal long NextSerial() => ++serial;

    internal void UnloadScene(Scene scene)
    {
        scene.Unload();
        pointer.Reset();
        RemoveDestroyed(scene);
    }

    private void RunStarts()
    {
        // Components added by a start step in this pass start in it too.
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.Started && c.IsActiveAndEnabled)
            {
                c.Started = true;
                c.Context.Run(StartStep, c, logFailure);
            }
        }
    }

    private void RunSteps(SendOrPostCallback step)
    {
        var count = components.Count;
        for (var i = 0; i < count; i++)
        {
            var c = components[i];
            if (c.Started && c.IsActiveAndEnabled)
            {
                c.Context.Run(step, c, logFailure);
            }
        }
    }

    private void EndFrame()
    {
        if (Scenes.Active is { } scene)
        {
            scene.ApplyDueDestroys();
            RemoveDestroyed(scene);
        }
        Scenes.ApplyPendingSwitch();
    }

    private void RemoveDestroyed(Scene scene)
    {
        foreach (var gone in scene.RemoveDestroyed())
        {
            foreach (var c in gone.Components)
            {
                c.Context.Run(c.OnDestroy, logFailure);
            }
        }
        components.RemoveAll(static c => !c.IsAlive);
    }

    private void LogFailure(Exception e) => Services.Log($"{e.GetType().Name}: {e.Message}\n{e.StackTrace}");
}
