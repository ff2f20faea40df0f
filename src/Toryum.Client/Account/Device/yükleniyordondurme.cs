using System.Numerics;
using Toryum.Client.Ui;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Account.Device;

/// <summary>
/// The loading spinner: every frame its z angle falls by <see cref="z"/> plus the frame time, in degrees,
/// so its speed follows the frame rate. A ring of dots drawn on the screen is laid out at that angle.
/// </summary>
public sealed class yükleniyordondurme : Component
{
    public float z = 20f;

    private float deltaz;

    /// <summary>The angle the spinner stands at now.</summary>
    public float Angle => deltaz;

    protected override void Update()
    {
        deltaz = SpinnerStep.Next(deltaz, z, Engine.Time.DeltaTime);
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, deltaz * MathF.PI / 180f);
        if (GetComponent<Widget>() is { } ring)
        {
            SpinnerRing.Place(ring, deltaz);
        }
    }
}
