using static Welmora.Windows.ConfirmationWindow;

namespace Welmora.Windows;

/// <summary>
/// The window in which the edited player gets a name: a new one typed on the keyboard, or that of a saved player from a list,
/// where saved players are also renamed and deleted.
/// </summary>
public sealed partial class WindowNameSelect : EditorWindow
{
    private const Ease WindowResizeEasyType = Ease.InOutCirc;
    private const float HiddenKeyboardY = -600;
    private const float ListFrameDrop = 125;
    private const float BusyNoticeDelay = 0.25f;
    private const float BusyNoticeY = -30;
    private const float ShakeStepTime = 0.05f;

    /// <summary>Where the camera is after each step of the shake.</summary>
    private static readonly Vector2[] ShakeOffsets = [new(6, 6), new(-6, -6), Vector2.Zero, new(-6, 6), new(6, -6), Vector2.Zero];

    public required PlayerEditionButtonBack buttonBack;
    public required MainMenuButtonPlayersSaved bottomButton;
    public required KeyboardStatus virtualKeyboard;
    public required TextRenderer nameSelected;

    /// <summary>Shows while the name is empty.</summary>
    public required SceneObject prompt;

    /// <summary>The world y that the window rises to.</summary>
    public required float targetNameEditor;

    public float pointYKeyboard = 535;
    public string busyTextKey = "";

    private string originalName = "";
    private TzPlayer? playerProfileEditingName;
    private Vector2 cameraRestPoint;
    private bool isOpen;
    private bool isClosing;
    private Action? afterClosing;

    /// <summary>A name was given; the window is about to close.</summary>
    public event Action? OnNameSelected;

    public enum WindowNameStatus { NewPlayer, EditPlayer, ListPlayer }

    /// <summary>Keeps its old value until a change of state has ended.</summary>
    public WindowNameStatus Status { get; private set; }

    public ChipType SelectedType { get; set; }

    public string PlayerName
    {
        get => nameSelected.Text;
        set
        {
            nameSelected.Text = value;
            prompt.SetActive(value == "");
        }
    }

    public static List<PlayerEntity> GetListPlayerMatch(string keyword) => TzPlayer.FindPlayersByKeyword(keyword);

    public static PlayerEntity? GetProfilePlayer(string name) => TzPlayer.FindPlayerByName(name, exact: true);

    public void FormatNameBusy(TextRenderer label, string name) =>
        (label.Text, label.SceneObject.LocalY) = (TzLocalizationManager.Localized(busyTextKey, ShownName.InMessage(name)), BusyNoticeY);

    public void LoadPlayerData(TzPlayer player)
    {
        PlayerName = originalName = player.PlayerName;
        (SelectedColor, SelectedType) = (player.Color, player.ChipType);
    }

    /// <summary>Opens the window on an empty name. The request is dropped while the window animates.</summary>
    public void Show(Action? onCompleted = null)
    {
        if (IsAnimating)
            return;
        BeginVisit();
        ComeForward();
        buttonBack.Z = OpenDepth;
        buttonBack.TweenMoveTo(Move(targetNameEditor));
        nameResultArea.TweenMoveBy(Move(-ListFrameDrop));
        ChangeTo(WindowNameStatus.NewPlayer, [
            next => TweenMoveTo(Move(targetNameEditor), next),
            next =>
            {
                buttonBack.ChangeButtonBackToCancel();
                ShowKeyboard(next);
            },
        ], onCompleted);
    }

    /// <summary>Places the window open, without animation.</summary>
    public void ShowOpenDefault()
    {
        BeginVisit();
        Position = ResetPoint() with { Y = targetNameEditor };
        nameResultArea.LocalY = -ListFrameDrop;
    }

    /// <summary>Closes the window, as soon as any other animation has ended. The callback always runs.</summary>
    public override void Dismiss(Action? onCompleted = null)
    {
        if (!isOpen)
        {
            onCompleted.Fire();
            return;
        }

        afterClosing += onCompleted;
        isClosing = true;
        if (!IsAnimating)
            AnimateClosing();
    }

