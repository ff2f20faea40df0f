using System.Numerics;
using Toryum.Platform.Core;

namespace Toryum.Client.Army.Units;

/// <summary>
/// The defended objects and the soldiers of a battle scene, gathered once a frame in creation order, so
/// that every unit's nearest-target search reads a list instead of building one. On the main camera;
/// <see cref="Invalidate"/> after creating a unit makes the next search see it in the same frame.
/// </summary>
public sealed class TaggedObjects : Component
{
    private readonly List<GameObject> tar = [];
    private readonly List<GameObject> enemy = [];
    private long gathered = -1;

    /// <summary>The nearest live, shown object with the tag by squared distance; the first listed among equals; null when none.</summary>
    public GameObject? Nearest(string tag, Vector3 from)
    {
        var list = Of(tag);
        GameObject? best = null;
        var bestDistance = float.PositiveInfinity;
        for (var i = 0; i < list.Count; i++)
        {
            var o = list[i];
            if (!o.ActiveInHierarchy)
            {
                continue;
            }

            var d = Vector3.DistanceSquared(o.Transform.Position, from);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = o;
            }
        }

        return best;
    }

    /// <summary>Whether any live, shown object carries the tag.</summary>
    public bool Any(string tag)
    {
        var list = Of(tag);
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].ActiveInHierarchy)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Gathers again at the next search, for objects created since.</summary>
    public void Invalidate() => gathered = -1;

    private List<GameObject> Of(string tag)
    {
        if (gathered != Engine.Time.FrameCount)
        {
            Gather();
        }

        return string.Equals(tag, BattleTags.Tar, StringComparison.Ordinal) ? tar
            : string.Equals(tag, BattleTags.Enemy, StringComparison.Ordinal) ? enemy
            : throw new ArgumentException($"No battle list for the tag '{tag}'.", nameof(tag));
    }

    private void Gather()
    {
        tar.Clear();
        enemy.Clear();
        var objects = Scene.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            if (!o.IsAlive)
            {
                continue;
            }

            if (string.Equals(o.Tag, BattleTags.Tar, StringComparison.Ordinal))
            {
                tar.Add(o);
            }
            else if (string.Equals(o.Tag, BattleTags.Enemy, StringComparison.Ordinal))
            {
                enemy.Add(o);
            }
        }

        gathered = Engine.Time.FrameCount;
    }
}
