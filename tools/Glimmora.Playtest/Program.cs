/*
 * Assembles the command-line tool from the shared content option and its subcommands, then exits
 * with the code that running the chosen command returns.
 */
using Glimmora.Playtesting;
using Glimmora.Window;

NativeHeap.KeepSmall();

var tool = LaunchOptions.NewCommand("Runs the real game, through real input events, on a virtual clock with no window.");
tool.Add(ToolCommand.Content);
tool.Add(RunCommand.Create());
tool.Add(GalleryCommand.Create());
tool.Add(LevelsCommand.Create());
tool.Add(Worker.Create());
tool.Add(MonkeyCommand.Create());
tool.Add(BenchCommand.Create());
return LaunchOptions.Run(tool, args);
