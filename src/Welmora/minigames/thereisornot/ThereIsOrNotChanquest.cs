/*
 * Plays one round: a board is dealt from a set of numbered pictures, and the player wins by
 * confirming the option whose number was not dealt. SetUp picks scene and pictures, then hangs the
 * modifiers on them; BeginChanquest brings the items in; Present runs the introductions and ends
 * in PresentReal, which hands over control and starts the timer. From there the board's events
 * open and close the options, the options' static events show and hide the OK button, and
 * OnOKButtonAccept leads to PresentResult. The items collection holds the deal that the answer is
 * judged by.
 */
namespace Welmora.Minigames.ThereIsOrNot;

using static ChanquestModifierIdValue;

/// <summary>The game of the missing picture: of the four options around a board full of look-alikes, one is not on it.</summary>
public sealed class ThereIsOrNotChanquest : BaseChanquestBehaviour
{
    /// <summary>
    /// Links the two scales of the spinner's factor: a plan row of 150 is kept as 1.5 and handed to
    /// the spinner as 150 again.
    /// </summary>
    private const float Percent = 100;
    private const string NoItemsError =
        "¡¡ En Modo Develop debes arrastar un Items de la carpeta Resources al inspector de ThereIsOrNotChanquest->Prefab Content Item !!";

    public required ThereIsOrNotBoard thereIsOrNotBoard;
    public required ThereIsOrNotIntrusiveHelp intrusiveHelp;
    public required ThereIsOrNotResult result;
    public required SceneObject sceneHolder;

    /// <summary>The spinner's rotation factor, divided by 100.</summary>
    public float modifierFactorRotation;

    /// <summary>Whether the options spin too. Only the test panel switches it on.</summary>
    public bool rotateOptions;

    /// <summary>
    /// Filled by ChoseScene during SetUp. BeginChanquest and Present use it without a null check,
    /// so they must come after.
    /// </summary>
    public ThereIsOrNotItemsCollection thereIsOrNotItemsCollection = null!;

    /// <summary>
    /// Stays null unless the content calls for clouds; PresentModifiers compares against it to
    /// start that one modifier later than the others.
    /// </summary>
    private ChanquestModifierBase? clouds;
    /// <summary>
    /// Also the gate for SkipBoardAnimation: PresentReal clears it, so further presses do nothing.
    /// </summary>
    private bool showHandHelpForBladesModifier;

    public override ChanquestIdValue ChanquestId => ChanquestIdValue.ThereIsOrNot;

    protected override bool AllowsOvertime => true;

    private static bool HasBlades =>
        Info.ModifierId is ThereIsOrNotBlades or ThereIsOrNotBladesAndSpinner or ThereIsOrNotBladesAndSpinnerConst;

    /// <summary>
    /// Reduces a combined modifier to its spinner half, so blades with a constant spinner give the
    /// constant spinner, and blades alone give None.
    /// </summary>
    private static ChanquestModifierIdValue SpinnerId => Info.ModifierId switch
    {
        ThereIsOrNotSpinner or ThereIsOrNotBladesAndSpinner => ThereIsOrNotSpinner,
        ThereIsOrNotSpinnerConst or ThereIsOrNotBladesAndSpinnerConst => ThereIsOrNotSpinnerConst,
        _ => None,
    };

    public override void BeginChanquest(Action? onCompleted = null)
    {
        // Under a constant spinner the items appear all at once and the random spins stay off;
        // otherwise they pop in one by one.
        thereIsOrNotItemsCollection.Present(canAnimateItems: SpinnerId != ThereIsOrNotSpinnerConst);
        base.BeginChanquest(onCompleted);
    }

    /// <summary>
    /// Needs a selected option, because the collection parses the name as a number.
    /// </summary>
    public bool CheckIfThereIsItem() => thereIsOrNotItemsCollection.CheckIfItemThereIs(ThereIsOrNotOption.GetNameItemSelected());

    /// <summary>The hand visits every side, selects an option and points at the OK button.</summary>
    public void ShowHandHelp(Action onAnimationCompleted) => thereIsOrNotBoard.ShowFullHandHelp(onAnimationCompleted);

    /// <summary>Hears a press anywhere once the blades' demonstration has made its point, and starts the play at once.</summary>
    public void SkipBoardAnimation(Pointer pointer) => ExecuteInNextFrame(() =>
    {
        // Read a frame after the press, so of two presses queued together the second finds the
        // flag already cleared.
        if (RuntimeControl.IsPause || !showHandHelpForBladesModifier)
            return;
        thereIsOrNotBoard.SkipBoardAnimation();
        PresentReal();
    });

