using Toryum.Platform.Core;

namespace Toryum.Client.Account;

/// <summary>
/// The signed-in player's stored state in the home scene, on its main camera: the record, the fields
/// copied from it, and the input lock. Every home-scene component looks it up once at its start.
/// </summary>
public sealed class vericekme : Component
{
    /// <summary>The player record's 52 slots once a full reply has been applied; empty before.</summary>
    public List<string> ver = [];

    public string karargah = "0";
    public string gelistirmehan = "0";
    public string askerhan = "0";
    public string depo = "0";
    public string toryumtop = "0";
    public string uranyumtop = "0";
    public string kisla = "0";
    public string duvar = "0";

    public List<string> duvarkonumx = [];
    public List<string> duvarkonumy = [];
    public List<string> taretkonumx = [];
    public List<string> taretkonumy = [];
    public List<string> taret = [];
    public List<string> kayittarihi = [];

    public string duvaradt = "0";
    public string taretadt = "0";
    public string tas = "0";
    public string bugun = "";
    public string ilkgun = "";
    public string insaatci = "0";
    public string yerac = "0";
    public string uzaygemius = "";

    public bool durumgelistirhan;
    public bool durumaskerhan;
    public bool durumdepo;
    public bool durumkisla;
    public bool durumduvar;

    /// <summary>The base is not built yet.</summary>
    public bool durum = true;

    /// <summary>A record fetch is pending.</summary>
    public bool durum2 = true;

    /// <summary>The global input lock: a modal panel or mode is open.</summary>
    public bool mousondown;
}
