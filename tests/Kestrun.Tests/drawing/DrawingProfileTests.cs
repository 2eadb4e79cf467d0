/*
 * Checks how a drawing profile is chosen from a renderer's name and an optional request. The
 * profile in force is static state that outlives a test, so each test sets its own starting point
 * and Dispose puts the software profile back for whatever runs next.
 */
using Kestrun.Drawing;

namespace Kestrun.Tests;

public sealed class DrawingProfileTests : IDisposable
{
    public void Dispose() => DrawingProfile.Use(DrawingProfile.Software);

    /// <summary>
    /// The renderer's name decides unless a profile is asked for; a card's name may speak of the compiler that builds its programs,
    /// and the processor's own drawing, which has no renderer, is software.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", null, "software")]
    [InlineData("softpipe", null, "software")]
    [InlineData("Mesa X11 swrast", null, "software")]
    [InlineData("Software Rasterizer", null, "software")]
    [InlineData("Apple Software Renderer", null, "software")]
    [InlineData("GDI Generic", null, "software")]
    [InlineData("Google SwiftShader", null, "software")]
    [InlineData(null, null, "software")]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49, 6.1.0-18-amd64)", null, "card")]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", null, "card")]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", "", "card")]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", "card", "card")]
    [InlineData(null, " Card ", "card")]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", "software", "software")]
    public void The_profile_follows_the_renderer_unless_one_is_asked_for(string? renderer, string? asked, string chosen)
    {
        // Starts from the opposite profile, so that the last assertion can hold only if Choose put
        // its result in force. Among the cases, an empty request counts as none, and " Card " is
        // accepted despite its spaces and capital.
        DrawingProfile.Use(chosen == "card" ? DrawingProfile.Software : DrawingProfile.Card);

        var profile = DrawingProfile.Choose(renderer, asked);

        Assert.Equal(chosen, profile.Name);
        Assert.Same(profile, DrawingProfile.Current);
    }

    [Fact]
    public void A_profile_that_does_not_exist_is_refused_and_leaves_the_one_in_force()
    {
        // The card is in force while the renderer named below would give software, so a fall back
        // to the renderer's own profile would show as a change.
        DrawingProfile.Use(DrawingProfile.Card);

        var refusal = Assert.Throws<ArgumentException>(() => DrawingProfile.Choose("softpipe", "fast"));

        Assert.Contains("'fast'", refusal.Message);
        Assert.Same(DrawingProfile.Card, DrawingProfile.Current);
    }
}
