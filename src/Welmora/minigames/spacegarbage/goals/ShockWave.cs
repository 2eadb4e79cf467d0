namespace Welmora.Minigames.SpaceGarbage;

/// <summary>The spreading ring of a shock or a blast.</summary>
public static class ShockWave
{
    public static void SpreadAndFade(this TzBagOTricks wave, float time, Ease ease) => wave.TweenValueFromTo(new()
    {
        To = 1,
        Time = time,
        EaseType = ease,
        OnFloatUpdate = share => (wave.LocalScale, wave.Alpha) = (new Vector3(share), 1 - share),
    });
}
