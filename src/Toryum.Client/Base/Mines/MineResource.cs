using Toryum.Client.Account.Record;
using Toryum.Client.Base.Buildings;
using Toryum.Client.Shared;
using Toryum.Platform.Ui;

namespace Toryum.Client.Base.Mines;

/// <summary>What one of the two mines serves: its resource's record slot, display, column and level, and the stored key of its period.</summary>
public sealed class MineResource
{
    private readonly Func<vericekme, string> level;
    private readonly Func<vericekme, Label?> display;

    private MineResource(string name, int slot, string column, string key, BuildingKind building, Func<vericekme, string> level, Func<vericekme, Label?> display)
    {
        Wallet = WalletResource.OfColumn(column) ?? throw new ArgumentException($"{column} is no resource of the wallet.", nameof(column));
        Name = name;
        Slot = slot;
        Column = column;
        StartKey = key;
        Building = building;
        this.level = level;
        this.display = display;
    }

    public static MineResource Thorium { get; } =
        new("toryum", PlayerRecordSlot.Toryum, "toryum", "toryumtarih", BuildingKind.toryumtop, r => r.toryumtop, r => r.toryum);

    public static MineResource Uranium { get; } =
        new("uranyum", PlayerRecordSlot.Uranyum, "uranyum", "uranyumtarih", BuildingKind.uranyumtop, r => r.uranyumtop, r => r.uranyum);

    public string Name { get; }

    /// <summary>The resource's slot in the player record.</summary>
    public int Slot { get; }

    /// <summary>The wallet's resource the collected stock goes to.</summary>
    public WalletResource Wallet { get; }

    /// <summary>The server column the collected stock is written to.</summary>
    public string Column { get; }

    /// <summary>The stored-settings key of the period's start.</summary>
    public string StartKey { get; }

    /// <summary>The mine building whose upgrade pauses the count.</summary>
    public BuildingKind Building { get; }

    /// <summary>The mine's level as the record holder has it now; no number counts as 0.</summary>
    public int Level(vericekme record) => NumberText.TryParseWhole(level(record), out var value) ? value : 0;

    public Label? Display(vericekme record) => display(record);
}
