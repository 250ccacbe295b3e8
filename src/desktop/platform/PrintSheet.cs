using System.Globalization;

namespace Lumesk.Desktop;

/// <summary>Lays a picture out on one sheet of paper, as a PDF.</summary>
public static class PrintSheet
{
    // All in points. The margin is wider than the edge that a home printer cannot reach.
    private const float Margin = 36;
    private static readonly SKSize A4 = new(595, 842);
    private static readonly SKSize Letter = new(612, 792);

    /// <summary>The paper of that name, or else the one that is usual where the user lives.</summary>
    public static SKSize Paper(string? name) => name?.ToUpperInvariant() switch
    {
        "A4" => A4,
        "LETTER" => Letter,
        _ => CultureInfo.CurrentCulture.Name.Split('-')[^1] is "US" or "CA" or "MX" ? Letter : A4,
    };

    public static SKRect Place(SKSize picture, SKSize paper) => SKRect.Inflate(SKRect.Create(paper), -Margin, -Margin).AspectFit(picture);

    /// <exception cref="InvalidDataException">The bytes are not a picture.</exception>
    public static byte[] ToPdf(byte[] encodedPicture, string title, SKSize paper)
    {
        using var picture = (encodedPicture.Length > 0 ? SKImage.FromEncodedData(encodedPicture) : null)
            ?? throw new InvalidDataException("The file to print is not a picture.");
        using var pdf = new MemoryStream();
        using (var document = SKDocument.CreatePdf(pdf, SKDocumentPdfMetadata.Default with { Title = title, Creator = Product.Name }))
        {
            var page = document.BeginPage(paper.Width, paper.Height);
            page.DrawImage(picture, Place(picture.Info.Size, paper), new SKSamplingOptions(SKFilterMode.Linear));
            document.EndPage();
            document.Close();
        }

        return pdf.ToArray();
    }
}
