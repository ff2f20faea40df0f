/*
 * Builds the scaffold object from plain boxes: Create hands the shapes from Parts to a
 * ModelRenderer and returns the object hidden, so the caller has to show it. The shapes share one
 * local space, with the ground at y 0 and the footprint centred on x and z.
 */
using Toryum.Platform.Core;
using Toryum.Platform.Rendering;

namespace Toryum.Client.Base.Upgrades;

/// <summary>
/// The scaffold that stands in a building's place while it is upgraded: the footprint in a wooden
/// frame with planks around it, hidden until an upgrade starts.
/// </summary>
public static class ScaffoldModel
{
    private static readonly Color Wood = new(0.62f, 0.44f, 0.24f);
    private static readonly Color DarkWood = new(0.45f, 0.31f, 0.16f);
    private static readonly Color Concrete = new(0.55f, 0.55f, 0.52f);

    public static GameObject Create(Scene scene, GameObject building)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var scaffold = scene.CreateObject(UpgradeNames.Scaffold, building);
        scaffold.AddComponent<ModelRenderer>().Add(Parts());
        scaffold.Hide();
        return scaffold;
    }

    public static IEnumerable<Primitive> Parts()
    {
        // Positions are box centres: a 0.08 high slab at y 0.04 rests on the ground, and the 0.5
        // high block at 0.33 starts on its top, at 0.08.
        yield return Primitive.Box(1f, 0.08f, 1f, Concrete).At(0f, 0.04f, 0f);
        yield return Primitive.Box(0.7f, 0.5f, 0.7f, Concrete).At(0f, 0.33f, 0f);
        yield return Primitive.WireBox(1f, 1.2f, 1f, DarkWood).At(0f, 0.6f, 0f);
        foreach (var (x, z) in new[] { (-0.48f, -0.48f), (0.48f, -0.48f), (-0.48f, 0.48f), (0.48f, 0.48f) })
        {
            yield return Primitive.Box(0.05f, 1.2f, 0.05f, Wood).At(x, 0.6f, z);
        }

        foreach (var y in new[] { 0.45f, 0.9f })
        {
            // Planks centred on the footprint's edge, 0.5, reach from 0.43 to 0.57 and so enclose
            // the posts at 0.48.
            yield return Primitive.Box(1f, 0.04f, 0.14f, Wood).At(0f, y, -0.5f);
            yield return Primitive.Box(1f, 0.04f, 0.14f, Wood).At(0f, y, 0.5f);
            yield return Primitive.Box(0.14f, 0.04f, 1f, Wood).At(-0.5f, y, 0f);
            yield return Primitive.Box(0.14f, 0.04f, 1f, Wood).At(0.5f, y, 0f);
        }

        yield return Primitive.Box(1.1f, 0.04f, 0.06f, DarkWood).At(0f, 0.6f, -0.52f).Turned(0f, 0f, 40f);
    }
}
