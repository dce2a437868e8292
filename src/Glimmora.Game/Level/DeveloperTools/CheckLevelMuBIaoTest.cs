/*
 * Walks the main levels in a coroutine, reads each goal from the level's own data and gathers the
 * numbers in memory. The file is written only after the last level, so one that can't be read ends
 * the run and leaves an earlier file as it was.
 */
namespace Glimmora.Game.Level;

/// <summary>In test mode, the space bar writes every main level's goal count (mubiao) to a file, a level a frame.</summary>
public sealed class CheckLevelMuBIaoTest : Component
{
    private Sequence? export;

    public string OutputFile { get; set; } = Path.Combine(AppContext.BaseDirectory, "checkMubiaoTest.txt");

    protected override void OnFrame()
    {
        // A press during a running export is ignored; after it has ended, another press starts
        // again from level 1.
        if (Keys.Pressed(Keys.Space) && export is not { IsRunning: true } && InitAndroid.action?.IsTestMode() == true)
            export = Run(Export());
    }

    private static int? GoalOf(int level)
    {
        try
        {
            return LevelFile.Parse(Assets.Text("Data/level/" + LevelIds.FileName(level))).Member("LevelType").Int("Number");
        }
        catch (Exception fault) when (LevelFile.IsFault(fault))
        {
            Log.Warning($"The goal export stops at level {level}: {fault.Message}");
            return null;
        }
    }

    private IEnumerator<Wait> Export()
    {
        Log.Info(" check level mu biao 1");
        var goals = new List<int>();
        for (int level = 1; level <= LevelManager.iMaxLevelID; level++)
        {
            if (GoalOf(level) is not { } goal)
                yield break;
            goals.Add(goal);
            yield return Wait.Frame;
        }

        Log.Info(" check level mu biao 2");
        // The index starts at 0 and levels at 1, so a first goal of 12 becomes the line "1,12".
        string text = string.Concat(goals.Select((goal, index) => $"{index + 1},{goal}\r\n"));
        Log.Info(" check level mu biao 3");
        File.WriteAllText(OutputFile, text);
        Log.Info(" check level mu biao 完成");
    }
}
