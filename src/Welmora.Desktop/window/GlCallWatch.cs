using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Welmora.Desktop;

/// <summary>
/// Times the OpenGL calls that can build a program of the graphics driver's: linking one, and the draws, where a driver builds the
/// variant of a program that the state calls for the first time that it meets it. Only for a look at where frames go; a display
/// watches its calls only if this is switched on before it is opened.
/// </summary>
/// <remarks>
/// Every argument of these calls is a number or an address, each of which the platforms' calling conventions pass in a register or
/// a stack slot of its own, so a call is watched by the number of its arguments alone, each taken and handed on whole.
/// </remarks>
public static unsafe class GlCallWatch
{
    /// <summary>A call that takes this long did more than draw.</summary>
    private const double SlowMilliseconds = 2;

    private const string LinkProgram = "glLinkProgram";

    /// <summary>The calls watched, by the number of their arguments.</summary>
    private static readonly Dictionary<string, int> Watched = new()
    {
        [LinkProgram] = 1,
        ["glDrawArrays"] = 3,
        ["glDrawElements"] = 4,
        ["glDrawArraysInstanced"] = 4,
        ["glDrawElementsInstanced"] = 5,
        ["glDrawRangeElements"] = 6,
        ["glDrawArraysInstancedBaseInstance"] = 5,
        ["glDrawElementsInstancedBaseVertexBaseInstance"] = 7,
        ["glMultiDrawArraysIndirect"] = 4,
        ["glMultiDrawElementsIndirect"] = 5,
    };

    /// <summary>The watches handed to the graphics library, kept for as long as it may call them.</summary>
    private static readonly List<Delegate> Watches = [];

    private static long slowTicks;
    private static int linked, slow;

    public static bool IsOn { get; set; }

    /// <summary>Takes what the calls came to since the last time: programs linked, slow calls and the milliseconds that they took.</summary>
    public static (int Linked, int Slow, double Milliseconds) Take()
    {
        var taken = (linked, slow, Stopwatch.GetElapsedTime(0, slowTicks).TotalMilliseconds);
        (linked, slow, slowTicks) = (0, 0, 0);
        return taken;
    }

    /// <summary>The function that the graphics library is to call for one of this name: the driver's own, or a watch around it.</summary>
    internal static nint Around(string name, nint function)
    {
        if (!IsOn || function == 0 || !Watched.TryGetValue(name, out var arguments))
            return function;
        var links = name == LinkProgram;
        var f = function;
        // One shape for each number of arguments: the driver's function called between two looks at the clock.
        Delegate watch = arguments switch
        {
            1 => (Call1)(a => { var start = Begin(); ((delegate* unmanaged<nint, void>)f)(a); End(start, links); }),
            3 => (Call3)((a, b, c) =>
                { var start = Begin(); ((delegate* unmanaged<nint, nint, nint, void>)f)(a, b, c); End(start, links); }),
            4 => (Call4)((a, b, c, d) =>
                { var start = Begin(); ((delegate* unmanaged<nint, nint, nint, nint, void>)f)(a, b, c, d); End(start, links); }),
            5 => (Call5)((a, b, c, d, e) =>
                { var start = Begin(); ((delegate* unmanaged<nint, nint, nint, nint, nint, void>)f)(a, b, c, d, e); End(start, links); }),
            6 => (Call6)((a, b, c, d, e, g) =>
            {
                var start = Begin();
                ((delegate* unmanaged<nint, nint, nint, nint, nint, nint, void>)f)(a, b, c, d, e, g);
                End(start, links);
            }),
            7 => (Call7)((a, b, c, d, e, g, h) =>
            {
                var start = Begin();
                ((delegate* unmanaged<nint, nint, nint, nint, nint, nint, nint, void>)f)(a, b, c, d, e, g, h);
                End(start, links);
            }),
            _ => throw new ArgumentOutOfRangeException(nameof(name), $"No watch is shaped for calls of {arguments} arguments."),
        };
        Watches.Add(watch);
        return Marshal.GetFunctionPointerForDelegate(watch);
    }

    private static long Begin() => Stopwatch.GetTimestamp();

    private static void End(long start, bool links)
    {
        var ticks = Stopwatch.GetTimestamp() - start;
        linked += links ? 1 : 0;
        if (Stopwatch.GetElapsedTime(0, ticks).TotalMilliseconds < SlowMilliseconds)
            return;
        slow++;
        slowTicks += ticks;
    }

    private delegate void Call1(nint a);
    private delegate void Call3(nint a, nint b, nint c);
    private delegate void Call4(nint a, nint b, nint c, nint d);
    private delegate void Call5(nint a, nint b, nint c, nint d, nint e);
    private delegate void Call6(nint a, nint b, nint c, nint d, nint e, nint f);
    private delegate void Call7(nint a, nint b, nint c, nint d, nint e, nint f, nint g);
}
