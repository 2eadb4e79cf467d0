using Welmora.Desktop;

namespace EndToEnd.Tests;

/// <summary>A window that the screens under it leave partly or wholly out of sight is brought back within them.</summary>
public sealed class WindowPlaceTests
{
    // A title bar of 20 pixels above and a border of 1 around.
    private static readonly (int, int, int, int) Frame = (1, 20, 1, 1);

    public static TheoryData<string, WindowPlace, WindowPlace, WindowPlace?> Cases => new()
    {
        { "fits", new(192, 115, 1536, 864), new(0, 0, 1920, 1080), null },
        { "fits to the pixel", new(1, 20, 1918, 1059), new(0, 0, 1920, 1080), null },
        { "on the second screen", new(2000, 100, 1088, 612), new(1920, 0, 1280, 1024), null },
        // The screen's mode went from 1920x1080 to 1024x768 under a window of 1536x864.
        { "larger than a screen that shrank", new(192, 115, 1536, 864), new(0, 0, 1024, 768), new(104, 154, 816, 459) },
        // The second screen was taken away, and the window came back at its old place beyond the first.
        { "beyond the right edge", new(1785, 200, 1366, 768), new(0, 0, 1920, 1080), new(553, 200, 1366, 768) },
        { "above and left of the room", new(-300, 5, 800, 450), new(0, 30, 1920, 1050), new(1, 50, 800, 450) },
        { "beyond the bottom", new(100, 900, 800, 450), new(0, 0, 1920, 1080), new(100, 629, 800, 450) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_window_is_kept_within_the_room_of_its_screen(string _, WindowPlace window, WindowPlace room, WindowPlace? expected) =>
        Assert.Equal(expected, window.KeptWithin(room, Frame));

    private static readonly WindowPlace First = new(0, 0, 1920, 1080), Second = new(1920, 0, 1280, 1024);

    public static TheoryData<string, WindowPlace, WindowPlace[], WindowPlace?> Rooms => new()
    {
        { "on the first", new(192, 115, 1536, 864), [First, Second], First },
        { "mostly on the second", new(1800, 100, 1088, 612), [First, Second], Second },
        // A screen switched off is still listed for a while, with no room; the window on it belongs to the screen that is left.
        { "on a screen switched off", new(1812, 120, 1088, 612), [First, new(0, 0, 0, 0)], First },
        { "off every screen", new(4000, 2000, 800, 450), [First, Second], Second },
        { "no screen with room", new(0, 0, 800, 450), [new(0, 0, 0, 0)], null },
    };

    [Theory]
    [MemberData(nameof(Rooms))]
    public void A_window_belongs_to_the_screen_that_it_covers_most_of(string _, WindowPlace window, WindowPlace[] rooms, WindowPlace? expected) =>
        Assert.Equal(expected, window.RoomAmong(rooms, Frame));

    [Theory]
    [InlineData(1536, 864, 192, 123)]
    // Larger than the screen: centred, its title bar would lie above it, out of reach.
    [InlineData(2400, 1350, 0, 30)]
    [InlineData(1000, 1350, 460, 30)]
    public void A_new_window_opens_in_the_middle_of_the_room_but_never_above_or_left_of_it(int width, int height, int x, int y) =>
        Assert.Equal(new WindowPlace(x, y, width, height), WindowPlace.OpenedIn(new(0, 30, 1920, 1050), (width, height)));

    [Fact]
    public void A_new_window_is_16_to_9_and_covers_most_of_the_room()
    {
        Assert.Equal((1536, 864), WindowPlace.DefaultSizeIn(new(0, 0, 1920, 1080)));
        Assert.Equal((816, 459), WindowPlace.DefaultSizeIn(new(0, 0, 1024, 708)));
        Assert.Equal((16, 9), WindowPlace.DefaultSizeIn(new(0, 0, 10, 10)));
    }
}
