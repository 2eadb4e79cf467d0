namespace Welmora.Minigames.TheJars;

/// <summary>Stands the four jars of a one-question play on their lids. It must play before the strip lays its jars out.</summary>
public sealed class TheJarsOverTurnOnStartModifier : ChanquestModifierBase
{
    public override void Play() => OverturnJars(GetComponentInParent<TheJarsChanquest>()!.manager);

    private static void OverturnJars(TheJarsManager manager)
    {
        if (manager.TotalQuestions != 1)
            return;
        manager.jarsRotated.LocalScale = Vector3.One;
        manager.answersJars.ForEach(jar => jar.Activate(false));
    }
}
