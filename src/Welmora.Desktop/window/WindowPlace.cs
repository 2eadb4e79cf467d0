namespace Welmora.Desktop;

/// <summary>A window's place on the desktop: the top left corner and size of what it draws, without the frame around it.</summary>
public readonly record struct WindowPlace(int X, int Y, int Width, int Height)
{
    /// <summary>Of the room that a display leaves to windows, the share that a new window covers.</summary>
    public const float ShareOfRoom = 0.8f;

    /// <summary>The window's size where nothing asks for one: 16:9, covering most of the room.</summary>
    public static (int Width, int Height) DefaultSizeIn(WindowPlace room)
    {
        var unit = Math.Max(1, (int)(ShareOfRoom * Math.Min(room.Width / 16f, room.Height / 9f)));
        return (16 * unit, 9 * unit);
    }

    /// <summary>A window of this size in the middle of the room.</summary>
    public static WindowPlace CentredIn(WindowPlace room, (int Width, int Height) size) =>
        new(room.X + (room.Width - size.Width) / 2, room.Y + (room.Height - size.Height) / 2, size.Width, size.Height);

    /// <summary>Where a new window of this size opens: in the middle of the room, or at its top left where it is larger.</summary>
    public static WindowPlace OpenedIn(WindowPlace room, (int Width, int Height) size)
    {
        var centred = CentredIn(room, size);
        return centred with { X = Math.Max(room.X, centred.X), Y = Math.Max(room.Y, centred.Y) };
    }

    /// <summary>
    /// Of the rooms that the screens leave to windows, the one that this window, with its frame, covers the most of; where it covers
    /// none, the nearest. A room without any size, as a screen just switched off may show, is none. Null where there is no room at all.
    /// </summary>
    public WindowPlace? RoomAmong(IEnumerable<WindowPlace> rooms, (int Left, int Top, int Right, int Bottom) frame)
    {
        var outer = new WindowPlace(X - frame.Left, Y - frame.Top, Width + frame.Left + frame.Right, Height + frame.Top + frame.Bottom);
        var (centreX, centreY) = (outer.X + outer.Width / 2.0, outer.Y + outer.Height / 2.0);
        return rooms.Where(room => room.Width > 0 && room.Height > 0)
            .Select(room => (WindowPlace?)room)
            .OrderByDescending(room => outer.Overlap(room!.Value))
            .ThenBy(room => room!.Value.DistanceTo(centreX, centreY))
            .FirstOrDefault();
    }

    private long Overlap(WindowPlace other)
    {
        var across = Math.Min(X + Width, other.X + other.Width) - Math.Max(X, other.X);
        var down = Math.Min(Y + Height, other.Y + other.Height) - Math.Max(Y, other.Y);
        return across > 0 && down > 0 ? (long)across * down : 0;
    }

    private double DistanceTo(double x, double y)
    {
        var across = Math.Max(0, Math.Max(X - x, x - (X + Width)));
        var down = Math.Max(0, Math.Max(Y - y, y - (Y + Height)));
        return Math.Sqrt(across * across + down * down);
    }

    /// <summary>
    /// Where the window must go so that all of it, and the frame of the given widths around it, lies within the room; null where it
    /// already does. A window too large for the room takes the size of a new one there, in its middle; one that only reaches past an
    /// edge is moved in as far as it has to, keeping its size. So a window left on a screen that has shrunk or gone comes back in sight.
    /// </summary>
    public WindowPlace? KeptWithin(WindowPlace room, (int Left, int Top, int Right, int Bottom) frame)
    {
        var (outerWidth, outerHeight) = (Width + frame.Left + frame.Right, Height + frame.Top + frame.Bottom);
        if (outerWidth > room.Width || outerHeight > room.Height)
        {
            var size = DefaultSizeIn(room with { Width = room.Width - frame.Left - frame.Right, Height = room.Height - frame.Top - frame.Bottom });
            return CentredIn(room, size);
        }

        var x = Math.Clamp(X, room.X + frame.Left, room.X + room.Width - frame.Right - Width);
        var y = Math.Clamp(Y, room.Y + frame.Top, room.Y + room.Height - frame.Bottom - Height);
        return (x, y) == (X, Y) ? null : this with { X = x, Y = y };
    }
}
