/*
 * Turns each request to share, mail or print into something that the system's programs can open.
 * Anything with a picture goes through Export, which reads it, converts it, stores the result and
 * opens that; only the conversion and the extension differ. Mail without a picture becomes a link,
 * and plain text goes to the clipboard. The public methods return without waiting for the opening,
 * so the outcome reaches the user only as a notice.
 */
namespace Lumesk.Desktop;

/// <summary>Share, e-mail and print: each makes a lasting file, opens it in the system's program for it, and says where it is.</summary>
internal sealed class DesktopSharing(PictureExports exports, Func<string, Task<bool>> open, Notices notices) : ISharing, IPrinting
{
    /// <summary>Beyond any picture of a drawing that the app hands out.</summary>
    private const int PictureLimit = 32 << 20;

    public void ShareImage(string imagePath, string message, string chooserTitle, string packageName) =>
        Export(imagePath, Path.GetExtension(imagePath), picture => picture).Forget();

    public void ShareText(string message, string chooserTitle)
    {
        Host.Get<IClipboard>().Text = message;
        notices.Show("Desktop.Copied", message);
    }

    public void ShareToEmail(string to, string subject, string message, string imagePath)
    {
        var draft = new MailDraft(to, subject, message);
        // A mailto link has no room for an attachment, so a picture calls for a whole message
        // file.
        var opening = string.IsNullOrEmpty(imagePath)
            ? Compose(draft)
            : Export(imagePath, ".eml", picture => draft.ToMessage(Path.GetExtension(imagePath), picture));
        opening.Forget();
    }

    public void PrintImage(string fullPath, string jobName, string paperSize) =>
        Export(fullPath, ".pdf", picture => PrintSheet.ToPdf(picture, jobName, PrintSheet.Paper(paperSize))).Forget();

    private async Task Compose(MailDraft draft)
    {
        if (!await open(draft.ToLink()))
        {
            notices.Show("Desktop.NotOpened", $"mailto:{draft.To}");
        }
    }

    private async Task Export(string picturePath, string extension, Func<byte[], byte[]> convert)
    {
        string path;
        try
        {
            // The conversion runs inside the try too, so a picture that it rejects with one of the
            // caught exceptions is told as not saved, and nothing is opened.
            path = exports.Add(extension, convert(WholeFile.ReadAllBytes(picturePath, PictureLimit)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentException)
        {
            notices.Show("Desktop.NotSaved", error.Message);
            return;
        }

        // Shown before the opening, so the path is known even while a program is slow to start; a
        // failure then replaces this notice.
        notices.Show("Desktop.SavedAs", path);
        if (!await open(path))
        {
            notices.Show("Desktop.SavedNotOpened", path);
        }
    }
}
