using System.Numerics;
using Toryum.Client.Account.Record;
using Toryum.Platform.Core;
using Toryum.Platform.Rendering;

namespace Toryum.Client.Base.Buildings;

/// <summary>
/// One template of a kind: its name, its model, the box a tap hits (standing on the ground, centred), and the
/// record holder's field that holds the template for the base construction.
/// </summary>
public sealed record BuildingLook(
    string Template,
    IReadOnlyList<Primitive> Model,
    Vector3 Collider,
    Func<vericekme, ObjectTemplate?> Field,
    Action<vericekme, ObjectTemplate> SetField);
