using Toryum.Platform.Core;
using Toryum.Platform.Rendering;

namespace Toryum.Client.Base.Upgrades;

/// <summary>How an upgradable building looks: its model or its scaffold, and the outline of a tapped building.</summary>
public static class UpgradeLook
{
    /// <summary>
    /// Shows the scaffold in place of the model while <paramref name="upgrading"/>. A model drawn by the
    /// building's own object is hidden through its renderers, since that object must stay shown for its
    /// panels and its tap.
    /// </summary>
    public static void ShowScaffold(GameObject building, GameObject? model, GameObject? scaffold, bool upgrading)
    {
        ArgumentNullException.ThrowIfNull(building);
        scaffold?.SetActive(upgrading);
        if (model == building)
        {
            foreach (var renderer in building.GetComponents<ModelRenderer>())
            {
                renderer.Visible = !upgrading;
            }
        }
        else
        {
            model?.SetActive(!upgrading);
        }
    }

    public static bool IsModelShown(GameObject building, GameObject? model)
    {
        ArgumentNullException.ThrowIfNull(building);
        return model == building ? building.GetComponents<ModelRenderer>().All(m => m.Visible) : model is { ActiveSelf: true };
    }

    /// <summary>A building whose action panel is open shows a thin white outline.</summary>
    public static void Highlight(GameObject? model, bool on)
    {
        foreach (var renderer in model?.GetComponents<ModelRenderer>() ?? [])
        {
            renderer.Outline = on ? Color.White : null;
        }
    }
}
