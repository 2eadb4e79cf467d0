namespace Kestrun.Drawing;

/// <summary>Which part of a text lies on its object's origin along one axis: its left or top, its middle, or its right or bottom.</summary>
public enum TextAlign
{
    Start,
    Middle,
    End,
}
