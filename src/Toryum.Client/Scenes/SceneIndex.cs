namespace Toryum.Client.Scenes;

/// <summary>The game's scenes by build index.</summary>
public static class SceneIndex
{
    public const int SignIn = 0;
    public const int Home = 1;
    public const int Attack = 2;
    public const int PirateBattle = 3;
    public const int Raid = 4;
    public const int NoConnection = 5;
}
