namespace Toryum.Client.Account.SignIn;

/// <summary>What scene 0 does after a press of a form button or after a sign-in or registration reply.</summary>
public enum SignInStep
{
    /// <summary>Nothing: an error is shown and the button is held back.</summary>
    Ignore,

    /// <summary>Show the error panel with the decision's message.</summary>
    ShowError,

    /// <summary>The form passed its checks: send the request.</summary>
    Send,

    /// <summary>The reply was 10 characters or fewer: load the no-connection scene.</summary>
    NoConnection,

    /// <summary>The success text: store the typed credentials and load the home scene.</summary>
    SignedIn,
}
