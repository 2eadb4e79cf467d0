namespace Welmora.Minigames.Framework;

/// <summary>
/// One step of a guided play. Its own object holds the explanation; it lifts other objects in front of the dimmer by their z alone.
/// </summary>
public class ChanquestIntrusiveHelpSlide : TzBagOTricks
{
    /// <summary>The objects that are lifted while the slide shows.</summary>
    public SceneObject[] transformsSlide = [];

    /// <summary>The objects that are lifted only for the demonstration before the slide.</summary>
    public SceneObject[] transformsPreSlide = [];

    private readonly Dictionary<SceneObject, float> originalDepths = [];

    /// <summary>Whether the help stops before this slide, until it is shown again.</summary>
    public bool PauseHelp { get; set; }

    public void ShowSlide(float zOrderVisible)
    {
        Activate(true);
        RestoreOriginalPreTransformsPosition(keepLifted: transformsSlide);
        ShowTransforms(zOrderVisible);
    }

    public void HideSlide(SceneObject[]? keepLifted = null)
    {
        RestoreOriginalTransformsPosition(keepLifted);
        Activate(false);
    }

    public virtual void ShowTransforms(float zOrderVisible) => transformsSlide.ForEach(lifted => lifted.Z = zOrderVisible);

    public virtual void ShowPreTransforms(float zOrderVisible) => transformsPreSlide.ForEach(lifted => lifted.Z = zOrderVisible);

    public virtual void RestoreOriginalTransformsPosition(SceneObject[]? keepLifted = null) => Restore(transformsSlide, keepLifted);

    public virtual void RestoreOriginalPreTransformsPosition(SceneObject[]? keepLifted = null) => Restore(transformsPreSlide, keepLifted);

    public void SaveOriginalTransformsPosition() => Save(transformsSlide);

    public void SaveOriginalPreTransformsPosition() => Save(transformsPreSlide);

    /// <summary>Gives the slide objects that exist only at run time. Their present depths are the ones that they go back to.</summary>
    public void SetNewTransforms(IEnumerable<Component> components, bool incremental = true) =>
        transformsSlide = [.. Save(components), .. incremental ? transformsSlide : []];

    public void SetNewPreTransforms(IEnumerable<Component> components, bool incremental = true) =>
        transformsPreSlide = [.. Save(components), .. incremental ? transformsPreSlide : []];

    private SceneObject[] Save(IEnumerable<Component> components) => Save([.. components.Select(component => component.SceneObject)]);

    private SceneObject[] Save(SceneObject[] objects)
    {
        foreach (var lifted in objects)
            originalDepths[lifted] = lifted.Z;
        return objects;
    }

    private void Restore(SceneObject[] objects, SceneObject[]? keepLifted)
    {
        foreach (var lifted in objects.Except(keepLifted ?? []))
            lifted.Z = originalDepths[lifted];
    }
}
