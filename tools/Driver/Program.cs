/*
 * Registers each discovered driver command to run through CaseRunner, then returns the invoked
 * command's result as the exit code.
 */
using System.CommandLine;
using Driver;

var root = new Command("drive", "Plays the game without a display, on a virtual clock.") { new System.CommandLine.Help.HelpOption() };
CommonOptions.AddTo(root);
foreach (var command in Discovery.All<DriverCommand>())
{
    command.SetAction(parsed => CaseRunner.Run(command, parsed, args));
    root.Add(command);
}

return root.Parse(args).Invoke();
