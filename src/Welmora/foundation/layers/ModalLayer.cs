namespace Welmora.Foundation;

/// <summary>Dims the whole screen behind a window or a dialog, and takes every touch that falls on it.</summary>
public sealed class ModalLayer : TzBagOTricks
{
    public const string TemplateName = "ModalLayerPrefab";

    private static readonly List<ModalLayer> Active = [];

    private TzSpriteButton? touchHandler;

    public event Action? ModalPressed;

    public float MaxAlpha { get; set; } = 1;

    /// <summary>True from a show until the next hide.</summary>
    public bool IsShown { get; private set; }

    /// <summary>
    /// How far the deepest dim on the screen has come, from 0 with none to 1 with one fully shown.
    /// </summary>
    public static float Dimming
    {
        get
        {
            var dimming = 0f;
            foreach (var layer in Active)
            {
                if (layer.Z != FarZ && layer.MaxAlpha > 0)
                    dimming = Math.Max(dimming, Math.Clamp(layer.Alpha / layer.MaxAlpha, 0, 1));
            }

            return dimming;
        }
    }

    private static float DefaultTime => TimingIndex.UI_ModalLayerDefault_Presentation.Value;
    private static float DefaultDepth => ZOrderIndex.ModalLayer_Default.Value;

    public void Show(Action? onCompleted = null) => Show(DefaultDepth, onCompleted);

    public void Show(float zOrder, Action? onCompleted = null) => Show(zOrder, DefaultTime, onCompleted);

    public void Show(float zOrder, float time, Action? onCompleted = null)
    {
        IsShown = true;
        Position = GetCameraExtentsPosition() with { Z = zOrder };
        Alpha = 0;
        FadeFromTo(0, MaxAlpha, time, Settle + onCompleted);
    }

    public void ShowWithBaseColor(Color baseColor, Action? onCompleted = null) => ShowWithBaseColor(baseColor, DefaultDepth, onCompleted);

    public void ShowWithBaseColor(Color baseColor, float zOrder, Action? onCompleted = null)
    {
        MaxAlpha = 1;
        ShowWithBaseColor(baseColor, zOrder, DefaultTime, onCompleted);
    }

    public void ShowWithBaseColor(float maxAlpha, Color baseColor, float zOrder)
    {
        MaxAlpha = maxAlpha;
        ShowWithBaseColor(baseColor, zOrder, DefaultTime);
    }

    public void ShowWithBaseColor(Color baseColor, float zOrder, float time, Action? onCompleted = null)
    {
        BaseColor = baseColor;
        Show(zOrder, time, onCompleted);
    }

    public void Hide(Action? onCompleted = null) => Hide(DefaultTime, onCompleted);

    public void Hide(float time, Action? onCompleted = null)
    {
        IsShown = false;
        FadeFromTo(MaxAlpha, 0, time, Settle + onCompleted);
    }

    public void HideAtOnce()
    {
        IsShown = false;
        Settle();
    }

    protected override void OnCreated()
    {
        touchHandler = FindChildGameObjectAndComponent<TzSpriteButton>("TouchHandler");
        Z = FarZ;
    }

    protected override void OnActivated()
    {
        Active.Add(this);
        touchHandler?.Pressed += OnTouched;
    }

    protected override void OnDeactivated()
    {
        Active.Remove(this);
        touchHandler?.Pressed -= OnTouched;
    }

    // When a show and a hide overlap, whichever ends first leaves the layer as the later one asked.
    private void Settle()
    {
        if (IsShown)
            Alpha = MaxAlpha;
        else
            Z = FarZ;
    }

    private void OnTouched() => ModalPressed.Fire();
}
