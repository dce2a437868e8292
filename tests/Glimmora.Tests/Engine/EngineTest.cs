/*
 * Runs each derived test against its own Runtime, made in the constructor and disposed afterwards,
 * and fails the test if a logged error is still in Errors by then.
 */
namespace Glimmora.Tests;

/// <summary>A bare engine with no game and no content.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest() => Start();

    protected Runtime Engine { get; private set; } = null!;

    protected List<string> Errors { get; } = [];

    protected List<string> Trace { get; } = [];

    public void Dispose()
    {
        Engine.Dispose();
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Messages of a level other than Error go into a throwaway list, so only errors count against
    /// a test.
    /// </summary>
    protected void Start(ISaveFile? save = null, int seed = 1) => Engine = new Runtime(new RuntimeOptions
    {
        SaveFile = save,
        Seed = seed,
        Log = (level, text) => (level == LogLevel.Error ? Errors : []).Add(text),
    });

    protected void Frames(int count)
    {
        for (int i = 0; i < count; i++)
            Engine.Step();
    }

    protected void Seconds(float seconds) => Frames((int)MathF.Round(seconds * Time.FramesPerSecond));

    protected void ExpectOneError(string fragment)
    {
        Assert.Contains(fragment, Assert.Single(Errors));
        // Dispose would otherwise fail the test on the error it expected.
        Errors.Clear();
    }
}
