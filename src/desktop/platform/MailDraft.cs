using System.Text;

namespace Lumesk.Desktop;

/// <summary>An unsent e-mail: a mailto link while it is only text, a message file once a picture is attached.</summary>
public sealed record MailDraft(string To, string Subject, string Body)
{
    // Base64 has no underscore, so no part can contain this.
    private const string Boundary = "lumesk_part";

    // Keeps an encoded word within its 75 characters even if every letter takes four bytes.
    private const int LettersPerWord = 11;

    public string ToLink() =>
        $"mailto:{Recipients}?subject={Uri.EscapeDataString(Subject)}&body={Uri.EscapeDataString(Body.ReplaceLineEndings("\r\n"))}";

    public byte[] ToMessage(string pictureExtension, byte[] picture)
    {
        var (type, name) = pictureExtension.Equals(".png", StringComparison.OrdinalIgnoreCase)
            ? ("png", "Lumesk.png")
            : ("jpeg", "Lumesk.jpg");
        var message = $"""
            X-Unsent: 1
            To: {string.Concat(To.Where(letter => !char.IsControl(letter)))}
            Subject: {EncodedWords(Subject)}
            MIME-Version: 1.0
            Content-Type: multipart/mixed; boundary="{Boundary}"

            --{Boundary}
            Content-Type: text/plain; charset=utf-8
            Content-Transfer-Encoding: base64

            {Base64Lines(Encoding.UTF8.GetBytes(Body.ReplaceLineEndings("\r\n")))}
            --{Boundary}
            Content-Type: image/{type}
            Content-Disposition: attachment; filename="{name}"
            Content-Transfer-Encoding: base64

            {Base64Lines(picture)}
            --{Boundary}--

            """;
        return Encoding.UTF8.GetBytes(message.ReplaceLineEndings("\r\n"));
    }

    private string Recipients => Uri.EscapeDataString(To).Replace("%40", "@").Replace("%2C", ",");

    private static string Base64Lines(byte[] bytes) => Convert.ToBase64String(bytes, Base64FormattingOptions.InsertLineBreaks);

    private static string EncodedWords(string text) =>
        string.Join("\n ", text.EnumerateRunes().Chunk(LettersPerWord)
            .Select(letters => $"=?utf-8?B?{Convert.ToBase64String(Encoding.UTF8.GetBytes(string.Concat(letters)))}?="));
}
