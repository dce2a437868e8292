using Glimmora.Content.Levels;

namespace Glimmora.Playtesting;

/// <param name="Level">As it was played.</param>
/// <param name="Runs">The plays that count towards its win rate.</param>
/// <param name="Proof">Null when no play won it.</param>
/// <param name="Faults">Of all its plays.</param>
internal sealed record LevelResult(LevelSource Level, IReadOnlyList<Outcome> Runs, Proof? Proof, IReadOnlyList<string> Faults);

/// <summary>What the command does with each level: tunes it, plays it a number of times, and plays on until it is won.</summary>
internal sealed record Examiner(int Runs, int FirstSeed, bool PlaysUntilWon, Difficulties? TunesTo, IReadOnlyDictionary<string, Proof> KnownProofs)
{
    public const int SeedsPerLevel = 1000;

    private const int MostTries = 60;

    public LevelResult Examine(LevelSource level, Func<Trial, Outcome> player)
    {
        List<string> faults = [];
        Outcome Play(Trial trial)
        {
            var outcome = player(trial);
            if (outcome.Fault is not null)
                faults.Add($"level {level.Name}, seed {trial.Seed}: {outcome.Fault}");
            return outcome;
        }

        if (TunesTo is not null)
            level = new Tuner(Play).Tune(level, TunesTo.WinRateOf(level));

        var trial = Trial.Of(level, FirstSeed + SeedsPerLevel * level.Id);
        List<Outcome> runs = [.. Enumerable.Range(trial.Seed, Runs).Select(seed => Play(trial with { Seed = seed }))];
        int? winner = runs.FindIndex(run => run.Won) is >= 0 and var index ? trial.Seed + index : null;
        if (PlaysUntilWon)
            winner ??= FurtherSeeds(level, trial).Cast<int?>().FirstOrDefault(seed => Play(trial with { Seed = seed!.Value }).Won);
        return new LevelResult(level, runs, winner is { } won ? new Proof(Proof.FingerprintOf(trial.File), won) : null, faults);
    }

    /// <summary>The seed that won last time will most likely win again.</summary>
    private IEnumerable<int> FurtherSeeds(LevelSource level, Trial trial)
    {
        var fresh = Enumerable.Range(trial.Seed + Runs, MostTries);
        return KnownProofs.TryGetValue(level.Name, out var known) ? fresh.Prepend(known.Seed).Distinct() : fresh;
    }
}
