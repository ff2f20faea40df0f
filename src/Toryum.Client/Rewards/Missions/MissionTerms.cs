namespace Toryum.Client.Rewards.Missions;

/// <summary>A mission's two building conditions and its rewards.</summary>
public readonly record struct MissionTerms(string FirstType, int FirstLevel, string SecondType, int SecondLevel, int Thorium, int Uranium, int Barium);