    protected override void OnActivated()
    {
        base.OnActivated();
        thereIsOrNotBoard.BoardFixed += OnBoardFixed;
        thereIsOrNotBoard.BoardFree += OnBoardFree;
        // These two events are static and outlive the round, so each subscription here needs its
        // removal in OnDeactivated.
        ThereIsOrNotOption.optionSelected += Option_Selected;
        ThereIsOrNotOption.optionDeselected += Option_Deselected;
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        thereIsOrNotBoard.BoardFixed -= OnBoardFixed;
        thereIsOrNotBoard.BoardFree -= OnBoardFree;
        ThereIsOrNotOption.optionSelected -= Option_Selected;
        ThereIsOrNotOption.optionDeselected -= Option_Deselected;
        // PresentReal removes this too, but a round that ends during the demonstration never gets
        // there.
        Pointers.Pressed -= SkipBoardAnimation;
    }

    protected override void SetUp()
    {
        TzSound.Instance.PlayMusic(SoundManagerThereIsOrNot.InstanceSound.MusicBackground);
        // The test panel wins over the plan row. With neither, the factor keeps its value, and 0
        // makes SetParamsSpinner take the spinner's default.
        if (TestPanel is ThereIsOrNotDebugOptionCanvas panel)
            (modifierFactorRotation, rotateOptions) = (panel.ModifierFactorRotation, panel.RotateOptions);
        else if (PlanRow is { } row)
            modifierFactorRotation = (int)row.ThereIsOrNotFactorRotation / Percent;

        // Must come first, since both modifier steps attach to the collection that it creates.
        ChoseScene();
        LoadLevelModifiers();
        CheckLoadExtraModifiers();
    }

    protected override void Present() => new AsyncFlow().Execute([
        next =>
        {
            // Lets the collection's random spins run from here on, even while the guided play is
            // showing.
            thereIsOrNotItemsCollection.RoundBegun = true;
            ShowGuidedPlayIfWanted(intrusiveHelp, next);
        },
        next =>
        {
            if (displayHowToPlayInline)
                thereIsOrNotBoard.MoveCenter(next);
            else
                next();
        },
        next =>
        {
            // The modifiers are started before the hand help, so the blades are already playing
            // when they are demonstrated.
            PresentModifiers();
            if (showHandHelpForBladesModifier)
                thereIsOrNotBoard.ShowHandHelpForBlades(next);
            else
                next();
        },
        _ => PresentReal(),
    ]);

    // The modifiers go on behind the ring.
    protected override void OnOKButton() => okButton.PresentConfirm();

    protected override void OnCancelButton() { }

    protected override void OnOKButtonAccept() => ExecuteInNextFrame(() =>
    {
        // The selection is read a frame late and may be gone by then, for instance because the
        // board moved; then only the button goes.
        if (ThereIsOrNotOption.GetItemSelected() is not { } picture)
        {
            okButton.Dismiss();
        }
        else if (TakeAnswer())
        {
            base.OnOKButtonAccept();
            PresentResult(picture);
        }
    });

    private static bool CheckFirstTimeModifierToPlayer(ChanquestModifierIdValue id) =>
        ChanquestManager.FirstModifierPlayer(id, TarvelGame.CurrentPlayingPlayer.Id);

    private static bool MustLoadCloudModifier() =>
        Info.ChanquestContentId is ChanquestContentIdValue.CatsAndBirds or ChanquestContentIdValue.Toukans
        && Info.ModifierId is None or ThereIsOrNotBlades;

    private void ChoseScene()
    {
        var name = new ThereIsOrNotChanquestBroker().GetNextScenePrefabNameForCurrentPlayer();
        var collection = ThereIsOrNotChanquestBroker.GetNextSpriteCollectionsDataForCurrentPlayer();
        if (collection is null)
            Log.Error(NoItemsError);
        // If either the pictures or the scene is missing, both are replaced, so that the scene's
        // name and its picture set still belong together.
        if (collection is null || Template.Find(name) is null)
        {
            // Nothing can be played without items, so the first theme stands in.
            Log.Warning($"Custom background not exits for {name}");
            name = ThereIsOrNotTheme.All[0].Name;
            collection = SpriteSet.Named(ThereIsOrNotTheme.All[0].ItemsSet);
            thereIsOrNotBoard.SetSpriteCollectionToBackground(collection);
        }

        thereIsOrNotItemsCollection = Template.Named(name).Instantiate(sceneHolder).Child("ItemsContainer")
            .Require<ThereIsOrNotItemsCollection>();
        // Sets how many items exist and how many lie on the board; LoadItems deals from those
        // counts and so has to come last.
        thereIsOrNotItemsCollection.SetSpriteCollectionToItems(collection);
        thereIsOrNotBoard.SetSpriteCollectionToOptions(name, collection);
        thereIsOrNotItemsCollection.LoadItems(name);
    }