    public void CloseButton_Pressed() => Dismiss();

    /// <summary>Takes the typed name, after whatever check or question it calls for. Forced, it takes it as it is.</summary>
    public void AsignNameToPlayer(bool force)
    {
        if (!isOpen || isClosing || Confirmation.IsOpen)
            return;
        if (force)
        {
            ForceAsignNameToPlayer();
            return;
        }

        PlayerName = PlayerName.Trim();
        if (!ValidateName(PlayerName, out var isBusy))
            Refuse(isBusy);
        else if (Status == WindowNameStatus.EditPlayer && playerProfileEditingName is { } saved)
            OfferRename(saved);
        else if (GetProfilePlayer(PlayerName) is not null)
            Confirmation.Ask(TextInfo.ConfirmPlayerAlreadyExistsSelected, [ShownName.InMessage(PlayerName)], ForceAsignNameToPlayer);
        else
            CreatePlayer();
    }

    public void SetEditionStatus(TzPlayer player)
    {
        (playerProfileEditingName, PlayerName) = (player, player.PlayerName);
        SetWindowStatus(WindowNameStatus.EditPlayer);
    }

    public void ButtonShowSavedPlayersReleased() =>
        SetWindowStatus(Status == WindowNameStatus.ListPlayer ? WindowNameStatus.NewPlayer : WindowNameStatus.ListPlayer);

    protected override void OnFirstFrame()
    {
        virtualKeyboard.output = this;
        cameraRestPoint = Camera.Origin;
        nameResultArea.Activate(false);
    }

    private static TweenArgs Move(float y, Ease ease = WindowResizeEasyType) =>
        new() { Y = y, Time = WindowResizeAnimationTime, EaseType = ease };

    private static bool AreSameName(string one, string other) =>
        one.Trim().Equals(other.Trim(), StringComparison.InvariantCultureIgnoreCase);

    private void BeginVisit()
    {
        (isOpen, PlayerName, playerProfileEditingName, Status) = (true, "", null, WindowNameStatus.NewPlayer);
        bottomButton.UpdateText(Status);
        nameResultArea.LocalY = 0;
        nameResultArea.Activate(true);
        ResetResultArea();
    }

    private void SetWindowStatus(WindowNameStatus status)
    {
        if (IsAnimating || isClosing || Confirmation.IsOpen)
            return;
        if (status != WindowNameStatus.ListPlayer)
        {
            ChangeTo(status, [DismissMatchPlayers, ShowKeyboard]);
            return;
        }

        if (Status == WindowNameStatus.EditPlayer)
            PlayerName = "";
        HideKeyboard();
        ChangeTo(status, [DeployMatchPlayers]);
    }

    /// <summary>Runs the steps that lead to a state, and then any closing that was asked for meanwhile.</summary>
    private void ChangeTo(WindowNameStatus status, BaseAsyncFlow.FlowAction[] steps, Action? onCompleted = null)
    {
        (IsAnimating, bottomButton.enableInteractions) = (true, false);
        new AsyncFlow().Execute([
            .. steps,
            _ =>
            {
                (Status, IsAnimating, bottomButton.enableInteractions) = (status, false, true);
                bottomButton.UpdateText(status);
                onCompleted.Fire();
                if (isClosing && !IsAnimating)
                    AnimateClosing();
            },
        ]);
    }

    private void AnimateClosing()
    {
        (IsAnimating, bottomButton.enableInteractions) = (true, false);
        HideKeyboard();
        new AsyncFlow().Execute([
            DismissMatchPlayers,
            next =>
            {
                nameResultArea.TweenMoveBy(Move(ListFrameDrop));
                FlyHome(WindowResizeEasyType, next);
            },
            next =>
            {
                PlayerName = MainMenu.CurrentPlayer.PlayerName;
                SettleInBox(next);
            },
            _ =>
            {
                var callbacks = afterClosing;
                nameResultArea.Activate(false);
                (isOpen, isClosing, afterClosing) = (false, false, null);
                callbacks.Fire();
            },
        ]);
    }

