/*
 * Builds the node tree of the settings window and fills the fields of its components on the way.
 * Each view method starts from View, which supplies the title and the back button, adds its own
 * children and then attaches the view's component. The children's out variables carry buttons,
 * lists and cameras into that component, so the WithChildren call must stay ahead of With.
 * Settings collects the finished views in the same manner and hands them to a single
 * SettingWindow.
 */
namespace Welmora.Menus;

/// <summary>The tree of the settings window and its seven views.</summary>
public static class SettingWindowNodes
{
    /// <summary>
    /// Equal to the step between the columns, so only the 0.94 scale keeps the buttons apart: 490 ×
    /// 0.94 = 460.6, which leaves a gap of 29.4.
    /// </summary>
    private const float MenuButtonWidth = 490;

    /// <summary>
    /// A base for several labels. They change it through "with", which makes a copy, so an override
    /// in one place doesn't reach the others.
    /// </summary>
    private static readonly TextStyle Paragraph = Styles.Title with { Size = 46, Horizontal = TextAlign.Start };

    /// <summary>The window, closed. It is a root of its scene.</summary>
    public static SceneObject Settings(bool atLaunch = false) =>
        FramedWindow(
                nameof(SettingWindow),
                MainView().Having<SettingMainWindowView>(out var main),
                MakingOffView().Having<SettingMakingOffWindowView>(out var makingOff),
                CreditsView().Having<SettingWindowView>(out var credits),
                LanguagesView(atLaunch).Having<SettingLanguagesWindowView>(out var languages),
                SoundView().Having<SettingWindowView>(out var sound),
                ContactView().Having<SettingContactWindowView>(out var contact),
                PrivacyView().Having<SettingPrivacyWindowView>(out var privacy))
            .With(new SettingWindow
            {
                settingView = main,
                makingOffView = makingOff,
                creditsView = credits,
                languagesView = languages,
                soundView = sound,
                contactView = contact,
                privacyView = privacy,
            });

    /// <summary>
    /// Scale zero keeps a new view out of sight until it is shown. The title completes a text key:
    /// "privacy" gives window_setting_privacy.
    /// </summary>
    private static SceneObject View(string name, string title, out TzSpriteButton back) =>
        Node(name).Scaled(0).WithChildren(WindowTitle($"window_setting_{title}"), WindowBackButton(out back));

    /// <summary>
    /// The sliders get their own SettingsBaseBehaviour, and the same instance goes to the view,
    /// which calls its Refresh whenever it is shown. The places 0 to 5 fill two rows of three, blue
    /// above and purple below.
    /// </summary>
    private static SceneObject MainView() =>
        View("MainView", "title", out var back).WithChildren(
                VolumeNodes.Sliders(y: 104, out var music, out var effects)
                    .With(new SettingsBaseBehaviour { settingVolumeMusic = music, settingVolumeEffect = effects }, out var volumes),
                MenuButton("ButtonLanguage", "languages", "blue", "globe", 0, out var language),
                MenuButton("ButtonSound", "sound", "blue", "sound", 1, out var sound),
                MenuButton("ButtonPrivacy", "privacy", "blue", "lock", 2, out var privacy),
                MenuButton("ButtonMakingOff", "making_of", "purple", "edit", 3, out var makingOff),
                MenuButton("ButtonCredits", "credits", "purple", "star", 4, out var credits),
                MenuButton("ButtonContact", "contact", "purple", "mail", 5, out var contact))
            .With(new SettingMainWindowView
            {
                buttonBack = back,
                settingBehaviour = volumes,
                languageButton = language,
                soundButton = sound,
                privacyButton = privacy,
                makingOffButton = makingOff,
                creditsButton = credits,
                contactButton = contact,
            });

    /// <summary>
    /// The remainder of place by 3 picks the column and the quotient the row. Place 4 gives column
    /// 4 % 3 - 1 = 0 and row 4 / 3 = 1, so the button stands at x 0 and y -146 - 138 = -284.
    /// </summary>
    private static SceneObject MenuButton(string name, string title, string colour, string icon, int place, out TzSpriteButton button) =>
        TextButton(name, $"window_setting_{title}", colour, MenuButtonWidth, ((place % 3 - 1) * 490, -146 - place / 3 * 138), icon)
            .Scaled(0.94f).Having(out button);

    /// <summary>
    /// At launch the globe is smaller and further left, to make room for the list, which the view
    /// itself moves by 300. The view goes by the scene's name and not by atLaunch, so the two have
    /// to agree. The list is built with the view's own Viewport, which ConfigClipCamera uses too.
    /// The row's method is passed on uncalled, because the view makes the rows later.
    /// </summary>
    private static SceneObject LanguagesView(bool atLaunch) =>
        View("LanguagesView", "languages", out var back).WithChildren(
                Medal("Globe", "Things/globe-showing-europe-africa", at: (atLaunch ? -600 : -450, -30)).Scaled(atLaunch ? 1.2f : 2),
                ListNodes.ScrollList(SettingLanguagesWindowView.Viewport, out var list, out var arrows, out var camera))
            .With(new SettingLanguagesWindowView
            {
                buttonBack = back,
                clipCamera = camera,
                dragArea = list,
                scrollButtons = arrows,
                buttonPrefab = new Template("LanguageRow", LanguageRow),
                initialLocalPosition = ListNodes.FirstRow,
            });

