/*
 * Works the settings window as a player would and checks what each action leaves behind: the view
 * shown, the stored volume, the chosen language or the address opened. TourSettings waits for the
 * window, moves the volume sliders, and then sends each view through its local Visit, which opens
 * it, runs that view's own steps and goes back. ChooseLanguage and SlideVolumes are usable apart
 * from the tour; the launch steps pick the first language through ChooseLanguage.
 */
namespace Driver;

/// <summary>What a player does in the settings window and with the volume sliders.</summary>
public static class SettingsSteps
{
    private const float Glance = 0.6f;

    /// <summary>Visits every view of the settings window, which is open or opening, and closes it.</summary>
    public static void TourSettings(this Session session)
    {
        var window = session.WaitFor<SettingWindow>();
        // Taps and drags start only once the opening animation is over, when the buttons have come
        // to rest.
        session.WaitUntil(() => window is { IsOpen: true, IsAnimating: false }, "the settings to open");
        var main = window.settingView;
        session.SlideVolumes(main.settingBehaviour);
        session.Picture("settings");
        Visit("languages", main.languageButton, window.languagesView, () => TryLanguages(session, window));
        Visit("sound", main.soundButton, window.soundView);
        Visit("privacy", main.privacyButton, window.privacyView, () => ReadPrivacy(session, window.privacyView));
        Visit("making-of", main.makingOffButton, window.makingOffView, () => PageThroughPictures(session, window.makingOffView));
        Visit("credits", main.creditsButton, window.creditsView);
        Visit("contact", main.contactButton, window.contactView, () => FollowLinks(session, window.contactView));
        session.Hand.Tap(main.buttonBack);
        session.WaitUntil(() => !window.IsOpen, "the settings to close");

        // The steps in act must end with the view still open, since its back button is tapped
        // next. The check for the main view matters because the next Visit looks for its button
        // there.
        void Visit(string name, TzSpriteButton button, SettingWindowView view, Action? act = null)
        {
            session.Hand.Tap(button);
            session.Wait(Glance);
            session.Picture($"settings-{name}");
            act?.Invoke();
            session.Hand.Tap(view.buttonBack);
            session.Wait(Glance);
            session.Expect(window.CurrentView == WindowView.View.Setting, $"Back from the {name} view did not lead to the main view.");
        }
    }

    public static void ChooseLanguage(this Session session, SettingWindow window, LocalizedValue language)
    {
        // The search yields null until the row exists, which keeps the wait going. The later check
        // wants both the row and the localization manager to agree on the language.
        var row = session.WaitFor(
            () => window.GetComponentsInChildren<SettingLanguageSelectionButton>()
                .Find(button => button.Language == language), $"the row of {language}");
        session.Hand.Tap(row);
        session.Expect(row.IsSelected && TzLocalizationManager.instance.LocalizedValueSelected == language, $"{language} was not taken.");
    }

    /// <summary>Mutes the music and raises the effects, and then puts both back.</summary>
    public static void SlideVolumes(this Session session, SettingsBaseBehaviour sliders)
    {
        // The target lies 40 units past the knob's lower limit, so the drag overshoots and the
        // stored value must be the mute value.
        Slide(sliders.settingVolumeMusic, SettingVolume.MinXDelta - 40, SoundMixer.MusicParameter, TzSound.muteVolumeValue);
        Slide(sliders.settingVolumeEffect, 140, SoundMixer.EffectParameter, 10);
        // Position 0 stands for a stored volume of 0. Both sliders end there, whatever they were
        // set to before.
        Slide(sliders.settingVolumeMusic, 0, SoundMixer.MusicParameter, 0);
        Slide(sliders.settingVolumeEffect, 0, SoundMixer.EffectParameter, 0);

        void Slide(SettingVolume knob, float x, string setting, int expected)
        {
            // x is a position on the slider, not a distance: a knob at 30 that should reach 140 is
            // dragged by 110. This lets the calls follow each other from wherever the last one
            // left the knob.
            session.Hand.Drag(knob.SceneObject, knob.SceneObject.XY + new Vector2(x - knob.LocalX, 0));
            var stored = Host.Settings.GetFloat(setting);
            session.Expect(Math.Abs(stored - expected) < 0.01f, $"{setting} is stored as {stored}, not {expected}.");
        }
    }

    private static void TryLanguages(Session session, SettingWindow window)
    {
        var offered = SettingLanguagesWindowView.GetLocalizedValuesOrderedByDeterministic();
        var own = TzLocalizationManager.GetSelectedLanguage();
        // A language that the list does not offer, such as Korean, could not be chosen again
        // afterwards, so the run keeps it and tries no other.
        if (!offered.Contains(own))
            return;
        session.ChooseLanguage(window, offered.First(language => language != own));
        session.ChooseLanguage(window, own);
    }

    private static void ReadPrivacy(Session session, SettingPrivacyWindowView view)
    {
        // Each page is read to its end before moving on. The second must open at offset 0, or the
        // scroll position of the first would have carried over.
        ScrollToEnd();
        session.Hand.Tap(view.secondPartButton);
        session.Expect(view is { CurrentPage: 2, dragArea.LocalY: 0 }, "The second privacy page did not open at its top.");
        ScrollToEnd();

        void ScrollToEnd()
        {
            var page = SettingPrivacyWindowView.Viewport;
            session.Hand.Drag(page.Center, page.Center + new Vector2(0, 200));
            session.Expect(view.dragArea.LocalY > 0, "Dragging did not move the privacy page.");
            // The arrow is held down, not tapped: time passes inside the wait, and the page
            // scrolls until the arrow switches itself off at the end. The release must come before
            // the next touch.
            session.Hand.Press(view.scrollButtons.arrowDown.SceneObject);
            session.WaitUntil(() => !view.scrollButtons.arrowDown.IsEnable, "the end of the privacy page");
            session.Hand.Release();
            session.Picture($"settings-privacy-{view.CurrentPage}-end");
            var lastLine = view.localizedKeyText.Require<TextRenderer>().Bounds.Y;
            // The text's lower edge must be on the page but more than 100 units under its top. For
            // a page from -300 to 300, that allows -300 up to just below 200; higher would mean
            // scrolling into emptiness.
            session.Expect(lastLine >= page.Y && lastLine < page.Top - 100,
                $"Privacy page {view.CurrentPage} ends at {lastLine}, out of view.");
        }
    }

    private static void PageThroughPictures(Session session, SettingMakingOffWindowView view)
    {
        // With one picture or none the loop below would not run at all and the tour would pass
        // unnoticed, so this is checked first.
        session.Expect(view.SlideCount > 1, "The making-of pictures did not load.");
        for (var slide = 1; slide < view.SlideCount; slide++)
        {
            session.Hand.Tap(view.rightArrow);
            session.Wait(Glance);
            session.Expect(view.CurrentSlide == slide, $"Making-of picture {slide + 1} did not come.");
            session.Picture($"settings-making-of-{slide + 1}");
        }
    }

    private static void FollowLinks(Session session, SettingContactWindowView view)
    {
        foreach (var button in (TzSpriteButton[])[view.mailButton, view.webButton, view.videoButton, view.messagesButton,
            view.photosButton])
        {
            var before = session.Addresses.Opened.Count;
            session.Hand.Tap(button);
            // The count must rise by exactly one, so a button that opens two addresses fails as
            // well as one that opens none.
            session.Expect(session.Addresses.Opened.Count == before + 1, $"{button.Name} opened no address.");
        }
    }
}
