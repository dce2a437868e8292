/*
 * Defines the command that photographs the game's screens and reports layout faults. Create picks
 * the exhibits by name, and Photograph runs a Studio for each in turn, gathers files and faults,
 * and has the contact sheets drawn at the end. A name that matches nothing gives a failed verdict.
 */
using System.CommandLine;

namespace Glimmora.Playtesting;

internal static class GalleryCommand
{
    private static readonly Argument<string> Folder = new("DIR") { Description = "Where the pictures go" };

    private static readonly Option<string> Only =
        new("--only") { HelpName = "NAME", Description = "Just the screens whose name contains one of these, separated by commas" };

    public static Command Create() =>
        new Command("gallery", "A PNG of every screen, contact sheets, and the layout check") { Folder, Only }.Does((line, setup) =>
        {
            string[] wanted = (line.GetValue(Only) ?? "").Split(',');
            var exhibits = Exhibit.All(setup).FindAll(exhibit => wanted.Any(name => exhibit.Name.Contains(name, StringComparison.OrdinalIgnoreCase)));
            return exhibits.Count == 0 ? new Verdict(false, "no screen has such a name") : Photograph(exhibits, setup, line.GetRequiredValue(Folder));
        });

    private static Verdict Photograph(List<Exhibit> exhibits, GameSetup setup, string folder)
    {
        List<(string File, bool Passed)> shots = [];
        // Kept across the exhibits, so two that ask for the same name don't overwrite each other's
        // picture.
        Dictionary<string, int> uses = [];
        int faultCount = 0;
        foreach (var exhibit in exhibits)
        {
            // Each situation starts from a save of its own making.
            var (files, faults) = new Studio(exhibit, setup with { SaveFile = null }, FileFor).Run();
            // One fault marks every picture of its exhibit as failed.
            shots.AddRange(files.Select(file => (file, faults.Count == 0)));
            faults.ForEach(fault => Console.WriteLine($"{exhibit.Name}: {fault}"));
            faultCount += faults.Count;
        }
        // Must wait for the loop, as the sheets are made from the saved files.
        ContactSheet.DrawAll(shots, folder);
        return new Verdict(faultCount == 0, $"{shots.Count} pictures in {folder}, {faultCount} faults");

        string FileFor(string name)
        {
            // The first use keeps the plain name; a third use of map gives map-3.png.
            int use = uses[name] = uses.GetValueOrDefault(name) + 1;
            return Path.Combine(folder, use == 1 ? $"{name}.png" : $"{name}-{use}.png");
        }
    }
}
