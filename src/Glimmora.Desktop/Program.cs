/*
 * Runs the game through its command line; a StartupException or TableException ends as its message
 * on standard error and exit code 1.
 */
using Glimmora.Desktop;
using Glimmora.Game.Core;

NativeHeap.KeepSmall();

var command = LaunchOptions.NewCommand("Glimmora, a bubble shooter in an enchanted forest.");
command.Add(DesktopGame.ListScenes);
command.SetAction(DesktopGame.Play);
try
{
    return LaunchOptions.Run(command, args);
}
catch (Exception fault) when (fault is StartupException or TableException)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}
