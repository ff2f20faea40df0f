using Toryum.Client.Account.Record;
using Toryum.Client.Shared;
using Toryum.Client.Social.Clans.Requests;
using Toryum.Client.Social.Friends;
using Toryum.Platform.Core;

namespace Toryum.Client.Social.Clans;

/// <summary>Adding the pressed member to the player's friend list, the same in every action panel.</summary>
internal static class ClanFriendAdd
{
    /// <summary>Appends the pressed member to slot 49 and writes the list; a name already there, or the own name, does nothing.</summary>
    public static async Task Add(Component panel)
    {
        var record = panel.PlayerRecord();
        var name = panel.Engine.Services.Settings.GetString(klanuyelervericekme.PressedKey);
        var user = panel.User();
        if (record is null || record.ver.Count <= PlayerRecordSlot.Arkadas || name.Length == 0
            || string.Equals(name, user, StringComparison.Ordinal))
        {
            return;
        }

        var list = record.ver[PlayerRecordSlot.Arkadas];
        if (FriendList.Contains(list, name))
        {
            return;
        }

        var added = FriendList.Add(list, name);
        var reply = await panel.Send(new ClanFieldWriteRequest(user, ClanFieldWriteRequest.UserTable, "arkadas", added));
        if (reply && record.ver.Count > PlayerRecordSlot.Arkadas)
        {
            record.ver[PlayerRecordSlot.Arkadas] = added;
        }
    }
}
