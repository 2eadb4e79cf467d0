namespace Driver;

/// <summary>The player's way from the boot scene to the main menu.</summary>
public static class LaunchSteps
{
    /// <summary>Starts the game, picks the run's language if it is asked for, and returns once the main menu is in place.</summary>
    public static void ReachMainMenu(this Session session)
    {
        session.ReachClosedDoor();
        session.WaitForScene(SceneNames.MainMenu);
    }

    /// <summary>The start-up as far as the door closing over the launch screen.</summary>
    public static void ReachClosedDoor(this Session session)
    {
        // The list does not offer Korean; it only comes as a stored choice.
        if (session.Options.GameLanguage == LocalizedValue.Korean)
            TzLocalizationManager.StoreLanguage(LocalizedValue.Korean);
        session.Open();
        session.WaitForScene(SceneNames.Loading);
        if (!LaunchManager.LanguageIsSelected())
        {
            var window = session.WaitFor<SettingWindow>();
            session.ChooseLanguage(window, session.Options.GameLanguage);
            session.Picture("first-language");
            session.Hand.Tap(window.languagesView.buttonBack);
        }

        session.WaitFor<LaunchAudioInfo>();
        session.Wait(1.5f);
        session.Picture("launch");
        session.WaitUntil(() => LoadManager.Current.blastDoor.LoadingScene, "the door to close");
    }
}