    private void LoadLevelModifiers()
    {
        if (HasBlades)
        {
            LoadModifierUnder(thereIsOrNotBoard.SceneObject, Info.ModifierId);
            // With a spinner as well, both checks must pass: a player who has already met the
            // blades alone gets no demonstration in the combination.
            showHandHelpForBladesModifier = CheckFirstTimeModifierToPlayer(ThereIsOrNotBlades)
                && (SpinnerId == None || CheckFirstTimeModifierToPlayer(ThereIsOrNotBladesAndSpinner));
        }

        // A result that is not a Spinner, null included, is left without parameters.
        if (LoadModifierUnder(thereIsOrNotItemsCollection.SceneObject, SpinnerId) is Spinner spinner)
            SetParamsSpinner(spinner);
    }

    // No plan asks for these: they come with the content, or fill in where no spinner stirs the items.
    private void CheckLoadExtraModifiers()
    {
        if (SpinnerId == None)
            LoadModifierUnder(thereIsOrNotItemsCollection.SceneObject.Parent!, ThereIsOrNotRotateRandom);
        if (MustLoadCloudModifier())
            clouds = LoadModifier(ThereIsOrNotClouds);
        if (rotateOptions)
            LoadModifierUnder(thereIsOrNotBoard.SceneObject, ThereIsOrNotRotateOption);
    }

    private ChanquestModifierBase? LoadModifierUnder(SceneObject parent, ChanquestModifierIdValue id)
    {
        var modifier = LoadModifier(id);
        modifier?.SceneObject.SetParent(parent);
        return modifier;
    }

    private void SetParamsSpinner(Spinner spinner)
    {
        spinner.itemsCollection = thereIsOrNotItemsCollection;
        // Zero or less means that no factor was given.
        spinner.RotationFactor = modifierFactorRotation > 0 ? modifierFactorRotation * Percent : Spinner.DefaultRotationFactor;
    }

    private void PresentModifiers()
    {
        foreach (var modifier in Modifiers)
        {
            if (modifier == clouds)
                PlayModifierAfter(TimingIndex.Chanquest_ThereIsOrNot_CloudsModifierPresentation.Value, modifier);
            else
                modifier.Play();
        }
    }

    // The OK button stays away until an option is selected.
    private void PresentReal()
    {
        // Reached either from the end of Present's flow or from a skipping press, so it clears
        // both the handler and the flag.
        Pointers.Pressed -= SkipBoardAnimation;
        showHandHelpForBladesModifier = false;
        thereIsOrNotBoard.EnableUserInteraction = true;
        chanquestTimer.Present();
        chanquestTimer.StartTimer();
        StartAmbientSound(TimingIndex.Chanquest_TheHole_AmbientSoundDelayToPlay.Value);
    }

    /// <summary>
    /// Only the option on the side where the board came to rest opens; a position without an option
    /// is passed over.
    /// </summary>
    private void OnBoardFixed() => ThereIsOrNotOption.GetItemInPosition(thereIsOrNotBoard.FixedPosition)?.IsSelectable = true;

    /// <summary>
    /// Closing the options also deselects a selected one, which in turn dismisses the OK button.
    /// </summary>
    private void OnBoardFree() => ExecuteInNextFrame(() => ThereIsOrNotOption.AreSelectables = false);

    /// <summary>
    /// Changing from one option to another raises only this event, as the old one is deselected
    /// silently, so the button is not dismissed in between.
    /// </summary>
    private void Option_Selected() => okButton.Present();

    private void Option_Deselected() => okButton.Dismiss();

    private void PresentResult(TzBagOTricks picture)
    {
        // Board, options and items are all stopped before judging, so the selection cannot change
        // while the result plays.
        thereIsOrNotBoard.EnableUserInteraction = false;
        thereIsOrNotBoard.Options.ForEach(option => option.Lock());
        thereIsOrNotItemsCollection.PrepareForFinishChanquest();
        var isAbsent = !CheckIfThereIsItem();
        new AsyncFlow().Execute([
            isAbsent ? next => PresentSuccess(picture, next) : next => PresentFailure(picture, next),
            next => ExecuteDelayed(TimingIndex.Chanquest_ThereIsOrNot_ToEndPause.Value, next),
            _ => PresentResultValueChanquest(isAbsent),
        ]);
    }

    private void PresentSuccess(TzBagOTricks picture, Action onCompleted)
    {
        okButton.Dismiss();
        result.PresentSuccess(picture, modalLayer, onCompleted);
    }

    private void PresentFailure(TzBagOTricks picture, Action onCompleted)
    {
        // Not null here, because failure means that the picked number was dealt: picture 7 is
        // index 6 in the deal, and some board item wears sprite 7.
        var twin = thereIsOrNotItemsCollection.GetItemThereIs(picture.BaseSprite.Frame.Name)!;
        // The flow goes on only once the button has gone, whereas success dismisses it at the
        // start.
        result.PresentFailure(picture, twin, () => okButton.Dismiss(onCompleted));
    }
}
