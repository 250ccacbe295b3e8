/*
 * Turns the platform's text answer to a permission request into a bool for one shared callback.
 * GrantPermission fetches the IPermissions service on first use and hands it a private method that
 * receives the answer. That method reads PermissionRequestCallback when the answer arrives, so the
 * callback must be set by then.
 */
using System.Diagnostics.CodeAnalysis;

namespace Lumesk.App;

/// <summary>Asks for a runtime permission and passes the answer on to <see cref="PermissionRequestCallback"/>.</summary>
public static class PermissionManager
{
    public const string PERMISSION_GRANTED = "PERMISSION_GRANTED";
    public const string PERMISSION_DENIED = "PERMISSION_DENIED";

    /// <summary>The name under which the answers are addressed.</summary>
    public const string PERMISSION_MANAGER = "PermissionManager";

    private static IPermissions? _plugin;

    public enum AndroidPermission
    {
        WRITE_EXTERNAL_STORAGE,
    }

    public static Action<bool>? PermissionRequestCallback { get; set; }

    [MemberNotNull(nameof(_plugin))]
    public static void Initialize()
    {
        LogManager.Instance?.Log("Start Granting permissions");
        _plugin = Host.Get<IPermissions>();
    }

    public static void GrantPermission(AndroidPermission permission)
    {
        // Callers need not call Initialize first.
        if (_plugin is null)
        {
            Initialize();
        }

        LogManager.Instance?.Log("Grant permission:  {0}", permission);
        _plugin.Request(permission, PermissionRequestCallbackInternal);
    }

    private static void PermissionRequestCallbackInternal(string message)
    {
        LogManager.Instance?.Log("Permission Granted:  {0}", message);
        // Any text other than the exact granted constant counts as false, and without a callback
        // the answer is dropped.
        PermissionRequestCallback?.Invoke(message == PERMISSION_GRANTED);
    }
}
