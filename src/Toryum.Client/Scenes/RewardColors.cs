using Toryum.Platform.Core;

namespace Toryum.Client.Scenes;

/// <summary>The resources' colours as the screen's top right shows them, for the reward panels.</summary>
public static class RewardColors
{
    public static readonly Color Thorium = new(0.25f, 0.80f, 0.35f);
    public static readonly Color Uranium = new(0.95f, 0.85f, 0.20f);
    public static readonly Color Barium = new(0.62f, 0.38f, 0.90f);
    public static readonly Color Builders = new(0.72f, 0.52f, 0.30f);
    public static readonly Color Stone = new(0.70f, 0.72f, 0.78f);
    public static readonly Color Card = new(0.20f, 0.25f, 0.32f, 0.95f);
}
