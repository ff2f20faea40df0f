using Toryum.Client.Social.Clans.Requests;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Social.Clans;

/// <summary>The clan edit that names a new officer at its start and logs the outcome; no panel uses it.</summary>
public sealed class klanduzenleme : Component
{
    public const string SuccessLog = "Deişiklik başarılı";

    /// <summary>The clan-name label of the home screen.</summary>
    public Label? klantext;

    public InputField? yeniyetkili;

    protected override void Start() => Duzenle();

    public async void Duzenle()
    {
        var reply = await this.Send(new ClanEditRequest(Net.Credentials.From(Engine.Services.Settings), klantext?.Text ?? "", yeniyetkili?.Text ?? ""));
        Engine.Services.Log(reply == ClanEditRequest.Refusal ? reply : SuccessLog);
    }
}
