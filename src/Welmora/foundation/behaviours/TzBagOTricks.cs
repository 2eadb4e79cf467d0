namespace Welmora.Foundation;

/// <summary>
/// The base of nearly every scene object. It binds text, colour and opacity to the label or sprite that its object carries,
/// and passes opacity down to the active ones of its kind below it.
/// </summary>
public class TzBagOTricks : BagOTricks
{
    private float innerAlpha;

    /// <summary>False when a mini-game's scene runs alone, for testing.</summary>
    public static bool IsOnFullGame => TarvelGame.IsOnFullGame || Scenes.Find<TarvelBoard>() is not null;

    public TextRenderer? TextLabel => field ??= GetComponent<TextRenderer>();

    /// <summary>The object's sprite, which must be there.</summary>
    public SpriteRenderer BaseSprite => GetBaseSprite() ?? Require<SpriteRenderer>();

    public string? Text
    {
        get => TextLabel?.Text;
        set => TextLabel?.Text = value ?? "";
    }

    public override float Alpha
    {
        get => Shown?.Alpha ?? innerAlpha;
        set
        {
            innerAlpha = value;
            SetAlphaBelow(SceneObject, value);
        }
    }

    /// <summary>The sprite's tint. Setting it keeps the sprite's opacity.</summary>
    public Color BaseColor
    {
        get => GetBaseSprite()?.Color ?? Color.Black;
        set => GetBaseSprite()?.Color = value.WithAlpha(BaseColor.A);
    }

    public Vector3 TextureSize => GetBaseSprite()?.Frame.Size.WithZ(0) ?? Vector3.Zero;

    private SpriteRenderer? OwnSprite => field ??= GetComponent<SpriteRenderer>();
    private Renderer? Shown => (Renderer?)TextLabel ?? OwnSprite;

    public static int GetSpriteId(SceneObject item) =>
        item.Require<SpriteRenderer>().Frame is { Set: { } set } frame ? set.IndexOf(frame.Name) : -1;

    public static Camera? GetCamera() => Camera.Main;

    public static Vector2 GetCameraResolution() => Screen.DesignSize;

    public static Vector3 GetCameraPosition() => Camera.Main?.SceneObject.Position ?? Vector3.Zero;

    public static Vector2 GetCameraCenter() => Camera.Center;

    /// <summary>The lower left corner of what the screen shows, where full-screen layers are placed.</summary>
    public static Vector3 GetCameraExtentsPosition() => (Screen.Extents.Min + Camera.Origin).WithZ(0);

    public static T? GetComponentFromCamera<T>() where T : class => Camera.Main?.GetComponent<T>();

    public static void SaveScreenShot() => SaveTextureToPNGFile(TextureCamera.Screenshot());

    /// <summary>Keeps an encoded picture of the design frame among the data folder's screenshots.</summary>
    public static void SaveTextureToPNGFile(byte[] png)
    {
        var folder = Directory.CreateDirectory(Path.Combine(Host.DataFolder, "screenshots"));
        var path = Path.Combine(folder.FullName, $"screen_{Screen.DesignSize.X}x{Screen.DesignSize.Y}_{Host.Now:yyyy-MM-dd_HH-mm-ss}.png");
        File.WriteAllBytes(path, png);
        Log.Info($"Took screenshot to: {path}");
    }

    public SpriteRenderer? GetBaseSprite() => OwnSprite;

    /// <summary>Sets the opacity of this object alone.</summary>
    public void SetAlpha(float value) => Shown?.Alpha = value;

    public void FadeTo(float toValue, float animationTime, Action? onCompleted = null) => FadeTo(toValue, animationTime, 0, onCompleted);

    public virtual void FadeTo(float toValue, float animationTime, float delay, Action? onCompleted = null, bool ignoreTimeScale = false) =>
        FadeFromTo(Alpha, toValue, animationTime, delay, onCompleted, ignoreTimeScale);

    private static void SetAlphaBelow(SceneObject node, float value)
    {
        node.GetComponent<TzBagOTricks>()?.SetAlpha(value);
        for (var index = 0; index < node.Children.Count; index++)
        {
            if (node.Children[index].ActiveSelf)
                SetAlphaBelow(node.Children[index], value);
        }
    }
}
