using System.Globalization;
using Toryum.Client.Account.Record;
using Toryum.Client.Scenes;
using Toryum.Client.Shared;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Army.Pirates;

/// <summary>
/// The home scene's pirate panel: one base button per pirate level, the first min(level, 10) pressable
/// with their locks gone, followed as the player's level rises; a button stores the base and opens the
/// pirate battle.
/// </summary>
public sealed class pvpmodpanelislem : Component
{
    public List<Button> pvpbut = [];
    public List<GameObject> pvpkilit = [];
    public int ilkseviye;

    private vericekme? record;

    protected override void Start()
    {
        record = Scene.MainCameraObject?.GetComponent<vericekme>();
        ilkseviye = PlayerLevel();
        Unlock(ilkseviye);
    }

    protected override void Update()
    {
        var level = PlayerLevel();
        if (level != ilkseviye)
        {
            ilkseviye = level;
            Unlock(level);
        }
    }

    /// <summary>Base k (0 to 9): stored under "pvpsahne", then the pirate battle scene.</summary>
    public void pvp(int k)
    {
        Engine.Services.Settings.SetString(pvpsahne.LevelKey, k.ToString(CultureInfo.InvariantCulture));
        Engine.Scenes.Load(SceneIndex.PirateBattle);
    }

    private void Unlock(int level)
    {
        var open = PirateLevelTable.Unlocked(level);
        for (var i = 0; i < open && i < pvpbut.Count; i++)
        {
            if (!pvpbut[i].Interactable)
            {
                pvpbut[i].Interactable = true;
                if (i < pvpkilit.Count)
                {
                    pvpkilit[i].Hide();
                }
            }
        }
    }

    private int PlayerLevel() =>
        record is { ver.Count: > 0 } && NumberText.TryParseWhole(record.ver[PlayerRecordSlot.Seviye], out var level) ? level : 0;
}
