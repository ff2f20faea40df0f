using Toryum.Platform.Core;

namespace Toryum.Platform.Tests.Core;

/// <summary>A component that writes what the loop did to it into a shared journal.</summary>
internal sealed class Probe : Component
{
    public List<string> Journal { get; set; } = [];

    public string Label { get; set; } = "p";

    public Action<Probe>? OnStart { get; set; }

    public Action<Probe>? OnUpdate { get; set; }

    public int Updates { get; private set; }

    protected internal override void Start()
    {
        Journal.Add($"{Label}.start@{Engine.Time.FrameCount}");
        OnStart?.Invoke(this);
    }

    protected internal override void Update()
    {
        Updates++;
        Journal.Add($"{Label}.update@{Engine.Time.FrameCount}");
        OnUpdate?.Invoke(this);
    }

    protected internal override void LateUpdate() => Journal.Add($"{Label}.late@{Engine.Time.FrameCount}");

    protected internal override void OnDestroy() => Journal.Add($"{Label}.destroyed@{Engine.Time.FrameCount}");
}
