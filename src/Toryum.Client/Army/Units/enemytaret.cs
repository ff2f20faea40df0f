using Toryum.Platform.Rendering;

namespace Toryum.Client.Army.Units;

/// <summary>The fire of a pirate-battle soldier: the effect plays while the linked soldier fires and stops otherwise.</summary>
public sealed class enemytaret : Platform.Core.Component
{
    public pvpenmy? objem;

    private ParticleEffect? effect;

    protected override void Start() => effect = GetComponent<ParticleEffect>();

    protected override void Update()
    {
        if (effect is null)
        {
            return;
        }

        if (objem is { ates: true })
        {
            effect.Play();
        }
        else
        {
            effect.Stop();
        }
    }
}
