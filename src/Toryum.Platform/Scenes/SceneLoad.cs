namespace Toryum.Platform.Scenes;

/// <summary>A background scene load: its progress rises to 0.9, holds there for a frame, then the switch happens.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(int buildIndex) => BuildIndex = buildIndex;

    public int BuildIndex { get; }

    /// <summary>0 to 0.9 while loading; 1 once the new scene has replaced the old one.</summary>
    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    internal int FramesAtHold { get; set; }
}
