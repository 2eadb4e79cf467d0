namespace Welmora.Minigames.ThereIsOrNot;

/// <summary>
/// Once a content has come in, puts chosen renderers, and perhaps the options' backgrounds, back to plain tinted drawing.
/// </summary>
public sealed class ThereIsOrNot_AmbientShader : Component
{
    public Renderer[] itemsWithStandarShader = [];
    public bool optionWithStandarShader;

    private bool shaderUpdated;

    protected override void OnLateUpdate()
    {
        if (shaderUpdated || itemsWithStandarShader.Length == 0)
            return;

        shaderUpdated = true;
        itemsWithStandarShader.ForEach(renderer => renderer.Material = null);
        if (optionWithStandarShader)
            GetComponentInParent<ThereIsOrNotBoard>()?.Options.ForEach(option => option.Background.Material = null);
    }
}