    /// <summary>
    /// Builds a row that is not yet tied to a language; InitializeItems does that through
    /// Initialice. Two lines of text share the left edge RowTextX, the own name at 22 and the
    /// smaller text below it at -42.
    /// </summary>
    private static SceneObject LanguageRow()
    {
        // Measured from the row's right edge, so the tick stays 100 inside it if RowWidth changes.
        var tick = Sprite("Tick", "Settings/RememberBlank", at: (ListNodes.RowWidth / 2 - 100, 0)).Having<SpriteRenderer>(out var box);
        var ownName = Label("OwnName", "", Paragraph with { Size = 62 }, at: (ListNodes.RowTextX, 22)).Having<TextRenderer>(out var own);
        // Made after the tick and the name, whose renderers it needs, and before the row, which
        // takes it as an argument.
        var button = new SettingLanguageSelectionButton { tickSprite = box, ownNameText = own };
        var row = ListNodes.SelectionRow(button, "Settings/Spain", 0.76f, textWidth: 400);
        // Finds the child by its name, so "Text" must match the name used in the row that
        // SelectionRow builds.
        row.Child("Text").At((ListNodes.RowTextX, -42))
            .Configure<TextRenderer>(text => text.Style = Styles.Body with { Size = 38, Horizontal = TextAlign.Start });
        return row.WithChildren(ownName, tick);
    }

    /// <summary>
    /// The text hangs on the list's node and so moves with it, while the plate, the page buttons
    /// and the summary are children of the view and stay in place.
    /// </summary>
    private static SceneObject PrivacyView()
    {
        var page = SettingPrivacyWindowView.Viewport;
        var scroller = ListNodes.ScrollList(page, out var list, out var arrows, out var camera);
        // Vertical start lets the text run down from its top edge, which the view relies on when
        // it sets the label's height from the top of the visible area.
        var style = Styles.Body with { Size = 64, Horizontal = TextAlign.Start, Vertical = TextAlign.Start };
        // The key is empty because OpenPage sets it for each page. The y of 256 is also only a
        // start, since the view replaces it when it spaces the lines. The width of 1270 does
        // matter: it is the widest of the eight measures tried, which go down in steps of 20 to
        // 1130.
        list.SceneObject.WithChildren(LocalizedLabel("Text", "", style, at: (-720, 256, -1), width: 1270)
            .Having<TarvelLocalizedText>(out var text));
        // The plate follows the visible area's size: 1551 - 160 = 1391 wide and 560 + 32 = 592
        // high, so it reaches 16 beyond the text area above and below.
        return View("PrivacyView", "privacy", out var back).WithChildren(
                SlicedSprite("Page", "Window/row", page.Width - 160, page.Height + 32, at: page.Center - ScreenMiddle - new Vector2(76, 0)),
                scroller,
                PageButton("FirstPartButton", "1", 530, out var first),
                PageButton("SecondPartButton", "2", 655, out var second),
                LocalizedLabel("Summary", "window_setting_privacy_summary", Styles.Body with { Size = 38, Bold = true }, at: (0, -360),
                    width: 1300))
            .With(new SettingPrivacyWindowView
            {
                buttonBack = back,
                clipCamera = camera,
                dragArea = list,
                scrollButtons = arrows,
                localizedKeyText = text,
                firstPartButton = first,
                secondPartButton = second,
            });
    }

    /// <summary>The open page's button is disabled and so fades, which lets the lit number behind it show.</summary>
    private static SceneObject PageButton(string name, string number, float x, out TarvelDefaultButton button)
    {
        // Each call builds a new label, because the lit plate and the button both need a number of
        // their own.
        SceneObject Number() => Label("Text", number, Styles.Outlined with { Size = 66 }).Fading();

        // The button lies at z -1, in front of the lit plate, and both numbers sit at the same
        // spot, so the digit doesn't jump when the button fades. The out parameter is assigned
        // inside the argument list, which lets the same instance serve the node and the caller.
        return Node($"Page{number}", at: (x, HeaderY - 10)).Scaled(0.9f).WithChildren(
            Sprite("Lit", "Kit/round-blue").WithChildren(Number()),
            Button(name, "Kit/round-white", at: (0, 0, -1), button = new TarvelDefaultButton { ColorPressed = Color.White })
                .WithChildren(Number()));
    }

