namespace Popup;

/// <summary>Marks a popup as a promotion, and remembers whether the user wants to see it again.</summary>
public sealed class PromoPopupScreen(PopupType type) : Component
{
    private static int secondsLastPromo;

    private bool dontAsk;

    /// <summary>When the last promotion showed, by <see cref="PromoRules.Now"/>.</summary>
    public static int SecondsLastPromo
    {
        get => secondsLastPromo;
        set => Preferences.SetInt(nameof(SecondsLastPromo), secondsLastPromo = value);
    }

    public PopupType Type => type;

    public bool DontAsk
    {
        get => dontAsk;
        set
        {
            dontAsk = value;
            Preferences.SetInt(Type.ToString(), value ? 1 : 0);
            if (value)
            {
                Preferences.Save();
                PromoPopupController.Instance.RemovePromoFromAvailableList(Type);
            }
        }
    }

    public static void UpdateSecondsLastPromo() => SecondsLastPromo = PromoRules.Now;

    public void SetDontAsk(bool toSet) => DontAsk = toSet;

    /// <summary>A yes counts as a showing.</summary>
    public bool IsAllowedToShow()
    {
        if (!dontAsk)
        {
            UpdateSecondsLastPromo();
        }

        return !dontAsk;
    }

    public void ReadStoredState()
    {
        dontAsk = Preferences.GetInt(Type.ToString()) == 1;
        if (secondsLastPromo == 0)
        {
            SecondsLastPromo = Preferences.GetInt(nameof(SecondsLastPromo)) is var stored and > 0 ? stored : PromoRules.Now;
        }
    }
}

public readonly record struct PromoPopupDefinition(PromoPopupScreen? Popup, PopupType Type);
