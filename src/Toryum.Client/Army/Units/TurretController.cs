using Toryum.Platform.Core;

namespace Toryum.Client.Army.Units;

/// <summary>A spare turret aim that turns head and barrel to a soldier in its trigger; nothing in the game uses it.</summary>
public sealed class TurretController : Component
{
    public TurretSight Sight { get; } = new() { TurnsBarrel = true, FiringFlag = "isFiring" };

    protected override void Update() => Sight.Step(Scene, Engine.Time.Now, Engine.Time.DeltaTime);

    protected override void LateUpdate() => Sight.AfterContacts();

    protected override void OnTriggerStay(GameObject other) => Sight.Stay(other, Engine.Time.Now);
}
