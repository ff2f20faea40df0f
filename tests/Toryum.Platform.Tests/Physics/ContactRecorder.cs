using Toryum.Platform.Core;

namespace Toryum.Platform.Tests.Physics;

/// <summary>Writes down every contact and pointer event its object gets, with the frame it came in.</summary>
internal sealed class ContactRecorder : Component
{
    public List<(string Kind, string Other, long Frame)> Events { get; } = [];

    /// <summary>The events without frames, as "kind other".</summary>
    public IEnumerable<string> Kinds => Events.Select(static e => $"{e.Kind} {e.Other}");

    public int Count(string kind) => Events.Count(e => string.Equals(e.Kind, kind, StringComparison.Ordinal));

    protected internal override void OnCollisionEnter(GameObject other) => Add("enter", other.Name);

    protected internal override void OnCollisionExit(GameObject other) => Add("exit", other.Name);

    protected internal override void OnTriggerStay(GameObject other) => Add("stay", other.Name);

    protected internal override void OnPointerDown() => Add("down", "");

    protected internal override void OnPointerClick() => Add("click", "");

    private void Add(string kind, string other) => Events.Add((kind, other, Engine.Time.FrameCount));
}
