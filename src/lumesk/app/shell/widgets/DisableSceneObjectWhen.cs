/*
 * Decides, when a node is shown, whether it may stay. OnEnabled asks ShouldHide, which goes
 * through the switches in a fixed order and stops at the first that settles the matter;
 * DisableSceneObject then deactivates or destroys the node. Moving a rule can therefore change the
 * outcome where two are set together. DisableForAndroidVersion needs no such order: it sets its
 * node's state from the SDK level alone.
 */
namespace Lumesk.App;

/// <summary>Hides its node, each time it is shown, if the first of its rules that applies says so.</summary>
/// <remarks>The app always plays the part of an Android build outside any editor, so the switches for iOS and the editor never apply.</remarks>
public sealed class DisableSceneObjectWhen : Component
{
    /// <summary>
    /// Set just before the node is destroyed, so that a second call of DisableSceneObject returns
    /// instead of touching a destroyed node.
    /// </summary>
    private bool isDestroyed;

    public bool disableForRelease { get; init; }

    public bool isDisableOnAppStart { get; set; }

    public bool disableWhenRunningIos { get; init; }

    public bool disableWhenRunningAndroid { get; init; }

    public bool enableAllwaysInEditor { get; init; }

    public bool alwaysEnableWhenRunningAsBeta { get; init; }

    public int disableBelowSDKVersion { get; init; }

    public bool disableWhenRunningAsBeta { get; init; }

    public bool disableWhenNotRunningAsBeta { get; init; }

    public bool disableWhenDateBeforeNoAdsShownToNewUsers { get; init; }

    public bool disableWhenReviewDone { get; init; }

    public IReadOnlyList<string> disableForPackageNames { get; init; } = [];

    public bool destroyThisSceneObject { get; init; }

    /// <summary>
    /// Needs a date before the limit, the remote switch unset and a first installed build equal to
    /// the current one. After an update the builds differ, so the user no longer counts as new.
    /// </summary>
    private static bool IsNewUserBeforeAds =>
        Clock.LocalNow < SettingsTheme.DateBeforeWhichNoAdsAreShownNewUsersOnly
        && !RemoteSettings.settings.disable_DateBeforeNoAdsShownNewUsers
        && AppSettings.BuildVersionFirstInstall == AppSettings.CURRENT_BUILD_VERSION;

    public void DisableSceneObject()
    {
        if (isDestroyed)
        {
            return;
        }

        isDestroyed = destroyThisSceneObject;
        if (isDestroyed)
        {
            Node.Destroy();
        }
        else
        {
            Node.Active = false;
        }
    }

    public void DisableBelowSDKVersion(int sdkVersion)
    {
        if (VazovorNativeTools.DeviceInfo.DeviceSDK < sdkVersion)
        {
            DisableSceneObject();
        }
    }

    public void EnableSceneObject() => Node.Active = true;

    protected override void OnEnabled()
    {
        if (ShouldHide())
        {
            DisableSceneObject();
        }
    }

    private bool ShouldHide()
    {
        // Works once: the flag is cleared as it hides the node, so the next showing goes on to the
        // rules below. In cheat mode the flag stays set and hides nothing.
        if (!disableForRelease && isDisableOnAppStart && !CheatsManager.Instance.IsCheatMode)
        {
            isDisableOnAppStart = false;
            return true;
        }

        if (disableForRelease || disableWhenRunningAndroid)
        {
            return true;
        }

        if (alwaysEnableWhenRunningAsBeta && AppSettings.IsRunningAsBeta)
        {
            return false;
        }

        // A limit above 0 decides alone: with 26, SDK 25 hides and SDK 26 shows, and the rules
        // below are not asked.
        if (disableBelowSDKVersion > 0)
        {
            return VazovorNativeTools.DeviceInfo.DeviceSDK < disableBelowSDKVersion;
        }

        return (AppSettings.IsRunningAsBeta ? disableWhenRunningAsBeta : disableWhenNotRunningAsBeta)
            || (disableWhenDateBeforeNoAdsShownToNewUsers && IsNewUserBeforeAds)
            || (disableWhenReviewDone && Preferences.GetInt("ReviewGooglePlayStoreOpened") == 1)
            || disableForPackageNames.Contains(SettingsTheme.PackageName);
    }
}

/// <summary>Hides its node on a device below an SDK level.</summary>
public sealed class DisableForAndroidVersion(int minAndroidAPILevel) : Component
{
    protected override void OnEnabled() => Node.Active = VazovorDeviceInfo.DeviceSDK >= minAndroidAPILevel;
}
