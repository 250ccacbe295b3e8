namespace Lumesk.Sharing;

// The vocabulary of every share surface.
public sealed partial class SocialManager
{
    public enum SharingMethod
    {
        General = 0,
        Facebook = 1,
        Whatsapp = 2,
        Twitter = 3,
        Email = 4,
        Puzzle = 5,
        Print = 6,
        Telegram = 7,
        Signal = 8,
        Instagram = 9,
        Line = 10,
        LineLite = 11,
        Snapchat = 12,
        FacebookMessenger = 13,
        FacebookMessengerlite = 14,
        FacebookLite = 15,
        WeChat = 16,
        VKontakte = 17,
        Pinterest = 18,
        PinterestLite = 19,
    }

    public enum ShareType
    {
        SocialMedia = 0,
        DirectMessage = 1,
        Other = 2,
    }

    /// <summary>One target that this device offers.</summary>
    public sealed class SharingMethodModel(ShareType shareType, SharingMethod method, string packageName, Node? button = null)
    {
        public ShareType ShareType => shareType;

        /// <summary>Always a main value, also when a lighter edition of the app receives the share.</summary>
        public SharingMethod Method => method;

        public string PackageName { get; set; } = packageName ?? throw new ArgumentNullException(nameof(packageName));

        /// <summary>Its button in the gallery's popup.</summary>
        public Node? Button { get; set; } = button;
    }
}
