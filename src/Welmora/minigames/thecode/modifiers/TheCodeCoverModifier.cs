namespace Welmora.Minigames.TheCode;

/// <summary>A cover over the wheels, which fades away when the play ends. No play asks for it at present.</summary>
public sealed class TheCodeCoverModifier : ChanquestModifierBase
{
    private const float FadeTime = 0.25f;

    public required TzBagOTricks cover;

    public override void Stop() => cover.FadeTo(0, FadeTime, base.Stop);
}
