using System.Numerics;
using Toryum.Platform.Core;
using Toryum.Platform.Rendering;
using Toryum.Platform.Ui;

namespace Toryum.Client.Scenes.Battle;

/// <summary>The small pieces every battle object shares: its health bar, the burst where it falls, the spark of a shot.</summary>
public static class BattleEffects
{
    private static readonly Color fire = new(1f, 0.55f, 0.15f);
    private static readonly Color flash = new(1f, 0.95f, 0.6f);

    /// <summary>A short orange burst, left where a unit or a defended object went.</summary>
    public static ObjectTemplate Patlama { get; } = new("patlama", obj =>
    {
        var effect = obj.AddComponent<ParticleEffect>();
        effect.Color = fire;
        effect.Count = 28;
        effect.Lifetime = 0.45f;
        effect.Speed = 2.4f;
        effect.Size = 0.16f;
        effect.Duration = 0.6f;
        effect.Play();
    });

    /// <summary>A hidden health bar over the object: the bar's canvas (hidden) and its fill.</summary>
    public static (GameObject Canvas, WorldBar Bar) Bar(GameObject owner, float height, float width = 50f)
    {
        ArgumentNullException.ThrowIfNull(owner);
        var bar = owner.Scene.CreateWorldBar("canbarcanvas", owner, new Vector3(0f, height, 0f), width, 7f);
        bar.Target = owner;
        bar.GameObject.Hide();
        return (bar.GameObject, bar);
    }

    /// <summary>A muzzle flash: a quick bright star, hidden until the first shot.</summary>
    public static GameObject MuzzleFlash(GameObject parent, Vector3 at)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var obj = parent.Scene.CreateObject("muzzleFlash", parent);
        obj.Transform.LocalPosition = at;
        var effect = obj.AddComponent<ParticleEffect>();
        effect.Color = flash;
        effect.Count = 8;
        effect.Lifetime = 0.12f;
        effect.Speed = 1.2f;
        effect.Size = 0.12f;
        effect.Duration = 0.15f;
        obj.Hide();
        return obj;
    }

    /// <summary>An empty child where bullets appear, facing the parent's forward.</summary>
    public static GameObject FirePoint(GameObject parent, Vector3 at, string name = "firepoint")
    {
        ArgumentNullException.ThrowIfNull(parent);
        var point = parent.Scene.CreateObject(name, parent);
        point.Transform.LocalPosition = at;
        return point;
    }
}
