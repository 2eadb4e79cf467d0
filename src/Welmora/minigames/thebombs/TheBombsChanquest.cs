/*
 * Runs a round of the bomb game from set-up to result, leaving figures, keys and the check of the
 * answer to TheBombsManager. SetUp configures the manager, loads modifiers and lays the keys out
 * of sight; Present then reveals them and starts either the guided play or the real one. Guided
 * play ends in RelaunchChanquest, which lays new keys and calls Present again. An accepted answer
 * leads through OnOKButtonAccept to PresentResult, which plays the closing steps and reports
 * success or failure.
 */
using Modifier = Welmora.Minigames.Framework.ChanquestModifierIdValue;

namespace Welmora.Minigames.TheBombs;

/// <summary>The bomb game: the player blows holes in a board of tiles, and says which of five pictures lies beneath it.</summary>
public sealed class TheBombsChanquest : BaseChanquestBehaviour
{
    private const float RelaunchDelay = 1;

    public required TheBombsManager manager;
    public required TheBombsIntrusiveHelp intrusiveHelp;
    public required SceneObject topBar, bottomBar;

    public override ChanquestIdValue ChanquestId => ChanquestIdValue.TheBombs;

    private TheBombOptionScreenManager OptionScreen => manager.optionScreen;

    /// <summary>Starts the real round once the guided play has ended and laid fresh tiles, on keys laid at once out of sight.</summary>
    public void RelaunchChanquest()
    {
        // Cleared first because LayKeysAhead and Present both read it; left true, the guided play
        // would start over.
        displayHowToPlayInline = false;
        RestoreTimeLimit();
        okButton.Dismiss();
        // Laying the guided keys lowered the manager's pair counts, and showing them did not
        // restore these. Reading the configuration again sets the full counts for the real round.
        ReadConfiguration();
        // ShowGuidedPlay gave the hidden figure its colours, so the silhouette is put back if this
        // round asks for one.
        manager.ShowAsSilhouette(manager.hideItemScene);
        manager.LayKeysAhead(displayHowToPlayInline);
        ExecuteDelayed(RelaunchDelay, Present);
    }

    public void ShowFigureFromShadow(Action? onCompleted = null) => manager.ShowFigureFromShadow(onCompleted);

    public void ShowCorrectOption(Action? onCompleted = null) => OptionScreen.ShowCorrectOption(onCompleted);

