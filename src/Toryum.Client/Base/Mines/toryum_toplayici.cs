using Toryum.Platform.Core;

namespace Toryum.Client.Base.Mines;

/// <summary>The thorium mine's collector.</summary>
public sealed class toryum_toplayici : ResourceCollector
{
    public toryum_toplayici()
        : base(MineResource.Thorium)
    {
    }

    /// <summary>The collect icon over the thorium mine.</summary>
    public GameObject? toryumualresim
    {
        get => Icon;
        set => Icon = value;
    }
}
