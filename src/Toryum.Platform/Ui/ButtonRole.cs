namespace Toryum.Platform.Ui;

/// <summary>What a button's colour tells the player.</summary>
public enum ButtonRole
{
    /// <summary>Light grey-blue with dark text: everything that is not one of the others.</summary>
    Neutral,

    /// <summary>Green: confirm, buy, upgrade.</summary>
    Confirm,

    /// <summary>Orange: finish now, or pay with barium.</summary>
    Barium,

    /// <summary>Red: cancel, leave, kick, close.</summary>
    Danger,
}
