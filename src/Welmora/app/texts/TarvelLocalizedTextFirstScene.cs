namespace Welmora.App;

/// <summary>Shows one of the launch screen's built-in texts.</summary>
public sealed class TarvelLocalizedTextFirstScene : KeyedText
{
    private const string NoKeyText = "??!";

    protected override string LookUp() => key == "" ? NoKeyText : TzLocalizationManagerFirstScene.instance.GetLocalizedValue(key);
}
