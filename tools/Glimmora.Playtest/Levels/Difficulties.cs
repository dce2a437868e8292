using Glimmora.Content.Levels;

namespace Glimmora.Playtesting;

/// <summary>How often the bot should win each level at the first try: a saw-tooth that tightens towards every hard level, and over the whole map.</summary>
internal sealed class Difficulties(IReadOnlyList<LevelSource> book)
{
    public const int LastOpeningLevel = 20;

    private const double Opening = 0.985, Lesson = 0.88, Boss = 0.6, SideMode = 0.75;
    private const double FirstNormal = 0.8, LastNormal = 0.64, FirstHard = 0.48, LastHard = 0.33;

    /// <summary>Between the level after a hard one and the level before the next.</summary>
    private const double Tooth = 0.16;

    private readonly int lastLevel = book.Where(level => level.Set == LevelSource.MainSet).Max(level => level.Id);
    private readonly int[] hardLevels = [.. book.Where(level => level is { Set: LevelSource.MainSet, IsHard: true }).Select(level => level.Id)];

    public static bool IsOpening(LevelSource level) => level is { Set: LevelSource.MainSet, Id: <= LastOpeningLevel };

    public static string KindOf(LevelSource level) => level switch
    {
        { Set: not LevelSource.MainSet } => level.Set.TrimEnd("1234567".ToCharArray()),
        { Id: <= LastOpeningLevel } => "opening",
        _ => level.IsHard ? "hard" : "normal",
    };

    public double WinRateOf(LevelSource level)
    {
        if (level.Set != LevelSource.MainSet)
            return LevelIds.IsLocust(level.Id) || level.Id == LevelIds.NianBoss ? Boss : SideMode;
        if (level.Recipe is null)
            return IsOpening(level) ? Opening : Lesson;

        double progress = Math.Sqrt((double)level.Id / lastLevel);
        if (level.IsHard)
            return double.Lerp(FirstHard, LastHard, progress);

        int before = hardLevels.LastOrDefault(hard => hard < level.Id, LastOpeningLevel);
        int after = hardLevels.FirstOrDefault(hard => hard > level.Id, lastLevel + 1);
        return double.Lerp(FirstNormal, LastNormal, progress) + Tooth * (0.5 - (double)(level.Id - before) / (after - before));
    }
}
