using Toryum.Client.Army.Pirates;
using Toryum.Platform.Core;

namespace Toryum.Client.Army.Units;

/// <summary>A pirate-battle soldier's bullet: it carries its soldier's damage to the first pirate object it meets; gone after 0.5 s at the latest.</summary>
public sealed class pvpmermi : Component
{
    public float mermihasari;
    public GameObject? objem;

    protected override void Start() => Destroy(objem ?? GameObject, SoldierRules.BulletLife);

    protected override void OnCollisionEnter(GameObject other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (!string.Equals(other.Tag, BattleTags.Tar, StringComparison.Ordinal))
        {
            return;
        }

        if (other.GetComponent<objecan>() is { } health)
        {
            health.can -= mermihasari;
        }

        Destroy(objem ?? GameObject);
    }
}
