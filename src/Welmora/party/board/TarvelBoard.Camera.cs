namespace Welmora.Party;

// The zooms that the track asks for.
public sealed partial class TarvelBoard
{
    /// <summary>The board of the loaded scene; null when there is none.</summary>
    public static TarvelBoard? InnerInstance { get; private set; }

    private static BoardHost CurrentHost => InnerInstance?.boardHost ?? throw new InvalidOperationException("No board is loaded.");

    public static void PlaceBoardDefaultPosition(float scale) => CurrentHost.PlaceBoardDefaultPosition(scale);

    public static void CenterAndZoomInCamera(Vector3 point, Action? onCompleted) => CurrentHost.CenterAndZoomInCamera(point, onCompleted);

    public static void ZoomCameraFromRelativePointToGlobal(Vector3 point, Action? onCompleted) =>
        CurrentHost.ZoomCameraFromRelativePointToGlobal(point, onCompleted);
}
