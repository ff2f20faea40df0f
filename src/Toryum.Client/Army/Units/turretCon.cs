/*
 * Hands the engine's callbacks to one TurretSight: contacts go to Stay with the current time, each
 * update runs Step, and the late update calls AfterContacts.
 */
using Toryum.Platform.Core;

namespace Toryum.Client.Army.Units;

/// <summary>The copy of <see cref="TurretController"/> that turns only its head.</summary>
public sealed class turretCon : Component
{
    public TurretSight Sight { get; } = new() { TurnsBarrel = false, FiringFlag = "isFiringg" };

    protected override void Update() => Sight.Step(Scene, Engine.Time.Now, Engine.Time.DeltaTime);

    protected override void LateUpdate() => Sight.AfterContacts();

    protected override void OnTriggerStay(GameObject other) => Sight.Stay(other, Engine.Time.Now);
}
