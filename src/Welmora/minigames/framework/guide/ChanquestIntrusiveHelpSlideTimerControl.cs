namespace Welmora.Minigames.Framework;

/// <summary>A slide that lifts the clock.</summary>
public sealed class ChanquestIntrusiveHelpSlideTimerControl : ChanquestIntrusiveHelpControlSlide<ChanquestTimer>;
