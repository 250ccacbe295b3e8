namespace Lumesk.App;

/// <summary>What lies over what on the screen, back to front.</summary>
public static class DrawOrder
{
    /// <summary>Behind the splash, which is all that shows of the main scene until it is ready.</summary>
    public const int Loader = 0;
    public const int DrawingScreen = 10;
    public const int Finishing = 20;
    public const int Home = 30;
    public const int Catalogue = 40;
    public const int Banner = 50;
    public const int CheatsButton = 55;
    public const int Popups = 60;
    public const int Wait = 70;
    public const int InputBlocker = 80;
    public const int Consent = 85;
    public const int Adverts = 90;
    public const int Splash = 100;
}
