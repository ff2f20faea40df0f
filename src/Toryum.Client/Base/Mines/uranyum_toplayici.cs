using Toryum.Platform.Core;

namespace Toryum.Client.Base.Mines;

/// <summary>The uranium mine's collector.</summary>
public sealed class uranyum_toplayici : ResourceCollector
{
    public uranyum_toplayici()
        : base(MineResource.Uranium)
    {
    }

    /// <summary>The collect icon over the uranium mine.</summary>
    public GameObject? uranyumalresim
    {
        get => Icon;
        set => Icon = value;
    }
}
