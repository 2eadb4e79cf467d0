using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Welmora.Desktop;

/// <summary>
/// Times the OpenGL calls that can build a program of the graphics driver's: linking one, and the draws, where a driver builds the
/// variant of a program that the state calls for the first time that it meets it. Only for a look at where frames go; a display
/// watches its calls only if this is switched on before it is opened.
/// </summary>
public static unsafe class GlCallWatch
{
    /// <summary>A call that takes this long did more than draw.</summary>
    private const double SlowMilliseconds = 2;

    private static delegate* unmanaged<uint, void> linkProgram;
    private static delegate* unmanaged<uint, int, int, void> drawArrays;
    private static delegate* unmanaged<uint, int, uint, nint, void> drawElements;
    private static delegate* unmanaged<uint, int, int, int, void> drawArraysInstanced;
    private static delegate* unmanaged<uint, int, uint, nint, int, void> drawElementsInstanced;
    private static delegate* unmanaged<uint, uint, uint, int, uint, nint, void> drawRangeElements;
    private static delegate* unmanaged<uint, int, int, int, uint, void> drawArraysInstancedBaseInstance;
    private static delegate* unmanaged<uint, int, uint, nint, int, int, uint, void> drawElementsInstancedBaseVertexBaseInstance;
    private static delegate* unmanaged<uint, nint, int, int, void> multiDrawArraysIndirect;
    private static delegate* unmanaged<uint, uint, nint, int, int, void> multiDrawElementsIndirect;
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
        if (!IsOn || function == 0)
            return function;
        switch (name)
        {
            case "glLinkProgram":
                linkProgram = (delegate* unmanaged<uint, void>)function;
                return (nint)(delegate* unmanaged<uint, void>)&LinkProgram;
            case "glDrawArrays":
                drawArrays = (delegate* unmanaged<uint, int, int, void>)function;
                return (nint)(delegate* unmanaged<uint, int, int, void>)&DrawArrays;
            case "glDrawElements":
                drawElements = (delegate* unmanaged<uint, int, uint, nint, void>)function;
                return (nint)(delegate* unmanaged<uint, int, uint, nint, void>)&DrawElements;
            case "glDrawArraysInstanced":
                drawArraysInstanced = (delegate* unmanaged<uint, int, int, int, void>)function;
                return (nint)(delegate* unmanaged<uint, int, int, int, void>)&DrawArraysInstanced;
            case "glDrawElementsInstanced":
                drawElementsInstanced = (delegate* unmanaged<uint, int, uint, nint, int, void>)function;
                return (nint)(delegate* unmanaged<uint, int, uint, nint, int, void>)&DrawElementsInstanced;
            case "glDrawRangeElements":
                drawRangeElements = (delegate* unmanaged<uint, uint, uint, int, uint, nint, void>)function;
                return (nint)(delegate* unmanaged<uint, uint, uint, int, uint, nint, void>)&DrawRangeElements;
            case "glDrawArraysInstancedBaseInstance":
                drawArraysInstancedBaseInstance = (delegate* unmanaged<uint, int, int, int, uint, void>)function;
                return (nint)(delegate* unmanaged<uint, int, int, int, uint, void>)&DrawArraysInstancedBaseInstance;
            case "glDrawElementsInstancedBaseVertexBaseInstance":
                drawElementsInstancedBaseVertexBaseInstance = (delegate* unmanaged<uint, int, uint, nint, int, int, uint, void>)function;
                return (nint)(delegate* unmanaged<uint, int, uint, nint, int, int, uint, void>)&DrawElementsInstancedBaseVertexBaseInstance;
            case "glMultiDrawArraysIndirect":
                multiDrawArraysIndirect = (delegate* unmanaged<uint, nint, int, int, void>)function;
                return (nint)(delegate* unmanaged<uint, nint, int, int, void>)&MultiDrawArraysIndirect;
            case "glMultiDrawElementsIndirect":
                multiDrawElementsIndirect = (delegate* unmanaged<uint, uint, nint, int, int, void>)function;
                return (nint)(delegate* unmanaged<uint, uint, nint, int, int, void>)&MultiDrawElementsIndirect;
            default:
                return function;
        }
    }

    private static void Note(long start)
    {
        var ticks = Stopwatch.GetTimestamp() - start;
        if (Stopwatch.GetElapsedTime(0, ticks).TotalMilliseconds < SlowMilliseconds)
            return;
        slow++;
        slowTicks += ticks;
    }

    [UnmanagedCallersOnly]
    private static void LinkProgram(uint program)
    {
        var start = Stopwatch.GetTimestamp();
        linkProgram(program);
        linked++;
        Note(start);
    }

    [UnmanagedCallersOnly]
    private static void DrawArrays(uint mode, int first, int count)
    {
        var start = Stopwatch.GetTimestamp();
        drawArrays(mode, first, count);
        Note(start);
    }

    [UnmanagedCallersOnly]
    private static void DrawElements(uint mode, int count, uint type, nint indices)
    {
        var start = Stopwatch.GetTimestamp();
        drawElements(mode, count, type, indices);
        Note(start);
    }

    [UnmanagedCallersOnly]
    private static void DrawArraysInstanced(uint mode, int first, int count, int instances)
    {
        var start = Stopwatch.GetTimestamp();
        drawArraysInstanced(mode, first, count, instances);
        Note(start);
    }

    [UnmanagedCallersOnly]
    private static void DrawElementsInstanced(uint mode, int count, uint type, nint indices, int instances)
    {
        var start = Stopwatch.GetTimestamp();
        drawElementsInstanced(mode, count, type, indices, instances);
        Note(start);
    }

    [UnmanagedCallersOnly]
    private static void DrawRangeElements(uint mode, uint first, uint last, int count, uint type, nint indices)
    {
        var start = Stopwatch.GetTimestamp();
        drawRangeElements(mode, first, last, count, type, indices);
        Note(start);
    }

    [UnmanagedCallersOnly]
    private static void DrawArraysInstancedBaseInstance(uint mode, int first, int count, int instances, uint baseInstance)
    {
        var start = Stopwatch.GetTimestamp();
        drawArraysInstancedBaseInstance(mode, first, count, instances, baseInstance);
        Note(start);
    }

    [UnmanagedCallersOnly]
    private static void DrawElementsInstancedBaseVertexBaseInstance(
        uint mode, int count, uint type, nint indices, int instances, int baseVertex, uint baseInstance)
    {
        var start = Stopwatch.GetTimestamp();
        drawElementsInstancedBaseVertexBaseInstance(mode, count, type, indices, instances, baseVertex, baseInstance);
        Note(start);
    }

    [UnmanagedCallersOnly]
    private static void MultiDrawArraysIndirect(uint mode, nint indirect, int count, int stride)
    {
        var start = Stopwatch.GetTimestamp();
        multiDrawArraysIndirect(mode, indirect, count, stride);
        Note(start);
    }

    [UnmanagedCallersOnly]
    private static void MultiDrawElementsIndirect(uint mode, uint type, nint indirect, int count, int stride)
    {
        var start = Stopwatch.GetTimestamp();
        multiDrawElementsIndirect(mode, type, indirect, count, stride);
        Note(start);
    }
}
