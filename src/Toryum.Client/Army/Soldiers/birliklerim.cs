using Toryum.Client.Net;
using Toryum.Client.Shared;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Army.Soldiers;

/// <summary>
/// The barracks' roster: one row per soldier type, shown with its count once the type has
/// soldiers. A row whose type has none is left as it was, so a type that fell to 0 keeps its old row.
/// </summary>
public sealed class birliklerim : Component
{
    /// <summary>The type number of each row, "1" to "7".</summary>
    public List<string> objeadi = [];
    public List<GameObject> asker = [];
    public List<Label> adettext = [];

    /// <summary>The army text last read.</summary>
    public string gelenveri = "";

    /// <summary>Reads the army text and fills the rows; the barracks button calls it.</summary>
    public void VeriCek() => RunOwned(Fetch);

    /// <summary>The roster's refresh button.</summary>
    public void starttekrarr() => VeriCek();

    private async void Fetch()
    {
        if (await ArmyColumn.Of(Scene).Read() is { } army)
        {
            gelenveri = army.Text;
            islem(army);
        }
    }

    private void islem(ArmyString army)
    {
        for (var i = 0; i < objeadi.Count && i < asker.Count && i < adettext.Count; i++)
        {
            var count = askeradet(army, objeadi[i]);
            if (count > 0)
            {
                asker[i].Show();
                adettext[i].Text = NumberText.Whole(count);
            }
        }
    }

    /// <summary>The count of the type named by <paramref name="type"/>; 0 for a name that is no type.</summary>
    public static int askeradet(ArmyString army, string type)
    {
        ArgumentNullException.ThrowIfNull(army);
        return NumberText.TryParseWhole(type, out var t) && ArmyString.IsType(t) ? army.Count(t) : 0;
    }
}
