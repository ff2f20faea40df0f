using Toryum.Platform.Core;

namespace Toryum.Client.Ui;

/// <summary>Shows and hides scene parts that a scene may leave out (null does nothing).</summary>
public static class PanelSwitch
{
    public static void Show(params Component?[] parts)
    {
        ArgumentNullException.ThrowIfNull(parts);
        foreach (var part in parts)
        {
            part?.GameObject.Show();
        }
    }

    public static void Hide(params Component?[] parts)
    {
        ArgumentNullException.ThrowIfNull(parts);
        foreach (var part in parts)
        {
            part?.GameObject.Hide();
        }
    }

    public static bool IsShown(Component? part) => part is not null && part.GameObject.ActiveSelf;
}
