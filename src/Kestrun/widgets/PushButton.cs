using Kestrun.Drawing;
using Kestrun.Touch;

namespace Kestrun.Widgets;

/// <summary>A button that sinks while it is held, and is clicked when the touch lifts on it.</summary>
public sealed class PushButton(SpriteRenderer face, SpriteFrame pressedLook, SceneObject content) : Component
{
    private const float Sink = 8;

    private readonly SpriteFrame releasedLook = face.Frame;

    public event Action? Clicked;

    /// <summary>The button's text; null when it shows a picture.</summary>
    public TextRenderer? Label => content.GetComponent<TextRenderer>();

    protected override void OnCreated()
    {
        var release = Require<ReleaseGesture>();
        Require<PressGesture>().Pressed += () => Show(isHeld: IsActive);
        release.Released += () =>
        {
            Show(isHeld: false);
            if (IsActive && Require<Collider>().Contains(release.WorldPosition))
                Clicked?.Invoke();
        };
    }

    protected override void OnDeactivated() => Show(isHeld: false);

    private void Show(bool isHeld)
    {
        face.Frame = isHeld ? pressedLook : releasedLook;
        content.LocalY = isHeld ? -Sink * face.SceneObject.LocalScale.Y : 0;
    }
}
