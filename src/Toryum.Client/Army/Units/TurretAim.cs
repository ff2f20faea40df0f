using System.Numerics;
using Toryum.Platform.Audio;
using Toryum.Platform.Core;
using Toryum.Platform.Physics;
using Toryum.Platform.Rendering;

namespace Toryum.Client.Army.Units;

/// <summary>The aim and the shot that the raid and pirate turrets share: turn to the nearest soldier, and within range fire at it.</summary>
internal static class TurretAim
{
    /// <summary>The short crack of a turret's shot.</summary>
    public static readonly Tone Shot = new(520f, 0.08f, 0.25f, Waveform.Square) { EndFrequency = 180f };

    /// <summary>Turns body and barrel to the target; returns the distance to it.</summary>
    public static float Aim(Component turret, GameObject? govde, GameObject? namlu, GameObject target)
    {
        var at = target.Transform.Position;
        if (govde is not null)
        {
            govde.Transform.LookAt(new Vector3(at.X, govde.Transform.Position.Y, at.Z));
        }

        namlu?.Transform.LookAt(at);
        return Vector3.Distance(turret.Transform.Position, at);
    }

    /// <summary>
    /// A shot: the visible bullet from the fire point, the barrel's clip when it has one, the sound once and
    /// the flash; the damage goes to the targeted soldier at once, whatever becomes of the visible bullet.
    /// </summary>
    public static void Shoot(
        Component turret, GameObject target, float damage, ObjectTemplate? mermi_obje, GameObject? firepointTransform,
        GameObject? namlu, bool barrelClip, AudioSource? fireSound, GameObject? muzzleFlash)
    {
        if (mermi_obje is not null)
        {
            var from = firepointTransform?.Transform ?? turret.Transform;
            var bullet = turret.Instantiate(mermi_obje, from.Position, from.Rotation);
            if (bullet.GetComponent<Rigidbody>() is { } body)
            {
                body.Velocity = from.Forward * SoldierRules.TurretBulletSpeed;
            }
        }

        if (barrelClip)
        {
            namlu?.GetComponent<Animator>()?.Play(Asker.BarrelClip);
        }

        fireSound?.PlayOneShot(Shot);
        if (muzzleFlash is not null)
        {
            muzzleFlash.Show();
            muzzleFlash.GetComponent<ParticleEffect>()?.Play();
        }

        if (target.GetComponent<Asker>() is { } soldier)
        {
            soldier.can -= damage;
        }
    }
}
