namespace Welmora.Foundation;

/// <summary>The shutter that hides the screen while scenes change, and announces the result of every mini-game.</summary>
public sealed class BlastDoor : TzBagOTricks
{
    private const float OutOfViewZ = 1000;
    private const float CloseSoundDelay = 0.1f;

    private static readonly Dictionary<BlastDoorSkin, (string Figure, string Fill)> Looks = new()
    {
        [BlastDoorSkin.Logo] = ("CenterPieceLogo", "Green"),
        [BlastDoorSkin.Timeout] = ("CenterPieceClock", "Red"),
        [BlastDoorSkin.Fail] = ("CenterPieceError", "Red"),
        [BlastDoorSkin.Success] = ("CenterPieceSuccess", "Green"),
    };

    /// <summary>The pictures that the middle piece shows, one for each skin; each has a lit one, named with "On".</summary>
    public static IEnumerable<string> Figures => Looks.Values.Select(look => look.Figure).Distinct();

    /// <summary>The colours of the panes' fills.</summary>
    public static IEnumerable<string> Fills => Looks.Values.Select(look => look.Fill).Distinct();

    public required TzBagOTricks leftPanel, rightPanel;
    public required TzBagOTricks leftPanelFill, rightPanelFill;
    public required TzBagOTricks centerPiece, centerPieceOn;
    public required BlastDoorRotateLight loadingLightsArea;

    /// <summary>How far each pane travels at 16:9; a wider screen adds to it.</summary>
    public float deltaPanel = 1100;

    public bool showClosedByDefaultOnStart = true;

    private ModalLayer? modalLayer;
    private bool lightsOnState;
    private float deltaTimeFlashLight;

    /// <summary>True from the first instant of a close until the last step of the opening.</summary>
    public static bool BlastDoorClosed { get; set; }

    /// <summary>The skin of the last close.</summary>
    public BlastDoorSkin Skin { get; private set; } = BlastDoorSkin.Logo;

    /// <summary>The waiting state, in which the lights blink and, under the logo, run round.</summary>
    public bool LoadingScene
    {
        get;
        set
        {
            field = value;
            centerPieceOn.LocalScale = value ? Vector3.One : Vector3.Zero;
            centerPieceOn.Alpha = 0;
            leftPanelFill.LocalScale = rightPanelFill.LocalScale = Skin == BlastDoorSkin.Logo ? Vector3.Zero : Vector3.One;
            if (Skin == BlastDoorSkin.Logo)
                loadingLightsArea.ActiveRotation = value;
        }
    }

    /// <summary>Whether its panes meet across the screen, hiding all behind them.</summary>
    public bool IsShut => !IsHidden && MathF.Abs(leftPanel.X) < 1;

    public bool IsHidden
    {
        get => !SceneObject.ActiveSelf;
        set
        {
            Activate(!value);
            BlastDoorClosed = !value;
        }
    }

    private static float FlashLightVelocity => TimingIndex.BlastDoor_FlashLightVelocity.Value;
    private static float CenterPieceTime => TimingIndex.BlastDoor_CenterPieceMove.Value;

    private float Travel => deltaPanel + (AspectRatioManager.Instance?.GetDeltaXFixForAspectRatio() ?? 0);

    public static BlastDoorSkin ToBlastDoorSkin(ChanquestResult.ResultValue resultValue) => resultValue switch
    {
        ChanquestResult.ResultValue.Success => BlastDoorSkin.Success,
        ChanquestResult.ResultValue.Fail or ChanquestResult.ResultValue.Abandoned => BlastDoorSkin.Fail,
        ChanquestResult.ResultValue.Timeout => BlastDoorSkin.Timeout,
        _ => BlastDoorSkin.None,
    };

    /// <summary>Under the logo the panes close first. A result is shown over the screen for a while before they do.</summary>
    public void Close(BlastDoorSkin blastDoorSkinning, Action? onComplete = null)
    {
        TimeScaleBehaviour.instance?.DisableChangeTimeScale();
        Skin = blastDoorSkinning;
        ResetBlastDoor();
        SetSpriteFromChanquestResult(Skin);
        if (!BlastDoorClosed)
            PlacePanes(Travel);
        IsHidden = false;
        PlayOnce(TzSound.Instance.movementFast);
        PlayResultAudio();
        new AsyncFlow().Execute(Skin == BlastDoorSkin.Logo ? LogoSteps(Shut) : ResultSteps(Shut));

        // What was saved before is made sure of on the disk while the door hides the screen, rather than in the play that follows.
        void Shut()
        {
            Database.Players.SettleWrites();
            onComplete.Fire();
        }
    }

    /// <summary>The close at the end of a mini-game, whose screen is dimmed and takes no more touches.</summary>
    public void CloseWithResultValue(ChanquestResult.ResultValue resultValue, Action? onCompleted = null)
    {
        modalLayer?.Show(ZOrderIndex.BlastDoor_ModalLayer.Value);
        Close(ToBlastDoorSkin(resultValue), () =>
        {
            modalLayer?.Hide();
            onCompleted.Fire();
        });
    }

    public void Open(Action? onComplete = null)
    {
        // A hidden door's tweens would wait for ever, and with them whoever asked.
        if (IsHidden)
        {
            onComplete.Fire();
            return;
        }

        LoadingScene = false;
        ResetBlastDoor();
        MoveBlastDoor(BlastDoorMoveType.Open, () =>
        {
            IsHidden = true;
            onComplete.Fire();
        });
    }

