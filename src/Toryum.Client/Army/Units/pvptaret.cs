using Toryum.Client.Army.Pirates;
using Toryum.Platform.Audio;
using Toryum.Platform.Core;

namespace Toryum.Client.Army.Units;

/// <summary>
/// A pirate turret: the raid turret's aim and shot without health of its own (the pirate object it stands
/// on carries that) and without a barrel clip; its damage grows with the pirate level.
/// </summary>
public sealed class pvptaret : Component
{
    public float mermihasari;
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

    private TaggedObjects? tagged;

    protected override void Start()
    {
        tagged = Scene.MainCameraObject?.GetComponent<TaggedObjects>();
        var k = PirateLevelTable.TryLevel(Engine.Services.Settings.GetString(pvpsahne.LevelKey), out var level) ? level : 0;
        mermihasari = PirateLevelTable.TurretDamage(k);
        muzzleFlash?.Hide();
    }

    protected override void Update()
    {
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
            TurretAim.Shoot(this, target, mermihasari, mermi_obje, firepointTransform, namlu, barrelClip: false, fireSound, muzzleFlash);
        }
    }
}
