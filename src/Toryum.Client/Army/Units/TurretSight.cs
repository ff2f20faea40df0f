/*
 * The owning component drives three calls: Stay, for an object in the trigger, picks and confirms
 * the target, AfterContacts then drops a target that was not confirmed, and Step aims and fires at
 * the one held. Step's ray from the current muzzle sets canSee, and two times gate the rest:
 * nextFireTime the shots, nextMoveTime the turning. The caller passes the time in, and Stay and
 * Step must get it from the same clock.
 */
using System.Numerics;
using Toryum.Platform.Audio;
using Toryum.Platform.Camera;
using Toryum.Platform.Core;
using Toryum.Platform.Rendering;

namespace Toryum.Client.Army.Units;

/// <summary>
/// The aiming that the two spare turret components share: a soldier inside the trigger becomes the target,
/// the head (and with <see cref="TurnsBarrel"/> the barrel) turns to it, and a shot is fired when the muzzle
/// sees a soldier. They deal no damage.
/// </summary>
public sealed class TurretSight
{
    /// <summary>
    /// The fixed seed repeats the same series of picks for a given number of muzzles.
    /// </summary>
    private readonly Random random = new(7);
    private bool seenThisStep;

    public GameObject? target;
    public float reloadTime = 1f;
    public float turnSpeed = 5f;
    public float firePauseTime = 0.25f;
    public float range = 3f;
    public double nextFireTime;
    public double nextMoveTime;
    public bool canSee;
    public List<GameObject> muzzelPos = [];
    public GameObject? head;
    public GameObject? namlu;
    public GameObject? muzzleFlash;
    public AudioSource? fireSound;
    public Animator? animator;

    public bool TurnsBarrel { get; init; }

    public string FiringFlag { get; init; } = "isFiring";

    public GameObject? CurrentMuzzle { get; private set; }

    public void Stay(GameObject other, double now)
    {
        if (!string.Equals(other.Tag, BattleTags.Enemy, StringComparison.Ordinal))
        {
            return;
        }

        // A held target is kept while other soldiers enter, and a new one is fired at only after
        // half a reload, 0.5 s by default.
        if (target is null)
        {
            target = other;
            nextFireTime = now + (reloadTime / 2f);
        }

        // Combined with "or" because Stay can run for several objects in one step, and a later one
        // must not undo the target's own contact.
        seenThisStep |= other == target;
    }

    /// <summary>After the contacts: a target that stayed in no trigger this step has left it.</summary>
    public void AfterContacts()
    {
        if (!seenThisStep)
        {
            target = null;
        }

        seenThisStep = false;
    }

    public void Step(Scene scene, double now, float frameSeconds)
    {
        ArgumentNullException.ThrowIfNull(scene);
        CurrentMuzzle ??= muzzelPos.Count > 0 ? muzzelPos[0] : null;
        if (CurrentMuzzle is { } muzzle)
        {
            var hit = scene.Physics.Raycast(new Ray(muzzle.Transform.Position, muzzle.Transform.Forward), range);
            // A hit on anything but a soldier leaves canSee as it was; only a ray that hits
            // nothing clears it.
            if (hit is null)
            {
                canSee = false;
            }
            else if (string.Equals(hit.Value.Tag, BattleTags.Enemy, StringComparison.Ordinal))
            {
                canSee = true;
            }
        }

        if (target is not { IsAlive: true } aim)
        {
            target = null;
            muzzleFlash?.Hide();
            return;
        }

        if (now >= nextMoveTime)
        {
            Turn(head, aim.Transform.Position, flat: true, frameSeconds);
            if (TurnsBarrel)
            {
                Turn(namlu, aim.Transform.Position, flat: false, frameSeconds);
            }
        }

        // With the default times, a shot at 10 s sets the next to 11 s and holds the turning until
        // 10.25 s. The muzzle picked here is where the next Step's ray starts.
        if (now >= nextFireTime && canSee)
        {
            CurrentMuzzle = muzzelPos.Count > 0 ? muzzelPos[random.Next(muzzelPos.Count)] : null;
            nextFireTime = now + reloadTime;
            nextMoveTime = now + firePauseTime;
            fireSound?.PlayOneShot(TurretAim.Shot);
            muzzleFlash?.Show();
            animator?.SetBool(FiringFlag, true);
        }
        else
        {
            muzzleFlash?.Hide();
            animator?.SetBool(FiringFlag, false);
        }
    }

    private void Turn(GameObject? part, Vector3 at, bool flat, float frameSeconds)
    {
        if (part is null)
        {
            return;
        }

        var from = part.Transform.Position;
        var direction = flat ? new Vector3(at.X - from.X, 0f, at.Z - from.Z) : at - from;
        if (TransformMath.LookRotation(direction, Vector3.UnitY) is { } wanted)
        {
            // At turn speed 5 a 0.02 s frame covers a tenth of the remaining turn; the clamp keeps
            // a frame longer than 0.2 s from turning past the target.
            part.Transform.Rotation = Quaternion.Slerp(part.Transform.Rotation, wanted, Math.Clamp(turnSpeed * frameSeconds, 0f, 1f));
        }
    }
}
