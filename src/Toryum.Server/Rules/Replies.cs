namespace Toryum.Server.Rules;

/// <summary>Reply texts; the client compares several of them whole, so they must stay exactly as they are.</summary>
internal static class Replies
{
    public const string SignInOk = "Giriş Başarılı";
    public const string RegisterOk = "Kayit_Basarili:";
    public const string Ok = "Başarılı";
    public const string RecordRefused = "buralar senlik deil";
    public const string ClanNameTaken = "Klan Adı Kayıtlı";
    public const string NoLeaderRight = "Yönetici İzniniz Yok";

    public const string Auth = "Kimlik doğrulanamadı";
    public const string Column = "Geçersiz sütun";
    public const string Value = "Geçersiz değer";
    public const string Right = "İzin yok";
    public const string Row = "Kayıt bulunamadı";
    public const string Raid = "Saldırı bulunamadı";
    public const string Rate = "Çok hızlı, biraz bekleyin";

    public const string WrongCredentials = "Kullanıcı adı veya şifre hatalı!";
    public const string Throttled = "Çok fazla deneme, biraz bekleyin!";
    public const string BadName = "Geçersiz kullanıcı adı! (3-16 harf, rakam veya _)";
    public const string NameTaken = "Bu kullanıcı adı zaten kayıtlı!";
    public const string BadEmail = "Geçersiz e-posta adresi!";
    public const string BadPassword = "Şifre en az 8, en çok 128 karakter olmalıdır!";

    /// <summary>Token-split replies refuse with nothing, so a refusal is never read as data.</summary>
    public const string Empty = "";
}
