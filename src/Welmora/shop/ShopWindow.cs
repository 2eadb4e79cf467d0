/*
 * Keeps one of three views on show inside a common frame. CurrentView is the state that the rest
 * follows: ShownView maps it to a view, and setting it also changes the legend. Show prepares the
 * points and views before the frame opens, ChangeView swaps views with touches off, and the
 * ShopManager's flags decide whether a touch counts.
 */
namespace Welmora.Shop;

/// <summary>The shop's full-screen window: a common frame around the main view, the lives and the list of designs.</summary>
public sealed class ShopWindow : WindowBehaviour
{
    private const float ScoreRollSeconds = 1.5f;

    public required ShopMainView mainView;
    public required ShopLivesView livesView;
    public required ShopDesignView designView;
    public required ShopCommons commons;

    /// <summary>Without it the window opens straight on the designs, and going back closes it.</summary>
    public bool EnableBuyLives = true;

    /// <summary>Raised by every touch on the window's dimmer, whether or not that closes it.</summary>
    public event Action? ModalTouched;

    /// <summary>
    /// One assignment sets both the view and the legend, so the two cannot drift apart.
    /// </summary>
    public ShopView.View CurrentView
    {
        get;
        private set => field = commons.LeyendView = value;
    }

    private ShopManager Shop => GetComponentInParent<ShopManager>()!;

    private ShopView ShownView => CurrentView switch
    {
        ShopView.View.Lives => livesView,
        ShopView.View.Design => designView,
        _ => mainView,
    };

    public override void Show(Action? onCompleted = null)
    {
        commons.SetScore(ShopManager.Player.FixedScore);
        InitializeViews();
        base.Show(onCompleted);
    }

    public override void Dismiss(float time, Action? onCompleted = null)
    {
        // A call during an animation is dropped whole, and its onCompleted never fires.
        if (IsAnimating)
            return;
        Shop.EnableUserInteractions = false;
        designView.ShowList(false);
        base.Dismiss(time, onCompleted);
    }

    public override void CloseWindowByModalTouch()
    {
        // Raised before the test, so that a question lying over the window hears the touch
        // although the shop is not browsing.
        ModalTouched.Fire();
        if (Shop.IsBrowsing)
            base.CloseWindowByModalTouch();
    }

    public void ChangeView(ShopView.View view)
    {
        if (view == CurrentView)
            return;
        // Blocks touches at once, and the last step of the flow allows them again.
        Shop.DisableUserInteractions();
        new AsyncFlow().Execute([
            HideCurrentView,
            next => ShowView(view, next),
            _ => Shop.EnableUserInteractions = true,
        ]);
    }

    /// <summary>
    /// From the lives or the designs it goes back to the main view, and from the main view it
    /// closes. With EnableBuyLives off, the designs close too, as there is no main view to return
    /// to.
    /// </summary>
    public void ExitView()
    {
        if (CurrentView != ShopView.View.Main && EnableBuyLives)
            ChangeView(ShopView.View.Main);
        else
            Dismiss();
    }

    public void UpdateScore(int score, Action? onCompleted = null) => commons.SetScore(score, ScoreRollSeconds, onCompleted);

    private void InitializeViews()
    {
        CurrentView = EnableBuyLives ? ShopView.View.Main : ShopView.View.Design;
        designView.InitializeItems();
        livesView.UpdateStatusButtons();
        // The last visit may have ended in any view, so all are hidden before the one that
        // CurrentView names is shown.
        foreach (var view in (ShopView[])[mainView, livesView, designView])
            view.HideByDefault();
        ShownView.ShowByDefault();
    }

    private void HideCurrentView(Action onCompleted)
    {
        TzSound.Instance.PlayEffectOneShot(TzSound.Instance.movementFast, SceneObject);
        ShownView.Hide(onCompleted);
    }

    private void ShowView(ShopView.View view, Action onCompleted)
    {
        // Must change between the hiding and the showing, since ShownView is worked out from it
        // each time.
        CurrentView = view;
        TzSound.Instance.PlayEffectOneShot(TzSound.Instance.movementFast, SceneObject);
        ShownView.Show(onCompleted);
    }
}
