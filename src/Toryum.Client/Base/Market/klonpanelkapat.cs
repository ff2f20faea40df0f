using System.Numerics;
using Toryum.Platform.Core;

namespace Toryum.Client.Base.Market;

/// <summary>Creates and removes one of the market's two showcase objects at a fixed place.</summary>
public sealed class klonpanelkapat : Component
{
    public ObjectTemplate? kristal;
    public ObjectTemplate? altın;
    public Transform? trans;

    /// <summary>The showcase object created last.</summary>
    public GameObject? klon;

    public void Kristalişlem() => Create(kristal);

    public void KristalKaldır() => Remove();

    public void Altınişlem() => Create(altın);

    public void AltınKaldır() => Remove();

    private void Create(ObjectTemplate? template)
    {
        if (template is null)
        {
            return;
        }

        klon = Instantiate(template, trans?.Position ?? Vector3.Zero, trans?.Rotation ?? Quaternion.Identity);
    }

    private void Remove()
    {
        if (klon is not null)
        {
            Destroy(klon);
            klon = null;
        }
    }
}
