/*
 * Runs a round of the throwing game from set-up to success, while the manager holds the settings,
 * goals and floating items. SetUp chooses the settings and goals, loads the modifiers and fills
 * the screen with paused junk. Present sets it moving and goes to StartThrowing, either directly
 * or by way of the guided play. The round is won when the manager raises ClearScore, which leads
 * to the result after a short pause.
 */
using static Welmora.Minigames.Framework.ChanquestModifierIdValue;

namespace Welmora.Minigames.SpaceGarbage;

/// <summary>The throwing game: junk floats past, and the player throws the pieces that two goals ask for into them, turn about.</summary>
public sealed class SpaceGarbageChanquest : BaseChanquestBehaviour
{
    private const float SuccessFadeTime = 0.2f;

    public required SpaceGarbageManager manager;
    public required SpaceGarbageIntrusiveHelp intrusiveHelp;

    public override ChanquestIdValue ChanquestId => ChanquestIdValue.SpaceGarbage;

    private SpaceGarbageSettings Settings { get => manager.Settings; set => manager.Settings = value; }

    // This game has no answer to confirm.
    protected override void OnActivated()
    {
        base.OnActivated();
        okButton.LocalScale = Vector3.Zero;
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        okButton.OrNull()?.LocalScale = Vector3.One;
    }

    protected override void SetUp()
    {
        // The order matters: LoadModifiers reads the settings chosen here, and
        // PopulateItemsOnStart needs them and the goals' items. Populating also collects the
        // spawners, without which PauseItems would have none to switch off.
        ChoseScene();
        LoadModifiers();
        manager.ClearScore += PresentSuccessValueChanquest;
        manager.PopulateItemsOnStart();

        // The junk keeps still under the rules window, and sets off once the round is presented.
        manager.PauseItems();
        TzSound.Instance.PlayMusic(SoundManagerSpaceGarbage.InstanceSound.SpaceBackground);
    }

    protected override void Present()
    {
        // Pauses are counted, so this resume answers the one in SetUp. Without it the spawners
        // would stay off.
        manager.ResumeItems();
        manager.EnableInteraction = true;
        // Guided play gets open lasers whatever the modifier. Otherwise a round with
        // MoveLaserGoalModifier leaves them as they are here.
        if (displayHowToPlayInline || ChanquesModifier is not MoveLaserGoalModifier)
            manager.OpenLasers();
        if (displayHowToPlayInline)
            ShowGuidedPlay();
        else
            StartThrowing();
    }

    protected override void StopChanquest()
    {
        base.StopChanquest();
        manager.DisableAllItems();
    }

    private void ChoseScene()
    {
        // The test panel wins over the plan's row. With neither, the manager keeps the settings it
        // already has.
        if (TestPanel is SpaceGarbageDebugOptionCanvas panel)
        {
            Settings = panel.Settings;
            panel.ShowLiveCounts();
        }
        else if (PlanRow is { } row)
        {
            Settings = SpaceGarbageSettings.From(row);
        }

        var left = SpaceGarbageChanquestBroker.RandomItem();
        // Leaving out the left item keeps the goals different, so a piece is never right for both.
        manager.SetItemToSearch(left, SpaceGarbageChanquestBroker.RandomItem(except: item => item == left));
        // A difficulty whose number is 3 gives 5 - 1 + 3 = 7, or 8 without a mobile aspect ratio.
        // Both goals start from the same count.
        var count = SpaceGarbageChanquestBroker.GetItemToSearchByDifficulty(Info.ChanquestDifficulty);
        manager.SetInitialScore(count, count);
    }

    private void LoadModifiers()
    {
        LoadModifier(Info.ModifierId);
        if (Settings.CrazyFlyByActive)
            LoadModifier(SpaceGarbageCrazyFlyBy);

        LoadSpecialItem(SpaceGarbageSlowDown, Settings.ShowPenguinInLayer);
        // The glass can break only if the clock is allowed in some layer. Otherwise
        // LoadSpecialItem returns null and the pattern fails, even with GlassBrokenActive set.
        if (LoadSpecialItem(SpaceGarbageClockExtraTime, Settings.ShowClockInLayer) is ClockModifier clock && Settings.GlassBrokenActive)
        {
            LoadModifier(SpaceGarbageBrokenGlass);
            clock.ClockType = ClockModifier.ClockTypeValue.Broken;
        }

        LoadSpecialItem(SpaceGarbageLaserBomb, Settings.ShowLaserBombInLayer);
        LoadSpecialItem(SpaceGarbageLaserGoodBomb, Settings.ShowLaserGoodBombInLayer);
    }

    private ChanquestModifierBase? LoadSpecialItem(ChanquestModifierIdValue id, LayerFlags layers)
    {
        // An item with no layer allowed is not loaded at all, and the caller gets null.
        var modifier = layers.Any ? LoadModifier(id) : null;
        modifier?.Play();
        return modifier;
    }

    // The hand's deliveries must not speed the junk up for the real round.
    private void ShowGuidedPlay()
    {
        // The record is copied with one change, and the untouched one is kept for the callback to
        // put back before the real round starts.
        var chosen = Settings;
        Settings = chosen with { MustIncrementVelocityWithSuccessGoal = false };
        manager.PauseItems();
        intrusiveHelp.Show(() =>
        {
            manager.ResumeItems();
            Settings = chosen;
            StartThrowing();
        });
    }

    private void StartThrowing()
    {
        // Guided play reaches this only through its callback, so the time it takes is not charged
        // to the round.
        chanquestTimer.StartTimer();
        StartAmbientSound(TimingIndex.Chanquest_SpaceGarbage_AmbientSoundDelayToPlay.Value);
        PlayModifiers();
    }

    private void PlayModifiers()
    {
        Modifiers.ForEach(PlaySpecificModifier);
        CheckHelpForSpecialModifiers();
    }

    // The other special items have been playing since they were loaded, and the glass needs no start.
    private void PlaySpecificModifier(ChanquestModifierBase modifier)
    {
        if (modifier is ReduceGoalModifier or MoveLaserGoalModifier)
            PlayModifierAfter(TimingIndex.Chanquest_SpaceGarbage_ModifierPresentation.Value, modifier);
        else if (modifier is SpaceGarbageCrazyFlyByModifier)
            PlayModifierAfter(TimingIndex.Chanquest_SpaceGarbage_ModifierPresentationCrazyFlyBy.Value, modifier);
    }

    private void CheckHelpForSpecialModifiers() =>
        Modifiers.OfType<SpaceGarbageSpecialItemModifier>().ForEach(special => special.CheckHelpFirstTime());

    private void PresentSuccessValueChanquest()
    {
        // A refused answer leaves the round untouched.
        if (!TakeAnswer())
            return;
        // With interaction off, the manager ignores further score changes, so the counts stay at
        // zero and ClearScore is not raised again.
        manager.EnableInteraction = manager.SpawnActive = false;

        // The goals' own tweens go on, so that the last counter is seen rolling to nothing.
        Tweens.Stop(SceneObject);
        TzSound.Instance.StopMusic();
        modalLayer.ShowWithBaseColor(Color.White, ZOrderIndex.SpaceGarbage_Game_ModalLayer.Value, SuccessFadeTime);
        ExecuteDelayed(TimingIndex.Chanquest_SpaceGarbage_SuccessEndPause.Value, () => PresentResultValueChanquest(success: true));
    }
}
