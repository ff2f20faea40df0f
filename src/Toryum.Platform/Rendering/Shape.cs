namespace Toryum.Platform.Rendering;

/// <summary>The solid a <see cref="Primitive"/> draws, centred on its position.</summary>
public enum Shape
{
    /// <summary>A block; size is its extent along x, y and z.</summary>
    Box,

    /// <summary>A ball; size is its diameter along each axis.</summary>
    Sphere,

    /// <summary>An upright cylinder; size x and z are the diameters, y the height.</summary>
    Cylinder,

    /// <summary>An upright cone with its tip up; size as for a cylinder.</summary>
    Cone,

    /// <summary>An upright pill; size x and z are the diameters, y the full height with both caps.</summary>
    Capsule,

    /// <summary>A flat rectangle facing up; size x and z are its sides.</summary>
    Plane,

    /// <summary>The edges of a box only.</summary>
    WireBox,
}