    /// <summary>Cuts the presentation of a wrong answer short.</summary>
    public void SkipFailAnimation()
    {
        StopAllTweens();
        PresentResultValueChanquest(success: false);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!AspectRatioManager.Instance!.IsMobileAspectRatio())
            return;
        topBar.LocalY = AspectRatioPositionsValuesMap.GetValue(AspectRatioObjectIndex.TheBombs_TopBar);
        bottomBar.LocalY = AspectRatioPositionsValuesMap.GetValue(AspectRatioObjectIndex.TheBombs_BottomBar);
    }

    protected override void SetUp()
    {
        // Has to precede Preinitialice, which shades the hidden figure according to hideItemScene,
        // and LayKeysAhead, which lays the configured pairs.
        ReadConfiguration();
        manager.Preinitialice(Info.ChanquestContentId);
        LoadModifier(Info.ModifierId);
        // A combined modifier loads two: TheBombsDispelTwoBomb also brings TheBombsMonkeyTwoBomb.
        // For other ids MonkeyOf gives None.
        LoadModifier(MonkeyOf(Info.ModifierId));
        manager.LayKeysAhead(displayHowToPlayInline);
        TzSound.Instance.PlayMusic(SoundManagerTheBombs.InstanceSound.MusicBackground);
    }

    /// <summary>
    /// Each step runs when the one before calls next. In a guided round the third step never does,
    /// so this flow ends there; the play starts in the last step of the second Present, which
    /// RelaunchChanquest schedules.
    /// </summary>
    protected override void Present() => new AsyncFlow().Execute([
        next => manager.Initialice(displayHowToPlayInline, next),
        CheckInitialiceTileFixedModifier,
        next =>
        {
            manager.PostInitialice();
            if (displayHowToPlayInline)
                ShowGuidedPlay();
            else
                next();
        },
        _ =>
        {
            StartPlay(TimingIndex.Chanquest_TheBombs_AmbientSoundDelayToPlay);
            manager.EnableInteraction = true;
            PlayModifier();
        },
    ]);

    protected override void EnableInteraction(bool enabled) => manager.EnableInteraction = enabled;

    protected override void OnOKButtonAccept()
    {
        if (!TakeAnswer())
            return;
        base.OnOKButtonAccept();
        // Lets a halted scroll of the option screen run on to its end. WhenAtRest holds the result
        // back until then, because the check compares the option screen's current option.
        Tweens.Resume(SceneObject, includeChildren: true);
        OptionScreen.WhenAtRest(PresentResult);
    }

    // A scroll under way goes on behind the ring, so that the player sees which picture is being confirmed. So does a bonus,
    // since the clock stands still until it has arrived.
    protected override void PauseModifiers()
    {
        base.PauseModifiers();
        Tweens.Resume(OptionScreen.SceneObject);
        GetComponentsInChildren<ClockExtraTimeInfo>().ForEach(bonus => Tweens.Resume(bonus.SceneObject));
    }

    protected override void StopChanquest()
    {
        base.StopChanquest();
        manager.EnableInteraction = false;
    }

    /// <summary>The monkey that a combined modifier brings beside its own template.</summary>
    private static Modifier MonkeyOf(Modifier id) => id switch
    {
        Modifier.TheBombsTileFixedBomb or Modifier.TheBombsDispelBomb => Modifier.TheBombsMonkeyBomb,
        Modifier.TheBombsTileFixedTwoBomb or Modifier.TheBombsDispelTwoBomb => Modifier.TheBombsMonkeyTwoBomb,
        _ => Modifier.None,
    };

    private void ReadConfiguration()
    {
        // The test panel takes precedence over the planned row. With neither, the manager keeps
        // the pair counts and silhouette setting it already has.
        if (TestPanel is TheBombsDebugOptionCanvas panel)
            manager.Configure(panel.GreenBombPairs, panel.RedBombPairs, panel.ClockPairs, panel.HideItemScene);
        else if (PlanRow is { } row)
            manager.Configure((int)row.BombsGreenBombPairs, (int)row.BombsRedBombPairs, (int)row.BombsClockPairs, row.BombsHideItemScene);
    }

    private void CheckInitialiceTileFixedModifier(Action onCompleted)
    {
        // Without fixed tiles the step completes at once; the flow would stop here if onCompleted
        // were not called.
        if (ChanquesModifier is TheBombsTileFixed fixedTiles)
            fixedTiles.Play(onCompleted);
        else
            onCompleted();
    }

    private void ShowGuidedPlay()
    {
        manager.UntintItemsScene();
        intrusiveHelp.Show(RelaunchChanquest);
    }

    private void PlayModifier()
    {
        // The dispel modifier starts at once, a monkey only after the presentation delay. Other
        // kinds are passed over; fixed tiles had their turn in CheckInitialiceTileFixedModifier,
        // before play began.
        foreach (var modifier in Modifiers)
        {
            if (modifier is TheBombsBombDispel)
                modifier.Play();
            else if (modifier is MonkeyBombModifier)
                PlayModifierAfter(TimingIndex.Chanquest_TheBombs_ModifierPresentation.Value, modifier);
        }
    }

    private void PresentResult()
    {
        // Judged once, before the animations, so that the pause, the shake and the reported result
        // agree. A right answer replaces the shake with a step that goes straight on.
        var isRight = manager.CheckIfObjectIsCorrect();
        var pause = isRight ? TimingIndex.Chanquest_TheBombs_ToSuccessEndPause : TimingIndex.Chanquest_TheBombs_ToErrorEndPause;
        new AsyncFlow().Execute([
            manager.board.DetonateAllBombs,
            manager.HideBoardGridAndLights,
            isRight ? next => next() : ShakeScreenOptionForFail,
            manager.MoveOptionToScreen,
            next => ExecuteDelayed(pause.Value, next),
            _ => PresentResultValueChanquest(isRight),
        ]);
    }

    private void ShakeScreenOptionForFail(Action onCompleted)
    {
        PlayOnce(SoundManagerTheBombs.InstanceSound.Fail);
        OptionScreen.ShakeScreenOption(onCompleted);
    }
}
