namespace Glimmora.Content.Levels;

/// <summary>Turns the text grids content/levels/SET/ID.txt into the level files that the game loads.</summary>
public sealed class LevelStage : IContentStage
{
    public string Name => "Levels";

    /// <summary>Where the game looks for a level. Only the sets "nian1" to "nian3" and "elf1" to "elf7" have folders of their own.</summary>
    public static string ResourceName(string set, int id)
    {
        string file = id is (> 101 and <= 10000) or > 100000 ? $"Level_{id}_1" : $"Level_{id}";
        return set switch
        {
            ['n', 'i', 'a', 'n', var number] => $"Data/nianshou{number}/{file}",
            ['e', 'l', 'f', var number] => $"Data/levelyl/{number}/{file}",
            _ => $"Data/level/{file}",
        };
    }

    public void Build(StageContext context)
    {
        foreach (var file in context.Sources("levels", "*.txt"))
        {
            if (file.Name.Split('/') is not [var set, var number] || !int.TryParse(number, out int id))
                throw new ContentException($"levels/{file.Name}.txt should be named levels/SET/ID.txt");

            try
            {
                context.Write(ResourceName(set, id) + ".txt", LevelJson.Write(LevelGrid.Parse(file.ReadText())));
            }
            catch (FormatException fault)
            {
                throw new ContentException($"levels/{file.Name}.txt: {fault.Message}", fault);
            }
        }
    }
}
