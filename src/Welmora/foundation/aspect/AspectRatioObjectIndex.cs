namespace Welmora.Foundation;

/// <summary>The objects that take a fixed place on wide screens.</summary>
public enum AspectRatioObjectIndex
{
    TheBombs_TopBar,
    TheBombs_BottomBar,
}
