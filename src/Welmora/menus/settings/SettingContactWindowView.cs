namespace Welmora.Menus;

/// <summary>The ways to reach the makers: each button opens an address outside the game.</summary>
public sealed class SettingContactWindowView : SettingWindowView
{
    public required string mailLink, webLink, videoFullLink;

    /// <summary>The names of the accounts on the short-message service and on the photo service.</summary>
    public required string messagesLink, photosLink;

    public required TarvelDefaultButton mailButton, webButton, videoButton, messagesButton, photosButton;

    public static void OpenEmail(string email) => OpenLink($"mailto:{email}?subject=Welmora%20ver.{TarvelGame.Version}%20Support");

    public static void OpenLink(string link) => Host.OpenAddress(link);

    public void OpenVideo() => OpenLink(videoFullLink);

    public void OpenMessages() => OpenLink(ContactSettings.MessagesService + Uri.EscapeDataString(messagesLink));

    public void OpenPhotos() => OpenLink(ContactSettings.PhotosService + Uri.EscapeDataString(photosLink));

    protected override void OnCreated()
    {
        mailButton.Released += () => OpenEmail(mailLink);
        webButton.Released += () => OpenLink(webLink);
        videoButton.Released += OpenVideo;
        messagesButton.Released += OpenMessages;
        photosButton.Released += OpenPhotos;
    }
}
