using static Lumesk.Sharing.SocialManager;
using static Lumesk.Sharing.SocialManager.ShareType;
using static Lumesk.Sharing.SocialManager.SharingMethod;

namespace Lumesk.Sharing;

/// <summary>Something a picture can be handed to.</summary>
/// <param name="Method">Its value, which also names it in the remote lists and in analytics.</param>
/// <param name="Group">Which kind it is.</param>
/// <param name="Package">The receiving app; empty for what the system itself offers.</param>
/// <param name="Title">An app's name, or the term of a system target.</param>
/// <param name="Icon">The icon on its button.</param>
/// <param name="Tint">The color of its button, as 0xRRGGBB.</param>
public sealed record ShareTarget(SharingMethod Method, ShareType Group, string Package, string Title, string Icon, int Tint)
{
    /// <summary>In the order in which the list of offered targets is built.</summary>
    public static IReadOnlyList<ShareTarget> All { get; } =
    [
        new(Whatsapp, DirectMessage, "com.whatsapp", "WhatsApp", "chat", 0x62C488) { TakesText = true, IsOld = true },
        new(Twitter, SocialMedia, "com.twitter.android", "Twitter", "people", 0x4FB8D9) { TakesText = true, IsOld = true },
        new(Facebook, SocialMedia, "com.facebook.katana", "Facebook", "people", 0x6C8FE0)
        {
            Variant = (FacebookLite, "com.facebook.lite"),
            IsOld = true,
        },
        new(Signal, DirectMessage, "org.thoughtcrime.securesms", "Signal", "chat", 0x6C8FE0) { TakesText = true },
        new(Telegram, DirectMessage, "org.telegram.messenger", "Telegram", "chat", 0x4FB8D9) { TakesText = true },
        new(WeChat, DirectMessage, "com.tencent.mm", "WeChat", "chat", 0x62C488) { TakesText = true },
        new(Line, DirectMessage, "jp.naver.line.android", "Line", "chat", 0x62C488)
        {
            Variant = (LineLite, "com.linecorp.linelite"),
            TakesText = true,
        },
        new(FacebookMessenger, DirectMessage, "com.facebook.orca", "Messenger", "chat", 0x9B7BE0)
        {
            Variant = (FacebookMessengerlite, "com.facebook.mlite"),
        },
        new(Instagram, SocialMedia, "com.instagram.android", "Instagram", "people", 0xE673B4) { TakesText = true },
        new(Snapchat, SocialMedia, "com.snapchat.android", "Snapchat", "people", 0xF5B52E),
        new(VKontakte, SocialMedia, "com.vkontakte.android", "VKontakte", "people", 0x6C8FE0),
        new(Pinterest, SocialMedia, "com.pinterest", "Pinterest", "people", 0xEE5A72) { Variant = (PinterestLite, "com.pinterest.twa") },
        new(Print, Other, "", "Share.Print", "print", 0x9B7BE0),
        new(Email, Other, "", "Share.Email", "mail", 0x4FB8D9),
        new(General, Other, "", "Common.Share", "share", 0xFF9A4D),
        new(Puzzle, Other, "", "Share.Puzzle", "puzzle", 0x62C488),
    ];

    /// <summary>A lighter edition of the app, which stands in when the main one is missing.</summary>
    public (SharingMethod Method, string Package)? Variant { get; init; }

    /// <summary>The app accepts a message beside the picture.</summary>
    public bool TakesText { get; init; }

    /// <summary>The app is still offered in old mode.</summary>
    public bool IsOld { get; init; }

    /// <summary>The target of a main value or of its variant.</summary>
    public static ShareTarget? Of(SharingMethod method) =>
        All.FirstOrDefault(each => each.Method == method || each.Variant?.Method == method);
}
