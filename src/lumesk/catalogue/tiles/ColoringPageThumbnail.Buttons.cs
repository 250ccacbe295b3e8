/*
 * Handles taps on a page tile and on its footer buttons. OnClick runs a special icon's action,
 * opens the page through the reward gate, or offers the choice between saved and new. Sharing and
 * printing record the page in CurrentActiveThumbnail before they go on, as opening does. A tap
 * that opens a page sets a flag that blocks further taps until ResetClick, or the tile's next
 * coming into view, clears it.
 */
using static Lumesk.App.WindowManager;

namespace ColoringPages;

// What a tap on the tile, or on one of its buttons, does.
public sealed partial class ColoringPageThumbnail
{
    public void OnClick()
    {
        if (_userClickedAtThisColoringPage || Coloring.Instance.BusyLoadingColoringPage
            || WindowManager.Instance.CurrentScreenName is not (ScreenName.Index or ScreenName.Gallery or ScreenName.ColoringSelector))
        {
            return;
        }

        SoundManager.Instance.PlayEffect(SoundType.ButtonClick);
        if (_coloringPage.IsSpecialIcon)
        {
            _coloringPage.OnClickActionSpecialIcon?.Invoke();
        }
        else if (StartsDirectly)
        {
            // Set before the gate is asked, so that more taps are ignored while it decides. A
            // refusal has to clear it, or the tile would stay deaf.
            _userClickedAtThisColoringPage = true;
            _rewardedVideoSignOnPage.Pass(OpenPage, refused: ResetClick);
        }
        else
        {
            Index.PopulateAndOpenPopupSavedOrNewColoringPagesSelection(_coloringPage);
        }
    }

    public void ShowClick() => ShowWait(true);

    public void ResetClick()
    {
        _userClickedAtThisColoringPage = false;
        ShowPicture();
    }

    public void BtnDeleteDrawing() =>
        PopupController.Instance.OpenPopup(PopupType.DeleteDrawingFromGallery, null, () => Index.DeleteSavedDrawingFromGallery(_coloringPage));

    public void BtnDeleteCreatedMandala() =>
        PopupController.Instance.OpenPopup(PopupType.DeleteCreatedMandala, null, () => Index.RemoveCreatedMandalaFromGallery(_coloringPage));

    public void BtnShareDrawing()
    {
        Index.CurrentActiveThumbnail = _coloringPage;
        PopupController.Instance.OpenPopup(PopupType.ShareFromGallery);
    }

    public void BtnPrintDrawing()
    {
        LogManager.Instance?.Log("Share: print drawing");
        Index.CurrentActiveThumbnail = _coloringPage;
        SocialManager.Instance.ShareColoringPage(SocialManager.SharingMethod.Print, _coloringPage, "ThumbnailPrintButton");
    }

    private void OpenPage()
    {
        ShowClick();
        Index.CurrentActiveThumbnail = _coloringPage;
        Coloring.Instance.StartNormalColoring(_coloringPage, tryShowInterstitial: false, shouldCheckAlreadyBusy: true);
        // If no canvas screen is loading after the call, the wait sign and the flag are taken back
        // so the tile can be tapped again.
        if (!Coloring.Instance.BusyLoadingCanvasScreen)
        {
            ResetClick();
        }
    }
}
