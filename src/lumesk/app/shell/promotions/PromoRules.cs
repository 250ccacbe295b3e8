namespace Popup;

/// <summary>The moments at which the app may offer a promotion.</summary>
public enum PromoMoment
{
    AppStart,
    AppClose,
    BackToCanvas,
    InterstitialClose,
    BackFromOpenedAd,
}

/// <summary>Which promotion a moment offers, and the gates that keep promotions rare.</summary>
public static class PromoRules
{
    private const long OnlyOnce = 0;
    private const long EveryStart = -1;

    private static readonly DateTime Epoch = new(2015, 1, 1);

    /// <summary>The local time in whole seconds since the start of 2015.</summary>
    public static int Now => unchecked((int)(long)(Clock.LocalNow - Epoch).TotalSeconds);

    public static string? CandidatesAt(PromoMoment moment, RemoteDefinitions remote) => moment switch
    {
        PromoMoment.AppStart => remote.popup_at_start,
        PromoMoment.AppClose => remote.popup_at_app_close,
        PromoMoment.BackToCanvas => remote.popup_at_back_to_index,
        PromoMoment.InterstitialClose => remote.popup_at_interstitial_close,
        PromoMoment.BackFromOpenedAd => remote.popup_at_back_from_opened_ad,
        _ => null,
    };

    /// <summary>The first available candidate. A name that is no popup's ends the search.</summary>
    public static PopupType Choose(IEnumerable<string> candidates, Func<PopupType, bool> isAvailable)
    {
        foreach (var name in candidates)
        {
            // A number is read as the popup's value, but one that names no popup, such as 3, is as wrong as a misspelt name.
            if (!Enum.TryParse<PopupType>(name.Trim(), out var type) || !Enum.IsDefined(type))
            {
                break;
            }

            if (isAvailable(type))
            {
                return type;
            }
        }

        return PopupType.none;
    }

    /// <summary>Swaps each entry in turn with the one at any place of the whole list, drawn by <paramref name="anyPlace"/> below the count.</summary>
    /// <remarks>The draw is not only among the entries still to come, so some orders come up more often than others.</remarks>
    public static void Shuffle<T>(IList<T> list, Func<int, int> anyPlace)
    {
        if (list.Count < 2)
        {
            return;
        }

        for (var i = 0; i < list.Count; i++)
        {
            var other = anyPlace(list.Count);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    public static bool HasWaitedLongEnough(RemoteDefinitions remote, int secondsSinceFirstStart, int secondsSinceLastPromo) =>
        secondsSinceFirstStart > remote.min_seconds_before_first_promoscreen && secondsSinceLastPromo > remote.min_seconds_between_promoscreens;

    public static bool IsPromotedStart(RemoteDefinitions remote, int startNumber)
    {
        var startsSinceDelay = startNumber - remote.start_delay - 1;
        return startsSinceDelay >= 0 && remote.start_freq switch
        {
            OnlyOnce => startsSinceDelay == 0,
            EveryStart => true,
            var every => startsSinceDelay % every == 0,
        };
    }
}
