using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Army.Battle;

/// <summary>
/// Hit points of a raided building or wall: every loss, cut to a whole number, goes into the raid's damage
/// total in the object's next frame, and the object goes at 0 or below. The damage beyond 0 on the last
/// hit counts too.
/// </summary>
public abstract class RaidHitPoints : Component
{
    public float can = 100f;
    public float canilk;
    public float ilkcan;
    public float hasra;
    public WorldBar? canbaripanel;
    public GameObject? canbarcanvas;

    /// <summary>The burst left where the object went.</summary>
    public ObjectTemplate? patlama;

    private savasvericekme? savas;

    protected override void Start()
    {
        savas = Scene.MainCameraObject?.GetComponent<savasvericekme>();
        canilk = can;
        ilkcan = can;
        hasra = can;
    }

    protected override void Update() => HitPointStep.Run(this, ref can, ref canilk, ilkcan, ref hasra, canbarcanvas, canbaripanel, savas, patlama);
}
