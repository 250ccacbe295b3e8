/*
 * Asks for a rating in a dialog that the constructor builds whole; the popup type decides what the
 * rate button runs and whether a button to refuse for good appears. The handlers keep no state and
 * pass the work on to controllers.
 */
using static Lumesk.Runtime.Ui;

namespace Lumesk.Sharing;

/// <summary>A review popup. The one that comes unasked, as a promotion, can be sent away for good.</summary>
public sealed class ReviewView : Component
{
    private static readonly Color Gold = Color.Hex(0xFFB930);

    public ReviewView(PopupType type)
    {
        var isPromotion = type == PopupType.Review;
        Action rate = isPromotion ? BtnRate : () => ReviewRateManager.Instance.StartExternalAppRating();
        this.AsDialog(
            $"{type}",
            PopupController.CloseAll,
            Row(6, new float[] { 48, 64, 84, 64, 48 }.Select(size => Icon("star", size, Gold))),
            Dialog.Title("Review.Title"),
            Paragraph("Review.Text"),
            AccentButton($"{type}Rate", "star", "Review.Rate", rate, 340),
            isPromotion ? QuietButton("ReviewDontAsk", null, "Review.DontAsk", BtnDontAskReviewPopup, 340) : null);
    }

    public void BtnRate() => ReviewRateManager.ShowReviewViaAppMarketUrl();

    public void BtnDontAskReviewPopup()
    {
        // The type can be fixed here, because the constructor adds this button only to a dialog of
        // type Review.
        PromoPopupController.Instance.SetDontAsk(PopupType.Review, true);
        PopupController.Instance.ClosePopup(PopupType.Review);
    }
}
