using Toryum.Platform.Core;
using Toryum.Platform.Scenes;
using Toryum.Platform.Ui;

namespace Toryum.Client.Ui;

/// <summary>Shows a background scene load on its overlay: the bar and the percent follow the load's progress.</summary>
public static class LoadingScreen
{
    /// <summary>One frame of a running load; nothing once it is done or when there is none.</summary>
    public static void Show(SceneLoad? load, GameObject? loadingScreen, Slider? slider, Label? progressText)
    {
        if (load is null || load.IsDone)
        {
            return;
        }

        var p = LoadProgress.Fraction(load.Progress);
        loadingScreen?.Show();
        if (slider is not null)
        {
            slider.Value = p;
        }

        if (progressText is not null)
        {
            progressText.Text = LoadProgress.Text(p);
        }
    }
}
