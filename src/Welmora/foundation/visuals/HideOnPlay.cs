namespace Welmora.Foundation;

/// <summary>Takes away an object that is only there as a layout aid.</summary>
public sealed class HideOnPlay : Component
{
    public HideMethod hideMethod;

    public enum HideMethod { OnlyHide, Destroy }

    protected override void OnCreated()
    {
        if (hideMethod == HideMethod.OnlyHide)
            SceneObject.SetActive(false);
        else
            SceneObject.Destroy();
    }
}
