/*
 * Picks a command by the shape of the arguments and turns the outcome into an exit code: 0 when
 * done, 1 for a ContentException, 2 for arguments that fit no command. Other exceptions are not
 * caught here.
 */
using System.Diagnostics;
using Glimmora.Content;
using Glimmora.Content.Levels;

try
{
    switch (args)
    {
        case ["build"]:
            var watch = Stopwatch.StartNew();
            int made = ContentBuild.Run(ContentFolders.Find(), Stages.All);
            Console.WriteLine($"content: {made} files made in {watch.Elapsed.TotalSeconds:0.0} s");
            return 0;
        // Without a prefix the guard fails and the usage text appears instead.
        case ["sheet", var png, .. var prefixes] when prefixes.Length > 0:
            Console.WriteLine($"{ProofSheet.Draw(ContentFolders.Find().Store, prefixes, png)} pictures on {png}");
            return 0;
        case ["levels", var folder, .. var names]:
            // No names selects every level; a level without a recipe answers to "hand-made".
            var levels = LevelBook.Read(ContentFolders.Find())
                .Where(level => names.Length == 0 || names.Intersect([level.Name, level.Set, level.Recipe?.Family ?? "hand-made"]).Any());
            Console.WriteLine($"{LevelSheet.Save(levels, folder).Count} sheets in {folder}");
            return 0;
        default:
            Console.Error.WriteLine("usage: build | sheet FILE.png PICTURE-PATH-PREFIX... | levels FOLDER [ID|SET|FAMILY|hand-made]...");
            return 2;
    }
}
catch (ContentException fault)
{
    Console.Error.WriteLine($"content : error : {fault.Message}");
    return 1;
}
