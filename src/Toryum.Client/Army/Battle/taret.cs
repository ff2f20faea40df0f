using Toryum.Client.Army.Units;
using Toryum.Platform.Audio;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Army.Battle;

/// <summary>
/// A raid turret: hit points whose losses go into the raid's damage total, and a gun that turns to the
/// nearest soldier and, within 2, hits it with its damage at every shot.
/// </summary>
public sealed class taret : Component
{
    public float can = 100f;
    public float canilk;
    public float ilkcan;
    public float hasra;
    public float mermihasari = 50f;
    public float mesafe;
    public float ateszamani = 1f;
    public double atıcızamani;
    public bool ates;
    public GameObject? govde;
    public GameObject? namlu;
    public GameObject? firepointTransform;
    public ObjectTemplate? mermi_obje;
    public GameObject? muzzleFlash;
    public AudioSource? fireSound;
    public WorldBar? canbaripanel;
    public GameObject? canbarcanvas;

    /// <summary>The burst left where the turret went.</summary>
    public ObjectTemplate? patlama;

    private savasvericekme? savas;
    private TaggedObjects? tagged;

    protected override void Start()
    {
        savas = Scene.MainCameraObject?.GetComponent<savasvericekme>();
        tagged = Scene.MainCameraObject?.GetComponent<TaggedObjects>();
        muzzleFlash?.Hide();
        canilk = ilkcan = hasra = can;
    }

    protected override void Update()
    {
        HitPointStep.Run(this, ref can, ref canilk, ilkcan, ref hasra, canbarcanvas, canbaripanel, savas, patlama);
        if (tagged?.Nearest(BattleTags.Enemy, Transform.Position) is not { } target)
        {
            return;
        }

        mesafe = TurretAim.Aim(this, govde, namlu, target);
        ates = SoldierRules.TurretFires(mesafe, ates);
        if (!ates || mesafe > SoldierRules.TurretRange)
        {
            return;
        }

        var now = Engine.Time.Now;
        if (atıcızamani <= now)
        {
            atıcızamani = now + ateszamani;
            TurretAim.Shoot(this, target, mermihasari, mermi_obje, firepointTransform, namlu, barrelClip: true, fireSound, muzzleFlash);
        }
    }
}
