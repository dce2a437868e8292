/*
 * Maps level numbers to the lesson objects that GameGuide runs. The table starts with a picture
 * lesson for each number in Pictured, then takes in the interactive ones. Of hands out the stored
 * object, so replays share it and progress must stay in the guide.
 */
namespace Glimmora.Game.Level;

/// <summary>Which level teaches what. The pictures and texts of the guides are named after these levels.</summary>
public static class Lessons
{
    /// <summary>
    /// Has to stay above ByLevel, because static fields initialise in textual order. A number
    /// repeated here would make ToDictionary throw.
    /// </summary>
    private static readonly int[] Pictured = [1, 7, 13, 14, 18, 31, 39, 41, 51, 61, 71, 101, 131, 255, 401, 451, 501, 551, 1151, 1601];

    /// <summary>
    /// These entries are set by index, so one that reuses a number from Pictured replaces its
    /// picture lesson without an error.
    /// </summary>
    private static readonly Dictionary<int, Lesson> ByLevel = new(Pictured.ToDictionary(level => level, Lesson (_) => new PictureLesson()))
    {
        [5] = new BucketLesson(2) { ExplainsShot = true, ExplainsTap = true },
        [8] = new RefillLesson(2),
        [9] = new BucketLesson(4) { ExplainsShot = true },
        [12] = new BucketLesson(2, 4) { ExplainsTap = true, EndsWithPicture = false },
        [19] = new BucketLesson(1) { ExplainsShot = true, ArrowY = -80, SuggestedShot = new Vector2(40, 336) },
        [21] = new BoosterLesson(1, arrowX: -150),
        [22] = new BoosterLesson(2, arrowX: -3),
        [23] = new BucketLesson(1, 2, 4) { ExplainsTap = true },
        [24] = new BucketLesson(5) { ExplainsShot = true, ArrowY = -80 },
        [26] = new BucketLesson(1, 2, 4, 5) { ExplainsTap = true },
        [28] = new BoosterLesson(3, arrowX: 148),

        // Taught on the level-start panel alone.
        [36] = new Lesson(),
    };

    public static IEnumerable<int> Levels => ByLevel.Keys.Order();

    /// <summary>
    /// Null means no tutorial. Level 36 gets a plain Lesson instead: it shows nothing, yet
    /// initGuide still sets hasGuide, which keeps the win out of the streak.
    /// </summary>
    internal static Lesson? Of(int level) => ByLevel.GetValueOrDefault(level);
}
