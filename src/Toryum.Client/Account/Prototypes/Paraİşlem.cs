/*
 * Buying places the build object at once and sets a flag; Update then counts down frame by frame
 * and places the crystal at the same spot. The single timer and flag are shared by all purchases
 * on this component.
 */
using System.Numerics;
using Toryum.Platform.Core;

namespace Toryum.Client.Account.Prototypes;

/// <summary>An early timed crystal build: a build object at once, the crystal 59 seconds later. No scene places it.</summary>
public sealed class Paraİşlem : Component
{
    public const float BuildSeconds = 59f;

    public float kurma_zamanı;
    public bool kurma_bool;

    public ObjectTemplate? kurmakristal_obj;
    public ObjectTemplate? kristal_obj;
    public GameObject? OrtaTrans;
    public GameObject? kristalbilgi;

    protected override void Start() => kurma_zamanı = BuildSeconds;

    protected override void Update()
    {
        if (!kurma_bool)
        {
            return;
        }

        kurma_zamanı -= Engine.Time.DeltaTime;
        if (kurma_zamanı <= 0f)
        {
            Place(kristal_obj);
            // Refilled here because buying only sets the flag; left at zero or below, the next
            // build would finish on its first Update.
            kurma_zamanı = BuildSeconds;
            kurma_bool = false;
        }
    }

    public void Kristal_SatınAl()
    {
        kurma_bool = true;
        Place(kurmakristal_obj);
        kristalbilgi?.Hide();
    }

    public void Kristal_SatınAl_Klon() => kristalbilgi?.Show();

    public void Kristal_iptal_Klon() => kristalbilgi?.Hide();

    private void Place(ObjectTemplate? template)
    {
        // An unset template places nothing, while an unset OrtaTrans falls back to the origin,
        // unrotated.
        if (template is not null)
        {
            var at = OrtaTrans?.Transform;
            Instantiate(template, at?.Position ?? Vector3.Zero, at?.Rotation ?? Quaternion.Identity);
        }
    }
}
