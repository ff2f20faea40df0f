/*
 * Gives a crystal fixed starting values in Start and writes them to its labels once. After that,
 * input only shows or hides three panels independently of one another, without consulting the
 * modal lock.
 */
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Account.Prototypes;

/// <summary>An early crystal object: its level, production and defence texts and its three panels. No scene places it.</summary>
public sealed class Kristalİşlem : Component
{
    public int level;
    public int üretim;
    public int defans;

    public Label? level_txt;
    public Label? üretim_txt;
    public Label? defans_txt;

    public GameObject? Kristal_Obj_Panel;
    public GameObject? kristal_pozisyon_panel;
    public GameObject? kristal_bilgi_panel;

    protected override void Start()
    {
        // Replaces anything assigned to these public fields before Start ran.
        level = 1;
        üretim = 10;
        defans = 10;
        // The labels are not bound to the fields: code that later changes level must also set this
        // text, or it stays "SEVİYE = 1".
        level_txt?.Text = "SEVİYE = " + level;
        üretim_txt?.Text = "ÜRETiM = " + üretim;
        defans_txt?.Text = "DEFANS = " + defans;
    }

    protected override void OnPointerDown() => Kristal_Obj_Panel?.Show();

    public void KristalObjPanelKapat() => Kristal_Obj_Panel?.Hide();

    public void Kristal_Pozisyon_Panelini_Aç() => kristal_pozisyon_panel?.Show();

    public void Kristal_Pozisyon_Panelini_Kapat() => kristal_pozisyon_panel?.Hide();

    public void Kristal_Bilgi_Panelini_Aç() => kristal_bilgi_panel?.Show();

    public void Kristal_Bilgi_Panelini_Kapat() => kristal_bilgi_panel?.Hide();
}
