namespace Lumesk.App;

/// <summary>Hands pictures and texts to other apps. Picture paths are full paths, and no answer comes back.</summary>
public interface ISharing
{
    /// <summary>Shares with the app of <paramref name="packageName"/>, or lets the user choose one when that is empty.</summary>
    void ShareImage(string imagePath, string message, string chooserTitle, string packageName);

    void ShareText(string message, string chooserTitle);

    /// <summary>Opens a draft. The recipient and the picture's path may be empty.</summary>
    void ShareToEmail(string to, string subject, string message, string imagePath);
}
