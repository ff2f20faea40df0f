using System.Numerics;
using Toryum.Client.Account.Record;
using Toryum.Client.Shared.Models;
using Toryum.Platform.Core;
using Toryum.Platform.Physics;
using Toryum.Platform.Rendering;

namespace Toryum.Client.Scenes;

/// <summary>The home scene's ground: the base's plot, and around it the covers of the land plots in plot order.</summary>
public static class HomeGround
{
    /// <summary>The side of a land plot's cover.</summary>
    public const float CoverSide = 3.8f;

    /// <summary>
    /// Where the covers of plots 1, 2, 3 … stand: beside the base first (left and right, front then back),
    /// then behind it, then the back corners.
    /// </summary>
    public static IReadOnlyList<Vector2> CoverCentres { get; } =
    [
        new(-6f, -2f), new(6f, -2f), new(-6f, 2f), new(6f, 2f),
        new(-2f, 6f), new(2f, 6f), new(-6f, 6f), new(6f, 6f),
    ];

    /// <summary>The plot "zemin" and the covers "yer1" to "yer8", which the record holder keeps in <c>yer</c>.</summary>
    public static void Build(Scene scene, vericekme record)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(record);
        var ground = scene.CreateObject("zemin");
        ground.Tag = "Zemin";
        ground.AddComponent<ModelRenderer>().Add(GroundModels.Plot());

        record.yer.Clear();
        for (var i = 0; i < CoverCentres.Count; i++)
        {
            var cover = scene.CreateObject("yer" + (i + 1));
            cover.Transform.Position = new Vector3(CoverCentres[i].X, 0f, CoverCentres[i].Y);
            cover.AddComponent<ModelRenderer>().Add(GroundModels.Cover(CoverSide));
            var collider = cover.AddComponent<BoxCollider>();
            collider.Center = new Vector3(0f, 0.45f, 0f);
            collider.Size = new Vector3(CoverSide, 0.9f, CoverSide);
            PlotPanels.Attach(cover, i + 1);
            record.yer.Add(cover);
        }
    }
}
