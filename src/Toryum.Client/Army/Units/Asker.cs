/*
 * Start takes the battle run and the tagged-object list from the main camera and sets health and
 * damage; Update decides the rest once a frame. It settles health first, then finds the nearest
 * target, turns the distance into a SoldierState and animates, moves or fires by it. Damage
 * arrives from outside: TurretAim.Shoot lowers can directly, and a later Update shows the loss or
 * removes the soldier. The camera's components must exist before Start, since they are not looked
 * up again.
 */
using System.Numerics;
using Toryum.Client.Army.Battle;
using Toryum.Client.Army.Pirates;
using Toryum.Platform.Core;
using Toryum.Platform.Physics;
using Toryum.Platform.Rendering;
using Toryum.Platform.Ui;

namespace Toryum.Client.Army.Units;

/// <summary>
/// A soldier of a battle: it seeks the nearest defended object, walks up to it and fires at it, with health
/// and damage from its type and the level of that type in the army the battle read. The three kinds
/// (<see cref="enmy"/>, <see cref="pvpenmy"/>, <see cref="enemydron"/>) differ in their controller, their
/// barrel animation and their bullets.
/// </summary>
public abstract class Asker : Component
{
    /// <summary>The clip of the soldier types that run.</summary>
    public const string Run = "Run";

    /// <summary>The drone's and the raid turret's barrel clip.</summary>
    public const string BarrelClip = "taretlvl1";

    public string askeradi = "1";
    public float can;
    public float ilkcan;
    /// <summary>
    /// Full health after Start, but from the first Update on the fraction left, can / ilkcan.
    /// </summary>
    public float hasra;
    public float mesafe = 20f;
    public float hiz = 0.8f;
    public float ateszamani = 1f;
    public double atıcızamani;
    public float mesafefarkı;
    public bool ates;
    public bool yurume;
    public float mermihasari;
    public Vector3 poz;
    public GameObject? firepointTransform;
    public ObjectTemplate? mermi_obje;
    public GameObject? enemim;
    public WorldBar? canbaripanel;
    public GameObject? canbarcanvas;
    public List<GameObject> namlu = [];
    public string namlusayisi = "1";
    public string animasyonisim = "ates";
    public GameObject? firepointTransform2;
    public ObjectTemplate? mermi_obje2;

    /// <summary>The burst left where the soldier fell.</summary>
    public ObjectTemplate? patlama;

    private readonly SoldierKind kind;
    private BattleRun? run;
    private TaggedObjects? tagged;
    private Animator? animator;
    /// <summary>
    /// Kept between frames because SoldierRules.Next returns it unchanged at exactly mesafe.
    /// </summary>
    private SoldierState state = SoldierState.Standing;
    private float fullHealth;
    private int type;

    private protected Asker(SoldierKind kind) => this.kind = kind;

    protected override void Start()
    {
        var camera = Scene.MainCameraObject;
        run = kind == SoldierKind.Pirate ? camera?.GetComponent<pvpsaldircode>()?.Run : camera?.GetComponent<saldircode>()?.Run;
        tagged = camera?.GetComponent<TaggedObjects>();
        animator = GetComponent<Animator>();
        // Text that is not plain digits gives type 0, and health and damage are products with the
        // type, so both become 0. Level 3 of type 2 gives 600 health and 60 damage.
        type = int.TryParse(askeradi, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var t) ? t : 0;
        var level = run?.Level(askeradi) ?? 0;
        fullHealth = SoldierRules.Health(level, type);
        can = ilkcan = hasra = fullHealth;
        mermihasari = SoldierRules.Damage(level, type);
    }

