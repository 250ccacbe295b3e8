/*
 * Shows the share buttons that this device can serve and passes a click on to SocialManager.
 * Enabling the view turns on the available buttons. A click reaches Share, which sends the puzzle
 * through TryPuzzle and the rest by short name.
 */
using static Lumesk.Sharing.SocialManager;

namespace UI2020;

/// <summary>The row of share buttons in the drawing screen's finish view.</summary>
public sealed class ShareOnFinishController : Component
{
    /// <summary>
    /// The keys decide which buttons this view can show. The values must be names that the string
    /// overload of SocialManager.ShareColoringPage knows, as it throws on others.
    /// </summary>
    private static readonly Dictionary<SharingMethod, string> ShortNames = new()
    {
        [SharingMethod.Facebook] = "face",
        [SharingMethod.Whatsapp] = "whatsapp",
        [SharingMethod.Print] = "print",
        [SharingMethod.Email] = "mail",
        [SharingMethod.General] = "all",
        [SharingMethod.Puzzle] = "puzzle",
    };

    private readonly ShareButtons buttons;

    public ShareOnFinishController()
    {
        buttons = new ShareButtons("Finish", 80, Share);
        this.Containing(buttons.Fill());
    }

    public Node FBButton => buttons[SharingMethod.Facebook].Node;

    public Node WhatsAppButton => buttons[SharingMethod.Whatsapp].Node;

    /// <summary>
    /// Read at the moment of the share, which needs a current drawing with a page.
    /// </summary>
    private static ColoringPageModel Page => Coloring.Instance.CurrentDrawing!.ColoringPage!;

    public void SharePageWithMethod(string method) => SocialManager.Instance.ShareColoringPage(method, Page, "FinishScreen");

    public void TryPuzzle() => SocialManager.Instance.ShareColoringPage(SharingMethod.Puzzle, Page, "FinishScreenWithoutPostProcessing");

    protected override void OnEnabled()
    {
        foreach (var method in ShortNames.Keys.Where(SocialManager.Instance.IsSharingMethodAvailable))
        {
            buttons[method].Node.Active = true;
        }
    }

    private void Share(SharingMethod method)
    {
        if (method == SharingMethod.Puzzle)
        {
            TryPuzzle();
        }
        else
        {
            SharePageWithMethod(ShortNames[method]);
        }
    }
}
