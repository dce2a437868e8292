namespace Glimmora.Content;

/// <summary>Turns one kind of source into files of the resource store. Its code lives in the folder called <see cref="Name"/>.</summary>
public interface IContentStage
{
    string Name { get; }

    /// <summary>It works from what the other stages wrote, and so runs after them.</summary>
    bool RunsLast => false;

    void Build(StageContext context);
}

internal static class Stages
{
    public static IReadOnlyList<IContentStage> All =>
    [
        .. typeof(Stages).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IContentStage)))
            .OrderBy(type => type.Name)
            .Select(type => (IContentStage)Activator.CreateInstance(type)!),
    ];
}

/// <summary>A fault in a hand-written source. The message names the file.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
