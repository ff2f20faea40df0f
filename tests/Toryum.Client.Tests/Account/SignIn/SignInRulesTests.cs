/*
 * Tests the decisions behind the sign-in scene as plain function calls, with no scene or server.
 * SignInRules takes the typed fields, the error flag or a server reply and gives back a
 * SignInDecision: the next step, a message if there is one, and whether the error holds the
 * buttons. Registration looks for empty fields first, then differing passwords, then the address,
 * then the length, and the first failure supplies the message. LoadProgress turns a load's
 * progress into the bar's fraction and its text.
 */
using Toryum.Client.Account.SignIn;
using Toryum.Client.Tests.Support;
using Toryum.Client.Ui;

namespace Toryum.Client.Tests.Account.SignIn;

public class SignInRulesTests
{
    /// <summary>
    /// An empty repeat beside a filled password counts as a mismatch, not as an empty field. The
    /// address needs no more than an @, so "@" alone is sent. Seven characters are too few for a
    /// password and eight are enough. Address and length errors hold the buttons, while empty
    /// fields and mismatches leave them free.
    /// </summary>
    [Theory]
    [InlineData("a@b.c", "ali", "12345678", "12345678", false, SignInStep.Send, null, false)]
    [InlineData("a@b.c", "ali", "12345678", "12345678", true, SignInStep.Ignore, null, false)]
    [InlineData("", "ali", "12345678", "12345678", false, SignInStep.ShowError, "Tüm Alanları Doldurun!", false)]
    [InlineData("a@b.c", "", "12345678", "12345678", false, SignInStep.ShowError, "Tüm Alanları Doldurun!", false)]
    [InlineData("a@b.c", "ali", "", "", false, SignInStep.ShowError, "Tüm Alanları Doldurun!", false)]
    [InlineData("a@b.c", "ali", "12345678", "", false, SignInStep.ShowError, "ŞİFRELER EŞLEŞMİYOR!", false)]
    [InlineData("a@b.c", "ali", "12345678", "12345679", false, SignInStep.ShowError, "ŞİFRELER EŞLEŞMİYOR!", false)]
    [InlineData("a@b.c", "ali", "şifreİiıI", "şifreiiıi", false, SignInStep.ShowError, "ŞİFRELER EŞLEŞMİYOR!", false)]
    [InlineData("ab.c", "ali", "12345678", "12345678", false, SignInStep.ShowError, "GEÇERSİZ EPOSTA", true)]
    [InlineData("@", "ali", "12345678", "12345678", false, SignInStep.Send, null, false)]
    [InlineData("abc@", "ali", "12345678", "12345678", false, SignInStep.Send, null, false)]
    [InlineData("a@b.c", "ali", "1234567", "1234567", false, SignInStep.ShowError, "Şifre Minimum 8 Karakterden Oluşmalıdır!", true)]
    [InlineData("a@b.c", "ali", "çğışöü12", "çğışöü12", false, SignInStep.Send, null, false)]
    public void Registration_checks(string eposta, string kuladi, string sifre, string tekrar, bool errorShown,
        SignInStep step, string? message, bool holds)
    {
        // The whole decision is compared at once, which relies on SignInDecision having value
        // equality.
        Assert.Equal(new SignInDecision(step, message, holds),
            SignInRules.CheckRegistration(eposta, kuladi, sifre, tekrar, errorShown));
    }

    /// <summary>
    /// Each row breaks more than one rule to fix the order. In the second the address lacks an @
    /// and the passwords differ, and the mismatch wins; in the third the bad address wins over the
    /// one-character password.
    /// </summary>
    [Theory]
    [InlineData("", "", "1", "2", "Tüm Alanları Doldurun!")]
    [InlineData("ab", "ali", "1", "2", "ŞİFRELER EŞLEŞMİYOR!")]
    [InlineData("ab", "ali", "1", "1", "GEÇERSİZ EPOSTA")]
    public void The_first_failing_check_gives_the_message(string eposta, string kuladi, string sifre, string tekrar, string message)
    {
        Assert.Equal(message, SignInRules.CheckRegistration(eposta, kuladi, sifre, tekrar, false).Message);
    }

    /// <summary>
    /// A reply of up to 10 characters, or null, is taken as no connection, and one of 11 as a
    /// refusal. Success needs the exact text: a trailing space or capitals turn it into a refusal.
    /// </summary>
    [Theory]
    [InlineData("", SignInStep.NoConnection, null)]
    [InlineData(null, SignInStep.NoConnection, null)]
    [InlineData("0123456789", SignInStep.NoConnection, null)]
    [InlineData("01234567890", SignInStep.ShowError, "KULLANICI ADI VEYA ŞİFRE YANLIŞ!")]
    [InlineData("Giriş Başarılı", SignInStep.SignedIn, null)]
    [InlineData("Giriş Başarılı ", SignInStep.ShowError, "KULLANICI ADI VEYA ŞİFRE YANLIŞ!")]
    [InlineData("GİRİŞ BAŞARILI", SignInStep.ShowError, "KULLANICI ADI VEYA ŞİFRE YANLIŞ!")]
    public void Sign_in_replies(string? reply, SignInStep step, string? message)
    {
        var decision = SignInRules.ReadSignInReply(reply);
        Assert.Equal(step, decision.Step);
        Assert.Equal(message, decision.Message);
        // Each sign-in error holds the buttons, unlike registration, where some errors leave them
        // free.
        Assert.Equal(step == SignInStep.ShowError, decision.HoldsButtons);
    }

    /// <summary>
    /// Success is again an exact match, so the marker with more text after it is an error. Other
    /// long replies become the message word for word, and short ones mean no connection.
    /// </summary>
    [Theory]
    [InlineData("", SignInStep.NoConnection, null)]
    [InlineData("Kayit_Basarili:", SignInStep.SignedIn, null)]
    [InlineData("Kayit_Basarili: hoş geldin", SignInStep.ShowError, "Kayit_Basarili: hoş geldin")]
    [InlineData("Bu kullanıcı adı alınmış", SignInStep.ShowError, "Bu kullanıcı adı alınmış")]
    [InlineData("short", SignInStep.NoConnection, null)]
    public void Registration_replies(string reply, SignInStep step, string? message)
    {
        var decision = SignInRules.ReadRegistrationReply(reply);
        Assert.Equal(step, decision.Step);
        Assert.Equal(message, decision.Message);
    }

    [Theory]
    [InlineData(false, SignInStep.Send)]
    [InlineData(true, SignInStep.Ignore)]
    public void The_sign_in_button_is_held_back_while_an_error_shows(bool errorShown, SignInStep step)
    {
        // This check takes nothing but the error flag, so empty sign-in fields are not caught
        // here.
        Assert.Equal(step, SignInRules.CheckSignIn(errorShown).Step);
    }

    /// <summary>
    /// The fraction is progress divided by 0.9 and capped at 1: 0.45 / 0.9 = 0.5 gives 50%, and 1 /
    /// 0.9 would be about 1.11 but stays at 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, "0%")]
    [InlineData(0.45f, 0.5f, "50%")]
    [InlineData(0.9f, 1f, "100%")]
    [InlineData(1f, 1f, "100%")]
    public void Load_progress(float progress, float fraction, string text)
    {
        // Percent formats differ between cultures, Turkish for one putting the sign in front, so
        // the text must come out the same under each culture tried.
        Cultures.Each(() =>
        {
            Assert.Equal(fraction, LoadProgress.Fraction(progress), 5);
            Assert.Equal(text, LoadProgress.Text(LoadProgress.Fraction(progress)));
        });
    }
}
