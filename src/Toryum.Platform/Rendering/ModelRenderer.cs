using Toryum.Platform.Core;

namespace Toryum.Platform.Rendering;

/// <summary>A model built from primitives in the object's space, drawn while the object is shown and <see cref="Visible"/> is set.</summary>
public sealed class ModelRenderer : Component
{
    public List<Primitive> Primitives { get; } = [];

    public bool Visible { get; set; } = true;

    /// <summary>A thin outline around the model in this colour (a tapped building), or none.</summary>
    public Color? Outline { get; set; }

    public ModelRenderer Add(params Primitive[] parts)
    {
        ArgumentNullException.ThrowIfNull(parts);
        Primitives.AddRange(parts);
        return this;
    }

    public ModelRenderer Add(IEnumerable<Primitive> parts)
    {
        ArgumentNullException.ThrowIfNull(parts);
        Primitives.AddRange(parts);
        return this;
    }
}
