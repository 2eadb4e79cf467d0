/*
 * Builds the content under the given folder, or the current one, then checks its scenes; collected
 * faults are printed and return 1.
 */
using ContentBuilder;
using Kestrun.Platform;
using Welmora.App;

if (args is ["import", ..])
    return new System.CommandLine.RootCommand { new ImportCommand() }.Parse(args).Invoke();

var context = new BuildContext(args is [var root, ..] ? root : ".");
try
{
    Parallel.ForEach(BuildContext.Discover<IBuildStep>(), step => step.Run(context));
    // Must follow the steps, because files they have not claimed are deleted.
    context.RemoveStaleFiles();
    SceneCheck.Run(new PackagedFolder(context.Output), GameEntry.Catalog);
    return 0;
}
catch (AggregateException faults)
{
    foreach (var fault in faults.Flatten().InnerExceptions)
        Console.Error.WriteLine($"error: {(fault is ContentException ? fault.Message : fault.ToString().ReplaceLineEndings(" "))}");
    return 1;
}
