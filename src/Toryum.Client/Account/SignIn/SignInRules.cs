namespace Toryum.Client.Account.SignIn;

/// <summary>The checks and reply rules of the sign-in and registration panels.</summary>
public static class SignInRules
{
    public const string SignInSuccess = "Giriş Başarılı";
    public const string RegistrationSuccess = "Kayit_Basarili:";
    public const string EmptyFields = "Tüm Alanları Doldurun!";
    public const string PasswordsDiffer = "ŞİFRELER EŞLEŞMİYOR!";
    public const string InvalidEmail = "GEÇERSİZ EPOSTA";
    public const string PasswordTooShort = "Şifre Minimum 8 Karakterden Oluşmalıdır!";
    public const string WrongCredentials = "KULLANICI ADI VEYA ŞİFRE YANLIŞ!";

    /// <summary>The shortest password accepted.</summary>
    public const int MinimumPasswordLength = 8;

    /// <summary>Replies of this many characters or fewer mean no connection.</summary>
    public const int NoConnectionReplyLength = 10;

    /// <summary>
    /// The registration checks, in order: held back while an error is shown; any of e-mail,
    /// user name or password empty (the repeat is not tested here); password and repeat differ;
    /// no at sign in the e-mail (holds the buttons); password shorter than 8 (holds the buttons).
    /// Texts compare ordinal.
    /// </summary>
    public static SignInDecision CheckRegistration(string? eposta, string? kuladi, string? sifre, string? sifreTekrar, bool errorShown)
    {
        if (errorShown)
        {
            return new SignInDecision(SignInStep.Ignore, null, false);
        }

        if (string.IsNullOrEmpty(eposta) || string.IsNullOrEmpty(kuladi) || string.IsNullOrEmpty(sifre))
        {
            return Error(EmptyFields, holds: false);
        }

        if (!string.Equals(sifre, sifreTekrar ?? "", StringComparison.Ordinal))
        {
            return Error(PasswordsDiffer, holds: false);
        }

        if (!eposta.Contains('@', StringComparison.Ordinal))
        {
            return Error(InvalidEmail, holds: true);
        }

        if (sifre.Length < MinimumPasswordLength)
        {
            return Error(PasswordTooShort, holds: true);
        }

        return new SignInDecision(SignInStep.Send, null, false);
    }

    /// <summary>The sign-in button: held back while an error is shown, else send.</summary>
    public static SignInDecision CheckSignIn(bool errorShown) =>
        new(errorShown ? SignInStep.Ignore : SignInStep.Send, null, false);

    /// <summary>
    /// The sign-in reply: 10 characters or fewer (the empty reply of a failed request too) means
    /// no connection; exactly "Giriş Başarılı" signs in; anything else shows the wrong-credentials text.
    /// </summary>
    public static SignInDecision ReadSignInReply(string? reply) =>
        Read(reply, SignInSuccess, WrongCredentials);

    /// <summary>
    /// The registration reply: 10 characters or fewer means no connection; exactly
    /// "Kayit_Basarili:" signs in; anything else shows the reply text itself.
    /// </summary>
    public static SignInDecision ReadRegistrationReply(string? reply) =>
        Read(reply, RegistrationSuccess, reply ?? "");

    private static SignInDecision Read(string? reply, string success, string refusal)
    {
        if ((reply ?? "").Length <= NoConnectionReplyLength)
        {
            return new SignInDecision(SignInStep.NoConnection, null, false);
        }

        return string.Equals(reply, success, StringComparison.Ordinal)
            ? new SignInDecision(SignInStep.SignedIn, null, false)
            : Error(refusal, holds: true);
    }

    private static SignInDecision Error(string message, bool holds) => new(SignInStep.ShowError, message, holds);
}