    private void ShowKeyboard(Action onCompleted)
    {
        virtualKeyboard.SetInitConfig();
        MoveKeyboard(pointYKeyboard, onCompleted);
    }

    private void HideKeyboard() => MoveKeyboard(HiddenKeyboardY);

    private void MoveKeyboard(float y, Action? onCompleted = null)
    {
        virtualKeyboard.PlayCommon(clips => clips.buttonPressed2);
        virtualKeyboard.Require<TzBagOTricks>().TweenMoveTo(Move(y, Ease.Linear), onCompleted);
    }

    private bool ValidateName(string name, out bool isBusy)
    {
        var isBlank = string.IsNullOrWhiteSpace(name);
        isBusy = !isBlank && !NameIsNotBusy(name);
        return !isBlank && !isBusy;
    }

    /// <summary>Only the players set up earlier count, and this player may keep a name that differs from theirs in case.</summary>
    private bool NameIsNotBusy(string name) => !MainMenu.EarlierPlayers.Any(player =>
        AreSameName(name, originalName) ? player.PlayerName == name : AreSameName(player.PlayerName, name));

    private void Refuse(bool isBusy)
    {
        TemblePlayer();
        if (!isBusy)
            return;
        var name = PlayerName;
        ExecuteDelayed(BusyNoticeDelay, () => Confirmation.Tell(TextInfo.PlayerAlreadySelected, name));
    }

    // Each step aims at a fixed point, so the camera comes to rest where it belongs even when one shake cuts another short.
    private void TemblePlayer()
    {
        this.PlayMenu(clips => clips.ErrorName);
        if (GetCamera()?.SceneObject is not { } camera)
            return;
        new AsyncFlow().Execute([.. ShakeOffsets.Select(offset => StepTo(cameraRestPoint + offset))]);

        BaseAsyncFlow.FlowAction StepTo(Vector2 point) =>
            next => Tweens.MoveTo(camera, new() { X = point.X, Y = point.Y, Time = ShakeStepTime, Ease = Ease.Linear, OnCompleted = next });
    }

    private void OfferRename(TzPlayer saved)
    {
        if (GetProfilePlayer(PlayerName) is not { } row)
            Confirmation.Ask(TextInfo.ConfirmRenamePlayer, [ShownName.InMessage(saved.PlayerName), ShownName.InMessage(PlayerName)],
                () => RenamePlayer(saved));
        else if (row.Id == saved.Id)
            ForceAsignNameToPlayer();
        else
            Confirmation.Tell(TextInfo.PlayerAlreadyExist, ShownName.InMessage(PlayerName));
    }

    private void RenamePlayer(TzPlayer saved)
    {
        saved.UpdatePlayerName(PlayerName);
        ForceAsignNameToPlayer();
    }

    // A new player keeps the seat's colour and age, but not a design that somebody else bought.
    private void CreatePlayer()
    {
        var seat = MainMenu.CurrentPlayer;
        new TzPlayer { PlayerName = PlayerName, Color = seat.Color, Age = seat.Age }.CreatePlayer();
        ForceAsignNameToPlayer();
    }

    private void ForceAsignNameToPlayer()
    {
        AsignProfileToCurrentPlayerEditor();
        OnNameSelected.Fire();
        Dismiss();
    }

    private void AsignProfileToCurrentPlayerEditor()
    {
        if (PlayerName == "")
            return;
        var player = MainMenu.CurrentPlayer;
        player.PlayerName = PlayerName;
        if (GetProfilePlayer(PlayerName) is not { } row)
        {
            Log.Warning("El perfil no existe en la BD!!");
            return;
        }

        if (Enum.IsDefined(row.Color) && !MainMenu.CheckColorAsigned(row.Color, MainMenu.CurrentPlayerEdition))
            SelectedColor = player.Color = row.Color;
        SelectedType = player.ChipType = row.ChipType;
        player.Age = row.Age;
    }
}
