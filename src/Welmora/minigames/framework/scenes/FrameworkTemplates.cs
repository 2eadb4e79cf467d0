/*
 * Hands the catalog two builder methods, not built nodes, under names that HandHelp and
 * ChanquestModifierInfo supply.
 */
namespace Welmora.Minigames.Framework;

/// <summary>The templates that all mini-games share.</summary>
public sealed class FrameworkTemplates : ISceneModule
{
    public void Register(Catalog catalog)
    {
        catalog.AddTemplate(HandHelp.TemplateName, GuideNodes.Hand);
        catalog.AddTemplate(ChanquestModifierInfo.GetModifierName(ChanquestModifierIdValue.Airplane), ModifierNodes.AirplaneWithClouds);
    }
}
