using System.Numerics;
using Toryum.Client.Army.Battle;
using Toryum.Client.Army.Units;
using Toryum.Client.Shared.Models;
using Toryum.Platform.Audio;
using Toryum.Platform.Core;
using Toryum.Platform.Physics;
using Toryum.Platform.Rendering;

namespace Toryum.Client.Scenes.Battle;

/// <summary>
/// The raided base's templates: the home base's models as targets, each tagged "Tar" with a collider that
/// bullets meet (no body: only bullets move), its hit points and a health bar; the turrets turn their heads.
/// </summary>
public static class DefendedTemplates
{
    /// <summary>Seconds between two turret shots.</summary>
    public const float TurretReload = 0.9f;

    public static ObjectTemplate Building(string name, Primitive[] model, float height) => new(name, obj =>
    {
        Furnish(obj, model, new Vector3(0.9f, height, 0.9f));
        var hp = obj.AddComponent<anayapi>();
        (hp.canbarcanvas, hp.canbaripanel) = BattleEffects.Bar(obj, height + 0.35f);
        hp.patlama = BattleEffects.Patlama;
    });

    public static ObjectTemplate Wall { get; } = new("duvar_obj", obj =>
    {
        Furnish(obj, DefenceModels.Duvar(), new Vector3(0.38f, 0.4f, 0.38f));
        var hp = obj.AddComponent<duvar>();
        (hp.canbarcanvas, hp.canbaripanel) = BattleEffects.Bar(obj, 0.75f, 36f);
        hp.patlama = BattleEffects.Patlama;
    });

    public static ObjectTemplate Turret(int band) => new("taret_obj" + band, obj =>
    {
        var head = Head(obj, band, out var point, out var flash);
        var gun = obj.AddComponent<taret>();
        gun.govde = head;
        gun.namlu = head;
        gun.firepointTransform = point;
        gun.muzzleFlash = flash;
        gun.mermi_obje = UnitTemplates.TurretBullet;
        gun.fireSound = obj.AddComponent<AudioSource>();
        gun.fireSound.Volume = 0.3f;
        gun.ateszamani = TurretReload;
        gun.patlama = BattleEffects.Patlama;
        (gun.canbarcanvas, gun.canbaripanel) = BattleEffects.Bar(obj, (0.75f * DefenceModels.Scale(band)) + 0.4f);
    });

    /// <summary>A turret's base on the object, and its turning head as a child with the barrels, their clip, fire point and flash.</summary>
    public static GameObject Head(GameObject obj, int band, out GameObject point, out GameObject flash)
    {
        ArgumentNullException.ThrowIfNull(obj);
        var scale = DefenceModels.Scale(band);
        var parts = DefenceModels.Taret(band);
        var side = 0.72f * scale;
        Furnish(obj, [.. parts.Where(p => p.Part != DefenceModels.Head)], new Vector3(side, 0.75f * scale, side));
        var head = obj.Scene.CreateObject("govde", obj);
        head.AddComponent<ModelRenderer>().Add(parts.Where(p => p.Part == DefenceModels.Head));
        head.AddComponent<Animator>().AddClip(new AnimationClip(Asker.BarrelClip, ClipMotion.Recoil, 0.25f, Loop: false) { Amount = 0.08f, Part = DefenceModels.Head });
        point = BattleEffects.FirePoint(head, new Vector3(0f, 0.5f * scale, 0.62f * scale));
        flash = BattleEffects.MuzzleFlash(head, new Vector3(0f, 0.5f * scale, 0.62f * scale));
        return head;
    }

    private static void Furnish(GameObject obj, Primitive[] model, Vector3 box)
    {
        obj.Tag = BattleTags.Tar;
        obj.AddComponent<ModelRenderer>().Add(model);
        var collider = obj.AddComponent<BoxCollider>();
        collider.Center = new Vector3(0f, box.Y / 2f, 0f);
        collider.Size = box;
    }
}
