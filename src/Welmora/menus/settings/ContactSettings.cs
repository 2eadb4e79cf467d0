namespace Welmora.Menus;

/// <summary>The build's contact addresses. A publisher puts its own in place of these reserved examples.</summary>
public static class ContactSettings
{
    public const string Mail = "support@example.com";
    public const string Web = "https://www.example.com/welmora";
    public const string VideoChannel = "https://video.example.com/welmora";
    public const string MessagesService = "https://messages.example.com/";
    public const string PhotosService = "https://photos.example.com/";
    public const string AccountName = "welmora";
}
