namespace Lumesk.App;

/// <summary>Gives the home screen this edition's background, and puts away the sky's decorations, which this edition does without.</summary>
public sealed class IndexLayout : Component
{
    private const string ImgBackgroundFileName = "Images/GUI/";
    private const float BoyHeight = 230;

    private Tween? boySequence;

    public IndexLayout()
    {
        indexContainer = this.Named("IndexLayout").Fill().Containing(
            holderSunCloudsBack.Fill(),
            imgBackground.Named("Background").Fill(),
            holderSunCloudsFront.Fill().Containing(imgSky, imgSun, btnSun, imgClouds, imgVanes, imgBoy),
            imgSafeArea.Fill()).Node;
    }

    public Node indexContainer { get; }

    /// <summary>The parent of the home screen's controls.</summary>
    public Node imgSafeArea { get; } = new("SafeArea");

    private Image imgBackground { get; } = new() { Fit = ImageFit.Cover };

    private Node holderSunCloudsBack { get; } = new("SkyBehind");

    private Node holderSunCloudsFront { get; } = new("SkyInFront");

    private Node imgSky { get; } = new("Sky");

    private Node imgSun { get; } = new("Sun");

    private Node btnSun { get; } = new("SunButton");

    private Node imgClouds { get; } = new("Clouds");

    private Node imgVanes { get; } = new("Vanes");

    private Node imgBoy { get; } = new("Boy");

    protected override void OnStarted()
    {
        ABTest.SetABTestSettings();
        imgBackground.Show(ImgBackgroundFileName + SettingsTheme.Index_Background_Filename);

        // The largest picture of the first screen: read meanwhile on another core, it is in by the time the splash lets home show.
        imgBackground.ReadAhead();
        imgBoy.Destroy();
        imgVanes.Destroy();
        imgSun.Active = imgClouds.Active = imgSky.Active = btnSun.Active = false;
        imgSun.SetParent(holderSunCloudsBack);
        imgClouds.SetParent(holderSunCloudsBack);
        if (imgBoy.IsActive)
        {
            var rest = imgBoy.LocalPosition;
            boySequence = Tween.Sequence(imgBoy)
                .Append(imgBoy.MoveLocallyTo(rest with { Y = BoyHeight }, 2).Eased(Ease.InOutSine))
                .Pause(2)
                .Append(imgBoy.MoveLocallyTo(rest, 2).Eased(Ease.InOutSine))
                .Looped(Tween.Forever);
        }
    }

    protected override void OnEnabled() => boySequence?.IsPaused = false;

    protected override void OnDisabled() => boySequence?.IsPaused = true;
}
