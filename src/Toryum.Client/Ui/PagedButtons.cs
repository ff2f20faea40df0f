using Toryum.Platform.Core;

namespace Toryum.Client.Ui;

/// <summary>A group of buttons shown in two pages, with a forward button on the first page and a back button on the second.</summary>
public sealed class PagedButtons
{
    public List<GameObject> First { get; } = [];

    public List<GameObject> Second { get; } = [];

    public GameObject? Forward { get; set; }

    public GameObject? Back { get; set; }

    /// <summary>Hides the first page and its forward button, shows the second page and its back button.</summary>
    public void ShowSecond() => Turn(First, Forward, Second, Back);

    /// <summary>Hides the second page and its back button, shows the first page and its forward button.</summary>
    public void ShowFirst() => Turn(Second, Back, First, Forward);

    private static void Turn(List<GameObject> hide, GameObject? hideButton, List<GameObject> show, GameObject? showButton)
    {
        foreach (var o in hide)
        {
            o.Hide();
        }

        hideButton?.Hide();
        foreach (var o in show)
        {
            o.Show();
        }

        showButton?.Show();
    }
}
