using Analytics;
using Lumesk.Services;
using Lumesk.Sharing;
using Lumesk.Debugging;
using Settings;
using Tarvolo.Core;
using Tarvolo.SDK.GorvaneHostWrapper;
using VelmAds.Platforms;

namespace Lumesk.Desktop;

/// <summary>Puts the app together with the desktop side of every platform interface. What a test must replace is a property.</summary>
public sealed record Launcher
{
    public required DesktopSettings Settings { get; init; }

    public required string SettingsPath { get; init; }

    public required string DataFolder { get; init; }

    public string ResourceFolder { get; init; } = Product.Resources;

    public string PicturesFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify), Product.Name);

    public string? SystemLanguage { get; init; }

    public GRContext? Gpu { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public Random Random { get; init; } = new();

    public ILogSink Log { get; init; } = new ConsoleLog();

    public IClipboard Clipboard { get; init; } = new SystemClipboard();

    /// <summary>Whether the network can be reached; by default the settings say, or else the system.</summary>
    public Func<bool>? IsReachable { get; init; }

    /// <summary>Hands a path or an address to another program, and answers whether one took it.</summary>
    public Func<string, Task<bool>> OpenOutside { get; init; } = OutsidePrograms.Open;

    public World Launch()
    {
        // A set of files that a killed run was renaming is finished first, while what it staged is still there to rename. While
        // one stands, what it staged is kept for the next try.
        if (FileSet.FinishInterrupted(DataFolder))
        {
            AtomicFile.SweepUnfinished(DataFolder);
        }

        var world = CreateWorld();
        using var entered = world.Enter();
        LumeskApp.Launch(world);
        return world;
    }

    /// <summary>A world that has every service and no scenes yet.</summary>
    public World CreateWorld()
    {
        var diary = new JsonLinesFile(Path.Combine(DataFolder, "analytics.jsonl"));
        var crashes = new CrashDiary(diary, Time, Log);
        var isOnline = IsReachable ?? new Reachability(Settings.Network, Time).IsOnline;
        var world = new World(new HostServices
        {
            DataFolder = DataFolder,
            OwnFiles = [Path.Combine(DataFolder, Host.LockFileName), SettingsPath],
            ResourceFolder = ResourceFolder,
            ScreenWidth = Viewport.ScreenWidth,
            ScreenHeight = Viewport.ScreenHeight,
            Language = Settings.Language ?? SystemLanguage ?? "en",
            IsOnline = isOnline,
            Time = Time,
            Random = Random,
            Log = crashes,
            Gpu = Gpu,
        });

        var notices = new Notices(world);
        var device = new DesktopDevice(Settings);
        var sharing = new DesktopSharing(new PictureExports(PicturesFolder, Time), OpenOutside, notices);
        world.Services
            .Provide(Clipboard)
            .Provide<IAnalyticsService>(new LocalAnalytics(diary, Time))
            .Provide<ICrashReporter>(crashes)
            .Provide<IRemoteConfig>(new SettingsRemoteConfig(
                SettingsPath, Settings, Path.Combine(DataFolder, SettingsRemoteConfig.ActiveFileName), isOnline))
            .Provide<IDeviceInfo>(device)
            .Provide<IAppPackage>(device)
            .Provide<IPermissions>(device)
            .Provide<ILinks>(new DesktopLinks(Settings, OpenOutside, notices))
            .Provide<IGorvaneWrapper>(new ConsentPlatform())
            .Provide(new PublisherSettings
            {
                IsDebugBuild = Settings.Debug,
                BundleId = SettingsTheme.PackageName,
                CountryService = Settings.CountryService,
            })
            .Provide<IStoreReview>(new DesktopReview(Settings, notices))
            .Provide<ILocalNotifications>(new DesktopNotifications(DataFolder, notices))
            .Provide<ISharing>(sharing)
            .Provide<IPrinting>(sharing);
        if (Settings.Adverts)
        {
            world.Services.Provide(HouseMediation.Account).Provide<IVelmAdsPlugin>(new HouseMediation());
        }

        if (Settings.Telemetry is { } telemetry)
        {
            world.Services.Provide(telemetry.ToService());
        }

        if (Settings.CheatCode is { } buttons)
        {
            world.Services.Provide(CheatCode.FromButtons(buttons));
        }

        return world;
    }
}
