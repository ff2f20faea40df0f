using Toryum.Platform.Core;

namespace Toryum.Client.Army.Units;

/// <summary>A turret's visible bullet: it changes nothing, and goes on meeting a soldier or after 0.5 s.</summary>
public sealed class taretmermicode : Component
{
    public GameObject? objem;

    protected override void Start() => Destroy(objem ?? GameObject, SoldierRules.BulletLife);

    protected override void OnTriggerStay(GameObject other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (string.Equals(other.Tag, BattleTags.Enemy, StringComparison.Ordinal))
        {
            Destroy(objem ?? GameObject);
        }
    }

    protected override void OnCollisionEnter(GameObject other) => OnTriggerStay(other);
}
