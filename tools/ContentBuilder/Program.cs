using ContentBuilder;

var context = new BuildContext(args is [var root, ..] ? root : ".");
try
{
    foreach (var step in BuildContext.Discover<IBuildStep>())
        step.Run(context);
    return 0;
}
catch (ContentException fault)
{
    Console.Error.WriteLine($"error: {fault.Message}");
    return 1;
}
