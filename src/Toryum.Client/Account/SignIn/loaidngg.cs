using Toryum.Client.Scenes;
using Toryum.Client.Ui;
using Toryum.Platform.Core;
using Toryum.Platform.Scenes;
using Toryum.Platform.Ui;

namespace Toryum.Client.Account.SignIn;

/// <summary>A button that loads the home scene in the background behind a progress bar.</summary>
public sealed class loaidngg : Component
{
    public GameObject? loadingScreen;

    public Slider? slider;

    public Label? progressText;

    private readonly int sceneIndex = SceneIndex.Home;
    private SceneLoad? load;

    public void yap() => load = Engine.Scenes.LoadAsync(sceneIndex);

    protected override void Update() => LoadingScreen.Show(load, loadingScreen, slider, progressText);
}
