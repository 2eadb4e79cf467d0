namespace Welmora.Windows;

/// <summary>
/// A window of the player editor. Closed, it is part of one of the editor's boxes and shows the player's colour; open, it comes
/// forward over a dimming layer.
/// </summary>
public abstract class EditorWindow : TzBagOTricks
{
    private const float DepthOverLayer = 10;

    /// <summary>The box's sprites that show the player's colour. The scene gives them along with the box.</summary>
    public PlayerEditionTextureColor[] textureColor = [];

    protected Vector3 startPosition;

    /// <summary>The closing has come to its way back.</summary>
    public event Action? CallClose;

    /// <summary>The closing has ended.</summary>
    public event Action? Close;

    public static float WindowResizeAnimationTime => TimingIndex.MenuMain_WindowPlayerEdit.Value;
    public static float OpenDepth => ZOrderIndex.MainMenu_ModalLayer.Value - DepthOverLayer;

    public bool IsAnimating { get; protected set; }

    public virtual PlayerColor SelectedColor
    {
        get;
        set
        {
            field = value;
            textureColor.ForEach(texture => texture.Color = value);
        }
    }

    protected static ConfirmationWindow Confirmation => LoadManager.Current.confirmationWindow;

    protected virtual string ModalLayerName => "MainMenuModalLayer";
    protected ModalLayer Modal => field ??= CheckAndCreateObjectInScene<ModalLayer>(ModalLayerName, ModalLayer.TemplateName, null);
    protected MainMenu MainMenu => field ??= GetComponentInParent<MainMenu>()!;

    private MainMenuCinematicElement CinematicBox => field ??= GetComponentInParent<MainMenuCinematicElement>()!;

    public void Enter(Action? onCompleted = null) => CinematicBox.Enter(onCompleted);

    public void Exit(Action? onCompleted = null) => CinematicBox.Exit(onCompleted);

    public virtual void LightOn() => textureColor.ForEach(texture => texture.LightOn());

    public virtual void LightOff() => textureColor.ForEach(texture => texture.LightOff());

    public Vector3 ResetPoint() => startPosition with { Z = OpenDepth };

    public void ResetPosition() => Position = ResetPoint();

    public abstract void Dismiss(Action? onCompleted = null);

    protected override void OnCreated() => startPosition = Position;

    /// <summary>The start of every opening.</summary>
    protected void ComeForward()
    {
        Tweens.Resume(SceneObject, includeChildren: true);
        IsAnimating = true;
        Modal.Show(ZOrderIndex.MainMenu_ModalLayer.Value);
        ResetPosition();
        this.PlayCommon(clips => clips.movementFast);
    }

    /// <summary>The first of the two last steps of every closing.</summary>
    protected void FlyHome(Ease ease, Action onCompleted)
    {
        this.PlayMenu(clips => clips.DismissAgeSelect);
        CallClose.Fire();
        TweenMoveTo(new() { XY = startPosition.XY, Time = WindowResizeAnimationTime, EaseType = ease }, onCompleted);
    }

    protected void SettleInBox(Action? onCompleted) => Modal.Hide(() =>
    {
        Z = startPosition.Z;
        IsAnimating = false;
        Close.Fire();
        onCompleted.Fire();
    });
}
