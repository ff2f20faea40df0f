/*
 * Mirrors label texts one way, from `ver` to `al` by index, polled each frame.
 */
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Army.Opponents;

/// <summary>Copies five texts to five others every frame.</summary>
public sealed class saldirisim : Component
{
    public List<Label> ver = [];
    public List<Label> al = [];

    protected override void Update()
    {
        // The shorter list sets the bound: with 5 sources and 3 targets, only indexes 0 to 2 are
        // copied.
        for (var i = 0; i < ver.Count && i < al.Count; i++)
        {
            // Equal texts skip the setter.
            if (!string.Equals(al[i].Text, ver[i].Text, StringComparison.Ordinal))
            {
                al[i].Text = ver[i].Text;
            }
        }
    }
}
