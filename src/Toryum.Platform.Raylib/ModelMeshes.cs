using System.Runtime.CompilerServices;
using Raylib_cs;
using Toryum.Platform.Rendering;
using RaylibApi = Raylib_cs.Raylib;

namespace Toryum.Platform.Raylib;

/// <summary>
/// The baked meshes of the models on screen. Models with the same primitives (every wall, every turret of a
/// band) share one; a model whose primitives change gets a new one, and meshes no model used for a while are freed.
/// </summary>
internal sealed class ModelMeshes : IDisposable
{
    private const int FramesKeptUnused = 600;

    private readonly ModelMeshBuilder builder = new();
    private readonly Dictionary<Primitive[], BakedModel> shared = new(new SequenceComparer());
    private readonly ConditionalWeakTable<ModelRenderer, Seen> seen = [];
    private readonly List<Primitive[]> unused = [];
    private long frame;

    /// <summary>The baked model of what <paramref name="model"/> holds now.</summary>
    public BakedModel For(ModelRenderer model)
    {
        if (seen.TryGetValue(model, out var last) && !last.Model.Freed && Same(last.Snapshot, model.Primitives))
        {
            last.Model.LastUsed = frame;
            return last.Model;
        }
        var key = model.Primitives.ToArray();
        var baked = For(key);
        seen.AddOrUpdate(model, new Seen(key, baked));
        return baked;
    }

    /// <summary>The baked model of a fixed set of primitives.</summary>
    public BakedModel For(Primitive[] parts)
    {
        if (!shared.TryGetValue(parts, out var baked))
        {
            baked = Bake(parts);
            shared[parts] = baked;
        }
        baked.LastUsed = frame;
        return baked;
    }

    /// <summary>The inverted hull of <paramref name="baked"/>, made on first use.</summary>
    public Mesh? Outline(BakedModel baked, float growth)
    {
        if (!baked.OutlineBuilt)
        {
            baked.Outline = builder.Build(baked.Parts, static p => p.Shape != Shape.Plane, growth, hull: true);
            baked.OutlineBuilt = true;
        }
        return baked.Outline;
    }

    public void EndFrame()
    {
        frame++;
        if (frame % FramesKeptUnused != 0)
        {
            return;
        }
        unused.Clear();
        foreach (var (key, baked) in shared)
        {
            if (frame - baked.LastUsed > FramesKeptUnused)
            {
                unused.Add(key);
            }
        }
        foreach (var key in unused)
        {
            Free(shared[key]);
            shared.Remove(key);
        }
    }

    public void Dispose()
    {
        foreach (var baked in shared.Values)
        {
            Free(baked);
        }
        shared.Clear();
        builder.Dispose();
    }

    private BakedModel Bake(Primitive[] parts)
    {
        var groups = new List<(string? Part, Mesh Mesh)>();
        var names = new List<string?>();
        foreach (var p in parts)
        {
            if (ModelMeshBuilder.IsSolid(p) && !names.Contains(p.Part))
            {
                names.Add(p.Part);
            }
        }
        foreach (var name in names)
        {
            if (builder.Build(parts, p => string.Equals(p.Part, name, StringComparison.Ordinal)) is { } mesh)
            {
                groups.Add((name, mesh));
            }
        }
        return new BakedModel(parts, [.. groups], [.. parts.Where(static p => !ModelMeshBuilder.IsSolid(p))]);
    }

    private static void Free(BakedModel baked)
    {
        // Draws still queued in the batch may use these buffers.
        Rlgl.DrawRenderBatchActive();
        foreach (var (_, mesh) in baked.Groups)
        {
            RaylibApi.UnloadMesh(mesh);
        }
        if (baked.Outline is { } outline)
        {
            RaylibApi.UnloadMesh(outline);
        }
        baked.Freed = true;
    }

    private static bool Same(Primitive[] snapshot, List<Primitive> now)
    {
        if (snapshot.Length != now.Count)
        {
            return false;
        }
        for (var i = 0; i < snapshot.Length; i++)
        {
            if (!ReferenceEquals(snapshot[i], now[i]) && !snapshot[i].Equals(now[i]))
            {
                return false;
            }
        }
        return true;
    }

    private sealed record Seen(Primitive[] Snapshot, BakedModel Model);

    private sealed class SequenceComparer : IEqualityComparer<Primitive[]>
    {
        public bool Equals(Primitive[]? x, Primitive[]? y) => ReferenceEquals(x, y) || (x is not null && y is not null && x.AsSpan().SequenceEqual(y));

        public int GetHashCode(Primitive[] obj)
        {
            var hash = new HashCode();
            foreach (var p in obj)
            {
                hash.Add(p);
            }
            return hash.ToHashCode();
        }
    }
}

/// <summary>A model's meshes: one per moving part (null: the model's body), and its wire boxes, drawn as lines.</summary>
internal sealed class BakedModel(Primitive[] parts, (string? Part, Mesh Mesh)[] groups, Primitive[] wires)
{
    public Primitive[] Parts { get; } = parts;

    public (string? Part, Mesh Mesh)[] Groups { get; } = groups;

    public Primitive[] Wires { get; } = wires;

    public Mesh? Outline { get; set; }

    public bool OutlineBuilt { get; set; }

    public long LastUsed { get; set; }

    public bool Freed { get; set; }
}
