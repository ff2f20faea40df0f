using Toryum.Client.Army.Units;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Army.Pirates;

/// <summary>
/// Hit points of a pirate-base object, set from the pirate level when it starts and added to the base's
/// total; every loss goes into the base's damage total as a decimal; the object goes at 0 or below.
/// </summary>
public sealed class objecan : Component
{
    public float can;
    public float ilkcan;
    public float z;
    public float hasra;
    public float donencan;
    public WorldBar? canbaripanel;
    public GameObject? canbarcanvas;

    /// <summary>The burst left where the object went.</summary>
    public ObjectTemplate? patlama;

    private pvpsahne? sahne;

    /// <summary>The hit points for a level text; another text gives the last value computed (0 at first).</summary>
    public float canhesap(string level)
    {
        if (PirateLevelTable.Can(level) is { } value)
        {
            donencan = value;
        }

        return donencan;
    }

    protected override void Start()
    {
        sahne = Scene.MainCameraObject?.GetComponent<pvpsahne>();
        can = ilkcan = z = hasra = canhesap(Level);
        if (sahne is not null)
        {
            sahne.toplamcan += can;
        }
    }

    protected override void Update()
    {
        if (can < canhesap(Level))
        {
            HealthBar.ShowIfHidden(canbarcanvas);
        }

        if (z != can)
        {
            sahne?.Hasar(z - can);
            z = can;
        }

        hasra = can / ilkcan;
        HealthBar.Fill(canbaripanel, can, ilkcan);
        if (can <= 0f)
        {
            HealthBar.Burst(this, patlama);
            Destroy(GameObject);
        }
    }

    private string Level => Engine.Services.Settings.GetString(pvpsahne.LevelKey);
}
