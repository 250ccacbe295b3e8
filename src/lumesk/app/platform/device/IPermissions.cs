namespace Lumesk.App;

/// <summary>Asks the user for a permission.</summary>
public interface IPermissions
{
    /// <summary>Answers on the main thread with <see cref="PermissionManager.PERMISSION_GRANTED"/> or its opposite.</summary>
    void Request(PermissionManager.AndroidPermission permission, Action<string> answer);
}
