using Toryum.Platform.Core;

namespace Toryum.Platform.Physics;

/// <summary>Two objects in contact, the earlier-created first; trigger contacts are kept apart from solid ones.</summary>
internal readonly record struct ContactPair(GameObject First, GameObject Second, bool Trigger);
