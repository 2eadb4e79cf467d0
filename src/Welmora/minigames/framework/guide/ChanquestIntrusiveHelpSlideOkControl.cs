namespace Welmora.Minigames.Framework;

/// <summary>A slide that lifts the OK button and swings it in.</summary>
public sealed class ChanquestIntrusiveHelpSlideOkControl : ChanquestIntrusiveHelpControlSlide<OKButton>
{
    public override void ShowTransforms(float zOrderVisible)
    {
        base.ShowTransforms(zOrderVisible);
        Control.Present();
    }
}
