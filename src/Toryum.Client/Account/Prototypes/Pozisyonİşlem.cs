using Toryum.Platform.Core;

namespace Toryum.Client.Account.Prototypes;

/// <summary>An early placeholder that does nothing. No scene places it.</summary>
public sealed class Pozisyonİşlem : Component
{
}
