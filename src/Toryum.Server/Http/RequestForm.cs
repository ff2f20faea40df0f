namespace Toryum.Server.Http;

/// <summary>The decoded fields of a form, matched by name; a missing field is the empty text.</summary>
internal sealed class RequestForm
{
    public static readonly RequestForm Empty = new([]);

    private readonly IReadOnlyList<KeyValuePair<string, string>> fields;

    public RequestForm(IReadOnlyList<KeyValuePair<string, string>> fields) => this.fields = fields;

    public string this[string name] => Nth(name, 0);

    /// <summary>The value of the <paramref name="index"/>-th field of that name (0 for the first).</summary>
    public string Nth(string name, int index)
    {
        var seen = 0;
        foreach (var (key, value) in fields)
        {
            if (key == name && seen++ == index)
            {
                return value;
            }
        }
        return "";
    }
}
