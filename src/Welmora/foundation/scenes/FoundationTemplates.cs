namespace Welmora.Foundation;

/// <summary>The templates that any screen may ask for.</summary>
public sealed class FoundationTemplates : ISceneModule
{
    public void Register(Catalog catalog) => catalog.AddTemplate(ModalLayer.TemplateName, () => ModalLayerNode(ModalLayer.TemplateName));
}
