using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Army.Opponents;

/// <summary>The texts of an entry's card on the attack screen: the base's name and its lootable thorium and uranium, as the page holds them.</summary>
public sealed class KaleYazisi : Component
{
    public int entry;
    public Label? isim;
    public Label? toryum;
    public Label? uranyum;

    private savas? screen;

    protected override void Start() => screen = Scene.MainCameraObject?.GetComponent<savas>();

    protected override void Update()
    {
        if (screen is null || screen.obj)
        {
            return;
        }

        Set(isim, screen.ver.Name(entry));
        Set(toryum, screen.ver.Thorium(entry));
        Set(uranyum, screen.ver.Uranium(entry));
    }

    private static void Set(Label? label, string text)
    {
        if (label is not null && !string.Equals(label.Text, text, StringComparison.Ordinal))
        {
            label.Text = text;
        }
    }
}
