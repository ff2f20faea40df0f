using System.Collections.Frozen;
using System.Numerics;
using Toryum.Client.Account.Record;
using Toryum.Client.Base.Buildings;
using Toryum.Platform.Core;
using Toryum.Platform.Physics;
using Toryum.Platform.Rendering;

namespace Toryum.Client.Scenes;

/// <summary>
/// The home base's object templates, one for every look of every <see cref="BuildingKind"/>. Each object
/// carries its model, a collider a tap can hit, a body so moved and previewed objects meet it, and the tag
/// "Tar"; the upgradable buildings also get their tap handling and panels.
/// </summary>
public static class BaseTemplates
{
    /// <summary>The tag of every object of the base.</summary>
    public const string Tag = "Tar";

    private static readonly FrozenDictionary<string, ObjectTemplate> templates = BuildingKind.All
        .SelectMany(kind => kind.Looks.Select(look => Template(kind, look)))
        .ToFrozenDictionary(t => t.Name, StringComparer.Ordinal);

    /// <summary>The template of this name; throws for a name no kind has.</summary>
    public static ObjectTemplate Named(string template) => templates[template];

    /// <summary>Hands every template to the record holder that builds the base.</summary>
    public static void AssignTo(vericekme record)
    {
        ArgumentNullException.ThrowIfNull(record);
        foreach (var look in BuildingKind.All.SelectMany(k => k.Looks))
        {
            look.SetField(record, Named(look.Template));
        }
    }

    private static ObjectTemplate Template(BuildingKind kind, BuildingLook look) =>
        new(look.Template, obj =>
        {
            Furnish(obj, look);
            if (kind.Upgradable)
            {
                BuildingPanels.Attach(obj, kind);
                MineCollectors.Attach(obj, kind);
            }
            else if (kind == BuildingKind.gorevler)
            {
                MissionPanels.Attach(obj);
            }
            else if (kind == BuildingKind.taret)
            {
                DefenceUpgrades.AttachTurret(obj);
            }
            else if (kind == BuildingKind.duvar)
            {
                ObjectMovers.AttachListed(obj, kind);
            }
            else if (kind == BuildingKind.etkinlikler)
            {
                EventPanels.Attach(obj);
            }
        });

    private static void Furnish(GameObject obj, BuildingLook look)
    {
        obj.Tag = Tag;
        obj.AddComponent<ModelRenderer>().Add(look.Model);
        var collider = obj.AddComponent<BoxCollider>();
        collider.Center = new Vector3(0f, look.Collider.Y / 2f, 0f);
        collider.Size = look.Collider;
        obj.AddComponent<Rigidbody>();
        obj.AddComponent<tus>();
    }
}
