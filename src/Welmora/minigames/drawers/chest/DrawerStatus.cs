/*
 * The two states of a drawer, whose setter starts the slide.
 */
namespace Welmora.Minigames.Drawers;

public enum DrawerStatus { Open, Close }
