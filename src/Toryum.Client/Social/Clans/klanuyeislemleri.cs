using Toryum.Platform.Core;

namespace Toryum.Client.Social.Clans;

/// <summary>The plain member's action panel on a pressed member: add as a friend.</summary>
public sealed class klanuyeislemleri : Component
{
    public GameObject? uyepanel;

    public async void arkadasekle() => await ClanFriendAdd.Add(this);

    /// <summary>Closes the panel.</summary>
    public void kapat() => uyepanel?.Hide();
}
