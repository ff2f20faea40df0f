using System.Numerics;
using Toryum.Client.Army.Units;
using Toryum.Client.Shared.Models;
using Toryum.Platform.Core;
using Toryum.Platform.Physics;
using Toryum.Platform.Rendering;

namespace Toryum.Client.Scenes.Battle;

/// <summary>
/// The soldiers of both battles and the bullets: a figure per type tagged "Enemy", with a trigger collider
/// (so taps on it still reach the ground and bullets see it), its clips, fire points and a health bar.
/// Types 6 and 7 are drones in a raid.
/// </summary>
public static class UnitTemplates
{
    /// <summary>How far above the ground a dropped soldier stands.</summary>
    public const float Lift = 0.213f;

    /// <summary>Degrees a drone's fire points look down.</summary>
    public const float DroneAim = 15f;

    private static readonly Color bulletColour = new(1f, 0.92f, 0.35f);
    private static readonly Color turretBulletColour = new(1f, 0.35f, 0.25f);

    public static ObjectTemplate TurretBullet { get; } = Bullet("taretmermi", turretBulletColour, obj => obj.AddComponent<taretmermicode>().objem = obj);

    /// <summary>A raid soldier of type t: <see cref="enmy"/>, or <see cref="enemydron"/> for the drones.</summary>
    public static ObjectTemplate Raid(int t)
    {
        var bullet = Bullet("mermi" + t, bulletColour, obj =>
        {
            var m = obj.AddComponent<mermi>();
            m.objem = obj;
            m.mermihasari = RaidBulletDamage(t);
        });
        return new ObjectTemplate("asker" + t, obj =>
        {
            Asker soldier = SoldierModels.IsDrone(t) ? obj.AddComponent<enemydron>() : obj.AddComponent<enmy>();
            Furnish(obj, soldier, t, bullet);
        });
    }

    /// <summary>A pirate-battle soldier of type t, whose bullets carry its own damage.</summary>
    public static ObjectTemplate Pirate(int t)
    {
        var bullet = Bullet("pvpmermi", bulletColour, obj => obj.AddComponent<pvpmermi>().objem = obj);
        return new ObjectTemplate("pvpasker" + t, obj =>
        {
            var soldier = obj.AddComponent<pvpenmy>();
            Furnish(obj, soldier, t, bullet);
            var fire = obj.Scene.CreateObject("enemytaret", obj);
            fire.Transform.LocalPosition = new Vector3(0.15f, 0.3f, 0.3f);
            var effect = fire.AddComponent<ParticleEffect>();
            effect.Color = bulletColour;
            effect.Count = 6;
            effect.Lifetime = 0.15f;
            effect.Speed = 0.8f;
            effect.Size = 0.06f;
            fire.AddComponent<enemytaret>().objem = soldier;
        });
    }

    /// <summary>The raid bullet's damage per type, set on each type's bullet template.</summary>
    public static float RaidBulletDamage(int t) => 10f + (2f * (t - 1));

    /// <summary>Seconds between two shots per type: heavier types fire more slowly.</summary>
    public static float Reload(int t) => 0.7f + (0.08f * t);

    /// <summary>Walking speed per type, units a second.</summary>
    public static float Speed(int t) => SoldierModels.IsDrone(t) ? 1.1f : 0.9f - (0.05f * t);

    private static void Furnish(GameObject obj, Asker soldier, int t, ObjectTemplate bullet)
    {
        obj.Tag = BattleTags.Enemy;
        // Soldiers stand a little above the ground; the figure is lowered to meet it.
        obj.AddComponent<ModelRenderer>().Add(SoldierModels.Asker(t).Select(p => p with { Position = p.Position - new Vector3(0f, Lift, 0f) }));
        var body = obj.AddComponent<SphereCollider>();
        body.IsTrigger = true;
        body.Radius = 0.2f;
        body.Center = new Vector3(0f, 0.3f, 0f);
        var animator = obj.AddComponent<Animator>();
        animator.AddClip(new AnimationClip(Asker.Run, ClipMotion.Bounce, 0.4f) { Amount = 0.05f });
        animator.AddClip(new AnimationClip("ates", ClipMotion.Recoil, 0.2f, Loop: false) { Amount = 0.06f, Part = SoldierModels.Barrel });
        animator.AddClip(new AnimationClip(Asker.BarrelClip, ClipMotion.Recoil, 0.2f, Loop: false) { Amount = 0.06f, Part = SoldierModels.Barrel });
        soldier.askeradi = t.ToString(System.Globalization.CultureInfo.InvariantCulture);
        soldier.hiz = Speed(t);
        soldier.ateszamani = Reload(t);
        soldier.mesafe = 30f;
        soldier.enemim = obj;
        soldier.mermi_obje = bullet;
        soldier.patlama = BattleEffects.Patlama;
        soldier.namlusayisi = "1";
        soldier.namlu = [obj];
        var height = (SoldierModels.IsDrone(t) ? 0.55f : 0.3f) - Lift;
        soldier.firepointTransform = BattleEffects.FirePoint(obj, new Vector3(-0.08f, height, 0.3f));
        if (SoldierModels.IsDrone(t))
        {
            soldier.firepointTransform2 = BattleEffects.FirePoint(obj, new Vector3(0.08f, height, 0.3f), "firepoint2");
            soldier.mermi_obje2 = bullet;

            // A drone flies above the walls, so it aims down at what it fires on.
            soldier.firepointTransform.Transform.LocalRotation = TransformMath.FromEulerDegrees(new Vector3(DroneAim, 0f, 0f));
            soldier.firepointTransform2.Transform.LocalRotation = TransformMath.FromEulerDegrees(new Vector3(DroneAim, 0f, 0f));
        }
        else
        {
            soldier.firepointTransform.Transform.LocalPosition = new Vector3(0.15f, height, 0.3f);
        }

        (soldier.canbarcanvas, soldier.canbaripanel) = BattleEffects.Bar(obj, SoldierModels.IsDrone(t) ? 0.95f : 0.85f, 30f);
    }

    private static ObjectTemplate Bullet(string name, Color colour, Action<GameObject> behaviour) => new(name, obj =>
    {
        obj.AddComponent<ModelRenderer>().Add(Primitive.Sphere(0.07f, colour).Glowing());
        obj.AddComponent<SphereCollider>().Radius = 0.05f;
        obj.AddComponent<Rigidbody>();
        behaviour(obj);
    });
}
