namespace Toryum.Client.Account.SignIn;

/// <summary>The outcome of a sign-in or registration check or reply.</summary>
/// <param name="Step">What to do.</param>
/// <param name="Message">The error text to show word for word, for <see cref="SignInStep.ShowError"/>; else null.</param>
/// <param name="HoldsButtons">True when the error also sets the flag that holds the form buttons back until it is closed.</param>
public readonly record struct SignInDecision(SignInStep Step, string? Message, bool HoldsButtons);
