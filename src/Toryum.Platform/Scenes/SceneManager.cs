using Toryum.Platform.Core;

namespace Toryum.Platform.Scenes;

/// <summary>
/// Loads scenes by build index. A load takes effect at the end of the frame; the old scene is dropped
/// with its tasks and timers, and the new scene's components start in the next frame.
/// </summary>
public sealed class SceneManager
{
    /// <summary>Progress steps of a background load per frame, before it holds at 0.9.</summary>
    private const float ProgressStep = 0.3f;

    private readonly Engine engine;
    private readonly IReadOnlyDictionary<int, Action<Scene>> builders;
    private int? pendingLoad;
    private SceneLoad? background;

    internal SceneManager(Engine engine, IReadOnlyDictionary<int, Action<Scene>> builders)
    {
        this.engine = engine;
        this.builders = builders;
    }

    public Scene? Active { get; private set; }

    public bool QuitRequested { get; private set; }

    public bool HasScene(int buildIndex) => builders.ContainsKey(buildIndex);

    /// <summary>Replaces the active scene at the end of this frame.</summary>
    public void Load(int buildIndex)
    {
        if (!builders.ContainsKey(buildIndex))
        {
            throw new ArgumentOutOfRangeException(nameof(buildIndex), buildIndex, "No scene has this build index.");
        }
        pendingLoad = buildIndex;
    }

    /// <summary>Starts a background load; the old scene keeps running until it is done. A second one while one runs is ignored.</summary>
    public SceneLoad LoadAsync(int buildIndex)
    {
        if (!builders.ContainsKey(buildIndex))
        {
            throw new ArgumentOutOfRangeException(nameof(buildIndex), buildIndex, "No scene has this build index.");
        }
        return background ??= new SceneLoad(buildIndex);
    }

    public void Quit() => QuitRequested = true;

    /// <summary>Advances a background load by one frame; called by the loop before the frame's steps.</summary>
    internal void AdvanceBackground()
    {
        if (background is not { } load)
        {
            return;
        }
        if (load.Progress < 0.9f)
        {
            load.Progress = Math.Min(0.9f, load.Progress + ProgressStep);
        }
        else if (++load.FramesAtHold >= 1)
        {
            pendingLoad ??= load.BuildIndex;
        }
    }

    /// <summary>Performs a requested switch at the end of the frame.</summary>
    internal void ApplyPendingSwitch()
    {
        if (pendingLoad is not { } index)
        {
            return;
        }
        pendingLoad = null;
        var finished = background;
        background = null;
        Switch(index);
        if (finished is not null)
        {
            finished.Progress = 1f;
            finished.IsDone = true;
        }
    }

    internal void Switch(int index)
    {
        var old = Active;
        if (old is not null)
        {
            engine.UnloadScene(old);
        }
        var scene = new Scene(engine, index);
        Active = scene;
        builders[index](scene);
    }
}