    protected override void Update()
    {
        if (can < fullHealth)
        {
            HealthBar.ShowIfHidden(canbarcanvas);
        }

        hasra = can / ilkcan;
        HealthBar.Fill(canbaripanel, can, ilkcan);
        // The burst is placed at the soldier's position, so it comes before the destroy. When
        // enemim is set, its life is checked and it is removed in place of this object.
        if (can <= 0f && (enemim ?? GameObject).IsAlive)
        {
            HealthBar.Burst(this, patlama);
            Destroy(enemim ?? GameObject);
        }

        var position = Transform.Position;
        // Nearest skips hidden and dead objects, so null means no defended object is left; the run
        // is told in every such frame, and the soldier neither moves nor fires.
        if (tagged?.Nearest(BattleTags.Tar, position) is not { } target)
        {
            run?.Zero();
            return;
        }

        var at = target.Transform.Position;
        // Taking the target's X and Z with the soldier's own height keeps the walk level, while
        // the distance below includes the height difference. With mesafe 20, a distance of 1.5
        // fires, 1.6 advances and 21 stands.
        poz = new Vector3(at.X, position.Y, at.Z);
        var d = Vector3.Distance(position, at);
        mesafefarkı = d;
        // At exactly the advance range the soldier keeps doing what it did.
        state = SoldierRules.Next(d, mesafe, state);
        ates = state == SoldierState.Firing;
        yurume = state == SoldierState.Advancing;
        switch (state)
        {
            case SoldierState.Advancing:
                Transform.LookAt(poz);
                if (kind != SoldierKind.Drone && type is >= 1 and <= 3)
                {
                    animator?.Play(Run);
                }

                break;
            case SoldierState.Standing:
                Transform.LookAt(poz);
                StopRun();
                break;
            default:
                StopRun();
                if (kind != SoldierKind.Pirate)
                {
                    PlayBarrels();
                }

                break;
        }

        if (kind == SoldierKind.Pirate)
        {
            // The pirate soldier's barrels turn while it has a target, firing or not.
            PlayBarrels();
        }

        if (yurume)
        {
            Transform.Position = TransformMath.MoveTowards(Transform.Position, poz, hiz * Engine.Time.DeltaTime);
            Transform.LookAt(poz);
        }

        if (ates)
        {
            Transform.LookAt(poz);
            Fire();
        }
    }

    private void Fire()
    {
        var now = Engine.Time.Now;
        // The time starts at 0, so the first shot is not held back; after one at 10 s the default
        // interval allows the next at 11 s.
        if (atıcızamani > now)
        {
            return;
        }

        atıcızamani = now + ateszamani;
        Shoot(mermi_obje, firepointTransform);
        if (kind == SoldierKind.Drone)
        {
            Shoot(mermi_obje2, firepointTransform2);
        }
    }

    private void Shoot(ObjectTemplate? template, GameObject? point)
    {
        if (template is null)
        {
            return;
        }

        var from = point?.Transform ?? Transform;
        var bullet = Instantiate(template, from.Position, from.Rotation);
        if (bullet.GetComponent<Rigidbody>() is { } body)
        {
            body.Velocity = from.Forward * SoldierRules.SoldierBulletSpeed;
        }

        // A pirate bullet is handed the damage worked out in Start from level and type.
        if (kind == SoldierKind.Pirate && bullet.GetComponent<pvpmermi>() is { } pirateBullet)
        {
            pirateBullet.mermihasari = mermihasari;
        }
    }

    private void PlayBarrels()
    {
        if (kind == SoldierKind.Drone)
        {
            foreach (var barrel in namlu)
            {
                barrel.GetComponent<Animator>()?.Play(BarrelClip);
            }

            return;
        }

        // "1" plays the clip on the soldier's own animator, "2" and "4" on that many entries of
        // namlu, and other text gives -1, which plays nothing. The loop also ends with the list,
        // so "4" with three barrels plays three.
        var barrels = namlusayisi switch
        {
            "2" => 2,
            "4" => 4,
            "1" => 0,
            _ => -1,
        };
        if (barrels == 0)
        {
            animator?.Play(animasyonisim);
            return;
        }

        for (var i = 0; i < barrels && i < namlu.Count; i++)
        {
            namlu[i].GetComponent<Animator>()?.Play(animasyonisim);
        }
    }

    /// <summary>
    /// Stops only the Run clip, so another clip playing on the same animator goes on.
    /// </summary>
    private void StopRun()
    {
        if (animator is { IsPlaying: true } a && string.Equals(a.CurrentClip, Run, StringComparison.Ordinal))
        {
            a.Stop();
        }
    }
}
