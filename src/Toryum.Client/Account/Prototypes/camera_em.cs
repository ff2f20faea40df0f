using System.Numerics;
using Toryum.Platform.Core;
using Toryum.Platform.Rendering;

namespace Toryum.Client.Account.Prototypes;

/// <summary>
/// An early keyboard orbit camera around a target, with a few animator operations for a character model.
/// No scene places it; whoever does gives it <see cref="tus"/>, the reader of the held keys.
/// </summary>
public sealed class camera_em : Component
{
    public GameObject? Target;
    public float Distance = 4.5f;
    public float ZoomStep = 1f;
    public float MoveSpeed = 5f;
    public float Pitch = 30f;
    public float yaw = 45f;
    public float TargetMoveSpeed = 3f;
    public float RotateSpeed = 60f;
    public float zOffset;

    /// <summary>Whether a key ("a", "d", "w", "s", "q", "e") is held; none is unless the placer says so.</summary>
    public Func<string, bool> tus = static _ => false;

    public List<Animator> animators = [];
    public List<Color> skins = [];

    private Vector3 lookAt;
    private int skin;

    protected override void Start()
    {
        var target = Target?.Transform.Position ?? Vector3.Zero;
        lookAt = target;
        Transform.Position = OrbitCamera.Position(target, Distance, Pitch, yaw);
        Transform.LookAt(target);
    }

    protected override void LateUpdate()
    {
        var dt = Engine.Time.DeltaTime;
        if (tus("a"))
        {
            yaw -= RotateSpeed * dt;
        }

        if (tus("d"))
        {
            yaw += RotateSpeed * dt;
        }

        Distance = OrbitCamera.Zoom(Distance, tus("w"), tus("s"), ZoomStep * dt);
        Pitch = OrbitCamera.Tilt(Pitch, tus("q"), tus("e"), RotateSpeed * dt);
        var target = Target?.Transform.Position ?? Vector3.Zero;
        lookAt = OrbitCamera.MoveTowards(lookAt, target + new Vector3(0f, zOffset, 0f), TargetMoveSpeed * dt);
        Transform.Position = OrbitCamera.MoveTowards(Transform.Position, OrbitCamera.Position(target, Distance, Pitch, yaw), MoveSpeed * dt);
        Transform.LookAt(lookAt);
    }

    public void SetAngle(float angle) => animators.ForEach(a => a.SetFloat("angle", angle));

    public void SetTurnAngle(float angle) => animators.ForEach(a => a.SetFloat("turnangle", angle));

    public void SetTrigger(string name) => animators.ForEach(a => a.SetTrigger(name));

    public void Death(int which) => animators.ForEach(a => a.SetTrigger(which != 0 ? "death2" : "death1"));

    public void WalkStop() => animators.ForEach(a => a.SetBool("walk", !a.GetBool("walk")));

    public void FireStopFire() => animators.ForEach(a => a.SetBool("fire", !a.GetBool("fire")));

    /// <summary>Toggles the character's head and helmet and gives its body the next skin colour, cycling.</summary>
    public void ChangeSkin(GameObject character)
    {
        ArgumentNullException.ThrowIfNull(character);
        foreach (var name in new[] { "mesh_head", "mesh_head_helmet" })
        {
            if (character.FindChild(name) is { } part)
            {
                part.SetActive(!part.ActiveSelf);
            }
        }

        if (skins.Count == 0 || character.FindChild("mesh_electro_man")?.GetComponent<ModelRenderer>() is not { } body)
        {
            return;
        }

        skin = (skin + 1) % skins.Count;
        var colour = skins[skin];
        for (var i = 0; i < body.Primitives.Count; i++)
        {
            body.Primitives[i] = body.Primitives[i] with { Color = colour };
        }
    }
}
