namespace Lumesk.Mandala;

/// <summary>What the drawing screen's OK and home controls do in the mandala creator. Both show the whole design before they ask.</summary>
public static class ColoringPageStore
{
    public static void TryCreateColoringPageFromMandala()
    {
        ZoomController.Instance.ZoomOut();
        if (MandalaCreator.Instance.IsMandalaAvailableForColoring)
        {
            PopupController.Instance.OpenPopup(PopupType.MakeColoringpageOfMandala);
        }
    }

    public static void TrySaveCreatedMandala()
    {
        ZoomController.Instance.ZoomOut();
        MandalaCreator.Instance.handleHomeButtonWhenCreating();
    }
}