    /// <summary>
    /// The cards take the places -2 to 2, which centres the row on x 0. The address shown at the
    /// bottom and the mail button's link come from the same setting, so they can't drift apart.
    /// </summary>
    private static SceneObject ContactView() =>
        View("ContactView", "contact", out var back).WithChildren(
                LocalizedLabel("Text", "window_setting_contact_text", Styles.Title with { Size = 52 }, at: (0, 170), width: 1300,
                    height: 150),
                ContactCard("Mail", "e-mail", -2, out var mail),
                ContactCard("Web", "globe-showing-europe-africa", -1, out var web),
                ContactCard("Video", "clapper-board", 0, out var video),
                ContactCard("Messages", "speech-balloon", 1, out var messages),
                ContactCard("Photos", "camera", 2, out var photos),
                Label("Address", ContactSettings.Mail, Styles.Body with { Bold = true }, at: (0, -330)))
            .With(new SettingContactWindowView
            {
                buttonBack = back,
                mailLink = ContactSettings.Mail,
                webLink = ContactSettings.Web,
                videoFullLink = ContactSettings.VideoChannel,
                messagesLink = ContactSettings.AccountName,
                photosLink = ContactSettings.AccountName,
                mailButton = mail,
                webButton = web,
                videoButton = video,
                messagesButton = messages,
                photosButton = photos,
            });

    /// <summary>
    /// The name serves twice: "Mail" gives the node ButtonMail and the key
    /// window_setting_contact_mail. The invariant lower case keeps the key the same under any
    /// system language. Cards are 296 wide and 300 apart, which leaves 4 between neighbours.
    /// </summary>
    private static SceneObject ContactCard(string name, string picture, int place, out TarvelDefaultButton button) =>
        SlicedSprite($"Button{name}", "Window/row", 296, 360, at: (place * 300, -96)).Touchable()
            .Pressable(button = new TarvelDefaultButton { ColorPressed = ListNodes.HeldTint })
            .WithChildren(
                Medal("Medal", $"Things/{picture}", at: (0, 40)).Scaled(0.92f),
                LocalizedLabel("Text", $"window_setting_contact_{name.ToLowerInvariant()}", Styles.Title with { Size = 46, Wrap = false },
                    at: (0, -116), width: 240));

    /// <summary>
    /// Glass, pivot and frame share the centre (0, -16), so they must be moved together. The frame
    /// is 92 larger than the glass both ways, 46 on each side. The pivot starts empty and should
    /// hold nothing but the pictures, since the view destroys all its children when it loads or
    /// unloads them.
    /// </summary>
    private static SceneObject MakingOffView() =>
        View("MakingOffView", "making_of", out var back).WithChildren(
                SlicedSprite("Glass", "Kit/pixel", 1100, 520, at: (0, -16)).Tinted(Palette.Navy),
                Node("Pivot", at: (0, -16)).As(out var pivot),
                SlicedSprite("Frame", "Kit/frame-brass", 1192, 612, at: (0, -16)),
                HelpNodes.LoadingSign().Having<HelpLoadingView>(out var loading),
                Button("LeftArrow", "Kit/button-previous", at: (-680, -16)).Having<TzSpriteButton>(out var left),
                Button("RightArrow", "Kit/button-next", at: (680, -16)).Having<TzSpriteButton>(out var right))
            .With(new SettingMakingOffWindowView
            {
                buttonBack = back, imageResourcePivot = pivot, helpLoadingView = loading, leftArrow = left, rightArrow = right,
            });

    /// <summary>
    /// The content is fixed, so the plain SettingWindowView is enough: it only has to report the
    /// back button. The plate spans from 305 - 445 = -140 to 750, and the text starts at -95 with a
    /// width of 800, which leaves 45 free on either side.
    /// </summary>
    private static SceneObject CreditsView() =>
        View("CreditsView", "credits", out var back).WithChildren(
                Sprite("Logo", "Logo/wordmark", at: (-450, 140)).Scaled(0.48f),
                LocalizedLabel("Team", "window_setting_credits_team", Styles.Title with { Size = 46 }, at: (-450, -130), width: 580,
                    height: 320),
                Label("Version", $"v{TarvelGame.Version}", Styles.Body with { Size = 36 }, at: (-450, -340)),
                SlicedSprite("Plate", "Window/row", 890, 630, at: (305, -52)),
                LocalizedLabel("Packages", "window_setting_credits_packages", Paragraph with { Size = 38, Bold = false },
                    at: (-95, -50), width: 800, height: 550))
            .With(new SettingWindowView { buttonBack = back });

    /// <summary>
    /// The rows stand 210 apart, at 162, -48 and -258; another row would have to keep that step.
    /// This view too needs no behaviour beyond its back button.
    /// </summary>
    private static SceneObject SoundView() =>
        View("SoundView", "sound", out var back).WithChildren(
                IllustratedRow("Clues", "Settings/sound", 162, SoundText("clues")),
                IllustratedRow("Volumes", "Things/bell", -48, SoundText("volumes")),
                IllustratedRow("Made", "Settings/music", -258, SoundText("made")))
            .With(new SettingWindowView { buttonBack = back });

    /// <summary>
    /// The name completes the text key, so "clues" reads window_setting_sound_clues.
    /// </summary>
    private static SceneObject SoundText(string name) => LocalizedLabel("Text", $"window_setting_sound_{name}", Paragraph);
}
