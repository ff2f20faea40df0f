using Toryum.Client.Army.Battle;
using Toryum.Platform.Core;

namespace Toryum.Client.Army.Units;

/// <summary>
/// A raid soldier's bullet: on meeting a defended object it takes its damage off each enabled health
/// part there (turret, building, wall) and is gone; any bullet is gone 0.5 s after it was made at the latest.
/// </summary>
public sealed class mermi : Component
{
    public float mermihasari = 10f;
    public GameObject? objem;

    protected override void Start() => Destroy(objem ?? GameObject, SoldierRules.BulletLife);

    protected override void OnCollisionEnter(GameObject other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (!string.Equals(other.Tag, BattleTags.Tar, StringComparison.Ordinal))
        {
            return;
        }

        if (other.GetComponent<taret>() is { Enabled: true } turret)
        {
            turret.can -= mermihasari;
        }

        if (other.GetComponent<anayapi>() is { Enabled: true } building)
        {
            building.can -= mermihasari;
        }

        if (other.GetComponent<duvar>() is { Enabled: true } wall)
        {
            wall.can -= mermihasari;
        }

        Destroy(objem ?? GameObject);
    }
}
