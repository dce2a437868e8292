using System.Diagnostics;
using Glimmora.Content;

try
{
    switch (args)
    {
        case ["build"]:
            var watch = Stopwatch.StartNew();
            int made = ContentBuild.Run(ContentFolders.Find(), Stages.All);
            Console.WriteLine($"content: {made} files made in {watch.Elapsed.TotalSeconds:0.0} s");
            return 0;
        case ["sheet", var png, .. var prefixes] when prefixes.Length > 0:
            Console.WriteLine($"{ProofSheet.Draw(ContentFolders.Find().Store, prefixes, png)} pictures on {png}");
            return 0;
        default:
            Console.Error.WriteLine("usage: build | sheet FILE.png PICTURE-PATH-PREFIX...");
            return 2;
    }
}
catch (ContentException fault)
{
    Console.Error.WriteLine($"content : error : {fault.Message}");
    return 1;
}
