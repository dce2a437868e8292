using System.Text;

namespace Glimmora.Game.Level;

/// <summary>In test mode, the space bar writes every main level's goal count (mubiao) to a file, a level a frame.</summary>
public sealed class CheckLevelMuBIaoTest : Component
{
    private Sequence? export;

    public string OutputFile { get; set; } = Path.Combine(AppContext.BaseDirectory, "checkMubiaoTest.txt");

    protected override void OnFrame()
    {
        if (Keys.Pressed("space") && export is not { IsRunning: true } && InitAndroid.action?.IsTestMode() == true)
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
        var lines = new StringBuilder();
        for (int level = 1; level <= LevelManager.iMaxLevelID; level++)
        {
            if (GoalOf(level) is not { } goal)
                yield break;
            lines.Append($"{level},{goal}\r\n");
            yield return Wait.Frame;
        }

        File.WriteAllText(OutputFile, lines.ToString());
        Log.Info(" check level mu biao 完成");
    }
}
