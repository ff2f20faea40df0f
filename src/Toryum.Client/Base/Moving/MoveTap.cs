using System.Numerics;
using Toryum.Client.Account.Record;
using Toryum.Client.Base.Buildings;
using Toryum.Client.Base.Upgrades;
using Toryum.Platform.Core;

namespace Toryum.Client.Base.Moving;

/// <summary>
/// The tap of an object that has no upgrade panel of its own (a wall segment): under the input lock it
/// opens a small action panel whose only action is the move; its close button frees the lock.
/// </summary>
public sealed class MoveTap : Component
{
    public GameObject? islemlerpanel;

    private vericekme? vericekmecs;
    private tus? tuscs;
    private Vector2 pressedAt;

    protected override void Start()
    {
        vericekmecs = Scene.MainCameraObject?.GetComponent<vericekme>();
        tuscs = GetComponent<tus>();
    }

    protected override void OnPointerDown() => pressedAt = PointerReference;

    protected override void OnPointerClick()
    {
        if (!UpgradeTapRule.IsTap(pressedAt, PointerReference) || vericekmecs is not { } record || tuscs is { active: true })
        {
            return;
        }

        record.Lock.TryOpen(islemlerpanel);
    }

    public void kapat()
    {
        vericekmecs?.Lock.Close(islemlerpanel);
    }

    private Vector2 PointerReference => Engine.Screen.ToReference(Engine.Input.PointerPosition);
}
