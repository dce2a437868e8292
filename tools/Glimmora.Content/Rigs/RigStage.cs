namespace Glimmora.Content.Rigs;

/// <summary>Ships content/rigs/NAME.rig as "Rigs/NAME" and lists the names in "rigs.txt".</summary>
internal sealed class RigStage : IContentStage
{
    public string Name => "Rigs";

    public void Build(StageContext context)
    {
        var rigs = context.Sources("rigs", "*.rig");
        foreach (var rig in rigs)
            context.Write($"Rigs/{rig.Name}.txt", rig.ReadText());
        context.Write("rigs.txt", string.Join('\n', rigs.Select(rig => rig.Name)));
    }
}
