/*
 * Maps each scene index to a function that builds that scene. Calling All builds nothing: each
 * entry keeps the config and runs its builder only when invoked with a scene. A new scene needs an
 * entry here.
 */
using Toryum.Platform.Core;

namespace Toryum.Client.Scenes;

/// <summary>The builder of every scene, by build index.</summary>
public static class SceneBuilders
{
    public static IReadOnlyDictionary<int, Action<Scene>> All(GameConfig config) => new Dictionary<int, Action<Scene>>
    {
        [SceneIndex.SignIn] = s => SignInScene.Build(s, config),
        [SceneIndex.Home] = s => HomeScene.Build(s, config),
        [SceneIndex.Attack] = s => AttackScene.Build(s, config),
        [SceneIndex.PirateBattle] = s => PirateScene.Build(s, config),
        [SceneIndex.Raid] = s => RaidScene.Build(s, config),
        [SceneIndex.NoConnection] = s => NoConnectionScene.Build(s, config),
    };
}