    public void ShowClosedDefault()
    {
        ResetBlastDoor();
        PlacePanes(0);
        IsHidden = false;
        LoadingScene = true;
        centerPiece.LocalScale = Vector3.One;
    }

    public void ShowOpenedDefault()
    {
        Z = OutOfViewZ;
        LoadingScene = false;
    }

    public void ResetBlastDoor() => Position = new Vector3(0, 0, ZOrderIndex.BlastDoor.Value);

    protected override void OnCreated()
    {
        BlastDoorClosed = false;
        centerPiece.LocalScale = centerPieceOn.LocalScale = Vector3.Zero;
        Position = new Vector3(0, 0, OutOfViewZ);
    }

    protected override void OnFirstFrame()
    {
        modalLayer = GetExisitingOrCreateObjectInScene<ModalLayer>("BlastDoorModalLayer", ModalLayer.TemplateName, SceneObject.Parent);
        if (showClosedByDefaultOnStart)
            ShowClosedDefault();
    }

    protected override void OnUpdate()
    {
        if (LoadingScene)
            FlashLightsDoor();
    }

    private BaseAsyncFlow.FlowAction[] LogoSteps(Action? onComplete) =>
    [
        next => MoveBlastDoor(BlastDoorMoveType.Close, next),
        next => centerPiece.ScaleIn(next, CenterPieceTime),
        _ =>
        {
            LoadingScene = true;
            onComplete.Fire();
        },
    ];

    private BaseAsyncFlow.FlowAction[] ResultSteps(Action? onComplete) =>
    [
        next => centerPiece.ScaleIn(next, CenterPieceTime),
        next =>
        {
            TimeScaleBehaviour.instance?.EnableSpeedUpTimeScaleX2 = true;
            LoadingScene = true;
            ExecuteDelayed(TimingIndex.BlastDoor_DelayCloseAfterResult.Value, next);
        },
        next => MoveBlastDoor(BlastDoorMoveType.Close, next),
        _ =>
        {
            TimeScaleBehaviour.instance?.DisableChangeTimeScale();
            onComplete.Fire();
        },
    ];

    private void SetSpriteFromChanquestResult(BlastDoorSkin skin)
    {
        if (!Looks.TryGetValue(skin, out var look))
            return;
        leftPanelFill.BaseSprite.SetSprite($"BlastDoorLeftPane{look.Fill}Fill");
        rightPanelFill.BaseSprite.SetSprite($"BlastDoorRightPane{look.Fill}Fill");
        centerPiece.BaseSprite.SetSprite(look.Figure);
        centerPieceOn.BaseSprite.SetSprite($"{look.Figure}On");
        leftPanelFill.LocalScale = rightPanelFill.LocalScale = centerPieceOn.LocalScale = Vector3.Zero;
    }

    private void PlayResultAudio()
    {
        var sound = TzSound.Instance;
        if (Skin is not (BlastDoorSkin.Logo or BlastDoorSkin.None))
            sound.PlayEffectOneShot(Skin == BlastDoorSkin.Success ? sound.blastdoorSuccess : sound.blastdoorFail, centerPiece.SceneObject);
    }

    private void PlacePanes(float distance) => (leftPanel.X, rightPanel.X) = (-distance, distance);

    /// <summary>Runs the whole way, wherever the panes stand. The centre piece leaves before they part.</summary>
    private void MoveBlastDoor(BlastDoorMoveType type, Action onComplete)
    {
        if (type == BlastDoorMoveType.Close)
        {
            PlacePanes(Travel);
            PlayOnce(TzSound.Instance.blastdoorClose, CloseSoundDelay);
            MoveBlastDoorBlades(type, onComplete);
            return;
        }

        PlacePanes(0);
        PlayOnce(TzSound.Instance.blastdoorOpen);
        centerPiece.ScaleOut(() => MoveBlastDoorBlades(type, onComplete), CenterPieceTime);
    }

    private void MoveBlastDoorBlades(BlastDoorMoveType type, Action onComplete)
    {
        var outwards = type == BlastDoorMoveType.Open ? Travel : -Travel;
        var time = TimingIndex.BlastDoor_Move.Value;
        leftPanel.TweenMoveBy(new() { X = -outwards, Time = time, EaseType = Ease.Linear });
        rightPanel.TweenMoveBy(new() { X = outwards, Time = time, EaseType = Ease.Linear, OnCompleted = onComplete });
    }

    private void FlashLightsDoor()
    {
        if (deltaTimeFlashLight >= FlashLightVelocity)
        {
            lightsOnState = !lightsOnState;
            if (Skin != BlastDoorSkin.None)
                FadeLights(lightsOnState ? 1 : 0);
            deltaTimeFlashLight = -FlashLightVelocity / 2;
        }

        deltaTimeFlashLight += Time.Delta;
    }

    private void FadeLights(float alpha)
    {
        centerPieceOn.FadeTo(alpha, FlashLightVelocity);
        if (loadingLightsArea.ActiveRotation)
            return;
        leftPanelFill.FadeTo(alpha, FlashLightVelocity);
        rightPanelFill.FadeTo(alpha, FlashLightVelocity);
    }
}
