using Kestrun.Touch;

namespace Kestrun.Widgets;

/// <summary>A box that a tap ticks and unticks.</summary>
public sealed class Toggle(SceneObject tick) : Component
{
    /// <summary>Raised for every change, whether a touch or code made it.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => tick.ActiveSelf;
        set
        {
            if (value == IsOn)
                return;
            tick.SetActive(value);
            Changed?.Invoke(value);
        }
    }

    protected override void OnActivated() => Require<TapGesture>().Tapped += Flip;

    protected override void OnDeactivated() => Require<TapGesture>().Tapped -= Flip;

    private void Flip() => IsOn = !IsOn;
}
