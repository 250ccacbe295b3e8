namespace Lumesk.Sharing;

/// <summary>The popup that offers to share the saved drawing whose tile was chosen.</summary>
public sealed class ShareFromGalleryView : Component
{
    private readonly Image picture = new() { Fit = ImageFit.Contain, CornerRadius = Theme.SmallRadius };

    public ShareFromGalleryView() => this.AsDialog(
        "ShareFromGallery",
        PopupController.CloseAll,
        Dialog.Title("Share.Title"),
        new Box(Theme.Well, Theme.Radius).Sized(320).Containing(picture.Fill(12)),
        Buttons);

    public ShareButtons Buttons { get; } = new("gallery", 72, Share);

    private static ColoringPageModel? Page => InitColoringpageIndex.Instance.CurrentActiveThumbnail;

    // The catalogue may load or drop a thumbnail at any time.
    protected override void OnFrame() => picture.Texture = Page?.Thumbnail;

    protected override void OnEnabled() => OnFrame();

    private static void Share(SocialManager.SharingMethod method)
    {
        if (Page is { } page)
        {
            SocialManager.Instance.ShareColoringPage(method, page, "Gallery");
        }
    }
}
