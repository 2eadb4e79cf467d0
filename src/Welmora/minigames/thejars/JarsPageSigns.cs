namespace Welmora.Minigames.TheJars;

/// <summary>The other jars are off the screen, so lamps tell which page is on view and arrows where more lie.</summary>
public sealed class JarsPageSigns : Component
{
    public required JarsScrollView jarsScrollView;
    public required SceneObject[] litLamps;
    public required SceneObject previous, next;

    protected override void OnLateUpdate()
    {
        var page = Math.Clamp(-jarsScrollView.GetCurrentPageIndex(), 0, litLamps.Length - 1);
        for (var lamp = 0; lamp < litLamps.Length; lamp++)
            litLamps[lamp].SetActive(lamp == page);
        previous.SetActive(page > 0);
        next.SetActive(page < litLamps.Length - 1);
    }
}
