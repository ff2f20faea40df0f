using Toryum.Client.Net;
using Toryum.Client.Social.Clans;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Social.Chat;

/// <summary>
/// The global chat: a poll of the newest line every second (one poll at a time), its new lines appended to the
/// view, and the player's own lines sent. The view keeps its newest lines in sight.
/// </summary>
public sealed class chat : Component
{
    public const string Endpoint = "/globalchat.php";
    public const int ShownLines = 11;
    public const float FirstPoll = 2f;
    public const float PollEvery = 1f;

    public Label? mesajlar;
    public InputField? mesajyaz;

    /// <summary>Where a refused or failed send is said.</summary>
    public Label? durum;

    /// <summary>The last poll reply's four tokens.</summary>
    public string[] ver = ChatFeed.Tokens("");

    /// <summary>The marker of the last line appended from a poll.</summary>
    public string sonmesaj = "";

    public float sure = 1f;
    public float sayac;

    private readonly ChatFeed feed = new();
    private readonly List<string> lines = [];
    private bool polling;
    private bool sending;
    private int polls;

    /// <summary>How many polls have had their reply.</summary>
    public int Polls => polls;

    /// <summary>Every line the view has held since the scene was loaded, oldest first.</summary>
    public IReadOnlyList<string> Lines => lines;

    protected override void Start() => InvokeRepeating(Fonksiyon, FirstPoll, PollEvery);

    protected override void Update() => sayac = Engine.Time.Seconds + sure;

    /// <summary>Starts a poll unless one is still under way.</summary>
    public void Fonksiyon()
    {
        if (!polling)
        {
            MsgAl();
        }
    }

    public async void MsgAl()
    {
        polling = true;
        try
        {
            var credentials = Credentials.From(Engine.Services.Settings);
            var reply = await Engine.Services.Server.Get(Endpoint, credentials.Kuladi, credentials.Sifre);
            if (reply.Length > 0)
            {
                ver = ChatFeed.Tokens(reply);
            }

            if (feed.Take(reply) is { } line)
            {
                Add(line);
            }

            sonmesaj = feed.Marker;
        }
        finally
        {
            polling = false;
            polls++;
        }
    }

    /// <summary>The send button; the field keeps the focus, and its text until the line was taken.</summary>
    public void gonder()
    {
        var text = mesajyaz?.Text ?? "";
        if (mesajyaz is not null)
        {
            Engine.FocusedWidget = mesajyaz;
        }

        if (text.Length == 0 || sending)
        {
            return;
        }

        if (!ChatText.IsSendable(text))
        {
            durum.SetText(ChatText.Refused);
            return;
        }

        MsgGonder(text);
    }

    public async void MsgGonder(string text)
    {
        sending = true;
        bool sent;
        try
        {
            sent = await Engine.Services.Send(new ChatSendRequest(Credentials.From(Engine.Services.Settings), text));
        }
        finally
        {
            sending = false;
        }

        if (!sent)
        {
            durum.SetText(ChatText.NotSent);
            return;
        }

        durum.SetText("");
        Add(feed.Sent(Engine.Services.Settings.GetString(Credentials.UserKey), text));
        if (mesajyaz is not null && string.Equals(mesajyaz.Text, text, StringComparison.Ordinal))
        {
            mesajyaz.Text = "";
        }
    }

    private void Add(string line)
    {
        lines.Add(line);
        if (mesajlar is not null)
        {
            mesajlar.Text = ChatFeed.Window(lines, ShownLines);
        }
    }
}
