using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Army.Units;

/// <summary>A spare health bar: health from its start value, and a fill that follows the damage taken.</summary>
public sealed class canbari : Component
{
    public float startHealth = 100f;
    public float startSpeed = 10f;
    public int worth = 50;
    public float speed;
    public float health;
    public WorldBar? healthBar;

    protected override void Start()
    {
        speed = startSpeed;
        health = startHealth;
    }

    public void TakeDamage(float amount)
    {
        health -= amount;
        if (healthBar is not null)
        {
            healthBar.Fill = health / startHealth;
        }
    }
}
